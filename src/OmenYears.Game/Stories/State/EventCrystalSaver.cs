/*
 * Holds a copy of the omen crystal's level, value, flags and crisis for the save, from which
 * EvilCrystal.Restore sets them again.
 */
namespace OmenYears.Game.Stories.State;

/// <summary>The saved state of the omen crystal.</summary>
public sealed class EventCrystalSaver()
{
    public int CurrentEvilCrystalLevel = 1;
    public int CurrentValue;
    public bool IsActive;
    public bool IsGameVictory;
    public string CurrentEvilCrystalEvent = "";
    public StorylineSaver? CurrentEvilCrystalStoryLine;

    /// <summary>
    /// MaxValue is not saved, so Restore leaves the crystal's own maximum as it is.
    /// </summary>
    public EventCrystalSaver(EvilCrystal crystal) : this()
    {
        (CurrentEvilCrystalLevel, CurrentValue) = (crystal.CurrentEvilCrystalLevel, crystal.CurrentValue);
        (IsActive, IsGameVictory) = (crystal.IsActive, crystal.IsGameVictory);
        CurrentEvilCrystalEvent = crystal.CurrentEvilCrystalEvent;
        // Without a crisis line this stays null, and Restore then looks for none.
        CurrentEvilCrystalStoryLine = crystal.CurrentEvilCrystalStoryLine?.GetStoryLineSaver();
    }
}
