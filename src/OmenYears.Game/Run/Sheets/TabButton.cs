namespace OmenYears.Game.Run.Sheets;

/// <summary>The tab of a view. The chosen one cannot be tapped, and is lit rather than dimmed.</summary>
public sealed class TabButton : KxButton
{
    public TabButton(string caption, Action onClick) : base(Label(caption, Theme.Body).Centered())
    {
        this.On(Theme.PlainButton).Pad(24, 0).Tall(64);
        Bound = onClick;
    }

    public bool IsChosen
    {
        get;
        set
        {
            (field, interactable) = (value, !value);
            Background = value ? Theme.ChosenButton : Theme.PlainButton;
            text.Color = value ? Theme.Gold : Theme.Cream;
        }
    }

    protected override float DrawnOpacity => 1;
}
