/*
 * Carries the manager's state to and from two saves. Save and LoadSaver handle the life being
 * lived, SaveAllTimeData and Load what outlasts it. Load fills lists that Init has already built
 * from the tables, so it must run after them.
 */
namespace OmenYears.Game.Meta;

public sealed partial class AchivementManager
{
    /// <summary>
    /// Both keys name stored records; with a changed key, existing saves are no longer found.
    /// </summary>
    public const string CurrentKey = "AchivementManagerSaverCurrent";
    public const string AllTimeKey = "AchivementManagerSaverAllTime";

    public override List<SaverRecord> Save() =>
    [
        SaverRecord.CurrentGame(CurrentKey, new AchivementManagerSaverCurrent
        {
            CurrentGameSouls = CurrentGameSouls,
            CurrentWorldId = CurrentWorldId,
            DiscoverMonsterList = DiscoverMonsterList,
        }),
    ];

    public void LoadSaver()
    {
        // Without a record the present values stay, including the world id that Init has just
        // made.
        if (SaverManager.Instance.GetCurrentGameSaver<AchivementManagerSaverCurrent>(CurrentKey) is not { } saved) return;
        (CurrentWorldId, CurrentGameSouls) = (saved.CurrentWorldId, saved.CurrentGameSouls);
        DiscoverMonsterList = saved.DiscoverMonsterList;
    }

    public override List<SaverRecord> SaveAllTimeData() =>
    [
        SaverRecord.AllTime(AllTimeKey, new AchivementManagerSaverAllTime
        {
            HappenedGodnessEventID = HappenedGodnessEventID,
            AllGameSouls = AllGameSouls,
            AllGameGreenSouls = AllGameGreenSouls,
            AllGameRedSouls = AllGameRedSouls,
            gameRecords = gameRecords,
            heroAeroSkills = heroAeroSkills,
            heroTalentName = [.. currentGameTalents.Select(talent => talent.HeroTalentName)],
            rollTime = RollTime,
            achivementSavers = [.. achivements.Select(achievement => achievement.GetSaver())],
            allTimeAdDataSaver = allTimeAdData.GetSaver(),
            CurrentSelectWorldLine = currentSelectWorldLine,
        }),
    ];

    /// <summary>Reads the all-time record. Only progress comes from it; names, costs and effects are the tables'.</summary>
    public override void Load()
    {
        // Without a record the tables' fresh state stands, and Init then writes it as the first
        // save.
        if (SaverManager.Instance.GetAlltimeGameSaver<AchivementManagerSaverAllTime>(AllTimeKey) is not { } saved) return;
        HappenedGodnessEventID = saved.HappenedGodnessEventID;
        (AllGameSouls, AllGameGreenSouls, AllGameRedSouls) = (saved.AllGameSouls, saved.AllGameGreenSouls, saved.AllGameRedSouls);
        // OfType drops null entries, so later queries can read every record without a check.
        gameRecords = [.. saved.gameRecords.OfType<GameRecord>()];
        // A stored line that SoulKind does not know falls back to 农民.
        currentSelectWorldLine = SoulKind.Of(saved.CurrentSelectWorldLine)?.Line ?? WorldLine.农民;
        foreach (var progress in saved.achivementSavers.OfType<AchivementSaver>())
        {
            // Progress whose id the table lacks is logged by GetAchivementByID and skipped.
            GetAchivementByID(progress.AchivementID)?.LoadThis(progress);
        }
        // The walk goes over the table's skills, so one without a stored entry gets level 0 and
        // stored skills unknown to the table are ignored.
        foreach (var skill in heroAeroSkills)
        {
            skill.currentLevel =
                saved.heroAeroSkills.Find(stored => stored?.AeroSkillName == skill.AeroSkillName)?.currentLevel ?? 0;
        }
        RollTime = saved.rollTime;
        // Talents are stored by name and looked up in HeroTalentList; names not found there are
        // logged and dropped.
        currentGameTalents = [.. saved.heroTalentName.Select(GetTalentByName).OfType<HeroTalent>()];
        if (saved.allTimeAdDataSaver is { } counters) allTimeAdData.LoadThis(counters);
    }
}
