namespace OmenYears.Game.Catalogues.Artifacts;

// SEAM(monsters)
public sealed class ArtifactGenerater
{
    public List<Artifact> artifacts = [];
}
