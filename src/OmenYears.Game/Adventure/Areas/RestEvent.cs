namespace OmenYears.Game.Adventure.Areas;

/// <summary>A campfire and the words that introduce it.</summary>
public sealed record RestEvent(string Content) : AdventrueEvent(AdventrueEventType.火把)
{
    /// <summary>The words for a campfire already met in this life, where the first words tell a discovery; or empty.</summary>
    public string Again { get; init; } = "";
}
