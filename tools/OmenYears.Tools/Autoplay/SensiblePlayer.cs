/*
 * Drives one life by looking at the top panel and answering it with the method that suits its
 * type. Each Act makes one small move and then pauses, so longer tasks such as dressing are spread
 * over several calls that read the screen anew. Outside the life scene the temple routine takes
 * over. BeginLife drops what belonged to the last life, namely shops, maze tolls, the errand and
 * the turn.
 */
namespace OmenYears.Tools.Autoplay;

/// <summary>Plays to win, on what the screens and the hero's sheet show and on what has paid off before.</summary>
internal sealed partial class SensiblePlayer(Hand hand, TempleRoutine temple) : Player
{
    private const double SettlingSeconds = 0.5;

    private KxPanel? settled;

    private GameDriver Game => hand.Game;
    private Hero Hero => Game.Hero;
    private double Health => Hero.health / Hero.GetMaxHealth;
    private int Stamina => Hero.actionPoint.CurrentActionPoint;

    public override void BeginLife()
    {
        mazes.Clear();
        shops.Clear();
        (errand, turn) = (null, default);
    }

    public override void Act()
    {
        if (Game.Host.Stage.SceneName != GameScenes.Life)
        {
            temple.Act();
            return;
        }
        var panel = Game.TopPanel;
        // A panel that has just changed, even to none, gets a pause and no tap; it is answered on
        // the next call if it is still on top.
        if (panel != settled)
        {
            settled = panel;
            hand.Pause(SettlingSeconds);
            return;
        }
        // The arms are tried in order and their results dropped, since a tap that missed is simply
        // tried again on a later call.
        _ = panel switch
        {
            null => Game.IsOnMap && PlanOnMap(),
            MapAreaPanel area => ChooseInArea(area),
            EventDisplayPanel page => ReadPage(page),
            AdventruePanel adventure => Explore(adventure),
            ComfrimGoAdventruePanel => SetOut(panel),
            ComfrimGoTherePanel => Walk(panel),
            CharacterPanel => Dress(panel),
            RelationshipPanel => hand.Tap(panel, "上阵") || hand.Tap(panel, HasIdlePartner ? "同伴" : "关闭"),
            UpgradePanel => hand.Tap(panel, Hero.Constitution < Hero.Power ? "体质" : "勇猛"),
            LearnSkillPanel => Learn(panel),
            ItemDiscriptWindow => hand.TapAny(hand.Reachable<KxButton>(panel)) || hand.TapBackground(),
            FinalBossPanel or ShowNewMonsterPanel => hand.Tap(panel, "开始战斗", "下一个"),
            TradeAreaPanel => hand.Tap(panel, "关闭"),
            _ => hand.Tap(panel, "确定") || hand.TapAny(hand.Reachable<KxButton>(panel)) || hand.TapBackground(),
        };
        hand.Pause();
    }

    private bool HasIdlePartner => !Game.People.CheckCurrentBattlePartnerOutOfLimit()
        && Game.People.GetAwaliabelBattleFiledPartners().Except(Game.People.currentEffectivePartner).Any();

    private Equipment? BetterGear => Hero.EquipmentBackpack.Where(IsBetter).MaxBy(Appraisal.Of);

    /// <summary>
    /// An empty slot makes any item better, while an equal appraisal does not, which keeps two
    /// equal pieces from being swapped forever.
    /// </summary>
    private bool IsBetter(Equipment item) =>
        Hero.GetHeroEquipmentByType(item.EquipmentType) is not { } worn || Appraisal.Of(item) > Appraisal.Of(worn);

    /// <summary>
    /// Takes up to three kinds of step over successive calls: open the backpack, tap the best item,
    /// and close the sheet once nothing better is left.
    /// </summary>
    private bool Dress(KxPanel sheet)
    {
        if (BetterGear is not { } item) return hand.Tap(sheet, "关闭");
        if (sheet.FindAll<CharacterBackpack>() is not [var backpack]) return hand.Tap(sheet, "背包");
        return hand.Tap(backpack.FindAll<EquipmentGrid>().Find(cell => cell.DisplayEquipment == item)?.Btn);
    }

    private bool Learn(KxPanel offer)
    {
        hand.Pause(1.5);
        return hand.TapAny(hand.Reachable<KxButton>(offer).FindAll(button => Hand.CaptionOf(button) != "放弃"));
    }

    private bool Watch(BattleCommander battle)
    {
        // If the advert button can be tapped, the game runs on until the video is gone, with a
        // limit of 60; otherwise double speed is switched on once.
        if (hand.Tap(battle.WatchAdsBtn)) Game.RunUntil(() => Game.Find<LocalVideo>() is null, limit: 60);
        else if (!battle.doubleSpeedToggle.isOn) hand.Tap(battle.doubleSpeedToggle);
        return true;
    }
}
