/*
 * Looks for things that are defined but that nothing leads to: activities, monsters, artifacts,
 * skills, mazes, battles, hidden areas and objects, flags, characters and story states. The checks
 * compare what exists with what story effects, mazes and catalogues lead to, and where code may do
 * the job they also search the game's source for the name. That search goes by text and folder, so
 * moving code out of Activities can raise a fault. Failures go through RequireReach as
 * Unreachable, except a summons of an unknown monster, which is an ordinary fault.
 */
using System.Reflection;
using static OmenYears.Game.Stories.Rules.EventEffectType;

namespace OmenYears.Tools.Checking.Rules;

/// <summary>Nothing that is built is out of a player's reach.</summary>
internal sealed class ReachRules(ContentSet content, Findings faults) : RuleSet(content, faults)
{
    /// <summary>
    /// CheckCatalogues counts this monster as fought, so it needs no line-up or summons.
    /// </summary>
    private const string PracticeDummy = "木桩";

    private IEnumerable<MazeFile> AllMazes => Content.Mazes.Concat(Content.MapBattles);

    public override void Check()
    {
        CheckActivities();
        CheckCatalogues();
        CheckWorld();
        foreach (var world in ContentSet.Worlds) CheckStates(world);
    }

    /// <summary>
    /// A mention in the folder is enough; what the code does with the name is not examined.
    /// </summary>
    private static bool InActivities(string name) => GameSource.Uses(name).Any(use => use.IsIn("Activities"));

    /// <summary>The battle code and the activities spell out whom they call; the catalogues' entries record it.</summary>
    private static bool IsSummoned(string monster) => InActivities(monster)
        || GameSource.Uses(monster).Any(use => use.IsIn("Combat")) || CatalogueSummons().Any(use => use.Monster == monster);

    /// <summary>Each monster that an entry of a catalogue may summon or turn into, with the entry and its folder.</summary>
    private static IEnumerable<(string Entry, string Folder, string Monster)> CatalogueSummons() =>
        Registry.GetAllMonsterModel().SelectMany(entry => entry.Summons, (entry, name) => (entry.creatureName, "Monsters", name))
            .Concat(Registry.AllRelics.OfType<Artifact>()
                .SelectMany(entry => entry.Summons, (entry, name) => (entry.RelicName, "Artifacts", name)))
            .Concat(Registry.skillSettings.SelectMany(entry => entry.Summons, (entry, name) => (entry.SkillName, "Skills", name)))
            .Concat(AchivementManager.Instance.HeroTalentList
                .SelectMany(entry => entry.Summons, (entry, name) => (entry.HeroTalentName, "Talents", name)));

    /// <summary>Its own catalogue spells an artifact's name for keys and buffs too, which give nothing.</summary>
    private static bool IsGiven(string artifact) =>
        GameSource.Uses(artifact).Any(use => use.IsIn("Activities") || use.IsIn("Stores") || use.IsIn("Talents"));

    /// <summary>
    /// Lookups in the set go by the exact string, so an argument such as area:object has to match
    /// in full.
    /// </summary>
    private HashSet<string> Arguments(EventEffectType kind) =>
        [.. Content.Effects(kind).Select(use => use.Effect.EventEffectStr)];

    /// <summary>
    /// Like Require, but files the fault as Unreachable and returns nothing, so callers carry on.
    /// </summary>
    private void RequireReach(bool holds, Place at, string otherwise)
    {
        if (!holds) Faults.Add(at, otherwise, FaultKind.Unreachable);
    }

    private void CheckActivities()
    {
        var offered = Content.Objects.Select(entry => entry.Object.Effect)
            .Concat(Content.Characters.SelectMany(person => person.characterAppearRegions, (_, place) => place.AreaActivityName));
        // Reflection picks out the activities: public instance methods that MapAreaActivity itself
        // declares, without parameters and with at least one Chinese character in the name. A new
        // method of that shape must be offered by an object or a character, or it is reported; a
        // helper with a Latin name is not.
        var activities = typeof(MapAreaActivity)
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => method.GetParameters().Length == 0 && method.Name.Any(char.IsHanzi))
            .Select(method => method.Name);
        foreach (var name in activities.Except(offered))
        {
            RequireReach(false, new Place("content/regions"), $"no object or character runs the activity {name}");
        }
    }

    private void CheckCatalogues()
    {
        // Catches a misspelt name in Summons: one that equals no creatureName is reported at the
        // entry that holds it.
        var monsters = Registry.GetAllMonsterModel().Select(monster => monster.creatureName).ToHashSet();
        foreach (var (entry, folder, name) in CatalogueSummons().Where(use => !monsters.Contains(use.Monster)))
        {
            Faults.Add(GameSource.PlaceOf(entry, folder), $"{entry} summons {name}, which is no monster");
        }

        // Enemies come from the line-ups of mazes and map battles and from the EnemyList of
        // condition checks in story lines.
        var fought = AllMazes.SelectMany(maze => maze.LineUps).SelectMany(lineUp => lineUp.Items).Select(name => name.Text)
            .Concat(Content.Lines.SelectMany(line => line.Steps).OfType<ConditionCheckerNode>()
                .SelectMany(step => step.conditionChecker.EnemyList));
        // Except removes the fought names first, so IsSummoned is asked just about the rest.
        foreach (var name in Registry.GetAllMonsterModel().Select(monster => monster.creatureName)
            .Except(fought.Append(PracticeDummy)))
        {
            RequireReach(IsSummoned(name), GameSource.PlaceOf(name, "Monsters"),
                $"the monster {name} is never fought or summoned");
        }

        var given = Arguments(ItemGain).Concat(AllMazes.SelectMany(maze => maze.Prizes).Select(prize => prize.Text));
        // Artifacts with another acquisition method are not examined. A special one needs an
        // ItemGain effect, a place among the prizes, or a mention that IsGiven accepts.
        var special = Registry.AllRelics.Where(relic => relic is Artifact { acquisitionMethod: AcquisitionMethod.Special });
        foreach (var name in special.Select(relic => relic.RelicName).Except(given))
        {
            RequireReach(IsGiven(name), GameSource.PlaceOf(name, "Artifacts"), $"nothing gives the artifact {name}");
        }

        // A skill with CanLearn needs no teacher; the others need a LearnSkill effect or a mention
        // in the activities.
        foreach (var name in Registry.skillSettings.Where(skill => !skill.CanLearn).Select(skill => skill.SkillName)
            .Except(Arguments(LearnSkill)))
        {
            RequireReach(InActivities(name), GameSource.PlaceOf(name, "Skills"), $"nothing teaches the skill {name}");
        }
    }

    private void CheckWorld()
    {
        RequireSource(AdventureAreaFind, Content.Mazes.Select(maze => (maze.Name, maze.File)), "finds the maze");
        // The last argument switches off the search of the activities, so a battle must be named
        // by an EvilCrystalEventShow effect.
        RequireSource(EvilCrystalEventShow, Content.MapBattles.Select(battle => (battle.Name, battle.File)), "marks the battle",
            _ => false);
        // Areas with another unlock type need no source.
        RequireSource(NewMapAreaUnlock, Content.Regions.SelectMany(file => file.Areas)
            .Where(entry => entry.Area.unlockType == MapAreaUnlockType.Hide).Select(entry => (entry.Area.MapAreaName, entry.At)),
            "opens the area");
        // The effect names area and object together, as in 村庄:水井, but the activities are searched
        // for the object alone, the part after the colon.
        RequireSource(NewMapObjectUnlock, Content.Objects.Where(entry => entry.Object.isHide)
            .Select(entry => ($"{entry.Area}:{entry.Object.ObjectName}", entry.At)), "reveals",
            name => InActivities(name.Split(':')[1]));
        // The things here are flags that conditions test, so a flag that nothing sets is reported
        // at the condition that waits for it.
        RequireSource(ChangeBoolPlayerPrefabs, Content.Lines.SelectMany(line => line.Conditions)
            .Where(test => test.conditionType == ConditionType.PrayerKey).Select(test => (test.conditionDiscript, test.Source!)),
            "sets the flag");

        // A character's own lines run only once it is known.
        foreach (var person in Content.Characters)
        {
            // The introduction has to come from a story other than the character's own, or from
            // code that passes the name straight to KnowCharacter.
            RequireReach(
                Content.Effects(KnowCharacter)
                    .Any(use => use.Effect.EventEffectStr == person.CharacterName && use.Line.Story.Character != person)
                || GameSource.Uses(person.CharacterName).Any(use => use.Before.EndsWith(".KnowCharacter(")),
                person.Source, $"nothing makes {person.CharacterName} known");
        }
    }

    private void RequireSource(
        EventEffectType kind, IEnumerable<(string Name, ContentNode At)> things, string does, Func<string, bool>? inCode = null)
    {
        var sources = Arguments(kind);
        foreach (var (name, at) in things)
        {
            // Without inCode, a mention in the activities counts as a source.
            RequireReach(sources.Contains(name) || (inCode ?? InActivities)(name), at, $"nothing {does} {name}");
        }
    }

    /// <summary>Every ending can be set, and so can every state that something tests.</summary>
    private void CheckStates(WorldLine world)
    {
        if (Content.Story(StoryAssets.Information(world)) is not { } information) return;
        // Limited to lines that belong to this world: a change made only in another world's line
        // does not count.
        var set = Content.Effects(TurningPointChange).Where(use => use.Line.Worlds.Contains(world))
            .Select(use => use.Effect.EventEffectStr).ToHashSet();
        foreach (var point in information.Graph.storyTurningPoints.Where(point => point.TurningPointKey != "世界线"))
        {
            var key = point.TurningPointKey;
            // The first state needs no setter, so a list of three states gives two checks.
            foreach (var state in point.TurningPointStatList.Skip(1))
            {
                // Key and state are searched separately: the key has to appear in the activities,
                // and the state has to be passed to ChangeStat or assigned somewhere in the
                // source.
                var isSetByCode = InActivities(key)
                    && GameSource.Uses(state).Any(use => use.Before.EndsWith("ChangeStat(") || use.Before.EndsWith(" = "));
                RequireReach(set.Contains($"{key}:{state}") || isSetByCode, information.File["points"][key],
                    $"nothing sets {key}:{state}");
            }
        }
    }
}
