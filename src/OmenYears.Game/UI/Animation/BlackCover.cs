namespace OmenYears.Game.UI.Animation;

/// <summary>The black sheet behind which scenes change. It stops every tap while it shows.</summary>
public sealed class BlackCover : Node
{
    public BlackCover() => this.Fill().On(Theme.Blackout);

    public UIAnimation uIAnimation => GetOrAddComponent<UIAnimation>();
}
