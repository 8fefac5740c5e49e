/*
 * Follows a maze run at its two ends: paying at the gate, and leaving by flight, defeat, campfire
 * or the summary. AtTheGate stops at the list of mazes, while the exit tests start inside the
 * cellar with loot handed to them. Until the run is settled, pieces wait in EquipmentsGain,
 * whereas gold is compared in both the hero's purse and the run's GoldGain. Several steps use
 * double taps or a repeated tap, since paying, losing and settling must each happen once.
 */
using static OmenYears.Game.Combat.Items.EquipmentRarity;

namespace OmenYears.Tests.Adventure;

public class MazeEntryAndExitTests
{
    [Theory]
    [InlineData(false, 20, 60)]
    [InlineData(true, 50, 90)]
    public void PreparingIsPaidOnceAndBuysOneRunATurn(bool thorough, int cost, int stamina)
    {
        using var game = AtTheGate();
        // Adds 10 to the stamina bought, so the expected 60 and 90 are 50 and 80 from the
        // preparation itself.
        game.Life.gameConst.冒险体力额外增加值Addition = 10;
        game.DoubleTap(TestGame.Cellar);
        game.Run(0.5);
        Assert.Single(game.Host.Stage.FindAll<ComfrimGoAdventruePanel>());
        Assert.Contains("最大到达深度：0", game.Texts);
        if (thorough) game.Tap("充分准备");
        var points = game.Hero.actionPoint.CurrentActionPoint;

        game.DoubleTap("出发");
        game.RunUntil(() =>
        {
            if (game.Find<AdventruePanel>() != null) return true;
            // Checked on each step of the transition: until the maze panel exists no control may
            // be reachable, or another tap could pay again.
            Assert.DoesNotContain(game.Controls, game.CanReach);
            return false;
        });
        Assert.Equal((points - cost, stamina), (game.Hero.actionPoint.CurrentActionPoint, game.Adventure.AdventureActionPoint));

        game.TapThrough(() => game.Find<GameTipsPanel>() != null);
        game.ReadOnToCards();
        // Opens the dialog directly for the same area, because the refusal must hold within the
        // turn even when the dialog can be reached.
        game.Show<ComfrimGoAdventruePanel>(new ComfrimGoAdventurePanelContext(game.Adventure.Area));
        game.Tap("出发");
        Assert.True(game.Sees("本回合无法再次外出冒险。"));
        Assert.Equal(points - cost, game.Hero.actionPoint.CurrentActionPoint);
    }

    [Fact]
    public void TooFewActionPointsLeaveTheDialogOpen()
    {
        using var game = AtTheGate();
        // Thirty points would cover the plain start at 20 but not the thorough one at 50, so the
        // refusal comes from the chosen preparation.
        game.Hero.actionPoint.CurrentActionPoint = 30;
        game.Tap(TestGame.Cellar);
        game.Run(0.5);
        game.Tap("充分准备");
        game.Tap("出发");

        Assert.Equal(("体力不足！", 30), (game.Warning, game.Hero.actionPoint.CurrentActionPoint));
        Assert.IsType<ComfrimGoAdventruePanel>(game.TopPanel);
    }

    [Fact]
    public void AnUnknownMazeOpensNothing()
    {
        using var game = TestGame.NewLife();
        var context = new AdventruePanelContext(AdventurePanelShowType.AdventureArea, "不存在", 50);
        Assert.Equal(["找不到地区：不存在"], game.ErrorsOf(() => game.Show<AdventruePanel>(context)));
        Assert.True(game.IsOnMap);
    }

    // From 9 pieces left, a mishap costs two; a purse without the gold to lose loses none and says nothing of it.
    [Theory]
    [InlineData(false, 10, 500, 480, "丙金币-20", 80)]
    [InlineData(true, 9, 19, 19, "丙", 100)]
    public void AHurriedOrFatalExitCostsLoot(bool fallen, int pieces, int purse, int purseAfter, string coins, int record)
    {
        using var game = TestGame.InCellar();
        var (run, owned, souls) = (game.Adventure, game.Hero.EquipmentBackpack.Count, game.Progress.CurrentGameSouls);
        // Ten pieces lose two and then one, leaving 7; nine leave 6. The lost 20 gold comes off
        // purse and record alike, 500 to 480 and 100 to 80, but a purse of 19 cannot pay it and
        // both stay as they were.
        game.Loot(Enumerable.Repeat(普通, pieces));
        (run.GoldGain, game.Hero.Money) = (100, purse);
        if (fallen)
        {
            game.StepOnto(AdventrueEventType.骷髅);
            game.DecideFight(won: false);
            // A fallen hero cannot call off the exit, unlike one who chose to flee.
            Assert.False(game.CanTap("取消"));
        }
        else
        {
            game.Tap("紧急撤离");
        }

        game.Random.Pinned = 1;
        game.DoubleTap(fallen ? "逃离迷宫" : "确定撤离");
        game.RunUntil(() => game.CanTap("继续"));
        Assert.Equal(["甲装备-2件", "乙装备-1件", coins, "克服了种种困难，你成功撤离了迷宫！"], Lines(game));
        Assert.Contains($"搜刮装备：{pieces - 3}件", game.Texts);

        game.Tap("继续");
        Assert.True(game.Sees($"搜刮金币:{record}枚") && game.Sees($"搜刮装备:{pieces - 3}件") && game.Sees("丢弃装备:3件"));
        game.Tap("确定");
        game.ReturnToMap();
        // Souls stay unchanged: pieces lost on the way out bring none, in contrast to pieces
        // dropped by choice in the summary.
        Assert.Equal((owned + pieces - 3, purseAfter, souls),
            (game.Hero.EquipmentBackpack.Count, game.Hero.Money, game.Progress.CurrentGameSouls));
        Assert.Equal((1, false, false), (game.Hero.CaculateCurrentHealthRate(), game.Hero.isDead, game.Life.isGameOver));
    }

    /// <summary>Gold lost on the way out is lost whatever the exit; pieces only in a hurry.</summary>
    [Fact]
    public void LeavingFromACampfireLosesNoPiecesEvenAfterACancelledFlight()
    {
        using var game = TestGame.InCellar();
        // Charm can raise gold that is found, so it is zeroed to keep the 15 exact.
        game.Hero.Charm = 0;
        game.Loot(普通);
        game.Tap("背包");
        Assert.True(game.Sees("0枚"));
        Assert.Single(game.Adventure.FindAll<EquipmentGrid>());
        game.Tap("返回");
        game.Tap("紧急撤离");
        // The flight is called off before the campfire exit, so that any loss it had already
        // caused would show in the single piece counted at the end.
        game.Tap("取消");

        game.StepOnto(AdventrueEventType.火把);
        game.ReadOnTo("撤离");
        game.Tap("撤离");
        game.Run(0.5);
        game.Tap("取消");
        game.Tap("撤离");
        game.Run(0.5);
        game.Random.Pinned = 1;
        var purse = game.Hero.Money;
        game.DoubleTap("确定");
        game.RunUntil(() => game.CanTap("继续"));

        Assert.Equal(["丁金币+15", "戊", "己金币-3", "一路上顺风顺水，你成功撤离了迷宫！"], Lines(game));
        // Fifteen found less three lost makes 12, in the purse and in the run's record.
        Assert.Equal((purse + 12, 12), (game.Hero.Money, game.Adventure.GoldGain));
        Assert.Single(game.Adventure.EquipmentsGain);
    }

    [Fact]
    public void TheSummaryTurnsDroppedPiecesIntoSoulsAndSettlesOnce()
    {
        using var game = TestGame.InCellar();
        game.Loot(普通, 稀有, 传说, 神话);
        var loot = game.Adventure.EquipmentsGain.ToList();
        var (owned, souls) = (game.Hero.EquipmentBackpack.Count, game.Progress.CurrentGameSouls);
        game.Adventure.ShowAdventureResult();
        game.Run(2.8);
        Assert.False(game.CanTap("确定") || game.Sees("将会获得"));

        // The legendary piece promises 5 souls and the rare one adds 3. The final 10 leaves 2 for
        // the common piece, with the mythic one taken back and so worth nothing here.
        Choose(loot[2], "丢弃");
        Assert.True(game.Sees("将会获得5灵魂"));
        game.Tap("丢弃稀有");
        Assert.True(game.Sees("将会获得8灵魂"));
        game.Tap("全部丢弃");
        Choose(loot[3], "拿回");
        game.Tap("确定");
        // Taps where the last button stood, after the summary is confirmed. Settling again would
        // pay the 10 souls or hand over the piece twice.
        game.TapAt(game.Adventure.FindAll<KxButton>()[^1].CanvasPosition);
        game.ReturnToMap();

        Assert.Equal([loot[3]], game.Hero.EquipmentBackpack.Skip(owned));
        Assert.Equal(souls + 10, game.Progress.CurrentGameSouls);

        void Choose(Equipment piece, string action)
        {
            // The cell is found by the piece it shows, so the choice does not depend on how the
            // summary orders its cells.
            game.Tap(game.Adventure.FindAll<EquipmentGrid>().Single(cell => cell.DisplayEquipment == piece).Btn);
            game.Run(0.6);
            game.Tap(action);
            game.Run(0.6);
        }
    }

    private static List<string> Lines(TestGame game) =>
        GameDriver.TextsOf(game.Adventure.leaveMaze.FindAll<VerticalLayoutDisplay>()[0]);

    private static TestGame AtTheGate()
    {
        var game = TestGame.WithTestAreas();
        game.GrowTo(11);
        Prefs.SetInt("第一次外出冒险", 1);
        // The result is not used. The call comes before the list is opened because the tests tap
        // the cellar in that list.
        AdventrueManager.Instance.FindAdventureArea(TestGame.Cellar);
        game.OpenMazeList();
        return game;
    }
}
