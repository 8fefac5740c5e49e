namespace OmenYears.Game.Catalogues.Effects;

/// <summary>
/// The words in which monsters, artifacts, skills and talents are written. An effect is a trigger with its deeds, then its
/// criteria: <c>OnAttack(Give(Foe, 中毒, 2)).If(Lands, Chance(0.3))</c>. Where no word fits, a lambda of the
/// <see cref="Moment"/> is a deed, a criterion, a target or an amount.
/// </summary>
public static partial class Vocabulary
{
    /// <summary>Never for a creature that is summoned into a battle.</summary>
    public static Trigger AtBattleStart(params Deed[] deeds) => new(Occasion.BattleStart, deeds);

    /// <summary>In battle time; the first time is one interval after the start.</summary>
    public static Trigger Every(float seconds, params Deed[] deeds) => new(Occasion.Timer, deeds, seconds);

    /// <summary>Every hit that the bearer deals: combo hits, counterattacks and misses too.</summary>
    public static Trigger OnAttack(params Deed[] deeds) => new(Occasion.Attack, deeds);

    /// <summary>Every hit aimed at the bearer, misses too, after the attacker's own effects.</summary>
    public static Trigger OnAttacked(params Deed[] deeds) => new(Occasion.Attacked, deeds);

    public static Trigger OnKill(params Deed[] deeds) => new(Occasion.Kill, deeds);

    /// <summary>The bearer is about to die, and lives on if a deed leaves it with health.</summary>
    public static Trigger OnDeath(params Deed[] deeds) => new(Occasion.OwnDeath, deeds);

    /// <summary>A creature of either side has died; see <see cref="Fallen"/>.</summary>
    public static Trigger OnAnyDeath(params Deed[] deeds) => new(Occasion.AnyDeath, deeds);

    /// <summary>The hero has made a <see cref="SummonBound"/>; see <see cref="Summoned"/>.</summary>
    public static Trigger OnSummon(params Deed[] deeds) => new(Occasion.Summon, deeds);

    /// <summary>Each creature that the hero summons bears the effect.</summary>
    public static Trigger SummonsBear(BattleEffect effect) =>
        OnSummon(Naming(effect.Summons, m => effect.AttachTo(m.Other, m.Key)));

    public static LastingBuff Lasting(CustomBuff buff) => new(buff);

    /// <summary>Sets values of the bearer outright. It is done again after every load, so it must never add.</summary>
    public static FixedValues Fixes(Action<Creature> set) => new(set);

    /// <summary>A custom buff, to give for one battle or to make <see cref="Lasting"/>.</summary>
    public static CustomBuff Bonus(BuffFixEffectName change, double value) => new CustomBuff().And(change, value);

    /// <inheritdoc cref="Bonus(BuffFixEffectName, double)"/>
    public static CustomBuff Bonus(BuffFixEffectName change, Amount value) => new CustomBuff().And(change, value);

    /// <summary>A buff that changes nothing: it remembers that something has happened in this battle.</summary>
    public static CustomBuff Marker(string name) => new CustomBuff().Named(name);
}
