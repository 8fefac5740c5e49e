using SkiaSharp;

namespace OmenYears.Engine.Drawing;

/// <summary>A picture of a node, drawn without a window by the same painter that draws with one.</summary>
public sealed class Snapshot : IDisposable
{
    private readonly SKBitmap bitmap;

    public Snapshot(Node root, float pixelsPerUnit = 1)
    {
        var pixels = Vector2.Round(root.Size * pixelsPerUnit);
        bitmap = new SKBitmap(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        painter.Paint(root, canvas, pixels);
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    /// <summary>Red, green, blue and alpha bytes, row by row from the top.</summary>
    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => bitmap.Dispose();
}
