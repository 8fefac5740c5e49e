/*
 * Keeps one named story switch, which ChangeStat moves to a state from its list and Init puts back
 * to its default.
 */
namespace OmenYears.Game.Stories.State;

/// <summary>A named switch of a world's story, in one of a fixed list of states.</summary>
public sealed class StoryTurningPoint
{
    private const string DefaultState = "默认状态";

    public string TurningPointKey = "新转折点";
    public List<string> TurningPointStatList = [DefaultState];
    public string TurningPointCurrentStat = DefaultState;
    public string TurningPointDefaultStat = DefaultState;

    /// <summary>
    /// The first point with the key wins. An unknown key is logged and gives null, so callers must
    /// check the result.
    /// </summary>
    public static StoryTurningPoint? Find(List<StoryTurningPoint> points, string key)
    {
        var found = points.Find(point => point.TurningPointKey == key);
        if (found == null) Log.Error("Dont find this key" + key);
        return found;
    }

    public void Init() => TurningPointCurrentStat = TurningPointDefaultStat;

    public void ChangeStat(string state)
    {
        // An unlisted state leaves the current one in place.
        if (TurningPointStatList.Contains(state)) TurningPointCurrentStat = state;
        else Log.Warning("Dont have this stat" + state);
    }
}
