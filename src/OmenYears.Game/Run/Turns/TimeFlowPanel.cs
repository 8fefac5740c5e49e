namespace OmenYears.Game.Run.Turns;

public enum ShowTimeFlowPanelType { Normal, EndEvent }

public sealed class TimeFLowPanelContext(ShowTimeFlowPanelType showType) : BaseContext
{
    public ShowTimeFlowPanelType showType { get; } = showType;
}

/// <summary>The interlude between two turns, or two steps of an ending: a few lines about the world.</summary>
[Panel("TimeFlowPanel")]
public sealed class TimeFlowPanel : KxPanel<TimeFLowPanelContext>
{
    private const int LinesShown = 3;
    private const float RollSeconds = 0.3f;
    private static readonly Vector2 RollOffset = new(300, 300);

    private readonly VerticalLayoutDisplay verticalLayoutDisplay;
    private readonly UIAnimation bg;

    public TimeFlowPanel() => Add(Page(title: null,
        Picture("时间_Icon", 84),
        Label("时光流逝", Theme.StoryTitle).Centered(),
        Flourish(),
        ColumnList(out verticalLayoutDisplay).Gap(20).Pad(0, 10)).Animated(out bg));

    /// <summary>Given as the card has rolled out, just before it goes.</summary>
    public Cue Played { get; } = new();

    protected override void OnEnter(TimeFLowPanelContext context)
    {
        base.OnEnter(context);
        var life = GameManager.Instance;
        StartRoutine(Play(context.showType == ShowTimeFlowPanelType.Normal
            ? Interludes.OfTurn(life.worldLine, life.hero.characterAge.ageStage)
            : Interludes.OfEnding(life.worldLine)));
    }

    private IEnumerator<Wait> Play(string[] pool)
    {
        // The lines take their room unseen, so that the card keeps its size while they appear.
        var lines = RandomTool.RandomOutFromList(LinesShown, pool).ConvertAll(
            text => verticalLayoutDisplay.AddItem(Label(text, Theme.StoryBody).Centered().With(line => line.Alpha = 0)));
        yield return Wait.For(bg.ParabolaRollIn(RollOffset, RollSeconds, null));
        foreach (var line in lines) yield return Wait.For(line.uiAnimator.FadeIn(0.6f));
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(bg.ParabolaRollOut(RollOffset, RollSeconds, null));
        Played.Give();
        DestroySelf();
    }
}
