namespace OmenYears.Game.Activities.Forms;

/// <summary>A friend of the hero's own age. Her places share one visit a turn and one draw of what she is doing.</summary>
internal sealed record Companion(string Name, string ScenarioKey)
{
    public string VisitKey => $"和{Name}交互";

    /// <summary>She has passed her first trial with the hero.</summary>
    public bool IsClose => Character?.characterRelationship.relationshipLevel > 0;

    private Character? Character => CharacterManager.Instance.GetCharacterByName(Name);

    /// <summary>Raises the relationship, and answers with its result line.</summary>
    public string BondAndTell(int amount) => Character is { } friend
        ? MapAreaActivity.GetCharacterGainRelationshipStr(friend, friend.characterRelationship.GainRelationship(amount))
        : "";
}
