using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using OmenYears.Desktop;

namespace OmenYears.Tools.Saves;

/// <summary>Which state the store was left in, by how far the last write had got, or whether the game closed it itself.</summary>
public enum KillOutcome { DuringAWriteKeptPrevious, DuringAWriteKeptNew, BetweenWrites, ClosedOnSignal }

/// <summary>
/// Kills a process that is playing on a real store, or asks it to stop as a logout does, and continues from what it left.
/// </summary>
public static class KillTrial
{
    public const string VictimCommand = "victim";

    private const string Life = "CurrentGameSaver", Saving = "saving", Writing = "writing", Written = "written";
    private const int MostSaves = 8, LongestDelayMicroseconds = 4000;

    // Two lines for each write of the turns played, with room to spare.
    private const int MostLines = 2000, MostSaid = 4000;

    private static readonly TimeSpan VictimPatience = TimeSpan.FromMinutes(2);

    /// <exception cref="GameFault">
    /// The store is neither as before the last write nor as after it, its file alone lacks a finished write, the game did not
    /// close it when asked to stop, or it does not play.
    /// </exception>
    public static KillOutcome Run(int seed)
    {
        using var folder = new TempFolder();
        using var alone = new TempFolder();
        var asked = seed % 4 == 0;
        var (previous, unfinished, exitCode, said) = StartAndKill(folder["saves.db"], seed, asked);
        if (asked && (exitCode != 0 || File.Exists(folder["saves.db-journal"])))
        {
            throw new GameFault($"Asked to stop, the game ended with {exitCode} and left the store open. It said: {said}");
        }

        // The file that a player copies must hold each finished write, whatever lies beside it.
        File.Copy(folder["saves.db"], alone["saves.db"]);
        using (var copy = new SqlitePreferenceFile(alone["saves.db"]))
        {
            if (unfinished is null && (copy.KeptAside != null || Digest(copy.ReadAll()) != previous))
            {
                throw new GameFault("The store's file alone does not hold the last write.");
            }
        }

        using var store = new SqlitePreferenceFile(folder["saves.db"]);
        var found = Digest(store.ReadAll());
        if (store.KeptAside != null || (found != previous && found != unfinished)) throw new GameFault("The store is not whole.");
        Continue(store);
        if (asked) return KillOutcome.ClosedOnSignal;
        if (unfinished is null) return KillOutcome.BetweenWrites;
        return found == previous ? KillOutcome.DuringAWriteKeptPrevious : KillOutcome.DuringAWriteKeptNew;
    }

    /// <returns>0 when asked to stop, as the game does.</returns>
    public static int PlayUntilKilled(string path, int seed)
    {
        using var signals = new QuitSignals();
        using var store = new SqlitePreferenceFile(path);
        using var game = new GameDriver(seed, adjust: options => options with { Store = new AnnouncingStore(store) });
        game.StartLife(new[] { WorldLine.农民, WorldLine.猎人, WorldLine.贵族 }[seed % 3], stories: true);
        for (var turn = 0; turn < 2 * MostSaves; turn++)
        {
            game.PassTurn(stories: true);
            if (signals.Received) return 0;
        }
        return 1;
    }

    /// <returns>
    /// The digests of the store after the last finished write, and after the one under way, if any; and how the game ended.
    /// </returns>
    private static (string Previous, string? Unfinished, int ExitCode, string Said) StartAndKill(string path, int seed, bool ask)
    {
        var random = new Random(seed);
        var savesLeft = random.Next(1, MostSaves + 1);
        var delay = TimeSpan.FromMicroseconds(random.Next(LongestDelayMicroseconds));
        string[] arguments = [typeof(KillTrial).Assembly.Location, "saves", VictimCommand, path, $"{seed}"];
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = victim.StandardError.ReadToEndAsync();

        (string Previous, string? Unfinished) state = (Digest([]), null);
        // A game that hangs, or writes on without end, fails the trial instead of holding it up for good.
        using var patience = new CancellationTokenSource(VictimPatience);
        try
        {
            for (var lines = 0; victim.StandardOutput.ReadLineAsync(patience.Token).AsTask().Result?.Split(' ') is [var stage, var digest]; lines++)
            {
                if (lines == MostLines) throw new GameFault($"The game wrote more than {MostLines} lines.");
                state = stage == Written ? (digest, null) : (state.Previous, digest);
                if (stage != Saving || --savesLeft != 0) continue;
                var announced = Stopwatch.GetTimestamp();
                while (Stopwatch.GetElapsedTime(announced) < delay) Thread.SpinWait(10);
                if (ask) Process.Start("kill", ["-TERM", $"{victim.Id}"]).WaitForExit();
                else victim.Kill();
            }
            if (!victim.WaitForExit(VictimPatience)) throw new GameFault($"The game did not end within {VictimPatience.TotalSeconds} s.");
        }
        catch (AggregateException error) when (error.InnerException is OperationCanceledException)
        {
            throw new GameFault($"The game ran for more than {VictimPatience.TotalSeconds} s.");
        }
        finally
        {
            if (!victim.HasExited) victim.Kill(entireProcessTree: true);
        }
        // What a failing game wrote to its error stream tells why; the end of it is enough.
        var said = errors.Wait(TimeSpan.FromSeconds(10)) ? errors.Result.Trim() : "";
        if (said.Length > MostSaid) said = "…" + said[^MostSaid..];
        return savesLeft <= 0 ? (state.Previous, state.Unfinished, victim.ExitCode, said)
            : throw new GameFault($"The game ended by itself with {victim.ExitCode}. It said: {said}");
    }

    private static void Continue(SqlitePreferenceFile store)
    {
        using var game = new GameDriver(adjust: options => options with { Store = store });
        var saved = Prefs.GetString(Life);
        if (saved == "")
        {
            game.AwaitMenu();
            return;
        }
        game.RestartAndContinue(toMap: false);
        game.Life.SaveLife();
        if (Prefs.GetString(Life) != saved) throw new GameFault("The continued life is not the saved one.");
        game.ReturnToMap();
        // A game stopped in a crisis goes on with its enemy on the map, and no turn passes before it has been fought.
        if (EventManager.Instance.evilCrystal.IsFull())
        {
            var enemy = game.Map.currentRegionDisplay?.battleEvent is [var name, ..]
                ? game.Host.Stage.FindAll<MapAreaButton>().Find(button => button.Name == name + "_MapBattleBtn") : null;
            game.Tap(enemy ?? throw new GameFault($"The continued crisis has no enemy to fight. {game.Describe()}"));
            game.Tap("迎战");
            return;
        }
        game.PassTurn(stories: true);
    }

    private static string Digest(Dictionary<string, object> values) => Convert.ToHexString(SHA256.HashData(
        Encoding.UTF8.GetBytes(string.Join('\n', values.OrderBy(value => value.Key, StringComparer.Ordinal)))));

    /// <summary>Tells the killer, before and after each write, what the store is to hold.</summary>
    private sealed class AnnouncingStore(IPreferenceFile store) : IPreferenceFile
    {
        private readonly MemoryPreferenceFile expected = new();

        public string? KeptAside => store.KeptAside;

        public Dictionary<string, object> ReadAll() => store.ReadAll();

        public void Write(IReadOnlyDictionary<string, object?> changes)
        {
            expected.Write(changes);
            var digest = Digest(expected.Values);
            Console.WriteLine($"{(changes.ContainsKey(Life) ? Saving : Writing)} {digest}");
            store.Write(changes);
            Console.WriteLine($"{Written} {digest}");
        }
    }
}
