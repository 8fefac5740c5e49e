using SkiaSharp;

namespace OmenYears.Tests.Support;

/// <summary>
/// Draws a tree each frame with one painter that keeps what it can, as the window does, and with a new painter that draws
/// it all afresh, and compares the two frames.
/// </summary>
public sealed class KeptAndFresh : IDisposable
{
    private readonly Vector2 pixels;
    private readonly Painter keeping = new();
    private readonly SKBitmap kept, fresh;
    private readonly SKCanvas keptCanvas, freshCanvas;

    public KeptAndFresh(Vector2 pixels)
    {
        this.pixels = pixels;
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        (kept, fresh) = (new SKBitmap(info), new SKBitmap(info));
        (keptCanvas, freshCanvas) = (new SKCanvas(kept), new SKCanvas(fresh));
    }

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
