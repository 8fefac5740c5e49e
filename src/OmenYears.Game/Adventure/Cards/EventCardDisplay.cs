namespace OmenYears.Game.Adventure.Cards;

/// <summary>A segment begins and ends with a main card; side cards lie between.</summary>
public enum EventCardRoadType { MainRoad, SubRoad }

/// <summary>The card that the hero came from, one that he may step to, the one that he stands on, and any other.</summary>
public enum EventCardStat { Selected, Selectable, CurrentSelected, Normal }

/// <summary>One card of the map, linked to the cards above and below it.</summary>
public sealed partial class EventCardDisplay : Control
{
    private readonly List<EventCardDisplay> next = [], former = [];

    /// <summary>Column and row; the root card is at (0, 0).</summary>
    public Vector2 Index { get; }

    public EventCardRoadType roadType { get; }
    public EventCardArea parentCardArea { get; }
    public EventCardStat cardStat { get; private set; }
    public AdventrueEventType Kind { get; private set; }

    /// <summary>In the order of linking: the map is followed upward by the first of them.</summary>
    public IReadOnlyList<EventCardDisplay> NextEvents => next;

    public IReadOnlyList<EventCardDisplay> FormerEvents => former;

    /// <summary>The row, counting the root card's as 1.</summary>
    public int Year => (int)Index.Y + 1;

    public string EventName => Kind.ToString();

    public void AddNextEvent(EventCardDisplay card)
    {
        if (next.Contains(card)) return;
        next.Add(card);
        card.former.Add(this);
    }

    public void AddFormerEvent(EventCardDisplay card) => card.AddNextEvent(this);

    public void AddNextEvents(IEnumerable<EventCardDisplay> cards)
    {
        foreach (var card in cards) AddNextEvent(card);
    }

    public void ChangeEventDisplay(AdventrueEventType kind)
    {
        Kind = kind;
        EventImg.Show(kind.CardSprite);
        SelectableImg.Show(kind.CardSprite + "Selectable");
        caption.SetText(kind.Caption);
    }

    public void SetStat(EventCardStat stat)
    {
        cardStat = stat;
        interactable = SelectableImg.Active = stat == EventCardStat.Selectable;
        SelectImg.Active = stat == EventCardStat.Selected;
        CurrentStandingImg.Active = stat == EventCardStat.CurrentSelected;
        EventImg.Active = caption.Active = stat is EventCardStat.Selectable or EventCardStat.Normal;
        EventImg.SetColor(stat == EventCardStat.Selectable ? Color.White : Theme.DistantCard);
    }

    public void OnPointerClick()
    {
        if (cardStat == EventCardStat.Selectable) parentCardArea.StepTo(this);
    }

    protected override void Click() => OnPointerClick();
}
