/*
 * Fills the area screen in one of two ways: with what an area offers, or with the unlocked mazes.
 * Both ways start with Begin, which empties the list and sets the heading, then add one entry per
 * item, and end with a note if nothing was added. Entries for stories and objects get a reference
 * to this content, so that a click can find the area they belong to.
 */
namespace OmenYears.Game.Run.Map;

/// <summary>The heading and the entries of the area screen.</summary>
public sealed class MapAreaContent : ColumnLayout
{
    private const string FirstAdventureKey = "第一次外出冒险";
    private const string FirstAdventureTips = "你第一次踏上冒险征程。迷宫里遍布着危险的魔物，确保你在进入迷宫前，装备上了合适的装备。；" +
        "你可以在“角色”-》“背包”界面整理自己的装备。另外，你可以在“教堂”的“女神像”祈祷，提高本局内的攻击力。";

    private readonly VerticalLayoutDisplay layoutDisplay;
    private readonly KxImage Icon;
    private readonly KxText Content, MapAreaNameText;

    public MapAreaContent()
    {
        Spacing = 16;
        Add(Row(
            Picture(null, 150).As(out Icon),
            Column(Label("", Theme.StoryTitle).As(out MapAreaNameText), Label("", Theme.StoryNote).As(out Content))
                .Gap(4).FillWidth()).Gap(18));
        Add(Flourish());
        Add(Scroll(ColumnList(out layoutDisplay).Spaced(bottom: 4), maxHeight: 600));
    }

    /// <summary>
    /// Set only by ShowMapAreaContent, and null when the current region has no area of that name.
    /// MapAreaObjectOption reads it to remove a story that has been opened.
    /// </summary>
    public MapArea? curremtArea { get; private set; }

    /// <summary>
    /// Entries appear in the order they are added: known visitors, then stories, then the area's
    /// own objects.
    /// </summary>
    public void ShowMapAreaContent(string areaName)
    {
        curremtArea = GameRegionManager.Instance.GetMapAreaAtCurrentRegion(areaName);
        Begin(areaName, curremtArea?.CurrentMapAreaStat?.AreaDescript ?? "");
        // An area that is not found keeps its heading over an empty list, and returns before the
        // note is added.
        if (curremtArea is not { } area) return;

        foreach (var visitor in area.AdditionMapObjects)
        {
            // Visitors are listed only if they are characters whom the hero already knows.
            if (visitor.mapObjectType != MapObjectType.Character || !IsKnown(visitor.ObjectName)) continue;
            layoutDisplay.AddItem(new CharacterObjectOption()).InitCharacterObject(visitor);
        }
        foreach (var (line, tag) in area.ActiveStoryLinesCurrentTurn)
        {
            // A story tied to a character who is not known is marked as over instead of being
            // listed. A tag that names no character passes straight to the else branch and gets an
            // entry.
            if (MapArea.CharacterOf(tag) is { } teller && !IsKnown(teller)) line.StoryLineIsOver = true;
            else layoutDisplay.AddItem(new MapAreaObjectOption()).InitMapAreaStoryLine(line, this);
        }
        // An area without a current state has no objects to list, so the loop runs over an empty
        // collection.
        foreach (var mapObject in area.CurrentMapAreaStat?.ActiveObjects.Where(mapObject => !mapObject.isHide) ?? [])
        {
            Log.Trace(mapObject.ObjectName);
            layoutDisplay.AddItem(new MapAreaObjectOption()).InitMapObject(mapObject, this);
        }
        NoteIfEmpty("眼下这里没有什么可做的。");
    }

    public void ShowAdventureAreaContent(string placeName)
    {
        Begin("冒险", $"你走出了{placeName}，迎接你的是未知的危险。");
        foreach (var maze in AdventrueManager.Instance.UnlockAdventrueAreas)
        {
            layoutDisplay.AddItem(new AdventureAreaOption()).ShowAdventureAreaOption(maze);
        }
        NoteIfEmpty("你还没有发现任何迷宫。");

        // The key is stored just before the tips open, so they appear on the first visit only.
        // This stands after the list is built, because the early return must not skip the mazes.
        if (Prefs.HasKey(FirstAdventureKey)) return;
        Prefs.SetInt(FirstAdventureKey, 1);
        UIManager.Instance.ShowPanel<GameTipsPanel>(new GameTipsPanelContext(FirstAdventureTips));
    }

    private static bool IsKnown(string name) =>
        CharacterManager.Instance.GetCharacterByName(name)?.characterStat == CharacterStat.Known;

    /// <summary>
    /// The title doubles as the key for the icon, so changing a heading also changes which picture
    /// is looked up.
    /// </summary>
    private void Begin(string title, string description)
    {
        layoutDisplay.ClearItem();
        MapAreaNameText.SetText(title);
        Content.SetText(description);
        Icon.Sprite = GameRegionManager.Instance.GetMapAreaIcon(title);
    }

    /// <summary>
    /// Has to run after the entries are added, since it judges by the number of items in the list.
    /// </summary>
    private void NoteIfEmpty(string note)
    {
        if (layoutDisplay.items.Count == 0) layoutDisplay.AddItem(Label(note, Theme.StoryNote).Centered().Pad(0, 30));
    }
}
