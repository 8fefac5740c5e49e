/*
 * Starts the real game as a process of its own on a virtual X server, and follows it only as a
 * player or the system could: by the colours on the screen, clicks and keys, the exit code,
 * standard error and the files it leaves. Since the window appears in its own time, the tests poll
 * Shows until a colour comes or goes, or Patience runs out.
 */
using System.Diagnostics;
using OmenYears.Desktop;

namespace OmenYears.Tests.Desktop;

public class WindowTests
{
    /// <summary>
    /// Limits each single wait, not a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickInTheRealWindowChangesThePicture(bool hasGl)
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        // A damaged store gives a window that waits in the middle of the screen for a tap on its background.
        File.WriteAllText(data["saves.db"], new string('x', 5000));
        var start = VirtualScreen.StartInfo(screen.Display, VirtualScreen.Game, "--data-dir", data.Root);
        // A library that cannot be loaded leaves SDL without OpenGL, so this row covers drawing
        // the window without it.
        if (!hasGl) start.Environment["SDL_OPENGL_LIBRARY"] = "none";
        using var game = Process.Start(start)!;
        try
        {
            Assert.True(SpinWait.SpinUntil(() => Shows(screen, Theme.PlainButton.Fill), Patience), "The tip never showed.");

            // Clicks again until the tip is gone, as a first click may come before the window
            // takes input.
            Assert.True(SpinWait.SpinUntil(ClickCloses, Patience), "The click changed nothing.");
            // A crash would remove the tip's colour too, so the process must still be running.
            Assert.False(game.HasExited);

            // Asked to stop as a logout asks, the game closes its store as closing the window does.
            Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
            Assert.True(game.WaitForExit(Patience));
            Assert.Equal(0, game.ExitCode);
            // SQLite removes its journal when a transaction ends; one left here would mean that
            // the store was not closed properly.
            Assert.False(File.Exists(data["saves.db-journal"]));
        }
        finally
        {
            // After a failed check the game is still running and would outlive the test and its
            // folder.
            if (!game.HasExited) game.Kill();
            game.WaitForExit();
        }
        Assert.DoesNotContain(" Error ", File.ReadAllText(data["game.log"]));

        bool ClickCloses()
        {
            // The point lies near the left edge at half height, on the background beside the tip;
            // the pause gives the game time to redraw.
            screen.Pointer("mousemove", "60", "500", "click", "1", "sleep", "0.5");
            return !Shows(screen, Theme.PlainButton.Fill);
        }
    }

    [LinuxTheory]
    [InlineData("no display", 1, "没有可以打开游戏窗口的显示器", "no display")]
    [InlineData("no font", 1, "找不到中文字体", "No Chinese font")]
    [InlineData("folder is a file", 1, "无法写入存档文件夹", "Cannot write to the data folder")]
    [InlineData("already running", 1, "游戏已经在运行", "already running")]
    [InlineData("bad settings", 1, "无法读取设置文件", "settings.json")]
    [InlineData("bad channel", 2, "没有名为“Nowhere”的渠道", "There is no channel")]
    public void WhatStopsTheGameIsShownAndSaidInChineseWithTheEnglishBeneath(
        string trouble, int exitCode, string chinese, string english)
    {
        using var data = new TempFolder();
        using var firstCopy = trouble == "already running" ? new DataFolder(data.Root, LogLevel.Warning) : null;
        // The store is the lock, and it is opened beside the rest of the start.
        _ = firstCopy?.Store;
        // The misspelt key makes the file well-formed JSON that must still be refused.
        File.WriteAllText(data["settings.json"], trouble == "bad settings" ? """{"Chanel": 1}""" : "{}");
        // Lists no font folders, so a game pointed to this file finds no fonts at all.
        File.WriteAllText(data["fonts.conf"], $"<fontconfig><cachedir>{data.Root}</cachedir></fontconfig>");
        using var screen = trouble == "no display" ? null : new VirtualScreen();
        var start = VirtualScreen.StartInfo(screen?.Display ?? "", VirtualScreen.Game,
            "--data-dir", trouble == "folder is a file" ? data["settings.json"] : data.Root,
            "--channel", trouble == "bad channel" ? "Nowhere" : "GlobalStoreChannel");
        if (trouble == "no font") start.Environment["FONTCONFIG_FILE"] = data["fonts.conf"];

        using var game = Process.Start(start)!;
        // Reading starts while the game runs; the rest is read after its end, and the two are
        // joined in order below.
        var said = game.StandardError.ReadLineAsync();

        if (screen != null)
        {
            Assert.True(SpinWait.SpinUntil(() => Shows(screen, Theme.Slate), Patience), "The refusal was never shown.");
            // It stays until the player closes it.
            Assert.False(game.WaitForExit(500));
            screen.Pointer("key", "Return");
        }
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(exitCode, game.ExitCode);
        var lines = $"{said.Result}\n{game.StandardError.ReadToEnd()}".Split('\n');
        var chineseLine = Array.FindIndex(lines, line => line.Contains(chinese));
        Assert.True(chineseLine >= 0, string.Join('\n', lines));
        // The English must stand on the line directly after the Chinese.
        Assert.Contains(english, lines[chineseLine + 1]);
    }

    /// <summary>
    /// Asks for more than 20 pixels of exactly this colour, so that a few stray ones do not count.
    /// </summary>
    private static bool Shows(VirtualScreen screen, Color color) =>
        screen.Middle().Count(pixel => pixel.ToString("X6") == color.ToHex()) > 20;

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        /// <summary>
        /// xUnit runs a theory whose Skip is null and reports the text as the reason otherwise.
        /// </summary>
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
    }
}
