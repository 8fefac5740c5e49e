namespace OmenYears.Game.Run.Life;

/// <summary>The outcome of an attempt that may be refused: "成功", or the reason to show the player.</summary>
public readonly record struct BoolMessage(bool result, string message)
{
    /// <summary>Whether the attempt was granted; a refusal is shown to the player as a warning.</summary>
    public bool OrWarn()
    {
        if (result) return true;
        Log.Trace(message);
        UIManager.Instance.ShowWarning(message);
        return false;
    }
}
