namespace OmenYears.Game.Catalogues.Effects;

// Deeds that change health directly: no dodge, block or defence counts. A label is the word before the floating number.
public static partial class Vocabulary
{
    public static Deed Hurt(Target who, Amount amount, string label = "") => Each(who, amount, (creature, loss) =>
    {
        creature.LoseHealth(loss);
        creature.ShowText($"{label}-{loss.Fixed(1)}", TextColor.红);
    });

    /// <summary>As <see cref="Hurt"/>, but shown like the damage of a blow.</summary>
    public static Deed Strike(Target who, Amount amount, string sign = "-") => Each(who, amount, (creature, loss) =>
    {
        creature.LoseHealth(loss);
        creature.View?.GenerateDamageImage(sign + loss.Fixed(1), false);
    });

    public static Deed Explode(Target who, Amount amount) => All(Show(Self, "自爆！", TextColor.红), Hurt(who, amount));

    /// <summary>
    /// Heals at the creature's healing rate, and shows the health that it added: what the rate made of the amount, as far
    /// as the maximum left room for it, and nothing at full health.
    /// </summary>
    public static Deed Heal(Target who, Amount amount, string label = "") =>
        Each(who, amount, (creature, health) => creature.ShowGain(creature.RecoverAndCount(health), label));

    /// <inheritdoc cref="Heal(Target, Amount, string)"/>
    public static Deed Heal(Target who, double amount, string label = "") => Heal(who, _ => amount, label);

    /// <summary>As <see cref="Heal(Target, Amount, string)"/>, by a share of each creature's maximum.</summary>
    public static Deed HealShare(Target who, double share, string label = "") =>
        Each(who, creature => creature.ShowGain(creature.RecoverByRateAndCount(share), label));

    /// <summary>Brings the dying bearer back with a share of its maximum, however far below 0 the blow took it.</summary>
    public static Deed Revive(double share) => m =>
    {
        m.Self.health = Math.Max(0, m.Self.health);
        m.Self.RecoverByRate(share);
    };
}
