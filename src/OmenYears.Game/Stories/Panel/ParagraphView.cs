namespace OmenYears.Game.Stories.Panel;

/// <summary>The paragraphs of one text. Those already read stay above the newest, in faded ink.</summary>
public sealed class ParagraphView : ScrollView
{
    public ParagraphView() : base(Column().Gap(16).Pad(8, 0)) => (Thumb, FollowsEnd) = (Theme.ScrollThumb, true);

    /// <summary>The newest paragraph; none on an empty page.</summary>
    public KxText? Newest => Content.Children is [.., KxText last] ? last : null;

    public KxText AddParagraph(string text = "")
    {
        Newest?.Color = Theme.FadedInk;
        return Content.Add(Label(text, Theme.Story));
    }

    public void Clear() => Content.DestroyChildren();
}
