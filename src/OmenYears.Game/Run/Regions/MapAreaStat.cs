namespace OmenYears.Game.Run.Regions;

/// <summary>One look of a map area. It is saved whole, so every public field is part of the save.</summary>
public sealed class MapAreaStat
{
    public string AreaDescript = "";
    public List<MapObject> mapObjects = [];

    /// <summary>The objects present this turn. After loading they are copies, so match them by name.</summary>
    public List<MapObject> ActiveObjects = [];

    public bool isSpecialEvent;

    public void TurnStartInit() => ActiveObjects = mapObjects.FindAll(mapObject => !mapObject.isHide && mapObject.CheckAppear());

    public void Hide(string objectName)
    {
        foreach (var mapObject in Named(objectName)) mapObject.isHide = true;
        ActiveObjects.RemoveAll(mapObject => mapObject.ObjectName == objectName);
    }

    /// <summary>Makes an object present at once; false when this state holds none of that name.</summary>
    public bool Reveal(string objectName)
    {
        var named = Named(objectName);
        if (named.Count == 0) return false;
        foreach (var mapObject in named) mapObject.isHide = false;
        if (!ActiveObjects.Exists(mapObject => mapObject.ObjectName == objectName)) ActiveObjects.Add(named[^1]);
        return true;
    }

    private List<MapObject> Named(string objectName) => mapObjects.FindAll(mapObject => mapObject.ObjectName == objectName);
}
