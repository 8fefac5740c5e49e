/*
 * Checks the story lines that a whole run depends on, and the turning-point states that code
 * tests. Check first compares StatesInCode with the content, then takes each world through its
 * opening, its crises in order and its winning ending, and last the shared death ending and the
 * goddess's lines. The checks walk graphs of steps: Always asks that no path ends without a wanted
 * step, SittingEnds gives the steps that close a sitting, and PathCosts adds up a cost along the
 * paths. An aftermath is checked only for crises before the last.
 */
namespace OmenYears.Tools.Checking.Rules;

/// <summary>The lines that carry a life: its opening, its crises, its endings and the goddess's words around it.</summary>
internal sealed class PlotRules(ContentSet content, Findings faults) : RuleSet(content, faults)
{
    /// <summary>
    /// Ending is a turning point's key, and also the prefix that CheckEnding looks for in a change
    /// written as key:state.
    /// </summary>
    private const string Ending = "通关结局", FirstWords = "初次见面";
    /// <summary>
    /// The opening must show the crystal in turn 6 exactly; an aftermath may take 7 turns at most.
    /// </summary>
    private const int CrystalTurn = 6, AftermathTurns = 7;

    /// <summary>
    /// Serves as the place of a fault when no single line can be pointed at.
    /// </summary>
    private static readonly Place Stories = new("content/stories");

    private static readonly string[] GoddessLines =
    [
        FirstWords, "完成第一局游戏成功", "完成第一局游戏失败", "游戏成功", "游戏失败", "发现世界真相后被击败", "重获自由", "真相后游戏成功", "真相后游戏失败",
    ];

    /// <summary>The states that activities, regions and achievements test.</summary>
    private static readonly (WorldLine World, string Key, string[] States)[] StatesInCode =
    [
        (WorldLine.农民, "是否能见神父了", ["可以了"]),
        (WorldLine.农民, Ending, ["重建人类家园", "全世界去冒险", "和露明娜过上平静的日子", "和夏洛蒂喜结联姻"]),
        (WorldLine.猎人, "父亲的状态", ["活着", "落下残疾", "死了"]),
        (WorldLine.猎人, Ending, ["孤独结局", "和阿可妮在一起", "和格洛丽雅在一起"]),
        (WorldLine.贵族, "是否发现无名村", ["已发现"]),
        (WorldLine.贵族, "亚历山大的状态", ["亚历山大死了"]),
        (WorldLine.贵族, "大主教的研究是否完成", ["已完成"]),
        (WorldLine.贵族, Ending, ["卷入纷争", "永远的守护者", "成为首相", "重获自由", "？？？"]),
    ];

    public override void Check()
    {
        foreach (var (world, key, states) in StatesInCode)
        {
            // Except leaves the states that the content lacks. If the whole turning point is
            // missing, the empty list makes each state a fault, so three for 父亲的状态.
            foreach (var state in states.Except(Content.TurningPoint(world, key)?.TurningPointStatList ?? []))
            {
                Faults.Add(Content.Story(StoryAssets.Information(world))?.File,
                    $"the code tests {key}:{state} on the line of the {world}");
            }
        }
        foreach (var world in ContentSet.Worlds)
        {
            CheckOpening(world);
            foreach (var (index, name) in EvilCrystal.CrisisNames.Index())
            {
                CheckCrisis(world, name, isLast: index == EvilCrystal.CrisisNames.Count - 1);
            }
            // Relies on WinEnding having an asset for each world in ContentSet.Worlds.
            CheckEnding(StoryAssets.WinEnding(world)!);
        }
        CheckEnding(StoryAssets.DeathEnding);
        CheckGoddess();
    }

    /// <summary>Every way through the line passes a step of that kind.</summary>
    private static bool Always(EventLineElementNode start, Func<EventLineElementNode, bool> wanted) =>
        start.Onwards(through: step => !wanted(step)).TrueForAll(step => wanted(step) || step.Successors.Count > 0);

    /// <summary>The crystal queues its line in every turn, whatever wait a result asks for.</summary>
    private static int TurnsAfter(EventLineElementNode step) => step.EndsSitting && step.Successors.Count > 0 ? 1 : 0;

    private void CheckOpening(WorldLine world)
    {
        var mains = Content.Lines.FindAll(line =>
            line is { Role: StoryRole.EventLines, Root.storyLineType: StoryLineType.MainStoryLine }
                && line.Root.worldLine == world);
        // The line must be free of conditions or have just one, written 1:1 or 1~1, and Always
        // rules out a choice that ends without KnowCharacter.
        Require(mains.Exists(line => line.Root.conditions is [] or [{ conditionDiscript: "1:1" or "1~1" }]
                                     && Always(line.Start, step => step.Does(EventEffectType.KnowCharacter))),
            Stories, $"no main line makes the family of the {world} known in turn 1");
        foreach (var grant in new[] { EventEffectType.UnlockNormalMapArea, EventEffectType.AdventureAreaFind })
        {
            // One main line must give the grant on all of its paths; two lines that each give it
            // on some paths do not add up. The two grants may come from different lines.
            Require(mains.Exists(line => Always(line.Start, step => step.Does(grant))), Stories, $"the {world} can miss {grant}");
        }
        // The window must be the line's sole condition, so that no other test can hold the line
        // back, and must be written 6:6. The effect must sit on the steps that end the sitting;
        // earlier in it does not count.
        Require(mains.Exists(line => line.Root.conditions is [{ conditionType: ConditionType.回合区间 } window]
                                     && window.conditionDiscript == $"{CrystalTurn}:{CrystalTurn}"
                                     && line.Start.SittingEnds.TrueForAll(step => step.Does(EventEffectType.ShowEvilCrystal))),
            Stories, $"the {world} has no unavoidable ShowEvilCrystal in turn {CrystalTurn}");
    }

    private void CheckCrisis(WorldLine world, string name, bool isLast)
    {
        var named = Content.Lines.FindAll(line => line.Role == StoryRole.Crises
            && (line.Root.worldLine, line.Root.StoryLineName) == (world, name));
        // Returns on none or several, since the code below reads named[0].
        if (!Require(named.Count == 1, Stories, $"the {world} needs exactly one line named {name}")) return;

        foreach (var end in named[0].Start.SittingEnds)
        {
            var mark = end.Effects.Find(effect => effect.effectType == EventEffectType.EvilCrystalEventShow);
            if (!Require(mark != null, end.Source, "the first sitting of a crisis must end in EvilCrystalEventShow")) continue;
            // A name that matches no map battle falls back to isLast and raises no fault here. For
            // a known battle IsFinal must equal isLast, so a final boss in an early crisis fails,
            // and so does an ordinary battle in the last.
            Require((Content.MapBattles.Find(battle => battle.Name == mark!.EventEffectStr)?.IsFinal ?? isLast) == isLast,
                mark!.Source, "the last crisis, and only that, leads to a final boss");
            if (!isLast) CheckAftermath(end);
        }
    }

    private void CheckAftermath(EventLineElementNode beforeBattle)
    {
        // The pattern fixes the shape: a single successor that tests just 主角生死 and has two
        // successors of its own, the won branch first and the lost one second. Swapped branches
        // would be checked by each other's rules.
        if (beforeBattle.Successors is not [ConditionCheckerNode
            { conditionChecker.conditions: [{ conditionType: ConditionType.主角生死 }], Successors: [var won, var lost] } test])
        {
            Faults.Add(beforeBattle.Source, "after its battle a crisis must go on to test 主角生死");
            return;
        }
        foreach (var end in lost.SittingEnds)
        {
            Require(end.Does(EventEffectType.DiplayEndEvent, DisplayEndEventType.DisplayDeathEvents), end.Source,
                "a lost battle must end in DiplayEndEvent DisplayDeathEvents");
        }
        // Loops are ruled out first, so PathCosts runs only on a branch without them. TurnsAfter
        // counts 1 for a step that ends a sitting and has something after it: three sittings in a
        // row cost 2, and a path that costs 8 fails.
        Require(!won.Onwards().Exists(step => step.Loops()) && won.PathCosts(TurnsAfter).Most <= AftermathTurns, test.Source,
            $"an aftermath must close within {AftermathTurns} turns, before the next crisis replaces it");
    }

    private void CheckEnding(string asset)
    {
        var lines = Content.Lines.FindAll(line => line.Story.File.AssetName == asset);
        if (!Require(lines.Count == 1, Content.Story(asset)?.File, $"{asset} must hold exactly one line")) return;

        var (start, at) = (lines[0].Start, lines[0].Root.Source);
        foreach (var step in lines[0].Steps)
        {
            var leaves = step.Does(EventEffectType.DiplayEndEvent, DisplayEndEventType.ReturnToMenuScean);
            // Comparing two booleans catches both mistakes: a last step that does not return to
            // the menu, and a return with steps after it.
            Require(leaves == (step.Successors.Count == 0), step.Source,
                "an ending closes with DiplayEndEvent ReturnToMenuScean, and only there");
        }
        // Here a closing step that ends a sitting counts too, so three sittings make 3 where
        // TurnsAfter would give 2. The shortest path needs at least 3 and the longest may have 6.
        Require(!lines[0].Steps.Exists(step => step.Loops())
            && start.PathCosts(step => step.EndsSitting ? 1 : 0) is ( >= 3, <= 6),
            at, "an ending is three to six sittings");
        // The death ending is exempt; a winning one must set the state on each path.
        Require(lines[0].Role == StoryRole.Death || Always(start, NamesEnding), at, $"a path sets no {Ending}");

        // The colon keeps a longer key that begins with the same words from matching.
        static bool NamesEnding(EventLineElementNode step) => step.Effects.Exists(effect =>
            effect.effectType == EventEffectType.TurningPointChange && effect.EventEffectStr.StartsWith(Ending + ":"));
    }

    private void CheckGoddess()
    {
        var lines = Content.Lines.FindAll(line => line.Role == StoryRole.Goddess);
        foreach (var name in GoddessLines)
        {
            Require(lines.Count(line => line.Root.StoryLineName == name) == 1, Stories,
                $"the goddess needs exactly one line named {name}");
        }
        foreach (var line in lines)
        {
            // The line 初次见面 leaves by a different exit from the rest.
            var exit = line.Root.StoryLineName == FirstWords
                ? LoadSceneActivityType.FirstTimeTransformation
                : LoadSceneActivityType.ShowMenuOptions;
            foreach (var step in line.Steps)
            {
                // A step with options passes whatever else it does; one without must carry the
                // exit and be the last.
                Require(step.Options.Count > 0
                    || (step.Does(EventEffectType.LoadSceneActivity, exit) && step.Successors.Count == 0),
                    step.Source, $"a goddess step has options, or closes with LoadSceneActivity {exit}");
                // Comparing with != true lets a step without text pass, as null is not true.
                Require(step.Told?.Contains('[') != true, step.Source, "markers are not filled in on the title");
            }
        }
    }
}
