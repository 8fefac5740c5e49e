namespace OmenYears.Game.Catalogues.Skills;

/// <summary>A skill that can be learned: who may learn it, and for each level a text and what it does to the hero.</summary>
public sealed class SkillSetting
{
    public string SkillName = "";
    public HeroProfession heroProfession;
    public int MaxLevel;

    /// <summary>Whether it is ever offered; a story can teach it either way.</summary>
    public bool CanLearn;

    public bool HasPreSkill;

    /// <summary>It is offered only once this one is known.</summary>
    public string PreSkillName = "";

    public bool hasNegativeSkill;

    /// <summary>It is not offered while this one is known.</summary>
    public string NegativeSkillName = "";

    /// <summary>The level of an Event skill takes the place of the one before; the levels of a Value skill add up.</summary>
    public EffectType effectType;

    public List<(int Level, string Text, KxFramworkEvent Effect)> SkillLevelTuple = [];

    /// <summary>Takes away what the present level attached, before the next one is attached.</summary>
    public KxFramworkEvent? RemoveEffectEvent;

    /// <summary>The monsters that its effects may bring into a battle by name, as the catalogue's words recorded them.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyList<string> Summons { get; internal set; } = [];

    public void DoSkillEffect(int level)
    {
        if (SkillLevelTuple.Find(entry => entry.Level == level).Effect is { } effect) effect();
        else Log.Warning($"技能{SkillName}缺少等级{level}");
    }

    public string GetSkillEffectStr(int level) => SkillLevelTuple.Find(entry => entry.Level == level).Text ?? "";

    /// <summary>Builds one setting; <see cref="SetSkillSettingBaseInfo"/> comes first.</summary>
    public sealed class Builder
    {
        private SkillSetting getSkillSetting => field ??= new();

        public Builder SetSkillSettingBaseInfo(
            string skillName, HeroProfession profession, int maxLevel, EffectType effectType) =>
            Step(skill =>
            {
                (skill.SkillName, skill.heroProfession) = (skillName, profession);
                (skill.MaxLevel, skill.effectType, skill.SkillLevelTuple) = (maxLevel, effectType, []);
                (skill.HasPreSkill, skill.hasNegativeSkill, skill.CanLearn) = (false, false, true);
            });

        public Builder SetCantLearn() => Step(skill => skill.CanLearn = false);

        public Builder AddPreSkill(string skillName) =>
            Step(skill => (skill.HasPreSkill, skill.PreSkillName) = (true, skillName));

        public Builder AddNegativeSkill(string skillName) =>
            Step(skill => (skill.hasNegativeSkill, skill.NegativeSkillName) = (true, skillName));

        public Builder AddSkillLevelEffect(int level, string effectStr, KxFramworkEvent effectEvent) =>
            Step(skill => skill.SkillLevelTuple.Add((level, effectStr, effectEvent)));

        public Builder SetRemoveEffectEvent(KxFramworkEvent effectEvent) => Step(skill => skill.RemoveEffectEvent = effectEvent);

        public SkillSetting Build() => getSkillSetting;

        private Builder Step(Action<SkillSetting> change)
        {
            change(getSkillSetting);
            return this;
        }
    }
}
