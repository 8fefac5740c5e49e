/*
 * Poses the event panel while it types, offers options, shows results and fights, and the tips
 * that follow a gain. Born gives a life at age eight, Telling starts up to three of its active
 * story lines on top of that, and Playing replaces what is told with the one element that scores
 * highest. The scores stand for how much an element puts on the screen, so the fullest case is
 * found in the story data instead of being named here. A story line is initialised before it is
 * told or opened.
 */
namespace OmenYears.Tools.Shots;

/// <summary>The event panel in its three modes, and the tips.</summary>
internal static class StoryShots
{
    [Shot]
    private static GameDriver Typing()
    {
        var game = Telling();
        // Taps on until the separator has been told, then runs without tapping until the panel
        // waits for a click, so the text after the separator types itself out.
        game.TapThrough(() => game.Told.Contains(StoryText.Separator));
        game.RunUntil(() => game.EventPanel.isWaitForClick);
        return game;
    }

    /// <summary>
    /// An option counts as much as 40 characters of text: 200 characters with three options score
    /// 320 and beat 300 characters with none.
    /// </summary>
    [Shot]
    private static GameDriver LongestEvent() => Playing<MainEvent>(shown => shown.Content.Length + 40 * shown.storyOptions.Count);

    /// <summary>
    /// A name with a condition counts three times its length, so one of 6 characters scores 18 and
    /// beats a free one of 15.
    /// </summary>
    [Shot]
    private static GameDriver PricedOptions() =>
        Playing<MainEvent>(shown => shown.storyOptions.Sum(option => option.OptionName.Length * (option.HasCondition ? 3 : 1)));

    /// <summary>
    /// An item gain weighs three other effects, so two item gains score 6 and beat five plain
    /// effects.
    /// </summary>
    [Shot]
    private static GameDriver RichestResult() => Playing<EventResult>(result =>
        result.eventEffects.Sum(effect => effect.effectType == EventEffectType.ItemGain ? 3 : 1));

    [Shot]
    private static GameDriver Fight()
    {
        // Counts the enemies whose name is not 无, which marks an empty place in the list.
        var game = Playing<ConditionChecker>(fight => fight.EnemyList.Count(name => name != "无"));
        game.Run(1);
        return game;
    }

    [Shot]
    private static GameDriver AreaStory()
    {
        var game = Born();
        var line = game.Map.GetMapAreaAtCurrentRegion("教堂")!.AllStoryLines[0];
        line.InitStoryLine();
        EventDisplayPanel.Open(new EventDisplayPanelContext(line, "教堂"));
        game.ReadOn();
        return game;
    }

    /// <summary>A notice that opens as the page begins, as a potion taken on the way in does.</summary>
    [Shot]
    private static GameDriver AreaStoryUnderNotice()
    {
        var game = Born();
        var line = game.Map.GetMapAreaAtCurrentRegion("教堂")!.AllStoryLines[0];
        line.InitStoryLine();
        EventDisplayPanel.Open(new EventDisplayPanelContext(line, "教堂"));
        // Opened straight after the panel, with no time run between them, so both start together.
        // The shot then runs a fixed 1.2 seconds and does not read on.
        UIManager.Instance.ShowWarning("本回合防御提高25.0%");
        game.Run(1.2);
        return game;
    }

    [Shot]
    private static GameDriver Visit()
    {
        var game = Born();
        game.People.KnowCharacter("露明娜");
        game.People.GainRelationship("露明娜", 45);
        game.People.TimeFlow();
        // The options do nothing when chosen; two of them carry a cost, so priced and free options
        // stand side by side.
        EventDisplayPanel.Open(new EventDisplayPanelContext("露明娜正在后院晾床单，看见你，把夹子从嘴里拿了下来。", true, "露明娜",
        [
            new OptionInfo("帮她拧床单", () => { }).AddConsumRequire("体力:15"),
            new OptionInfo("送她一束花[好感度]", () => { }).AddConsumRequire("金币:250"),
            new OptionInfo("离开", () => { }),
        ]));
        game.ReadOn();
        return game;
    }

    [Shot]
    private static GameDriver Tips()
    {
        var game = Born();
        game.People.GetCharacterByName("露明娜")!.GainRelationshipText(300);
        // The pattern is false while no tips panel exists, so this waits both for the panel to
        // appear and for it to accept a click.
        game.RunUntil(() => game.Find<GameTipsPanel>() is { isReadyToClick: true });
        return game;
    }

    private static GameDriver Born()
    {
        var game = new GameDriver();
        game.StartLife();
        game.GrowTo(8);
        return game;
    }

    private static GameDriver Telling()
    {
        var game = Born();
        var lines = game.Stories.activeStoryLinesThisGame.Take(3).ToList();
        lines.ForEach(line => line.InitStoryLine());
        game.Tell([.. lines]);
        return game;
    }

    /// <summary>Plays the farmer's element that scores highest.</summary>
    private static GameDriver Playing<T>(Func<T, int> score) where T : StoryEventElement
    {
        var game = Telling();
        game.Run(0.5);
        // Searches the stories whose lines all belong to the farmer; TrueForAll also accepts a
        // story with no lines. MaxBy keeps the first of equal scores and gives null if no element
        // of type T is found.
        game.EventPanel.DisplayEvent(game.Stories.AllStory
            .Where(story => story.storyLines.TrueForAll(line => line.worldLine == WorldLine.农民))
            .SelectMany(story => story.AllEventElements).OfType<T>().MaxBy(score));
        game.ReadOn();
        return game;
    }
}
