using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Combat.Battle.AttactType;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Tests.Catalogues;

public sealed class ArtifactEffectTests : IDisposable
{
    private readonly TestGame game = TestGame.Arena(WorldLine.猎人);

    public ArtifactEffectTests() => game.Random.Pinned = 0.1f;

    private Hero Hero => game.Hero;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("三字决", 连击, 3, 300)]
    [InlineData("三字决", 连击, 4, 100)]
    [InlineData("三字决", 普通攻击, 0, 100)]
    [InlineData("配重块", 连击, 2, 120)]
    [InlineData("反击石", 反击, 0, 125)]
    [InlineData("反击盾牌", 反击, 0, 100)]
    [InlineData("反击盾牌", 格挡反击, 0, 175)]
    [InlineData("普通拳套", 普通攻击, 0, 150)]
    [InlineData("普通拳套", 连击, 1, 100)]
    [InlineData("破势之箭", 普通攻击, 0, 200)]
    [InlineData("终焉之钟", 普通攻击, 0, 100)]
    [InlineData("收割者", 普通攻击, 0, 100)]
    [InlineData("邪血护臂", 普通攻击, 0, 101.5)]
    [InlineData("冷箭", 普通攻击, 0, 115)]
    [InlineData("嗜血", 普通攻击, 0, 150)]
    [InlineData("培养基", 普通攻击, 0, 110)]
    public void ArtifactsChangeTheDamageDealt(string name, AttactType type, int combo, double dealt)
    {
        var enemy = FightWith(name);
        Hero.AddBasicBuff(隐形, 3);
        enemy.AddBasicBuff(流血, 10);
        enemy.AddBasicBuff(感染, 20);

        var hit = game.Resolve(new AttackData(Hero, enemy, 100, isHit: true) { attactType = type, batterTime = combo });

        Assert.Equal(dealt, hit.Damage, 1e-4);
    }

    [Theory]
    [InlineData("沼泽之核", 10, 95)]
    [InlineData("沼泽之核", 300, 80)]
    [InlineData("虚弱配方", 50, 95)]
    [InlineData("虚弱配方", 300, 80)]
    [InlineData("秘银内衬", 0, 50)]
    [InlineData("守护吊坠", 0, 100)]
    public void ArtifactsChangeTheDamageTaken(string name, int poisonOnBoth, double taken)
    {
        var enemy = FightWith(name);
        Hero.AddBasicBuff(中毒, poisonOnBoth);
        enemy.AddBasicBuff(中毒, poisonOnBoth);

        Assert.Equal(taken, game.Resolve(enemy, Hero).Damage, 1e-4);
    }

    [Fact]
    public void ThornsReturnHalfOfWhatArmourLetThroughButSpareGhosts()
    {
        game.GainArtifacts("荆棘吊坠", "液态铠甲");
        var enemy = game.Fight(TestGame.Dummy, "大幽灵");
        var ghost = game.Enemies[1];

        Assert.Equal(37, game.Resolve(enemy, Hero, 107).Damage, 1e-9);
        game.Resolve(ghost, Hero);

        Assert.Equal(["反伤-18.5"], game.TextsOver(enemy));
        Assert.Equal((981.5, ghost.maxHealth), (enemy.health, ghost.health));
    }

    [Fact]
    public void TheDollTakesTheFirstTwoHitsOfEachBattle()
    {
        game.GainArtifacts("替身鬼娃");
        for (var battle = 0; battle < 2; battle++)
        {
            var enemy = game.Fight(TestGame.Dummy);
            Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(_ => game.Resolve(enemy, Hero).IsHit));
        }
    }

    [Fact]
    public void OnlyBoundSummonsGetWhatArtifactsGiveToSummons()
    {
        Hero.summonValue = 50;
        FightWith("狼笛", "哥布林号角", "鲜血契约", "红色药丸");
        var (wolf, goblin) = (game.Allies[0], game.Allies[1]);

        Assert.Equal(99, Hero.health, 1e-9);
        Assert.Equal((50 * 1.6 + 20 + 7) * 1.2, wolf.health, 1e-9);
        Assert.Equal(50 * 0.25 + 5, wolf.attack, 1e-9);
        Assert.Equal(("哥布林", 0), (goblin.creatureName, goblin.buffManager.buffs.Count));
    }

    [Theory]
    [InlineData(0.14f, true)]
    [InlineData(0.16f, false)]
    public void TheStoneRevivesASummonFromAnyBlow(float draw, bool revived)
    {
        var enemy = FightWith("狼笛", "复活石");
        var wolf = game.Allies[0];
        (enemy.attack, game.Random.Pinned) = (1e6, draw);

        game.Strike(enemy, wolf);

        Assert.Equal((revived, revived), (!wolf.isDead, wolf.health == wolf.GetMaxHealth));
        Assert.Equal(revived, game.TextsOver(wolf).Contains("复活！"));
    }

    [Fact]
    public void ThePendantSpreadsAHitOverTheSummonsButNotTheHero()
    {
        Hero.summonValue = 100;
        var enemy = FightWith("狼笛", "火之权杖", "连结吊坠");

        Assert.Equal(45, game.Resolve(enemy, game.Allies[0], 90).Damage);

        Assert.Equal([45, 45, 0], game.Allies.Append<Creature>(Hero).Select(ally => ally.GetMaxHealth - ally.health));
    }

    [Fact]
    public void OnlyADeathOnTheHerosSideCountsAsASacrifice()
    {
        game.GainArtifacts("狼笛", "牺牲石碑");
        game.Fight(TestGame.Dummy, TestGame.Dummy).health = 0;
        game.Allies[0].health = 0;

        game.Step();

        Assert.Equal(1, Hero.buffManager.LayersOf("牺牲石碑"));
    }

    /// <summary>Each rouses by a quarter, then tires by 4 % every three seconds, down to 40 % below where it began.</summary>
    [Theory]
    [InlineData("战鼓", CreatureBattleProperty.攻击)]
    [InlineData("兴奋药剂", CreatureBattleProperty.攻速)]
    public void ARousingRelicTiresEveryThreeSecondsToALimit(string relic, CreatureBattleProperty figure)
    {
        var rested = Hero.GetCreatureBattleProperty(figure);
        FightWith(relic);
        double Share() => Hero.GetCreatureBattleProperty(figure) / rested;
        Assert.Equal(1.25, Share(), 1e-9);

        List<double> shares = [];
        foreach (var seconds in new[] { 2.9, 0.2, 2.8, 0.2, 40 })
        {
            game.Idle(seconds);
            shares.Add(Math.Round(Share(), 9));
        }

        Assert.Equal([1.25, 1.21, 1.21, 1.17, 0.85], shares);
    }

    /// <summary>The plate doubles the defence and gives up a fifth of the defence for each blow that lands, five at most.</summary>
    [Fact]
    public void TheIronPlateWearsWithEachBlowDownToItsLimit()
    {
        Hero.defence = 100;
        var rested = Hero.battleDefence;
        var enemy = FightWith("铁质垫片");

        List<double> shares = [];
        for (var blows = 0; blows < 7; blows++)
        {
            shares.Add(Math.Round(Hero.battleDefence / rested, 9));
            game.Resolve(new AttackData(enemy, Hero, 1, isHit: true));
        }
        game.Resolve(new AttackData(enemy, Hero, 1, isHit: false));

        Assert.Equal([2, 1.8, 1.6, 1.4, 1.2, 1, 1], shares);
        Assert.Equal(1, Hero.battleDefence / rested, 1e-9);
    }

    /// <summary>Every two and a half seconds, half a point of health for each layer of poison on the foes and one for strong poison.</summary>
    [Fact]
    public void ThePoisonEaterFeedsOnTheFoesLayersAtItsInterval()
    {
        var enemy = FightWith("噬毒者");
        (enemy.maxHealth, enemy.health) = (1e9, 1e9);
        enemy.AddBasicBuff(中毒, 20);
        enemy.AddBasicBuff(强毒, 7);
        Hero.healthRecover = -Hero.CaculateBaseRecover();
        Hero.health = 10;

        List<double> healths = [];
        foreach (var seconds in new[] { 2.4, 0.2, 2.3 })
        {
            game.Idle(seconds);
            healths.Add(Hero.health);
        }
        game.Idle(0.2);

        // The foes' poison wears off meanwhile, so the second meal is only known to come.
        Assert.Equal([10, 27, 27], healths);
        Assert.True(Hero.health > 27);
    }

    [Theory]
    [InlineData(3001, 10)]
    [InlineData(90000, 100)]
    public void GoldCountsUpToALimit(int money, double steps)
    {
        (Hero.Money, Hero.defence) = (money, 100);

        FightWith("黄金甲");

        Assert.Equal(100 * (1 + steps / 100.1), Hero.battleDefence, 1e-6);
    }

    [Theory]
    [InlineData(39, 39, 0, 0)]
    [InlineData(40, 0, 30, 10)]
    public void TheSpearTurnsAFullInfectionIntoPoisonAndBleeding(int infection, int left, int poison, int bleeding)
    {
        var enemy = FightWith("堕落之枪");
        enemy.AddBasicBuff(感染, infection);
        game.Random.Pinned = 0.76f;

        game.Resolve(Hero, enemy);

        Assert.Equal((left, poison, bleeding), (enemy.Layers(感染), enemy.Layers(中毒), enemy.Layers(流血)));
    }

    [Theory]
    [InlineData(200, 0.19f, 800)]
    [InlineData(200, 0.21f, 1000)]
    [InlineData(900, 0.51f, 1000)]
    public void TheCatalystSetsOffPoisonByItsLayers(int poison, float draw, double health)
    {
        var enemy = FightWith("催化剂");
        enemy.AddBasicBuff(中毒, poison);
        game.Random.Pinned = draw;

        game.Resolve(new AttackData(Hero, enemy, 1, isHit: true, isCritical: true));

        Assert.Equal(health, enemy.health);
    }

    [Theory]
    [InlineData("魔眼触须", 普通攻击, 感染, 3)]
    [InlineData("魔眼触须", 连击, 感染, 1)]
    [InlineData("毒腺", 普通攻击, 中毒, 2)]
    public void TheOrdinaryManTriplesOnlyHisOwnOrdinaryAfflictions(string name, AttactType type, BuffName buff, int layers)
    {
        Hero.heroTalents.Add("普通人");
        var enemy = FightWith(name);

        game.Resolve(new AttackData(Hero, enemy) { attactType = type });

        Assert.Equal(layers, enemy.Layers(buff));
    }

    private Monster FightWith(params string[] artifacts)
    {
        game.GainArtifacts(artifacts);
        return game.Fight(TestGame.Dummy);
    }
}
