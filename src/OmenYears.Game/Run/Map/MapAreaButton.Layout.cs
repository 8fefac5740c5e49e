namespace OmenYears.Game.Run.Map;

public sealed partial class MapAreaButton
{
    private const float AreaSize = 150, EnemySize = 260, MarkSize = 46;

    private readonly KxImage CurrentPosIcon, storyMark, specialMark;

    private MapAreaButton(string name, MapButtonTemplate template, MapArea? area)
    {
        (MapAreaBtnName, this.template, this.area) = (name, template, area);
        var size = area is null ? EnemySize : AreaSize;

        // The name hangs below the picture and is part of what can be tapped.
        this.Sized(size, size + 36);
        (IsCollider, Offset) = (true, template.At * Stage.UnitsPerWorldUnit - new Vector2(0, 18));
        Add(Picture(name + (area is null ? "_MapBattleBtn" : "_MapAreaIcon"), size).Anchored(Anchor.Top));
        Add(Pill(name).On(area is null ? Theme.OmenPill : Theme.Pill).Floating(Anchor.Bottom));
        Add(Picture("CurrentPosIcon", 64).Floating(Anchor.TopLeft).At(-14, 8).Hidden().As(out CurrentPosIcon));
        Add(Column(
            Picture("RandomEventIcon", MarkSize).Hidden().As(out storyMark),
            Picture("SpecialEventIcon", MarkSize).Hidden().As(out specialMark)).Gap(0).Floating(Anchor.TopRight).At(14, 0));
    }
}
