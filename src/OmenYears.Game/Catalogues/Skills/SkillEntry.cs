namespace OmenYears.Game.Catalogues.Skills;

/// <summary>A skill as the catalogue writes it: who may learn it, a text for each level, and last what a level does.</summary>
internal sealed record SkillEntry(string Name, HeroProfession Profession, bool IsOffered)
{
    private string? prerequisite, rival;
    private string[] texts = [];

    private static Hero Hero => GameManager.Instance.hero;

    public static SkillEntry Offered(string name, HeroProfession profession) => new(name, profession, IsOffered: true);

    /// <summary>The root of a tree, which only a story teaches.</summary>
    public static SkillEntry Root(string name, HeroProfession profession) => new(name, profession, IsOffered: false);

    public SkillEntry After(string skill) => this with { prerequisite = skill };

    public SkillEntry Unless(string skill) => this with { rival = skill };

    /// <summary>The skill has as many levels as texts.</summary>
    public SkillEntry Describes(params string[] levels) => this with { texts = levels };

    /// <summary>Three levels whose texts differ only in the figure at {0}.</summary>
    public SkillEntry Describes(string pattern, double first, double second, double third) =>
        Describes([.. new[] { first, second, third }.Select(figure => pattern.Replace("{0}", figure.Shortest()))]);

    /// <summary>The whole effect of a level. Hooks and buffs are not saved, so it is attached again after every load.</summary>
    public SkillSetting InBattle(Func<SkillLevel, BattleEffect[]> effects)
    {
        var skill = Build(
            EffectType.Event,
            learn: level => Array.ForEach(effects(level), effect => effect.AttachTo(Hero, Name)),
            unlearn: level => Array.ForEach(effects(level), effect => effect.DetachFrom(Hero, Name)));
        skill.Summons = [.. Enumerable.Range(1, texts.Length).SelectMany(level => effects(new(level)))
            .SelectMany(effect => effect.Summons).Distinct()];
        return skill;
    }

    /// <inheritdoc cref="InBattle(Func{SkillLevel, BattleEffect[]})"/>
    /// <param name="mastered">What the last level brings besides.</param>
    public SkillSetting InBattle(Func<SkillLevel, BattleEffect> effect, BattleEffect? mastered = null) =>
        InBattle(level => mastered != null && level.Number == texts.Length ? [effect(level), mastered] : [effect(level)]);

    /// <summary>The step that a level adds to those before it. It runs only once, so it must change a saved value.</summary>
    public SkillSetting Adds(Func<SkillLevel, Action<Hero>> step) =>
        Build(EffectType.Value, learn: level => step(level)(Hero), unlearn: _ => { });

    /// <summary>A way to open a maze fight; <see cref="SneakAttack"/> reads its level from a counter.</summary>
    public SkillSetting AsSneakAttack() => Adds(_ => _ => EventManager.Instance.AddMapEventStatCount("学会了" + Name, 1));

    private SkillSetting Build(EffectType type, Action<SkillLevel> learn, Action<SkillLevel> unlearn)
    {
        var builder = new SkillSetting.Builder().SetSkillSettingBaseInfo(Name, Profession, texts.Length, type);
        foreach (var level in Enumerable.Range(1, texts.Length))
        {
            builder.AddSkillLevelEffect(level, texts[level - 1], () => learn(new(level)));
        }
        builder.SetRemoveEffectEvent(() => unlearn(new(Hero.GetSkillByName(Name)?.currentLevel ?? 1)));
        if (prerequisite != null) builder.AddPreSkill(prerequisite);
        if (rival != null) builder.AddNegativeSkill(rival);
        if (!IsOffered) builder.SetCantLearn();
        return builder.Build();
    }
}
