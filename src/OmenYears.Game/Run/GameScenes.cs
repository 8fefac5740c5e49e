namespace OmenYears.Game.Run;

/// <summary>The two scenes. Roots wake and are drawn in the order given.</summary>
public static class GameScenes
{
    public const string Title = "00-LoadScene";
    public const string Life = "01-GameScene";

    // SEAM(run): the title, the map, the bars and the scene starter belong in these.
    public static IEnumerable<Node> BuildTitle() =>
    [
        new UIManager(),
        new SoundSystem(),
        Layers(PanelRoot()).Fill().Named("LoadSceneCanvas"),
        new ManagerOfManagers(),
    ];

    public static IEnumerable<Node> BuildLife() =>
    [
        new UIManager(),
        new SoundSystem(),
        Layers(PanelRoot(), Layers().Fill().Catching().Named("Cover").Hidden(), new BlackCover()).Fill().Named("GameSceneCanvas"),
    ];

    private static Node PanelRoot() => Layers().Fill().Named("CurrentPanelRoot");
}
