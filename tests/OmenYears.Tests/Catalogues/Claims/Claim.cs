namespace OmenYears.Tests.Catalogues.Claims;

/// <summary>A statement of an entry's text that can be measured: a number and what it is a number of.</summary>
public abstract record Claim(string Said);

/// <summary>A value of the bearer: a flat amount, or a percentage of it, or of a rate that is itself a fraction.</summary>
public sealed record PropertyClaim(string Said, Property Property, double Amount, bool Percent, bool Proportional) : Claim(Said)
{
    /// <summary>Said of the bearer's foes.</summary>
    public bool OfFoes { get; init; }

    /// <summary>The amount is for each so many of something that the hero has, up to a cap.</summary>
    public PerCount? Per { get; init; }
}

/// <param name="Source">An attribute, "金币" or "技能".</param>
/// <param name="Cap">The most that the amount comes to, in the amount's own unit.</param>
public sealed record PerCount(string Source, int Unit, double? Cap);

/// <summary>The chance that gates every other claim of the entry.</summary>
public sealed record ChanceClaim(string Said, double Chance) : Claim(Said);

/// <summary>Layers that a side has once the battle has begun.</summary>
public sealed record StartLayersClaim(string Said, bool OnFoes, BuffName Buff, int Layers) : Claim(Said);

/// <summary>Creatures called to the bearer's side as the battle begins.</summary>
public sealed record StartSummonClaim(string Said, int Count) : Claim(Said);

/// <summary>What a hit of a kind leaves: layers on the bearer or its foe, or a share of the bearer's gauge.</summary>
public sealed record ReactionClaim(string Said, Reaction When, bool OnFoe, BuffName? Buff, double Amount) : Claim(Said)
{
    /// <summary>Health that the bearer regains, rather than layers or gauge.</summary>
    public bool Heals { get; init; }
}

/// <summary>Something that happens every so many seconds, with what one firing brings.</summary>
public sealed record TimerClaim(string Said, double Seconds, int? Summons, (bool OnFoe, BuffName Buff, int Layers)? Layers,
    double? HealthShare, bool OfCurrent) : Claim(Said)
{
    /// <summary>What a firing changes, so that nothing else that goes on in the fight is taken for one.</summary>
    public Watch Watch { get; init; }
}

public enum Watch { All, Count, Layers, Health }

/// <summary>How many creatures an attack of the bearer strikes; with <paramref name="More"/>, how many more than one.</summary>
public sealed record TargetsClaim(string Said, int Count, bool More) : Claim(Said);

/// <summary>A share more damage for each layer of a buff on the bearer or on its foe.</summary>
public sealed record LayerDamageClaim(string Said, bool OnFoe, BuffName Buff, double Share) : Claim(Said);

/// <summary>A share more damage for a hit of a kind.</summary>
public sealed record HitDamageClaim(string Said, AttactType Kind, double Share) : Claim(Said);

/// <summary>
/// Damage or healing of a share of one of the bearer's values, on a kind of hit: to the foe when it is the bearer's attack
/// or the foe's, to the bearer's own health when it heals.
/// </summary>
public sealed record ShareOfValueClaim(string Said, Reaction When, Property Of, double Share, bool Heals) : Claim(Said);

/// <summary>The share of a blow's damage that the bearer is spared.</summary>
public sealed record DamageTakenClaim(string Said, double Share) : Claim(Said);

/// <summary>A blow below so much damage is halved; one of that much or more is not.</summary>
public sealed record HalvedBelowClaim(string Said, double Limit) : Claim(Said);

/// <summary>A flat damage dealt to whoever strikes the bearer.</summary>
public sealed record ReflectClaim(string Said, double Damage) : Claim(Said);

public enum Reaction { Hit, Ordinary, Combo, Critical, Attacked, Dodged, Blocked, Kill }

public enum Unit { Quantity, Rate, Count }

/// <summary>A value as the texts name it, and how it is read from a creature.</summary>
/// <param name="Key">The value itself, whatever the text calls it.</param>
public sealed record Property(
    string Name, string Key, Unit Unit, Func<Creature, double> Read, Func<Creature, double>? ReadFlat = null)
{
    public double Flat(Creature creature) => (ReadFlat ?? Read)(creature);
}
