namespace OmenYears.Engine.Text;

/// <summary>One placed glyph with a colour at each corner.</summary>
public readonly record struct GlyphQuad(Glyph Glyph, CharFormat Format, Rect Box,
    Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    internal float Baseline => Box.Top - Box.Height * TextFlow.Ascent;
    internal bool IsFlat => TopLeft == TopRight && TopLeft == BottomLeft && TopLeft == BottomRight;

    public GlyphQuad Shift(Vector2 by) => this with { Box = Box.Shift(by) };

    /// <summary>Colours each corner from its position and present colour.</summary>
    public GlyphQuad Recolor(Func<Vector2, Color, Color> color) => this with
    {
        TopLeft = color(new Vector2(Box.Left, Box.Top), TopLeft),
        TopRight = color(new Vector2(Box.Right, Box.Top), TopRight),
        BottomLeft = color(new Vector2(Box.Left, Box.Bottom), BottomLeft),
        BottomRight = color(new Vector2(Box.Right, Box.Bottom), BottomRight),
    };

    internal bool SharesRunWith(GlyphQuad other) =>
        IsFlat && other.IsFlat && TopLeft == other.TopLeft && Glyph.Face == other.Glyph.Face && Format == other.Format;
}

/// <summary>A laid-out text in its node's space, ready to be changed by effects and then drawn.</summary>
public sealed class TextMesh
{
    public List<GlyphQuad> Quads { get; } = [];
    public List<(string Name, Rect Box)> Images { get; } = [];

    /// <summary>One box for each line that a link covers.</summary>
    public List<(int Link, Rect Box)> LinkBoxes { get; } = [];

    internal List<Painter.GlyphRun>? Runs { get; set; }

    /// <summary>How many times the mesh has been drawn.</summary>
    internal int TimesDrawn { get; set; }

    /// <summary>
    /// How many times the text that this one replaced in its view was drawn, or none before it. A text shown only for
    /// moments at a time, as a clock or a count is, is likely to change again as soon.
    /// </summary>
    internal int ForerunnerDrawn { get; init; } = int.MaxValue;

    /// <summary>
    /// How many quads each glyph of the text is drawn with, its outline's or shadow's among them: a text put together from
    /// glyph copies is limited in letters, each of which has a look of its own to note, and not in the copies of them.
    /// </summary>
    internal int QuadsPerGlyph { get; init; } = 1;

    /// <summary>The scale that the runs were placed for, or none.</summary>
    internal Vector2 RunsScale { get; set; }

    /// <summary>
    /// Frees the drawn runs of a mesh that is being replaced. The drawing surface keeps what it made of each run until
    /// the run is freed, so leaving that to the collector lets those copies pile up.
    /// </summary>
    internal void Release()
    {
        foreach (var run in Runs ?? []) run.Blob.Dispose();
        Runs = null;
        Released = true;
    }

    /// <summary>Whether the mesh has been replaced, and is not to be drawn again.</summary>
    internal bool Released { get; private set; }
}
