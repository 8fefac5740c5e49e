using System.Diagnostics;

namespace OmenYears.Tests.Desktop;

/// <summary>An X server of its own, with the tools to look at it and click on it.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Process server;

    public VirtualScreen()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "600x1000x24", "-fbdir", folder.Root])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>The screen's pixels, after a short header.</summary>
    public byte[] Picture => File.ReadAllBytes(folder["Xvfb_screen0"]);

    public void Pointer(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Display } })!;
        tool.WaitForExit();
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
