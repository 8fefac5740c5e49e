/*
 * Builds the panel's node tree in the constructor and keeps the nodes that change later in fields,
 * through the As(out ...) calls along the way. The finished page goes into switchUI, which also
 * receives the battle, store, fishing and hunting views, each on first use. The other parts of the
 * class then fill, show and hide these nodes without building the layout again.
 */
namespace OmenYears.Game.Stories.Panel;

public sealed partial class EventDisplayPanel
{
    private readonly ReadingTaps taps;
    private readonly UIAnimation BG;
    private readonly SwitchUI switchUI;
    private readonly Node EventDisplayTransform, heroPortait, YearLabel;
    private readonly KxImage Portrait, Vignette;
    private readonly CharacterPortrait characterPortrait;
    private readonly KxText AgeText, Title, PositionLabel, EventNumText, LineName, Writer, RecordIndex, EventHappenTimeDisplay;
    private readonly ContinueMarker ClickContinue;
    private readonly OptionAreas optionAreas;
    private readonly KxButton NextEventBtn;
    private readonly KxToggle SkipEventToggle;

    /// <summary>
    /// The readonly fields are passed as out arguments, which C# allows only directly in a
    /// constructor, so these calls can't move into a helper method or a lambda.
    /// </summary>
    public EventDisplayPanel()
    {
        taps = AddComponent(new ReadingTaps());
        // The header's parts lie over one another; the place name and the character portrait start
        // hidden.
        var header = Layers(
            Column(
                Layers(Picture(null, 72).As(out Portrait)).Sized(84).On(Theme.Medallion),
                Label("", Theme.StoryNote).Centered().As(out AgeText)).Gap(2).Wide(84).Anchored(Anchor.Left)
                    .As<Node>(out heroPortait),
            Column(
                Label("", Theme.StoryTitle).Centered().As(out Title),
                Label("", Theme.StoryNote).Centered().As(out EventNumText)).Gap(4).As<Node>(out YearLabel),
            Label("", Theme.StoryTitle).Centered().Shrinking().Wide(400).Hidden().As(out PositionLabel),
            new CharacterPortrait().Hidden().As(out characterPortrait));

        // Paragraphs can be used here because property initializers run before the constructor's
        // body.
        var page = Page(title: null,
            header,
            Flourish(),
            Picture(null, 170).Hidden().As(out Vignette),
            Label("", Theme.StoryHeading).Centered().Hidden().As(out LineName),
            Paragraphs.FillWidth().FitHeight(),
            Layers(
                Label("", Theme.StoryNote).Anchored(Anchor.Left).As(out Writer),
                new ContinueMarker(Theme.StoryNote).Anchored(Anchor.Right).As(out ClickContinue)).Tall(32),
            new OptionAreas().FillHeight().As(out optionAreas),
            Button("继续", ShowNextEvent, primary: true).Hidden().As(out NextEventBtn),
            Row(
                Toggle("快进", _ => ChangeSkipStat(), Theme.StoryNote).As(out SkipEventToggle),
                Spacer(),
                Label("", Theme.StoryNote).ForDevelopers().As(out RecordIndex),
                Label("", Theme.StoryNote).As(out EventHappenTimeDisplay)).Spaced(bottom: -14));

        EventDisplayTransform = Layers(page.Gap(Theme.Gap).Wide(680).FillHeight()).Fill().Pad(0, 18);
        switchUI = new SwitchUI().Fill().Animated(out BG);
        // Needs both the page and switchUI, so it must follow the two assignments above.
        switchUI.InitSwichAni(EventDisplayTransform, []);
        Add(Layers(switchUI).Fill().Spaced(top: Theme.TopBarHeight).On(Theme.Scrim));
    }

    public ParagraphView Paragraphs { get; } = new();

    // Most events need none of these, so each is built when it is first shown.
    private BattleCommander BattleFieldTransform => field ??= Parked(new BattleCommander());
    /// <summary>
    /// Reading the property is what builds the view and adds it to switchUI, so even a check for
    /// its presence would create it. Later reads return the same view.
    /// </summary>
    private StoreDisplay StoreTransform => field ??= Parked(new StoreDisplay());
    private FishField FishFiledPanel => field ??= Parked(new FishField());
    private HuntField HuntFiledPanel => field ??= Parked(new HuntField());

    private static KxText RewardText(string text) =>
        Label(text, Theme.StoryResult).Centered().On(Theme.PaperCard).Pad(18, 8).FillWidth();

    /// <summary>The view is awake, so it can be set up; its slide must follow in the same step.</summary>
    private T Parked<T>(T view) where T : Node => switchUI.Add(view);
}
