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
            // On these systems the game is started by a double click, and nobody reads the console.
            if (!OperatingSystem.IsLinux()) GameWindow.Alert(OmenYearsGame.Title, refusal.Message);
            return refusal.ExitCode;
        }
    }

    private static void Play(CommandLine arguments)
    {
        // The sprite catalog is the longest of what the title waits for, so its reading starts first.
        var assets = FindContent();
        assets.WarmUp("Logo", "Temple_Goddess", "WindowIcon");
        var hasFont = Task.Run(() => Font.Kai.HasChinese);
        SaveWarmUp.Start();
        using var data = new DataFolder(arguments.DataDirectory, arguments.Developer ? LogLevel.Trace : LogLevel.Warning);
        var settings = data.ReadSettings() with { Developer = arguments.Developer };
        if (arguments.Channel is { } channel) settings = settings with { Channel = channel };

        var audio = new DeferredAudio();
        using var starting = new StartingHost(() => OmenYearsGame.Start(new HostOptions(assets)
        {
            Seed = arguments.Seed ?? Random.Shared.Next(),
            Store = data.Store,
            Log = data.Log,
            Audio = audio,
            Web = new HttpWebClient(),
            OpenInBrowser = address => SDL_OpenURL(address.AbsoluteUri),
            DataDirectory = data.Directory,
        }, settings));
        using var window = new GameWindow(OmenYearsGame.Title);
        if (!hasFont.Result)
        {
            throw new StartupException("No Chinese font is installed. Install one, such as LXGW WenKai (fonts-lxgw-wenkai).");
        }

        using var speakers = Speakers.Open();
        var host = starting.Host;
        if (speakers != null) audio.HandTo(speakers.Mixer);
        var loop = new MainLoop(host, window);
        loop.RunFrame();
        // The first frame goes up at once, and is not kept back for the one after it.
        window.ShowDrawn();
        if (assets.Sprites.Find("WindowIcon") is { } icon) window.SetIcon(icon);
        while (!host.QuitRequested) loop.RunFrame();
    }

    private static AssetLibrary FindContent()
    {
        try
        {
            return AssetLibrary.Locate();
        }
        catch (DirectoryNotFoundException error)
        {
            throw new StartupException(error.Message);
        }
    }
}
