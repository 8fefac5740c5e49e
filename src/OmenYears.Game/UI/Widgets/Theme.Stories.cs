namespace OmenYears.Game.UI.Widgets;

public static partial class Theme
{
    /// <summary>The caption of an option, of which two stand in a row.</summary>
    public static TextLook Option => Look(27, Cream);

    /// <summary>The name of the story that a page tells.</summary>
    public static TextLook StoryHeading => Look(32, Bronze);

    /// <summary>What a choice has changed.</summary>
    public static TextLook StoryResult => Look(26, Ink);

    /// <summary>Behind a portrait on parchment.</summary>
    public static BoxStyle Medallion => PaperCard with { Radius = 99, Edge = Bronze, EdgeWidth = 3 };
}
