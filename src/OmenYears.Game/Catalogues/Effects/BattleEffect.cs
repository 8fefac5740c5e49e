namespace OmenYears.Game.Catalogues.Effects;

/// <summary>
/// A stunt, or a part of an artifact, skill or talent. It keeps no state, so one effect serves any number of bearers.
/// </summary>
public abstract record BattleEffect
{
    /// <summary>Attaches it under the name of the entry that it belongs to.</summary>
    public abstract void AttachTo(Creature bearer, string entryName);

    /// <summary>Takes away what <see cref="AttachTo"/> attached.</summary>
    public abstract void DetachFrom(Creature bearer, string entryName);

    /// <summary>The monsters that it may bring into a battle by name.</summary>
    public virtual IEnumerable<string> Summons => [];
}
