using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace OmenYears.Engine.Drawing;

public sealed partial class Painter
{
    private readonly Dictionary<(SKTypeface Face, float Size, bool Bold, bool Italic), SKFont> fonts = [];

    /// <summary>Neighbouring glyphs that can be drawn in one call, and the bounds of their ink.</summary>
    internal sealed record GlyphRun(SKTextBlob Blob, GlyphQuad First, SKRect Ink);

    /// <summary>
    /// Draws a text from a whole pixel where it stands upright. The drawing surface reuses what it made of a run only
    /// while the run moves by whole pixels, so a text that drifts by fractions would be made afresh in every frame.
    /// </summary>
    public void Text(TextMesh mesh)
    {
        var matrix = Matrix;
        if (matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
        {
            SetMatrix(matrix with { TransX = WholePixel(matrix.TransX), TransY = WholePixel(matrix.TransY) });
        }
        mesh.TimesDrawn++;
        if (TextFromSheet(mesh))
        {
            SetMatrix(matrix);
            return;
        }
        var runs = RunsFor(mesh, Matrix);
        var reach = InkOf(runs);
        reach.Inflate(1, 1);
        var outer = BeginWhole(reach, mesh.Quads.Count);
        foreach (var (blob, quad, ink) in runs)
        {
            if (quad.IsFlat)
            {
                Hold(new Held(Kind.Glyphs, Matrix, Fill(quad.TopLeft).Color, ink, Blob: blob), ink);
                continue;
            }
            Flush();
            Lands(ink);
            using var shading = CornerShading(quad);
            Fill(Color.White).Shader = shading;
            Sync();
            canvas.DrawText(blob, 0, 0, paint);
            paint.Shader = null;
        }
        EndWhole(outer);
        SetMatrix(matrix);
    }

    /// <summary>The bounds of the ink of a text's runs.</summary>
    private static SKRect InkOf(List<GlyphRun> runs)
    {
        var ink = SKRect.Empty;
        foreach (var run in runs) ink = ink.IsEmpty ? run.Ink : SKRect.Union(ink, run.Ink);
        return ink;
    }

    /// <summary>Draws the runs of a text at full opacity straight onto a canvas, under its present matrix.</summary>
    private static void DrawRuns(SKCanvas on, List<GlyphRun> runs)
    {
        using var with = new SKPaint { IsAntialias = true };
        foreach (var (blob, quad, _) in runs)
        {
            using var shading = quad.IsFlat ? null : CornerShading(quad);
            (with.Color, with.Shader) = (quad.IsFlat ? ToSkia(quad.TopLeft) : SKColors.White, shading);
            on.DrawText(blob, 0, 0, with);
        }
    }

    /// <summary>
    /// The runs of a text for drawing under a matrix. Upright, each glyph is placed where the drawing surface would round
    /// it to anyway, a quarter pixel across and a whole pixel down, so that it lands alike at any whole pixel: in its
    /// place, and on a sheet.
    /// </summary>
    private List<GlyphRun> RunsFor(TextMesh mesh, SKMatrix matrix)
    {
        var scale = matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 }
            ? new Vector2(matrix.ScaleX, matrix.ScaleY) : Vector2.Zero;
        if (mesh.Runs != null && mesh.RunsScale == scale) return mesh.Runs;
        foreach (var run in mesh.Runs ?? []) run.Blob.Dispose();
        (mesh.Runs, mesh.RunsScale) = (BuildRuns(mesh.Quads, scale), scale);
        return mesh.Runs;
    }

    private List<GlyphRun> BuildRuns(List<GlyphQuad> quads, Vector2 scale)
    {
        var runs = new List<GlyphRun>();
        var all = CollectionsMarshal.AsSpan(quads);
        for (int start = 0, end; start < all.Length; start = end)
        {
            var first = all[start];
            for (end = start + 1; end < all.Length && first.SharesRunWith(all[end]);) end++;

            var run = all[start..end];
            var font = Font(first);
            using var builder = new SKTextBlobBuilder();
            var buffer = builder.AllocatePositionedRun(font, run.Length);
            var glyphs = buffer.Glyphs;
            var places = buffer.Positions;
            for (var i = 0; i < run.Length; i++)
            {
                glyphs[i] = run[i].Glyph.Id;
                places[i] = Placed(new SKPoint(run[i].Box.Left, -run[i].Baseline), scale);
            }
            var ink = Ink(glyphs, places, font);
            if (builder.Build() is { } blob) runs.Add(new GlyphRun(blob, first, ink));
        }
        return runs;
    }

    private static SKPoint Placed(SKPoint place, Vector2 scale) => scale == Vector2.Zero ? place
        : new SKPoint(MathF.Floor(place.X * scale.X * 4 + 0.5f) / 4 / scale.X, MathF.Floor(place.Y * scale.Y + 0.5f) / scale.Y);

    private static SKRect Ink(ReadOnlySpan<ushort> glyphs, ReadOnlySpan<SKPoint> places, SKFont font)
    {
        // Runs are short; a long one borrows its room.
        SKRect[]? rented = null;
        var bounds = glyphs.Length <= 128
            ? stackalloc SKRect[glyphs.Length]
            : (rented = ArrayPool<SKRect>.Shared.Rent(glyphs.Length)).AsSpan(0, glyphs.Length);
        font.GetGlyphWidths(glyphs, [], bounds);
        var ink = SKRect.Empty;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var glyph = bounds[i];
            glyph.Offset(places[i]);
            if (!glyph.IsEmpty) ink = ink.IsEmpty ? glyph : SKRect.Union(ink, glyph);
        }
        if (rented != null) ArrayPool<SKRect>.Shared.Return(rented);
        // Emboldening thickens each stroke by well under a sixteenth of the size.
        ink.Inflate(font.Size / 16, font.Size / 16);
        return ink;
    }

    private SKFont Font(GlyphQuad quad) => Font(quad.Glyph.Face, quad.Format.Size, quad.Format.Bold, quad.Format.Italic);

    private SKFont Font(SKTypeface face, float size, bool bold, bool italic)
    {
        var key = (Face: face, Size: size, Bold: bold, Italic: italic);
        if (fonts.TryGetValue(key, out var font)) return font;
        return fonts[key] = new SKFont(key.Face, key.Size, skewX: key.Italic ? -0.2f : 0)
        {
            Embolden = key.Bold,
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };
    }

    /// <summary>Two by two pixels, stretched so that their centres fall on the glyph's corners.</summary>
    private static SKShader CornerShading(GlyphQuad quad)
    {
        using var corners = new SKBitmap(2, 2);
        corners.Pixels = [ToSkia(quad.TopLeft), ToSkia(quad.TopRight), ToSkia(quad.BottomLeft), ToSkia(quad.BottomRight)];
        var box = quad.Box;
        var placing = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left - box.Width / 2, -box.Top - box.Height / 2);
        return corners.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, placing);
    }
}
