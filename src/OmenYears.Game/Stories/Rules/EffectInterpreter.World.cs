/*
 * Applies the effects that touch the map, the omen crystal, the story's turning points and what
 * follows the event panel. TryApply picks a helper by the effect's kind and hands it the parts of
 * the argument. Helpers that look a name up first return null before they change anything if it is
 * unknown, and Apply logs that. An empty string means that the effect was applied and has nothing
 * to tell.
 */
namespace OmenYears.Game.Stories.Rules;

// The map, the omen crystal and the course of the life.
internal static partial class EffectInterpreter
{
    private static string? UnlockArea(string name)
    {
        if (Map.GetMapAreaAtCurrentRegion(name) == null) return null;
        Map.UnlockMapArea(name);
        return "解锁了新区域：" + name;
    }

    private static string UnlockNormalAreas()
    {
        Map.currentRegion?.UnlockNormalMapArea();
        return "大量新区域解锁了。";
    }

    private static string? ChangeObject(string area, string name, Action<string, string> change, string text)
    {
        // An unknown area gives an empty list, so the search below fails and null is returned. The
        // object may stand in any of the area's states.
        var states = Map.GetMapAreaAtCurrentRegion(area)?.mapAreaStats ?? [];
        if (!states.Exists(state => state.mapObjects.Exists(thing => thing.ObjectName == name))) return null;
        change(area, name);
        return text;
    }

    private static string? FindMaze(string name)
    {
        if (Registry.GetAdventureArea(name) == null) return null;
        Registry.FindAdventureArea(name);
        return "发现了新的冒险区域：" + name;
    }

    private static string Turn(string key, string state)
    {
        Events.GetStoryTurningPoint(key)?.ChangeStat(state);
        return "世界线产生了变动。";
    }

    private static string ActivateCrystal()
    {
        Events.evilCrystal.IsActive = true;
        UIManager.Instance.GetTopAreaUI?.ShowEvilCrystalDisplay();
        return "恶兆水晶激活了";
    }

    private static string ChangeCrystal(int change)
    {
        // Only a turn's growth may fill the crystal: full in mid-turn, it would block the turn with no crisis to fight.
        // It tells the change that was made: a full crystal does not move, and the value stays within its bounds.
        var (crystal, before) = (Events.evilCrystal, Events.evilCrystal.CurrentValue);
        // With a maximum of 100 and a value of 95, a change of 10 is passed on as min(10, 4) = 4,
        // so the crystal stops at 99. A loss is below that limit and passes unchanged.
        Events.EvilCrystalValueChange(Math.Min(change, crystal.MaxValue - 1 - before));
        var made = crystal.CurrentValue - before;
        return change >= 1 ? $"恶兆水晶增长{made}" : $"恶兆水晶削减{-made}";
    }

    private static string? MarkBattle(string name)
    {
        if (Registry.GetMapBattleAreaByName(name) == null) return null;
        Map.AddBattleEventDisplay(name);
        return "强大的敌人已经在地图上标注。";
    }

    private static string EndPanelWith(DisplayEndEventType next)
    {
        // Nothing runs here: the chosen method is stored for the end of the panel, and without a
        // current panel the effect still counts as applied. The last arm stands for
        // DisplayWinEvents, since TryName lets only defined values through.
        EventDisplayPanel.Current?.endEvent = next switch
        {
            DisplayEndEventType.TimeFlow => Life.TimeFlow,
            DisplayEndEventType.ReturnToMenuScean => Life.ReturnToMainMenu,
            DisplayEndEventType.DisplayDeathEvents => Life.BegginShowDeadEvent,
            _ => Life.BegginShowWinEvent,
        };
        return "";
    }

    private static string? DirectTitle(LoadSceneActivityType next)
    {
        if (UIManager.Instance.GetLoadScene is not { } title) return null;
        if (next == LoadSceneActivityType.FirstTimeTransformation) title.FirstTimeTransportation();
        else if (next == LoadSceneActivityType.FirstTimeDie) title.FirstTimeDie();
        else title.ShowMenuOption();
        return "";
    }

    private static string SetFlag(string key)
    {
        Prefs.SetInt(key, 1);
        return "";
    }
}
