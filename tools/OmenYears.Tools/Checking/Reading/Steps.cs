namespace OmenYears.Tools.Checking.Reading;

/// <summary>What the rules ask of a step, and of the paths that lead on from it.</summary>
internal static class Steps
{
    extension(char)
    {
        public static bool IsHanzi(char character) => character is >= '\u4e00' and <= '\u9fff';
    }

    extension(EventLineElementNode step)
    {
        public List<EventEffect> Effects => (step as EventResultNode)?.eventResult.eventEffects ?? [];

        public List<StoryOption> Options => (step as MainEventNode)?.mainEvent.storyOptions ?? [];

        public IEnumerable<Condition> Conditions => step switch
        {
            ConditionCheckerNode test => test.conditionChecker.conditions,
            ConditionSwichNode fork => fork.conditionSwich.conditionsCases.SelectMany(branch => branch.conditions),
            _ => step.Options.Where(option => option.HasCondition).Select(option => option.condition)
                .Concat(step.Options.Where(option => option.HasConditionToShow).Select(option => option.shownCondition)),
        };

        public string? Told => step switch
        {
            MainEventNode say => say.mainEvent.Content,
            EventResultNode { eventResult: { HasContent: true } result } => result.Content,
            _ => null,
        };

        /// <summary>What the player reads, without markers and icons.</summary>
        public IEnumerable<string> Texts => step.Options.Select(option => option.OptionName.Split('[')[0])
            .Append(StoryText.Markers.Aggregate(step.Told ?? "", (rest, marker) => rest.Replace(marker, "")));

        public bool IsFight => step is ConditionCheckerNode { conditionChecker.checkerType: not ConditionCheckerType.Condition };

        /// <summary>A test or a switch: the line passes it unseen.</summary>
        public bool IsFork => step is ConditionCheckerNode or ConditionSwichNode && !step.IsFight;

        /// <summary>The panel goes on to the next line after this step.</summary>
        public bool EndsSitting =>
            step is EventResultNode
                || (step is MainEventNode && step.Options.Count == 0 && step.Successors is not [EventResultNode]);

        public bool Does(EventEffectType kind, object? argument = null) =>
            step.Effects.Exists(effect => effect.effectType == kind
                && (argument is null || effect.EventEffectStr == argument.ToString()));

        /// <summary>This step and all that can follow it by way of steps that <paramref name="through"/> admits.</summary>
        public List<EventLineElementNode> Onwards(Func<EventLineElementNode, bool>? through = null)
        {
            List<EventLineElementNode> found = [step];
            for (var i = 0; i < found.Count; i++)
            {
                if (through?.Invoke(found[i]) != false) found.AddRange([.. found[i].Successors.Except(found)]);
            }
            return found;
        }

        /// <summary>The steps on which a sitting that begins here can end.</summary>
        public List<EventLineElementNode> SittingEnds =>
            step.Onwards(through: at => !at.EndsSitting).FindAll(at => at.EndsSitting);

        /// <summary>The step can follow itself by way of steps that <paramref name="through"/> admits.</summary>
        public bool Loops(Func<EventLineElementNode, bool>? through = null) =>
            step.Successors.Any(next => next.Onwards(through).Contains(step));

        /// <summary>The least and the most that the paths from here cost. None of them may loop.</summary>
        public (int Least, int Most) PathCosts(Func<EventLineElementNode, int> cost)
        {
            var known = new Dictionary<EventLineElementNode, (int Least, int Most)>();
            return From(step);

            (int Least, int Most) From(EventLineElementNode at)
            {
                if (known.TryGetValue(at, out var costs)) return costs;
                var rest = at.Successors.Select(From).DefaultIfEmpty().ToList();
                return known[at] = (cost(at) + rest.Min(path => path.Least), cost(at) + rest.Max(path => path.Most));
            }
        }
    }
}
