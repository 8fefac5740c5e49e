/*
 * Tests the partners who fight beside the hero: what each does at its level, how many take part,
 * and how the player fields them. Field puts a partner straight into the CharacterManager's list,
 * which a fight then draws on, so it is called before the fight begins. The last test goes through
 * the panel instead, where the player's own limit applies.
 */
namespace OmenYears.Tests.Combat;

public class PartnerTests
{
    private const string D = TestGame.Dummy;

    /// <summary>
    /// After name and level come the hero's health, which starts at 10, the damage summed over two
    /// enemies, and the buffs of the enemies followed by the hero's. 虚弱1虚弱1 thus means one layer on
    /// each enemy. At level 0 a partner does nothing.
    /// </summary>
    [Theory]
    [InlineData("露明娜", 3, 60, 0, "抵御1")]
    [InlineData("夏洛蒂", 3, 10, 99, "流血2")]
    [InlineData("阿可妮", 2, 10, 78, "虚弱1虚弱1")]
    [InlineData("格洛丽雅", 3, 70, 0, "")]
    [InlineData("莉莉安", 2, 10, 0, "愤怒2")]
    [InlineData("夏洛蒂", 0, 10, 0, "")]
    [InlineData("夏洛蒂", 4, 15, 0, "抵御1")]
    [InlineData("阿可妮", 4, 15, 0, "抵御1")]
    public void APartnerActsWhenItsTimeComes(string name, int level, double heroHealth, double damage, string buffs)
    {
        using var game = TestGame.Arena();
        var partner = Field(name, level);
        game.Fight(D, D);
        game.Enemies.ForEach(enemy => enemy.health = 500);
        (game.Hero.health, game.Random.Pinned) = (10, 1);
        game.Idle(partner.Speed - 0.1);
        // Just short of the partner's Speed nothing may have happened yet; 0.2 later its one
        // action must be complete.
        Assert.Equal((10, 1000), (game.Hero.health, game.Enemies.Sum(enemy => enemy.health)));
        game.Idle(0.2);
        Assert.Equal((heroHealth, 1000 - damage), (game.Hero.health, game.Enemies.Sum(enemy => enemy.health)));
        Assert.Equal(buffs, string.Concat(game.Enemies.Append<Creature>(game.Hero)
            .SelectMany(creature => creature.buffManager.buffs).Select(buff => buff.buffName + buff.CurrentLayers)));
        // A partner that acts also says one of its lines; at level 0 it stays silent.
        Assert.Equal(level > 0, partner.SayingWords.Exists(game.Sees));
    }

    [Fact]
    public void OnlyThreePartnersFightAndGhostsShrugOffTheirBlades()
    {
        using var game = TestGame.Arena();
        game.DefineMonster("王室怨灵");
        game.DefineMonster("黏糊糊");
        // The order matters, as the first three fielded take part and the fourth, 莉莉安, has to sit
        // out.
        foreach (var name in new[] { "夏洛蒂", "拉布", "格洛丽雅", "莉莉安" }) Field(name, name == "夏洛蒂" ? 1 : 3);
        var ghost = game.Fight("王室怨灵");
        game.Idle(7.1);
        // The ghost loses 3 in all, where a level 3 夏洛蒂 deals 99 to dummies in the table above.
        Assert.Equal(3, ghost.maxHealth - ghost.health, 6);
        Assert.Equal(3, Assert.Single(game.Allies).GetMaxHealth);
        // 莉莉安 brings 愤怒 when she acts, so a hero without buffs shows that she did not.
        Assert.Empty(game.Hero.buffManager.buffs);
    }

    [Fact]
    public void ThePlayerFieldsPartnersUpToTheLimit()
    {
        using var game = TestGame.NewLife(WorldLine.农民);
        var characters = CharacterManager.Instance;
        foreach (var name in new[] { "露明娜", "夏洛蒂", "阿可妮" })
        {
            // The panel offers a character for the field once it is known, set as partner, allowed
            // to be one and has a relationship level.
            characters.KnowCharacter(name);
            characters.SetCharacterPartner(name);
            var character = characters.GetCharacterByName(name)!;
            (character.CanBePartner, character.characterRelationship.relationshipLevel) = (true, 1);
        }
        game.Tap("人际");
        game.Tap("同伴");
        game.Run(1);
        // Two partners fit in this life, so the third tap draws the warning and the count stays at
        // 2.
        for (var row = 0; row < 3; row++) game.Tap("上阵");
        Assert.Equal(("可上阵同伴已满！", 2), (game.Warning, characters.currentEffectivePartner.Count));
        game.Tap("下阵");
        var fielded = Assert.Single(game.PrepareFight("史莱姆").partnerTeam.currentPartnerDisplays);
        // The fight must hold the very partner that remains in the manager's list after one was
        // withdrawn.
        Assert.Equal([fielded.filedPartner], characters.currentEffectivePartner);
    }

    /// <summary>
    /// Skips the limit that the panel enforces, so a test can field more partners than a fight
    /// takes. Single throws if the name is unknown or occurs twice.
    /// </summary>
    internal static BattleFiledPartner Field(string name, int level)
    {
        var partner = new BattleFiledPartnerGenerator().battleFiledPartners.Single(partner => partner.PartnerName == name);
        partner.Level = level;
        CharacterManager.Instance.currentEffectivePartner.Add(partner);
        return partner;
    }
}
