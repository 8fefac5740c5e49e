/*
 * Binds its click to opening the command panel, and is active only if the Developer setting was on
 * when the button was built.
 */
namespace OmenYears.Game.Services.Developer;

/// <summary>Opens the developer's panel. Players never see it.</summary>
public sealed class GmCommanderBtn : KxButton
{
    public GmCommanderBtn() : base(Label("GM", Theme.Tiny))
    {
        this.On(Theme.Pill).Pad(18, 10).AtLeast(Theme.LeastControlHeight);
        (Bound, Active) = (ClickThis, GameSettings.Current.Developer);
    }

    public static void ClickThis() => UIManager.Instance.ShowPanel<GmCommanderPanel>(new BaseContext());
}
