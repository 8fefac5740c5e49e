/*
 * Pins the numbers behind a hero: values derived from attributes, equipment and buffs, changes by
 * attribute name, the backpack, experience and age stages. Most tests open an arena, write
 * attributes straight into the hero and read the computed figures, rounded so that floating-point
 * noise can't fail them. Expected values depend on the figures in GameConst, so a change of
 * balance there has to be followed here. Item, at the end, builds the plain equipment that other
 * test classes use as well.
 */
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;

namespace OmenYears.Tests.Combat;

public class HeroTests
{
    /// <summary>
    /// The order of the columns in the expected arrays below; moving an entry here means moving the
    /// column in each row.
    /// </summary>
    private static readonly CreatureBattleProperty[] Derived = [攻击, 生命, 暴击, 暴伤, 格挡, 闪避, 攻速, 回复, 召唤, 毒素, 连击];

    /// <summary>
    /// The same attributes go to each line, so differences come from the profession's rules. With
    /// 200 Constitution, three lines reach 1300 health while 通用 stays at 100.
    /// </summary>
    [Theory]
    [InlineData(WorldLine.农民, new[] { 45, 1300, 0, 1.75, 0.15, 0, 0.65, 0, 0, 0, 0 })]
    [InlineData(WorldLine.猎人, new[] { 48, 1300, 0.06, 2.05, 0, 0.04, 0.6125, 12, 7, 0, 0 })]
    [InlineData(WorldLine.贵族, new[] { 48, 1300, 0.15, 1.75, 0.3, 0, 0.5, 0, 0, 2.2, 0.18 })]
    [InlineData(WorldLine.通用, new[] { 0, 100, 0, 1.75, 0, 0, 0.5, 0, 0, 0, 0 })]
    public void EachProfessionDerivesItsOwnValues(WorldLine line, double[] expected)
    {
        using var game = TestGame.Arena(line);
        var hero = game.Hero;
        (hero.Power, hero.Constitution, hero.Agile, hero.Wisdom, hero.Charm) = (100, 200, 50, 20, 10);
        hero.RecoverAllHealth();
        Assert.Equal(expected, Derived.Select(property => Math.Round(hero.GetCreatureBattleProperty(property), 6)));
    }

    /// <summary>
    /// Several rules give the same amount a point, so a figure that read another's rule would go unseen until a talent or a
    /// relic adds to one of them: each addition moves its own figure alone, by its own attribute.
    /// </summary>
    [Theory]
    [InlineData("每点勇猛攻击力Addition", HeroProfession.战士, "攻击", 10)]
    [InlineData("每点体质生命值Addition", HeroProfession.战士, "生命", 20)]
    [InlineData("每点体质防御力Addition", HeroProfession.战士, "防御", 20)]
    [InlineData("每点敏捷攻击速度提升Addition", HeroProfession.战士, "攻速", 40)]
    [InlineData("每点灵巧格挡率Addition", HeroProfession.战士, "格挡", 40)]
    [InlineData("每点灵巧闪避率Addition", HeroProfession.猎人, "闪避", 40)]
    [InlineData("每点体质回复Addition", HeroProfession.猎人, "回复", 20)]
    [InlineData("每点魅力召唤值Addition", HeroProfession.猎人, "召唤", 50)]
    [InlineData("每点勇猛暴击伤害Addition", HeroProfession.猎人, "暴伤", 10)]
    [InlineData("每点智力暴击率Addition", HeroProfession.猎人, "暴击", 30)]
    [InlineData("每点智力暴击率Addition", HeroProfession.暗杀者, "暴击", 5)]
    [InlineData("每点体质格挡率Addition", HeroProfession.暗杀者, "格挡", 20)]
    [InlineData("每点智力毒素值Addition", HeroProfession.暗杀者, "毒素", 30)]
    [InlineData("每点灵巧连击率Addition", HeroProfession.暗杀者, "连击", 40)]
    [InlineData("每点智力经验值提升Addition", HeroProfession.猎人, "经验", 37.5)]
    [InlineData("每点魅力好感度获取提升Addition", HeroProfession.猎人, "好感", 37.5)]
    public void EachAttributeRuleMovesItsOwnFigureAlone(string addition, HeroProfession profession, string figure, double moved)
    {
        // Five different attribute values make the size of a move tell which attribute was read:
        // one more per point of Power moves 攻击 by 10, one more per point of Agile moves 攻速 by 40.
        // The move also depends on the profession: the same field moves 暴击 by 30 for 猎人 and by 5
        // for 暗杀者.
        using var game = TestGame.Arena();
        var hero = game.Hero;
        (hero.Profession, hero.Power, hero.Constitution, hero.Wisdom, hero.Agile, hero.Charm) = (profession, 10, 20, 30, 40, 50);
        Dictionary<string, Func<double>> figures = new()
        {
            ["攻击"] = hero.CaculateBaseAttack,
            ["生命"] = hero.CaculateBaseMaxHealth,
            ["防御"] = hero.CaculateBaseDefence,
            ["闪避"] = hero.CaculateBaseDodge,
            ["回复"] = hero.CaculateBaseRecover,
            ["召唤"] = hero.CaculateBaseSummonValue,
            ["暴伤"] = hero.CaculateCriticalDegreeInprove,
            ["暴击"] = hero.CaculateBaseCriticalRate,
            ["攻速"] = hero.CaculateBaseAttackSpeedInprove,
            ["格挡"] = hero.CaculateBaseBlockRateInprove,
            ["毒素"] = hero.CaculateBaseToxin,
            ["连击"] = hero.CaculateBaseBatterRate,
            ["经验"] = hero.CaculateBaseExpGainImprove,
            ["好感"] = hero.CaculateBaseRelationshipGainImprove,
        };
        // ToDictionary computes the figures at once, before the field is raised; the query for the
        // changes below runs lazily, when the assertion reads it.
        var before = figures.ToDictionary(pair => pair.Key, pair => pair.Value());

        // The field is found by its name as text, so renaming one in GameConst compiles and then
        // fails here with a null reference.
        var field = typeof(GameConst).GetField(addition)!;
        field.SetValue(game.Life.gameConst, (double)field.GetValue(game.Life.gameConst)! + 1);

        // Rounding to nine places keeps tiny floating-point differences from counting as a figure
        // that moved.
        var changes = figures.Select(pair => (pair.Key, Change: Math.Round(pair.Value() - before[pair.Key], 9)))
            .Where(change => change.Change != 0);
        Assert.Equal([(figure, moved)], changes);
    }

    [Fact]
    public void EquipmentScalesOnlyTheHerosOwnShareAndLimitsHold()
    {
        using var game = TestGame.Arena();
        var hero = game.Hero;
        (hero.Constitution, hero.maxHealth, hero.attack, hero.healthRecoverRate) = (10, 40, 15, 1);
        hero.WearEquipment(Item(1, extras: [new(攻击, 0.5), new(生命, 0.5), new(攻速, 0.4), new(回复, 3), new(闪避, 1.2)]));
        hero.AddBasicBuff(BuffName.强化, 2);
        // Attack speed is the base 0.5 times 1 + 0.4, so 0.7. The item's 1.2 dodge is held at the
        // cap of 0.9.
        Assert.Equal([33, 230, 0.7, 6, 0.9],
            new[] { hero.battleAttack, hero.GetMaxHealth, hero.battleAttackSpeed, hero.battleHealthRecover, hero.battleDodge }
                .Select(value => Math.Round(value, 6)));

        // This talent lifts the dodge cap from 0.9 to 0.95; the negative attack speed shows the
        // floor of 0.1.
        hero.heroTalents.Add("未来视·真");
        hero.attackSpeed = -5;
        Assert.Equal((0.95, 0.1), (hero.battleDodge, hero.battleAttackSpeed));
    }

    [Fact]
    public void AttributesChangeByName()
    {
        using var game = TestGame.Arena();
        var hero = game.Hero;
        // Giving 1 to 7 in the order of GetPropertyArray ties each name to its field through the
        // list that follows.
        foreach (var (index, name) in Hero.GetPropertyArray().Index()) hero.CorePropertyChange(name, index + 1);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7],
            [hero.Constitution, hero.Power, hero.Wisdom, hero.Agile, hero.Money, hero.Charm, hero.FamilyWealth]);

        hero.CorePropertyChange("金币", -50);
        hero.CorePropertyChange("体质", PropertyChangeRange.增加);
        // Money of 5 less 50 stops at 0 instead of going to -45, and 增加 takes 体质 from 1 to 3.
        Assert.Equal((0, 3, 112), (hero.GetProperty("金币"), hero.GetProperty("体质"), hero.health));
        // An unknown name is logged as an error and does not throw.
        Assert.Equal(["找不到属性：运气"], game.ErrorsOf(() => hero.CorePropertyChange("运气", 1)));
    }

    [Fact]
    public void TheBackpackTakesWhatIsReplacedAndDropsTheWorst()
    {
        using var game = TestGame.Arena();
        var hero = game.Hero;
        Equipment first = Item(50), second = Item(9), rare = Item(1, EquipmentRarity.传说);
        hero.GainEquipment([second, .. Enumerable.Range(0, 35).Select(_ => Item(1)), rare]);
        // The first of the 35 equal level 1 items, as the level 9 one stands before it at index 0.
        var oldest = hero.EquipmentBackpack[1];
        hero.WearEquipment(first);
        // Both items are weapons, so wearing the second sends the first to the backpack.
        hero.WearEquipment(second);
        hero.AutoClearEquipments();
        Assert.Equal([second], hero.Equipments);
        Assert.Equal(30, hero.EquipmentBackpack.Count);
        // Clearing cuts 37 items to 30 and leaves them sorted: level 50 comes before the rare
        // level 1 item, and among equals the earlier one stays ahead.
        Assert.Equal([first, rare, oldest], hero.EquipmentBackpack[..3]);
    }

    /// <summary>The experience that a level needs takes it, to the last point; one short does not.</summary>
    [Theory]
    [InlineData(0, 99, 99, 1, 99, 100)]
    [InlineData(0, 100, 100, 2, 0, 237)]
    [InlineData(0, 337, 337, 3, 0, 394)]
    [InlineData(0, 250, 250, 2, 150, 237)]
    [InlineData(0, 1000, 1000, 4, 269, 565)]
    [InlineData(0.25, 10, 12, 1, 12, 100)]
    public void ExperienceCarriesOverLevels(double bonus, int exp, int gained, int level, int left, int needed)
    {
        using var game = TestGame.Arena();
        GameManager.Instance.gameConst.经验获取提升Addition = bonus;
        var record = game.Hero.heroLevel;
        // Tuple items are evaluated from left to right, so AddExp runs before the level is read.
        // For 1000 points, 100, 237 and 394 are taken in turn, which leaves 269 at level 4, where
        // 565 are needed. With a bonus of 0.25, 10 points become 12.5 and count as 12.
        Assert.Equal((gained, level, left, needed), (record.AddExp(exp), record.CurrentLevel, record.CurrentExp, record.MaxExp));
        // Several levels gained at once still open a single panel.
        Assert.Equal(level > 1 ? 1 : 0, UIManager.Instance.ActivePanels.Count(panel => panel.panelName == "UpgradePanel"));
    }

    [Fact]
    public void AStageBeginsAtBirthAndEveryFifthYearUntilAdulthood()
    {
        var age = new CharacterAge(1);
        List<(double, AgeStage)> changes = [];
        // Runs on to 30 to show that 20 and 25, though also fifth years, bring no further change.
        for (; age.Age < 30; age.GrowUp())
        {
            if (age.isChangeAgeStat()) changes.Add((age.Age, age.ageStage));
        }
        Assert.Equal([(1, AgeStage.幼年期), (5, AgeStage.童年期), (10, AgeStage.少年期), (15, AgeStage.成年期)], changes);
    }

    /// <summary>
    /// Other tests rely on the name 剑盾, the 12 defence and the 5% critical rate, for example where
    /// they look for the description on screen. Leaving out extras gives an item with no secondary
    /// properties.
    /// </summary>
    internal static Equipment Item(int level, EquipmentRarity rarity = EquipmentRarity.普通,
        List<PropertyAndValue>? extras = null) =>
        new EquipmentBuilder().SetEquipmentBaseInfo(EquipmentType.武器, "剑盾", level).SetRarility(rarity)
            .SetMainProperty(防御, 12).SetSubProperty(暴击, 0.05).AddRandomProperty(extras ?? []).Build();
}
