/*
 * Starts a fight in two steps and decides what follows it. PrepareFight fills both teams, so that
 * a caller can still change the enemies; BegginBattle then registers the outcome handlers and
 * starts the battle once its view has slid in. A win is sorted by the current event's type and by
 * IsMaze, a loss by IsMaze and the band. Outcomes told in the event view go through
 * TellAfterFight, which slides that view back before the text and its options appear.
 */
namespace OmenYears.Game.Adventure.Screen;

// Fights, and what winning or losing one means.
public sealed partial class AdventruePanel
{
    /// <summary>
    /// A map battle lost at this crystal level ends the life even if its boss was not the final
    /// one.
    /// </summary>
    private const int LastCrisis = 4;

    /// <summary>A maze's monsters are a level stronger in each deeper band.</summary>
    public int getEnemyLevel => Area.AreaLevel + (IsMaze ? Band - MapExploreStat.外围 : 0);

    /// <summary>Builds both teams and returns the enemies, who may still be harmed before <see cref="BegginBattle"/>.</summary>
    public List<Creature> PrepareFight(IEnumerable<string> enemies)
    {
        battleCommander.Active = true;
        battleCommander.BattlePrepare([.. enemies.Select(name => $"{name}:{getEnemyLevel}")]);
        return battleCommander.RightTeam.AllCreature;
    }

    /// <param name="won">Replaces the usual rewards altogether. A loss is always the usual one.</param>
    public void BegginBattle(KxFramworkEvent? won = null)
    {
        battleCommander.BattleEventPrepare(won ?? WinBattle, LoseBattle);
        SwichAni(battleCommander, battleCommander.BattleBegin);
    }

    private void WinBattle()
    {
        // The cast throws unless the current event is a BattleEvent, so a fight begun from another
        // kind of event must pass its own handler to BegginBattle.
        var fight = (BattleEvent)currentEvent!;
        if (fight.EventType != AdventrueEventType.BOSS) TellSpoils(fight);
        else if (IsMaze) WinGuardian(fight);
        else WinFatedEnemy(fight);
    }

    private void TellSpoils(BattleEvent fight)
    {
        var spoils = IsMaze ? Spoils.Draw(fight.EventType) : Spoils.None;
        var text = spoils.Describe();
        // Grades count from 1 here but from 0 in the generator: grade 2 is passed as 1, and grade
        // 0 makes no piece.
        var piece = spoils.DropGrade > 0
            ? AdventrueManager.Instance.GenerateEquipmentAllRandom(getEnemyLevel, spoils.DropGrade - 1)
            : null;
        if (piece != null) Collect(piece);

        var content = adventureEventContent;
        TellAfterFight(text, () =>
        {
            // The +1 keeps a level 0 enemy worth something: factor 2 at level 4 gives 10 times the
            // base. Outside a maze the factor is 0, and so is the amount added.
            var exp = Hero.heroLevel.AddExp(spoils.ExpFactor * Life.gameConst.经验获取基数Total * (getEnemyLevel + 1));
            content.AddRewardText($"经验获取：{exp}");
            if (piece != null) content.AddEquipmentDisplay([piece]);
            content.addOption("继续前进", ContinueAdventure);
        });
    }

    private void WinGuardian(BattleEvent boss)
    {
        // OpenMaze copies this flag into isShowBoss, so later runs of a cleared maze place no
        // guardian.
        Area.AreaClear = true;
        PlayTheme();
        TellAfterFight(boss.WinBossBattleStr, () =>
        {
            UIManager.Instance.ShowTipsWindow("你已经击败迷宫的守护者！迷宫探索度增加了！");
            Area.GainExploreDegree(MilestoneDegree);
            adventureEventContent.addArtifactSelectionBox(boss.ProbilyRelics, isBossReward: true);
        });
    }

    private void WinFatedEnemy(BattleEvent boss)
    {
        SoundSystem.Instance?.StopMusic();
        TellAfterFight(boss.WinBossBattleStr, () =>
        {
            if (!boss.IsFinalBossEvent)
            {
                adventureEventContent.addArtifactSelectionBox(boss.ProbilyRelics, isBossReward: false);
                return;
            }
            EventManager.Instance.evilCrystal.IsGameVictory = true;
            adventureEventContent.addOption("继续", WinLife);
        });
    }

    private void WinLife()
    {
        ClosePanel();
        Life.isWin = true;
        Life.BegginShowWinEvent();
        UIManager.Instance.GetBottomBtns?.EndEventYearPass();
    }

    private void LoseBattle()
    {
        // Only the outermost band lets a beaten hero leave the maze; deeper down the event view
        // handles the loss.
        if (!IsMaze) LoseMapBattle();
        else if (Band == MapExploreStat.外围) ShowDieLeave();
        else ReturnToEvent(adventureEventContent.BattleLoseEvent);
    }

    private void LoseMapBattle()
    {
        var isFinal = currentEvent is BattleEvent { IsFinalBossEvent: true };
        var text = "你体力不支倒下了，你的视线逐渐模糊。" + (isFinal ? "已经无力回天。" : "你知道已经无力回天。");
        TellAfterFight(text, () => adventureEventContent.addOption("继续", () =>
        {
            Life.HeroTotalyDie();
            ClosePanel();
            // Either condition ends the life; otherwise the crystal battle is reported as lost and
            // play goes on from there.
            if (isFinal || EventManager.Instance.evilCrystal.CurrentEvilCrystalLevel == LastCrisis) Life.BegginShowDeadEvent();
            else Life.EvilCrystalBattleOver(false);
        }));
    }

    private void TellAfterFight(string text, Action fillOptions) =>
        ReturnToEvent(() => adventureEventContent.TellOutcome(text, fillOptions));
}
