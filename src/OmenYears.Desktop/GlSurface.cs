using SkiaSharp;

namespace OmenYears.Desktop;

/// <summary>
/// Draws straight into the window's GL frame buffer. A frame is shown only once the next has been drawn, or when the
/// window is told to show it: a software renderer fills in the pixels on threads of its own, and so the next frame is
/// made while it fills in this one, rather than after: a pipelined present, at up to one frame of latency.
/// </summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const long TextureBudget = 64 << 20;

    /// <summary>
    /// Textures that nothing has used for this long are let go, once in so many frames. Skia keeps a texture that the
    /// game has let go of, to use again for one of the same size, up to its budget: such as the images of a screen that
    /// has closed, which would otherwise stay in memory for as long as the window is open. One that is used again, as a
    /// layer drawn anew is, is used again within a frame or two; a second is long enough, where five seconds kept a closed
    /// screen's layers and backdrop, some eight megabytes, through much of the next screen.
    /// </summary>
    private const int UnusedMilliseconds = 1000, FramesBetweenPurges = 60;

    private int framesSincePurge;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private readonly delegate* unmanaged<void> startDrawing;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <summary>Whether a frame has been handed over that is not on the screen yet.</summary>
    private bool unshown;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu, nint flush)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
        startDrawing = (delegate* unmanaged<void>)flush;
        gpu.SetResourceCacheLimit(TextureBudget);
    }

    /// <summary>
    /// Glyphs that the game does not copy onto a sheet of its own go into Skia's atlas, which is made a page at a time:
    /// pages of 1 MB, up to four, rather than 4 MB at once for the few glyphs that go there.
    /// </summary>
    private static readonly GRContextOptions Options = new() { GlyphCacheTextureMaximumBytes = 1 << 20 };

    public static void AskForStencil() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null) return null;
        // GLX hands out a pointer for any name at all, and calling its "egl" ones crashes.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        var flush = SDL_GL_GetProcAddress("glFlush");
        if (functions != null && flush != 0 && GRContext.CreateGl(functions, Options) is { } gpu)
        {
            SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
            return new GlSurface(window, context, gpu, flush);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (target?.Width != width || target.Height != height)
        {
            // A frame of the old size would be shown stretched.
            unshown = false;
            Release();
            target = new GRBackendRenderTarget(
                width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    /// <summary>
    /// Never: after a swap the window's buffer may hold anything at all, so each frame is drawn whole. Drawing it into a
    /// buffer of its own, to be copied whole to the window's, would cost a software renderer more than it saves.
    /// </summary>
    public bool HoldsLastFrame => false;

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        Show();
        if (++framesSincePurge >= FramesBetweenPurges)
        {
            framesSincePurge = 0;
            gpu.PurgeUnusedResources(UnusedMilliseconds);
        }
        gpu.Flush();
        // Without this the renderer would start on the frame only when it is shown.
        startDrawing();
        unshown = true;
    }

    public void Forget()
    {
    }

    public void Show()
    {
        if (!unshown) return;
        unshown = false;
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Release();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void Release()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
