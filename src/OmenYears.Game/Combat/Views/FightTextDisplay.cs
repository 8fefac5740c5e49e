namespace OmenYears.Game.Combat.Views;

/// <summary>The battle log. The player reads the fight from the field, so its lines go only to the developer log.</summary>
public sealed class FightTextDisplay
{
    public void AddFightTextDisplay(string str) => Log.Trace(str);

    /// <summary>A line made of parts, put together only while the developer log keeps routine chatter, as a fight's hits are.</summary>
    public void AddFightTextDisplay(ref Log.TraceText line) => Log.Trace(ref line);
}
