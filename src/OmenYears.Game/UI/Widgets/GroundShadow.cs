namespace OmenYears.Game.UI.Widgets;

/// <summary>The soft oval that a figure stands on.</summary>
public sealed class GroundShadow : Node
{
    protected override void Draw(Painter painter) => painter.Oval(Bounds, Theme.GroundShadow);
}
