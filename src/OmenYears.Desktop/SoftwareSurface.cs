using SkiaSharp;

namespace OmenYears.Desktop;

/// <summary>
/// Draws on the processor and copies the picture to the window, for machines with no GL: where the window still shows
/// the last frame, only what changed.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private SDL_Surface* shownOn;
    private SDL_Rect[] parts = [];

    public bool HoldsLastFrame { get; private set; }

    public SKCanvas? Begin(int width, int height)
    {
        HoldsLastFrame = bitmap?.Width == width && bitmap.Height == height;
        if (HoldsLastFrame) return canvas;
        Dispose();
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return canvas = new SKCanvas(bitmap);
    }

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        var picture = SDL_CreateSurfaceFrom(
            bitmap!.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        // A new buffer for the window, as after a change of size, holds nothing of the last frame.
        var shown = SDL_GetWindowSurface(window);
        if (changed == null || shown != shownOn)
        {
            SDL_BlitSurface(picture, null, shown, null);
            SDL_UpdateWindowSurface(window);
        }
        else if (changed.Count > 0)
        {
            if (parts.Length < changed.Count) parts = new SDL_Rect[changed.Count];
            for (var i = 0; i < changed.Count; i++)
            {
                var part = changed[i];
                parts[i] = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
                fixed (SDL_Rect* rect = &parts[i]) SDL_BlitSurface(picture, rect, shown, rect);
            }
            fixed (SDL_Rect* rects = parts) SDL_UpdateWindowSurfaceRects(window, rects, changed.Count);
        }
        shownOn = shown;
        SDL_DestroySurface(picture);
    }

    /// <summary>After the window has been covered or resized, the next frame goes to it whole.</summary>
    public void Forget() => shownOn = null;

    public void Show()
    {
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
