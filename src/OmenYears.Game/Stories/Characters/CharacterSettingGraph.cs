namespace OmenYears.Game.Stories.Characters;

/// <summary>A story graph that also describes the character whose lines it holds.</summary>
public sealed class CharacterSettingGraph : EvenLineGraph
{
    public CharacterSettingGraph(ContentNode file) : base(file) =>
        Info = nodes.OfType<CharacterInfoNode>().LastOrDefault() ?? throw file.Fault("missing key 'character'");

    public CharacterInfoNode Info { get; }

    public Character GetCharacter() => new(Info, GetStory().storyLines);
}
