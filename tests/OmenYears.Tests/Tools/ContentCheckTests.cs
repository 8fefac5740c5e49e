/*
 * Runs ContentCheck over the game's content and over variants of it that hold one planted mistake,
 * and compares the reported faults with what that mistake should cause. Variants come from With,
 * which puts a text in under a file name, from Without, which leaves files out, or from a damaged
 * copy of the content folder. The small story in Sound is the ground for mistakes in stories,
 * while the other cases edit the game's own files. Two tests go on to start the game with the
 * unreadable content and step it until it quits, so that the check and the game must blame the
 * same file.
 */
using System.Text.RegularExpressions;
using OmenYears.Tools.Checking;

namespace OmenYears.Tests.Tools;

public sealed class ContentCheckTests
{
    /// <summary>
    /// A story that uses options, a price, a condition, a fight and a jump, so that one small edit
    /// can break a chosen rule. The theory of story mistakes finds its targets by exact text and
    /// expects fixed line numbers, so a reworded or moved line here has to be matched in its rows.
    /// </summary>
    private const string Sound = """
        well:
          name: 枯井
          world: 农民
          type: main
          when: [处于主角年龄区间 6~9]
          steps:
            start:
              say: 井里有声音。
              options:
                - {pick: 走开, then: {tell: 安静了。, do: ["PropertyChange 智力:1"]}}
                - {pick: 爬下去, need: "行动力 体力:5", then: test}
            test: {if: ["属性 灵巧:8"], pass: {tell: 是狐狸。, next: later}, fail: boar}
            later: {say: 狐狸来了。}
            boar: {fight: [野猪], level: 1, pass: later, fail: later}
        """;

    [Fact]
    public void TheGamesContentIsSound()
    {
        // Sound is checked along with the game's own content, since a fault already in it would
        // blur what the planted mistakes prove.
        var report = ContentCheck.Run(GameDriver.Content.With(TestGame.TestStoryFile, TestGame.StoryFile(Sound)));
        // The faults are joined into the failure message, so that a failing run prints each one on
        // its own line.
        Assert.True(report.Faults.Count == 0, string.Join('\n', report.Faults));
    }

    /// <summary>What the check accepts, the game must be able to carry out.</summary>
    [Theory]
    [InlineData(WorldLine.农民)]
    [InlineData(WorldLine.猎人)]
    [InlineData(WorldLine.贵族)]
    public void EveryEffectOfAWorldsStoriesApplies(WorldLine world)
    {
        using var game = TestGame.NewLife(world);
        // A story is kept only if its lines all belong to the world under test, so one that mixes
        // worlds is left out. The list is complete before the first effect runs, so effects that
        // change the game's stories or people cannot disturb the query.
        var effects = game.Stories.allStoryLine.Concat(game.Stories.EvilCrystalCrisisStorise)
            .Concat(game.People.characters.SelectMany(person => person.CharactorStoryLines))
            .Select(line => line.BelongStory).Distinct()
            .Where(story => story.storyLines.TrueForAll(line => line.worldLine == world))
            .SelectMany(story => story.AllEventElements).OfType<EventResult>().ToList();
        // Without this, a filter that matched no story would let the next assertion pass with
        // nothing tried.
        Assert.NotEmpty(effects);
        Assert.Empty(game.ErrorsOf(() => effects.ForEach(result => result.DoEventEffects())));
    }

    [Theory]
    [InlineData("say: 狐狸来了。", "says: 狐狸来了。", 16, "a step needs one of")]
    [InlineData("later: {", "later: {was: start, ", 16, "is also used in")]
    [InlineData("fail: boar", "fail: later", 17, "no path leads")]
    [InlineData("fail: later}", "fail: test}", 15, "a cycle without")]
    [InlineData("next: later", "next: boar", 17, "would be skipped")]
    [InlineData("world: 农民", "world: 通用", 5, "needs a world")]
    [InlineData("name: 枯井", "name: well", 5, "needs a name")]
    [InlineData("type: main", "type: condition", 8, "only 剧情转折点")]
    [InlineData("处于主角年龄区间 6~9", "\"属性 金币:5\"", 8, "a price is paid at every test")]
    [InlineData("[\"属性 灵巧:8\"]", "[\"属性 金币:5\", 主角生死]", 15, "a price is paid at every test")]
    [InlineData("pick: 走开,", "pick: 走开, show: 主角生死,", 13, "neither 'need' nor 'show'")]
    [InlineData("pick: 走开", "pick: \"叫[父亲名]来\"", 13, "a caption holds no")]
    [InlineData("井里有声音。", "井里@有声音。", 11, "breaks the paragraph")]
    [InlineData("井里有声音。", "井里有[姐姐名]。", 11, "unknown marker")]
    [InlineData("[野猪]", "[家猪]", 17, "no monster '家猪'")]
    [InlineData("6~9", "9~6", 8, "out of range")]
    [InlineData("属性 灵巧:8", "属性 运气:8", 15, "no attribute")]
    [InlineData("属性 灵巧:8", "角色年龄 贝拉:8", 15, "always false")]
    [InlineData("属性 灵巧:8", "剧情转折点 父亲的状态:死了", 15, "no turning point")]
    [InlineData("属性 灵巧:8", "PrayerKey 剧情.没人写", 15, "nothing sets the flag")]
    [InlineData("PropertyChange 智力:1", "PropertyChange 智力", 13, "does not fit")]
    [InlineData("PropertyChange 智力:1", "TurningPointChange 通关结局:当国王", 13, "has no state")]
    [InlineData("PropertyChange 智力:1", "KnowCharacter 莉莉安", 13, "no character")]
    [InlineData("PropertyChange 智力:1", "ItemGain 圣杯", 13, "no relic")]
    [InlineData("PropertyChange 智力:1", "ItemLose 怀表", 13, "does nothing")]
    [InlineData("PropertyChange 智力:1", "LearnSkill 飞行", 13, "no skill")]
    [InlineData("PropertyChange 智力:1", "EquipmentGain 光剑:1:1", 13, "no equipment model")]
    [InlineData("PropertyChange 智力:1", "GameConstChange 额外灵魂获取:1", 13, "no real-valued constant")]
    [InlineData("PropertyChange 智力:1", "NewMapObjectUnlock 农田:飞碟", 13, "no such object")]
    [InlineData("PropertyChange 智力:1", "AdventureAreaFind 月球", 13, "no maze")]
    [InlineData("PropertyChange 智力:1", "ChangeBoolPlayerPrefabs CurrentGameSaver", 13, "cannot overwrite a save")]
    [InlineData("PropertyChange 智力:1", "LoadSceneActivity ShowMenuOptions", 13, "only the goddess")]
    public void AMistakeInAStoryIsReportedAtItsLine(string written, string mistake, int line, string message)
    {
        // Replace does nothing when the text is not found, so a row that no longer matches Sound
        // fails below for want of its fault.
        var library = GameDriver.Content.With(TestGame.TestStoryFile, TestGame.StoryFile(Sound.Replace(written, mistake)));
        // Place and message must belong to the same fault, but other faults may stand beside it,
        // as one edit can break several rules.
        Assert.Contains(ContentCheck.Run(library).Faults, fault =>
            fault.ToString().StartsWith($"content/{TestGame.TestStoryFile}:{line}: ") && fault.Message.Contains(message));
    }

    /// <summary>
    /// Here the second argument is a regular expression and the edited file is one of the game's
    /// own, so only the message is compared and the rows do not depend on line numbers. Two rows
    /// may share an edit and expect different messages: DisplayDeathEvents turned into TimeFlow
    /// both robs a lost battle of its proper end and passes the turn.
    /// </summary>
    [Theory]
    [InlineData("FarmerArc_EventLine", "回合区间 6:6", "回合区间 5:6", "no unavoidable ShowEvilCrystal")]
    [InlineData("FarmerArc_EventLine", "AdventureAreaFind 王室废墟", "GainMoney 1", "nothing finds the maze 王室废墟")]
    [InlineData("Farmer_EvilCrystalEvents", "EvilCrystalEventShow 牛头将军", "GainMoney 1", "must end in EvilCrystalEventShow")]
    [InlineData("Farmer_EvilCrystalEvents", "主角生死", "游戏胜利", "must go on to test 主角生死")]
    [InlineData("Farmer_EvilCrystalEvents", "DisplayDeathEvents", "TimeFlow", "a lost battle must end in")]
    [InlineData("Farmer_EvilCrystalEvents", "DisplayDeathEvents", "TimeFlow", "must not pass the turn")]
    [InlineData("Farmer_HeroWinStory", "DiplayEndEvent ReturnToMenuScean", "GainMoney 1", "an ending closes with")]
    [InlineData("Farmer_HeroWinStory", "通关结局:全世界去冒险", "通关结局:重建人类家园", "nothing sets 通关结局:全世界去冒险")]
    [InlineData("Goddess_GodnessWord", "FirstTimeTransformation", "ShowMenuOptions", "closes with LoadSceneActivity")]
    [InlineData("露明娜_CharacterSetting", "BecomePartner 露明娜", "GainMoney 1", "must hold BecomePartner")]
    [InlineData("露明娜_CharacterSetting", "area: 教堂", "area: 码头", "no area '码头'")]
    [InlineData("乡村_MapAreasSetting", "对象_院子", "对象_花园", "no activity '对象_花园'")]
    [InlineData("乡村_MapAreasSetting", "对象_院子", "无", "no object or character runs the activity 对象_院子")]
    [InlineData("乡村_MapAreasSetting", "ObjectName: 院子", "ObjectName: 花园", "no sprite '花园_MapAreaOptionIcon'")]
    [InlineData("乡村_MapAreasSetting", "unlockType: Born", "unlockType: Normal", "the origin 小屋")]
    [InlineData("精灵_MapAreasSetting", "精灵宫殿", "教堂", "is also in")]
    [InlineData("迷雾森林_AdventureArea", @"火把: \d+", "火把: 0", "must draw 火把")]
    [InlineData("迷雾森林_AdventureArea", "EventType: 宝箱", "EventType: 火把", "has no 宝箱 event")]
    [InlineData("迷雾森林_AdventureArea", "哥布林国王, 无", "哥布林国王", "six names")]
    [InlineData("迷雾森林_AdventureArea", "哥布林国王,", "哥布林,", "the monster 哥布林国王 is never fought")]
    [InlineData("迷雾森林_AdventureArea", "哥布林号角, ", "", "nothing gives the artifact 哥布林号角")]
    [InlineData("牛头将军_MapBattleArea", "泉水:", "金矿:", "draws only")]
    [InlineData("RelicSettingJS", "\"怀表\"", "\"毒腺\"", "the code names '怀表'")]
    [InlineData("RelicSettingJS", "\"怀表\"", "\"毒腺\"", "hides the artifact")]
    [InlineData("WeaponSettingJS", "反击", "毒素", "cannot use 毒素")]
    [InlineData("王城_TradeAreaSettingJS", "小麦", "大麦", "lists every good")]
    public void AMistakeElsewhereIsReported(string asset, string pattern, string mistake, string message)
    {
        // Rows name a file without folder or extension. Single throws if no file or more than one
        // bears that name, so a row cannot quietly edit the wrong one.
        var file = GameDriver.Content.Files.Single(file => Path.GetFileNameWithoutExtension(file) == asset);
        // Every match in the file is replaced, so a name used in several places disappears from
        // all of them. That matters for faults such as "nothing finds the maze", which one
        // remaining mention could prevent.
        var library = GameDriver.Content.With(file, Regex.Replace(GameDriver.Content.ReadText(file), pattern, mistake));
        Assert.Contains(ContentCheck.Run(library).Faults, fault => fault.Message.Contains(message));
    }

    /// <summary>The built entry knows what it summons, though the code puts the name together.</summary>
    [Fact]
    public void AMonsterThatAnEntrySummonsMustExistHoweverTheCodeSpellsIt()
    {
        // Held in a variable, so that the two summoned names are put together at run time and
        // appear nowhere in the source as whole words.
        var kind = "史莱";
        // The callback adds a monster whose two summons sit inside OnDeath and OneOf, the second
        // also inside When. The check has to look through these layers to reach 史莱母, while 史莱姆
        // beside it is a real monster and must not be reported.
        var report = ContentCheck.Run(GameDriver.Content, () => AdventrueManager.Instance.GetAllMonsterModel().Add(
            new Monster.Builder().SetMonsterBaseInfo("分裂史莱姆", CreatureSpecies.Moster, MonsterSpecies.Beast, MonsterRank.Normal)
                .AddEffects([Vocabulary.OnDeath(Vocabulary.OneOf(
                    Vocabulary.Summon(kind + "姆"), Vocabulary.When(_ => true, Vocabulary.Summon(kind + "母"))))])
                .Build()));
        // The list is compared whole, so a false alarm about 史莱姆 would fail as surely as silence
        // about 史莱母. Faults on other subjects are filtered out first.
        Assert.Equal(["分裂史莱姆 summons 史莱母, which is no monster"],
            report.Faults.Select(fault => fault.Message).Where(message => message.Contains(" summons ")));
    }

    /// <summary>
    /// The first value is any part of a path, and each file whose name contains it is left out.
    /// </summary>
    [Theory]
    [InlineData("sounds/打字.ogg", "no sound '打字'")]
    [InlineData("Hunter_EvilCrystalEvents", "exactly one line named 第一次恶兆危机")]
    [InlineData("Noble_HeroWinStory", "must hold exactly one line")]
    [InlineData("拉布_CharacterSetting", "no character is the partner 拉布")]
    [InlineData("王城_MapAreasSetting", "the region 王城 is missing")]
    public void AMissingFileIsReported(string file, string message) => Assert.Contains(
        ContentCheck.Run(GameDriver.Content.Without(name => name.Contains(file))).Faults, fault =>
            fault.Message.Contains(message));

    /// <summary>Content that cannot be read is listed by the check, and stops the game at the logo with its file and line.</summary>
    [Theory]
    [InlineData("characters/贝拉_CharacterSetting.yaml", "  age: 26", "  age: [26\n  x: : :", 7)]
    [InlineData("tables/RelicSettingJS.json", "", "", 0)]
    [InlineData("stories/shared/Goddess_GodnessWord.yaml", "name: 初次见面", "name: [broken", 5)]
    public void ContentThatCannotBeReadIsListedAndStopsTheStart(string file, string written, string broken, int line)
    {
        var text = File.ReadAllText(GameDriver.Content.FullPath(file));
        // The text is either cut to its first half, which leaves the table's JSON unclosed, or has
        // one passage replaced by broken YAML.
        text = written == "" ? text[..(text.Length / 2)] : text.Replace(written, broken);
        var library = GameDriver.Content.With(file, text);

        // Exactly one fault is allowed: content that cannot be read must not bring a trail of
        // further faults about what it would have held.
        var fault = Assert.Single(ContentCheck.Run(library).Faults);
        Assert.Equal($"content/{file}", fault.At.File);
        if (line > 0) Assert.Equal(line, fault.At.Line);

        var log = new MemoryLog();
        using var host = OmenYearsGame.Start(new HostOptions(library) { Log = log, Store = new MemoryPreferenceFile() }, new());
        // The loop gives the start ten seconds' worth of steps at most, so a game that fails to
        // stop ends in a failed assertion and not in an endless test.
        for (var step = 0; step < 10 * GameHost.StepsPerSecond && !host.QuitRequested; step++) host.Step();
        Assert.True(host.QuitRequested);
        Assert.StartsWith($"content/{file}:", Assert.IsType<ContentException>(host.StoppedBy).Message);
    }

    /// <summary>
    /// A story file cut off inside a character, as a copy that stopped short leaves it, or with a byte that is no UTF-8,
    /// is listed with its line and stops the start, instead of being read with a stand-in character.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoryFileThatIsNotWholeTextIsListedAndStopsTheStart(bool cutShort)
    {
        const string file = "stories/hunter/HunterChildhood_EventLine.yaml";
        // Declared before the host, and so disposed after it, because using declarations are
        // undone in reverse order.
        using var folder = new TempFolder();
        // The damage is done to bytes on disk, since With takes a string and a string cannot carry
        // a broken UTF-8 sequence. All files are copied, so the damaged one is the only difference
        // from the game's content.
        foreach (var name in GameDriver.Content.Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder[name])!);
            File.Copy(GameDriver.Content.FullPath(name), folder[name]);
        }
        var bytes = File.ReadAllBytes(folder[file]);
        // From the middle of the file on, this finds the first byte that opens a UTF-8 character
        // of three or more bytes, as Chinese characters have. Continuation bytes lie between 0x80
        // and 0xBF and are passed over.
        var at = Array.FindIndex(bytes, bytes.Length / 2, b => b >= 0xE0);
        var line = 1 + bytes.AsSpan(0, at).Count((byte)'\n');
        // The cut keeps the opening byte and drops the rest of its character. The other case puts
        // 0xFF, a byte that UTF-8 never uses, in front of a character that stays whole.
        File.WriteAllBytes(folder[file], cutShort ? bytes[..(at + 1)] : [.. bytes[..at], 0xFF, .. bytes[at..]]);
        var library = new AssetLibrary(folder.Root, keepsDocuments: true);

        var fault = Assert.Single(ContentCheck.Run(library).Faults);
        Assert.Equal(($"content/{file}", line), (fault.At.File, fault.At.Line));
        Assert.Contains(cutShort ? "ends inside a character" : "not UTF-8", fault.Message);

        var options = new HostOptions(library) { Log = new MemoryLog(), Store = new MemoryPreferenceFile() };
        using var host = OmenYearsGame.Start(options, new());
        for (var step = 0; step < 10 * GameHost.StepsPerSecond && !host.QuitRequested; step++) host.Step();
        // The game must name the same line as the check, not just the same file.
        Assert.StartsWith($"content/{file}:{line}:", Assert.IsType<ContentException>(host.StoppedBy).Message);
    }
}
