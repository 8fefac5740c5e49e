/*
 * Branches a story on a list of conditions: the test picks one of two stored ids, which the story
 * then resolves to an element.
 */
namespace OmenYears.Game.Stories.Elements;

public enum ConditionCheckerType { Fight, Condition, FinalFight, GodnessMemeryFight }

public enum FightType { NormalFight, LifeOrDeath }

/// <summary>A test or a fight, with a branch for each outcome.</summary>
public sealed class ConditionChecker : StoryEventElement
{
    public string TureOutputStory = "";
    public string FalseOutputStory = "";
    public List<Condition> conditions = [];
    public ConditionCheckerType checkerType = ConditionCheckerType.Condition;
    public int EnemyLevel;
    public FightType fightType;
    public List<string> EnemyList = [];

    public ConditionChecker() => type = StoryEventElementType.ConditionChecker;

    /// <summary>
    /// Testing may also take the conditions' price, so a second call can pay again. It ignores
    /// checkerType; GetTrueEvent and GetFalseEvent follow a known outcome without testing.
    /// </summary>
    public override StoryEventElement? GetNextElement() =>
        Condition.TestAndPayAll(conditions, story) ? GetTrueEvent() : GetFalseEvent();

    public StoryEventElement? GetTrueEvent() => Find(TureOutputStory);

    public StoryEventElement? GetFalseEvent() => Find(FalseOutputStory);
}
