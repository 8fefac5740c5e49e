namespace OmenYears.Game.Catalogues.Effects;

// Deeds that change the hit in hand, or answer it.
public static partial class Vocabulary
{
    public static readonly Deed Miss = m => m.Hit.IsHit = false;

    public static readonly Deed SureHit = m => m.Hit.IsHit = true;

    /// <summary>The victim strikes back once the attack is over.</summary>
    public static readonly Deed StrikeBack = m => m.Hit.IfCounterattack = true;

    public static Deed ScaleDamage(double factor) => m => m.Hit.Damage *= factor;

    public static Deed ScaleDamage(Amount factor) => m => m.Hit.Damage *= factor(m);

    public static Deed AddDamage(Amount extra) => m => m.Hit.Damage += extra(m);

    public static Deed SetDamage(double damage) => m => m.Hit.Damage = damage;

    public static Deed SetDamage(Amount damage) => m => m.Hit.Damage = damage(m);

    /// <summary>Of the damage above a share of the victim's maximum health, only the part kept counts.</summary>
    public static Deed SoftenDamage(double above, double kept) => m =>
    {
        var threshold = above * m.Hit.victim.GetMaxHealth;
        if (m.Hit.Damage > threshold) m.Hit.Damage = threshold + (m.Hit.Damage - threshold) * kept;
    };

    public static Amount OfDamage(double share) => m => m.Hit.Damage * share;

    /// <summary>Hurts the foe, unless it is a ghost.</summary>
    public static Deed Reflect(Amount amount, string label) => Hurt(Foe.ExceptGhosts(), amount, label);

    /// <summary>Ghosts shrug off blows but have only a handful of health, so direct damage spares them.</summary>
    public static Target ExceptGhosts(this Target group) =>
        group.Where(creature => creature.creatureName is not ("大幽灵" or "王室怨灵"));
}
