namespace OmenYears.Game.Adventure;

/// <summary>The pieces of layout that mazes, fishing and hunting share.</summary>
internal static class AdventureKit
{
    /// <summary>Makes a window or a page as large as a view of the adventure screen.</summary>
    public static T AsView<T>(this T sheet) where T : Node => sheet.Fill().Spaced(20, 14, 20, 20);

    /// <summary>
    /// A landscape in a frame, with things standing in it. The landscape covers its holder whatever the padding, so a
    /// margin keeps its corners under the rounded frame.
    /// </summary>
    public static Node Vignette(KxImage landscape, float height, params IEnumerable<Node> figures) => Layers(
        [Layers(landscape).Fill().Spaced(3, 3, 3, 3).Clipped(), new Node().Fill().On(Theme.PictureFrame).Catching(false), .. figures])
        .FillWidth().Tall(height);

    /// <summary>Shows a node at once, whatever fade it was in.</summary>
    public static void Appear(this Node node)
    {
        node.uiAnimator.StopAllRoutines();
        node.uiAnimator.SetThis();
        (node.Active, node.Alpha, node.Interactable) = (true, 1, true);
    }
}
