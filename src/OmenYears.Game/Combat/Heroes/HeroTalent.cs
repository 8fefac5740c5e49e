namespace OmenYears.Game.Combat.Heroes;

/// <summary>An Event effect adds hooks or buffs and runs again after loading; a Value effect changes saved values once.</summary>
public enum EffectType { Event, Value }

public enum WorldDifficulty { Normal, Crue }

/// <summary>A gift chosen before birth. The hero keeps its talents by name.</summary>
public sealed class HeroTalent
{
    public string HeroTalentName = "";
    public string HeroTalentDiscript = "";
    public EquipmentRarity rarity;
    public EffectType effectType;
    public List<HeroProfession> heroProfessions = [];
    public WorldDifficulty difficulty;

    /// <summary>The cruel level to which a talent of the cruel world belongs.</summary>
    public int CureLevel;

    public KxFramworkEvent? HeroTalentEffect;

    /// <summary>The monsters that its effects may bring into a battle by name, as the catalogue's words recorded them.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyList<string> Summons { get; internal set; } = [];

    /// <summary>Builds one talent.</summary>
    public sealed class Builder
    {
        private readonly HeroTalent talent = new();

        public Builder SetHeroTalentBaseInfo(
            HeroProfession heroProfession, string heroTalentName, string HeroTalentDiscript, EffectType effectType,
            EquipmentRarity rarity, WorldDifficulty worldDifficulty = WorldDifficulty.Normal, int cruelLevel = 0) =>
            SetHeroTalentBaseInfo(
                [heroProfession], heroTalentName, HeroTalentDiscript, effectType, rarity, worldDifficulty, cruelLevel);

        public Builder SetHeroTalentBaseInfo(
            IEnumerable<HeroProfession> heroProfessions, string heroTalentName, string HeroTalentDiscript, EffectType effectType,
            EquipmentRarity rarity, WorldDifficulty worldDifficulty = WorldDifficulty.Normal, int cruelLevel = 0)
        {
            talent.heroProfessions = [.. heroProfessions];
            (talent.HeroTalentName, talent.HeroTalentDiscript) = (heroTalentName, HeroTalentDiscript);
            (talent.effectType, talent.rarity) = (effectType, rarity);
            (talent.difficulty, talent.CureLevel) = (worldDifficulty, cruelLevel);
            return this;
        }

        public Builder AddHeroTalentEvent(KxFramworkEvent effectEvent)
        {
            talent.HeroTalentEffect = effectEvent;
            return this;
        }

        public HeroTalent Build() => talent;
    }
}
