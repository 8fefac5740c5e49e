/*
 * Turns one content row into a MapObject. Allow is chained into the first member read, and
 * initializers run from top to bottom, so the row's keys are checked before the values are used.
 */
namespace OmenYears.Game.Run.Regions;

/// <summary>An object of a state as its region's file has it.</summary>
public sealed class MapObjectNode(ContentRow row)
{
    /// <summary>
    /// An absent AppearRate becomes 1 and an absent age-stage list becomes empty. A rate of 1.2
    /// throws, and the row adds its label and key.
    /// </summary>
    public MapObject GetThisMapObject() => new()
    {
        ObjectName = row
            .Allow("ObjectName", "ObjectDescript", "Effect", "mapObjectType", "AppearRate", "isHide", "ForbidonaAgeStage")
            .Text("ObjectName"),
        ObjectDescript = row.Text("ObjectDescript"),
        Effect = row.Text("Effect"),
        mapObjectType = row.Enum("mapObjectType", MapObjectType.Item),
        AppearRate = row.Read(
            "AppearRate", rate => rate.Double is >= 0 and <= 1 ? rate.Double : throw rate.Fault("expected 0 to 1"), 1),
        isHide = row.Flag("isHide"),
        ForbidonaAgeStage = row.Read(
            "ForbidonaAgeStage", stages => stages.Items.Select(stage => stage.Enum<AgeStage>()).ToList(), []),
    };
}
