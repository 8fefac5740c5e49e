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

    /// <summary>A fifth more attack, less 5 % for each summon, down to 30 % below it.</summary>
    [Fact]
    public void TheLoneWolfBadgeFadesWithEachSummonToItsLimit()
    {
        var rested = Hero.battleAttack;
        FightWith("独狼徽章");

        // The side has room for so many, and the hooks run on whatever is summoned, so one summon is called again and again.
        List<double> shares = [Math.Round(Hero.battleAttack / rested, 9)];
        var summoned = Summon();
        for (var summons = 1; summons < 8; summons++)
        {
            shares.Add(Math.Round(Hero.battleAttack / rested, 9));
            Hero.BuffSommonCreature(summoned, 1, 1);
        }

        Assert.Equal([1.2, 1.15, 1.1, 1.05, 1, 0.95, 0.9, 0.9], shares);
    }

    /// <summary>
    /// The amulet spares the hero and his summons 30 % of a critical blow; the silk spares the summons 15 % of any.
    /// </summary>
    [Theory]
    [InlineData("山之护符", false, true, 70)]
    [InlineData("山之护符", false, false, 100)]
    [InlineData("山之护符", true, true, 70)]
    [InlineData("山之护符", true, false, 100)]
    [InlineData("复合蛛丝", true, false, 85)]
    [InlineData("复合蛛丝", true, true, 85)]
    [InlineData("复合蛛丝", false, false, 100)]
    public void SummonsAndTheirMasterAreSparedPartOfABlow(string name, bool onSummon, bool critical, double taken)
    {
        var enemy = FightWith(name);
        Creature victim = onSummon ? Summon() : Hero;

        Assert.Equal(taken, game.Resolve(new AttackData(enemy, victim, 100, isHit: true, isCritical: critical)).Damage, 1e-9);
    }

    /// <summary>
    /// A summon has a tenth more health, and every five seconds each summon, but not the hero, gets a layer of strength.
    /// </summary>
    [Fact]
    public void TheBannerStrengthensTheSummonsEveryFiveSeconds()
    {
        Hero.summonValue = 80;
        FightWith("领袖旗帜");
        var (first, second) = (Summon(), Summon());
        Assert.Equal((110.0, 110.0), (Math.Round(first.GetMaxHealth, 9), Math.Round(second.health, 9)));

        List<(int, int, int)> layers = [];
        foreach (var seconds in new[] { 4.9, 0.2, 4.8, 0.2 })
        {
            game.Idle(seconds);
            layers.Add((first.Layers(强化), second.Layers(强化), Hero.Layers(强化)));
        }

        Assert.Equal([(0, 0, 0), (1, 1, 0), (1, 1, 0), (2, 2, 0)], layers);
    }

    [Theory]
    [InlineData("灵体披风", 0.049f, 1)]
    [InlineData("灵体披风", 0.051f, 100)]
    public void TheSpiritCloakSometimesTakesABlowForOne(string name, float draw, double taken)
    {
        var enemy = FightWith(name);
        game.Random.Pinned = draw;

        Assert.Equal(taken, game.Resolve(enemy, Hero).Damage);
    }

    /// <summary>Seven misses in ten are turned into hits; a hit stays one.</summary>
    [Theory]
    [InlineData(false, 0.69f, true)]
    [InlineData(false, 0.71f, false)]
    [InlineData(true, 0.99f, true)]
    public void TheTrackingArrowTurnsMostMissesIntoHits(bool lands, float draw, bool hits)
    {
        var enemy = FightWith("追踪箭");
        game.Random.Pinned = draw;

        Assert.Equal(hits, game.Resolve(new AttackData(Hero, enemy, 100, isHit: lands)).IsHit);
    }

    /// <summary>
    /// The dice poison the hero four times in ten and the foe otherwise, one layer either way, on a miss as well.
    /// </summary>
    [Theory]
    [InlineData(true, 0.39f, 1, 0)]
    [InlineData(true, 0.41f, 0, 1)]
    [InlineData(false, 0.41f, 0, 1)]
    public void ThePoisonDicePoisonOneSideOrTheOther(bool lands, float draw, int onHero, int onFoe)
    {
        var enemy = FightWith("毒骰子");
        game.Random.Pinned = draw;

        game.Resolve(new AttackData(Hero, enemy, 100, isHit: lands));

        Assert.Equal((onHero, onFoe), (Hero.Layers(中毒), enemy.Layers(中毒)));
    }

    /// <summary>Each attack leaves one layer of one of the three, drawn evenly.</summary>
    [Theory]
    [InlineData(0.1f, 1, 0, 0)]
    [InlineData(0.5f, 0, 1, 0)]
    [InlineData(0.9f, 0, 0, 1)]
    public void TheDaggerOfFateLeavesOneLayerOfADrawnAffliction(float draw, int bleeding, int poison, int infection)
    {
        var enemy = FightWith("命运匕首");
        game.Random.Pinned = draw;

        game.Resolve(Hero, enemy);

        Assert.Equal((bleeding, poison, infection), (enemy.Layers(流血), enemy.Layers(中毒), enemy.Layers(感染)));
    }

    /// <summary>While invisible, each attack leaves one layer; seen, none.</summary>
    [Theory]
    [InlineData("毒针", true, 中毒, 1)]
    [InlineData("毒针", false, 中毒, 0)]
    [InlineData("锈迹飞镖", true, 流血, 1)]
    [InlineData("锈迹飞镖", false, 流血, 0)]
    public void UnseenAttacksLeaveALayer(string name, bool invisible, BuffName buff, int layers)
    {
        var enemy = FightWith(name);
        if (invisible) Hero.AddBasicBuff(隐形, 1);

        game.Resolve(Hero, enemy);

        Assert.Equal(layers, enemy.Layers(buff));
    }

    /// <summary>
    /// A point of critical damage for each critical hit and each foe that an attack strikes; an ordinary hit gives none.
    /// </summary>
    [Fact]
    public void CruelJoyGrowsWithEachCriticalHit()
    {
        var rested = Hero.battleCriticalDegree;
        var enemy = FightWith("残暴欢愉");

        List<double> gains = [];
        foreach (var (critical, targets) in new[] { (true, 1), (false, 1), (true, 1), (true, 3) })
        {
            Hero.AttackEnemyNum = targets;
            game.Resolve(new AttackData(Hero, enemy, 100, isHit: true, isCritical: critical));
            gains.Add(Math.Round(Hero.battleCriticalDegree - rested, 9));
        }

        Assert.Equal([0.01, 0.01, 0.02, 0.05], gains);
    }

    /// <summary>A hit deals a hundredth of the attacker's health as it is, not as it could be.</summary>
    [Theory]
    [InlineData(1000, 110)]
    [InlineData(400, 104)]
    public void GiantsBloodAddsAHundredthOfTheHealthLeft(double health, double dealt)
    {
        Hero.maxHealth += 1000 - Hero.GetMaxHealth;
        var enemy = FightWith("巨人之血");
        Hero.health = health;

        Assert.Equal(dealt, game.Resolve(Hero, enemy).Damage, 1e-9);
    }

    /// <summary>Every two seconds, attack of a tenth of the recovery, whatever the hero's health.</summary>
    [Fact]
    public void TheHolyBranchGrowsTheAttackAtEachRecovery()
    {
        Hero.healthRecover += 30 - Hero.battleHealthRecover;
        FightWith("圣树树枝");
        var (attack, recovery) = (Hero.battleAttack, Hero.battleHealthRecover);

        List<double> gains = [];
        foreach (var seconds in new[] { 1.9, 0.2, 1.8, 0.2 })
        {
            game.Idle(seconds);
            gains.Add(Math.Round((Hero.battleAttack - attack) / recovery, 9));
        }

        Assert.Equal([0, 0.1, 0.1, 0.2], gains);
    }

    /// <summary>A tenth more attack for each foe killed in the battle, ten at most.</summary>
    [Fact]
    public void TheCruelFeastGrowsWithEachKillToItsLimit()
    {
        var rested = Hero.battleAttack;
        var enemy = FightWith("残酷盛宴");

        List<double> shares = [];
        for (var kills = 0; kills < 12; kills++)
        {
            shares.Add(Math.Round(Hero.battleAttack / rested, 9));
            Hero.OnKillCreatrues.DoEvents(new AttackData(Hero, enemy));
        }

        Assert.Equal([1, 1.1, 1.2, 1.3, 1.4, 1.5, 1.6, 1.7, 1.8, 1.9, 2, 2], shares);
    }

    /// <summary>As the battle begins, a fifth of the defence goes over to the attack.</summary>
    [Fact]
    public void TheHugeHornTurnsAFifthOfTheDefenceIntoAttack()
    {
        Hero.defence = 100;
        var (attack, defence) = (Hero.battleAttack, Hero.battleDefence);

        FightWith("巨大牛角");

        Assert.Equal((attack + 0.2 * defence, 0.8 * defence), (Hero.battleAttack, Hero.battleDefence));
    }

    /// <summary>When a summon falls, the hero regains a hundredth of his health.</summary>
    [Fact]
    public void TheOfferingHealsTheHeroWhenASummonFalls()
    {
        var enemy = FightWith("奉献");
        var summoned = Summon();
        Hero.health = Hero.GetMaxHealth / 2;
        var before = Hero.health;
        enemy.attack = 1e6;

        game.Strike(enemy, summoned);

        Assert.True(summoned.isDead);
        Assert.Equal(0.01 * Hero.GetMaxHealth, (Hero.health - before) / Hero.battleHealthRecoverRate, 1e-9);
    }

    /// <summary>A summon's hit poisons by one layer; the hero's own does not.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheGreatPoisonGlandPoisonsWithTheSummonsHits(bool bySummon, int layers)
    {
        var enemy = FightWith("大毒腺");
        Creature attacker = bySummon ? Summon() : Hero;

        game.Resolve(attacker, enemy);

        Assert.Equal(layers, enemy.Layers(中毒));
    }

    /// <summary>Five attacks in a hundred heal a point for each layer of bleeding and of wounds, at most 150 for each.</summary>
    [Theory]
    [InlineData(0.049f, 15, 0, 15)]
    [InlineData(0.049f, 15, 149, 164)]
    [InlineData(0.049f, 0, 151, 150)]
    [InlineData(0.051f, 15, 30, 0)]
    public void TheBloodTearDrinksTheFoesBleedingAndWounds(float draw, int bleeding, int wounds, double healed)
    {
        Hero.maxHealth += 10000 - Hero.GetMaxHealth;
        var enemy = FightWith("血之泪滴");
        enemy.AddBasicBuff(流血, bleeding);
        enemy.AddBasicBuff(创伤, wounds);
        Hero.health = 100;
        game.Random.Pinned = draw;

        game.Resolve(Hero, enemy);

        Assert.Equal(healed, (Hero.health - 100) / Hero.battleHealthRecoverRate, 1e-9);
    }

    /// <summary>Each point of constitution gives 4 health in place of 6, and two and a half times the recovery.</summary>
    [Fact]
    public void TheForestDewTradesHealthForRecovery()
    {
        (double, double) PerPoint() =>
            (Hero.CaculateBaseMaxHealth() / Hero.Constitution, Hero.CaculateBaseRecover() / Hero.Constitution);
        Hero.Constitution = 10;
        var (health, recovery) = PerPoint();

        game.GainArtifacts("森之甘露");

        var (nowHealth, nowRecovery) = PerPoint();
        Assert.Equal((Math.Round(4.0 / 6, 9), 2.5), (Math.Round(nowHealth / health, 9), Math.Round(nowRecovery / recovery, 9)));
    }

    /// <summary>An artifact that bends a rule of the life changes that rule by what its text says, and nothing else.</summary>
    [Theory]
    [InlineData("聚魂铃铛", "额外灵魂获取Addition 1")]
    [InlineData("骨头权杖", "额外灵魂获取Addition 1")]
    [InlineData("索敌器", "偷袭概率Addition 0.3")]
    public void AnArtifactBendsTheRuleThatItsTextNames(string name, string change)
    {
        var before = HeroSnapshot.Take();

        game.GainArtifacts(name);

        Assert.Equal([change], HeroSnapshot.Take().Except(before));
    }

    /// <summary>A death escape restores a fifth more of the health: seven tenths of it in place of a half.</summary>
    [Fact]
    public void TheLastRoseRaisesWhatADeathEscapeRestores()
    {
        Hero.maxHealth += 1000 - Hero.GetMaxHealth;
        Hero.deathEsecape.AddDeathEscapeTime(1);
        Hero.deathEsecape.isActive = true;
        var enemy = FightWith("末路玫瑰");
        enemy.attack = 5000;

        game.Strike(enemy, Hero);

        Assert.Equal((false, 700), (Hero.isDead, Math.Round(Hero.health, 4)));
    }

    /// <summary>Calls a dummy to the hero's side as an artifact's summon would, and runs the summon hooks.</summary>
    private Creature Summon()
    {
        var summoned = Hero.Summon([(TestGame.Dummy, 1)])[0];
        Hero.BuffSommonCreature(summoned, 1, 1);
        return summoned;
    }

    private Monster FightWith(params string[] artifacts)
    {
        game.GainArtifacts(artifacts);
        return game.Fight(TestGame.Dummy);
    }
}
