namespace OmenYears.Game.Catalogues.Artifacts;

/// <summary>A relic whose effect is code: it changes the hero's saved values once, or gives the hero hooks and buffs.</summary>
public sealed class Artifact : Relic
{
    /// <summary>Acts on the hero of the current life.</summary>
    public KxFramworkEvent? ArtifactEffect;

    public EffectType effectType;

    /// <summary>The monsters that its effects may bring into a battle by name, as the catalogue's words recorded them.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyList<string> Summons { get; internal set; } = [];

    /// <summary>Builds one artifact.</summary>
    public sealed class Builder
    {
        private readonly Artifact artifact = new();

        public Builder SetArtifactBaseInfo(string ArtifactName, AcquisitionMethod acquisitionMethod, EffectType effectType)
        {
            (artifact.RelicName, artifact.acquisitionMethod, artifact.effectType) = (ArtifactName, acquisitionMethod, effectType);
            (artifact.relicType, artifact.Rarity) = (RelicType.神器, EquipmentRarity.神话);
            (artifact.acqisitionLimit, artifact.AvaliableHeroProfession) = (AcqisitionLimit.Once, []);
            return this;
        }

        public Builder SetArtifactDiscript(string discript)
        {
            artifact.RelicDiscript = discript;
            return this;
        }

        public Builder SetArtifactEffectText(string effectText)
        {
            artifact.RelicEffect = effectText;
            return this;
        }

        public Builder AddAvaliableHeroProfession(HeroProfession heroProfession)
        {
            artifact.AvaliableHeroProfession.Add(heroProfession);
            return this;
        }

        public Builder AddArtifactEffectEvent(KxFramworkEvent effectEvent)
        {
            artifact.ArtifactEffect = effectEvent;
            return this;
        }

        public Artifact Build() => artifact;
    }
}
