namespace OmenYears.Game.Run.Hud;

/// <summary>A text that follows a value. It is written again only when the value changes.</summary>
public sealed class Readout<T>(Func<T> read, Func<T, string> format, TextLook look) : KxText("", look)
{
    private (T Value, bool IsSet) shown;

    protected override void Update()
    {
        var value = read();
        if (shown.IsSet && EqualityComparer<T>.Default.Equals(shown.Value, value)) return;
        shown = (value, true);
        SetText(format(value));
    }
}
