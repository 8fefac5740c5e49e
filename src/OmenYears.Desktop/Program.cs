using OmenYears.Game;
using OmenYears.Game.Core.Saving;

namespace OmenYears.Desktop;

/// <summary>Opens the data folder and the window, and runs the game in it.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.OutputEncoding = new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        try
        {
            Play(CommandLine.Parse(args));
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            // A game started from a file manager or a launcher has no console that anybody reads.
            GameWindow.Alert(OmenYearsGame.Title, refusal.Message);
            return refusal.ExitCode;
        }
        catch (Exception error)
        {
            // A program with no console would otherwise vanish without a word. The system still reports the crash as its own.
            GameWindow.Alert(OmenYearsGame.Title,
                $"游戏遇到意外的错误，只好停下。\nThe game met an unexpected error and has to stop: {error.GetType().Name}: {error.Message}");
            throw;
        }
    }

    private static void Play(CommandLine arguments)
    {
        using var signals = new QuitSignals();
        var hasFont = Task.Run(() => Font.Kai.HasChinese);
        var audio = new DeferredAudio();
        DataFolder? data = null;
        try
        {
            // Opening the window is the longest of what the first frame waits for, and only this thread may do it. The
            // content, the data folder and its store are found and opened, and the title built, beside it.
            using var starting = new StartingHost(() =>
            {
                // The store, the longest of this, is opened on a thread of its own as soon as its folder has been seen to.
                data = new DataFolder(arguments.DataDirectory, arguments.Developer ? LogLevel.Trace : LogLevel.Warning);
                var assets = FindContent();
                // The logo is all that the first frame shows.
                assets.Prepare("Logo");
                var (settings, seed) = Starting(arguments, data);
                return OmenYearsGame.Start(new HostOptions(assets)
                {
                    Seed = seed,
                    Store = data.Store,
                    Log = data.Log,
                    Audio = audio,
                    Web = new HttpWebClient(),
                    OpenInBrowser = address => SDL_OpenURL(address.AbsoluteUri),
                    DataDirectory = data.Directory,
                }, settings);
            });
            using var window = new GameWindow(OmenYearsGame.Title);
            if (!hasFont.Result)
            {
                throw NoFont();
            }

            // A data folder or a store that the game cannot play on stops it here, a second copy of the game among them,
            // before it draws anything or takes the speakers.
            var host = starting.Host;
            var loop = new MainLoop(host, window);
            loop.RunFrame();
            // The first frame goes up at once, and is not kept back for the one after it.
            window.ShowDrawn();
            // The logo fades in without a sound, and opening the speakers can take a system a tenth of a second.
            using var speakers = Speakers.Open();
            if (speakers != null) audio.HandTo(speakers.Mixer);
            // What the title needs once the logo stands still is read behind it, and not beside the work of the first frame.
            host.Assets.WarmUp();
            host.Assets.Prepare("Temple_Goddess");
            SaveWarmUp.Start();
            if (host.Assets.Sprites.Find("WindowIcon") is { } icon) window.SetIcon(icon);
            while (!host.QuitRequested && !signals.Received) loop.RunFrame();
            if (host.StoppedBy is { } reason) throw Refusal(reason);
        }
        finally
        {
            // The host has been shut down by now, and has written what it had to the store.
            data?.Dispose();
        }
    }

    /// <summary>The settings file's values under what the command line names, and the seed that the game starts from.</summary>
    public static (Game.Core.GameSettings Settings, int Seed) Starting(CommandLine arguments, DataFolder data) =>
        (arguments.Over(data.ReadSettings()), arguments.Seed ?? Random.Shared.Next());

    private static StartupException Refusal(Exception reason) => reason is ContentException
        ? new StartupException(
            $"游戏的内容文件有误，无法读取：{reason.Message}。请重新解压完整的游戏文件夹，再启动游戏。",
            $"The game's content cannot be read: {reason.Message}. Unpack the whole game folder again and start the game from it.")
        : new StartupException(
            $"游戏启动时出错：{reason.Message}。详情见存档文件夹里的 game.log。",
            $"The game failed as it started: {reason.Message}. The data folder's game.log tells more.");

    private static AssetLibrary FindContent()
    {
        try
        {
            return AssetLibrary.Locate();
        }
        catch (DirectoryNotFoundException error)
        {
            throw new StartupException(
                "找不到游戏的内容文件夹 content。请重新解压完整的游戏文件夹，再从其中启动游戏。",
                $"{error.Message} Unpack the whole game folder again and start the game from it.");
        }
    }

    private static StartupException NoFont() => new(
        "找不到中文字体。请重新解压完整的游戏文件夹（字体在其中的 fonts 文件夹里），" + StartupException.OnThisSystem(
            "或在 Windows 中安装楷体（KaiTi）或微软雅黑（Microsoft YaHei）。",
            "或在“字体册”中启用 Kaiti SC 或 PingFang SC。",
            "或安装一种中文字体，例如软件包 fonts-lxgw-wenkai（sudo apt install fonts-lxgw-wenkai）。"),
        "No Chinese font was found. Unpack the whole game folder again (the font is in its fonts folder), " +
        StartupException.OnThisSystem(
            "or install KaiTi or Microsoft YaHei in Windows.",
            "or turn on Kaiti SC or PingFang SC in Font Book.",
            "or install a Chinese font, such as the package fonts-lxgw-wenkai (sudo apt install fonts-lxgw-wenkai)."));
}
