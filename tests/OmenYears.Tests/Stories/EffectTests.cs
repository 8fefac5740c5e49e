/*
 * Applies written story effects to a fresh life and checks both the change and the sentence that
 * Apply returns for the player. Many assertions pair the two in a tuple, which C# evaluates from
 * left to right, so the state is read after the effect has run. Steps within a test build on each
 * other, and moving one changes the numbers that follow. The last test turns this round: arguments
 * that do not fit must return an empty text, log an error and leave the saved records as they
 * were.
 */
using static OmenYears.Tests.Support.TestGame;

namespace OmenYears.Tests.Stories;

public sealed class EffectTests
{
    [Fact]
    public void EffectsChangeTheHeroAndSayHow()
    {
        using var game = NewLife();
        (game.Hero.Power, game.Hero.Charm, game.Hero.Money) = (5, 20, 0);

        // An amount that is no number counts as 0 and is still told, so 5 becomes 3 through the
        // first effect alone.
        Assert.Equal(("勇猛-2", "勇猛+0", 3), (Apply("PropertyChange 勇猛:-2"), Apply("PropertyChange 勇猛:x"), game.Hero.Power));
        // With Charm at 20 the 100 coins asked for arrive as 110, and the text tells the amount
        // received.
        Assert.Equal(("获得110枚金币", 110), (Apply("GainMoney 100"), game.Hero.Money));
        // A loss tells what the purse had, not what was asked of it.
        Assert.Equal(("失去110枚金币", 0), (Apply("GainMoney -500"), game.Hero.Money));
        game.Hero.Money = 30;
        // Money lost as a property is cut to what is there as well: 50 asked of 30 is told as -30.
        Assert.Equal(("金币-30", 0), (Apply("PropertyChange 金币:-50"), game.Hero.Money));
        // Wisdom is set to 0 before the gain, which then arrives as exactly the 30 that was asked
        // for.
        game.Hero.Wisdom = 0;
        Assert.Equal(("经验提高了30", 30), (Apply("BattleExpGain 30"), game.Hero.heroLevel.CurrentExp));
        Assert.Equal(("怀表", true), (Apply("ItemGain 怀表"), game.Life.CheckHeroOwnRelics("怀表")));
        // What could not be taken says so, instead of showing the card of a relic that was not given again.
        Assert.Equal(("怀表：已经拥有此遗物！", 1), (Apply("ItemGain 怀表"), game.Hero.RelicBackpack.Count(name => name == "怀表")));
        // For equipment the returned text is the id of the new piece, which is how it can be
        // looked up in the backpack; the last number of the argument is its rarity.
        var sword = game.Hero.GetEquipmentInBackpackById(Apply("EquipmentGain 剑盾:3:2"))!;
        Assert.Equal(("剑盾", (EquipmentRarity)2), (sword.EquipmentName, sword.equipmentRarity));
        Assert.Equal(("偷袭概率降低了", -0.25), (Apply("GameConstChange 偷袭概率:-0.25"), game.Life.gameConst.偷袭概率Addition));
        // The direction told comes from the name and the sign together: 追踪成功提高 with -10 reads as
        // 降低了, while 钓鱼难度降低 with a positive 1 keeps 降低了. 提升 in a name is told as 提高.
        Assert.Equal(["追踪成功提高了", "追踪成功降低了", "钓鱼难度降低了", "经验获取提高了"],
            ((string[])["GameConstChange 追踪成功提高:30", "GameConstChange 追踪成功提高:-10", "GameConstChange 钓鱼难度降低:1",
             "GameConstChange 经验获取提升:0.1"]).Select(Apply));
        Assert.Equal(("习得技能：旋风斩", true), (Apply("LearnSkill 旋风斩"), game.Hero.CheckContainSkill("旋风斩")));
        while (!game.Hero.GetSkillByName("旋风斩")!.CheckIsMaxLevel()) Apply("LearnSkill 旋风斩");
        // Learning a known skill again raises its level, which is what ends the loop above; at the
        // top level the effect only says so.
        Assert.Equal("旋风斩：此项技能已经到最大值", Apply("LearnSkill 旋风斩"));
        Assert.Equal("RandomItemGain暂时没做", Apply("RandomItemGain"));
    }

    [Fact]
    public void EffectsChangeTheWorldAndSayHow()
    {
        using var game = NewLife();
        var home = game.Map.currentRegion!;

        Assert.Equal("世界线产生了变动。", Apply("TurningPointChange 是否能见神父了:可以了"));
        // A change to 也许 does not displace the value set before it, so the condition on 可以了 goes
        // on holding.
        Apply("TurningPointChange 是否能见神父了:也许");
        Assert.True(Holds("剧情转折点 是否能见神父了:可以了"));

        // Unlocking one area by name leaves 农田 closed, which shows that the wider unlock below is
        // what opens it.
        Assert.Equal("解锁了新区域：教堂", Apply("NewMapAreaUnlock 教堂"));
        Assert.Equal((true, false), (IsOpen("教堂"), IsOpen("农田")));
        Assert.Equal(("大量新区域解锁了。", true), (Apply("UnlockNormalMapArea"), IsOpen("农田")));
        Assert.Equal(("农田解锁了新交互对象:钓鱼狂人", false), (Apply("NewMapObjectUnlock 农田:钓鱼狂人"), Angler().isHide));
        Assert.Equal(("农田的交互对象：“钓鱼狂人”已移除", true), (Apply("MapObjectDisappear 农田:钓鱼狂人"), Angler().isHide));
        Assert.Equal("发现了新的冒险区域：迷雾森林", Apply("AdventureAreaFind 迷雾森林"));
        Assert.True(AdventrueManager.Instance.CheckAdventureAreaIsFind("迷雾森林"));
        // This effect tells the player nothing; its whole result is the 1 stored under the key.
        Assert.Equal(("", 1), (Apply("ChangeBoolPlayerPrefabs 剧情.见过"), Prefs.GetInt("剧情.见过")));

        bool IsOpen(string area) => home.activeMapAreas.Contains(home.GetMapArea(area)!);
        // Looks through the states of the area without regard to isHide, so the object is found
        // both before and after it is shown.
        MapObject Angler() =>
            home.GetMapArea("农田")!.mapAreaStats.SelectMany(state => state.mapObjects).First(thing => thing.ObjectName == "钓鱼狂人");
    }

    [Fact]
    public void ARelationshipRisesToEachCapAndEnds()
    {
        using var game = NewLife();
        Assert.Equal("露明娜已经加入人际。", Apply("KnowCharacter 露明娜"));
        Assert.Equal("和露明娜的好感度减少了10", Apply("RelationshipChange 露明娜:-10"));
        var bond = game.People.GetCharacterByName("露明娜")!.characterRelationship;
        Assert.Equal(-10, bond.currentRelationshipValue);

        // From -10 the bond can rise only to the first cap of 100, so 500 asked is told as 110
        // gained, with a note that a new occasion is needed.
        Assert.Equal("和露明娜的好感度提高了110(好感度暂时已满，需要新的契机提高好感度等级。)", Apply("RelationshipChange 露明娜:500"));
        Assert.Equal(100, bond.currentRelationshipValue);
        Apply("RelationshipChange 露明娜:1");
        // The two rises that met the cap have left a single tips panel open, not one for each.
        Assert.Single(UIManager.Instance.ActivePanels.OfType<GameTipsPanel>());

        Assert.Equal(("和露明娜的关系大进步", 2), (Apply("RelationshipGreatUpgrade 露明娜"), bond.relationshipLevel));
        Assert.EndsWith("(好感度已全满)", Apply("RelationshipChange 露明娜:500"));
        Apply("RelationshipUpgrade 露明娜");
        Assert.Equal((300, false), (bond.currentMaxRalationshipValue, bond.CheckRelationshipBeyondLevel()));
        // A third level's bound lies beyond the greatest value, which is told as full all the same.
        Assert.Equal("和露明娜的好感度提高了0(好感度已全满)", Apply("RelationshipChange 露明娜:5"));

        Apply("BecomePartner 露明娜");
        var partner = Assert.Single(game.People.GetAwaliabelBattleFiledPartners());
        // The partner arrives at Level 3, the level the bond has reached through the great upgrade
        // to 2 and the plain one after it.
        Assert.Equal(3, partner.Level);
        game.People.AddEffectivePartner(partner);
        game.People.AddEffectivePartner("夏洛蒂");
        // Ending the bond must also undo what hangs on it: the partner is no longer available, and
        // the list of effective partners is empty although 夏洛蒂 was added by name too.
        Assert.Equal("露明娜已移出人际", Apply("RelationshipOver 露明娜"));
        Assert.Equal((false, 0, 0),
            (partner.IsAvalable, game.People.currentEffectivePartner.Count, game.People.GetKnowCharacter().Count));
    }

    [Fact]
    public void AnArgumentThatDoesNotFitIsLoggedAndChangesNothing()
    {
        using var game = NewLife();
        var before = Saved();
        // The list mixes missing parts, unknown names, words in place of numbers and numbers out
        // of range, such as a rarity of 9.
        Assert.All(
            [
                "TurningPointChange 通关结局", "PropertyChange 运气:1", "GainMoney 很多", "ItemGain 圣杯", "LearnSkill 飞行",
                "EquipmentGain 剑盾:1", "EquipmentGain 剑盾:1:9", "EquipmentGain 光剑:1:1", "GameConstChange 额外灵魂获取:1",
                "KnowCharacter 路人", "RelationshipChange 路人:5", "NewMapAreaUnlock 月球", "NewMapObjectUnlock 农田:飞碟",
                "AdventureAreaFind 月球", "EvilCrystalEventShow 无名氏", "DiplayEndEvent 9",
            ],
            (string effect) => Assert.NotEmpty(game.ErrorsOf(() => Assert.Equal("", Apply(effect)))));
        Assert.Equal(before, Saved());

        // Saves the life first, so that the records show its present state and a change made only
        // in memory would be noticed.
        Dictionary<string, string> Saved()
        {
            game.Life.SaveLife();
            return game.SavedRecords;
        }
    }
}
