namespace OmenYears.Game.Adventure.Areas.Nodes;

/// <summary>An author's remark among the events. The player never meets it.</summary>
public sealed class AdventureAreaInfoNode : AdventureEventNodeElement
{
    public const string Key = "Info";

    public AdventureAreaInfoNode(ContentNode entry) : base(default) => entry.Allow(Key);

    public override AdventrueEvent? GetEvent() => null;
}
