namespace OmenYears.Game.UI.Lists;

/// <summary>A value against a maximum: a bar that slides within its frame, with a number on it.</summary>
public sealed class DisplayBar : Node
{
    private const double BigNumber = 100000;

    /// <summary>Laid over a bar that carries a number, which a bright bar would drown.</summary>
    private static readonly BoxStyle Shade = new(Theme.Night.WithAlpha(0.3f), Theme.Trough.Radius);

    private double shift = -1;
    private (double Value, string? Prefix, int Decimals) shown = (double.NaN, null, 0);

    public DisplayBar(Color color, bool showsText = true)
    {
        Fill = new BoxStyle(color, Theme.Trough.Radius);
        this.On(Theme.Trough).Catching(false);
        ValueText = Add(Label("", Theme.Tiny with { Bold = true }).Centered().Outlined().Floating().FillWidth());
        ValueText.Active = showsText;
    }

    public KxText ValueText { get; }
    public BoxStyle Fill { get; set => SetLook(ref field, value); }

    /// <summary>How much of the frame the bar covers, from 0 to 1.</summary>
    public double Share => Math.Max(0, 1 - Math.Abs(shift));

    public void MoveBar(double Nowvalue, double MaxValue) => MoveBar(Nowvalue, MaxValue, Nowvalue);

    /// <summary>The bar empties as the value grows.</summary>
    public void MoveBarStyle2(double Nowvalue, double MaxValue) =>
        Show(MaxValue > 0 ? Math.Clamp(Nowvalue / MaxValue, 0, 1) : 1, Nowvalue, null, 0);

    public void MoveBar(double Nowvalue, double MaxValue, string Str) => Show(Missing(Nowvalue, MaxValue), Nowvalue, Str, 0);

    public void MoveBar(double Nowvalue, double MaxValue, double ValueChange) =>
        Show(Missing(Nowvalue, MaxValue), ValueChange, null, 0);

    public void MoveBarAndShowBigNum(double Nowvalue, double MaxValue) => Show(Missing(Nowvalue, MaxValue), Nowvalue, null, 1);

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var inside = Bounds.Inset(Theme.Trough.EdgeWidth);
        var width = (float)(inside.Width * Share);
        if (width <= 0) return;
        var bar = inside with { Left = shift > 0 ? inside.Right - width : inside.Left, Width = width };
        painter.Box(bar, Fill);
        if (ValueText.Active) painter.Box(bar, Shade);
    }

    private static double Missing(double value, double max) => max > 0 ? Math.Clamp(value / max, 0, 1) - 1 : -1;

    /// <summary>Bars are fed in every frame, so the text is made only when it would differ.</summary>
    private void Show(double newShift, double value, string? prefix, int decimals)
    {
        SetLook(ref shift, newShift);
        if (!ValueText.Active || shown == (value, prefix, decimals)) return;
        shown = (value, prefix, decimals);
        var number = decimals > 0 && value > BigNumber ? (value / 1000).Fixed(decimals) + "k" : value.Fixed(decimals);
        ValueText.SetText(prefix is null ? number : prefix + ":" + number);
    }
}
