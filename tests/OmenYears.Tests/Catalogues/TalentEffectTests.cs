/*
 * Checks single talents by the change they make to the hero's figures, to a blow or to the rules
 * of a life. The usual path is to set the hero up, read the figures at rest, gain the talent and
 * open a fight through FightWith, then read again and compare the difference or the ratio. The
 * reading at rest has to come before the talent, or the gain would vanish into it. Random draws
 * are pinned only in the test that depends on them.
 */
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

        // Five blocks, yet the rate below is that of four, which proves the limit.
        for (var i = 0; i < 5; i++) game.Resolve(new AttackData(enemy, Hero, isBlock: true));

        Assert.Equal(0.4, Hero.battleCounterAttackerRate, 1e-9);
        // Select resolves the three attacks in this order on one fight. The ordinary attack must
        // leave the store alone, the counterattack after a block doubles and spends it, and the
        // last one finds nothing left.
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
            // Read before the attack, so the first entry is the gain with no attack made and the
            // four entries cover three attacks.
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
            // Seven readings follow 0 to 6 dodges. The sixth dodge changes nothing, since 0.25
            // less five times 0.03 is already the floor of 0.1.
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
        // Brings the maximum, with whatever else feeds it, to exactly 200.
        Hero.maxHealth += 200 - Hero.GetMaxHealth;
        var enemy = FightWith(talent, monster);
        var before = enemy.health;

        // The hooks are raised by hand, from both sides of a blow, with no blow resolved. What the
        // monster loses is therefore the talent's direct damage alone, whether it acts on
        // attacking or on being attacked.
        Hero.AfterAttactEvents.DoEvents(new AttackData(Hero, enemy));
        Hero.AfterUnderAttactEvents.DoEvents(new AttackData(enemy, Hero));

        Assert.Equal(loss, before - enemy.health, 1e-9);
    }

    /// <summary>
    /// Each whole 1 of chance beyond the first strikes again for certain, and the draw decides on
    /// the rest: at 2.5 a draw of 0.6 misses the second extra strike and 0.4 gets it. Each factor
    /// is 0.7 of the one before, 2.1, 1.47 and 1.029. A fourth would be 0.7203 and weaken the blow,
    /// so even 9.5 stops at three.
    /// </summary>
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
        // Set before the fight, because the dragon is chosen as it opens. The rows stand next to
        // the borders, as 49 and 50 do.
        Hero.Charm = charm;

        FightWith("万灵之长·真");

        Assert.Equal(dragon, Assert.Single(game.Allies).creatureName);
    }

    [Fact]
    public void APuppetFightsLikeItsMasterAndCostsHimDamage()
    {
        (Hero.critical, Hero.dodge, Hero.healthRecover) = (0.4, 0.5, 7);
        game.GainTalents("操偶师", "万灵之长");
        // Neither talent brings a creature by itself, so a summon at battle start is attached by
        // hand to provide the single puppet.
        Vocabulary.AtBattleStart(Vocabulary.SummonBound(Dummy, 1, 1)).AttachTo(Hero, "试验");

        var enemy = game.Fight(Dummy);

        var puppet = Assert.Single(game.Allies);
        Assert.Equal((0.4, 0.35, 7), (puppet.battleCritical, puppet.battleDodge, puppet.battleHealthRecover));
        Assert.Equal((Hero.battleCriticalDegree, Hero.battleAttackSpeed),
            (puppet.battleCriticalDegree, puppet.battleAttackSpeed));
        // The price of the puppet: the hero's blow of 100 is cut by 15.
        Assert.Equal(85, game.Resolve(Hero, enemy).Damage, 1e-9);
    }

    /// <summary>
    /// Above 5000 half of the blow is paid for, so 3000 costs 1500 in money and 1500 in health,
    /// while exactly 5000 buys nothing. The defence fits 8 points for each thousand missing from
    /// five, with a begun thousand counted as whole: 4001 adds nothing, 4000 adds 8, a single coin
    /// 32 and an empty purse 40.
    /// </summary>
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
        // CorePropertyChange takes a difference, not a new value.
        Hero.CorePropertyChange(attribute, value - Hero.GetProperty(attribute));
        // Read after the attribute has changed, so that whatever the attribute itself gives to
        // attack is not taken for the talent's share.
        var attack = Hero.battleAttack;

        FightWith(talent);

        Assert.Equal(factor, Hero.battleAttack / attack, 1e-9);
    }

    /// <summary>
    /// One layer for each full ten of charm, so 95 gives 9, and 20 at most, which 250 would exceed.
    /// </summary>
    [Theory]
    [InlineData(95, 9)]
    [InlineData(250, 20)]
    public void CharmHidesTheInvisibleMan(int charm, int layers)
    {
        Hero.Charm = charm;

        FightWith("隐形人");

        Assert.Equal(layers, Hero.Layers(BuffName.隐形));
    }

    /// <summary>
    /// 15 % more attack, recovery rate and dodge and 10 % more critical chance, each 5 % less for each summon, three at most.
    /// </summary>
    [Fact]
    public void TheLoneRangerFadesWithEachOfHisFirstThreeSummons()
    {
        double[] Figures() =>
            [Hero.battleAttack, Hero.battleHealthRecoverRate, Hero.battleDodge, Hero.battleCritical];
        var rested = Figures();
        FightWith("独行侠");
        double[] Gains() => [.. Figures().Zip(rested, (now, then) => Math.Round(now - then, 9))];

        // The side has room for so many, and the hooks run on whatever is summoned, so one summon is called again.
        List<double[]> gains = [Gains()];
        var summoned = Hero.Summon([(Dummy, 1)])[0];
        for (var summons = 1; summons <= 4; summons++)
        {
            // This call is what counts as a summon for the talent. Summon above did not, or the
            // first reading here would already be two steps down.
            Hero.BuffSommonCreature(summoned, 1, 1);
            gains.Add(Gains());
        }

        // Attack grows by a share of its resting value, while the other three gain plain points.
        // Critical chance starts lower, so it ends 0.05 below rest, and the fourth summon repeats
        // the third.
        double[] Expected(double share, double critical) => [Math.Round(share * rested[0], 9), share, share, critical];
        Assert.Equal(
            [Expected(0.15, 0.1), Expected(0.1, 0.05), Expected(0.05, 0), Expected(0, -0.05), Expected(0, -0.05)], gains);
    }

    /// <summary>
    /// Fighting alone, the hero gets five points of recovery and a quarter more attack, defence and recovery rate.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 1.25, 1.25, 0.25)]
    [InlineData(true, 0, 1, 1, 0)]
    public void TheLonelyHeroIsStrongerOnlyWithoutPartners(
        bool partnered, double recovery, double attack, double defence, double rate)
    {
        Hero.defence = 100;
        Hero.healthRecover = 10;
        // The recovery before the rate scales it.
        double[] Figures() =>
            [Hero.battleHealthRecover / Hero.battleHealthRecoverRate, Hero.battleAttack, Hero.battleDefence, Hero.battleHealthRecoverRate];
        var rested = Figures();
        // Added before FightWith, so the partner is there when the battle starts.
        if (partnered) CharacterManager.Instance.currentEffectivePartner.Add(CharacterManager.Instance.AllBattleFiledPartners[0]);

        FightWith("孤独的勇者");

        var now = Figures();
        // Recovery and its rate are compared as differences, attack and defence as ratios, hence
        // the 0 and 1 for a hero with a partner.
        Assert.Equal((recovery, attack, defence, rate), (Math.Round(now[0] - rested[0], 9), Math.Round(now[1] / rested[1], 9),
            Math.Round(now[2] / rested[2], 9), Math.Round(now[3] - rested[3], 9)));
    }

    /// <summary>Three tenths more toxin, and every two seconds health of as much as the toxin.</summary>
    [Fact]
    public void TheAlchemistHealsByHisToxinEveryTwoSeconds()
    {
        // The negative recovery on the next line cancels what CaculateBaseRecover gives, so that
        // the healing measured later is the talent's alone. The profession is set first, and the
        // base is worked out for it.
        Hero.Profession = HeroProfession.暗杀者;
        (Hero.toxin, Hero.healthRecover) = (20, -Hero.CaculateBaseRecover());
        var toxin = Hero.battleToxin;
        FightWith("炼金术士");
        Assert.Equal(1.3, Hero.battleToxin / toxin, 1e-9);
        Hero.health = 10;

        List<double> healed = [];
        // The waits add up to 1.9, 2.1, 3.9 and 4.1 seconds, on either side of the healings due at
        // 2 and 4.
        foreach (var seconds in new[] { 1.9, 0.2, 1.8, 0.2 })
        {
            game.Idle(seconds);
            // Dividing by the recovery rate and the toxin turns the health gained into a count of
            // healings.
            healed.Add(Math.Round((Hero.health - 10) / Hero.battleHealthRecoverRate / Hero.battleToxin, 9));
        }

        Assert.Equal([0, 1, 1, 2], healed);
    }

    /// <summary>
    /// As the battle begins, toxin of 15 % of the attack that strength and the hero's own give, before equipment.
    /// </summary>
    [Fact]
    public void TheHiddenKnifeTurnsAShareOfTheBaseAttackIntoToxin()
    {
        Hero.Profession = HeroProfession.暗杀者;
        (Hero.attack, Hero.Power) = (30, 50);
        // Taken once attack and strength are set, so only what the battle's opening adds is left
        // in the difference.
        var toxin = Hero.battleToxin;

        FightWith("笑里藏刀");

        Assert.Equal(0.15 * (30 + Hero.CaculateBaseAttack()), Hero.battleToxin - toxin, 1e-6);
    }

    /// <summary>What a point of an attribute gives an assassin, as a share of what it gave before.</summary>
    [Theory]
    [InlineData("天生猛男", "勇猛", "攻击", 1.5)]
    [InlineData("天生猛男", "勇猛", "暴击", 1.5)]
    [InlineData("刮痧大师", "勇猛", "攻击", 0.75)]
    [InlineData("刮痧大师", "灵巧", "连击", 1.6 / 0.96)]
    public void ATalentChangesWhatAPointOfAnAttributeGives(string talent, string attribute, string figure, double share)
    {
        Hero.Profession = HeroProfession.暗杀者;
        double Figure() => figure switch
        {
            "攻击" => Hero.CaculateBaseAttack(),
            "暴击" => Hero.CaculateBaseCriticalRate(),
            _ => Hero.CaculateBaseBatterRate(),
        };
        // Measures the slope by adding ten points, and leaves them on the hero. The second call
        // thus starts ten points higher, which is harmless only as long as each point gives the
        // same.
        double PerPoint()
        {
            var before = Figure();
            Hero.CorePropertyChange(attribute, 10);
            return (Figure() - before) / 10;
        }
        var rested = PerPoint();

        game.GainTalents(talent);

        Assert.Equal(share, PerPoint() / rested, 1e-9);
    }

    /// <summary>Combos come 3 % more often after each and lose a fifth more of their damage.</summary>
    [Fact]
    public void TheScraperChangesHowCombosWear()
    {
        var (rate, damage) = (Hero.batterRateDecrease, Hero.batterDamageChange);

        game.GainTalents("刮痧大师");

        Assert.Equal((-0.03, -0.2),
            (Math.Round(Hero.batterRateDecrease - rate, 9), Math.Round(Hero.batterDamageChange - damage, 9)));
    }

    /// <summary>A talent that bends a rule of the life changes that rule by what its text says, and nothing else.</summary>
    [Theory]
    [InlineData("勇敢的心", "成长期额外获得勇猛Addition 1")]
    [InlineData("短跑天才", "成长期额外获得灵巧Addition 1")]
    [InlineData("强健体魄", "成长期额外获得体质Addition 1")]
    [InlineData("神之子", "成长期额外获得勇猛Addition 1", "成长期额外获得灵巧Addition 1", "成长期额外获得体质Addition 1", "Wisdom 5", "Charm 5")]
    [InlineData("点石成金", "家境每年提升Addition 1", "FamilyWealth 5")]
    [InlineData("灵魂收割者", "额外灵魂获取Addition 1")]
    [InlineData("钓鱼好手", "钓鱼难度降低Addition 0.2")]
    // The chance of an ambush is a single-precision figure.
    [InlineData("追猎者", "偷袭概率Addition 0.30000001192092896", "追踪成功提高Addition 30")]
    public void ATalentBendsTheRuleThatItsTextNames(string talent, params string[] changes)
    {
        // The hero of the arena has none of the attributes that a talent raises.
        var before = HeroSnapshot.Take();

        game.GainTalents(talent);

        // Except keeps the lines that are new or altered, so a change the row does not name fails
        // the test. Both sides are sorted because the order of the lines is not under test.
        Assert.Equal(changes.Order(), HeroSnapshot.Take().Except(before).Order());
    }

    /// <summary>
    /// The talent comes first so that its hooks are in place when the fight opens. Anything else a
    /// test sets for the opening has to be set before this call.
    /// </summary>
    private Monster FightWith(string talent, string monster = Dummy)
    {
        game.GainTalents(talent);
        return game.Fight(monster);
    }
}
