/*
 * Follows a life to its end by death, victory or giving up, and checks what is left behind: a
 * record, souls, achievements and an empty life save. The first tests start an ending through the
 * life object and let the panels run to the title. The last two set the facts of a life by hand
 * and ask LifeAchievements which names they earn, without playing an ending.
 */
namespace OmenYears.Tests.Run;

public class EndingTests
{
    [Theory, InlineData("", "命运"), InlineData("哥布林", "哥布林")]
    public void ADeathByStoryIsRecordedAsADeath(string attacker, string killer)
    {
        // With no attacker noted the record names 命运 as the killer; otherwise the name in KillBy
        // is taken over.
        using var game = TestGame.NewLife(WorldLine.猎人);
        game.GrowTo(6);
        game.Life.KillBy = attacker;
        game.Life.BegginShowDeadEvent();
        game.Run(0.5);
        // Once the ending has begun the map must not respond, or the player could act in a life
        // that is over.
        Assert.False(game.CanTap("角色") || game.CanTap("树屋"));

        game.FinishEnding();

        var record = game.Progress.GetLastGameRecord()!;
        Assert.Equal((false, killer, "猎人", 30), (record.IsVictory, record.KillBy, record.ClassOrigin, record.SoulGain));
        // The age field is text here and carries one decimal, so a whole age such as 6 reads 6.0.
        Assert.Equal($"{record.DeadAge}.0", record.KillDemonKingAtAge);
        Assert.True(SaverManager.Instance.CurrentGameSaveFile.IsEmpty());
    }

    [Fact]
    public void AVictoryByStorySurvivesQuittingAndItsAchievementsAreSaved()
    {
        using var game = TestGame.NewLife();
        game.GrowTo(15);
        game.Life.BegginShowWinEvent();
        game.Step();

        // The victory was still being told when the player quit, so the life continues in its
        // ending and not on the map.
        game.RestartAndContinue(toMap: false);
        Assert.True(game.Sees("确定进入下一回合？"));
        game.FinishEnding();
        // Restarting after the ending makes the checks below read stored data. The count of 1 also
        // shows that the resumed victory was not counted twice.
        game.Restart();

        Assert.True(Assert.Single(game.Progress.gameRecords).IsVictory);
        Assert.Equal(
            1, game.Progress.achivements.First(achievement => achievement.AchivementName == "救世主").achivementCurrentCountNum);
    }

    [Fact]
    public void AnEndingThatClosesWithoutLeavingEndsTheLifeOnceAndNoLateSaveRevivesIt()
    {
        using var game = TestGame.NewLife();
        // With no turning points left and the story line marked as over, the ending has nothing to
        // show and closes without leading to the title.
        EventManager.Instance.storyTurningPoints.Clear();
        game.Life.BegginShowDeadEvent();
        game.Life.eventDirector!.currentShownStoryLine!.StoryLineIsOver = true;

        game.ErrorsOf(game.AskForNextTurn);
        // The life has already ended at this point. Ending it again must add no second record, and
        // the save after it must not write the life back.
        game.Life.ReturnToMainMenu();
        game.Life.SaveLife();
        game.Await<GameResultPanel>();

        Assert.Equal(("", 1), (Assert.Single(game.Progress.gameRecords).EnddingName, game.Progress.gameRecords[0].DeadAge));
        Assert.True(SaverManager.Instance.CurrentGameSaveFile.IsEmpty());
    }

    /// <summary>
    /// Giving up from within the life banks half of the 7 souls, rounded down to 3; from the title
    /// it banks none.
    /// </summary>
    [Theory, InlineData(false, 3), InlineData(true, 0)]
    public void GivingUpMakesNoRecord(bool fromTheTitle, int banked)
    {
        using var game = TestGame.NewLife(WorldLine.贵族);
        (game.Progress.CurrentGameSouls, game.Progress.currentGameTalents) = (7, [game.Progress.HeroTalentList[0]]);
        SaverManager.Instance.SaveAll_LifeGameData();
        game.Life.SaveLife();
        if (fromTheTitle) game.Restart();
        else game.Tap("设置");

        game.Tap("放弃此局");
        Assert.True(game.Sees(fromTheTitle ? "不会获得任何灵魂" : "只能获得一半的灵魂"));
        game.Tap("确定");
        game.RunUntil(() => game.CanTap("进入转生"));
        // The restart shows that the souls were banked and the talents cleared in the save, not
        // just in memory.
        game.Restart();

        game.RunUntil(() => game.CanTap("进入转生"));
        Assert.Equal(banked, game.Progress.AllGameRedSouls);
        Assert.Empty(game.Progress.gameRecords);
        Assert.Empty(game.Progress.currentGameTalents);
    }

    /// <summary>
    /// Names depend on the line, the result, the crystal level, the cruel level and the ending. The
    /// two noble rows, for example, share four names, and the ending decides between 成为首相 and 贵人.
    /// The order of the names counts too.
    /// </summary>
    [Theory]
    [InlineData(WorldLine.农民, false, 1, 9, "", "世界毁灭 已经尽力了 已经无所谓了 累了，毁灭吧")]
    [InlineData(WorldLine.农民, true, 4, 5, "全世界去冒险", "纯爱战士 一个打十一个 现在谁是最强 救世主 如此老套？ 真正的勇者 天下无敌 强者 拯救者 人类守卫者")]
    [InlineData(WorldLine.猎人, false, 3, 0, "孤独结局", "腐败克星 眼球粉碎者")]
    [InlineData(WorldLine.猎人, true, 4, 1, "孤独结局", "腐败克星 眼球粉碎者 森林之子 梅开二度 孤独的猎人 强者")]
    [InlineData(WorldLine.贵族, true, 4, 2, "成为首相", "暗影杀手 遥远的危机 隐秘的救世主 弥天大谎 成为首相")]
    [InlineData(WorldLine.贵族, true, 4, 3, "重获自由", "暗影杀手 遥远的危机 隐秘的救世主 弥天大谎 贵人")]
    public void AchievementsFollowTheOutcome(
        WorldLine line, bool won, int crystalLevel, int cruelLevel, string ending, string earned)
    {
        using var game = TestGame.NewLife(line);
        game.Life.isGameOver = !won;
        (game.Life.worldDifficulty, game.Life.worldDifficultyLevel) = (WorldDifficulty.Crue, cruelLevel);
        EventManager.Instance.evilCrystal.CurrentEvilCrystalLevel = crystalLevel;
        var names = new LifeAchievements(game.Life, ending).Earned();
        Assert.Equal(earned.Split(' '), names);
        // A name is of use only if the same line has an achievement called that, so the spelling
        // is checked against the real list.
        Assert.All(names,
            name => Assert.Contains(game.Progress.achivements, known => known.AchivementName == name && known.worldLine == line));
    }

    [Theory, InlineData(WorldLine.农民, "壮硕肌肉 健步如飞 风驰电掣 氪不改命 大富翁 资本家"), InlineData(WorldLine.猎人, "壮硕肌肉 健步如飞 风驰电掣")]
    public void OnlyTheFarmerIsJudgedOnLuckAndWealth(WorldLine line, string earned)
    {
        using var game = TestGame.NewLife(line);
        game.Life.HeroTotalyDie();
        // A lost life earns some names by itself. They are noted first and taken away below, which
        // leaves what the attributes and the gold add.
        var usual = new LifeAchievements(game.Life, "").Earned();
        var myth = game.Progress.HeroTalentList.First(talent => talent.rarity == EquipmentRarity.神话).HeroTalentName;
        (game.Hero.Power, game.Hero.Agile, game.Hero.Constitution, game.Hero.FamilyWealth) = (51, 201, 50, 101);
        (game.Hero.heroTalents, game.Life.TotalMoneyGain) = ([myth, myth, myth], 15001);
        Assert.Equal(earned.Split(' '), new LifeAchievements(game.Life, "").Earned().Except(usual));
    }
}
