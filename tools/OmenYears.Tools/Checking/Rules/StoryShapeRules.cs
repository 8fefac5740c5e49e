/*
 * Tests the structure of the written stories: ids, file sections, line heads, the paths between
 * steps and the steps themselves. Check looks for shared ids over all lines first, then takes each
 * file, then each line through CheckHead, CheckPaths and CheckStep. RequireFree and
 * RequireComparable hold the two rules on conditions that several of these share. Findings are
 * collected as they are met, so a later test must cope with content that an earlier one has
 * already reported.
 */
namespace OmenYears.Tools.Checking.Rules;

/// <summary>How a story is put together: what the engine would skip, repeat or never reach without a word.</summary>
internal sealed class StoryShapeRules(ContentSet content, Findings faults) : RuleSet(content, faults)
{
    public override void Check()
    {
        foreach (var twins in Content.Lines.SelectMany(line => line.Steps).GroupBy(step => step.NodeId))
        {
            // The first holder of an id is left alone and each later one is reported against it.
            foreach (var twin in twins.Skip(1))
            {
                Faults.Add(twin.Source, $"the id of '{twin.Name}' is also used in {twins.First().Source!.File}");
            }
        }
        Content.Stories.ForEach(CheckFile);
        foreach (var line in Content.Lines)
        {
            CheckHead(line);
            CheckPaths(line);
            line.Steps.ForEach(CheckStep);
        }
    }

    private void CheckFile(StoryFile story)
    {
        var (file, role) = (story.File, story.Role);
        Require(role == StoryRole.Information || file.Optional("points") is null, file,
            "turning points count only in information graphs");
        Require(role != StoryRole.Information || file.Optional("lines") is null, file,
            "the lines of an information graph are never told");
        Require(role == StoryRole.Character || file.Optional("character") is null, file, "a character needs a file of its own");
        if (role == StoryRole.Area)
        {
            // An area story is tied to its area by the graph's line name alone, so that name must
            // be one some world knows.
            Require(Content.WorldOfArea(story.Graph.EventLineName) != null, file["graph"],
                $"no area '{story.Graph.EventLineName}'");
        }
    }

    private void CheckHead(WrittenLine line)
    {
        var (root, at) = (line.Root, line.Root.Source);
        Require(!line.Worlds.Contains(WorldLine.通用), at, "the line needs a world: 通用 matches no life");
        // Comparing the two booleans catches both a goddess line of another type and a special
        // line outside the goddess files.
        Require(root.storyLineType == StoryLineType.Specail == (line.Role == StoryRole.Goddess), at,
            "goddess lines, and only those, are special");
        Require(line.Role == StoryRole.Goddess || !root.StoryLineName.Any(char.IsAsciiLetter), at,
            "the line needs a name that players can read");
        root.conditions.ForEach(RequireFree);
        if (root.storyLineType != StoryLineType.ConditionStoryLine) return;

        root.conditions.ForEach(RequireComparable);
        foreach (var condition in root.conditions)
        {
            // Only text of exactly two parts, as in "key:state", names a turning point; other
            // conditions are passed over here.
            if (condition.conditionDiscript.Split(':') is not [var key, var state]) continue;
            // An unknown turning point yields null, which falls back to the state itself and
            // passes. A known one must start in that state in every world of the line: if its
            // default is "A", then "key:A" passes and "key:B" is reported.
            Require(line.Worlds.All(world => (Content.TurningPoint(world, key)?.TurningPointDefaultStat ?? state) == state),
                condition.Source, "a condition line is chosen at birth, when every turning point is in its first state");
        }
    }

    private void CheckPaths(WrittenLine line)
    {
        foreach (var step in line.Steps.Except(line.Start.Onwards())) Faults.Add(step.Source, "no path leads to this step");
        // The search for a way back to the step passes only through steps that are not a 'say', so
        // a cycle containing one is allowed. Find stops at the first such step: a line with two
        // bad cycles shows the second only once the first is gone.
        var looping = line.Steps.Find(step => step is not MainEventNode && step.Loops(through: at => at is not MainEventNode));
        Require(looping is null, looping?.Source, "a cycle without a 'say'");
        if (line.Role == StoryRole.Goddess) return;

        // A sitting can open at the line's start or at whatever follows a step that ends one. From
        // there the walk continues through forks only, so a fork is accepted but each of its
        // branches must lead to a 'say'. A fork straight into a fight is reported at the fight.
        var openings = line.Steps.Where(step => step.EndsSitting).SelectMany(step => step.Successors).Prepend(line.Start);
        foreach (var first in openings.SelectMany(opening => opening.Onwards(through: step => step.IsFork)))
        {
            Require(first.IsFork || first is MainEventNode, first.Source,
                "a sitting opens with a 'say': this step would be skipped");
        }
    }

    private void CheckStep(EventLineElementNode step)
    {
        if (step.Told is { } text) RequireTellable(text, step.Source);
        switch (step)
        {
            case MainEventNode when step.Options.Count > 0:
                CheckOptions(step);
                break;
            case ConditionCheckerNode { conditionChecker: var fight } when step.IsFight:
                RequireLineUp(fight.EnemyList, step.Source!["fight"]);
                Require(fight.EnemyLevel >= 0, step.Source["level"], "a level is 0 or more");
                break;
            case ConditionCheckerNode test:
                // The last condition may be a price, so it is exempt. With a single condition
                // nothing is tested.
                foreach (var condition in test.conditionChecker.conditions.SkipLast(1)) RequireFree(condition);
                break;
            case ConditionSwichNode fork:
                foreach (var condition in step.Conditions) RequireComparable(condition);
                Require(fork.conditionSwich.randomCases.TrueForAll(branch => branch.Weight > 0), step.Source,
                    "a weight is 1 or more");
                break;
        }
    }

    private void CheckOptions(EventLineElementNode say)
    {
        Require(say.Options.Exists(option => !option.HasCondition && !option.HasConditionToShow), say.Source!["options"],
            "one option must have neither 'need' nor 'show', or the player may be stuck");
        // Options and their source nodes are paired by position, which puts a finding at the
        // option's own place in the file.
        foreach (var (option, at) in say.Options.Zip(say.Source["options"].Items))
        {
            if (option.HasConditionToShow) RequireFree(option.shownCondition);
            // "离开" splits into one part and passes. "离开[x]" gives "离开" and "x]", so the sprite
            // "x_EventOptionIcon" must exist. An empty caption, an icon without words before it,
            // text after the ']' or a second '[' all fall to false.
            var fits = option.OptionName.Split('[') switch
            {
                [not ""] => true,
                [not "", [.. var icon, ']']] => Content.Library.Sprites.Find(icon + "_EventOptionIcon") != null,
                _ => false,
            };
            Require(fits, at, "a caption holds no '[' but that of an icon at its end");
        }
    }

    private void RequireFree(Condition condition) =>
        Require(!condition.IsPrice, condition.Source, "a price is paid at every test: it belongs in 'need' or last in an 'if'");

    private void RequireComparable(Condition condition) => Require(
        condition.IsComparison || condition.conditionType == ConditionType.剧情转折点,
        condition.Source, "only 剧情转折点, and 属性 with an operator, can hold here");
}
