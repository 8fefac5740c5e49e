namespace OmenYears.Engine.Text;

/// <summary>How a text looks where its markup says nothing.</summary>
public sealed record TextLook(float Size, Color Color)
{
    public Font Font { get; init; } = Font.Kai;
    public bool Bold { get; init; }

    /// <summary>From baseline to baseline, in multiples of the size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>The least size that a shrinking text may come to; below it, the text wraps instead.</summary>
    public float Smallest { get; init; }

    /// <summary>The colour that a colour tag's value stands for, given the text's own colour; null leaves it.</summary>
    public Func<string, Color, Color?> Palette { get; init; } = (value, _) => Color.TryParse(value, out var color) ? color : null;
}

/// <summary>What the markup has made of a character. A null colour is the text's own.</summary>
public sealed record CharFormat(float Size, bool Bold, bool Italic = false, string? Color = null, int Link = -1);
