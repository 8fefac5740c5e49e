/*
 * Ties a toggle to the sound system's mute state, read on entry and written on each change, and
 * leads to giving up the life through a second question.
 */
namespace OmenYears.Game.Run.Hud;

/// <summary>Sound on or off, and the way to give up a life.</summary>
[Panel("SettingPanel")]
public sealed class SettingPanel : KxPanel
{
    private readonly KxToggle SoundEffectToggle;
    private readonly UIAnimation BG;

    public SettingPanel()
    {
        (IsClickExit, Background) = (true, Theme.Scrim);
        Add(Window("设置",
            Card(Toggle("声音", _ => MuteSound()).As(out SoundEffectToggle)),
            Label("进度在每回合开始时自动保存。", Theme.Note).Centered(),
            EvenRow(Button("放弃此局", GiveUpThisTurn), Button("返回", () => uiAnimator.FadeOutAndDestroy(), primary: true)))
            .Wide(560).Animated(out BG));
    }

    public static void Open() => UIManager.Instance.ShowPanel<SettingPanel>(new BaseContext());

    public override void OnEnter(BaseContext baseContext)
    {
        base.OnEnter(baseContext);
        // Set without notice, or the toggle would call MuteSound while merely being brought up to
        // date. With no sound system it shows sound as on.
        SoundEffectToggle.SetIsOnWithoutNotify(SoundSystem.Instance?.IsMute != true);
        BG.MoveIn(MoveInDerection.从下);
    }

    public void MuteSound() => SoundSystem.Instance?.ChangeAllMute(!SoundEffectToggle.isOn);

    public void GiveUpThisTurn()
    {
        // GiveUp is handed over uncalled, for the question to run on a yes.
        var question = new CommonComfirmPanelContext("放弃此轮回将不会记录此局，且只能获得一半的灵魂，确定吗？", GameManager.Instance.GiveUp);
        UIManager.Instance.ShowPanel<CommonComfirmPanel>(question);
    }
}
