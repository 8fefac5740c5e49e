/*
 * Checks characters and battle partners against each other and against the areas, activities and
 * story lines they name. Check takes one character at a time, passing it to CheckPlaces for its
 * appearances and to CheckLines with the lines whose story belongs to it, then goes through the
 * battle partners for the opposite direction. Failures go to the shared findings and checking
 * carries on, so one run can report several faults.
 */
namespace OmenYears.Tools.Checking.Rules;

/// <summary>Characters can be met, and companions can join.</summary>
internal sealed class CharacterRules(ContentSet content, Findings faults) : RuleSet(content, faults)
{
    public override void Check()
    {
        foreach (var person in Content.Characters)
        {
            // First finds the earliest holder of the name, so with two of one name the fault lands
            // on the later one.
            Require(Content.Characters.First(other => other.CharacterName == person.CharacterName) == person, person.Source,
                $"there are two characters named {person.CharacterName}");
            CheckPlaces(person);
            CheckLines(person, Content.Lines.FindAll(line => line.Story.Character == person));
        }
        // CheckLines asks that a companion has a battle partner; this loop asks the reverse.
        foreach (var partner in CharacterManager.Instance.AllBattleFiledPartners)
        {
            Require(Content.Characters.Any(person => person.CanBePartner && person.CharacterName == partner.PartnerName),
                GameSource.PlaceOf(partner.PartnerName, "Partners"), $"no character is the partner {partner.PartnerName}");
        }
    }

    private void CheckPlaces(CharacterInfoNode person)
    {
        var (world, places) = (ContentSet.WorldOf(person.belongWorld), person.characterAppearRegions);
        Require(places.Exists(place => !place.HasCondition), person.Source,
            "a character needs a place without a condition, if only 无");
        // Zip pairs by position, so the graph's list and the file's list must keep one order for
        // faults to point at the right entry.
        foreach (var (place, at) in places.Zip(person.Source!.List("places")))
        {
            Require(place.appearTimeWeight > 0, at, "a weight is 1 or more");
            if (place.regionName != Character.Nowhere) RequireArea(place.regionName, world, at);
            RequireActivity(place.AreaActivityName, at);
            // Find cannot return null, because the place itself matches at the latest.
            Require(places.Find(first => first.regionName == place.regionName)!.AreaActivityName == place.AreaActivityName, at,
                "a visit runs the activity of the area's first entry");
            // An unknown turning point makes the comparison null == true, which is false and so a
            // fault.
            Require(!place.HasCondition
                || Content.TurningPoint(world, place.ConditionName)?.TurningPointStatList.Contains(place.Condition) == true,
                at, $"no state {place.ConditionName}:{place.Condition} in the world of the {world}");
        }
    }

    private void CheckLines(CharacterInfoNode person, List<WrittenLine> lines)
    {
        foreach (var line in lines.Where(line => line.Root.characterStoryType == CharacterStoryType.MapAreaEvent))
        {
            RequireArea(line.Root.HappenMapArea, line.Worlds[0], line.Root.Source);
        }
        if (!person.CanBePartner) return;

        Require(CharacterManager.Instance.AllBattleFiledPartners.Exists(partner => partner.PartnerName == person.CharacterName),
            person.Source, $"no battle partner {person.CharacterName}");
        for (var level = 1; level <= 3; level++)
        {
            // Upgrade lines are named by bare digits, "1" to "3".
            var trial = lines.Find(line =>
                line.Root.characterStoryType == CharacterStoryType.RelationshipUpgrade
                    && line.Root.StoryLineName == level.ToString());
            if (!Require(trial != null, person.Source, $"a companion needs the line 'upgrade {level}'")) continue;
            Require(level > 1 || trial!.Steps.Exists(step => step.Does(EventEffectType.BecomePartner, person.CharacterName)),
                trial!.Root.Source, "'upgrade 1' must hold BecomePartner");
            // The walk does not go past a settling step, so what remains here are dead ends. One
            // reached without settling is a fault, while a failed branch that loops back has
            // successors and passes.
            foreach (var end in trial.Start.Onwards(through: step => !Settles(step)).Where(step => step.Successors.Count == 0))
            {
                Require(Settles(end), end.Source, "a trial comes only once: a failed one must wait and loop back");
            }
        }

        static bool Settles(EventLineElementNode step) => step.Effects.Exists(effect => effect.effectType is
            EventEffectType.RelationshipUpgrade or EventEffectType.RelationshipGreatUpgrade or
            EventEffectType.RelationshipOver or EventEffectType.RelationshipMiss);
    }

    private void RequireArea(string name, WorldLine world, Place at) =>
        Require(Content.WorldOfArea(name) == world, at, $"no area '{name}' in the world of the {world}");
}
