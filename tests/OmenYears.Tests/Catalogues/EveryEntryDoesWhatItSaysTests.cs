using OmenYears.Tests.Catalogues.Claims;

namespace OmenYears.Tests.Catalogues;

/// <summary>
/// Every skill level, talent, artifact, aura level and monster stunt is read for the numbers that it states, and each is
/// measured in a staged fight: a value before and after, a buff's layers, a blow's damage, the seconds between two firings.
/// A new entry is read and measured by itself; one whose text the reader cannot take in whole is listed here with why.
/// The catalogues are dealt out to a few classes, which run side by side.
/// </summary>
public abstract class EveryEntryDoesWhatItSaysTests
{
    /// <summary>
    /// The entries that the reader cannot take in whole, by why; a stunt is named with its place among the monster's. The
    /// effect tests of each catalogue stage most of them by hand.
    /// </summary>
    private static readonly Dictionary<string, string[]> UnreadBy = new()
    {
        ["its amount grows with layers, summons, hits or seconds, or with a point of what it serves"] =
        [
            "作战指挥", "独狼徽章", "独行侠", "操偶师", "穷之勇者", "键盘达人", "残暴欢愉", "铁质垫片", "破溃一击", "虚弱配方", "噬毒者",
            "罪孽之刃", "配重块", "三字决", "隐形人", "兴奋药剂", "战鼓", "未来视", "复仇者", "大主教 2", "大主教 3", "龙人召唤师 2",
            "巨大触须 2",
        ],
        ["it hangs on the state of the fight: a share of health, a boss, a threshold, a kind of foe or of hit"] =
        [
            "收割者", "终焉之钟", "守护吊坠", "秘银内衬", "液态铠甲", "普通拳套", "破势之箭", "毒针", "锈迹飞镖", "孤独的勇者", "视金钱如粪土",
            "末路玫瑰", "残酷盛宴", "卜里奥 2", "融合体 3", "魔将亲卫 1",
            "牛头将军 2", "堕落领主 3", "暗影 2", "魔神崇拜者 2",
        ],
        ["it strikes or spreads to others than the one hit"] =
            ["隔山打牛", "顺劈", "血舞", "传染", "毒爆术", "催化剂", "分裂箭", "腐化山猪 1", "腐化山猪首领 1", "三狼王 1"],
        ["it works on the summons, or on the bearer's own side"] =
        [
            "黄金之风", "献祭", "唤物之盾", "复合蛛丝", "大毒腺", "奉献", "牺牲石碑", "红色药丸", "领袖旗帜", "鲜血契约", "山之护符",
            "红鹰 1", "骷髅将军 1",
        ],
        ["it is an opening move before a maze fight"] = ["旋风斩", "寒冰陷阱", "背刺", "大喝"],
        ["it bends a rule outside battle that asks for it by name, or grows the hero year by year"] =
        [
            "创业家", "打工战士", "狩猎之王", "钓鱼达人", "钓鱼好手", "美食家", "点石成金", "勇敢的心", "强健体魄", "短跑天才", "神之子",
            "灵魂收割者", "聚魂铃铛", "骨头权杖", "王之宝库", "野叔附体", "资本家", "追猎者", "索敌器", "普通人", "科学家",
        ],
        ["its amount is a share of another value, or it changes what a value counts for"] =
        [
            "弃甲", "巨大牛角", "笑里藏刀", "炼金术士", "天生猛男", "刮痧大师", "森之甘露", "圣洁之刃", "圣树树枝", "血之泪滴", "巨人之血",
            "邪血护臂", "剑之勇者·真", "爆裂魔眼", "未来视·真", "无限剑制", "制毒术", "黏糊糊 1", "大幽灵 1", "王室怨灵 1",
        ],
        ["it draws among outcomes, or its number is a duration or the chance of a counterattack or a sure hit"] =
        [
            "命运匕首", "毒骰子", "灵体披风", "替身鬼娃", "当头一棒", "格挡反击", "追踪箭", "地精科学家 1", "魔王II（史莱姆形） 3",
            "巨型史莱姆 1", "女郎蜘蛛 1", "卡里摩多·剑圣 3",
        ],
        ["it acts on a death"] = ["哥布林队长 1", "斯库尔恩奇 3", "亚斯维德尔 3", "双头蛇 1", "上古魔神（残缺体） 1", "机械守卫 1", "卡拉多格 3"],
        ["its second statement leans on the trigger of the first"] = ["地狱犬 1", "地龙王奥凯 2"],
    };

    private static readonly Dictionary<string, string> Unread =
        UnreadBy.SelectMany(group => group.Value, (group, name) => (name, group.Key)).ToDictionary();

    /// <summary>Entries whose text and effect disagree as the game is made: the effect is kept, and held to.</summary>
    private static readonly Dictionary<string, string> AtOdds = new()
    {
        ["黄金甲"] = "each 300.1 gold gives a hundred and first of the defence, and so a little less than 1%",
        ["黄金匕首"] = "each 300.1 gold gives a hundred and first of the attack, and so a little less than 1%",
        ["土龙 3"] = "its attack strikes two, though its text says three",
        ["树精 1"] = "it regains its health in the ordinary way, every two seconds",
        ["小树精 1"] = "it regains its health in the ordinary way, every two seconds",
        ["腐化树精 1"] = "it regains its health in the ordinary way, every two seconds",
        ["古树守卫 2"] = "it regains its health in the ordinary way, every two seconds",
    };

    /// <summary>Skill levels, counted from 1.</summary>
    public sealed class Skills : EveryEntryDoesWhatItSaysTests
    {
        public static TheoryData<string, int, string> Levels => Cases("skill");

        [Theory, MemberData(nameof(Levels))]
        public void ASkillLevelDoesWhatItsTextSays(string name, int level, string text)
        {
            var skill = Catalogue.Value.Skills[name];

            // A tree's root changes what its branches give, and is always learned before them.
            Checked(name, () => Measures.CheckHeros(text, LineOf(skill.heroProfession), game => game.Learn(name, level),
                known: skill.HasPreSkill ? game => game.Learn(skill.PreSkillName) : null));
        }
    }

    public sealed class Talents : EveryEntryDoesWhatItSaysTests
    {
        public static TheoryData<string, int, string> Entries => Cases("talent");

        [Theory, MemberData(nameof(Entries))]
        public void ATalentDoesWhatItsTextSays(string name, int _, string text) => Checked(name, () =>
            Measures.CheckHeros(text, LineOf(Catalogue.Value.Talents[name].heroProfessions[0]), game => game.GainTalents(name)));
    }

    public sealed class Artifacts : EveryEntryDoesWhatItSaysTests
    {
        public static TheoryData<string, int, string> Entries => Cases("artifact");

        [Theory, MemberData(nameof(Entries))]
        public void AnArtifactDoesWhatItsTextSays(string name, int _, string text) => Checked(name, () =>
            Measures.CheckHeros(text, LineOf(Catalogue.Value.Artifacts[name]), game => game.GainArtifacts(name)));
    }

    /// <summary>Aura levels 1 and 4: what one level gives, and that the levels multiply it.</summary>
    public sealed class Auras : EveryEntryDoesWhatItSaysTests
    {
        public static TheoryData<string, int, string> Levels => Cases("aura");

        [Theory, MemberData(nameof(Levels))]
        public void AnAuraLevelDoesWhatItsTextSays(string name, int level, string text) =>
            Measures.CheckHeros(text, Catalogue.Value.Auras[name], game =>
            {
                var aura = game.Progress.GetHeroAeroSkillByName(name)!;
                aura.currentLevel = level;
                aura.DoEffect();
            });
    }

    /// <summary>Each stunt by its place among the monster's, counted from 0.</summary>
    public sealed class Stunts : EveryEntryDoesWhatItSaysTests
    {
        public static TheoryData<string, int, string> Entries => Cases("stunt");

        [Theory, MemberData(nameof(Entries))]
        public void AMonsterStuntDoesWhatItsTextSays(string name, int stunt, string text) =>
            Checked($"{name} {stunt + 1}", () => Measures.CheckMonsters(text, name));
    }

    public sealed class Readings : EveryEntryDoesWhatItSaysTests
    {
        [Fact]
        public void OnlyTheListedEntriesAreLeftUnread()
        {
            var texts = Catalogue.Value.Texts;
            var unread = texts.Where(entry => !Readable(entry.Kind, entry.Text)).Select(entry => entry.Key).Distinct().Order();

            Assert.Equal(Unread.Keys.Order(), unread);
            Assert.All(AtOdds.Keys, key => Assert.Contains(texts, entry => entry.Key == key && Readable(entry.Kind, entry.Text)));
        }
    }

    /// <summary>An entry at odds with its text must stay so, or leave the list.</summary>
    private static void Checked(string key, Action check)
    {
        if (AtOdds.ContainsKey(key)) Assert.ThrowsAny<Exception>(check);
        else check();
    }

    private static TheoryData<string, int, string> Cases(string kind)
    {
        TheoryData<string, int, string> cases = [];
        foreach (var entry in Catalogue.Value.Texts.Where(entry => entry.Kind == kind && !Unread.ContainsKey(entry.Key)
            && Readable(kind, entry.Text) && CatalogueText.Read(entry.Text).Claims.Any(claim => claim is not ChanceClaim)))
        {
            cases.Add(entry.Name, entry.Level, entry.Text);
        }
        return cases;
    }

    /// <summary>Every number of the text is read, and every claim can be measured on whoever bears it.</summary>
    private static bool Readable(string kind, string text)
    {
        var reading = CatalogueText.Read(text);
        if (reading.Unread.Count > 0) return false;
        if (reading.Claims.Count > 0 && reading.Claims.All(claim => claim is ChanceClaim)) return false;
        return kind != "stunt" || reading.Claims.All(claim => claim is not
            (PropertyClaim { Property.Unit: not Unit.Rate } or StartSummonClaim or ReactionClaim { When: Reaction.Kill }));
    }

    private static WorldLine LineOf(HeroProfession profession) => profession switch
    {
        HeroProfession.战士 => WorldLine.农民,
        HeroProfession.暗杀者 => WorldLine.贵族,
        _ => WorldLine.猎人,
    };

    private static readonly Lazy<Catalogued> Catalogue = new(() =>
    {
        using var game = new TestGame();
        var skills = new SkillGenerator().skillSettings;
        var talents = new HeroTalentGenerator().heroTalents;
        var artifacts = new ArtifactGenerater().artifacts;
        var auras = AchivementManager.Instance.heroAeroSkills;
        List<Entry> texts =
        [
            .. skills.SelectMany(skill => skill.SkillLevelTuple,
                (skill, level) => new Entry("skill", skill.SkillName, skill.SkillName, level.Level, level.Text)),
            .. talents.Select(talent =>
                new Entry("talent", talent.HeroTalentName, talent.HeroTalentName, 0, talent.HeroTalentDiscript)),
            .. artifacts.Select(artifact =>
                new Entry("artifact", artifact.RelicName, artifact.RelicName, 0, artifact.RelicEffect)),
            .. auras.SelectMany(_ => new[] { 1, 4 }, (aura, level) =>
            {
                aura.currentLevel = level;
                return new Entry("aura", aura.AeroSkillName, aura.AeroSkillName, level, aura.GetEffectStr());
            }),
            .. new MonsterGenerater().monsters.SelectMany(monster => monster.StuntDiscriptList.Index(), (monster, stunt) =>
                new Entry("stunt", $"{monster.creatureName} {stunt.Index + 1}", monster.creatureName, stunt.Index, stunt.Item)),
        ];
        foreach (var aura in auras) aura.currentLevel = 0;
        return new Catalogued(
            texts,
            skills.ToDictionary(skill => skill.SkillName),
            talents.ToDictionary(talent => talent.HeroTalentName),
            artifacts.ToDictionary(artifact => artifact.RelicName, artifact => artifact.AvaliableHeroProfession.FirstOrDefault()),
            auras.ToDictionary(aura => aura.AeroSkillName, aura => aura.worldLine));
    });

    /// <param name="Key">How the list of unread entries names it.</param>
    private sealed record Entry(string Kind, string Key, string Name, int Level, string Text);

    private sealed record Catalogued(
        List<Entry> Texts, Dictionary<string, SkillSetting> Skills, Dictionary<string, HeroTalent> Talents,
        Dictionary<string, HeroProfession> Artifacts, Dictionary<string, WorldLine> Auras);
}
