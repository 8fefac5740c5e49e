namespace OmenYears.Game.Stories.Elements;

/// <summary>A branch of a conditional switch.</summary>
public sealed class ConditionsCase
{
    public List<Condition> conditions = [];
    public string NextEvent = "";

    public bool CheckCondition() => Condition.TestAndPayAll(conditions);
}
