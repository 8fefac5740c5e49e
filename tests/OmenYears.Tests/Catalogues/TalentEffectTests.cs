using static OmenYears.Tests.Support.TestGame;

namespace OmenYears.Tests.Catalogues;

public sealed class TalentEffectTests : IDisposable
{
    private readonly TestGame game = Arena();

    private Hero Hero => game.Hero;

    public void Dispose() => game.Dispose();

    [Fact]
    public void VengeanceGathersOverFourBlocksAndIsSpentOnOneCounterattack()
    {
        var enemy = FightWith("复仇者");

        for (var i = 0; i < 5; i++) game.Resolve(new AttackData(enemy, Hero, isBlock: true));

        Assert.Equal(0.4, Hero.battleCounterAttackerRate, 1e-9);
        Assert.Equal([100, 200, 100], new[] { AttactType.普通攻击, AttactType.格挡反击, AttactType.反击 }
            .Select(type => game.Resolve(new AttackData(Hero, enemy, 100) { attactType = type }).Damage));
    }

    /// <summary>Each attack adds a point and a half of attack, with no limit, and the attacks come a tenth faster.</summary>
    [Fact]
    public void TheTypistGainsAttackWithEveryAttack()
    {
        var (attack, speed) = (Hero.battleAttack, Hero.battleAttackSpeed);
        var enemy = FightWith("键盘达人");

        List<double> gains = [];
        for (var attacks = 0; attacks < 4; attacks++)
        {
            gains.Add(Math.Round(Hero.battleAttack - attack, 9));
            game.Resolve(new AttackData(Hero, enemy, 1, isHit: true));
        }

        Assert.Equal([0, 1.5, 3, 4.5], gains);
        Assert.Equal(1.1, Hero.battleAttackSpeed / speed, 1e-9);
    }

    /// <summary>Each dodge takes 3 % off the quarter that it gives, five times at most.</summary>
    [Fact]
    public void FutureSightTiresWithEachDodgeDownToItsLimit()
    {
        var rested = Hero.battleDodge;
        var enemy = FightWith("未来视");

        List<double> gains = [];
        for (var dodged = 0; dodged < 7; dodged++)
        {
            gains.Add(Math.Round(Hero.battleDodge - rested, 9));
            game.Resolve(new AttackData(enemy, Hero, isHit: false));
        }

        Assert.Equal([0.25, 0.22, 0.19, 0.16, 0.13, 0.1, 0.1], gains);
    }

    [Theory]
    [InlineData("盾之勇者", Dummy, 3)]
    [InlineData("盾之勇者", "大幽灵", 0)]
    [InlineData("邪之血", Dummy, 2.2)]
    [InlineData("邪之血", "王室怨灵", 0)]
    [InlineData("剑之勇者·真", Dummy, 15)]
    [InlineData("剑之勇者·真", "女神(记忆体)", 0)]
    public void DirectDamageSparesThoseWhomItWouldUndo(string talent, string monster, double loss)
    {
        Hero.maxHealth += 200 - Hero.GetMaxHealth;
        var enemy = FightWith(talent, monster);
        var before = enemy.health;

        Hero.AfterAttactEvents.DoEvents(new AttackData(Hero, enemy));
        Hero.AfterUnderAttactEvents.DoEvents(new AttackData(enemy, Hero));

        Assert.Equal(loss, before - enemy.health, 1e-9);
    }

    [Theory]
    [InlineData(0.9, 0.0f, 1)]
    [InlineData(2.5, 0.6f, 2.1)]
    [InlineData(2.5, 0.4f, 2.1 * 1.47)]
    [InlineData(9.5, 0.4f, 2.1 * 1.47 * 1.029)]
    public void CriticalChanceBeyondCertaintyStrikesAgainButNeverForLess(double chance, float draw, double factor)
    {
        (Hero.critical, Hero.criticalDegree) = (chance / 1.15, 1.25);
        var enemy = FightWith("爆裂魔眼");
        game.Random.Pinned = draw;

        var hit = game.Resolve(new AttackData(Hero, enemy, 1, isHit: true, isCritical: true));

        Assert.Equal(factor, hit.Damage, 1e-5);
        Assert.Equal(factor > 1, hit.IsMutiplyCritical);
    }

    [Theory]
    [InlineData(49, "龙蛋")]
    [InlineData(50, "雏龙")]
    [InlineData(149, "亚龙")]
    [InlineData(209, "龙怪")]
    [InlineData(210, "风龙")]
    public void CharmChoosesTheDragon(int charm, string dragon)
    {
        Hero.Charm = charm;

        FightWith("万灵之长·真");

        Assert.Equal(dragon, Assert.Single(game.Allies).creatureName);
    }

    [Fact]
    public void APuppetFightsLikeItsMasterAndCostsHimDamage()
    {
        (Hero.critical, Hero.dodge, Hero.healthRecover) = (0.4, 0.5, 7);
        game.GainTalents("操偶师", "万灵之长");
        Vocabulary.AtBattleStart(Vocabulary.SummonBound(Dummy, 1, 1)).AttachTo(Hero, "试验");

        var enemy = game.Fight(Dummy);

        var puppet = Assert.Single(game.Allies);
        Assert.Equal((0.4, 0.35, 7), (puppet.battleCritical, puppet.battleDodge, puppet.battleHealthRecover));
        Assert.Equal((Hero.battleCriticalDegree, Hero.battleAttackSpeed),
            (puppet.battleCriticalDegree, puppet.battleAttackSpeed));
        Assert.Equal(85, game.Resolve(Hero, enemy).Damage, 1e-9);
    }

    [Theory]
    [InlineData(10000, 100, 1500, 8500)]
    [InlineData(5000, 100, 3000, 5000)]
    [InlineData(4001, 100, 3000, 4001)]
    [InlineData(4000, 108, 3000, 4000)]
    [InlineData(1, 132, 3000, 1)]
    [InlineData(0, 140, 3000, 0)]
    public void AFullPurseBuysOffBlowsAndAnEmptyOneHardensItsOwner(int money, double defence, double taken, int left)
    {
        (Hero.Money, Hero.defence) = (money, 100);

        var enemy = FightWith("视金钱如粪土");

        Assert.Equal(defence, Hero.battleDefence, 1e-9);
        Assert.Equal((taken, left), (game.Resolve(enemy, Hero, 3000).Damage, Hero.Money));
    }

    [Theory]
    [InlineData("穷之勇者", "家境", 10, 1.7)]
    [InlineData("穷之勇者", "家境", 40, 1.1)]
    [InlineData("神机妙算", "智力", 100, 1.7)]
    [InlineData("神机妙算", "智力", 500, 4)]
    public void AnAttributeSetsTheBattlesAttackWithinBounds(string talent, string attribute, int value, double factor)
    {
        Hero.CorePropertyChange(attribute, value - Hero.GetProperty(attribute));
        var attack = Hero.battleAttack;

        FightWith(talent);

        Assert.Equal(factor, Hero.battleAttack / attack, 1e-9);
    }

    [Theory]
    [InlineData(95, 9)]
    [InlineData(250, 20)]
    public void CharmHidesTheInvisibleMan(int charm, int layers)
    {
        Hero.Charm = charm;

        FightWith("隐形人");

        Assert.Equal(layers, Hero.Layers(BuffName.隐形));
    }

    private Monster FightWith(string talent, string monster = Dummy)
    {
        game.GainTalents(talent);
        return game.Fight(monster);
    }
}
