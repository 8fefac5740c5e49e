namespace OmenYears.Game.Stories.Panel;

/// <summary>The page on which the life is told: story lines, stand-alone events, and the views that those lead to.</summary>
[Panel(PanelName)]
public sealed partial class EventDisplayPanel : KxPanel<EventDisplayPanelContext>
{
    public const string PanelName = "EventDisplayPanel";

    private const float RollSeconds = 0.3f;
    private static readonly Vector2 RollReach = new(500, 500);

    /// <summary>Runs when the panel has rolled out. A story's effect may replace it.</summary>
    public KxFramworkEvent? endEvent;

    private EventDisplayPanelContext panelContext = null!;

    /// <summary>Whatever is being told; a new text replaces it.</summary>
    private Routine? telling;

    /// <summary>The open panel, if there is one.</summary>
    public static EventDisplayPanel? Current =>
        UIManager.Instance.getActivePanelByName(PanelName) is EventDisplayPanel { IsDestroyed: false } panel ? panel : null;

    public bool IsClosing { get; private set; }

    private static Hero Hero => GameManager.Instance.hero;

    /// <summary>Given as the panel has rolled out and run its end action, just before it goes.</summary>
    public Cue Closed { get; } = new();

    /// <summary>
    /// A story has given the page an end action of its own (a death, an ending, a new turn), which takes the place of
    /// whatever was to follow it.
    /// </summary>
    public bool HasOwnEnd => endEvent != panelContext.EndEvent;

    /// <summary>Opens the panel, unless one is open.</summary>
    public static EventDisplayPanel? Open(EventDisplayPanelContext context) =>
        UIManager.Instance.ShowPanel<EventDisplayPanel>(context, isOnlyPanel: true);

    protected override void OnEnter(EventDisplayPanelContext context)
    {
        panelContext = context;
        endEvent = panelContext.EndEvent;
        ShowHeader();
        SkipEventToggle.SetIsOnWithoutNotify(EventManager.Instance.IsSkipEventOpen);
        base.OnEnter(context);

        if (panelContext.displayType == EventDisplayType.CustomEvent)
        {
            ShowIdieEventContent(panelContext.Content, panelContext.optionInfos);
            return;
        }
        ThisYearStorylines = panelContext.storyLine;
        ShowLineNumber();
        RollIn(then: ShowEventBeggin);
    }

    /// <summary>Rolls the panel out, runs its end action and destroys it. A second call does nothing.</summary>
    public void Close()
    {
        if (IsClosing) return;
        (IsClosing, Interactable) = (true, false);
        telling?.Stop();
        BG.StopAllRoutines();
        BG.SetThis();
        BG.StartRoutine(BG.ParabolaRollOut(RollReach, RollSeconds, () =>
        {
            Log.Guard(() => endEvent?.Invoke());
            Closed.Give();
            DestroySelf();
        }));
    }

    private void ShowHeader()
    {
        var mode = panelContext.displayType;
        var isStory = mode == EventDisplayType.Story;
        YearLabel.Active = SkipEventToggle.Active = EventHappenTimeDisplay.Active = isStory;
        Portrait.Sprite = GameManager.Instance.GetCurrentHeroFace();
        AgeText.SetText(Hero.characterAge.Age.Shortest() + "岁");
        Title.SetText(isStory ? GameManager.Instance.timeSystem.GetCurrentYearDisplayStr() : " ");

        if (panelContext.isCharacterEvent)
        {
            (heroPortait.Active, characterPortrait.Active) = (false, true);
            characterPortrait.SetCharacterPortrait(panelContext.ObjectName);
            Illustrate(CharacterManager.Instance.GetCharacterByName(panelContext.ObjectName)?.CurrentAppearRegion);
        }
        else if (!isStory)
        {
            PositionLabel.Active = true;
            PositionLabel.SetText(mode == EventDisplayType.MapAreaStory ? panelContext.PositionName : panelContext.ObjectName);
            Illustrate(PositionLabel.Text);
        }
    }

    /// <summary>Heads the page with the picture of an area or a map object, if it has one.</summary>
    private void Illustrate(string? place)
    {
        Vignette.Sprite = Host.Assets.Sprites.Find(place + "_MapAreaIcon")
            ?? Host.Assets.Sprites.Find(place + "_MapAreaOptionIcon");
        Vignette.Active = Vignette.Sprite != null;
    }

    private void RollIn(Action then)
    {
        Tell(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return BG.StartRoutine(BG.ParabolaRollIn(RollReach, RollSeconds, null));
            then();
        }
    }

    private void Tell(IEnumerator<Wait> steps)
    {
        telling?.Stop();
        if (IsClosing) return;

        // The first step runs at once and may itself begin another telling, which must then be the one that is kept.
        var before = telling;
        var started = StartRoutine(steps);
        if (telling == before) telling = started;
    }
}
