/*
 * Shows the hero's remaining death escapes as a number and a row of icons, both rebuilt from the
 * hero's current count at each call.
 */
namespace OmenYears.Game.Combat.Views;

/// <summary>The hero's remaining death escapes, in the battles for which they are armed.</summary>
public sealed class DeathEscapeDisplay : Node
{
    private readonly HorizontalLayoutDisplay layoutDisplay;
    private readonly KxText text;

    public DeathEscapeDisplay() =>
        Add(Row(Label("", Theme.Small).As(out text), RowList(out layoutDisplay).Gap(0)).Gap(6).On(Theme.Pill).Pad(16, 4));

    public void ShowDeathEscapeDisplay()
    {
        var charges = GameManager.Instance.hero.deathEsecape.DeathEsecapeTime;
        text.SetText("死里逃生：" + charges);
        layoutDisplay.ClearItemAndDontChangeHeight();
        for (var i = 0; i < charges; i++) layoutDisplay.AddItemDontChangeLength(Picture("免死_Icon", 30));
    }

    /// <summary>
    /// Only redraws and shakes, so the charge must already be spent when this is called, or the old
    /// count shows.
    /// </summary>
    public void DeathEscapeReduce()
    {
        ShowDeathEscapeDisplay();
        this.Shake(strength: 10, seconds: 0.3f);
    }
}
