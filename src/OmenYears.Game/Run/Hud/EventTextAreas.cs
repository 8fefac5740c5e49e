/*
 * Keeps the event record in a scrolling list, inside a drawer that starts hidden and that the
 * handle opens and shuts. Prepend adds entries without limiting them. The limit is applied by a
 * separate call to ClearTextContainer.
 */
namespace OmenYears.Game.Run.Hud;

/// <summary>The event record: a drawer over the foot of the map, with the last things that happened, newest first.</summary>
public sealed class EventTextAreas : ColumnLayout
{
    private const int KeptEntries = 10;

    private readonly ScrollView list;
    private readonly Node drawer;
    private readonly KxButton handle;
    private readonly KxText blank;

    public EventTextAreas()
    {
        this.FillWidth().Anchored(Anchor.Bottom).Gap(8).Spaced(8, 0, 8, Theme.BottomBarHeight + 8);
        drawer = Add(Layers(
            Scroll(Column().Named("Content").As(out var content)).Named("Scroll View").As(out list),
            Label("还没有发生过什么。", Theme.StoryNote).As(out blank)).Tall(520).On(Theme.Parchment).Pad(26).Hidden());
        handle = Add(Tile(Flip, Row(Picture("时间_Icon", 34), Label("往事", Theme.Small)).Gap(6))
            .On(Theme.Pill).Pad(18, 15).Anchored(Anchor.Left));
        Content = content;
    }

    /// <summary>The holder of the entries.</summary>
    public Node Content { get; }

    public void Prepend(TextContianer entry)
    {
        Content.Insert(0, entry);
        blank.Active = false;
        list.ScrollToStart();
    }

    /// <summary>
    /// Despite its name it leaves the newest 10 entries. New ones go in at index 0, so the oldest
    /// is the last child, which ^1 stands for.
    /// </summary>
    public void ClearTextContainer() => Content.TrimChildren(KeptEntries, oldest: ^1);

    private void Flip()
    {
        drawer.Active = !drawer.Active;
        handle.SetText(drawer.Active ? "收起" : "往事");
    }
}
