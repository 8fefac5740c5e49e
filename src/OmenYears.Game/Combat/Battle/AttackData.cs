namespace OmenYears.Game.Combat.Battle;

/// <summary>A normal attack, a counterattack, a counterattack after a block, or a combo hit.</summary>
public enum AttactType { 普通攻击, 反击, 格挡反击, 连击 }

/// <summary>One hit. The after-attack hooks see it before the damage is dealt, and what they change counts.</summary>
public sealed class AttackData(
    Creature attacker, Creature victim, double damage = 0, bool isHit = false, bool isCritical = false, bool isBlock = false,
    bool ifCounterattack = false)
{
    public Creature attacker = attacker;
    public Creature victim = victim;

    /// <summary>Computed even when the hit misses.</summary>
    public double Damage = damage;

    /// <summary>What each of the victim's team mates took; set when the damage is dealt.</summary>
    public double SpreadDamage;

    /// <summary>The health that the attacker's lifesteal added; set when the damage is dealt.</summary>
    public double LifeStolen;

    public bool IsHit = isHit;
    public bool IsCritical = isCritical;

    /// <summary>Whether the victim will strike back.</summary>
    public bool IfCounterattack = ifCounterattack;

    public bool IsBlock = isBlock;

    /// <summary>A critical hit beyond the ordinary; only hooks set it.</summary>
    public bool IsMutiplyCritical;

    /// <summary>1, 2, … for combo hits; 0 for the main hit, which comes last.</summary>
    public int batterTime;

    public AttactType attactType;

    /// <summary>A blank record, whose maker fills in the two creatures.</summary>
    public AttackData() : this(null!, null!) { }
}
