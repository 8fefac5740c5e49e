using System.Globalization;

namespace OmenYears.Game;

/// <summary>Starts the game on a host. The desktop, the tests and the tools all come in here.</summary>
public static class OmenYearsGame
{
    public const string Title = "恶兆之年";

    /// <summary>The title scene loads in the host's first step.</summary>
    public static GameHost Start(HostOptions options, GameSettings settings)
    {
        // Numbers are shown and read with a point before the decimals, as the content writes them, whatever the machine's
        // settings; the readers and writers of numbers name this culture themselves as well.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var host = new GameHost(options);
        host.Set(settings);
        host.Stage.DefineScene(GameScenes.Title, GameScenes.BuildTitle);
        host.Stage.DefineScene(GameScenes.Life, GameScenes.BuildLife);
        host.Stage.LoadScene(GameScenes.Title);
        return host;
    }
}
