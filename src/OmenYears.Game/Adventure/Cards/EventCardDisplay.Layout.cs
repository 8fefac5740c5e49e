/*
 * Builds the child nodes of a card once and keeps them in fields, so that ChangeEventDisplay and
 * SetStat later only swap pictures and switch nodes on or off.
 */
namespace OmenYears.Game.Adventure.Cards;

public sealed partial class EventCardDisplay
{
    private readonly KxImage EventImg, SelectableImg;
    private readonly Node SelectImg, CurrentStandingImg;
    private readonly KxText caption;

    public EventCardDisplay(EventCardArea area, Vector2 index, EventCardRoadType road, AdventrueEventType kind)
    {
        (parentCardArea, Index, roadType) = (area, index, road);
        this.Sized(128, 160).Floating();
        Add(Picture().Fill().As(out EventImg));
        Add(Picture().Fill().As(out SelectableImg));
        Add(Pill().With(pill => pill.Look = Theme.Tiny).Pad(12, 1).Floating(Anchor.Bottom).At(0, -8).As(out caption));
        Add(Layers(Picture("确认_Icon", 40)).Sized(72).On(Theme.Pill).Catching(false).As(out SelectImg));
        // The hero's picture is chosen from worldLine here, once; SetStat only shows or hides it.
        Add(Layers(
            new GroundShadow().Sized(118, 30).Anchored(Anchor.Bottom).At(0, 12),
            Picture($"{GameManager.Instance.worldLine}_Normal", 170).Floating().At(0, 20)).Fill().As(out CurrentStandingImg));
        // These two calls come last because they write to the nodes created above. Normal leaves
        // just the darkened picture and the caption showing.
        ChangeEventDisplay(kind);
        SetStat(EventCardStat.Normal);
    }

    /// <summary>A card out of reach is darkened, not faded: the paths would show through it.</summary>
    protected override float DrawnOpacity => 1;
}
