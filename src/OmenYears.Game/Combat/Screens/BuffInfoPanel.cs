/*
 * Lists the basic buffs with icon, coloured name and description. The rows are built once, in the
 * constructor, and entering only slides the window in.
 */
namespace OmenYears.Game.Combat.Screens;

/// <summary>Explains the basic buffs.</summary>
[Panel("BuffInfoWindow")]
public sealed class BuffInfoPanel : KxPanel
{
    private readonly UIAnimation BG;

    public BuffInfoPanel()
    {
        IsClickExit = true;
        var buffs = AdventrueManager.Instance.BasicBuffs;
        // Sorting is by buff type alone; within one type the rows keep the order of BasicBuffs.
        Add(BelowTopBar(Window("状态说明",
            Scroll(Column(buffs.OrderBy(buff => buff.buffType).Select(Entry)).Gap(8)),
            Button("关闭", CloseThis).Wide(240)).FillHeight().Animated(out BG)));
    }

    public override void OnEnter(BaseContext baseContext)
    {
        BG.MoveIn(MoveInDerection.从下);
        base.OnEnter(baseContext);
    }

    public void CloseThis() => uiAnimator.FadeOutAndDestroy();

    /// <summary>
    /// Green marks BuffType.Buff, and any other type turns red.
    /// </summary>
    private static Node Entry(Buff buff) => Row(
        Picture(buff.buffName + "_BuffIcon", 56),
        Label(buff.buffName.Tinted(buff.buffType == BuffType.Buff ? "green" : "red")).Wide(90),
        Label(buff.buffDescription, Theme.Small).FillWidth()).On(Theme.Card).Pad(14, 10);
}
