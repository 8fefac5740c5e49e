/*
 * Shows one row of the area screen and runs what lies behind it when clicked. One of the two Init
 * methods fills the row, either with an object or with a story whose content stays concealed.
 * ClickMapObject then closes the enclosing panel and opens the story or performs the object's
 * activity.
 */
namespace OmenYears.Game.Run.Map;

public enum MapAreaObjectDisplayType { Object, StoryLine }

/// <summary>An entry of the area screen: something to do, or a story that waits to happen.</summary>
public sealed class MapAreaObjectOption : KxButton
{
    private readonly KxText ObjectName, ObjectDescript;
    private readonly KxImage MapObjectIcon;
    /// <summary>
    /// Kept so that a click on a story can reach the area whose list still holds it.
    /// </summary>
    private MapAreaContent? areaContent;

    public MapAreaObjectOption()
    {
        this.On(Theme.PlainButton).Pad(18, 12).AtLeast(104);
        Bound = ClickMapObject;
        Add(Row(
            Picture(null, 72).As(out MapObjectIcon),
            Column(Label("", Theme.Caption).As(out ObjectName), Label("", Theme.Note).As(out ObjectDescript)).Gap(0).FillWidth())
            .Gap(16).FillWidth());
    }

    public MapAreaObjectDisplayType mapAreaObjectDisplayType { get; private set; }
    public MapObject? CurrentMapObject { get; private set; }
    public StoryLine? currentStoryline { get; private set; }

    public void InitMapObject(MapObject mapObject, MapAreaContent content)
    {
        (mapAreaObjectDisplayType, CurrentMapObject, areaContent) = (MapAreaObjectDisplayType.Object, mapObject, content);
        ObjectName.SetText(mapObject.ObjectName);
        ObjectDescript.SetText(mapObject.ObjectDescript);
        var icon = mapObject.ObjectName + "_MapAreaOptionIcon";
        // The sprite is looked up only after HasSprite confirms it. An object without an icon
        // hides the picture instead.
        MapObjectIcon.Active = ResourceManager.Instance.HasSprite(icon);
        if (MapObjectIcon.Active) MapObjectIcon.Show(icon);
    }

    /// <summary>
    /// The line's real name is not shown; the player sees a gold "???" on a different background
    /// until the story opens.
    /// </summary>
    public void InitMapAreaStoryLine(StoryLine line, MapAreaContent content)
    {
        (mapAreaObjectDisplayType, currentStoryline, areaContent) = (MapAreaObjectDisplayType.StoryLine, line, content);
        ObjectName.SetText("???", Theme.Gold);
        ObjectDescript.SetText("不知道会发生什么。");
        MapObjectIcon.Active = false;
        Background = Theme.ChosenButton;
    }

    /// <summary>
    /// The panel starts to fade before the story or activity begins. A story takes precedence, but
    /// only if the content also has a current area.
    /// </summary>
    public void ClickMapObject()
    {
        Enclosing<MapAreaPanel>()?.uiAnimator.FadeOutAndDestroy();
        if (currentStoryline is { } line && areaContent?.curremtArea is { } area)
        {
            // The line must leave the list before the icons are refreshed, because the map mark
            // depends on the count: with one story left, removal makes it 0 and the mark goes out.
            area.ActiveStoryLinesCurrentTurn.Remove(line);
            GameRegionManager.Instance.currentRegionDisplay?.UpdateEventIcons();
            EventDisplayPanel.Open(new EventDisplayPanelContext(line, area.MapAreaName, null));
        }
        else if (CurrentMapObject != null)
        {
            EventManager.Instance.DoMapActivity(CurrentMapObject.Effect);
        }
    }
}
