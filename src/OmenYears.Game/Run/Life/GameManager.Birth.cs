/*
 * Starts a life in two steps. GameInit resets the run, builds the hero through GiveBirth, then
 * loads stories and regions and readies the bars; GameBeggin follows once the cover has gone. A
 * new life then runs through FirstYear, which waits for each panel and saves at the end, while a
 * continued one shows the ending or a short dream.
 */
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;

namespace OmenYears.Game.Run.Life;

public sealed partial class GameManager
{
    private const string Dream = "你打了个盹，做了一个奇怪的梦，梦的内容似乎特别重要，但是你怎么也想不起来。。。";

    /// <summary>Builds a new life. A continued one is built too, and then overwritten by <see cref="LoadSaver"/>.</summary>
    public void GameInit()
    {
        (isWin, isGameOver, IsSettled, KillBy, BattleSpeed, eventDirector) = (false, false, false, "", 1, null);
        timeSystem = new TimeSystem();
        // Made new for each life, which also drops what MakeCruel added for the last one.
        gameConst = new GameConst();
        timeSystem.Init();

        GiveBirth();

        Stories.LoadStortyTurningPoint();
        Stories.InitAllStory();
        Stories.InitAllAreaStory();
        Regions.GameRegionInit();
        Stories.ClearCurrentTurnEvents();
        Stories.GetDisplayStoryLineEachTurn();

        if (UI.GetTopAreaUI is { } topBar)
        {
            topBar.UpdatePortrait();
            topBar.CorePropertyArea.Active = true;
        }
        // Puts YearPass on the centre button, in place of the handler that an ending gives it.
        UI.GetBottomBtns?.InitThis();
        hero.RecoverAllHealth();
        (GainArtifactByAdsTime, GainRelicByAdsTime, TotalMoneyGain, IsWatchSpeedAds) = (0, 0, 0, false);
        if (worldDifficulty == WorldDifficulty.Crue) MakeCruel(worldDifficultyLevel);
    }

    /// <summary>The first thing that the player sees of the life, once the black cover has gone.</summary>
    public void GameBeggin()
    {
        if (begginGameType == BegginGameType.NewGame)
        {
            StartRoutine(FirstYear());
            return;
        }
        UI.UpdateTopAreaDisplay();
        if (isWin)
        {
            BegginShowWinEvent();
            // A life already won goes straight to the ending's confirmation, with no click on the
            // centre button.
            UI.GetBottomBtns?.EndEventYearPass();
        }
        else
        {
            EventDisplayPanel.Open(new EventDisplayPanelContext(Dream, false, "", [new OptionInfo("继续", WakeUp)], null));
        }

        static void WakeUp()
        {
            Regions.ShowCloudsAndShowMapAreaIcon();
            EventDisplayPanel.Current?.Close();
        }
    }

    /// <summary>The birth's stories, and the first year of growing up, which is saved once it has been given.</summary>
    private IEnumerator<Wait> FirstYear()
    {
        if (TellTurnStories() is { } page)
        {
            yield return page.Closed;
            // After a page with its own end the routine stops, so it neither opens the age panel
            // nor saves.
            if (page.HasOwnEnd) yield break;
        }
        if (ShowAgePanel() is not { } growing) yield break;
        yield return growing.Grown;
        SaveLife();
    }

    /// <summary>
    /// Gives a builder, so that GiveBirth can still add the name. A line other than the hunter's
    /// and the noble's gets the farmer's warrior.
    /// </summary>
    public static Hero.Builder Newborn(WorldLine line) => line switch
    {
        WorldLine.猎人 => new Hero.Builder()
            .SetBaseProperty(power: 3, constitution: 1, widom: 3, agile: 3, charm: 5, wealth: 0)
            .SetProfession(HeroProfession.猎人, [攻击, 防御, 召唤, 闪避, 生命, 攻速, 暴击, 暴伤, 回复]),
        WorldLine.贵族 => new Hero.Builder()
            .SetBaseProperty(power: 3, constitution: 3, widom: 3, agile: 3, charm: 20, wealth: 60)
            .SetProfession(HeroProfession.暗杀者, [攻击, 防御, 毒素, 闪避, 生命, 攻速, 暴击, 连击, 格挡]),
        _ => new Hero.Builder()
            .SetBaseProperty(power: 1, constitution: 1, widom: 3, agile: 1, charm: 5, wealth: 5)
            .SetProfession(HeroProfession.战士, [攻击, 防御, 格挡, 闪避, 生命, 攻速, 反击, 溅伤, 回复]),
    };

    private void GiveBirth()
    {
        hero = Newborn(worldLine).SetBaseInfo("英雄", 1).Build();
        if (worldLine == WorldLine.贵族)
        {
            hero.attackSpeed += 0.1f;
            AddMaxActionPoint(20);
            LoadTradeSystem();
        }
        hero.heroTalents = [.. Meta.currentGameTalents.Select(talent => talent.HeroTalentName)];
        hero.deathEsecape = DeathEsecape.ForNewLife();
        hero.DoAllTalentsEffect();
        SetAge(1);
        Meta.DoAllHeroAeroSkillEffect(worldLine);
        Meta.DoAllAchivementEveryGameEffect(worldLine);
        // Comes after the noble's 20 extra points and the other effects, so that a raised maximum
        // is filled too.
        hero.actionPoint.RecoverAll();
        LastAgeStat = hero.characterAge.ageStage;
    }

    /// <summary>
    /// Adds to what GameConst holds, so it must run once for each new one. Level 3 adds 0.3 to the
    /// monsters' attack, 0.45 to their health, 0.9 to their initial attributes and 3 to the extra
    /// souls.
    /// </summary>
    private void MakeCruel(int level)
    {
        gameConst.怪物攻击属性提高Addition += 0.1 * level;
        gameConst.怪物生命属性提高Addition += 0.15 * level;
        gameConst.怪物初始属性提高Addition += 0.3 * level;
        gameConst.额外灵魂获取Addition += level;
    }
}
