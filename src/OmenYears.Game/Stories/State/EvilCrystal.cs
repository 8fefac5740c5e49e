namespace OmenYears.Game.Stories.State;

/// <summary>The omen crystal: once active it grows every turn, and when full it brings the crisis of its level.</summary>
public sealed class EvilCrystal
{
    /// <summary>The names of the crisis lines, for levels 1 to 4.</summary>
    public static readonly IReadOnlyList<string> CrisisNames = ["第一次恶兆危机", "第二次恶兆危机", "第三次恶兆危机", "第四次恶兆危机"];

    public int CurrentEvilCrystalLevel;
    public int CurrentValue;
    public int MaxValue;
    public bool IsActive;
    public bool IsGameVictory;
    public string CurrentEvilCrystalEvent = "";
    public StoryLine? CurrentEvilCrystalStoryLine;

    public EvilCrystal() => AllResetEvilCrystal();

    public void AllResetEvilCrystal()
    {
        (CurrentEvilCrystalLevel, CurrentValue, MaxValue) = (1, 0, 100);
        (IsActive, IsGameVictory) = (false, false);
        (CurrentEvilCrystalEvent, CurrentEvilCrystalStoryLine) = ("", null);
    }

    /// <summary>A turn's growth. It also queues what is left of the last crisis.</summary>
    public void EvilCrystalGrow()
    {
        if (!IsActive) return;
        if (CurrentEvilCrystalStoryLine is { IsOpen: true } line) EventManager.Instance.ThisTurnStoryLines.Add(line);

        // With no crisis left, a full crystal would block every further turn.
        if (CurrentEvilCrystalLevel > CrisisNames.Count) return;
        CurrentValue = Math.Min(CurrentValue + GameManager.Instance.gameConst.EvilCrystalGrowSpeedTotal, MaxValue);
    }

    /// <summary>A full crystal ignores changes.</summary>
    public void EvilCrystalValueChange(int change)
    {
        if (CurrentValue != MaxValue) CurrentValue = Math.Clamp(CurrentValue + change, 0, MaxValue);
    }

    public bool IsFull() => CurrentValue >= MaxValue;

    public void LevelUp() => (CurrentEvilCrystalLevel, CurrentValue) = (CurrentEvilCrystalLevel + 1, 0);

    public void EvilCrystalUpgrade() => LevelUp();

    public bool CheckStoryLine() => CurrentEvilCrystalStoryLine is { IsOpen: true };

    internal void Restore(EventCrystalSaver saved, List<StoryLine> crises)
    {
        (CurrentEvilCrystalLevel, CurrentValue) = (saved.CurrentEvilCrystalLevel, saved.CurrentValue);
        (IsActive, IsGameVictory, CurrentEvilCrystalEvent) = (saved.IsActive, saved.IsGameVictory, saved.CurrentEvilCrystalEvent);
        if (saved.CurrentEvilCrystalStoryLine is not { } savedLine) return;

        CurrentEvilCrystalStoryLine = StoryLine.GetStorylineInList(savedLine.BegginEventID, crises);
        if (CurrentEvilCrystalStoryLine is not { } line) return;
        line.InitStoryLine();
        line.loadThisStoryLine(savedLine);

        // An update removed the saved step. The battle is still ahead, and only this line leads from its loss to the ending.
        if (line.CurrentEventLineElement == null && !savedLine.storyLineIsOver && IsFull()) line.InitStoryLine();
    }
}
