namespace OmenYears.Game.Adventure.Cards;

/// <summary>The dotted line between two linked cards. It lights up while the hero may take it.</summary>
public sealed class CardPath(EventCardDisplay from, EventCardDisplay to) : Node
{
    private const float DotSpacing = 17;

    private (bool IsOpen, Vector2 From, Vector2 To) shown;

    public EventCardDisplay From => from;

    /// <summary>The line is drawn from the cards, so it has to ask for a redraw when they change.</summary>
    protected override void Update() =>
        SetLook(ref shown, (from.cardStat == EventCardStat.CurrentSelected, from.Offset, to.Offset));

    protected override void Draw(Painter painter)
    {
        var isOpen = from.cardStat == EventCardStat.CurrentSelected;
        var (color, dot) = isOpen ? (Theme.Gold, 10f) : (Theme.Cream.WithAlpha(0.55f), 7f);
        var dots = (int)(Vector2.Distance(from.Offset, to.Offset) / DotSpacing);
        for (var i = 1; i < dots; i++)
        {
            painter.Oval(Rect.Around(Vector2.Lerp(from.Offset, to.Offset, (float)i / dots), new Vector2(dot)), color);
        }
    }
}
