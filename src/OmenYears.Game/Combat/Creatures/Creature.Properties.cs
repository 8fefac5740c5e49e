/*
 * Derives the values that a fight reads from a creature's base fields and its current buffs. Each
 * battle property takes a base field, adds the total of one buff effect, multiplies by the total
 * of another, or does only one of the two. Addend and Factor fetch those totals through BuffTotal.
 * GetCreatureBattleProperty reads a value in force by its enum member, while
 * CreatureBattlePropertyChange alters the base beneath it, so buffs act on the change too.
 */
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;

namespace OmenYears.Game.Combat.Creatures;

// Nothing here is cached: a change of layers, health or equipment shows at the next read.
public partial class Creature
{
    private const string NoSuchProperty = "没有这种属性！";

    public virtual double battleAttack => (attack + Addend(攻击力加数变化)) * Factor(攻击力乘数变化);
    public virtual double battleDefence => (defence + Addend(防御力加数变化)) * Factor(防御力乘数变化);
    public virtual double battleCritical => critical + Addend(暴击率加数变化);
    public virtual double battleBlockingRate => blockingRate + Addend(格挡概率加数变化);
    /// <summary>
    /// The base is held as an excess over 2: a criticalDegree of 0.5 with addend 0.3 and factor 1.5
    /// gives (0.5 + 2 + 0.3) * 1.5 = 4.2.
    /// </summary>
    public virtual double battleCriticalDegree => (criticalDegree + 2 + Addend(暴击伤害加数变化)) * Factor(暴击伤害乘数变化);
    /// <summary>
    /// A falling factor does not touch health, which can stand above this maximum until the next
    /// TrueRecover cuts it down.
    /// </summary>
    public virtual double GetMaxHealth => maxHealth * Factor(最大生命乘数变化);
    public virtual double battleDodge => (dodge + Addend(闪避值加数变化)) * Factor(闪避率乘数变化);
    public virtual double battleAccuracy => accuracy + Addend(命中值加数变化);
    public virtual double battleHemophagia => hemophagia + Addend(吸血值加数变化);
    public virtual double battleHealthRecover => healthRecover + Addend(每秒生命回复);

    /// <summary>
    /// The 1 makes a base of 0 heal in full. With a base of 0.2, addend 0 and factor 1, Recover(10)
    /// heals 12; TrueRecover, and so the regeneration tick, ignores this rate.
    /// </summary>
    public virtual double battleHealthRecoverRate =>
        (healthRecoverRate + 1 + Addend(生命回复率加数变化)) * Factor(生命回复率乘数变化);

    public virtual double battleSummonValue => summonValue + 1 + Addend(召唤加数变化);
    public virtual double battleToxin => toxin + 1 + Addend(毒素加数变化);
    public virtual double battleBatterRate => (batterRate + Addend(连击率加数变化)) * Factor(连击率乘数变化);
    public virtual double battleSplashDamage => splashDamage + Addend(溅射伤害加数变化);
    public virtual double battleAttackSpeed => attackSpeed * Factor(攻击速度乘数变化);
    public virtual double battleCounterAttackerRate => counterAttackerRate + Addend(反击概率加数变化);

    /// <summary>The value in force; for 生命, the current health.</summary>
    public double GetCreatureBattleProperty(CreatureBattleProperty property)
    {
        return property switch
        {
            攻击 => battleAttack,
            防御 => battleDefence,
            暴击 => battleCritical,
            格挡 => battleBlockingRate,
            暴伤 => battleCriticalDegree,
            生命 => health,
            闪避 => battleDodge,
            吸血 => battleHemophagia,
            攻速 => battleAttackSpeed,
            反击 => battleCounterAttackerRate,
            溅伤 => battleSplashDamage,
            回复 => battleHealthRecover,
            回复率 => battleHealthRecoverRate,
            召唤 => battleSummonValue,
            毒素 => battleToxin,
            连击 => battleBatterRate,
            无 => 0,
            _ => Unknown(),
        };

        // A switch arm must be an expression, so the logging sits in a function that also yields
        // the 0. 击回 ends here, while 无 gives 0 without a warning.
        static double Unknown()
        {
            Log.Warning(NoSuchProperty);
            return 0;
        }
    }

    /// <summary>Adds to the base value behind a property. 毒素 and 连击 cannot be changed this way.</summary>
    public void CreatureBattlePropertyChange(CreatureBattleProperty property, double value)
    {
        switch (property)
        {
            case 攻击: attack += value; break;
            case 防御: defence += value; break;
            case 暴击: critical += value; break;
            case 格挡: blockingRate += value; break;
            case 暴伤: criticalDegree += value; break;
            // Moves the base maximum and leaves health alone, whereas GetCreatureBattleProperty
            // answers 生命 with health.
            case 生命: maxHealth += value; break;
            case 闪避: dodge += value; break;
            case 吸血: hemophagia += value; break;
            case 攻速: attackSpeed += value; break;
            case 反击: counterAttackerRate += value; break;
            case 溅伤: splashDamage += value; break;
            case 回复: healthRecover += value; break;
            case 回复率: healthRecoverRate += value; break;
            case 召唤: summonValue += value; break;
            case 无: break;
            default: Log.Warning(NoSuchProperty); break;
        }
    }

    /// <summary>
    /// Sums start at 0 and factors at 1, so a total that no buff touches leaves the base value as
    /// it is.
    /// </summary>
    protected double Addend(BuffFixEffectName name) => BuffTotal(name, 0);

    protected double Factor(BuffFixEffectName name) => BuffTotal(name, 1);

    private double BuffTotal(BuffFixEffectName name, double total)
    {
        Buff.GetTotalFixBuffEffect(buffManager.buffs, name, ref total);
        return total;
    }
}
