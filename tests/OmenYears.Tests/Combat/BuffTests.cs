using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Tests.Combat;

public class BuffTests
{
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
        Assert.Equal(13, enemy.battleAttack, 6);
        game.Idle(0.2);
        Assert.Equal(12, enemy.battleAttack, 6);
        game.Idle(2.1);
        Assert.Empty(enemy.buffManager.buffs);

        static Buff Fury(double share) => new Buff.Builder()
            .SetCommonInfo("怒", BuffType.Buff, BuffDuration.BattleTime, 3, BuffEffectType.FixEffect)
            .AddFixEffect(BuffFixEffectName.攻击力乘数变化, share).SetTimeDescrease(1).Build();
    }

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
        game.Hero.AddSkill(new Skill(owned, 1, ""));
        game.Hero.RelicBackpack.Add(owned);
        game.Hero.heroTalents.Add(owned);
        Creature[] all = [game.Hero, game.Fight(TestGame.Dummy), .. game.Hero.Summon([(TestGame.Dummy, 1)])];
        foreach (var creature in all) creature.AddBasicBuff(buff, 2);
        Assert.Equal([onHero, onMonster, onMonster],
            all.Select(creature => creature.buffManager.buffs.SingleOrDefault()?.buffName));
    }
}
