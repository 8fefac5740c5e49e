/*
 * Derives the index's paths from one root, which ToResoursePath removes again to get the path that
 * the asset library reads by.
 */
namespace OmenYears.Game.UI.Resources;

/// <summary>The paths by which the resource index speaks of the content folder.</summary>
public static class Path
{
    public const string ResoursePath = "Assets/Resources";
    public const string ArtResoursePath = ResoursePath + "/ArtResources";
    public const string TemplatesPath = ResoursePath + "/Templates";
    public const string DataPath = ResoursePath + "/Data";
    public const string JsonPath = DataPath + "/JsonData";
    public const string TerritoryDateJsonPath = JsonPath + "/TerritoryData/TE_data.json";
    public const string ResourseRecorderPath = DataPath + "/DA_ResourseRecorder";

    /// <summary>
    /// "Assets/Resources/tables/a.json" becomes "tables/a.json"; a path without the root comes back
    /// unchanged.
    /// </summary>
    public static string ToResoursePath(string path) => path.Replace(ResoursePath + "/", "");
}
