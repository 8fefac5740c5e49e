namespace OmenYears.Game.Run.Registry;

// The registry's share of a life: which mazes have been found, and how far each has been explored.
public sealed partial class AdventrueManager
{
    public const string SaveKey = "AdventureManagerSaver";

    public List<AdventrueArea> UnlockAdventrueAreas { get; set; } = [];

    public void GameBegginInit()
    {
        UnlockAdventrueAreas = [];
        foreach (var area in AllAdventrueAreas) area.Reset();
    }

    /// <summary>Puts a maze on the list of those that the hero can enter.</summary>
    public void FindAdventureArea(string name)
    {
        var area = AllAdventrueAreas.Find(area => area.AdventureAreaName == name && !UnlockAdventrueAreas.Contains(area));
        if (area is null) Log.Warning("Dont Find AdventrueAreas:" + name);
        else UnlockAdventrueAreas.Add(area);
    }

    public bool CheckAdventureAreaIsFind(string name) => UnlockAdventrueAreas.Exists(area => area.AdventureAreaName == name);

    public override List<SaverRecord> Save() =>
        [SaverRecord.CurrentGame(SaveKey, new AdventureManagerSaver(AllAdventrueAreas, UnlockAdventrueAreas))];

    public override void Load() => LoadSaver();

    public void LoadSaver()
    {
        if (SaverManager.Instance.GetCurrentGameSaver<AdventureManagerSaver>(SaveKey) is not { } saver) return;
        foreach (var saved in saver.adventrueAreaSavers) GetAdventureArea(saved.AdventrueAreaName)?.LoadThis(saved);
        saver.UnlockAdventureArea.ForEach(FindAdventureArea);
    }
}
