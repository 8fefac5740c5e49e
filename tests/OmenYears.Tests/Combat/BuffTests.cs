/*
 * Pins how buffs tick, stack, scale and change a creature's battle figures, and which possessions
 * block or convert them. The stat tests share one path: Based gives a creature known raw stats,
 * Figures takes a rounded snapshot of its battle values, and AssertMoves adds a buff and compares
 * the whole snapshot again. Comparing everything catches a change that leaks into another stat as
 * well as one that is missing. Monsters and the hero have separate tables because their formulas
 * differ.
 */
using System.Globalization;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Tests.Combat;

public class BuffTests
{
    /// <summary>
    /// Health is checked 0.2 seconds before the given time and again at it, so damage that comes
    /// early fails too. Layers and damage need not be equal: 30 layers of 灼烧 take 50 after three
    /// seconds, and 10 of 强毒 take 10.5 after one.
    /// </summary>
    [Theory]
    [InlineData(中毒, 4, 1.1, 996, "中毒-4!")]
    [InlineData(灼烧, 30, 3.1, 950, "灼烧50!")]
    [InlineData(强毒, 10, 1.1, 989.5, "强毒-10.5!")]
    public void LastingDamageTicksAndIsShown(BuffName buff, int layers, double seconds, double health, string text)
    {
        using var game = TestGame.Arena(WorldLine.贵族);
        var enemy = game.Fight(TestGame.Dummy);
        enemy.AddBasicBuff(buff, layers);
        game.Idle(seconds - 0.2);
        Assert.Equal(1000, enemy.health);
        game.Idle(0.2);
        Assert.Equal(health, enemy.health, 4);
        Assert.Equal([text], game.TextsOver(enemy));
    }

    [Fact]
    public void StackingKeepsTheFirstBuffAndItsTimerUpToTheCap()
    {
        using var game = TestGame.Arena();
        var enemy = game.Fight(TestGame.Dummy);
        enemy.AddCustomBuff(Fury(0.1), 2);
        game.Idle(0.9);
        enemy.AddCustomBuff(Fury(5), 2);
        // Two and two layers stop at the cap of 3, and the first buff's share of 0.1 is kept: 10 *
        // (1 + 3 * 0.1) = 13. The second buff's share of 5 would give far more.
        Assert.Equal(13, enemy.battleAttack, 6);
        // At 1.1 seconds one layer has gone, which shows that the second buff did not restart the
        // timer begun by the first. The other two are gone by 3.2 seconds.
        game.Idle(0.2);
        Assert.Equal(12, enemy.battleAttack, 6);
        game.Idle(2.1);
        Assert.Empty(enemy.buffManager.buffs);

        static Buff Fury(double share) => new Buff.Builder()
            .SetCommonInfo("怒", BuffType.Buff, BuffDuration.BattleTime, 3, BuffEffectType.FixEffect)
            .AddFixEffect(BuffFixEffectName.攻击力乘数变化, share).SetTimeDescrease(1).Build();
    }

    /// <summary>
    /// The effect of 100 is scaled by a share of health and added to the attack of 10. At 200 of
    /// 1000 health, the remaining 20% adds 20 and the lost 80% adds 80.
    /// </summary>
    [Theory]
    [InlineData(BuffValueCaculateType.百分比生命值, 30)]
    [InlineData(BuffValueCaculateType.百分比损失生命值, 90)]
    public void ABuffCanScaleWithItsOwnersHealth(BuffValueCaculateType scaling, double attack)
    {
        using var game = TestGame.Arena();
        var enemy = game.Fight(TestGame.Dummy);
        enemy.health = 200;
        enemy.AddCustomBuff(new Buff.Builder()
            .SetCommonInfo("背水", BuffType.Buff, BuffDuration.BattleTime, 1, BuffEffectType.FixEffect)
            .ChangeBuffValueCaculateType(scaling).AddFixEffect(BuffFixEffectName.攻击力加数变化, 100).Build(), 1);
        Assert.Equal(attack, enemy.battleAttack, 6);
    }

    /// <summary>
    /// Two layers of 0.5 make a total of 1: an addend of 1, or a factor of 2. The figures that a change moves are named with
    /// their new values; every other figure stays as it was.
    /// </summary>
    [Theory]
    [InlineData(攻击力加数变化, "攻击=11")]
    [InlineData(攻击力乘数变化, "攻击=20")]
    [InlineData(防御力加数变化, "防御=5")]
    [InlineData(防御力乘数变化, "防御=8")]
    [InlineData(暴击率加数变化, "暴击=1.1")]
    [InlineData(暴击率乘数变化, "")]
    [InlineData(格挡概率加数变化, "格挡=1.2")]
    [InlineData(格挡概率乘数变化, "")]
    [InlineData(暴击伤害加数变化, "暴伤=3.5")]
    [InlineData(暴击伤害乘数变化, "暴伤=5")]
    [InlineData(最大生命乘数变化, "生命上限=200")]
    [InlineData(闪避值加数变化, "闪避=1.05")]
    [InlineData(闪避率乘数变化, "闪避=0.1")]
    [InlineData(命中值加数变化, "命中=1.3")]
    [InlineData(吸血值加数变化, "吸血=1.06")]
    [InlineData(每秒生命回复, "回复=4")]
    [InlineData(生命回复率加数变化, "回复率=2.25")]
    [InlineData(生命回复率乘数变化, "回复率=2.5")]
    [InlineData(召唤加数变化, "召唤=9")]
    [InlineData(召唤乘数变化, "")]
    [InlineData(毒素加数变化, "毒素=4")]
    [InlineData(毒素乘数变化, "")]
    [InlineData(连击率加数变化, "连击=1.15")]
    [InlineData(连击率乘数变化, "连击=0.3")]
    [InlineData(溅射伤害加数变化, "溅伤=1.12")]
    [InlineData(攻击速度乘数变化, "攻速=1.6")]
    [InlineData(反击概率加数变化, "反击=1.07")]
    public void AMonsterTakesEachStatChangeIntoItsOwnFiguresAlone(BuffFixEffectName change, string moved)
    {
        using var game = TestGame.Arena();
        // An empty text in the table means that the change leaves all of a monster's figures
        // alone. Critical damage starts from 2 plus the raw 0.5, so an addend of 1 gives 3.5 and a
        // factor of 2 gives 5.
        AssertMoves(Based(new Monster()), change, moved);
    }

    /// <summary>The hero's own formulas, without attributes or equipment: critical damage starts at 1.75, health carries 100.</summary>
    [Theory]
    [InlineData(攻击力加数变化, "攻击=11")]
    [InlineData(攻击力乘数变化, "攻击=20")]
    [InlineData(防御力加数变化, "防御=5")]
    [InlineData(防御力乘数变化, "防御=8")]
    [InlineData(暴击率加数变化, "暴击=1.1")]
    [InlineData(暴击率乘数变化, "暴击=0.2")]
    [InlineData(格挡概率加数变化, "格挡=1.2")]
    [InlineData(格挡概率乘数变化, "")]
    [InlineData(暴击伤害加数变化, "暴伤=3.25")]
    [InlineData(暴击伤害乘数变化, "暴伤=4.5")]
    [InlineData(最大生命乘数变化, "生命上限=400")]
    [InlineData(闪避值加数变化, "闪避=0.9")]
    [InlineData(闪避率乘数变化, "闪避=0.1")]
    [InlineData(命中值加数变化, "命中=1.3")]
    [InlineData(吸血值加数变化, "吸血=1.06")]
    [InlineData(每秒生命回复, "回复=5")]
    [InlineData(生命回复率加数变化, "回复率=2.25 回复=6.75")]
    [InlineData(生命回复率乘数变化, "回复率=2.5 回复=7.5")]
    [InlineData(召唤加数变化, "召唤=8")]
    [InlineData(召唤乘数变化, "召唤=14")]
    [InlineData(毒素加数变化, "毒素=3")]
    [InlineData(毒素乘数变化, "毒素=4")]
    [InlineData(连击率加数变化, "连击=1.15")]
    [InlineData(连击率乘数变化, "连击=0.3")]
    [InlineData(溅射伤害加数变化, "溅伤=1.12")]
    [InlineData(攻击速度乘数变化, "攻速=2.6")]
    [InlineData(反击概率加数变化, "反击=1.07")]
    public void TheHeroTakesEachStatChangeIntoItsOwnFiguresAlone(BuffFixEffectName change, string moved)
    {
        using var game = TestGame.Arena(WorldLine.通用);
        // Attributes are cleared after the raw stats are set, so they add nothing to the figures.
        // Some results still differ from a monster's: dodge stops at 0.9 instead of reaching 1.05,
        // and recovery is multiplied by its rate, so an addend of 1 gives (3 + 1) * 1.25 = 5.
        var hero = Based(game.Hero);
        (hero.Power, hero.Constitution, hero.Agile, hero.Wisdom, hero.Charm) = (0, 0, 0, 0, 0);
        AssertMoves(hero, change, moved);
    }

    /// <summary>
    /// Apart from the two healths the values all differ, so a change applied to the wrong stat
    /// cannot give the expected number by accident. The same creature is returned, in its own type,
    /// for chaining.
    /// </summary>
    private static T Based<T>(T creature) where T : Creature
    {
        (creature.attack, creature.defence, creature.critical, creature.blockingRate, creature.criticalDegree) = (10, 4, 0.1, 0.2, 0.5);
        (creature.maxHealth, creature.health, creature.dodge, creature.accuracy, creature.hemophagia) = (100, 100, 0.05, 0.3, 0.06);
        (creature.healthRecover, creature.healthRecoverRate, creature.summonValue, creature.toxin) = (3, 0.25, 7, 2);
        (creature.batterRate, creature.splashDamage, creature.attackSpeed, creature.counterAttackerRate) = (0.15, 0.12, 0.8, 0.07);
        return creature;
    }

    private static void AssertMoves(Creature creature, BuffFixEffectName change, string moved)
    {
        // The snapshot must be taken before the buff is added: it supplies the expected value of
        // each figure that the table does not name.
        var expected = Figures(creature);
        creature.AddCustomBuff(new Buff.Builder()
            .SetCommonInfo("试炼", BuffType.Buff, BuffDuration.BattleTime, 5, BuffEffectType.FixEffect)
            .AddFixEffect(change, 0.5).Build(), 2);
        // Dropping empty entries turns an empty text into no pairs at all; otherwise its single
        // empty piece would have no value to parse.
        foreach (var pair in moved.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')))
        {
            // The invariant culture reads "1.1" the same way on a machine that writes decimals
            // with a comma.
            expected[pair[0]] = double.Parse(pair[1], CultureInfo.InvariantCulture);
        }

        Assert.Equal(expected, Figures(creature));
        // Figures whose names are also in the enum are read a second time through the lookup by
        // property, which must agree with the direct members. The other names are skipped.
        Assert.All(expected.Keys.Where(name => Enum.IsDefined(typeof(CreatureBattleProperty), name)), name =>
            Assert.Equal(expected[name], Math.Round(creature.GetCreatureBattleProperty(Enum.Parse<CreatureBattleProperty>(name)), 9)));
    }

    /// <summary>
    /// The keys must match the names used in the tables. Rounding to nine places removes
    /// floating-point noise, so that sums such as 0.1 + 1 can be compared exactly.
    /// </summary>
    private static Dictionary<string, double> Figures(Creature creature) => new Dictionary<string, double>
    {
        ["攻击"] = creature.battleAttack,
        ["防御"] = creature.battleDefence,
        ["暴击"] = creature.battleCritical,
        ["格挡"] = creature.battleBlockingRate,
        ["暴伤"] = creature.battleCriticalDegree,
        ["生命上限"] = creature.GetMaxHealth,
        ["闪避"] = creature.battleDodge,
        ["命中"] = creature.battleAccuracy,
        ["吸血"] = creature.battleHemophagia,
        ["回复"] = creature.battleHealthRecover,
        ["回复率"] = creature.battleHealthRecoverRate,
        ["召唤"] = creature.battleSummonValue,
        ["毒素"] = creature.battleToxin,
        ["连击"] = creature.battleBatterRate,
        ["溅伤"] = creature.battleSplashDamage,
        ["攻速"] = creature.battleAttackSpeed,
        ["反击"] = creature.battleCounterAttackerRate,
    }.ToDictionary(pair => pair.Key, pair => Math.Round(pair.Value, 9));

    [Theory]
    [InlineData("破伤风", 流血, "流血", "创伤")]
    [InlineData("制毒术", 中毒, "中毒", "强毒")]
    [InlineData("愈合宝珠", 流血, null, "流血")]
    [InlineData("免疫宝石", 中毒, null, "中毒")]
    [InlineData("免疫宝石", 灼烧, null, "灼烧")]
    [InlineData("剑之勇者·真", 迟缓, null, "迟缓")]
    public void ImmunitiesServeTheHeroAndConversionsEveryMonster(string owned, BuffName buff, string? onHero, string onMonster)
    {
        using var game = TestGame.Arena();
        // The name is given to the hero as skill, relic and talent at once, so a row need not say
        // which kind it is.
        game.Hero.AddSkill(new Skill(owned, 1, ""));
        game.Hero.RelicBackpack.Add(owned);
        game.Hero.heroTalents.Add(owned);
        // The hero's own summon is included because it counts as a monster here: it gets no
        // immunity from its owner, but conversions apply to it as they do to the enemy.
        Creature[] all = [game.Hero, game.Fight(TestGame.Dummy), .. game.Hero.Summon([(TestGame.Dummy, 1)])];
        foreach (var creature in all) creature.AddBasicBuff(buff, 2);
        // A blocked buff leaves the list empty and yields null. SingleOrDefault throws on two
        // entries, so a conversion has to replace the buff and not add to it.
        Assert.Equal([onHero, onMonster, onMonster],
            all.Select(creature => creature.buffManager.buffs.SingleOrDefault()?.buffName));
    }
}
