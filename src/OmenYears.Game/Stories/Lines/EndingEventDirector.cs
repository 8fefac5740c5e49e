namespace OmenYears.Game.Stories.Lines;

/// <summary>Holds the line that ends a life and lets the years pass between its sittings.</summary>
public sealed class EndingEventDirector
{
    private const int MaxYears = 101;

    /// <summary>Set by <see cref="InitEndingEventDirector"/>.</summary>
    public StoryLine currentShownStoryLine = null!;

    public void InitEndingEventDirector(StoryLine line)
    {
        currentShownStoryLine = line;
        line.InitStoryLine();
    }

    public void findNextShowStoryLine()
    {
        for (var year = 0; year < MaxYears; year++)
        {
            GameManager.Instance.timeSystem.YearPass();
            if (currentShownStoryLine.IsReadyToDisplayThisTurn()) return;
        }
        Log.Error("SomethingWrong");
    }
}
