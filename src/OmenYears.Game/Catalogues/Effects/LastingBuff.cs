namespace OmenYears.Game.Catalogues.Effects;

/// <summary>A buff that its bearer keeps from battle to battle.</summary>
public sealed record LastingBuff(CustomBuff Recipe) : BattleEffect
{
    public override void AttachTo(Creature bearer, string entryName) =>
        bearer.AddCustomBuff(Recipe.Build(new(entryName, bearer), BuffDuration.AllTime), 1);

    public override void DetachFrom(Creature bearer, string entryName) =>
        bearer.buffManager.RemoveBuff(Recipe.NameUnder(entryName));
}
