/*
 * Tests the argument text of each condition and effect in the stories against the kind it belongs
 * to. Check walks every line once for each world on which it can be told; a Problem method splits
 * the argument at its colons and matches kind and pieces together, and Report records what it
 * returns. The small helpers return null when all is well and a message otherwise, so a chain of
 * ?? stops at the first problem. Names are looked up in the ContentSet or in the running game's
 * registry.
 */
using static OmenYears.Game.Stories.Rules.ConditionType;
using static OmenYears.Game.Stories.Rules.EventEffectType;

namespace OmenYears.Tools.Checking.Rules;

/// <summary>Every condition and effect parses, and names something that exists in the world of its line.</summary>
internal sealed class ArgumentRules(ContentSet content, Findings faults) : RuleSet(content, faults)
{
    /// <summary>
    /// The one flag allowed without the prefix, and the prefix that all others need.
    /// </summary>
    private const string GoddessFlag = "是否击败女神", StoryFlags = "剧情.";

    public override void Check()
    {
        foreach (var line in Content.Lines)
        {
            // Goddess lines have no world, so without the default they would not be checked at
            // all. A line told in several worlds may repeat a fault, which Findings keeps once if
            // the message is the same.
            foreach (var world in line.Worlds.DefaultIfEmpty(WorldLine.通用))
            {
                foreach (var condition in line.Conditions) Report(condition.Source!, Problem(condition, world));
                foreach (var effect in line.Effects) Report(effect.Source!, Problem(effect, world, line.Role));
            }
        }
    }

    /// <summary>
    /// Both arguments are evaluated before the call, so the message must be one that can be built
    /// even when the test holds.
    /// </summary>
    private static string? Unless(bool holds, string problem) => holds ? null : problem;

    /// <summary>
    /// Both bounds are allowed values. A number too large for an int, such as 3000000000, is
    /// reported as not being a whole number.
    /// </summary>
    private static string? Number(string text, int least = int.MinValue, int most = int.MaxValue) =>
        !int.TryParse(text, out var number) ? $"'{text}' is not a whole number"
        : Unless(number >= least && number <= most, $"{number} is out of range");

    /// <summary>
    /// The second number may equal the first but not be less: "5~3" gives "3 is out of range".
    /// int.Parse runs only once Number has accepted the first.
    /// </summary>
    private static string? Window(string text, char separator) => text.Split(separator) is [var from, var to]
        ? Number(from, 1) ?? Number(to, int.Parse(from))
        : $"expected two numbers joined by '{separator}'";

    private static string? Attribute(string name) =>
        Unless(EventEffect.ChangeableAttributes.Contains(name), $"no attribute '{name}'");

    private static string? Relic(string name) => Unless(IsRelic(name), $"no relic '{name}'");

    /// <summary>
    /// Enum.IsDefined compares a string with the member names, case included, so a member's number
    /// written as text is refused.
    /// </summary>
    private static string? Member<T>(string name) where T : Enum =>
        Unless(Enum.IsDefined(typeof(T), name), $"no {typeof(T).Name} '{name}'");

    private static string? Flag(string key) =>
        Unless(key == GoddessFlag || key.StartsWith(StoryFlags),
            $"a flag starts with '{StoryFlags}', so that it cannot overwrite a save");

    /// <summary>
    /// Equipment for 通用 suits every world; other equipment must belong to the profession of this
    /// world, so a model for 战士 passes only in the world of 农民.
    /// </summary>
    private static string? Model(string name, WorldLine world) =>
        Registry.EquipmentModel.Find(model => model.EquipmentName == name) is { } found
            ? Unless(found.HeroProfession == HeroProfession.通用 || ContentSet.WorldOf(found.HeroProfession) == world,
                $"a {world} cannot use it")
            : $"no equipment model '{name}'";

    /// <summary>
    /// The clause gives both the place of the fault and the text that opens its message.
    /// </summary>
    private void Report(ContentNode clause, string? problem)
    {
        if (problem != null) Faults.Add(clause, $"{clause.Text}: {problem}");
    }

    /// <summary>
    /// Each arm fixes how many pieces the argument must have, so a missing or extra colon falls
    /// through to the last arm. A kind that no arm names ends there as well.
    /// </summary>
    private string? Problem(Condition condition, WorldLine world) =>
        (condition.conditionType, condition.conditionDiscript.Split(':')) switch
        {
            (属性, [var name, var test]) =>
                (name == "体力" ? null : Attribute(name)) ?? Number(condition.IsComparison ? test[1..] : test, 0),
            (行动力, ["体力", var cost]) => Number(cost, 1),
            (拥有物品, [var name]) => Relic(name),
            (剧情转折点, [var key, var state]) => State(key, state, world),
            (角色好感度 or 角色好感度等级, [var name, var least]) => Person(name, world) ?? Number(least),
            (认识角色, [var name]) => Person(name, world),
            (主角年龄段 or 处于主角年龄区间, [var ages]) =>
                Window(ages, '~') ?? Unless(ages is not ("2~2" or "4~4"), "the hero skips that age"),
            (回合区间, _) => Window(condition.conditionDiscript, ':'),
            (年代, [var year]) => Number(year, 1),
            (恶兆危机, [var level]) => Number(level, 0, EvilCrystal.CrisisNames.Count),
            (主角生死 or 游戏胜利 or 恶兆水晶是否为满值, [""]) => null,
            (PrayerKey, [var key]) => Flag(key),
            (角色年龄, _) => "this kind is always false",
            _ => "the argument does not fit the kind",
        };

    /// <summary>
    /// The order of the arms carries rules. The goddess's two permitted kinds stand before the arm
    /// that refuses her everything else, and TimeFlow stands before the general arm for
    /// DiplayEndEvent, which would accept it in a crisis too.
    /// </summary>
    private string? Problem(EventEffect effect, WorldLine world, StoryRole role) =>
        (effect.effectType, effect.EventEffectStr.Split(':')) switch
        {
            (LoadSceneActivity, [var name]) => Unless(role == StoryRole.Goddess, "only the goddess directs the title")
                ?? Member<LoadSceneActivityType>(name),
            (ChangeBoolPlayerPrefabs, [var key]) => Flag(key),
            _ when role == StoryRole.Goddess => "there is no life to change while the goddess speaks",

            (TurningPointChange, [var key, var state]) => State(key, state, world),
            (PropertyChange, [var name, var change]) => Attribute(name) ?? Number(change),
            (GainMoney or EvilCrystalValueChange, [var change]) => Number(change),
            (BattleExpGain, [var amount]) => Number(amount, 1),
            (ItemGain, [var name]) => Relic(name),
            (EquipmentGain, [var model, var level, var rarity]) =>
                Model(model, world) ?? Number(level, 1) ?? Number(rarity, 0, (int)EquipmentRarity.超神),
            (LearnSkill, [var name]) =>
                Unless(Registry.skillSettings.Exists(skill => skill.SkillName == name), $"no skill '{name}'"),
            (GameConstChange, [var name, var change]) =>
                Unless(GameManager.CanChangeGameConstValue(name + "Addition"), $"no real-valued constant '{name}'")
                ?? Unless(Numbers.TryRead(change, out double _), $"'{change}' is not a number"),

            (RelationshipChange, [var name, var change]) => Person(name, world) ?? Number(change),
            (KnowCharacter or RelationshipUpgrade or RelationshipGreatUpgrade or RelationshipOver, [var name]) =>
                Person(name, world),
            (BecomePartner or ParnerSkillLevelUp, [var name]) => Person(name, world)
                ?? Unless(Content.Characters.Any(person => person.CharacterName == name && person.CanBePartner),
                $"{name} is no partner"),

            (NewMapAreaUnlock, [var area]) =>
                Unless(Content.WorldOfArea(area) == world, $"no area '{area}' in the world of the {world}"),
            (NewMapObjectUnlock or MapObjectDisappear, [var area, var name]) => Unless(
                Content.Objects.Exists(entry => (entry.World, entry.Area, entry.Object.ObjectName) == (world, area, name)),
                $"no such object in the world of the {world}"),
            (AdventureAreaFind, [var name]) => Unless(Content.Mazes.Exists(maze => maze.Name == name), $"no maze '{name}'"),
            (EvilCrystalEventShow, [var name]) => Unless(role == StoryRole.Crises, "only a crisis marks a battle")
                ?? Unless(Content.MapBattles.Exists(battle => battle.Name == name), $"no map battle '{name}'"),
            (DiplayEndEvent, [nameof(DisplayEndEventType.TimeFlow)]) =>
                Unless(role != StoryRole.Crises, "a crisis must not pass the turn"),
            (DiplayEndEvent, [var name]) => Member<DisplayEndEventType>(name),

            (UnlockNormalMapArea or ShowEvilCrystal, [""]) or (RelationshipMiss or UnlockSkillSerise, _) => null,
            (RandomItemGain or RandomItemLose or ItemLose or MapBattleEventShow or PrepareFinalBattle, _) =>
                "this kind does nothing",
            _ => "the argument does not fit the kind",
        };

    /// <summary>
    /// Both parts must exist in the information story of this world; a key known only in another
    /// world counts as missing.
    /// </summary>
    private string? State(string key, string state, WorldLine world) => Content.TurningPoint(world, key) is { } point
        ? Unless(point.TurningPointStatList.Contains(state), $"'{key}' has no state '{state}'")
        : $"no turning point '{key}' in the world of the {world}";

    /// <summary>
    /// A character of the right name in another world does not count, because the profession in
    /// belongWorld must map to the world of the line.
    /// </summary>
    private string? Person(string name, WorldLine world) => Unless(
        Content.Characters.Any(person => person.CharacterName == name && ContentSet.WorldOf(person.belongWorld) == world),
        $"no character '{name}' in the world of the {world}");
}
