namespace OmenYears.Game.Combat.Views;

public sealed partial class CreatureDisplay
{
    private const float PlateWidth = 140, CommonSide = 160;

    /// <summary>A larger figure has room under it for the longer names that bosses bear.</summary>
    private const float LargeNameWidth = 200;

    /// <summary>How far the centre of a creature's square picture lies above its feet, as a share of its side.</summary>
    private const float FeetToCentre = 0.42f;

    private readonly KxButton tapArea;
    private readonly Node shadow;
    private readonly FlowLayout GridDisplay;
    private readonly KxText CreatrueId;
    private KxImage currentImg;

    public readonly DisplayBar HealthBar;
    public readonly DisplayBar ActionPointBar;
    public readonly KxText creatureNameText;
    public readonly KxImage TargetIcon;

    public CreatureDisplay(Creature creature, TeamType teamType)
    {
        this.Sized(PlateWidth, 0);
        Add(Stance = Layers(shadow = new GroundShadow().Floating(), Body = Layers().Floating()).Floating());
        Add(Column(
            Bar(Theme.Danger, height: 24).As(out HealthBar),
            Bar(Theme.Gold, height: 10).As(out ActionPointBar),
            Label("", Theme.Tiny).Centered().Outlined().Shrinking().Sized(PlateWidth, 26).As(out creatureNameText),
            Label("", Theme.Tiny).Centered().Outlined().Wide(PlateWidth).ForDevelopers().As(out CreatrueId))
            .Gap(0).Wide(PlateWidth).Floating(Anchor.Top).At(0, -8));
        // The icons stand on the feet and grow upwards in rows, clear of the bars below them.
        Add(new FlowLayout().Gap(4).Wide(PlateWidth).Floating(Anchor.Bottom).At(0, -2).As(out GridDisplay));
        Add(Picture("TargetIcon", 34).Floating().As(out TargetIcon));
        Add(Tile(SelectThisTarget).Sized(150, 190).Floating().At(0, 40).Named("指定目标").As(out tapArea));
        SetCreatrueDisplay(creature, teamType);
    }

    /// <summary>The figure with its shadow: this steps forward to strike, while the bars stay put.</summary>
    public Node Stance { get; }

    /// <summary>The figure alone: this shakes when struck.</summary>
    public Node Body { get; }

    private float FigureSide => currentDisplayCreature switch
    {
        Monster { monsterRank: MonsterRank.Boss } => 230,
        Hero => 190,
        _ => CommonSide,
    };

    /// <summary>
    /// Damage shows from the crown of the head up, so that the face stays in sight, and no higher, so that it does not
    /// seem to belong to the creature above.
    /// </summary>
    private float DamageHeight => FigureSide * 0.86f;

    private KxImage StandFigure(Sprite? sprite)
    {
        var side = FigureSide;
        shadow.Sized(side * 0.62f, side * 0.15f);
        creatureNameText.Wide(side > CommonSide ? LargeNameWidth : PlateWidth);
        TargetIcon.At(0, Math.Min(side * 0.98f, 205));
        return Body.Insert(0, new KxImage { Sprite = sprite }.Sized(side).Floating().At(0, side * FeetToCentre));
    }
}
