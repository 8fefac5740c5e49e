using System.Diagnostics;

namespace OmenYears.Tools.Packaged;

/// <summary>
/// Plays a few turns through a player's folder of the game, in its window on a virtual screen: a returning player's life
/// is continued from the title and taken through its turns' stories, and what the game then saved is read back.
/// </summary>
public static class PackagedTrial
{
    private const int Seed = 7, Turns = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <returns>1 if the game did not start, got stuck, logged an error or did not save its turns.</returns>
    public static int Run(string folder)
    {
        try
        {
            var (from, to) = Play(folder);
            Console.WriteLine(RecordJson.Write(new Dictionary<string, int> { ["from"] = from, ["to"] = to }));
            return 0;
        }
        catch (GameFault fault)
        {
            Console.WriteLine(RecordJson.Write(new Dictionary<string, string> { ["fault"] = fault.Message }));
            return 1;
        }
    }

    private static (int From, int To) Play(string folder)
    {
        var launcher = Path.GetFullPath(Path.Combine(folder, OperatingSystem.IsWindows() ? "OmenYears.exe" : "OmenYears"));
        if (!File.Exists(launcher)) throw new UsageException();
        using var data = new TempFolder();
        var (turn, looks) = Prepare(data["saves.db"]);

        using var screen = new VirtualScreen();
        string[] arguments = ["--data-dir", data.Root, "--seed", $"{Seed}", "--channel", "GlobalStoreChannel"];
        var start = new ProcessStartInfo(launcher, arguments)
        {
            Environment = { ["DISPLAY"] = screen.Display, ["WAYLAND_DISPLAY"] = null, ["XDG_SESSION_TYPE"] = "x11" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        _ = game.StandardOutput.ReadToEndAsync();
        var said = game.StandardError.ReadToEndAsync();
        try
        {
            var window = new GameWindowOn(screen, game);
            window.Press(looks.Continue, "the title");
            Look[] map = [looks.NextTurn, looks.Home];
            window.ReadThrough(looks.Options, map, $"the map of turn {turn}");
            for (var played = 0; played < Turns; played++)
            {
                window.Press(looks.NextTurn, $"the map of turn {turn + played}");
                window.ReadThrough(looks.Options, map, $"the stories of turn {turn + played + 1} to end on the map");
            }

            // Asked to stop as a logout asks, the game closes its store.
            Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
            if (!game.WaitForExit(Patience)) throw new GameFault("Asked to stop, the game went on running.");
            if (game.ExitCode != 0) throw new GameFault($"Asked to stop, the game ended with {game.ExitCode}.");
        }
        catch (GameFault fault)
        {
            throw new GameFault($"{fault.Message} It said: {Said()}");
        }
        finally
        {
            if (!game.HasExited) game.Kill();
            game.WaitForExit();
        }

        var log = File.Exists(data["game.log"]) ? File.ReadAllText(data["game.log"]) : "";
        if (log.Contains(" Error ")) throw new GameFault($"The game logged errors:\n{log}");
        var saved = SavedTurn(data["saves.db"]);
        if (saved != turn + Turns) throw new GameFault($"The game played from turn {turn} to {turn + Turns}, but saved turn {saved}.");
        return (turn, saved);

        string Said() => said.IsCompleted ? said.Result.Trim() : "";
    }

    /// <summary>
    /// A returning player's life a turn in, in the store; how the title and the map look where their buttons are, and
    /// where a story's options and the question that ends a turn have theirs, as the same game lays them out without a
    /// window.
    /// </summary>
    private static (int Turn, Looks Looks) Prepare(string path)
    {
        using var store = new SqlitePreferenceFile(path);
        using var game = new GameDriver(Seed, adjust: options => options with { Store = store });
        game.StartLife(WorldLine.农民, stories: true);
        game.PassTurn(stories: true);
        var turn = game.Life.timeSystem.Turn;
        game.Restart();
        game.OpenTitle();
        game.Run(1);
        var continuing = Look.Of(game, "重回异世");
        game.Tap("重回异世");
        game.RunUntil(() => game.Host.Stage.SceneName == GameScenes.Life && game.TopPanel != null);
        // A story's page has its options at its foot, the lowest where its button that reads on is.
        foreach (var _ in game.While(() => !game.CanTap("继续"), rounds: 20))
        {
            game.TapAt(new Vector2(0, -100));
            game.Run(0.5);
        }
        // It is in its place once it has slid in.
        game.Run(2);
        var foot = Look.Control(game, "继续");
        var (lowest, size) = (foot.CanvasPosition, foot.Size);
        game.ReturnToMap();
        game.Run(1);
        // The map lies open when its home shows beside the button, which the clouds between turns hide.
        var (nextTurn, home) = (Look.Of(game, "下一回合"), Look.Of(game, "小屋"));
        game.Tap("下一回合");
        game.Run(1);
        // The question is left unanswered here, so the store keeps the turn as it was saved.
        var options = new Options(lowest, size.X, size.Y, Look.Control(game, "确定").CanvasPosition);
        return (turn, new Looks(continuing, nextTurn, home, options));
    }

    private static int SavedTurn(string path)
    {
        using var store = new SqlitePreferenceFile(path);
        using var game = new GameDriver(Seed, adjust: options => options with { Store = store });
        game.RestartAndContinue(toMap: false);
        return game.Life.timeSystem.Turn;
    }

    private sealed record Looks(Look Continue, Look NextTurn, Look Home, Options Options);
}
