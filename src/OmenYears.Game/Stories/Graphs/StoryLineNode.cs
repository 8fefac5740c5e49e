namespace OmenYears.Game.Stories.Graphs;

/// <summary>The root of a story line: who it is for, when it is chosen and where it begins.</summary>
public sealed class StoryLineNode : EventLineElementNode
{
    public const string Output = nameof(Output);

    public WorldLine worldLine;
    public StoryLineType storyLineType;
    public string StoryLineName = "";
    public string NextStoryEventElement = "";
    public string CharacterName = "";
    public string HappenMapArea = "";
    public CharacterStoryType characterStoryType;
    public List<Condition> conditions = [];
    public float HappenRate;

    public override void Init() => nodeType = EventLineNodeType.StoryLineRootNode;

    public StoryLine NewLine() => new(
        worldLine, StoryLineName, storyLineType, NextStoryEventElement, conditions, HappenRate, CharacterName, characterStoryType,
        HappenMapArea);
}
