namespace OmenYears.Game.Combat.Creatures;

/// <summary>
/// A combatant: base values, health, an attack gauge, buffs and hooks. Skills, talents, artifacts and stunts act on a
/// fight only by changing these. The battle reads the <c>battle…</c> properties, never the base values.
/// </summary>
public partial class Creature
{
    public string CreatureID = "";
    public string creatureName = "";
    public CreatureSpecies creatureSpecies;

    /// <summary>Set by the battle's death check; health at or below 0 is not yet death.</summary>
    public bool isDead;

    /// <summary>A monster's level. The hero's is in <see cref="HeroLevel"/>.</summary>
    public int Level;

    public double attack;
    public double defence;
    public double critical;
    public double blockingRate;
    public double criticalDegree;
    public double health;
    public double dodge;
    public double accuracy;

    /// <summary>The share of damage dealt that is regained as health.</summary>
    public double hemophagia;

    /// <summary>Health regained at each regeneration tick.</summary>
    public double healthRecover;

    public double healthRecoverRate;
    public double summonValue;
    public double toxin;

    /// <summary>The chance of a first combo hit.</summary>
    public double batterRate;

    /// <summary>The most combo hits on one victim in one attack.</summary>
    public int batterTime;

    /// <summary>The chance lost with each combo hit.</summary>
    public double batterRateDecrease;

    /// <summary>The factor by which each combo hit is weaker than the one before.</summary>
    public double batterDamageChange;

    public double damageReflect;
    public double splashDamage;

    /// <summary>Gauge filled per second of battle time.</summary>
    public double attackSpeed;

    public double counterAttackerRate;

    /// <summary>Taunts: <see cref="SelectVictim"/> prefers such creatures.</summary>
    public bool Ridicule;

    public int AttackEnemyNum;
    public SelectAttackTargetMethor SeletAttackMethor;

    /// <summary>The attack gauge; the creature attacks once it exceeds 1.</summary>
    public double SpeedCount;

    public Stack<SelectTeamMemberMethor> selectTeamMemberMethordStack = new();

    /// <summary>Seconds since the last regeneration tick.</summary>
    public float timer;

    /// <summary>Seconds between regeneration ticks.</summary>
    public float time = 2;

    public bool NotSummon;

    public Creature() => InitBattleEvent();

    public Creature(
        string name, CreatureSpecies species, double attack, double defence, double accuracy, double critical,
        double splashDamage, double criticalDegree, double health, double dodge, double damageReflect, double attackSpeed,
        double counterAttackRate)
        : this()
    {
        (creatureName, creatureSpecies, maxHealth, this.health) = (name, species, health, health);
        (this.attack, this.defence, this.accuracy, this.dodge) = (attack, defence, accuracy, dodge);
        (this.critical, this.criticalDegree, this.splashDamage) = (critical, criticalDegree, splashDamage);
        (this.damageReflect, this.attackSpeed, counterAttackerRate) = (damageReflect, attackSpeed, counterAttackRate);
    }

    /// <summary>The base maximum; <see cref="GetMaxHealth"/> is the one in force.</summary>
    public double maxHealth { get; set; }

    public CreatureBuffManager buffManager { get; set; } = new();

    public void SetMaxHealth(double value) => maxHealth = value;

    public double CaculateCurrentHealthRate() => health / GetMaxHealth;

    public bool IsDead() => isDead;

    /// <summary>For the battle's death check only: the hero's answer may spend a death escape.</summary>
    public virtual bool ReadyToDie() => health <= 0;

    public void InitCreature() => (timer, SpeedCount) = (0, 0);

    public void GetDamage(double damage, bool isCritical) => health = Math.Max(0, health - damage);

    /// <summary>Has no floor, and a negative loss heals past the maximum.</summary>
    public void LoseHealth(double damage) => health -= damage;

    public void LoseHealthByRate(double share) => health = Math.Max(0, health - GetMaxHealth * share);

    /// <summary>Heals regardless of the healing rate.</summary>
    public void TrueRecover(double amount)
    {
        health += amount;
        health = Math.Min(health, GetMaxHealth);
    }

    /// <summary>Heals at the healing rate, and returns that amount even where the maximum cut it short.</summary>
    public double Recover(double amount)
    {
        var healed = battleHealthRecoverRate * amount;
        TrueRecover(healed);
        return healed;
    }

    /// <summary>As <see cref="Recover"/>, but answers with the health that it added, for a text that tells the player.</summary>
    public double RecoverAndCount(double amount)
    {
        var before = health;
        Recover(amount);
        return Math.Max(0, health - before);
    }

    /// <summary>As <see cref="Recover"/>, for a share of the maximum; it never takes health below 0.</summary>
    public double RecoverByRate(double share)
    {
        var healed = Recover(GetMaxHealth * share);
        health = Math.Max(0, health);
        return healed;
    }

    /// <summary>Fills a share of the attack gauge.</summary>
    public void AttackSpeedRecover(double share) => SpeedCount += share;

    public override string ToString() => creatureName;
}
