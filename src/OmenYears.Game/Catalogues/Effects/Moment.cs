namespace OmenYears.Game.Catalogues.Effects;

/// <summary>Something that an effect does.</summary>
public delegate void Deed(Moment moment);

/// <summary>Whether an effect acts.</summary>
public delegate bool Criterion(Moment moment);

/// <summary>The creatures that an effect acts on.</summary>
public delegate IEnumerable<Creature> Target(Moment moment);

/// <summary>A number that is read when the effect acts.</summary>
public delegate double Amount(Moment moment);

/// <summary>What a trigger knows when it fires, seen from the creature that bears it.</summary>
public readonly struct Moment(string key, Creature self, Creature? other = null, AttackData? hit = null)
{
    /// <summary>The name under which the effect was attached; the hooks and buffs that it hands on take it too.</summary>
    public string Key => key;

    public Creature Self => self;

    /// <summary>The other creature of the hit, the one that has just fallen, or the one just summoned.</summary>
    public Creature Other => other ?? throw new InvalidOperationException($"{self}'s effect {key} has no other creature.");

    /// <summary>Its damage is yet to be dealt, so what is changed here counts.</summary>
    public AttackData Hit => hit ?? throw new InvalidOperationException($"{self}'s effect {key} has no hit.");

    public Hero Hero => GameManager.Instance.hero;

    public BattleCommander Battle => BattleCommander.Instance;

    /// <summary>How many others of its side are alive.</summary>
    public int TeammateCount => Battle.GetCreatureTeamMate(self).Count;
}
