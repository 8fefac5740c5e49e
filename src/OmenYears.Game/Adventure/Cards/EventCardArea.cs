namespace OmenYears.Game.Adventure.Cards;

/// <summary>
/// The branching ladder of cards that the hero climbs. A maze's is laid a few rows ahead of him; a map battle's is
/// laid whole.
/// </summary>
public sealed partial class EventCardArea : Node
{
    private const float HorizonDistance = 156, VerticalDistance = 212;
    private const float HeroAboveBottom = 130;
    private const float ScrollSeconds = 0.5f;

    /// <summary>A maze is extended when its end is fewer rows than this ahead.</summary>
    private const int RowsAhead = 5;

    private readonly AdventruePanel adventruePanel;
    private readonly Node CardEventBox, LineContent, CardContent;

    public EventCardArea(AdventruePanel panel)
    {
        adventruePanel = panel;
        this.Fill().Clipped();
        Add(Layers(Layers().As(out LineContent), Layers().As(out CardContent))
            .Anchored(Anchor.Bottom).Spaced(bottom: HeroAboveBottom).As(out CardEventBox));
    }

    /// <summary>The card that the hero stands on.</summary>
    public EventCardDisplay CurrentRootNode { get; private set; } = null!;

    /// <summary>The cards that have not been trimmed away, in the order they were laid.</summary>
    public IEnumerable<EventCardDisplay> ExistEventCardDisplay => CardContent.Children.Cast<EventCardDisplay>();

    private bool IsMaze => adventruePanel.CurrentShowType == AdventurePanelShowType.AdventureArea;

    public void InitEventCardsArea()
    {
        LayRootAndFirstSegment();
        CheckEventNums();
        SelectThisEventCard(CurrentRootNode);
    }

    public void InitEventCardsAreaMapBattle(int extraSegments)
    {
        LayRootAndFirstSegment();
        for (var i = 0; i < extraSegments; i++) GenerateSideRoadEvent(ChainAhead().Last());
        ChainAhead().Last().ChangeEventDisplay(AdventrueEventType.BOSS);
        SelectThisEventCard(CurrentRootNode);
    }

    /// <summary>Draws new kinds for the cards at least so many rows ahead of the hero.</summary>
    public void ReRandomEventCardDisplay(int rows)
    {
        foreach (var card in ExistEventCardDisplay.Where(card => card.Year - CurrentRootNode.Year >= rows))
        {
            card.ChangeEventDisplay(adventruePanel.GetSingeEvent());
        }
    }

    /// <summary>The next card that every path leads through; never the one that the hero stands on.</summary>
    public EventCardDisplay GetNextMainRoot() => ChainAhead().First(card => card.roadType == EventCardRoadType.MainRoad);

    internal void StepTo(EventCardDisplay card)
    {
        SoundSystem.Instance?.PlaySound("走路声2", 0.5f);
        if (IsMaze && !adventruePanel.TryPayStep()) return;
        SelectThisEventCard(card);

        // The scroll brings the next card under the pointer, where a double click would take it too.
        Interactable = false;
        CardEventBox.MoveTo(RestingScroll, ScrollSeconds, SettleScroll);
        if (IsMaze) CheckEventNums();
        adventruePanel.ShowEvent(card.Kind);
    }

    /// <summary>The view may have slid away, and so stopped the scroll, just before that ended.</summary>
    protected override void OnDisable() => SettleScroll();

    private Vector2 RestingScroll => new(0, -(CurrentRootNode?.Offset.Y ?? 0));

    private void SettleScroll() => (CardEventBox.Offset, Interactable) = (RestingScroll, true);

    private void SelectThisEventCard(EventCardDisplay card)
    {
        foreach (var other in ExistEventCardDisplay) other.SetStat(EventCardStat.Normal);
        CurrentRootNode.SetStat(EventCardStat.Selected);
        CurrentRootNode = card;
        card.SetStat(EventCardStat.CurrentSelected);
        foreach (var next in card.NextEvents) next.SetStat(EventCardStat.Selectable);
    }

    private void CheckEventNums()
    {
        var end = ChainAhead().Last();
        if (end.Year - CurrentRootNode.Year >= RowsAhead) return;
        CardContent.TrimChildren(MaxCards, oldest: 0);
        GenerateSideRoadEvent(end);
    }

    /// <summary>From the hero to the top of the map, by each card's first next card.</summary>
    private IEnumerable<EventCardDisplay> ChainAhead()
    {
        for (var card = CurrentRootNode; card.NextEvents.Count > 0;) yield return card = card.NextEvents[0];
    }
}
