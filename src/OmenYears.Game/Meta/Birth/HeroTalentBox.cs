/*
 * Rolls and shows the talents of the coming life. Roll and RollByAds both lead to DORoll, one
 * after taking souls, the other after a video. DORoll keeps the locked talents, draws for the
 * other tiles, counts the roll and saves. Talents and roll count live in AchivementManager, so
 * InitHeroTalentBox can fill the tiles again; locks live only in the tiles and are gone after it.
 */
namespace OmenYears.Game.Meta.Birth;

/// <summary>The three talents of the coming life, and the buttons that roll them.</summary>
public sealed partial class HeroTalentBox : ColumnLayout
{
    private static AchivementManager Meta => AchivementManager.Instance;

    public void InitHeroTalentBox()
    {
        ChangeSoulDisplay(Meta.currentSelectWorldLine);
        foreach (var (index, tile) in talentDisplays.Index())
        {
            tile.Clear();
            tile.OffersLock = Meta.CheckWin();
            // With no roll made yet the tiles stay empty. The index check covers a stored list
            // shorter than the row.
            if (Meta.RollTime != 0 && index < Meta.currentGameTalents.Count)
            {
                tile.SetTalentDisplay(Meta.currentGameTalents[index]);
            }
        }
        ShowRollState(promisedPercent: 5 * Meta.CaculateGameOverTime() + 10 * Meta.RollTime);
    }

    public void ChangeSoulDisplay(WorldLine line) => soulDisplay.Show(SoulKind.ShownFor(line).Icon);

    public static int getConsumSoulNum() => TalentOdds.Cost(Meta.RollTime);

    public void Roll()
    {
        // The first roll skips the payment; a later one happens only if the souls could be taken.
        // The prices run 0, 30, 100, 170, 240 and then stay at 250.
        if (Meta.RollTime == 0 || Meta.TryConsumCurrentSoul(getConsumSoulNum())) DORoll();
    }

    public void RollByAds() => ADManager.instance.PlayFor("摇灵魂", () =>
    {
        // Set before DORoll, so that its ShowRollState hides the free button and its save comes
        // after the change.
        Meta.allTimeAdData.IsReRollByAds = true;
        DORoll();
        UIManager.Instance.ShowWarning("成功免费ReRoll！");
    });

    public void DORoll()
    {
        Meta.currentGameTalents = [.. getLockTalent().Select(tile => tile.currentDisplayTalent).OfType<HeroTalent>()];
        // Read before RollTime goes up, so only earlier rolls count: 2 of them and 3 from
        // CaculateGameOverTime give 4 * (2 + 3) = 20.
        var bonus = TalentOdds.Bonus(Meta.RollTime, Meta.CaculateGameOverTime());
        foreach (var tile in GetUnlockTalent()) tile.SetTalentDisplay(Meta.GetRandomHeroTalent(bonus));
        Meta.RollTime++;
        ShowRollState(promisedPercent: 10 * (Meta.RollTime + Meta.CaculateGameOverTime()));
        SaverManager.Instance.SaveAll_LifeGameData();
    }

    public List<TalentDisplay> GetUnlockTalent() => talentDisplays.FindAll(tile => !tile.isLock);

    public List<TalentDisplay> getLockTalent() => talentDisplays.FindAll(tile => tile.isLock);

    /// <summary>
    /// Asked before the new lock is set, hence "less than": with 2 allowed and 1 set, one more may
    /// follow.
    /// </summary>
    private bool HasLockLeft() => getLockTalent().Count < Origin.Of(Meta.currentSelectWorldLine).LocksAllowed;

    private void ShowRollState(int promisedPercent)
    {
        var rolled = Meta.RollTime != 0;
        RollBtn.SetText(rolled ? "ReRoll" : "Roll");
        price.Active = rolled;
        SoulConsumDisplay.SetText(getConsumSoulNum().ToString());
        FreeRoll.Active = rolled && !Meta.allTimeAdData.IsReRollByAds;
        TipText.SetText(promisedPercent == 0 ? "" : $"将提升{promisedPercent}%获得稀有属性的概率");
    }
}
