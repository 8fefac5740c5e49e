using SkiaSharp;
using Svg.Skia;

namespace OmenYears.Engine.Drawing;

/// <summary>A named picture. Its SVG is parsed when first needed and rasterised once for each size shown.</summary>
public sealed class Sprite
{
    /// <summary>How many sizes of the picture are kept for each graphics context, and for each way it faces.</summary>
    private const int SizesKept = 3;

    private readonly Lazy<SKPicture> picture;
    private readonly List<Rasterised> rasters = [];

    private readonly Func<string> svg;

    /// <param name="recording">
    /// Where a picture recorded from the drawing goes, and, where it is there, how it is read in place of the SVG.
    /// </param>
    internal Sprite(string name, string file, Func<string> svg, (string File, Func<byte[]>? Read) recording)
    {
        (Name, File, Recording, this.svg) = (name, file, recording.File, svg);
        picture = new Lazy<SKPicture>(() => Played(recording.Read) ?? Parse(svg()));
    }

    public string Name { get; }

    /// <summary>The SVG file or the recipes that the sprite is drawn from.</summary>
    public string File { get; }

    /// <summary>Where the picture recorded from the sprite goes, whether or not it has been recorded.</summary>
    public string Recording { get; }

    /// <summary>The size of the drawing's own view box.</summary>
    /// <exception cref="ContentException">The drawing or its recipe is faulty.</exception>
    public Vector2 Size => new(picture.Value.CullRect.Width, picture.Value.CullRect.Height);

    /// <summary>
    /// The drawing at a size, for a canvas in memory or, given its graphics context, on a graphics card. For the card the
    /// pixels go into a texture of their own and are not kept in memory as well, where they would only be a second copy.
    /// </summary>
    internal SKImage Raster(int width, int height, GRRecordingContext? gpu = null) => Raster(width, height, gpu, false, out _);

    /// <summary>
    /// The raster as above, or as seen in a mirror, which a figure facing the other way is copied from pixel for pixel;
    /// and the smallest rectangle of it that holds every pixel that is not clear.
    /// </summary>
    internal SKImage Raster(int width, int height, GRRecordingContext? gpu, bool mirrored, out SKRectI ink)
    {
        lock (rasters)
        {
            foreach (var raster in rasters)
            {
                if (raster.Width != width || raster.Height != height || raster.Gpu != gpu || raster.Mirrored != mirrored) continue;
                ink = raster.Ink;
                return raster.Image;
            }
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            if (mirrored) surface.Canvas.Scale(-1, 1, width / 2f, 0);
            surface.Canvas.Scale(width / Size.X, height / Size.Y);
            surface.Canvas.DrawPicture(picture.Value);
            var image = surface.Snapshot();
            var (solid, inked) = image.PeekPixels() is { } pixels ? Survey(pixels) : (false, SKRectI.Create(width, height));
            // Known to be opaque, the picture is drawn without blending it with what lies beneath, which spares a
            // renderer that draws in software a read of every pixel that a backdrop covers.
            if (solid && image.PeekPixels() is { } opaque
                && SKImage.FromPixelCopy(opaque.Info.WithAlphaType(SKAlphaType.Opaque), opaque.GetPixels(), opaque.RowBytes) is { } copy)
            {
                image.Dispose();
                image = copy;
            }
            if (gpu is GRContext card && image.ToTextureImage(card) is { } texture)
            {
                image.Dispose();
                image = texture;
            }
            // Counted without a closure, which would capture the arguments and so be made in every call, found or not.
            var (sameKind, oldest) = (0, (Rasterised?)null);
            foreach (var raster in rasters)
            {
                if (raster.Gpu != gpu || raster.Mirrored != mirrored) continue;
                sameKind++;
                oldest ??= raster;
            }
            if (sameKind == SizesKept)
            {
                rasters.Remove(oldest!);
                // Another host may be drawing a raster in memory, but a texture serves only the thread that draws on its card.
                if (gpu != null) oldest!.Image.Dispose();
            }
            rasters.Add(new Rasterised(width, height, image, gpu, solid, inked, mirrored));
            ink = inked;
            return image;
        }
    }

    /// <summary>
    /// Lets go of the textures made for a graphics card, which are drawn again from the picture when next needed. Rasters
    /// in memory stay, since another host may be drawing them.
    /// </summary>
    internal void ForgetTextures(GRRecordingContext gpu)
    {
        lock (rasters)
        {
            foreach (var raster in rasters)
            {
                if (raster.Gpu == gpu) raster.Image.Dispose();
            }
            rasters.RemoveAll(raster => raster.Gpu == gpu);
        }
    }

    /// <summary>Whether the drawing has been rasterised at that size, for that canvas.</summary>
    internal bool HasRaster(int width, int height, GRRecordingContext? gpu, bool mirrored = false)
    {
        lock (rasters)
        {
            // Asked for every picture in every frame, so without a closure to allocate.
            foreach (var raster in rasters)
            {
                if (raster.Width == width && raster.Height == height && raster.Gpu == gpu && raster.Mirrored == mirrored) return true;
            }
            return false;
        }
    }

    /// <summary>Whether every pixel of the raster of that size, for that canvas, is fully opaque.</summary>
    internal bool IsOpaque(int width, int height, GRRecordingContext? gpu = null)
    {
        var image = Raster(width, height, gpu);
        lock (rasters)
        {
            foreach (var raster in rasters)
            {
                if (raster.Image == image) return raster.Opaque;
            }
            return false;
        }
    }

    /// <summary>Whether every pixel is fully opaque, and the bounds of those that are not fully clear.</summary>
    private static (bool Opaque, SKRectI Ink) Survey(SKPixmap pixels)
    {
        var whole = SKRectI.Create(pixels.Width, pixels.Height);
        if (pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888)) return (false, whole);
        var bytes = pixels.GetPixelSpan();
        var (opaque, left, top, right, bottom) = (true, pixels.Width, pixels.Height, 0, 0);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = bytes.Slice(y * pixels.RowBytes, 4 * pixels.Width);
            // Alpha is the last of each pixel's four bytes.
            for (var x = 0; x < pixels.Width; x++)
            {
                var alpha = row[4 * x + 3];
                if (alpha != 255) opaque = false;
                if (alpha == 0) continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y + 1));
            }
        }
        return (opaque, left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty);
    }

    /// <param name="Gpu">The graphics context that holds the image as a texture, or none for pixels in memory.</param>
    /// <param name="Opaque">Whether every pixel is fully opaque.</param>
    /// <param name="Ink">The bounds of the pixels that are not fully clear.</param>
    /// <param name="Mirrored">Whether it is drawn as seen in a mirror, right for left.</param>
    private sealed record Rasterised(
        int Width, int Height, SKImage Image, GRRecordingContext? Gpu, bool Opaque, SKRectI Ink, bool Mirrored);

    /// <summary>
    /// The drawing read afresh from its SVG, as a recorded picture, which draws it as the SVG does and is read again in a
    /// few milliseconds, where the SVG reader's first use in a process takes a fifth of a second for the logo.
    /// </summary>
    /// <exception cref="ContentException">The drawing is faulty.</exception>
    public byte[] Record()
    {
        using var drawing = Parse(svg());
        using var data = drawing.Serialize();
        return data.ToArray();
    }

    /// <summary>
    /// A recording that cannot be read, as one made by another build of the drawing library may not be, is passed over
    /// for the SVG itself.
    /// </summary>
    private static SKPicture? Played(Func<byte[]>? recorded)
    {
        if (recorded == null) return null;
        try
        {
            return SKPicture.Deserialize(recorded());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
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
