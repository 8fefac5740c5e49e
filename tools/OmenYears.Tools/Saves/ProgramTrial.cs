using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;

namespace OmenYears.Tools.Saves;

/// <summary>
/// Plays what players do to their saves through the packaged game in a real window: damaged stores, stores replaced or
/// overwritten while the game runs, a deleted journal, a read-only store, a second copy, a start killed as it sets a
/// damaged store aside. Each case holds the game to this: it starts, or refuses with the real cause; nothing that it
/// committed is lost; a damaged store is kept once, unchanged; and no half-made store is left.
/// </summary>
public sealed class ProgramTrial
{
    private const string Life = "CurrentGameSaver", Notices = "UnreadSaveNotices", Store = "saves.db";

    /// <summary>How long a started game may go without showing anything before it counts as having started without a word.</summary>
    private static readonly TimeSpan Silence = TimeSpan.FromSeconds(20);

    private readonly PackagedGame game;
    private readonly Dictionary<string, object> life, withLife, older, other;

    public ProgramTrial(PackagedGame game)
    {
        this.game = game;
        using var driver = new GameDriver(seed: 5);
        driver.AwaitMenu();
        other = driver.Store.ReadAll();
        driver.StartLife(WorldLine.农民, stories: true);
        older = driver.Store.ReadAll();
        driver.PassTurn(stories: true);
        life = driver.Store.ReadAll();
        // A notice that the player has not closed yet: closing it is a commit that the trial can ask for at any moment.
        withLife = new(life) { [Notices] = RecordJson.Write(new List<string> { "存档试验：请关闭这条消息。" }) };
    }

    public static readonly string[] Cases =
    [
        "damage in the header", "damage in the middle", "two starts after a damage", "a kill during a set-aside",
        "a store replaced while running", "a store overwritten in place while running",
        "a store overwritten by writing an older one into it while running", "its journal deleted while running",
        "a read-only store", "a second copy", "an empty store", "another program's database",
    ];

    /// <exception cref="GameFault">The game lost a save, named a wrong cause, or left the folder in a bad state.</exception>
    public string Run(string name)
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        var store = data[Store];
        switch (name)
        {
            case "damage in the header":
            case "damage in the middle":
            case "two starts after a damage":
                {
                    var damaged = Damage(store, inHeader: name != "damage in the middle");
                    StartAndQuit(screen, data, "the notice of the damaged store");
                    if (name == "two starts after a damage") StartAndQuit(screen, data, "the notice at the second start");
                    KeptOnce(data, damaged);
                    break;
                }
            case "a kill during a set-aside":
                {
                    var damaged = Damage(store, inHeader: false);
                    using (var first = new Running(game, screen, data))
                    {
                        Until(() => SetAsideBegun(data) || first.Process.HasExited, "the damaged store to be set aside");
                        first.Process.Kill();
                        first.Process.WaitForExit();
                    }
                    StartAndQuit(screen, data, "the notice of the damaged store after the kill");
                    KeptOnce(data, damaged);
                    break;
                }
            case "a store replaced while running":
                return ChangeWhileRunning(screen, data, game.Replace, Prepared(data["other.db"], other), store);
            case "a store overwritten in place while running":
                return ChangeWhileRunning(screen, data, game.Overwrite, Prepared(data["other.db"], other), store);
            case "a store overwritten by writing an older one into it while running":
                return ChangeWhileRunning(screen, data, game.OverwriteByWriting, Prepared(data["older.db"], older), store);
            case "its journal deleted while running":
                return ChangeWhileRunning(screen, data, game.Delete, store + "-journal");
            case "a read-only store":
                {
                    Prepared(store, withLife);
                    if (!game.Shell(screen, game.MakeReadOnly, store)) throw new GameFault("The store could not be made read-only.");
                    var before = File.ReadAllBytes(store);
                    using var running = new Running(game, screen, data);
                    if (running.Await() is { } refusal)
                    {
                        Refused(running, refusal, "只读", "read-only");
                        if (!File.ReadAllBytes(store).SequenceEqual(before) || Extra(data).Length > 0) throw new GameFault("A refusal changed the folder.");
                        return "refused as read-only";
                    }
                    // An administrator, or a system that lets the game write anyway.
                    CommitAndQuit(screen, running);
                    Kept(data);
                    return "started and saved";
                }
            case "a second copy":
                {
                    Prepared(store, withLife);
                    using var first = new Running(game, screen, data);
                    Started(first, "the first copy's notice");
                    // On the first copy's screen, which shows the first copy's windows: only its words tell.
                    using (var second = new Running(game, screen, data))
                    {
                        var refusal = second.Await(lookAtScreen: false) ?? throw new GameFault("The second copy started.");
                        Refused(second, refusal, "游戏已经在运行", "already running");
                    }
                    CommitAndQuit(screen, first);
                    Kept(data);
                    break;
                }
            case "an empty store":
            case "another program's database":
                {
                    if (name == "an empty store") File.WriteAllBytes(store, []);
                    else Foreign(store);
                    var before = File.ReadAllBytes(store);
                    using var running = new Running(game, screen, data);
                    if (running.Await() is { } refusal)
                    {
                        Refused(running, refusal, "", "");
                        if (!File.ReadAllBytes(store).SequenceEqual(before)) throw new GameFault("The refusal changed the file.");
                        return "refused";
                    }
                    Started(running, "a word about the file that is not the game's store");
                    Quit(running);
                    // Of an empty file there is nothing to keep.
                    if (before.Length > 0 && !Directory.GetFiles(data.Root).Any(file => File.ReadAllBytes(file).SequenceEqual(before)))
                    {
                        throw new GameFault("The file is kept nowhere as it was.");
                    }
                    NoHalfMadeStore(data);
                    return "told and kept";
                }
            default:
                throw new UsageException();
        }
        return "passed";
    }

    /// <summary>Starts the game, makes a change while it shows its notice, closes the notice to make it commit, and quits.</summary>
    /// <returns>The verdict, which tells whether the system let the change be made at all.</returns>
    private string ChangeWhileRunning(VirtualScreen screen, TempFolder data, string command, params string[] paths)
    {
        Prepared(data[Store], withLife);
        using var running = new Running(game, screen, data);
        Started(running, "the notice");
        var journal = File.Exists(data[Store + "-journal"]);
        // A Windows program that holds the file may refuse the change; the game must then simply go on.
        var changed = game.Shell(screen, command, paths);
        CommitAndQuit(screen, running, () =>
        {
            if (journal && !File.Exists(data[Store + "-journal"]))
            {
                throw new GameFault($"After {(changed ? "" : "a failed ")}'{command}', the game saved without a journal: a crash in that save would have damaged the store.");
            }
        });
        Kept(data);
        return changed ? "passed" : "passed; the system refused the change";
    }

    private void StartAndQuit(VirtualScreen screen, TempFolder data, string what)
    {
        using var running = new Running(game, screen, data);
        Started(running, what);
        Quit(running);
    }

    /// <summary>Closes the notice, which the game writes down at once, and asks the game to close.</summary>
    private void CommitAndQuit(VirtualScreen screen, Running running, Action? whileRunning = null)
    {
        Until(() =>
        {
            TapTheNotice(screen);
            return !Shows(screen);
        }, "the notice to close on a tap");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        if (running.Process.HasExited) throw new GameFault($"The game stopped after the save: {running.Errors}");
        whileRunning?.Invoke();
        Quit(running);
    }

    private void Quit(Running running)
    {
        game.Quit(running.Process, running.Screen);
        Until(() => running.Process.HasExited, "the game to close when asked");
        if (running.Process.ExitCode != 0) throw new GameFault($"The game closed with {running.Process.ExitCode}: {running.Errors}");
    }

    private static void Started(Running running, string what)
    {
        if (running.Await() is { } refusal) throw new GameFault($"Waiting for {what}, the game refused: {refusal}");
        if (!running.Shown) throw new GameFault($"The game started without {what}.");
    }

    /// <summary>Answers the refusal's window, and holds its words to the cause.</summary>
    private static void Refused(Running running, string refusal, string chinese, string english)
    {
        var lines = refusal.Split('\n');
        if (lines.Length < 2 || !lines[0].Contains(chinese) || !lines[1].Contains(english, StringComparison.OrdinalIgnoreCase))
        {
            throw new GameFault($"The refusal names another cause than '{english}': {refusal}");
        }
        // Again until it ends: on a busy machine the window may not be up yet when the refusal has been written.
        Until(() =>
        {
            running.Answer();
            return running.Process.WaitForExit(TimeSpan.FromSeconds(2));
        }, "the game to end once its refusal was answered");
        if (running.Process.ExitCode != 1) throw new GameFault($"The refusal ended the game with {running.Process.ExitCode}.");
    }

    /// <summary>The life and the last commit are in the store, which opens whole, beside no half-made store.</summary>
    private void Kept(TempFolder data)
    {
        NoHalfMadeStore(data);
        var values = ReadAlone(data);
        if (!Equals(values.GetValueOrDefault(Life), withLife[Life])) throw new GameFault("The life is lost.");
        if (values.ContainsKey(Notices)) throw new GameFault("The save made while the change was in place is lost.");
    }

    /// <summary>Exactly one copy of the damaged store is kept, unchanged, and the store now opens whole.</summary>
    private static void KeptOnce(TempFolder data, byte[] damaged)
    {
        NoHalfMadeStore(data);
        var copies = Directory.GetFiles(data.Root, Store + ".damaged-*").Where(file => !file.EndsWith("-journal")).ToArray();
        if (copies.Length != 1) throw new GameFault($"{copies.Length} copies of the damaged store are kept: {string.Join(", ", copies.Select(copy => $"{Path.GetFileName(copy)} of {new FileInfo(copy).Length} bytes"))}, of {damaged.Length} bytes damaged.");
        if (!File.ReadAllBytes(copies[0]).SequenceEqual(damaged)) throw new GameFault("The copy of the damaged store is not the damaged store.");
        ReadAlone(data);
    }

    private static void NoHalfMadeStore(TempFolder data)
    {
        foreach (var made in (string[])[".fresh", ".ready", ".copying"])
        {
            if (Directory.GetFiles(data.Root, Store + made + "*") is [var left, ..]) throw new GameFault($"{Path.GetFileName(left)} is left.");
        }
    }

    /// <summary>The store as a copy of its files elsewhere opens, so that reading it changes nothing here.</summary>
    private static Dictionary<string, object> ReadAlone(TempFolder data)
    {
        using var copy = new TempFolder();
        foreach (var ending in (string[])["", "-journal", "-wal"])
        {
            if (File.Exists(data[Store + ending])) File.Copy(data[Store + ending], copy[Store + ending]);
        }
        using var store = new SqlitePreferenceFile(copy[Store]);
        return store.KeptAside is null ? store.ReadAll() : throw new GameFault("The store is not whole.");
    }

    private static string[] Extra(TempFolder data) => [.. Directory.GetFiles(data.Root, Store + ".*")];

    private static bool SetAsideBegun(TempFolder data) =>
        Directory.EnumerateFiles(data.Root, Store + ".*").Any(file => file.Contains(".damaged-") || file.Contains(".copying") || file.Contains(".fresh"));

    private static string Prepared(string path, Dictionary<string, object> values)
    {
        using (var store = new SqlitePreferenceFile(path)) store.Write(values.ToDictionary(value => value.Key, value => (object?)value.Value));
        return path;
    }

    /// <summary>
    /// Spoils the file's header, or the head of a page in its middle, where the table's structure is rather than the text
    /// of a save. The store holds no notice of its own, so that any notice shown is the game's word of the damage.
    /// </summary>
    /// <returns>The damaged store's bytes.</returns>
    private byte[] Damage(string path, bool inHeader)
    {
        const int PageSize = 4096;
        var bytes = File.ReadAllBytes(Prepared(path, life));
        var (start, length) = inHeader ? (16, 84) : (bytes.Length / PageSize / 2 * PageSize, 64);
        new Random(7).NextBytes(bytes.AsSpan(start, length));
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    private static void Foreign(string path)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE photos (name TEXT, taken INTEGER); INSERT INTO photos VALUES ('海边', 1700000000)";
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Taps the notice's button where the screen shows it: the first window of a Wine session may be put anywhere on the
    /// screen, and smaller, as if the screen were another size.
    /// </summary>
    private static void TapTheNotice(VirtualScreen screen)
    {
        var seen = (from y in Enumerable.Range(VirtualScreen.Height * 2 / 10 / 4, VirtualScreen.Height * 4 / 10 / 4)
                    from x in Enumerable.Range(0, VirtualScreen.Width / 4)
                    where screen.PixelAt(4 * x, 4 * y) == NoticeButton
                    select (X: 4 * x, Y: 4 * y)).ToList();
        if (seen.Count == 0) return;
        screen.Pointer("mousemove", $"{(int)seen.Average(at => at.X)}", $"{(int)seen.Average(at => at.Y)}", "click", "1", "sleep", "0.5");
    }

    private static bool Shows(VirtualScreen screen) => screen.Middle().Count(pixel => pixel == NoticeButton) > 20;

    /// <summary>The face of the notice's button, as 0xRRGGBB.</summary>
    private static readonly int NoticeButton = Convert.ToInt32(Theme.PlainButton.Fill.ToHex(), 16);

    private static void Until(Func<bool> condition, string what, TimeSpan? limit = null)
    {
        var patience = limit ?? PackagedGame.Patience;
        if (!SpinWait.SpinUntil(condition, patience)) throw new GameFault($"Waited {patience.TotalSeconds} s for {what}.");
    }

    /// <summary>One start of the game, with what it says on standard error.</summary>
    private sealed class Running : IDisposable
    {
        private readonly StringBuilder errors = new();
        private readonly TempFolder data;

        public Running(PackagedGame game, VirtualScreen screen, TempFolder data)
        {
            (Screen, this.data) = (screen, data);
            Process = game.Start(screen, data.Root);
            Process.ErrorDataReceived += (_, line) =>
            {
                // The sound library's complaints of a machine without a sound card are not the game's words.
                if (line.Data is null or "" || line.Data.StartsWith("ALSA lib ", StringComparison.Ordinal)) return;
                lock (errors) errors.Append(line.Data).Append('\n');
            };
            Process.OutputDataReceived += (_, _) => { };
            Process.BeginErrorReadLine();
            Process.BeginOutputReadLine();
        }

        public Process Process { get; }
        public VirtualScreen Screen { get; }

        /// <summary>Whether the game showed its notice window.</summary>
        public bool Shown { get; private set; }

        public string Errors
        {
            get
            {
                lock (errors) return errors.ToString().Trim();
            }
        }

        /// <summary>Waits until the game shows a notice, refuses or ends, or has run a while without a word.</summary>
        /// <returns>The refusal that it wrote, if any.</returns>
        public string? Await(bool lookAtScreen = true)
        {
            var opened = Stopwatch.StartNew();
            Stopwatch? quiet = null;
            Until(() =>
            {
                if (lookAtScreen && Shows(Screen)) return Shown = true;
                // A refusal is written out just before its window opens: the system's message box on Windows.
                if (Process.HasExited || Errors.Length > 0) return true;
                if (quiet is null && File.Exists(data[Store + "-journal"])) quiet = Stopwatch.StartNew();
                return quiet?.Elapsed > Silence;
            }, "the game to show a notice or a refusal");
            Thread.Sleep(TimeSpan.FromSeconds(1));
            if (Process.HasExited) Process.WaitForExit();
            if (Process.HasExited && Process.ExitCode == 0) throw new GameFault("The game ended by itself.");
            return Errors.Length > 0 && !Shown ? Errors : null;
        }

        /// <summary>Closes the refusal's window with the keyboard, as a player may; it has the focus.</summary>
        public void Answer() => Screen.Pointer("key", "Return");

        public void Dispose()
        {
            if (!Process.HasExited) Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
            Process.Dispose();
        }
    }
}
