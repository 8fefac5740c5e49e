/*
 * Steps onto the peaceful places of a maze or map battle and checks what they tell, cost and give.
 * A test steps onto a kind of card, pins the draw if the outcome is random, taps an option and
 * reads on. Where both settings are tested, the same place is tried in the cellar and in the duel,
 * because a map battle has no adventure stamina and hands equipment over at once. OpenChest does
 * the stepping and pinning for the chest tests.
 */
using static OmenYears.Game.Adventure.Areas.AdventrueEventType;

namespace OmenYears.Tests.Adventure;

public class MazeEventTests
{
    // The first draw of a chest names the sort that it lacks.
    private const float NoRelic = 0, NoEquipment = 1;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATextWaitsBetweenItsPagesButNotAfterTheLast(bool quick)
    {
        using var game = TestGame.InCellar();
        game.StepOnto(火把);
        game.Tap("快速快进");
        // The tap has switched quick reading on for both rows, and the slow row takes it back here
        // before the notice is closed.
        if (!quick) EventManager.Instance.IsSkipBattleEventOpen = false;
        game.Tap("知道了");
        game.Run(3);
        // Even with quick reading the first page stays until it is tapped, so three seconds bring
        // no option into reach.
        Assert.True(game.Sees("有火。") && !game.CanTap("疗伤"));

        game.Tap("继续");
        game.RunUntil(() => game.CanTap("疗伤"));
        Assert.True(game.Sees("很暖。") && !game.Sees("有火。") && !game.Sees("继续"));

        game.Tap("休息");
        game.Tap("继续前进");
        game.StepOnto(泉水);
        game.TapThrough(() => game.Sees("你在"));
        // As soon as the opening words show, quick reading already has the end of the text on
        // screen, while slow reading is still writing it.
        Assert.Equal(quick, game.Sees("某种魔力。"));
    }

    [Fact]
    public void WhatACampfireShowsIsToldOnceALifeAndThenSaidToBeStillThere()
    {
        using var game = TestGame.InCellar();
        game.StepOnto(火把);
        game.ReadOnTo("休息");
        Assert.True(game.Sees("很暖。") && !game.Sees("火还在。"));

        game.Tap("休息");
        game.Tap("继续前进");
        game.StepOnto(火把);
        game.ReadOnTo("休息");
        // The second visit replaces the description with the short reminder, although it is a
        // different campfire card.
        Assert.True(game.Sees("火还在。") && !game.Sees("有火。"));
    }

    [Theory]
    [InlineData(火把, "疗伤", 0.1, 0)]
    [InlineData(火把, "休息", 0, 5)]
    [InlineData(泉水, "喝泉水", 0.06, 2)]
    public void RestGivesHealthOrStaminaOnce(AdventrueEventType kind, string option, double health, int stamina)
    {
        using var game = TestGame.InCellar();
        // Starting at 1 leaves room below the maximum, so the full share arrives and a double heal
        // would be noticed.
        game.Hero.health = 1;
        game.StepOnto(kind);
        game.DoubleTap(option);

        Assert.Equal(1 + game.Hero.GetMaxHealth * health * game.Hero.battleHealthRecoverRate, game.Hero.health, 0.001);
        // Stamina is 45 after the step onto the card, so a rest brings it to 50 and the spring to
        // 47.
        Assert.Contains($"冒险体力:{45 + stamina}", game.Texts);
    }

    [Theory]
    [InlineData(火把, "疗伤", true, "生命值回复了3.0。")]
    [InlineData(泉水, "喝泉水", true, "生命值回复3.0点，体力回复2点。")]
    [InlineData(泉水, "喝泉水", false, "生命值回复3.0点。")]
    [InlineData(神殿, "祈福", true, "生命回复了3.0")]
    public void HealingNearTheMaximumTellsWhatItGained(AdventrueEventType kind, string option, bool inMaze, string told)
    {
        using var game = TestGame.WithTestAreas();
        var run = inMaze ? game.EnterMaze(TestGame.Cellar) : game.EnterMapBattle(TestGame.Duel);
        game.Hero.health = game.Hero.GetMaxHealth - 3;
        // A draw of 0 makes the shrine heal; 0.5 would bring attack and 1 wisdom. The message must
        // then name the 3 points really gained, not the share on offer.
        game.Random.Pinned = 0;
        game.StepOnto(kind);
        game.DoubleTap(option);
        game.ReadOnTo("继续前进");

        Assert.Equal(game.Hero.GetMaxHealth, game.Hero.health);
        Assert.True(game.Sees(told), string.Join(" | ", game.Texts));
        // A map battle may mention stamina nowhere, neither in the message nor as a counter.
        Assert.Equal(inMaze, game.Texts.Any(text => text.Contains("体力回复") || text.Contains("冒险体力:")));
    }

    [Theory]
    [InlineData(火把, "疗伤", true, "毫发无伤，用不着疗伤。")]
    [InlineData(泉水, "喝泉水", true, "暖洋洋的，浑身充满力气。体力回复2点。")]
    [InlineData(泉水, "喝泉水", false, "暖洋洋的，浑身充满力气。")]
    [InlineData(神殿, "祈福", true, "并没有伤要治。")]
    public void HealingAtFullHealthTellsOfNoHealth(AdventrueEventType kind, string option, bool inMaze, string told)
    {
        using var game = TestGame.WithTestAreas();
        var run = inMaze ? game.EnterMaze(TestGame.Cellar) : game.EnterMapBattle(TestGame.Duel);
        game.Hero.health = game.Hero.GetMaxHealth;
        game.Random.Pinned = 0;
        game.StepOnto(kind);
        game.DoubleTap(option);
        game.ReadOnTo("继续前进");

        Assert.True(game.Sees(told), string.Join(" | ", game.Texts));
        // With nothing to heal, no wording of recovery may appear, not even one for zero points.
        Assert.DoesNotContain(game.Texts, text => text.Contains("生命值回复") || text.Contains("生命回复") || text.Contains("愈合"));
    }

    [Theory]
    [InlineData(金矿, "挖金矿", 0.5f, "金币+100", "gold+100")]
    [InlineData(金矿, "挖金矿", 0.5f, "金币+130", "gold+130", 60)]
    [InlineData(金矿, "挖金矿", 0f, "看走眼", "")]
    [InlineData(神殿, "祈福", 0.5f, "攻击力+5%", "blessing+1")]
    [InlineData(神殿, "祈福", 1f, "智力+1.", "wisdom+1")]
    [InlineData(图腾, "膜拜", 0f, "攻击力永久+1", "attack+1")]
    [InlineData(图腾, "膜拜", 0.5f, "回复永久+0.5", "recovery+0.5")]
    [InlineData(图腾, "膜拜", 1f, "防御永久+1", "defence+1")]
    [InlineData(魂冢, "打开", 0.6f, "灵魂+12", "souls+12")]
    public void APlaceOfWonderTakesFiveStaminaForWhatItSays(
        AdventrueEventType kind, string deed, float draw, string told, string change, int charm = 0)
    {
        // The step onto the card takes 5 of the 9, and the 4 left fall just short of the deed's
        // price.
        using var game = TestGame.InCellar(stamina: 9);
        var (hero, run) = (game.Hero, game.Adventure);
        (hero.Charm, hero.Money) = (charm, 0);
        game.StepOnto(kind);
        // Taken after the step and before the deed, so the difference is the deed's alone.
        var before = Holdings();

        game.Tap(deed);
        Assert.Equal("冒险体力不足！", game.Warning);

        // Exactly the price, which shows that 5 is enough and that a double tap spends it once.
        run.AdventureActionPoint = 5;
        game.Random.Pinned = draw;
        game.DoubleTap(deed);
        game.ReadOnTo("继续前进");

        Assert.True(game.Sees(told));
        // The purse began at zero, so it must equal the gold that the run has recorded.
        Assert.Equal((0, hero.Money), (run.AdventureActionPoint, run.GoldGain));
        // Joins the name and gain of each holding that changed. The one expected entry therefore
        // also proves that the other holdings stayed as they were; a mine without gold yields an
        // empty string.
        Assert.Equal(change, string.Concat(Holdings().Except(before).Select(now => $"{now.Key}+{now.Value - before[now.Key]}")));

        Dictionary<string, double> Holdings() => new()
        {
            ["gold"] = hero.Money,
            ["blessing"] = hero.buffManager.LayersOf("祈福"),
            ["wisdom"] = hero.Wisdom,
            ["attack"] = hero.attack,
            ["recovery"] = hero.healthRecover,
            ["defence"] = hero.defence,
            ["souls"] = game.Progress.CurrentGameSouls,
        };
    }

    [Fact]
    public void APrayerForStrengthWithAllItsLayersDoesNotSayThatItAddsAnother()
    {
        // Each round costs 5 for the step and 5 for the prayer, 110 in all, so stamina does not
        // run out first.
        using var game = TestGame.InCellar(stamina: 200);
        game.Random.Pinned = 0.5f;
        for (var prayer = 0; prayer < 11; prayer++)
        {
            game.StepOnto(神殿);
            game.DoubleTap("祈福");
            game.ReadOnTo("继续前进");
            // The first ten prayers each add a layer. The eleventh finds the blessing full at 10
            // and must not claim another 5%.
            Assert.Equal(prayer < 10, game.Sees("本回合内攻击力+5%。"));
            game.Tap("继续前进");
        }
        Assert.Equal(10, game.Hero.buffManager.LayersOf("祈福"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChestsEquipmentWaitsForTheSummaryUnlessThereIsNone(bool inMaze)
    {
        using var game = TestGame.WithTestAreas();
        var run = inMaze ? game.EnterMaze(TestGame.Cellar) : game.EnterMapBattle(TestGame.Duel);
        var cell = OpenChest(game, NoRelic)[1];
        var piece = cell.DisplayEquipment!;
        Assert.Equal((4, EquipmentRarity.史诗), (piece.Level, piece.equipmentRarity));

        game.Tap(cell.Btn);
        game.DoubleTap("带走");

        // In the maze the piece is held by the run and not yet by the hero. In a map battle it
        // goes straight into the backpack and the run records nothing.
        Assert.Equal(inMaze ? [piece] : [], run.EquipmentsGain);
        Assert.Equal(!inMaze, game.Hero.EquipmentBackpack.Contains(piece));
        Assert.Null(game.Find<ItemDiscriptWindow>());
    }

    [Fact]
    public void AVideoTakesTheWholeChestOnceATurn()
    {
        using var game = TestGame.InCellar();
        var money = game.Hero.Money;
        var relic = OpenChest(game, NoEquipment)[0].DisplayRelic!;

        game.WatchVideoOf("全都要");
        Assert.Equal([relic.RelicName], game.Hero.RelicBackpack);
        Assert.True(game.Hero.Money >= money + 160);
        Assert.Equal(1, game.Life.GainRelicByAdsTime);

        OpenChest(game, NoRelic);
        // The one video of the turn is spent, so a second chest must not offer it again.
        Assert.False(game.CanTap("全都要"));
    }

    [Fact]
    public void AnArtifactAlreadyOwnedIsRefusedAndTheChoiceStaysOpen()
    {
        using var game = TestGame.InCellar();
        // Owned beforehand, so the guardian's offer of the same artifact is a duplicate.
        AdventrueManager.Instance.GainRelics(AdventrueManager.Instance.GetRelicByName("纯金王冠")!);
        game.StepOnto(BOSS);
        game.DecideFight(won: true);
        game.ReadOnTo("纯金王冠");
        game.Tap("纯金王冠");
        game.Tap("带走");

        Assert.Equal("已经拥有此遗物！", game.Warning);
        // The refusal must leave a way on, or the hero would be stuck at the choice.
        game.RunUntil(() => game.CanTap("都不要"));
    }

    private static List<EquipmentGrid> OpenChest(TestGame game, float draw)
    {
        game.StepOnto(宝箱);
        game.Random.Pinned = draw;
        game.ReadOnTo("都不要");
        // Releases the pin once the chest is filled, so that later draws are not forced to the
        // same value.
        game.Random.Pinned = null;
        return game.Adventure.FindAll<EquipmentGrid>();
    }
}
