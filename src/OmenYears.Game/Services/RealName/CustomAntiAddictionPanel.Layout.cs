/*
 * Builds the check's window and keeps the controls that the other half of the class reads. The out
 * arguments fill the readonly fields while the nested expression is evaluated, so all are set when
 * the constructor ends.
 */
namespace OmenYears.Game.Services.RealName;

public sealed partial class CustomAntiAddictionPanel
{
    private readonly UIAnimation BG;
    private readonly KxInput NameInputField, IDCardInputField;
    private readonly KxToggle ComfirmToggle;
    private readonly KxButton Btn;

    public CustomAntiAddictionPanel()
    {
        Background = Theme.Scrim;
        Add(Window("实名认证",
            Label("进入游戏前需要核实你的身份。\n未满18岁者无法进入。").Centered(),
            TextField("姓名").As(out NameInputField),
            TextField("身份证号").As(out IDCardInputField),
            Row(Toggle("我已阅读并同意").As(out ComfirmToggle),
                Tile(Checkyinsixieyi, Label("《隐私政策》", Theme.Body.In(Theme.Stamina))).AtLeast(64)).Gap(0).Packed(Anchor.Left),
            Button("认证", CheckIn, primary: true).As(out Btn)).Animated(out BG));
    }

    /// <summary>
    /// Disabling the button is also the lock that GetInfo tests before it starts another
    /// verification.
    /// </summary>
    private void ShowWaiting(bool waiting)
    {
        Btn.interactable = !waiting;
        Btn.SetText(waiting ? "正在认证……" : "认证");
    }
}
