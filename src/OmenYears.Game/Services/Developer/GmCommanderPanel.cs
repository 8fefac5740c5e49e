/*
 * Gives a developer static commands that reach straight into the running managers: the current
 * life through Life, the totals kept across lives through Meta, and the relic, map and UI managers
 * for the rest. The panel instance only decides on entry whether it may stay open. Every command
 * reads the manager's Instance at the moment it is called, so those managers, and the hero where
 * one is used, must exist by then.
 */
namespace OmenYears.Game.Services.Developer;

/// <summary>One-tap commands for trying the game. They act on the life at once and do not save it.</summary>
[Panel("GmCommanderPanel")]
public sealed partial class GmCommanderPanel : KxPanel
{
    private const int AttributeStep = 10;

    private static GameManager Life => GameManager.Instance;
    private static AchivementManager Meta => AchivementManager.Instance;

    public override void OnEnter(BaseContext baseContext)
    {
        base.OnEnter(baseContext);
        // Runs after the base entry, so the panel has been entered normally before it removes
        // itself outside developer mode.
        if (!GameSettings.Current.Developer) DestroySelf();
    }

    public static void GainMoney() => Life.GainMoney(300, GainMoneyType.其它);

    public static void GainActionPoint() => Life.ActionPointRecover(50);

    public static void RecoverHealth() => Life.hero.RecoverAllHealth();

    public static void GainDeathEscape() => Life.hero.deathEsecape.AddDeathEscapeTime(1);

    public static void GainSoul() => Meta.AddCurrentGameSouls(100);

    public static void GainSoulAllTime() => Meta.AddAllGameSouls(200, Meta.currentSelectWorldLine);

    public static void GainAttack() => Life.hero.attack += 100;

    public static void LoseAttack() => Life.hero.attack = 0;

    public static void GainAllArtifacts()
    {
        var registry = AdventrueManager.Instance;
        // ToList takes a copy of the matches first, so the loop still holds if GainRelics changes
        // AllRelics.
        foreach (var artifact in registry.AllRelics.Where(relic => relic.relicType == RelicType.神器).ToList())
        {
            registry.GainRelics(artifact);
        }
    }

    public static void GainPower() => Life.hero.CorePropertyChange("勇猛", AttributeStep);

    public static void GainAgle() => Life.hero.CorePropertyChange("灵巧", AttributeStep);

    public static void GainStrength() => Life.hero.CorePropertyChange("体质", AttributeStep);

    public static void GainWisdom() => Life.hero.CorePropertyChange("智力", AttributeStep);

    public static void GainCharm() => Life.hero.CorePropertyChange("魅力", AttributeStep);

    public static void GainFamilyWealth() => Life.hero.CorePropertyChange("家境", AttributeStep);

    /// <summary>The map shows the change when it is next drawn.</summary>
    public static void UnlockAllMap()
    {
        foreach (var region in GameRegionManager.Instance.currentGameActiveRegion)
        {
            // Only missing areas are appended, so a second run adds nothing: with areas A, B, C
            // and B active, the list becomes B, A, C.
            region.activeMapAreas.AddRange([.. region.mapAreas.Except(region.activeMapAreas)]);
            // Walks every state of every area, not just the present one, so objects stay revealed
            // when an area changes state.
            var objects = region.mapAreas.SelectMany(area => area.mapAreaStats).SelectMany(state => state.mapObjects);
            foreach (var mapObject in objects) mapObject.isHide = false;
        }
    }

    public static void openTestFightPanel() => UIManager.Instance.ShowPanel<BattleFightPanel>(
        new BattleFightPanelContext(["史莱姆:1", "史莱姆:1", "史莱姆:1", "无:1", "无:1", "无:1"]));

    public static void TestTradeMode() => Life.LoadTradeSystem();

    public static void ShowTestTradePanel() =>
        UIManager.Instance.ShowPanel<TestTradeSystemPanel>(new BaseContext());
}
