/*
 * Describes one entry in a character's list of places: where, how heavily it weighs in the draw,
 * and which activity a visit runs. Read builds it from content, with a condition if the entry has
 * "when". Character asks IsPossible on each turn before it lets the place into the draw.
 */
namespace OmenYears.Game.Stories.Characters;

/// <summary>A place where a character may be met, and what a visit there runs.</summary>
public sealed class CharacterAppearRegion(string regionName, int appearTimeWeight, string activity)
{
    /// <summary>A map area, or <see cref="Character.Nowhere"/>.</summary>
    public string regionName = regionName;

    public int appearTimeWeight = appearTimeWeight;
    public string AreaActivityName = activity;
    public bool HasCondition;
    public string ConditionName = "";
    public string Condition = "";

    public CharacterAppearRegion(string regionName, int appearTimeWeight, string activity, string turningPoint, string state)
        : this(regionName, appearTimeWeight, activity) => (HasCondition, ConditionName, Condition) = (true, turningPoint, state);

    /// <summary>
    /// A turning point that can't be found gives null, which doesn't equal the state, so the place
    /// is closed.
    /// </summary>
    public bool IsPossible =>
        !HasCondition || EventManager.Instance.GetStoryTurningPoint(ConditionName)?.TurningPointCurrentStat == Condition;

    public static CharacterAppearRegion Read(ContentNode place)
    {
        place.Allow("area", "weight", "activity", "when");
        var (area, weight, activity) = (place["area"].Text, place["weight"].Int, place.Optional("activity")?.Text ?? "无");
        // "a:b" means turning point a in state b. Both "a" and "a:b:c" are refused, and without
        // "when" the place is unconditional.
        return place.Optional("when")?.Text.Split(':') switch
        {
            null => new CharacterAppearRegion(area, weight, activity),
            [var key, var state] => new CharacterAppearRegion(area, weight, activity, key, state),
            _ => throw place["when"].Fault("expected key:state"),
        };
    }
}
