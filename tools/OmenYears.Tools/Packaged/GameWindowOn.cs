using System.Diagnostics;

namespace OmenYears.Tools.Packaged;

/// <summary>
/// How a control looks where it is, drawn by the game without a window: its place on the canvas, and pixels about it.
/// </summary>
internal sealed record Look(string Caption, Vector2 Place, int[] Colours)
{
    /// <summary>Where about a control's centre its look is taken, in canvas units.</summary>
    public static readonly Vector2[] Around =
        [.. from x in Enumerable.Range(-5, 11) from y in Enumerable.Range(-2, 5) select new Vector2(6 * x, 6 * y)];

    /// <exception cref="GameFault">No control of that caption can be tapped.</exception>
    public static Look Of(GameDriver game, string caption)
    {
        var control = Control(game, caption);
        using var picture = new Snapshot(game.Host.Stage);
        var pixels = picture.Pixels;
        var colours = new int[Around.Length];
        for (var i = 0; i < Around.Length; i++)
        {
            var (x, y) = ((int)(picture.Width / 2f + control.CanvasPosition.X + Around[i].X),
                (int)(picture.Height / 2f - control.CanvasPosition.Y - Around[i].Y));
            var at = (y * picture.Width + x) * 4;
            colours[i] = (pixels[at] << 16) | (pixels[at + 1] << 8) | pixels[at + 2];
        }
        return new Look(caption, control.CanvasPosition, colours);
    }

    /// <exception cref="GameFault">No control of that caption can be tapped.</exception>
    public static Node Control(GameDriver game, string caption) =>
        game.Controls.FirstOrDefault(control => GameDriver.CaptionsOf(control).Contains(caption) && game.CanReach(control))
        ?? throw new GameFault($"There is no '{caption}' to tap. {game.Describe()}");
}

/// <summary>
/// Where the options of a story's page are: the lowest, and the width and height of a row of them, which holds one or two;
/// and the button that ends a turn.
/// </summary>
internal sealed record Options(Vector2 Lowest, float Width, float Height, Vector2 Confirm);

/// <summary>The game's window on a virtual screen, looked at and tapped where the canvas puts things.</summary>
internal sealed class GameWindowOn
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualScreen screen;
    private readonly Process game;
    private Vector2 origin, size;

    /// <exception cref="GameFault">No window opened.</exception>
    public GameWindowOn(VirtualScreen screen, Process game)
    {
        (this.screen, this.game) = (screen, game);
        if (!Until(Measure, Patience)) throw new GameFault($"No window opened in {Patience.TotalSeconds} s.");
    }

    /// <exception cref="GameFault">It did not come in time, or the game ended.</exception>
    public void Await(Look look, string what)
    {
        if (!Until(() => game.HasExited || Shows(look), Patience) || game.HasExited)
        {
            throw new GameFault($"Waited {Patience.TotalSeconds} s for {what}{Ended()}.");
        }
    }

    /// <summary>
    /// Taps the control once it shows, and again while it stays, since a screen can show its controls before it takes taps.
    /// </summary>
    /// <exception cref="GameFault">It did not come or did not go in time, or the game ended.</exception>
    public void Press(Look control, string what)
    {
        Await(control, $"'{control.Caption}' on {what}");
        var deadline = Stopwatch.StartNew();
        while (!game.HasExited && deadline.Elapsed < Patience)
        {
            if (Shows(control)) TapAt(control.Place);
            if (Until(() => !Shows(control), TimeSpan.FromSeconds(2))) return;
        }
        throw new GameFault($"Pressed '{control.Caption}' on {what} for {Patience.TotalSeconds} s, and it stayed{Ended()}.");
    }

    /// <summary>
    /// Reads on and takes an option until the looks are back, as a player who clicks through does: ends the turn if asked,
    /// taps the text, then each place up the foot of the page where an option may be, so that every option of up to three
    /// rows is tried in turn.
    /// </summary>
    /// <exception cref="GameFault">It did not come back in time, or the game ended.</exception>
    public void ReadThrough(Options options, Look[] until, string what)
    {
        Vector2[] places =
        [
            options.Confirm, new(0, options.Lowest.Y / 4),
            .. from step in Enumerable.Range(0, 6)
               from side in (float[])[-1, 0, 1]
               select options.Lowest + new Vector2(side * options.Width / 4, step * options.Height / 2),
        ];
        var deadline = Stopwatch.StartNew();
        // A screen takes taps half a second after it opens.
        Thread.Sleep(1000);
        for (var tap = 0; !Array.TrueForAll(until, Shows); tap++)
        {
            if (game.HasExited || deadline.Elapsed > 2 * Patience)
            {
                throw new GameFault($"Clicked for {deadline.Elapsed.TotalSeconds:0} s waiting for {what}{Ended()}.");
            }
            TapAt(places[tap % places.Length]);
            Thread.Sleep(250);
        }
    }

    /// <summary>Looks every tenth of a second, and tells whether the condition came to hold in that time.</summary>
    private static bool Until(Func<bool> condition, TimeSpan limit)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > limit) return false;
            Thread.Sleep(100);
        }
        return true;
    }

    private string Ended() => game.HasExited ? $", but the game ended with {game.ExitCode}" : "";

    /// <summary>
    /// Whether the screen there looks as the look. The window's scale differs, so the edges of letters do not match, but
    /// most of what the look covers is the control's face.
    /// </summary>
    private bool Shows(Look look)
    {
        var differences = Look.Around.Zip(look.Colours, (offset, colour) =>
        {
            var (x, y) = ScreenAt(look.Place + offset);
            var seen = screen.PixelAt(x, y);
            return Math.Abs((seen >> 16) - (colour >> 16)) + Math.Abs(((seen >> 8) & 255) - ((colour >> 8) & 255))
                + Math.Abs((seen & 255) - (colour & 255));
        }).Order().ToList();
        return differences[differences.Count / 2] < 16;
    }

    private void TapAt(Vector2 point)
    {
        var (x, y) = ScreenAt(point);
        screen.Pointer("mousemove", $"{x}", $"{y}", "click", "1");
    }

    private (int X, int Y) ScreenAt(Vector2 point)
    {
        var scale = MathF.Min(size.X / Stage.CanvasSize.X, size.Y / Stage.CanvasSize.Y);
        return ((int)(origin.X + size.X / 2 + point.X * scale), (int)(origin.Y + size.Y / 2 - point.Y * scale));
    }

    /// <summary>Finds the game's window and where it is.</summary>
    private bool Measure()
    {
        var answer = screen.Ask("search", "--onlyvisible", "--pid", $"{game.Id}", "--name", ".", "getwindowgeometry",
            "--shell");
        var values = answer.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('='))
            .Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => float.Parse(pair[1]));
        if (!values.TryGetValue("WIDTH", out var width) || width < 100) return false;
        (origin, size) = (new Vector2(values["X"], values["Y"]), new Vector2(width, values["HEIGHT"]));
        return true;
    }
}
