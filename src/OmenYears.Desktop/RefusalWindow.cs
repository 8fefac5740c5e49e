using OmenYears.Game.UI.Widgets;

namespace OmenYears.Desktop;

/// <summary>
/// A small window that says why the game cannot start, drawn as the game draws its own windows, so that its Chinese reads
/// wherever the game's font does. It waits until the player closes it.
/// </summary>
internal static unsafe class RefusalWindow
{
    private const float MostWidth = 720, ShareOfScreen = 0.9f;

    /// <param name="message">Its first line is shown large, and the lines after it beneath, smaller.</param>
    /// <returns>Whether the window could be shown.</returns>
    public static bool Show(string title, string message)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return false;
        SDL_Rect screen;
        var width = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? Math.Min(MostWidth, screen.w * ShareOfScreen)
            : MostWidth;
        var (page, button) = Page(message, width);
        var window = SDL_CreateWindow(title, (int)width, (int)page.Size.Y, SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window == null)
        {
            SDL_Quit();
            return false;
        }
        try
        {
            int pixelWidth, pixelHeight;
            SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
            using var picture = new Snapshot(page, pixelWidth / width);
            Present(window, picture);
            var corner = button.ToCanvas(new Vector2(button.Bounds.Left, button.Bounds.Top));
            var far = button.ToCanvas(new Vector2(button.Bounds.Right, button.Bounds.Bottom));
            WaitForClose(window, picture, point =>
            {
                // From window points, down from the top left, to the page's units, up from its middle.
                var onPage = new Vector2(point.X - width / 2, page.Size.Y / 2 - point.Y);
                return onPage.X >= corner.X && onPage.X <= far.X && onPage.Y <= corner.Y && onPage.Y >= far.Y;
            });
            return true;
        }
        finally
        {
            SDL_DestroyWindow(window);
            SDL_Quit();
        }
    }

    private static (Node Page, Node Button) Page(string message, float width)
    {
        var (first, rest) = message.IndexOf('\n') is var end and >= 0 ? (message[..end], message[(end + 1)..]) : (message, "");
        // With no Chinese face, only the English beneath can be read.
        if (!Font.Kai.HasChinese) (first, rest) = (rest, "");
        var button = new TextView(Font.Kai.HasChinese ? "确定" : "OK", Theme.Caption.In(Theme.Ink)) { Align = Anchor.Center }
            .On(Theme.PrimaryButton).Pad(26, 8).AtLeast(Theme.ControlHeight).Wide(220).Anchored(Anchor.Center);
        Node[] texts = rest == "" ? [new TextView(first, Theme.Body)] : [new TextView(first, Theme.Body), new TextView(rest, Theme.Note)];
        var page = new ColumnLayout([.. texts, button]) { Spacing = 24 }.On(new BoxStyle(Theme.Slate)).Pad(36);
        return (page.Sized(width, page.Measure(width).Y), button);
    }

    private static void WaitForClose(SDL_Window* window, Snapshot picture, Func<Vector2, bool> onButton)
    {
        SDL_Event next;
        while (SDL_WaitEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                    or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                    return;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when onButton(new Vector2(next.button.x, next.button.y)):
                    return;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    Present(window, picture);
                    break;
            }
        }
    }

    private static void Present(SDL_Window* window, Snapshot picture)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null) return;
        fixed (byte* pixels = picture.Pixels)
        {
            var source = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, picture.Width * 4);
            SDL_BlitSurface(source, null, target, null);
            SDL_DestroySurface(source);
        }
        SDL_UpdateWindowSurface(window);
    }
}
