/*
 * Lists the root nodes of the title and of a life; OmenYearsGame registers both builders under the
 * scene names, and each call makes new nodes.
 */
namespace OmenYears.Game.Run;

/// <summary>The two scenes. Roots wake and are drawn in the order given.</summary>
public static class GameScenes
{
    public const string Title = "00-LoadScene";
    public const string Life = "01-GameScene";

    public static IEnumerable<Node> BuildTitle() =>
        [new UIManager(), new SoundSystem(), new LoadScene(), new ManagerOfManagers()];

    public static IEnumerable<Node> BuildLife()
    {
        // Made ahead of the list because GameSceneCommander needs its animation, though the cover
        // itself stands last in the canvas, drawn over the panels and the bars.
        var blackCover = new BlackCover();
        return
        [
            new UIManager(),
            new SoundSystem(),
            new GameSceneCommander(blackCover.uIAnimation),
            Layers().Fill().Named("GameRegion"),
            new RegionCloudsAni(),
            Layers(
                new EventTextAreas(),
                new TopAreaUI(),
                new BottomBtn(),
                PanelRoot(),
                Layers().Fill().Catching().Named("Cover").Hidden(),
                blackCover).Fill().Named("GameSceneCanvas"),
            Layers().Fill().Named("RootCover"),
        ];
    }

    public static Node PanelRoot() => Layers().Fill().Named("CurrentPanelRoot");
}
