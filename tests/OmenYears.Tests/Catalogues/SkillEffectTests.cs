/*
 * Puts hero skills through small fights and compares health, damage and buff layers with exact
 * figures. A test learns skills by name, opens a fight, resolves attacks and then reads the
 * creatures. Where a skill acts as the fight opens, it has to be learned first. Resolve works a
 * blow out and runs its hooks without taking the damage from the victim's health, while Strike
 * really lands it. The constructor fixes the random draw, the toxin and the combo damage factor,
 * and a test that needs another draw pins or scripts its own.
 */
using static OmenYears.Game.Combat.Battle.AttactType;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Tests.Support.TestGame;

namespace OmenYears.Tests.Catalogues;

public sealed class SkillEffectTests : IDisposable
{
    private readonly TestGame game = Arena();

    /// <summary>
    /// xUnit builds a new instance for each case, so these settings start afresh and changes made
    /// by one test do not reach the next. Expected figures below rest on them, such as the 0.49 of
    /// a second combo blow, which is 0.7 squared.
    /// </summary>
    public SkillEffectTests() => (game.Random.Pinned, Hero.toxin, Hero.batterDamageChange) = (0.1f, 10, 0.7);

    private Hero Hero => game.Hero;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("隔山打牛", 1, true, new[] { 0, 0, 0, 0, 60, 0 })]
    [InlineData("隔山打牛", 4, true, new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData("顺劈", 1, true, new[] { 30, 0, 30, 0, 0, 0 })]
    [InlineData("顺劈", 0, true, new[] { 0, 30, 0, 0, 0, 0 })]
    [InlineData("顺劈", 1, false, new[] { 0, 0, 0, 0, 0, 0 })]
    public void ABlowThatLandsCarriesOverToTheNeighbours(string name, int victim, bool lands, int[] losses)
    {
        game.Learn(name, levels: 3);
        game.Fight([.. Enumerable.Repeat(Dummy, 6)]);

        // Struck at index 1 of six, 隔山打牛 reaches index 4, three places on, while a victim at 4 has
        // nobody behind. 顺劈 reaches the indexes on either side, so a victim at 0 has one neighbour
        // only. The victim's own loss stays 0 because Resolve leaves its health alone.
        game.Resolve(new AttackData(Hero, game.Enemies[victim], 100, lands));

        Assert.Equal(losses, game.Enemies.Select(enemy => (int)Math.Round(1000 - enemy.health)));
    }

    [Theory]
    [InlineData(Dummy, true, 0.14f, true)]
    [InlineData(Dummy, true, 0.16f, false)]
    [InlineData(Dummy, false, 0, false)]
    [InlineData("卡里摩多·剑圣", true, 0, false)]
    public void ABlockMayBeAnsweredButNeverAgainstTheSwordSaint(string attacker, bool blocked, float draw, bool answered)
    {
        game.Learn("格挡反击");
        var enemy = game.Fight(attacker);
        // Pinned only after the fight has opened, so that the draw serves the answer to the block.
        // The draws 0.14 and 0.16 lie on either side of the chance, and the rows with a draw of 0
        // show that an unblocked blow and the sword saint are refused whatever the luck.
        game.Random.Pinned = draw;

        Assert.Equal(answered, game.Resolve(new AttackData(enemy, Hero, 10, isBlock: blocked)).IfCounterattack);
    }

    [Fact]
    public void AStunningBlowSparesBosses()
    {
        game.Learn("当头一棒", levels: 3);
        game.Fight(Dummy, "地龙王奥凯");

        // Both enemies meet the same pinned draw, so only their kind can explain why the second
        // gets no layer.
        foreach (var enemy in game.Enemies) game.Resolve(Hero, enemy);

        Assert.Equal([1, 0], game.Enemies.Select(enemy => enemy.Layers(眩晕)));
    }

    [Theory]
    [InlineData(1, 20, 1.1)]
    [InlineData(3, 30, 1.15)]
    public void SheddingArmourTradesBlockAndDefenceForSpeedAndAttack(int level, double attackGain, double speedFactor)
    {
        (Hero.blockingRate, Hero.defence) = (0.3 - Hero.battleBlockingRate, 50);
        // Read before the skill is learned, because the expected attack is a gain over this value
        // and the expected speed a factor of it. Block and defence are compared as absolute
        // figures instead, which is why they were set by hand just above.
        var (attack, speed) = (Hero.battleAttack, Hero.battleAttackSpeed);
        game.Learn("弃甲", level);

        game.Fight(Dummy);

        double[] now = [Hero.battleBlockingRate, Hero.battleDefence, Hero.battleAttack - attack, Hero.battleAttackSpeed / speed];
        // Adding 0 turns a negative zero left by the rounding into a plain zero.
        Assert.Equal([0, 30, attackGain, speedFactor], now.Select(value => Math.Round(value, 5) + 0));
    }

    [Fact]
    public void TheTwoSkillsOfAPartnerPairShareAKeyButNotTheirHooks()
    {
        game.Learn("动物伙伴·一", levels: 3);
        game.Learn("动物伙伴·二", levels: 3);
        game.Fight(Dummy);

        // One partner is there after 8.5 seconds and the second by 9.5. If learning the second
        // skill replaced the hook of the first, one of them would be missing.
        game.Idle(8.5);
        Assert.Single(game.Allies);
        game.Idle(1);
        Assert.Equal(2, game.Allies.Count);
    }

    [Fact]
    public void ASacrificedPartnerDiesAfterASecondAndLeavesPartOfItsAttack()
    {
        game.Learn("森林伙伴·一", levels: 3);
        game.Learn("献祭", levels: 2);
        // The second dummy leaves an enemy standing when the first one falls.
        var enemy = game.Fight(Dummy, Dummy);
        var (partner, attack) = (Assert.Single(game.Allies), Hero.battleAttack);

        enemy.health = 0;
        game.Idle(0.9);
        // At 0.9 seconds the partner still lives and the attack is unchanged; the next 0.2 seconds
        // carry the fight past the full second.
        Assert.Equal((false, attack), (partner.isDead, Hero.battleAttack));
        game.Idle(0.2);

        Assert.True(partner.isDead);
        Assert.Equal(attack + 0.5 * partner.attack, Hero.battleAttack, 1e-9);
    }

    [Fact]
    public void TheSummonersShieldIsPaidForBeforeTheFirstPartnerComes()
    {
        (Hero.Profession, Hero.Charm, Hero.summonValue, Hero.Wisdom) = (HeroProfession.猎人, 100, 30, 50);
        foreach (var name in (string[])["动物伙伴·一", "唤物之盾", "黄金之风", "作战指挥"]) game.Learn(name);
        // Has to be pinned before Fight, since all that is checked below happens while the fight
        // opens.
        game.Random.Pinned = 0;

        game.Fight(Dummy);

        var bear = Assert.Single(game.Allies);
        Assert.Equal(9, Hero.battleDefence, 1e-9);
        // This comes to 169.5 health, and the attack on the next line to 21.6.
        Assert.Equal(65 * 2.3 + 20, bear.health, 1e-9);
        Assert.Equal((65 * 0.2 + 5) * 1.2, bear.battleAttack, 1e-9);
        Assert.Equal((1, 1), (Hero.Layers(急速), bear.Layers(急速)));
    }

    [Fact]
    public void SplitArrowsAreWeakerUntilOneEnemyIsLeft()
    {
        game.Learn("分裂箭");
        var enemy = game.Fight(Dummy, Dummy);
        Assert.Equal((2, 60), (Hero.AttackEnemyNum, game.Resolve(Hero, enemy).Damage));

        // Marked dead directly, with no step of the battle in between, so the penalty must be
        // judged from the living enemies at each blow and not once at the start.
        game.Enemies[1].isDead = true;

        Assert.Equal(100, game.Resolve(Hero, enemy).Damage);
    }

    [Fact]
    public void SmokeIsDrawnForEachEnemy()
    {
        game.Learn("烟雾弹");
        // PrepareFight stops short of the opening hooks. That leaves room to script one draw for
        // each enemy and then raise the hooks by hand; a draw of 0.4 blinds and 0.6 does not.
        game.PrepareFight(Dummy, Dummy, Dummy);
        game.Random.Script(0.4f, 0.6f, 0.4f);

        Hero.OnBattleBegginEvents.DoEvents(Hero);

        Assert.Equal([1, 0, 1], game.Enemies.Select(enemy => enemy.Layers(失明)));
    }

    [Theory]
    [InlineData(普通攻击, 3)]
    [InlineData(连击, 1)]
    [InlineData(反击, 1)]
    public void TheRootsActEvenOnAMissAndAnOrdinaryManTriplesThem(AttactType type, int layers)
    {
        game.GainTalents("普通人");
        game.Learn("制毒术");
        game.Learn("破伤风");
        var enemy = game.Fight(Dummy);

        // Nothing here marks the attack as a hit, and the layers must be laid all the same. Only
        // the ordinary attack is tripled by the talent.
        game.Resolve(new AttackData(Hero, enemy) { attactType = type });

        Assert.Equal((layers, layers), (enemy.Layers(强毒), enemy.Layers(创伤)));
    }

    [Fact]
    public void ACriticalHitSpendsThePoisonInOneBlast()
    {
        game.Learn("毒爆术");
        var enemy = game.Fight(Dummy);
        enemy.AddBasicBuff(强毒, 4);

        // The ordinary blow goes first and deals a plain 100, which shows that it leaves the
        // poison alone. The extra 37.5 and the emptied layers then belong to the critical hit.
        Assert.Equal(100, game.Resolve(Hero, enemy).Damage);
        Assert.Equal(137.5, game.Resolve(new AttackData(Hero, enemy, 100, isHit: true, isCritical: true)).Damage, 1e-9);
        Assert.Equal(0, enemy.Layers(强毒));
    }

    /// <summary>
    /// The rows fit three tenths of the layers with the fraction dropped: 3 gives 0.9 and so none,
    /// 4 gives 1.2 and so one, 90 gives 27.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(90, 27)]
    public void PoisonSpreadsFromTheDeadInWholeLayers(int layers, int spread)
    {
        game.Learn("制毒术");
        game.Learn("传染");
        var enemy = game.Fight(Dummy, Dummy, Dummy);
        enemy.AddBasicBuff(中毒, layers);

        enemy.health = 0;
        // Setting the health to 0 does not run the death by itself; the step lets the battle find
        // the dead enemy and spread the poison.
        game.Step();

        Assert.Equal([spread, spread], game.Enemies.Skip(1).Select(other => other.Layers(强毒)));
    }

    [Fact]
    public void WoundsFadeAlongAComboAndCanBeCriticalOnceTearingIsMastered()
    {
        game.Learn("破伤风");
        game.Learn("撕裂", levels: 2);
        var enemy = game.Fight(Dummy);
        enemy.AddBasicBuff(流血, 5);
        Assert.Equal(10 * 5 * 0.49, CriticalCombo(), 1e-9);

        game.Learn("撕裂");

        Assert.Equal(10 * (6 + 7 * 0.75 * 0.75) * 0.49, CriticalCombo(), 1e-9);

        // Each call is a real attack that can add a layer, so calling it twice is not repeating a
        // measurement: the first counts 5 layers and the second starts from 6.
        double CriticalCombo() =>
            game.Resolve(new AttackData(Hero, enemy, isCritical: true) { attactType = 连击, batterTime = 2 }).Damage;
    }

    [Fact]
    public void AKillingBlowDancesOnToAnotherEnemy()
    {
        game.Learn("血舞");
        var enemy = game.Fight(Dummy, Dummy);
        enemy.health = 1;

        // Strike is used because the blow has to kill. Three quarters of its full damage passes
        // on, not of the single point of health that was left.
        var hit = game.Strike(Hero, enemy);

        Assert.Equal(1000 - 0.75 * hit.Damage, game.Enemies[1].health, 1e-9);
    }

    [Theory]
    [InlineData(普通攻击, true, 15, 130)]
    [InlineData(连击, true, 1, 105)]
    [InlineData(反击, true, 0, 100)]
    [InlineData(普通攻击, false, 0, 130)]
    public void TheHolyBladeHealsAndPunishesByTheKindOfHit(AttactType type, bool lands, double healed, double damage)
    {
        game.Learn("圣洁之刃");
        game.Learn("破溃一击");
        var enemy = game.Fight(Dummy);
        enemy.AddBasicBuff(迟缓, 4);
        enemy.AddBasicBuff(虚弱, 6);
        enemy.AddBasicBuff(强化, 5);
        // Starting at 1 leaves room below the maximum, so the healing shows in full.
        Hero.health = 1;

        var hit = game.Resolve(new AttackData(Hero, enemy, 100, lands) { attactType = type });

        Assert.Equal(healed, Hero.health - 1, 1e-9);
        Assert.Equal(damage, hit.Damage, 1e-9);
    }

    [Fact]
    public void ABlockFillsTheGaugeOfTheHeroWhoBlocked()
    {
        game.Learn("化劲", levels: 2);
        var enemy = game.Fight(Dummy);

        game.Resolve(enemy, Hero);
        game.Resolve(new AttackData(enemy, Hero, 10, isHit: true, isBlock: true));

        Assert.Equal((0.15, 0), (Hero.SpeedCount, enemy.SpeedCount));
    }

    /// <summary>Each critical hit raises the toxin by the level's share, ten times at most; an ordinary hit does not.</summary>
    [Theory]
    [InlineData(1, 0.02)]
    [InlineData(2, 0.03)]
    [InlineData(3, 0.04)]
    public void TheBladeOfSinRaisesTheToxinWithEachCriticalHitToItsLimit(int level, double share)
    {
        game.Learn("罪孽之刃", level);
        // Taken after learning but before the fight, so each gain is a share of the toxin at rest.
        var rested = Hero.battleToxin;
        var enemy = game.Fight(Dummy);

        List<double> gains = [];
        foreach (var critical in new[] { false, true }.Concat(Enumerable.Repeat(true, 10)))
        {
            game.Resolve(new AttackData(Hero, enemy, 1, isHit: true, isCritical: critical));
            gains.Add(Math.Round(Hero.battleToxin / rested - 1, 9));
        }

        // The first hit is ordinary, then eleven critical hits follow.
        Assert.Equal(Enumerable.Range(0, 12).Select(crits => Math.Round(Math.Min(crits, 10) * share, 9)), gains);
    }

    /// <summary>As the battle begins, every foe is stunned for a second.</summary>
    [Fact]
    public void TheGreatShoutStunsEveryFoeForASecond()
    {
        game.Learn("大喝");
        game.Fight(Dummy, Dummy, Dummy);

        List<int[]> layers = [];
        // The waits add up, so the layers are read at 0, 0.9 and 1.1 seconds.
        foreach (var seconds in new[] { 0, 0.9, 0.2 })
        {
            game.Idle(seconds);
            layers.Add([.. game.Enemies.Select(enemy => enemy.Layers(眩晕))]);
        }

        Assert.Equal([[1, 1, 1], [1, 1, 1], [0, 0, 0]], layers);
    }
}
