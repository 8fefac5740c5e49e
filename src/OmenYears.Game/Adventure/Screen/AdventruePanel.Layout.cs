namespace OmenYears.Game.Adventure.Screen;

public sealed partial class AdventruePanel
{
    private readonly UIAnimation BG;
    private readonly KxImage scenery;
    private readonly KxText AdventureActionPointDisplayText;
    private readonly Node staminaLabel;
    private readonly SwitchUI views = new();

    /// <summary>The top bar stays in sight: it shows the hero's health and gold.</summary>
    public AdventruePanel()
    {
        views.InitSwichAni(adventureEventContent = new AdventureEventContent(this).Fill(),
        [
            adventrueMainMenu = new AdventrueMainMenu(this).Fill(),
            battleMainTransform = new MapBattleMain(this).Fill(),
            battleCommander = new BattleCommander(),
            adventureBackpack = new AdventureBackpack(ContinueAdventure).Fill(),
            leaveMaze = new LeaveMaze(this).Fill(),
            adventureResult = new AdventureResult(this).Fill(),
        ]);
        staminaLabel = IconLabel("冒险体力_Icon", out AdventureActionPointDisplayText).On(Theme.Backdrop).Tall(52);

        Add(Layers(
            Backdrop().As(out scenery),
            new Node().Fill().On(Theme.Gloom),
            Column(staminaLabel, views.Fill()).Gap(0).Fill()).Fill().Spaced(top: Theme.TopBarHeight).Clipped().Animated(out BG));
    }

    public AdventureEventContent adventureEventContent { get; }
    public AdventrueMainMenu adventrueMainMenu { get; }
    public MapBattleMain battleMainTransform { get; }
    public BattleCommander battleCommander { get; }
    public AdventureBackpack adventureBackpack { get; }
    public LeaveMaze leaveMaze { get; }
    public AdventureResult adventureResult { get; }

    public Sprite? Scenery => scenery.Sprite;

    /// <summary>
    /// A short text that rises beside an element, or level with it beside a box that holds it, and fades. It belongs to
    /// the screen, so it outlasts a slide.
    /// </summary>
    public void Float(string text, Node from, Color color, Node? beside = null)
    {
        var edge = beside ?? from;
        Float(text, color, new Vector2(edge.CanvasPosition.X + edge.Size.X / 2 + Theme.Gap, from.CanvasPosition.Y), 1);
    }

    /// <summary>A short text that rises from the middle of an element, and fades, so that it covers nothing else.</summary>
    public void FloatOver(string text, Node from, Color color) => Float(text, color, from.CanvasPosition, 0);

    /// <param name="rightward">How much of its own width the label stands to the right of the point.</param>
    private void Float(string text, Color color, Vector2 point, float rightward)
    {
        var label = Add(Label(text, Theme.Heading.In(color)).Outlined().Floating());
        label.CanvasPosition = point + new Vector2(label.Size.X * rightward / 2, 0);
        label.uiAnimator.MoinvgUpAndFadeOut();
    }

    private void ShowArea()
    {
        scenery.Show(Area.AdventureAreaName + "_BattleGround", fallback: "Default_BattleGround");
        battleCommander.SetGround(Area.AdventureAreaName);
        staminaLabel.Active = IsMaze;
    }
}
