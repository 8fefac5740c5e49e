using SkiaSharp;

namespace OmenYears.Tests.Support;

/// <summary>
/// Draws a tree each frame with one painter that keeps what it can, as the window does, and with a new painter that draws
/// it all afresh, and compares the two frames. Unless asked to, the keeping painter copies nothing from a sheet, so that
/// what it keeps must match to the byte.
/// </summary>
public sealed class KeptAndFresh : IDisposable
{
    private readonly Vector2 pixels;
    private readonly Painter keeping;
    private readonly SKBitmap kept, fresh;
    private readonly SKCanvas keptCanvas, freshCanvas;

    public KeptAndFresh(Vector2 pixels, bool sheets = false)
    {
        (this.pixels, keeping) = (pixels, new Painter { UsesSheets = sheets });
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        (kept, fresh) = (new SKBitmap(info), new SKBitmap(info));
        (keptCanvas, freshCanvas) = (new SKCanvas(kept), new SKCanvas(fresh));
    }

    /// <summary>How many pictures and texts the keeping painter copied from its sheet in the last frame.</summary>
    public int CopiedFromSheet => keeping.CopiedFromSheet;

    /// <summary>How many texts the keeping painter put together from glyph copies in the last frame.</summary>
    public int AssembledFromGlyphs => keeping.AssembledFromGlyphs;

    /// <summary>Whether the two frames of the tree agree in every byte, to within some steps.</summary>
    public bool Agree(Node root, int steps = 0)
    {
        // What the target held before must not show through.
        keptCanvas.Clear(SKColors.Magenta);
        keeping.PaintKeeping(root, keptCanvas, pixels);
        using (var painter = new Painter()) painter.Paint(root, freshCanvas, pixels);
        ReadOnlySpan<byte> keptBytes = kept.GetPixelSpan(), freshBytes = fresh.GetPixelSpan();
        if (steps == 0) return keptBytes.SequenceEqual(freshBytes);
        for (var i = 0; i < keptBytes.Length; i++)
        {
            if (Math.Abs(keptBytes[i] - freshBytes[i]) > steps) return false;
        }
        return true;
    }

    public void Dispose()
    {
        keptCanvas.Dispose();
        freshCanvas.Dispose();
        kept.Dispose();
        fresh.Dispose();
        keeping.Dispose();
    }
}
