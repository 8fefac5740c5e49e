/*
 * Builds the picture, name pill and marks of a map button, sized by whether it is a place or an
 * enemy. The marks start hidden, and the methods of the class switch them on later.
 */
namespace OmenYears.Game.Run.Map;

public sealed partial class MapAreaButton
{
    private const float AreaSize = 150, EnemySize = 260, MarkSize = 46;

    private readonly KxImage CurrentPosIcon, EventIcon1, EventIcon2;

    /// <summary>
    /// An area takes 150 by 186 and an enemy 260 by 296. The 18 in the offset is half of the 36
    /// added for the name, so the picture, not the whole node, is centred on the place.
    /// </summary>
    private MapAreaButton(string name, MapButtonTemplate template)
    {
        (MapAreaBtnName, this.template) = (name, template);
        // Reads the template through btnType, so the template must be assigned first.
        var isEnemy = btnType == MapAreaBtnType.BegginMapBattleEvent;
        var size = isEnemy ? EnemySize : AreaSize;

        // The name hangs below the picture and is part of what can be tapped.
        this.Sized(size, size + 36);
        (IsCollider, Offset) = (true, template.At * Stage.UnitsPerWorldUnit - new Vector2(0, 18));
        Add(Picture(name + (isEnemy ? "_MapBattleBtn" : "_MapAreaIcon"), size).Anchored(Anchor.Top));
        Add(Pill(name).On(isEnemy ? Theme.OmenPill : Theme.Pill).Floating(Anchor.Bottom));
        Add(Picture("CurrentPosIcon", 64).Floating(Anchor.TopLeft).At(-14, 8).Hidden().As(out CurrentPosIcon));
        Add(Column(
            Picture("RandomEventIcon", MarkSize).Hidden().As(out EventIcon1),
            Picture("SpecialEventIcon", MarkSize).Hidden().As(out EventIcon2)).Gap(0).Floating(Anchor.TopRight).At(14, 0));
    }
}
