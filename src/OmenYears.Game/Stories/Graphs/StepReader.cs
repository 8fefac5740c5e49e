/*
 * Builds the nodes of one line in two passes. Read turns each labelled step into a node through
 * Step, which picks the method for its kind. A step nested in a branch is built on the spot by
 * recursion, while a branch that holds only a label is queued in the jumps. Once the labels are
 * known, the root is connected to 'start' and the queue is resolved. Nodes land in the list passed
 * in by the caller, and their ids are hashed from their paths, so a changed path means a changed
 * id.
 */
namespace OmenYears.Game.Stories.Graphs;

/// <summary>Turns the steps of one line into nodes, in file order, and connects their ports.</summary>
internal sealed class StepReader(StoryLineNode root, string separator, List<EventLineElementNode> nodes)
{
    private const int LineUpSize = 6;

    private static readonly string[] Kinds = ["say", "tell", "do", "if", "fight", "random", "match"];

    /// <summary>
    /// Holds only the steps at the top of the line, by their present label; a nested step has no
    /// label, so no jump can reach it.
    /// </summary>
    private readonly Dictionary<string, EventLineElementNode> labelled = [];

    /// <summary>A label may be written after its use, so these are resolved last.</summary>
    private readonly List<(EventLineElementNode From, string Port, ContentNode Label)> jumps = [];

    public void Read(ContentNode steps)
    {
        foreach (var (label, step) in steps.Entries)
        {
            // An earlier label in 'was' goes into the path, and so into the id, while jumps go by
            // the present one. A step 'b' with was 'a' is reached as 'b' but keeps the id of
            // '.../a'.
            labelled[label] = Step(step, $"{root.Name}/{step.Optional("was")?.Text ?? label}");
        }
        var start = labelled.GetValueOrDefault("start") ?? throw steps.Fault("the line has no step 'start'");
        Connect(root, StoryLineNode.Output, start);
        foreach (var (from, port, label) in jumps)
        {
            Connect(from, port,
                labelled.GetValueOrDefault(label.Text) ?? throw label.Fault($"no step '{label.Text}' in this line"));
        }
    }

    /// <summary>
    /// The root and the default branch of a switch keep their target's id in the data too, so both
    /// direct links and late jumps must come through here to fill it.
    /// </summary>
    private static void Connect(EventLineElementNode from, string port, EventLineElementNode to)
    {
        from.Connect(port, to);
        if (from is StoryLineNode line) line.NextStoryEventElement = to.NodeId;
        if (from is ConditionSwichNode fork && port == ConditionSwichNode.DefautOutput)
        {
            fork.conditionSwich.DefautNextEvent = to.NodeId;
        }
    }

    /// <summary>
    /// Bounds a list before its indexes become ports: with a limit of 4, an empty list and one of 5
    /// both fault.
    /// </summary>
    private static IReadOnlyList<ContentNode> Branches(ContentNode list, int most, string what) =>
        list.Items.Count >= 1 && list.Items.Count <= most ? list.Items : throw list.Fault($"there must be 1 to {most} {what}");

    /// <summary>
    /// The first match in the order of Kinds decides, not the order of keys in the file. A step
    /// with both 'tell' and 'do' therefore counts as 'tell', which leads to the same method; a step
    /// with none of the kinds faults.
    /// </summary>
    private EventLineElementNode Step(ContentNode step, string path) => Kinds.FirstOrDefault(step.Entries.ContainsKey) switch
    {
        "say" => Say(Add<MainEventNode>(step.Allow("was", "say", "by", "options", "next"), path), step),
        "tell" or "do" => Tell(Add<EventResultNode>(step.Allow("was", "tell", "do", "wait", "next"), path), step),
        "if" => Test(Add<ConditionCheckerNode>(step.Allow("was", "if", "pass", "fail"), path), step),
        "fight" => Fight(Add<ConditionCheckerNode>(step.Allow("was", "fight", "level", "kind", "pass", "fail"), path), step),
        "random" => Draw(Add<ConditionSwichNode>(step.Allow("was", "random"), path), step),
        "match" => Match(Add<ConditionSwichNode>(step.Allow("was", "match", "else"), path), step),
        _ => throw step.Fault("a step needs one of " + string.Join(", ", Kinds)),
    };

    /// <summary>
    /// The node joins the list before its branches are read, so a parent comes ahead of the steps
    /// nested in it.
    /// </summary>
    private T Add<T>(ContentNode step, string path) where T : EventLineElementNode, new()
    {
        var node = new T { Source = step.IfKept, Name = path, NodeId = StoryId.Of(path) };
        nodes.Add(node);
        return node;
    }

    /// <summary>
    /// Sends a branch to a label or to a nested step. The nested step is named after its parent and
    /// branch: under 'ns/line/start', the second option leads to 'ns/line/start/o2'. Reordering
    /// options or cases thus changes the ids of the steps nested in them.
    /// </summary>
    private void Link(EventLineElementNode from, string port, ContentNode target, string branch)
    {
        if (target.IsText) jumps.Add((from, port, target));
        else if (target.Optional("say") != null) throw target.Fault("a 'say' needs a label: saves and seen counters name it");
        else Connect(from, port, Step(target, $"{from.Name}/{branch}"));
    }

    private void LinkNext(EventLineElementNode from, ContentNode step)
    {
        // Without 'next', port 0 stays unconnected.
        if (step.Optional("next") is not { } next) return;
        if (!next.IsText) throw next.Fault("'next' takes only a label: saves name its target");
        jumps.Add((from, EventLineElementNode.Port(0), next));
    }

    private MainEventNode Say(MainEventNode node, ContentNode step)
    {
        node.mainEvent.Content = step["say"].Joined(separator);
        node.mainEvent.Writer = step.Optional("by")?.Text ?? "";
        LinkNext(node, step);
        // A 'say' without options leaves by port 0, which LinkNext has already queued; the first
        // option needs that same port, hence the fault when both are given.
        if (step.Optional("options") is not { } options) return node;
        if (step.Optional("next") is { } next) throw next.Fault("a 'say' has either options or a next step");

        foreach (var (index, entry) in Branches(options, MainEventNode.MaxOptions, "options").Index())
        {
            var option = new StoryOption { OptionName = entry.Allow("pick", "need", "show", "then")["pick"].Text };
            if (entry.Optional("need") is { } need) (option.HasCondition, option.condition) = (true, Condition.Read(need));
            if (entry.Optional("show") is { } show)
            {
                (option.HasConditionToShow, option.shownCondition) = (true, Condition.Read(show));
            }
            node.mainEvent.storyOptions.Add(option);
            // The option was added at this same index, and MainEventNode later pairs options with
            // ports by index. Only the branch name counts from 1: the first option uses port 0 and
            // is called 'o1'.
            Link(node, EventLineElementNode.Port(index), entry["then"], $"o{index + 1}");
        }
        return node;
    }

    private EventResultNode Tell(EventResultNode node, ContentNode step)
    {
        var result = node.eventResult;
        result.HasContent = step.Optional("tell") != null;
        result.Content = step.Optional("tell")?.Joined(separator) ?? "";
        result.eventEffects = [.. step.List("do").Select(EventEffect.Read)];
        // The text must split into exactly two parts at single spaces, with a count from 0 to
        // 65535: '2 turns' passes, while '2', '-1 turns' and '2  turns' with a double space fault.
        // Without 'wait' the result keeps its initial values.
        if (step.Optional("wait") is { } wait)
        {
            (result.storyWaitTimeType, result.StoryWaitTime) = wait.Text.Split(' ') switch
            {
                [var count, "turn" or "turns"] when ushort.TryParse(count, out var turns) => (StoryWaitTimeType.Turn, turns),
                [var count, "year" or "years"] when ushort.TryParse(count, out var years) => (StoryWaitTimeType.Year, years),
                _ => throw wait.Fault($"'{wait.Text}' is not a wait like '2 turns' or '3 years'"),
            };
        }
        LinkNext(node, step);
        return node;
    }

    private ConditionCheckerNode Test(ConditionCheckerNode node, ContentNode step)
    {
        node.conditionChecker.conditions = Condition.ReadAll(step.List("if"));
        return Outcomes(node, step);
    }

    private ConditionCheckerNode Fight(ConditionCheckerNode node, ContentNode step)
    {
        var (fight, enemies) = (node.conditionChecker, Branches(step["fight"], LineUpSize, "enemies"));
        // Fills the line-up to six places: two enemies are followed by four fillers. Branches has
        // already capped the count at six, so the number of fillers can't go negative.
        fight.EnemyList = [.. enemies.Select(enemy => enemy.Text), .. Enumerable.Repeat("无", LineUpSize - enemies.Count)];
        fight.EnemyLevel = step["level"].Int;
        // A fight that names no kind is an ordinary one; the last arm is reached only when 'kind'
        // is present.
        fight.checkerType = step.Optional("kind")?.Text switch
        {
            null => ConditionCheckerType.Fight,
            "final" => ConditionCheckerType.FinalFight,
            "memory" => ConditionCheckerType.GodnessMemeryFight,
            var other => throw step["kind"].Fault($"'{other}' is not final or memory"),
        };
        return Outcomes(node, step);
    }

    /// <summary>
    /// Shared by tests and fights, which differ in what they check but leave by the same two ports.
    /// </summary>
    private ConditionCheckerNode Outcomes(ConditionCheckerNode node, ContentNode step)
    {
        Link(node, ConditionCheckerNode.OutputTure, step["pass"], "pass");
        Link(node, ConditionCheckerNode.OutputFalse, step["fail"], "fail");
        return node;
    }

    private ConditionSwichNode Draw(ConditionSwichNode node, ContentNode step)
    {
        node.conditionSwich.swichType = ConditionSwichType.Random;
        foreach (var (index, entry) in Branches(step["random"], ConditionSwichNode.MaxCases, "cases").Index())
        {
            node.conditionSwich.randomCases.Add(new RandomCase { Weight = entry.Allow("weight", "then")["weight"].Int });
            // The case just added has the same index as this port, so the two must be added in
            // step.
            Link(node, EventLineElementNode.Port(index), entry["then"], $"c{index + 1}");
        }
        return node;
    }

    private ConditionSwichNode Match(ConditionSwichNode node, ContentNode step)
    {
        node.conditionSwich.swichType = ConditionSwichType.Conditions;
        foreach (var (index, entry) in Branches(step["match"], ConditionSwichNode.MaxCases, "cases").Index())
        {
            var conditions = Condition.ReadAll(entry.Allow("when", "then")["when"].Items);
            node.conditionSwich.conditionsCases.Add(new ConditionsCase { conditions = conditions });
            Link(node, EventLineElementNode.Port(index), entry["then"], $"c{index + 1}");
        }
        // The fallback has a port outside the numbered cases. If it names a label, its id reaches
        // the switch only when the jumps are resolved.
        Link(node, ConditionSwichNode.DefautOutput, step["else"], "else");
        return node;
    }
}
