namespace OmenYears.Game.Adventure.Cards;

// A segment stands on a main card: two or three rows of side cards, some with a middle card, then the next main card.
public sealed partial class EventCardArea
{
    // How much of a maze is kept; the oldest goes first.
    private const int MaxCards = 20, MaxLines = 35;

    private static readonly int[] SideRowCounts = [2, 3, 3, 2, 3];

    private void LayRootAndFirstSegment()
    {
        CardContent.DestroyChildren();
        LineContent.DestroyChildren();
        CurrentRootNode = LayCard(Vector2.Zero, EventCardRoadType.MainRoad);
        SettleScroll();
        GenerateSideRoadEvent(CurrentRootNode);
    }

    private void GenerateSideRoadEvent(EventCardDisplay root)
    {
        var sideRows = SideRowCounts.GetRandomOne();
        List<List<EventCardDisplay>> rows = [[root]];
        for (var row = 1; row <= sideRows; row++) rows.Add([LaySide(-1, row), LaySide(1, row)]);
        rows.Add([LayCard(root.Index + new Vector2(0, sideRows + 1), EventCardRoadType.MainRoad)]);
        foreach (var row in RandomTool.RandomOutFromList(Dice.Range(0, sideRows), [.. Enumerable.Range(1, sideRows)]))
        {
            rows[row].Add(LaySide(0, row));
        }

        root.AddNextEvents(rows[1]);
        for (var row = 1; row <= sideRows; row++)
        {
            foreach (var card in rows[row]) LinkSideCard(card, below: rows[row - 1], above: rows[row + 1]);
        }

        foreach (var card in rows.SelectMany(row => row))
        {
            foreach (var next in card.NextEvents) LineContent.Add(new CardPath(card, next));
        }
        // A map battle is laid whole, so its oldest lines are the first that the hero needs.
        if (IsMaze) LineContent.TrimChildren(MaxLines, oldest: 0);

        EventCardDisplay LaySide(int column, int row) =>
            LayCard(root.Index + new Vector2(column, row), EventCardRoadType.SubRoad);
    }

    private static void LinkSideCard(EventCardDisplay card, List<EventCardDisplay> below, List<EventCardDisplay> above)
    {
        if (card.FormerEvents.Count == 0) card.AddFormerEvent(below.GetRandomOne());
        card.AddNextEvents(above.Where(next => next.roadType == EventCardRoadType.MainRoad || next.Index.X == card.Index.X));
        if (card.NextEvents.Count == 0) card.AddNextEvent(above.GetRandomOne());
    }

    private EventCardDisplay LayCard(Vector2 index, EventCardRoadType road) => CardContent.Add(
        new EventCardDisplay(this, index, road, adventruePanel.GetSingeEvent())
            .At(index.X * HorizonDistance, index.Y * VerticalDistance));
}
