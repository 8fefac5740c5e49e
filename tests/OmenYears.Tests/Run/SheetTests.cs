/*
 * Checks the hero's sheets and panels as a player sees them: attribute texts, the top bar, the
 * backpack, the level-up choice and the partner list. The tests set hero or character data
 * directly, tap through the panels and compare the texts on stage with the resulting state. Short
 * runs between taps give the panels time to open or refresh before they are read.
 */
namespace OmenYears.Tests.Run;

public class SheetTests
{
    /// <summary>
    /// The texts are compared whole, so half-width and full-width commas and the spaces after a
    /// plus sign matter.
    /// </summary>
    [Theory]
    [InlineData(WorldLine.农民, "(+10.0%好感度获取,+ 2.5%金币获取)", "格挡减伤率:40%")]
    [InlineData(WorldLine.猎人, "(+9.2攻击，+0.9%暴击伤害)", "(每回合获得0金币)")]
    [InlineData(WorldLine.贵族, "(+1.1%连击)", "格挡减伤率:40%\n连击率衰减:30%\n连击伤害衰减:30%\n最大连击次数:10")]
    [InlineData(WorldLine.贵族, "(+40.0%好感度获取，+ 10.0%金币获取)", "(+1.1%连击)")]
    public void TheHeroSheetTellsWhatAttributesGiveOnThisWorldLine(WorldLine line, string attributeText, string otherText)
    {
        using var game = TestGame.NewLife(line);
        game.Tap("角色");
        game.Run(0.4);
        // What remains after Except are the expected texts missing from the screen, so a failure
        // names them.
        Assert.Empty(((string[])["年龄：1", "LV:1", "经验:0/100", attributeText, otherText]).Except(game.Texts));
    }

    [Fact]
    public void TheTopBarShowsNoHealthBelowZero()
    {
        using var game = TestGame.NewLife();
        // The hero keeps the negative value; only the display has to stop at zero.
        game.Hero.health = -8;
        game.Run(0.1);
        Assert.Contains("生命:0", game.Texts);
    }

    [Fact]
    public void WearingFromTheBackpackSwapsTheItemsAndCapsHealth()
    {
        using var game = TestGame.NewLife();
        var registry = AdventrueManager.Instance;
        game.Hero.Constitution = 50;
        game.Hero.WearEquipment(registry.GenerateEquipmentByName("轻甲", 9, 0)!);
        game.Hero.GainEquipment([registry.GenerateEquipmentByName("板甲", 1, 0)!]);
        // The second name belongs to no relic and must get no grid, which is why a single one is
        // expected at the end.
        game.Hero.RelicBackpack.AddRange(["力量护符", "没有这件"]);
        // Healing to full under the first armour leaves more health than the second allows, so the
        // swap has to cut it down.
        game.Hero.RecoverAllHealth();

        foreach (var caption in (string[])["角色", "背包", "板甲"]) game.Tap(caption);
        game.Tap(game.Await<ItemDiscriptWindow>().FindAll<KxButton>().Last());
        game.Run(0.5);

        var backpack = game.Find<CharacterBackpack>()!;
        Assert.Contains("板甲", GameDriver.TextsOf(game.Find<EqupmentArea>()!));
        Assert.Contains("轻甲", GameDriver.TextsOf(backpack));
        Assert.Equal(game.Hero.GetMaxHealth, game.Hero.health);
        game.Tap("遗物");
        Assert.Equal("力量护符", Assert.Single(backpack.FindAll<EquipmentGrid>()).DisplayRelic!.RelicName);
    }

    [Fact]
    public void ALevelsPointsAreSpentOnceAndCannotBeLostToAStrayTap()
    {
        using var game = TestGame.NewLife();
        game.Life.gameConst.升级点数Addition = 1;
        game.Hero.heroLevel.AddExp(100);
        game.Run(1);
        // A tap beside the panel must not close it, or the points would be lost unspent.
        game.TapBackground();
        game.Run(1);
        Assert.True(game.Sees("1->2"));

        // The position is read before the first tap because the skill panel then takes this one's
        // place, and the second tap must land on the same spot without spending more.
        var button = game.TopPanel!.Find("灵巧")!.CanvasPosition;
        game.TapAt(button);
        game.TapAt(button);

        Assert.Equal(3, game.Hero.Agile);
        Assert.Equal("LearnSkillPanel", game.TopPanel!.panelName);
    }

    [Fact]
    public void PartnersAreChosenUpToTheLimit()
    {
        using var game = TestGame.NewLife();
        var people = CharacterManager.Instance;
        // Lowers the limit so that one partner already fills it.
        game.Life.gameConst.可上阵同伴数Addition = -1;
        foreach (var (name, age) in ((string, int)[])[("露明娜", 16), ("夏洛蒂", 100)])
        {
            var friend = people.GetCharacterByName(name)!;
            (friend.characterStat, friend.characterRelationship.relationshipLevel) = (CharacterStat.Known, 1);
            friend.characterAge.SetAge(age);
            people.SetCharacterPartner(name);
        }
        game.Tap("人际");
        game.Run(0.4);
        // An age of 100 is shown as question marks, while 16 is shown as it is.
        Assert.True(game.Sees("露明娜(16)") && game.Sees("夏洛蒂(???)"));

        game.Tap("同伴");
        Assert.False(game.CanTap("人物") || game.CanTap("同伴"));
        game.Tap("上阵");
        var first = Assert.Single(people.currentEffectivePartner);
        // The first partner is in, so this tap is for the other one. It must be refused with a
        // warning and leave the first in place.
        game.Tap("上阵");
        Assert.Equal(("可上阵同伴已满！", first), (game.Warning, Assert.Single(people.currentEffectivePartner)));
        game.Tap("下阵");
        Assert.Empty(people.currentEffectivePartner);
        Assert.True(game.CanTap("人物"));
    }
}
