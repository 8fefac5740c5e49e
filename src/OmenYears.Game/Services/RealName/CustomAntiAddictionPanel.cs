/*
 * Takes the player through the real-name check, from the form to the stored pass. CheckIn tests
 * that the form is filled, GetInfo tests the number offline, and Verify then asks for the time and
 * the verdict in a routine that waits without blocking. Only an adult verdict reaches Pass, which
 * lets the game go on and closes the panel. Any other verdict unlocks the button for another try.
 */
namespace OmenYears.Game.Services.RealName;

/// <summary>The real-name and age check, for a store that brings none of its own. It cannot be closed, only passed.</summary>
[Panel("CustomAntiAddictionPanel")]
public sealed partial class CustomAntiAddictionPanel : KxPanel
{
    private const string PassedKey = "IsPassAntiAddiction";

    private const string LocalPolicy = "<color=yellow>隐私政策</color>\n"
        + "你填写的姓名和身份证号只用于这一次实名认证，经加密连接发送给认证服务，不会保存在本机，也不会写入日志。"
        + "认证通过后，本机只记下“已通过”。";

    public static bool HasBeenPassed => Prefs.GetInt(PassedKey) == 1;

    /// <summary>
    /// Stays empty unless getCheckToken receives status 200 with a token in its data.
    /// </summary>
    public string access_Token { get; private set; } = "";

    private static string yinsixieyi => GameSettings.Current.PrivacyPolicyAddress;

    public override void OnEnter(BaseContext baseContext)
    {
        base.OnEnter(baseContext);
        // Without a token host the request would fail at once and show a network warning, so it is
        // not started.
        if (GameSettings.Current.TokenHost != "") StartRoutine(getCheckToken());
        BG.MoveIn(MoveInDerection.从下);
    }

    public void CheckIn()
    {
        if (!ComfirmToggle.isOn) Warn("请阅读并同意《隐私政策》！");
        else if (NameInputField.Text == "") Warn("请输入姓名！");
        else if (IDCardInputField.Text == "") Warn("请输入身份证号！");
        else GetInfo();
    }

    public void Checkyinsixieyi()
    {
        // An address that is missing, malformed or plain http counts as not secure, and the
        // built-in policy text is shown instead.
        var isSecure = Uri.TryCreate(yinsixieyi, UriKind.Absolute, out var page) && page.OnlyOverTls() != null;
        if (isSecure) Host.Options.OpenInBrowser(page!);
        else UIManager.Instance.ShowTipsWindow(LocalPolicy);
    }

    public void GetInfo()
    {
        var (name, idNumber) = (NameInputField.Text, IDCardInputField.Text);
        if (name == "") Warn("姓名为空");
        else if (!IdentityNumber.CheckIDCard(idNumber)) Warn("身份证不合理");
        else if (Btn.interactable) StartRoutine(Verify(name, idNumber));
    }

    private static void Warn(string text) => UIManager.Instance.ShowWarning(text);

    /// <summary>
    /// An iterator can neither return a value nor take an out parameter, so the time goes to a
    /// callback. It is called once, with the local clock if the page can't be read.
    /// </summary>
    private static IEnumerator<Wait> GetNetDateTime(Action<DateTime> use)
    {
        var request = IdentityService.RequestTime();
        yield return Wait.Until(() => request.IsCompleted);
        var time = IdentityService.ReadTime(request.Result.Text);
        if (time is null) Log.Warning("获取失败");
        use(time ?? Host.Now);
    }

    private IEnumerator<Wait> getCheckToken()
    {
        var request = IdentityService.RequestToken();
        yield return Wait.Until(() => request.IsCompleted);
        if (WebService.ReadObject(request.Result.Text) is not { } answer)
        {
            Log.Warning("The token request failed.");
            Warn("找不到网络");
        }
        else if (answer["status"].ToInt() == 200)
        {
            access_Token = answer["data"].Member("access_token")?.ToString() ?? "";
        }
        else
        {
            Warn(answer["msg"]?.ToString() ?? "找不到网络");
        }
    }

    private IEnumerator<Wait> Verify(string name, string idNumber)
    {
        // Must come before the first yield, so that the lock is set before the player can act
        // again.
        ShowWaiting(true);
        var now = Host.Now;
        yield return Wait.For(GetNetDateTime(time => now = time));
        var request = IdentityService.RequestVerification(name, idNumber);
        yield return Wait.Until(() => request.IsCompleted);

        var verdict = IdentityService.Judge(request.Result, now);
        // After a pass the button stays disabled while the panel fades out.
        if (verdict == IdentityVerdict.Adult) Pass();
        else ShowWaiting(false);
        Warn(verdict switch
        {
            IdentityVerdict.Adult => "验证成功",
            IdentityVerdict.Minor => "抱歉，您属于未成年，无法进入游戏。",
            IdentityVerdict.Mismatch => "身份证和名字信息不一致。",
            IdentityVerdict.Invalid => "无效认证",
            _ => "网络错误",
        });
    }

    private void Pass()
    {
        GameManager.Instance.PassAntiAddition();
        Prefs.SetInt(PassedKey, 1);
        uiAnimator.FadeOutAndDestroy();
    }
}
