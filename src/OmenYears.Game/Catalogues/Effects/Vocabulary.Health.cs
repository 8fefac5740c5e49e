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

    /// <summary>Heals at the creature's healing rate, and shows what that came to.</summary>
    public static Deed Heal(Target who, Amount amount, string label = "") =>
        Each(who, amount, (creature, health) => ShowGain(creature, label, creature.Recover(health)));

    /// <summary>As <see cref="Heal"/>, but it shows the amount as written, whatever the healing rate makes of it.</summary>
    public static Deed HealFixed(Target who, double amount, string label = "") => Each(who, creature =>
    {
        creature.Recover(amount);
        ShowGain(creature, label, amount);
    });

    /// <summary>As <see cref="Heal"/>, by a share of each creature's maximum.</summary>
    public static Deed HealShare(Target who, double share, string label = "") =>
        Each(who, creature => ShowGain(creature, label, creature.RecoverByRate(share)));

    /// <summary>Brings the dying bearer back with a share of its maximum, however far below 0 the blow took it.</summary>
    public static Deed Revive(double share) => m =>
    {
        m.Self.health = Math.Max(0, m.Self.health);
        m.Self.RecoverByRate(share);
    };

    private static void ShowGain(Creature creature, string label, double health) =>
        creature.ShowText($"{label}+{health.Fixed(1)}", TextColor.绿);
}
