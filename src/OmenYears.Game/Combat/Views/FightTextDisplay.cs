namespace OmenYears.Game.Combat.Views;

/// <summary>The battle log. The player reads the fight from the field, so its lines go only to the developer log.</summary>
public sealed class FightTextDisplay
{
    public void AddFightTextDisplay(string str) => Log.Trace(str);
}
