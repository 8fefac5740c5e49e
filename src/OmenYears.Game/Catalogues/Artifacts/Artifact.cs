namespace OmenYears.Game.Catalogues.Artifacts;

// SEAM(monsters)
public sealed class Artifact : Relic
{
    public EffectType effectType;
    public KxFramworkEvent? ArtifactEffect;
}
