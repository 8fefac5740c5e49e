namespace OmenYears.Game.Stories.State;

/// <summary>How often things have happened this turn and this life, and one random value per key and turn. Saved whole.</summary>
public sealed class MapEventStatCounter
{
    public Dictionary<string, float> OneTurnRnadomValue = [];
    public Dictionary<string, int> OneTrunCount = [];
    public Dictionary<string, int> AllGameCount = [];

    public int GetOneTurnCount(string key) => OneTrunCount.GetValueOrDefault(key);

    public int GetAllGameCount(string key) => AllGameCount.GetValueOrDefault(key);

    public void OneTurnCountAdd(string key, int count) => OneTrunCount[key] = GetOneTurnCount(key) + count;

    public void AllGameCountAdd(string key, int count) => AllGameCount[key] = GetAllGameCount(key) + count;

    /// <summary>The key has not been counted this turn, or less often than the limit.</summary>
    public bool CheckOneDayCount(string key, int limit) => !OneTrunCount.TryGetValue(key, out var count) || count < limit;

    public bool CheckAllGameCount(string key, int limit) => !AllGameCount.TryGetValue(key, out var count) || count < limit;

    public float GetOneTurnRandomValue(string key) =>
        OneTurnRnadomValue.TryGetValue(key, out var value) ? value : OneTurnRnadomValue[key] = Dice.Value;

    public void ClearOneTurnData()
    {
        OneTrunCount.Clear();
        OneTurnRnadomValue.Clear();
    }
}
