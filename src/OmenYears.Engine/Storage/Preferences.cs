namespace OmenYears.Engine.Storage;

/// <summary>The preference store as the game sees it: read from memory, and written once a step as one transaction.</summary>
public sealed class Preferences(IPreferenceFile file)
{
    private const int RetrySteps = 3 * GameHost.StepsPerSecond;

    private readonly Dictionary<string, object> values = file.ReadAll();
    private readonly Dictionary<string, object?> unsaved = [];
    private int stepsToRetry;

    /// <summary>Raised at each failed attempt to write. The changes are kept and tried again.</summary>
    public event Action? CommitFailed;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value)) return;
            if (value is null) values.Remove(key);
            else values[key] = value;
            unsaved[key] = value;
        }
    }

    internal void Commit()
    {
        if (unsaved.Count == 0 || --stepsToRetry > 0 || Flush()) return;
        stepsToRetry = RetrySteps;
        if (CommitFailed is { } failed) Log.Guard(failed);
    }

    internal bool Flush()
    {
        try
        {
            if (unsaved.Count > 0) file.Write(unsaved);
            unsaved.Clear();
            stepsToRetry = 0;
            return true;
        }
        catch (IOException error)
        {
            Log.Error($"The preference store could not be written: {error.Message}");
            return false;
        }
    }
}
