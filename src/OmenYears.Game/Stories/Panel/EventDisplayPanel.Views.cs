namespace OmenYears.Game.Stories.Panel;

// The fights, the store and the two sports, which slide in over the page.
public sealed partial class EventDisplayPanel
{
    /// <summary>Comes back to an empty page, then runs the action.</summary>
    public void SwichToEventPanelAndShowIndieEvent(KxFramworkEvent? then)
    {
        ClearPage();
        switchUI.SwichAni(EventDisplayTransform, () => then?.Invoke());
    }

    /// <summary>A caller's fight against six names, front row first. Each action must bring the page back itself.</summary>
    public void BattleBeggin(List<string> enemies, int level, KxFramworkEvent? win, KxFramworkEvent? lose) =>
        Fight(enemies, level, win, lose, battle => battle.BattleBegin());

    public void BattleBeggin(List<string> enemies, int level, StoryEventElement? win, StoryEventElement? lose) =>
        StoryFight(enemies, level, win, lose, battle => battle.BattleBegin());

    public void FinalBattleBeggin(List<string> enemies, int level, StoryEventElement? win, StoryEventElement? lose) =>
        StoryFight(enemies, level, win, lose, battle => battle.finalBattleBeggin());

    public void MenmertyBattleBeggin(List<string> enemies, int level, StoryEventElement? win, StoryEventElement? lose) =>
        StoryFight(enemies, level, win, lose, battle => battle.MemeryBattleBeggin());

    /// <summary>Goes on with a story after its fight, the hero healed.</summary>
    public void ContinueEvent(StoryEventElement? element)
    {
        Hero.RecoverAllHealth();
        SwichToEventPanelAndShowIndieEvent(() => DisplayEvent(element));
    }

    /// <summary>Leaving the store closes the panel.</summary>
    public void ShowStoreDisplay(Store store)
    {
        StoreTransform.InitStore(store, "离开", Close);
        switchUI.SwichAni(StoreTransform);
    }

    /// <summary>Does nothing: goods are sold only through a store.</summary>
    public void ShowStoreDisplay(List<Commody> commodies) { }

    public void ShowOnlyDisplayStore(Store store)
    {
        StoreTransform.InitOnlyDisplayStore(store, "离开", Close);
        switchUI.SwichAni(StoreTransform);
    }

    public void UpdateStoreDisplay() => (switchUI.currentDisplay as StoreDisplay)?.UpdateStoreDisplay();

    public void ShowFishField()
    {
        FishFiledPanel.InitThis(Close);
        switchUI.SwichAni(FishFiledPanel);
    }

    /// <param name="isjiaopeiji">It is the mating season, when rarer prey is about.</param>
    public void ShowHuntField(bool isjiaopeiji)
    {
        switchUI.SwichAni(HuntFiledPanel);
        HuntFiledPanel.BegginHunt(isjiaopeiji, Close);
    }

    private void StoryFight(
        List<string> enemies, int level, StoryEventElement? win, StoryEventElement? lose, Action<BattleCommander> begin) =>
        Fight(enemies, level, () => ContinueEvent(win), () => ContinueEvent(lose), begin);

    private void Fight(List<string> enemies, int level, KxFramworkEvent? win, KxFramworkEvent? lose,
        Action<BattleCommander> begin)
    {
        var battle = BattleFieldTransform;
        battle.Active = true;
        battle.BattlePrepare(enemies.Select(name => $"{name}:{level}"));
        battle.BattleEventPrepare(win, lose);
        switchUI.SwichAni(battle, () => begin(battle));
    }
}
