/*
 * Checks how characters enter a life: where they appear, which story lines they bring, and what
 * survives saving. Two tests use the character defined in Lumina, loaded by WithLumina without the
 * ordinary stories so that the queues hold nothing unexpected. The others use the real content and
 * look at names, the visiting entry and the tips panel. Random.Pinned fixes the draws wherever a
 * place depends on chance.
 */
using static OmenYears.Tests.Support.TestGame;

namespace OmenYears.Tests.Stories;

public sealed class CharacterTests
{
    /// <summary>
    /// The anchor &amp;steps lets the lines share one set of steps, so they differ only in type and
    /// condition. The line called never has random 0 and must not turn up in any result.
    /// </summary>
    private const string Lumina = """
        ns: test
        graph: 露明娜
        character:
          name: 露明娜
          relation: 同伴
          profession: 战士
          age: 1
          about: 孤儿
          partner: true
          places:
            - {area: 无, weight: 2}
            - {area: 小屋, weight: 1, activity: 串门, when: "是否能见神父了:可以了"}
        lines:
          main: {type: main, steps: &steps {start: {say: 文}}}
          never: {type: random 0, steps: *steps}
          gated: {type: random 1, when: ["属性 勇猛:50"], steps: *steps}
          hut: {type: area 小屋 1, steps: *steps}
          first: {type: upgrade 1, steps: *steps}
          second: {type: upgrade 2, steps: *steps}
        """;

    [Fact]
    public void AKnownCharacterIsPlacedAndBringsItsLines()
    {
        using var game = WithLumina();
        var (lumina, hut) = (game.People.GetCharacterByName("露明娜")!, game.Map.GetMapAreaAtCurrentRegion("小屋")!);
        Prefs.SetInt("第一次和同伴好感度暂满", 1);
        // Until the turning point is set, 无 is the only place open. Afterwards the weights are 2
        // and 1, and 0.9 of their total 3 is 2.7, which lies past the first 2 and so picks 小屋.
        game.Random.Pinned = 0.9f;
        Assert.Empty(Queued());

        game.People.KnowCharacter("露明娜");
        Assert.Equal(["main"], Queued());
        Assert.Equal("无", lumina.CurrentAppearRegion);
        Assert.Contains(hut.ActiveStoryLinesCurrentTurn, entry => (entry.Key.StoryLineName, entry.Value) == ("hut", "角色:露明娜"));

        Apply("TurningPointChange 是否能见神父了:可以了");
        game.People.GainRelationship("露明娜", 100);
        game.Hero.Power = 50;
        // The upgrade line is listed by its level, "1", and not by its key, first.
        Assert.Equal(["main", "gated", "1"], Queued());
        Assert.Equal(("露明娜", "串门"), (Assert.Single(hut.AdditionMapObjects).ObjectName, lumina.GetCurrentMapAreaEffect()));

        // Not a mere query: each call clears the turn's events and lets time flow for the
        // characters, so it stands for a new turn.
        List<string> Queued()
        {
            game.Stories.ClearCurrentTurnEvents();
            game.People.TimeFlow();
            return game.Stories.ThisTurnStoryLines.ConvertAll(line => line.StoryLineName);
        }
    }

    [Fact]
    public void ARestartKeepsRelationshipsLinesAndThePartnerTeam()
    {
        using var game = WithLumina();
        Prefs.SetInt("第一次和同伴好感度暂满", 1);
        // The order counts: the character has to be known before the relationship can grow, and a
        // partner before the next statement can take the first one available.
        Array.ForEach(["KnowCharacter 露明娜", "RelationshipUpgrade 露明娜", "RelationshipChange 露明娜:200", "BecomePartner 露明娜"],
            effect => Apply(effect));
        game.People.AddEffectivePartner(game.People.GetAwaliabelBattleFiledPartners()[0]);
        game.PassTurn(stories: true);

        game.SaveAndContinue();
        var lumina = Assert.Single(game.People.GetKnowCharacter());
        Assert.Equal((3, "无"), (lumina.characterAge.Age, lumina.CurrentAppearRegion));
        Assert.Equal((200, 1),
            (lumina.characterRelationship.currentRelationshipValue, lumina.characterRelationship.relationshipLevel));
        Assert.Equal(["main", "gated"], lumina.happenStoryLinesThisGame.Select(line => line.StoryLineName));
        // The line main has happened and is closed, while hut stays open at its place. Level 1 is
        // already reached, so the upgrade line still listed is "2".
        Assert.Equal([("main", false), ("hut", true), ("2", false)],
            lumina.currentActiveStoryLins.Select(line => (line.StoryLineName, line.IsOpen)));
        Assert.Equal(("露明娜", 1),
            game.People.currentEffectivePartner.Select(partner => (partner.PartnerName, partner.Level)).Single());
    }

    /// <summary>
    /// The last row removes the father's character file, and the text then falls back to the plain
    /// word 父亲.
    /// </summary>
    [Theory]
    [InlineData(WorldLine.农民, "", "阿尔塔和贝拉@1岁")]
    [InlineData(WorldLine.猎人, "", "亚特伍德和艾希琳娜@1岁")]
    [InlineData(WorldLine.贵族, "", "爱德华和莫丽莎@1岁")]
    [InlineData(WorldLine.贵族, "爱德华_CharacterSetting", "父亲和莫丽莎@1岁")]
    public void EachHeroIsToldOfHisOwnParents(WorldLine line, string missing, string told)
    {
        using var game = NewLife(line, adjust: options =>
            options with { Assets = GameDriver.Content.Without(file => Path.GetFileNameWithoutExtension(file) == missing) });
        // [段落] becomes the @ in the expected text, while 和, which stands outside the brackets, is
        // kept.
        Assert.Equal(told, StoryText.Fill("[父亲名]和[母亲名][段落][年龄]"));
    }

    [Fact]
    public void ACharactersEntryShowsTheRelationshipAndPaysAVisit()
    {
        using var game = NewLife();
        game.People.KnowCharacter("贝拉");
        game.People.GetCharacterByName("贝拉")!.characterRelationship = new CharacterRelationship(150, 1);
        game.Random.Pinned = 0;
        game.People.TimeFlow();

        game.Visit("小屋");
        var entry = game.Await<CharacterObjectOption>();
        Assert.Equal(["贝拉", "1", "好感度:150"], GameDriver.TextsOf(entry));
        // A value of 150 fills three quarters of the bar, so the full bar at level 1 is 200.
        Assert.Equal(0.75, entry.FindAll<DisplayBar>()[0].Share);

        game.Tap(entry);
        game.ReadOn();
        Assert.True(entry.IsDestroyed);
        Assert.Contains("贝拉", GameDriver.TextsOf(game.Find<CharacterPortrait>()!));
    }

    [Fact]
    public void TheTipsNeedATapForEachSegment()
    {
        using var game = NewLife();
        // The full-width semicolon separates the segments, so this text makes two.
        var tips = game.Show<GameTipsPanel>(new GameTipsPanelContext("第一句；第二句"));
        foreach (var segment in new[] { "第一句", "第二句" })
        {
            // A tap counts only once the panel is ready. While a segment is showing, the closing
            // button must not be offered yet; it comes after the last background tap.
            game.RunUntil(() => tips.isReadyToClick);
            game.Run(2);
            Assert.Equal((true, false), (game.Sees(segment), game.CanTap("知道了")));
            game.TapBackground();
        }
        game.Tap("知道了");
        game.RunUntil(() => tips.IsDestroyed);
    }

    /// <summary>
    /// OnlyStories("{}") gives a function that adjusts the options; the character file is added to
    /// the assets it yields, so both changes apply.
    /// </summary>
    private static TestGame WithLumina() => NewLife(adjust: options => options with
    {
        Assets = OnlyStories("{}")(options).Assets.With("characters/露明娜_CharacterSetting.yaml", Lumina),
    });
}
