using System.Diagnostics;
using System.IO.Compression;

namespace OmenYears.Tools.Saves;

/// <summary>
/// The game as a player downloads it, unpacked into a folder of its own, with the means to start it and to change its
/// files as a player of that system would.
/// </summary>
public abstract class PackagedGame : IDisposable
{
    /// <summary>How long a file command or the game's start may take before the trial gives up on it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public TempFolder Folder { get; } = new();

    /// <summary>The unpacked game for a system: <c>linux-x64</c>, or <c>win-x64</c> under Wine.</summary>
    /// <exception cref="GameFault">The package has not been built, or the system cannot run here.</exception>
    public static PackagedGame For(string system) => system switch
    {
        "linux-x64" => new LinuxGame(),
        "win-x64" => new WineGame(),
        _ => throw new UsageException(),
    };

    /// <summary>Starts the game on a screen with that data folder, its standard error read by the caller.</summary>
    public abstract Process Start(VirtualScreen screen, string dataFolder);

    /// <summary>Asks the game to close, as closing its window or logging out does.</summary>
    public abstract void Quit(Process game, VirtualScreen screen);

    /// <summary>How many cases may run at once, each on a screen of its own.</summary>
    public virtual int AtOnce => 4;

    /// <summary>Ends whatever the system keeps running for the game after a case.</summary>
    public virtual void AfterCase() { }

    /// <summary>Runs a command of the system's own shell on files, and tells whether it succeeded.</summary>
    /// <param name="screen">The screen of the case, where the system may put windows of its own.</param>
    public abstract bool Shell(VirtualScreen screen, string command, params string[] paths);

    /// <summary>A command that puts a copy of one file over another in place, keeping the file that is open.</summary>
    public abstract string Overwrite { get; }

    /// <summary>The same, as a program does that writes another file's bytes into an open one.</summary>
    public abstract string OverwriteByWriting { get; }

    /// <summary>A command that puts another file in the place of one, as a new file.</summary>
    public abstract string Replace { get; }

    public abstract string Delete { get; }

    public abstract string MakeReadOnly { get; }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Folder.Dispose();
    }

    protected static string Archive(string name)
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "tool.sh"))) root = Path.GetDirectoryName(root) ?? throw new GameFault("No tool.sh above the tool.");
        var archive = Path.Combine(root, "dist", name);
        return File.Exists(archive) ? archive : throw new GameFault($"{archive} is missing: build it with ./tool.sh package first.");
    }

    /// <summary>Runs a program to its end, and tells whether it succeeded.</summary>
    protected static bool RunToEnd(ProcessStartInfo start, string what)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new GameFault($"Waited {Patience.TotalSeconds} s for {what} to end.");
        }
        return process.ExitCode == 0;
    }
}

/// <summary>The Linux package, run as it is.</summary>
public sealed class LinuxGame : PackagedGame
{
    private readonly string program;

    public LinuxGame()
    {
        if (!RunToEnd(new ProcessStartInfo("tar", ["-xzf", Archive("OmenYears-linux-x64.tar.gz"), "-C", Folder.Root]), "tar"))
        {
            throw new GameFault("The Linux package cannot be unpacked.");
        }
        program = Folder[Path.Combine("OmenYears-linux-x64", "OmenYears")];
    }

    public override string Overwrite => "cp {0} {1}";
    public override string OverwriteByWriting => "cat {0} > {1}";
    public override string Replace => "cp {0} {1}.new && mv {1}.new {1}";
    public override string Delete => "rm {0}";
    public override string MakeReadOnly => "chmod a-w {0}";

    public override Process Start(VirtualScreen screen, string dataFolder)
    {
        var start = VirtualScreen.StartInfo(screen.Display, "--data-dir", dataFolder);
        start.FileName = program;
        return Process.Start(start)!;
    }

    public override void Quit(Process game, VirtualScreen screen) => Process.Start("kill", ["-TERM", $"{game.Id}"])!.WaitForExit();

    public override bool Shell(VirtualScreen screen, string command, params string[] paths) =>
        RunToEnd(new ProcessStartInfo("sh", ["-c", string.Format(command, [.. paths.Select(Quote)])]), command);

    private static string Quote(string path) => $"'{path.Replace("'", "'\\''")}'";
}

/// <summary>
/// The Windows package under Wine, in a Wine folder of its own with Chinese settings. File changes are made with Windows
/// commands under the same Wine, since Wine holds Windows programs to each other's sharing rules but not Linux ones.
/// </summary>
public sealed class WineGame : PackagedGame
{
    private readonly TempFolder prefix = new();
    private readonly string program;

    public WineGame()
    {
        ZipFile.ExtractToDirectory(Archive("OmenYears-win-x64.zip"), Folder.Root);
        program = Folder[Path.Combine("OmenYears-win-x64", "OmenYears.exe")];
        var boot = Wine("wineboot", "-i");
        // Wine asks to install its .NET and web viewer when it makes a folder; the game brings its own runtime.
        boot.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        if (!RunToEnd(boot, "wineboot")) throw new GameFault("Wine cannot make its folder.");
        // Chinese (PRC), as a Chinese Windows is set.
        var settings = Path.Combine(prefix.Root, "locale.reg");
        File.WriteAllText(settings, "REGEDIT4\r\n\r\n[HKEY_CURRENT_USER\\Control Panel\\International]\r\n" +
            "\"Locale\"=\"00000804\"\r\n\"LocaleName\"=\"zh-CN\"\r\n");
        if (!RunToEnd(Wine("wine", "regedit", "/S", Windows(settings)), "regedit")) throw new GameFault("Wine takes no locale.");
    }

    /// <summary>
    /// The programs of one Wine folder share one desktop, which lives on the screen of the first of them: the cases take
    /// their turns, and the desktop ends with each.
    /// </summary>
    public override int AtOnce => 1;

    public override void AfterCase()
    {
        RunToEnd(Wine("wineserver", "-k"), "wineserver -k");
        RunToEnd(Wine("wineserver", "-w"), "wineserver -w");
    }

    public override string Overwrite => "copy /y {0} {1}";
    public override string OverwriteByWriting => "type {0} > {1}";
    public override string Replace => "move /y {0} {1}";
    public override string Delete => "del {0}";
    public override string MakeReadOnly => "attrib +r {0}";

    public override Process Start(VirtualScreen screen, string dataFolder)
    {
        var start = Wine("wine", program, "--data-dir", Windows(dataFolder));
        start.Environment["DISPLAY"] = screen.Display;
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        return Process.Start(start)!;
    }

    /// <summary>Without /f, taskkill asks the program's windows to close, as their close button does.</summary>
    public override void Quit(Process game, VirtualScreen screen) =>
        RunToEnd(Wine("wine", "taskkill", "/im", "OmenYears.exe"), "taskkill");

    /// <summary>The first program of a Wine session puts the desktop on its screen, which the game's windows then share.</summary>
    public override bool Shell(VirtualScreen screen, string command, params string[] paths)
    {
        var shell = Wine("wine", "cmd", "/c", string.Format(command, [.. paths.Select(path => $"\"{Windows(path)}\"")]));
        shell.Environment["DISPLAY"] = screen.Display;
        return RunToEnd(shell, command);
    }

    public override void Dispose()
    {
        RunToEnd(Wine("wineserver", "-k"), "wineserver -k");
        prefix.Dispose();
        base.Dispose();
    }

    /// <summary>Wine's drive Z is the Linux root.</summary>
    private static string Windows(string path) => "Z:" + path.Replace('/', '\\');

    private ProcessStartInfo Wine(string program, params string[] arguments) => new(program, arguments)
    {
        Environment =
        {
            ["WINEPREFIX"] = prefix.Root,
            ["WINEDEBUG"] = "-all",
            // A program that crashes ends, rather than waiting in a debugger for somebody to look.
            ["WINEDLLOVERRIDES"] = "winedbg.exe=d",
            // Wine 8 cannot run code from memory that .NET maps both writable and executable.
            ["DOTNET_EnableWriteXorExecute"] = "0",
            ["LANG"] = "zh_CN.UTF-8",
            // Wine reads Linux file names in the character set of this setting, and a system may lack the Chinese one.
            ["LC_CTYPE"] = "C.UTF-8",
            ["DISPLAY"] = "",
        },
    };
}
