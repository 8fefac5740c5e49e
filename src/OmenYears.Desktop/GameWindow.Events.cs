namespace OmenYears.Desktop;

// The system reports the first finger of a touch screen as the left button, so touch needs nothing of its own.
public sealed unsafe partial class GameWindow
{
    private Node? typingInto;

    /// <summary>Hands the game all that the player has done since the last call.</summary>
    public void PumpEvents(GameHost host)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
            {
                host.NeedsRedraw = true;
                surface.Forget();
            }
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT) host.Quit();
            else if (Translate(next) is { } input) host.Input.Post(input);
        }
    }

    /// <summary>Turns the input method on while a text field has the focus, with its candidates beside the field.</summary>
    public void FollowFocus(Node? field)
    {
        if (typingInto == field) return;
        typingInto = field;
        if (field is null)
        {
            SDL_StopTextInput(window);
            return;
        }
        var corner = ToWindow(field.ToCanvas(new Vector2(field.Bounds.Left, field.Bounds.Top)));
        var size = ToWindow(field.ToCanvas(new Vector2(field.Bounds.Right, field.Bounds.Bottom))) - corner;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.Move, ToCanvas(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(e.button.down ? InputKind.Press : InputKind.Release, ToCanvas(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, Notches: e.wheel.y - e.wheel.x),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new(InputKind.Composition, Text: e.edit.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN => e.key.key switch
        {
            SDL_Keycode.SDLK_ESCAPE => new(InputKind.Key, Key: Key.Escape),
            SDL_Keycode.SDLK_BACKSPACE => new(InputKind.Key, Key: Key.Backspace),
            SDL_Keycode.SDLK_V when (e.key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 =>
                new(InputKind.Text, Text: SDL_GetClipboardText() ?? ""),
            _ => null,
        },
        _ => null,
    };

    private Vector2 ToCanvas(float x, float y) => (new Vector2(x, y) - Points / 2) / PointsPerUnit;

    private Vector2 ToWindow(Vector2 point) => point * PointsPerUnit + Points / 2;

    /// <summary>The window's size in the units of pointer events, which on a dense display are not pixels.</summary>
    private Vector2 Points => Pixels / SDL_GetWindowPixelDensity(window);

    private Vector2 PointsPerUnit => new Vector2(1, -1) * Painter.FitScale(Stage.CanvasSize, Points);
}
