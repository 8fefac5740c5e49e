/*
 * Resolves a fork to one element: swichType selects which of the two case lists is read, and the
 * other is ignored.
 */
namespace OmenYears.Game.Stories.Elements;

public enum ConditionSwichType { Random, Conditions }

/// <summary>A fork of several branches: drawn by weight, or the first whose conditions hold.</summary>
public sealed class ConditionSwich : StoryEventElement
{
    public ConditionSwichType swichType;
    public List<RandomCase> randomCases = [];
    public List<ConditionsCase> conditionsCases = [];
    public string DefautNextEvent = "";

    public ConditionSwich() => type = StoryEventElementType.ConditionSwich;

    public override StoryEventElement? GetNextElement()
    {
        Log.Trace("ConditionSwichRunning");
        return swichType switch
        {
            ConditionSwichType.Conditions => FirstThatHolds(),
            ConditionSwichType.Random => DrawByWeight(),
            _ => Find(DefautNextEvent),
        };
    }

    public void AddRandomCases() => randomCases.Add(new RandomCase());

    public void AddConditionCases() => conditionsCases.Add(new ConditionsCase());

    private StoryEventElement? DrawByWeight()
    {
        if (randomCases.Count == 0) Log.Error("randomCases Is Null");
        // Each branch puts its element in the list Weight times: weights 3 and 1 make four lots,
        // three of them for the first. Negative weights count as 0, and a branch whose id finds
        // nothing drops out. With no lots the result is null, not the default.
        var lots = randomCases
            .SelectMany(branch => Enumerable.Repeat(Find(branch.NextEvent), Math.Max(branch.Weight, 0)))
            .OfType<StoryEventElement>()
            .ToList();
        Log.Trace("RandomTotalWeight" + lots.Count);
        return lots.Count == 0 ? null : lots.GetRandomOne();
    }

    private StoryEventElement? FirstThatHolds()
    {
        if (conditionsCases.Count == 0) Log.Error("conditionsCases Is Null");
        // Order matters: a case without conditions holds at once and hides those after it. This
        // test takes no price, while ConditionsCase.CheckCondition may.
        var chosen = conditionsCases.Find(branch => EventManager.Instance.CheckCondition(branch.conditions));
        return Find(chosen?.NextEvent ?? DefautNextEvent);
    }
}
