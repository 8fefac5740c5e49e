/*
 * Checks the special abilities of monsters by fighting them by name and comparing damage, buff
 * layers, deaths and summons with exact figures. A test opens a fight, sets health or attack by
 * hand to reach the state it needs, then triggers the ability with Resolve, Strike, Step or Idle.
 * Resolve runs a blow and its hooks but leaves the victim's health alone, Strike lands it, and
 * Step and Idle let the battle notice deaths and timers. Abilities that hang on luck read the
 * pinned draw, which the constructor sets and some tests replace once the fight is open.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Tests.Catalogues;

public sealed class StuntTests : IDisposable
{
    private readonly TestGame game = TestGame.Arena();

    public StuntTests() => game.Random.Pinned = 0.45f;

    private Hero Hero => game.Hero;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows sit on the edges of each rule. 大幽灵 takes a hundredth but at least 1, so 50 gives 1
    /// and 250 gives 2.5. 岩石怪 halves what is below 50 and takes 50 in full. 骷髅王 needs two teammates
    /// before it halves a blow, as one is not enough.
    /// </summary>
    [Theory]
    [InlineData("大幽灵", 0, 50, 1)]
    [InlineData("大幽灵", 0, 250, 2.5)]
    [InlineData("王室怨灵", 0, 250, 1)]
    [InlineData("岩石怪", 0, 49.9, 24.95)]
    [InlineData("岩石怪", 0, 50, 50)]
    [InlineData("魔将亲卫", 0, 900, 510)]
    [InlineData("卜里奥", 0, 70, 70)]
    [InlineData("融合体", 0, 170, 93)]
    [InlineData("骷髅王", 1, 100, 100)]
    [InlineData("骷髅王", 2, 100, 50)]
    [InlineData("龙人召唤师", 1, 130, 130)]
    [InlineData("龙人召唤师", 3, 130, 100)]
    [InlineData("大主教", 1, 100, 100)]
    [InlineData("大主教", 5, 100, 50)]
    [InlineData("英灵·德莱萨尔", 2, 100, 90)]
    public void StuntsReduceTheDamageTaken(string name, int teammates, double damage, double taken)
    {
        var monster = game.Fight([name, .. Enumerable.Repeat(TestGame.Dummy, teammates)]);
        // Health and maximum are set together, so each monster is at full health and on the same
        // scale whatever its own figures are.
        monster.health = monster.maxHealth = 1000;

        Assert.Equal(taken, game.Resolve(Hero, monster, damage).Damage, 1e-4);
    }

    [Theory]
    [InlineData("僵尸", 中毒, 1, 0)]
    [InlineData("地狱犬", 流血, 2, 0)]
    [InlineData("巨型史莱姆", 迟缓, 1, 0)]
    [InlineData("女郎蜘蛛", 眩晕, 0, 0)]
    [InlineData("腐化白狼", 腐化, 1, 1)]
    [InlineData("沙蝎", 中毒, 5, 5)]
    [InlineData("魔王II（史莱姆形）", 破甲, 1, 1)]
    public void SomeAttacksLeaveTheirMarkEvenOnAMiss(string name, BuffName buff, int onHit, int onMiss)
    {
        var monster = game.Fight(name);

        game.Resolve(monster, Hero);
        Assert.Equal(onHit, Hero.Layers(buff));
        game.Resolve(new AttackData(monster, Hero, 100, isHit: false));
        // The layers of the miss come on top of those of the hit, so 沙蝎 is expected at 5 and then
        // at 10.
        Assert.Equal(onHit + onMiss, Hero.Layers(buff));
    }

    [Theory]
    [InlineData("机械守卫", true, 40, 0)]
    [InlineData("机械守卫", false, 40, 0)]
    [InlineData("自爆花", true, 7, 0)]
    [InlineData("自爆花", false, 7, 0)]
    [InlineData("自动炮台", true, 0, 14)]
    [InlineData("自动炮台", false, 0, 14)]
    public void ABlastHitsTheSameSideHoweverTheMonsterDied(string name, bool byBlow, double heroLoss, double mateLoss)
    {
        // The attack of 7 shows where a blast depends on it: 自爆花 deals 7 and 自动炮台 14. 机械守卫 deals
        // 40.
        var monster = game.Fight(name, TestGame.Dummy);
        (monster.attack, monster.health) = (7, 0);

        // The health is already 0, so both branches end in death: one through a blow, the other
        // through the battle's own check.
        if (byBlow) game.Strike(Hero, monster);
        else game.Step();

        Assert.True(monster.isDead);
        Assert.Equal((100 - heroLoss, 1000 - mateLoss), (Hero.health, game.Enemies[1].health));
    }

    [Fact]
    public void TheHerosFlowerBlastsTheEnemies()
    {
        var enemy = game.Fight(TestGame.Dummy);
        var flower = Hero.Call(["自爆花"], 1)[0];
        (flower.attack, flower.health) = (7, 0);

        game.Step();

        // The same flower that hurts the hero as an enemy must spare him when he called it, since
        // the blast goes to the side opposed to its owner.
        Assert.Equal((100, 993), (Hero.health, enemy.health));
    }

    [Fact]
    public void TheCommanderRisesFromAnyBlowButLessReadilyWithinATurn()
    {
        // High enough for a single Strike to be fatal.
        Hero.attack = 1e6;
        var commander = game.Fight("卡拉多格");
        game.Strike(Hero, commander);
        Assert.Equal(0.4, commander.CaculateCurrentHealthRate(), 1e-5);
        Assert.Equal((false, 2, 2), (commander.isDead, commander.Layers(强化), commander.Layers(急速)));
        Assert.Contains("不屈战鬼！", game.TextsOver(commander));

        game.Random.Pinned = 0.19f;
        commander = game.Fight("卡拉多格");
        game.Strike(Hero, commander);
        Assert.False(commander.isDead);

        // This blow follows straight on a rise, and not even a draw of 0 saves him now.
        game.Random.Pinned = 0;
        game.Strike(Hero, commander);
        Assert.True(commander.isDead);
    }

    [Fact]
    public void TheDemonGodsGuardCanBeKilledAtAnyLevelAndCollapsesOnce()
    {
        Hero.attack = 1e6;
        // The number after the colon is the monster's level.
        game.Fight("上古魔神:1");
        game.Idle(8.1);
        Assert.Equal(["魔神护卫", "魔神侍从", "魔神护卫"], game.Enemies.Skip(1).Select(guard => guard.creatureName));

        var guard = game.Enemies[1];
        game.Strike(Hero, guard);
        // The guard does not leave the list when it falls the first time. The same object takes a
        // new name and full health, so the reference taken above stays good for the second blow,
        // which is final.
        Assert.Equal(("混沌魔力", false, guard.maxHealth), (guard.creatureName, guard.isDead, guard.health));
        game.Strike(Hero, guard);
        Assert.True(guard.isDead);
    }

    /// <summary>
    /// A side holds six. Alone, the master has room for both doubles; with four teammates one place
    /// is left, and with five none. His health is halved from 800 whether one or two doubles come,
    /// but is untouched if none can.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 400)]
    [InlineData(4, 1, 400)]
    [InlineData(5, 0, 800)]
    public void TheSwordMasterPaysForHisDoublesOnlyIfThereIsRoom(int teammates, int doubles, double health)
    {
        var master = game.Fight(["卡里摩多·剑圣", .. Enumerable.Repeat(TestGame.Dummy, teammates)]);
        master.health = 800;

        game.Idle(10.1);

        var masters = game.Enemies.FindAll(enemy => enemy.creatureName == master.creatureName);
        Assert.Equal(1 + doubles, masters.Count);
        // The doubles must match the master in health as well as in name, and the buff is there
        // even when no double came.
        Assert.All(masters, each => Assert.Equal((health, true), (each.health, each.buffManager.HasBuff("纯粹"))));
    }

    [Theory]
    [InlineData("双头蛇", "巨蟒", 2)]
    [InlineData("上古魔神（残缺体）", "魔神子体", 5)]
    [InlineData("大精灵", "小精灵", 1)]
    public void SomeMonstersSplitAsTheyDie(string name, string part, int count)
    {
        var monster = game.Fight(name);
        monster.health = 0;

        game.Step(2);

        var living = game.Battle.RightTeam.GetAllAliveCreature();
        Assert.Equal(Enumerable.Repeat(part, count), living.Select(left => left.creatureName));
        // The last monster on the side has died, yet its parts must arrive before the battle is
        // counted as won.
        Assert.Equal(BattleStat.Running, game.Battle.battleStat);
    }

    [Theory]
    [InlineData("卡拉·堕落的精灵女王", 10, "小精灵", 3, 5)]
    [InlineData("罗丝丽丝", 8, "女郎蜘蛛", 1, 30)]
    [InlineData("骷髅王", 10, "骷髅长枪兵", 1, 30)]
    [InlineData("龙人召唤师", 6, "亚龙", 1, 30)]
    [InlineData("大主教", 10, "巨大触须", 5, 30)]
    public void SummonersCallOnTime(string name, double seconds, string called, int count, int level)
    {
        game.Fight(name + ":30");
        // The two waits end a tenth of a second before and after the due time, so a call that
        // comes early fails as surely as one that comes late.
        game.Idle(seconds - 0.1);
        Assert.Single(game.Enemies);

        game.Idle(0.2);

        Assert.Equal(Enumerable.Repeat((called, level), count), game.Enemies.Skip(1).Select(m => (m.creatureName, m.Level)));
    }

    [Fact]
    public void TheFallenLordCallsHisKnightsOnce()
    {
        var lord = game.Fight("堕落领主");
        game.Resolve(Hero, lord);
        Assert.Single(game.Enemies);

        // Just under half. The blow at full health called nobody, the first one here brings three
        // knights, and the second must not bring more.
        lord.health = lord.maxHealth * 0.49;
        game.Resolve(Hero, lord);
        game.Resolve(Hero, lord);

        Assert.Equal(4, game.Enemies.Count);
    }

    [Fact]
    public void TheWolfKingsShareABlow()
    {
        var wolf = game.Fight("三狼王", TestGame.Dummy, TestGame.Dummy);

        // The 90 is split into three parts of 30. The two dummies lose theirs at once, while the
        // wolf's own part is only reported as damage, so its health still reads full.
        Assert.Equal(30, game.Resolve(Hero, wolf, 90).Damage, 1e-9);

        Assert.Equal([wolf.maxHealth, 970, 970], game.Enemies.Select(enemy => enemy.health));
    }

    [Fact]
    public void TheDragonKingsFightAsAPair()
    {
        var ice = game.Fight("亚斯维德尔", "斯库尔恩奇", TestGame.Dummy);
        Hero.AddBasicBuff(灼烧, 3);
        Assert.Equal(145, game.Resolve(ice, Hero).Damage, 1e-4);

        game.Enemies[1].health = game.Enemies[2].health = 0;
        game.Step();

        Assert.Equal(10, ice.Layers(愤怒));
    }

    [Fact]
    public void TheGoddessHalvesHerDebuffsAndStopsGrowing()
    {
        var goddess = game.Fight("女神");
        goddess.attack = 9990;
        goddess.AddBasicBuff(腐化, 7);
        goddess.AddBasicBuff(迟缓, 1);
        goddess.AddBasicBuff(强化, 4);

        game.Idle(10.1);

        // Halving drops the fraction, so 7 layers become 3 and a single layer vanishes. 强化 is no
        // debuff and keeps its 4.
        Assert.Equal((3, 0, 4), (goddess.Layers(腐化), goddess.Layers(迟缓), goddess.Layers(强化)));
        // This is 9990 raised once by 0.7 %, although ten seconds have passed.
        Assert.Equal(10059.93, goddess.attack, 0.01);
    }

    [Fact]
    public void ADetachedEffectLeavesNothingBehind()
    {
        BattleEffect[] effects =
        [
            .. Enum.GetValues<Occasion>().Select(occasion => new Trigger(occasion, []).Keyed(occasion.ToString())),
            Lasting(Bonus(BuffFixEffectName.攻击力乘数变化, 1)),
        ];
        var before = HeroSnapshot.Take();

        foreach (var effect in effects) effect.AttachTo(Hero, "试验");
        // One more line for each effect proves that the snapshot can see them all. Without this
        // check, the final comparison would also pass if nothing had ever been attached.
        Assert.Equal(before.Count + effects.Length, HeroSnapshot.Take().Count);
        foreach (var effect in effects) effect.DetachFrom(Hero, "试验");

        Assert.Equal(before, HeroSnapshot.Take());
    }

    /// <summary>The worshipper's dagger deals a fifth more to whatever is not the hero.</summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 120)]
    public void TheSoulDaggerCutsSummonsDeeper(bool atSummon, double dealt)
    {
        var worshipper = game.Fight("魔神崇拜者");
        Creature victim = atSummon ? Hero.Summon([(TestGame.Dummy, 1)])[0] : Hero;

        Assert.Equal(dealt, game.Resolve(worshipper, victim).Damage, 1e-9);
    }

    /// <summary>
    /// Half of a blow goes on to the one behind the victim: for the boar one time in two, for its leader always.
    /// </summary>
    [Theory]
    [InlineData("腐化山猪", 0.49f, 50)]
    [InlineData("腐化山猪", 0.51f, 0)]
    [InlineData("腐化山猪首领", 0.99f, 50)]
    public void ABoarTramplesTheOneBehind(string name, float draw, double trampled)
    {
        var boar = game.Fight(name);
        // Enough allies to fill places one behind another; the search below relies on at least one
        // of them having somebody at its back.
        Hero.Summon(Enumerable.Repeat((TestGame.Dummy, 1), 5));
        var side = game.Battle.LeftTeam;
        // The pattern asks for exactly one entry that is not null, which makes the index and the
        // null-forgiving mark on the next line valid.
        var victim = side.AllCreature.First(ally => side.GetCreatureAround(ally, GetCreatureAroundWay.BackSide) is [not null]);
        var behind = side.GetCreatureAround(victim, GetCreatureAroundWay.BackSide)[0]!;
        game.Random.Pinned = draw;

        game.Resolve(boar, victim);

        // The whole side is compared, so a trample that reached anyone else would fail. The victim
        // itself shows 0 because Resolve does not lower its health.
        Assert.Equal(side.AllCreature.Select(ally => ally == behind ? trampled : 0),
            side.AllCreature.Select(ally => Math.Round(ally.GetMaxHealth - ally.health, 9)));
    }

    [Fact]
    public void TheRedHawkStrengthensEveryTeammateButItself()
    {
        var hawk = game.Fight("红鹰", TestGame.Dummy, TestGame.Dummy);

        game.Resolve(hawk, Hero);

        Assert.Equal([0, 1, 1], game.Enemies.Select(enemy => enemy.Layers(强化)));
    }

    [Fact]
    public void TheSkeletonGeneralStrengthensEverySkeletonOnHisSide()
    {
        game.Fight("骷髅将军", "吸血蝙蝠", TestGame.Dummy);

        // The layers are there as soon as the fight opens, with no attack made. 吸血蝙蝠 is among
        // those strengthened and the dummy is not.
        Assert.Equal([5, 5, 0], game.Enemies.Select(enemy => enemy.Layers(强化)));
    }

    /// <summary>Each attack leaves one layer of one of six, drawn evenly.</summary>
    [Theory]
    [InlineData(0.05f, 灼烧)]
    [InlineData(0.2f, 中毒)]
    [InlineData(0.4f, 强化)]
    [InlineData(0.55f, 急速)]
    [InlineData(0.7f, 迟缓)]
    [InlineData(0.95f, 眩晕)]
    public void TheGoblinScientistLeavesOneDrawnLayer(float draw, BuffName buff)
    {
        var scientist = game.Fight("地精科学家");
        game.Random.Pinned = draw;

        game.Resolve(scientist, Hero);

        // The order matters only for reading: a draw times six, rounded down, gives the place, so
        // 0.4 gives 2.4 and picks 强化. Comparing all six also shows that no second layer was left.
        BuffName[] drawn = [灼烧, 中毒, 强化, 急速, 迟缓, 眩晕];
        Assert.Equal(drawn.Select(each => each == buff ? 1 : 0), drawn.Select(Hero.Layers));
    }
}
