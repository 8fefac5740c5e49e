using SkiaSharp;
using Svg.Skia;

namespace OmenYears.Engine.Drawing;

/// <summary>A named picture. Its SVG is parsed when first needed and rasterised once for each size shown.</summary>
public sealed class Sprite
{
    private const int SizesKept = 3;

    private readonly Lazy<SKPicture> picture;
    private readonly List<SKImage> rasters = [];
    private readonly HashSet<SKImage> opaque = [], seeThrough = [];

    internal Sprite(string name, string file, Func<string> svg)
    {
        (Name, File) = (name, file);
        picture = new Lazy<SKPicture>(() => Parse(svg()));
    }

    public string Name { get; }
    public string File { get; }

    /// <summary>The size of the drawing's own view box.</summary>
    /// <exception cref="ContentException">The drawing or its recipe is faulty.</exception>
    public Vector2 Size => new(picture.Value.CullRect.Width, picture.Value.CullRect.Height);

    internal static void WarmUpReader() => _ = new Sprite("", "", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0h1v1z" fill="#000" stroke="#000"/></svg>
        """).Size;

    internal SKImage Raster(int width, int height)
    {
        lock (rasters)
        {
            foreach (var raster in rasters)
            {
                if (raster.Width == width && raster.Height == height) return raster;
            }
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            surface.Canvas.Scale(width / Size.X, height / Size.Y);
            surface.Canvas.DrawPicture(picture.Value);
            // Not disposed: another host may be drawing it.
            if (rasters.Count == SizesKept) rasters.RemoveAt(0);
            rasters.Add(surface.Snapshot());
            return rasters[^1];
        }
    }

    /// <summary>Whether every pixel of the raster of that size is fully opaque.</summary>
    internal bool IsOpaque(int width, int height)
    {
        var raster = Raster(width, height);
        lock (rasters)
        {
            if (opaque.Contains(raster)) return true;
            if (seeThrough.Contains(raster)) return false;
            // Forgotten with the rasters they describe.
            opaque.IntersectWith(rasters);
            seeThrough.IntersectWith(rasters);
            var pixels = raster.PeekPixels();
            var solid = pixels != null && AllOpaque(pixels);
            (solid ? opaque : seeThrough).Add(raster);
            return solid;
        }
    }

    private static bool AllOpaque(SKPixmap pixels)
    {
        if (pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888)) return false;
        var bytes = pixels.GetPixelSpan();
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = bytes.Slice(y * pixels.RowBytes, 4 * pixels.Width);
            // Alpha is the last of each pixel's four bytes.
            for (var i = 3; i < row.Length; i += 4)
            {
                if (row[i] != 255) return false;
            }
        }
        return true;
    }

    private SKPicture Parse(string text)
    {
        try
        {
            using var svg = new SKSvg();
            var drawing = svg.FromSvg(text) ?? throw new ContentException("content/" + File, 1, $"'{Name}' draws nothing");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
            return recorder.EndRecording();
        }
        catch (System.Xml.XmlException error)
        {
            throw new ContentException("content/" + File, error.LineNumber, $"'{Name}': {error.Message}");
        }
    }
}
