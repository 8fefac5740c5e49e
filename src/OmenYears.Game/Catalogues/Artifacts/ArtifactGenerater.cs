using OmenYears.Game.Catalogues.Artifacts.Families;

namespace OmenYears.Game.Catalogues.Artifacts;

/// <summary>Every artifact, in the order in which a draw meets them. Saves and content know them by name.</summary>
public sealed class ArtifactGenerater
{
    public readonly List<Artifact> artifacts =
    [
        .. FarmerTrophies.Entries(),
        .. WarriorArtifacts.Entries(),
        .. HunterArtifacts.Entries(),
        .. HunterTrophies.Entries(),
        .. NobleTrophies.Entries(),
        .. AssassinArtifacts.Entries(),
    ];
}
