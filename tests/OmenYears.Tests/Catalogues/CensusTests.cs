namespace OmenYears.Tests.Catalogues;

/// <summary>
/// How many entries each catalogue is made with, and how they divide, in one place. These figures belong to the game's
/// design: an entry lost, doubled or filed under the wrong kind shows here. Everything else about the entries is checked by
/// sweeps over whatever the catalogues hold, which take in a new entry by themselves.
/// </summary>
public sealed class CensusTests
{
    private static readonly Dictionary<string, Func<string>> Catalogues = new()
    {
        ["skills"] = () => Census(new SkillGenerator().skillSettings, skill => skill.SkillName, skill => skill.heroProfession),
        ["talents"] = () => Census(new HeroTalentGenerator().heroTalents, talent => talent.HeroTalentName, talent => talent.rarity)
            + Breakdown(new HeroTalentGenerator().heroTalents, talent => talent.effectType),
        ["monsters"] = () => Census(new MonsterGenerater().monsters, monster => monster.creatureName, monster => monster.monsterRank),
        ["artifacts"] = () => Census(new ArtifactGenerater().artifacts, artifact => artifact.RelicName, artifact => artifact.acquisitionMethod)
            + Breakdown(new ArtifactGenerater().artifacts, artifact => artifact.effectType),
        ["basic buffs"] = () => Census(AdventrueManager.Instance.BasicBuffs, buff => buff.buffName),
        ["partners"] = () => Census(new BattleFiledPartnerGenerator().battleFiledPartners, partner => partner.PartnerName),
        ["achievements"] = () => Census(AchivementManager.Instance.achivements, achievement => $"{achievement.id}"),
        ["auras"] = () => Census(AchivementManager.Instance.heroAeroSkills, aura => aura.AeroSkillName, aura => aura.worldLine),
    };

    [Theory]
    [InlineData("skills", "56: 战士 15, 猎人 17, 暗杀者 24")]
    [InlineData("talents", "71: 普通 3, 稀有 5, 史诗 6, 传说 10, 神话 47; Event 27, Value 44")]
    [InlineData("monsters", "157: Boss 26, Elite 50, Normal 81")]
    [InlineData("artifacts", "134: Normal 76, Special 58; Event 101, Value 33")]
    [InlineData("basic buffs", "23")]
    [InlineData("partners", "6")]
    [InlineData("achievements", "70")]
    [InlineData("auras", "33: 农民 11, 猎人 11, 贵族 11")]
    public void EachCatalogueHoldsWhatTheGameIsMadeWith(string catalogue, string census)
    {
        using var game = new TestGame();
        Assert.Equal(census, Catalogues[catalogue]());
    }

    /// <summary>The number of distinct names, then how many entries there are of each kind, in the kinds' order.</summary>
    private static string Census<T>(List<T> entries, Func<T, string> name) => $"{entries.DistinctBy(name).Count()}";

    private static string Census<T, TKind>(List<T> entries, Func<T, string> name, Func<T, TKind> kind) where TKind : notnull =>
        $"{Census(entries, name)}: {Kinds(entries, kind)}";

    private static string Breakdown<T, TKind>(List<T> entries, Func<T, TKind> kind) where TKind : notnull => $"; {Kinds(entries, kind)}";

    private static string Kinds<T, TKind>(List<T> entries, Func<T, TKind> kind) where TKind : notnull =>
        string.Join(", ", entries.CountBy(kind).OrderBy(n => n.Key).Select(n => $"{n.Key} {n.Value}"));
}
