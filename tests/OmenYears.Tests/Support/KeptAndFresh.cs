using SkiaSharp;

namespace OmenYears.Tests.Support;

/// <summary>
/// Draws a tree each frame with one painter that keeps what it can, as the window does, and with a new painter that draws
/// it all afresh, and compares the two frames. Unless asked to, the keeping painter copies nothing from a sheet, so that
/// what it keeps must match to the byte. A window beside them is given only what the keeping painter says has changed,
/// and must show its frame to the byte.
/// </summary>
public sealed class KeptAndFresh : IDisposable
{
    private readonly Vector2 pixels;
    private readonly Painter keeping;
    private readonly SKBitmap kept, fresh, window;
    private readonly SKCanvas keptCanvas, freshCanvas, windowCanvas;
    private readonly bool holdsFrames;

    /// <param name="holdsFrames">
    /// Whether the keeping painter's target goes on holding its last frame, as a window's buffer of its own does, rather
    /// than being filled with another colour before each frame.
    /// </param>
    public KeptAndFresh(Vector2 pixels, bool sheets = false, bool holdsFrames = false)
    {
        (this.pixels, keeping, this.holdsFrames) = (pixels, new Painter { UsesSheets = sheets }, holdsFrames);
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        (kept, fresh, window) = (new SKBitmap(info), new SKBitmap(info), new SKBitmap(info));
        (keptCanvas, freshCanvas, windowCanvas) = (new SKCanvas(kept), new SKCanvas(fresh), new SKCanvas(window));
        windowCanvas.Clear(SKColors.Cyan);
    }

    /// <summary>How many pixels the window was given in the last frame.</summary>
    public long Shown { get; private set; }

    /// <summary>How many pictures and texts the keeping painter copied from its sheet in the last frame.</summary>
    public int CopiedFromSheet => keeping.CopiedFromSheet;

    /// <summary>How many texts the keeping painter put together from glyph copies in the last frame.</summary>
    public int AssembledFromGlyphs => keeping.AssembledFromGlyphs;

    /// <summary>Whether the two frames of the tree agree in every byte, to within some steps.</summary>
    public bool Agree(Node root, int steps = 0) => Compare(root, steps) == null;

    /// <summary>
    /// Draws the tree both ways and tells where they differ by more than some steps: the pixel rectangle that holds every
    /// such byte and the largest difference; nothing when they agree.
    /// </summary>
    public Mismatch? Compare(Node root, int steps = 0)
    {
        PaintKept(root);
        using (var painter = new Painter()) painter.Paint(root, freshCanvas, pixels);
        ReadOnlySpan<byte> keptBytes = kept.GetPixelSpan(), freshBytes = fresh.GetPixelSpan();
        return Differ(kept.Width, keptBytes, freshBytes, steps) ?? Differ(kept.Width, window.GetPixelSpan(), keptBytes, 0);
    }

    private static Mismatch? Differ(int width, ReadOnlySpan<byte> keptBytes, ReadOnlySpan<byte> freshBytes, int steps)
    {
        if (keptBytes.SequenceEqual(freshBytes)) return null;
        Mismatch? found = null;
        var (step, limit) = (Vector<byte>.Count, new Vector<byte>((byte)steps));
        for (var start = 0; start < keptBytes.Length; start += step)
        {
            // Most frames differ only by rounding, so the bytes are looked at a vector at a time until one differs more.
            if (start + step <= keptBytes.Length)
            {
                var (a, b) = (new Vector<byte>(keptBytes[start..]), new Vector<byte>(freshBytes[start..]));
                if (!Vector.GreaterThanAny(Vector.Max(a, b) - Vector.Min(a, b), limit)) continue;
            }
            for (var i = start; i < Math.Min(start + step, keptBytes.Length); i++)
            {
                var difference = Math.Abs(keptBytes[i] - freshBytes[i]);
                if (difference <= steps) continue;
                var (x, y) = (i / 4 % width, i / 4 / width);
                found = found is { } soFar
                    ? new Mismatch(Math.Min(x, soFar.Left), Math.Min(y, soFar.Top), Math.Max(x, soFar.Right), Math.Max(y, soFar.Bottom),
                        Math.Max(difference, soFar.Largest))
                    : new Mismatch(x, y, x, y, difference);
            }
        }
        return found;
    }

    private void PaintKept(Node root)
    {
        // What the target held before must not show through.
        if (!holdsFrames) keptCanvas.Clear(SKColors.Magenta);
        keeping.PaintKeeping(root, keptCanvas, pixels, holdsFrames);
        var whole = new SKRectI(0, 0, kept.Width, kept.Height);
        Shown = 0;
        using var image = SKImage.FromBitmap(kept);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach (var part in keeping.LastChanged ?? [whole])
        {
            windowCanvas.DrawImage(image, part, part, SKSamplingOptions.Default, copy);
            Shown += (long)part.Width * part.Height;
        }
    }

    /// <summary>The pixels where two frames differ, edges included, and the largest difference of a byte.</summary>
    public readonly record struct Mismatch(int Left, int Top, int Right, int Bottom, int Largest)
    {
        public override string ToString() => $"pixels {Left}..{Right} × {Top}..{Bottom} differ by up to {Largest}";
    }

    public void Dispose()
    {
        keptCanvas.Dispose();
        freshCanvas.Dispose();
        windowCanvas.Dispose();
        window.Dispose();
        kept.Dispose();
        fresh.Dispose();
        keeping.Dispose();
    }
}
