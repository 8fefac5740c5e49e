namespace OmenYears.Game.Catalogues.Effects;

/// <summary>Values that an effect sets on its bearer. They stay when the effect is taken away.</summary>
public sealed record FixedValues(Action<Creature> Set) : BattleEffect
{
    public override void AttachTo(Creature bearer, string entryName) => Set(bearer);

    public override void DetachFrom(Creature bearer, string entryName) { }
}
