using System.Diagnostics;
using SkiaSharp;

namespace OmenYears.Desktop;

/// <summary>A resizable native window that shows the canvas letterboxed, through GL where there is any.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const float ShareOfScreen = 0.9f;

    /// <summary>
    /// The canvas is never drawn smaller than half its size, where body text comes to 14 pixels and the smallest text
    /// to 10; below that the writing cannot be read.
    /// </summary>
    private static readonly Vector2 SmallestSize = Stage.CanvasSize / 2;
    private const int IconSize = 128;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly Painter painter = new();

    /// <param name="size">In screen points; by default as large as fits the screen.</param>
    public GameWindow(string title, Vector2? size = null, bool waitsForDisplay = true)
    {
        KeepLargeBlocksApart();
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException(
                "没有可以打开游戏窗口的显示器。" + StartupException.OnThisSystem("请在 Windows 桌面上启动游戏。", "请在 Mac 的桌面上启动游戏。",
                    "请在图形桌面（X11 或 Wayland）中启动游戏。"),
                "There is no display to open the game's window on. " + StartupException.OnThisSystem("Start the game from the Windows desktop.",
                    "Start the game from the Mac's desktop.", "Start the game from a graphical desktop (X11 or Wayland)."));
        }

        size ??= FittingSize();
        GlSurface.AskForStencil();
        window = Create(title, size.Value, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && GlSurface.TryCreate(window, waitsForDisplay) is { } gl)
        {
            surface = gl;
        }
        else
        {
            if (window != null) SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Create(title, size.Value, 0);
            if (window == null)
            {
                throw new StartupException("无法打开游戏窗口。请更新显卡驱动，再启动游戏。",
                    $"The game's window cannot be opened: {SDL_GetError()} Update the graphics driver, then start the game again.");
            }
            surface = new SoftwareSurface(window);
        }
        SDL_SetWindowMinimumSize(window, (int)SmallestSize.X, (int)SmallestSize.Y);
    }

    public bool UsesGl => surface is GlSurface;

    private Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Tells the player something in a window of its own, where there is any screen, and waits until it is closed.</summary>
    /// <remarks>Windows and macOS have message boxes of their own that read Chinese; others have none that surely do.</remarks>
    public static void Alert(string title, string message)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
        }
        else
        {
            RefusalWindow.Show(title, message);
        }
    }

    /// <summary>How long the last <see cref="Draw"/> took to draw the tree, and then to hand it to the display.</summary>
    public (TimeSpan Painting, TimeSpan Presenting) LastDraw { get; private set; }

    public void Draw(Node stage)
    {
        var pixels = Pixels;
        if (pixels.X < 1 || pixels.Y < 1 || surface.Begin((int)pixels.X, (int)pixels.Y) is not { } canvas) return;
        var start = Stopwatch.GetTimestamp();
        painter.PaintKeeping(stage, canvas, pixels, surface.HoldsLastFrame);
        var painted = Stopwatch.GetTimestamp();
        surface.Present(painter.LastChanged);
        LastDraw = (Stopwatch.GetElapsedTime(start, painted), Stopwatch.GetElapsedTime(painted));
    }

    /// <summary>Puts the last frame drawn on the screen, if it is not there yet.</summary>
    public void ShowDrawn() => surface.Show();

    public void SetIcon(Sprite sprite)
    {
        using var picture = new Snapshot(new ImageView { Sprite = sprite }.Sized(IconSize));
        fixed (byte* pixels = picture.Pixels)
        {
            var icon =
                SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        painter.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static SDL_Window* Create(string title, Vector2 size, SDL_WindowFlags flags) => SDL_CreateWindow(
        title, (int)size.X, (int)size.Y,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private static Vector2 FittingSize()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)) return Stage.CanvasSize / 2;
        return Vector2.Round(
            Stage.CanvasSize * Painter.FitScale(Stage.CanvasSize, new Vector2(screen.w, screen.h) * ShareOfScreen));
    }
}

/// <summary>What a window is drawn on.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether the canvas that <see cref="Begin"/> returned last still holds every pixel drawn on it.</summary>
    bool HoldsLastFrame { get; }

    SKCanvas? Begin(int width, int height);

    /// <summary>
    /// Hands over what was drawn since <see cref="Begin"/>, where it differs from the frame before only in the rectangles
    /// given, if any are; it may reach the screen only at the next call.
    /// </summary>
    void Present(IReadOnlyList<SKRectI>? changed);

    /// <summary>Shows the next frame whole, after the window's pixels may have been lost.</summary>
    void Forget();

    /// <summary>Puts the frame handed over last on the screen, if it is not there yet.</summary>
    void Show();
}
