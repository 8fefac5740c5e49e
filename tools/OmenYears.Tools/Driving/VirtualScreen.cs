using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace OmenYears.Tools.Driving;

/// <summary>An X server of its own, with the means to start programs on it, look at it and click on it.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 600, Height = 1067;

    private readonly TempFolder folder = new();
    private readonly Process server;
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor pixels;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Root];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Display = ":" + server.StandardOutput.ReadLine();
        var stream = new FileStream(folder["Xvfb_screen0"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var header = stream.Length - Width * Height * sizeof(int);
        file = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, false);
        pixels = file.CreateViewAccessor(header, 0, MemoryMappedFileAccess.Read);
    }

    public string Display { get; }

    /// <summary>The desktop game's program.</summary>
    public static string Game => typeof(Desktop.Program).Assembly.Location;

    /// <summary>How to start a .NET program on a display; an empty name is no display at all.</summary>
    public static ProcessStartInfo StartInfo(string display, params string[] programAndArguments) =>
        new("dotnet", programAndArguments)
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XDG_SESSION_TYPE"] = "x11" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

    /// <summary>Every tenth pixel, as 0xRRGGBB, of every tenth row of the middle fifth of the screen.</summary>
    public IEnumerable<int> Middle() =>
        from row in Enumerable.Range(Height * 4 / 100, Height * 2 / 100)
        from column in Enumerable.Range(0, Width / 10)
        select pixels.ReadInt32((row * Width + column) * 10L * sizeof(int)) & 0xffffff;

    /// <summary>A pixel of the screen, as 0xRRGGBB.</summary>
    public int PixelAt(int x, int y) => pixels.ReadInt32(((long)y * Width + x) * sizeof(int)) & 0xffffff;

    public void Pointer(params string[] arguments) => Ask(arguments);

    /// <summary>What xdotool answers, such as the place of a window.</summary>
    public string Ask(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            Environment = { ["DISPLAY"] = Display },
            RedirectStandardOutput = true,
        };
        using var tool = Process.Start(start)!;
        var answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return answer;
    }

    public void Dispose()
    {
        pixels.Dispose();
        file.Dispose();
        // Asked politely, the server removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
