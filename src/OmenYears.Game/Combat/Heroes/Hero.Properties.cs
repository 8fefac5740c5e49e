/*
 * Computes the hero's battle figures on demand from base fields, attributes, buffs and equipment;
 * no result is stored here. The Caculate methods turn attributes into a share, using rates from
 * Rules and, for many of them, a weight for the profession. The battle properties add that share
 * to the base field, the buff addend and the equipment, and apply a buff factor where there is
 * one. Equipment counts either as a plain amount or, through Geared and in max health and attack
 * speed, as a fraction of some part.
 */
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Combat.Heroes;

public sealed partial class Hero
{
    /// <summary>
    /// Added to max health before the buff factor, but outside the part that equipment scales. With
    /// maxHealth 50, 200 from constitution, equipment 0.1 and factor 1, the result is 50 + 200 +
    /// 100 + 20 = 370.
    /// </summary>
    private const double BaseHealth = 100;
    private const double BaseCriticalDegree = 1.75;
    private const double BaseAttackSpeed = 0.5;
    private const double SlowestAttackSpeed = 0.1;

    private static GameConst Rules => GameManager.Instance.gameConst;

    /// <summary>
    /// Equipment is a fraction of the hero's own attack, and the factor covers the buff addend too.
    /// With 100 of its own, addend 10, equipment 0.2 and factor 1.5: 1.5 * (100 + 10 + 20) = 195.
    /// </summary>
    public override double battleAttack =>
        Factor(攻击力乘数变化) * Geared(attack + CaculateBaseAttack(), 攻击力加数变化, 攻击);

    /// <summary>
    /// Equipment is a plain amount here, not a fraction: (20 + 5 + 10) * 1.2 = 42 for defence 20,
    /// addend 5, equipment 10 and factor 1.2.
    /// </summary>
    public override double battleDefence =>
        (defence + Addend(防御力加数变化) + GetEquipmentEffect(防御)) * Factor(防御力乘数变化);

    public override double battleCritical =>
        (CaculateBaseCriticalRate() + critical + Addend(暴击率加数变化) + GetEquipmentEffect(暴击)) * Factor(暴击率乘数变化);

    public override double battleBlockingRate =>
        blockingRate + CaculateBaseBlockRateInprove() + Addend(格挡概率加数变化) + GetEquipmentEffect(格挡);

    public override double battleCriticalDegree => Factor(暴击伤害乘数变化) *
        (CaculateCriticalDegreeInprove() + criticalDegree + BaseCriticalDegree + Addend(暴击伤害加数变化) + GetEquipmentEffect(暴伤));

    /// <summary>Equipment scales only the part that comes from constitution.</summary>
    public override double GetMaxHealth => Factor(最大生命乘数变化) *
        (maxHealth + CaculateBaseMaxHealth() + BaseHealth + GetEquipmentEffect(生命) * CaculateBaseMaxHealth());

    /// <summary>
    /// Clamped after the factor, so buffs cannot lift dodge past 0.9, or 0.95 with the talent, nor
    /// push it below 0.
    /// </summary>
    public override double battleDodge => Math.Clamp(
        (CaculateBaseDodge() + dodge + Addend(闪避值加数变化) + GetEquipmentEffect(闪避)) * Factor(闪避率乘数变化),
        0, CheckHasTalents("未来视·真") ? 0.95 : 0.9);

    public override double battleHemophagia => hemophagia + Addend(吸血值加数变化) + GetEquipmentEffect(吸血);

    /// <summary>
    /// The recovery rate multiplies the whole sum, equipment and buffs included.
    /// </summary>
    public override double battleHealthRecover =>
        (CaculateBaseRecover() + healthRecover + Addend(每秒生命回复) + GetEquipmentEffect(回复)) * battleHealthRecoverRate;

    public override double battleSummonValue =>
        Factor(召唤乘数变化) * Geared(summonValue + CaculateBaseSummonValue(), 召唤加数变化, 召唤);

    public override double battleToxin => Factor(毒素乘数变化) * Geared(toxin + CaculateBaseToxin(), 毒素加数变化, 毒素);

    public override double battleBatterRate =>
        (batterRate + CaculateBaseBatterRate() + Addend(连击率加数变化) + GetEquipmentEffect(连击)) * Factor(连击率乘数变化);

    public override double battleSplashDamage => splashDamage + Addend(溅射伤害加数变化) + GetEquipmentEffect(溅伤);

    /// <summary>
    /// Equipment scales only the 0.5 base, so 0.2 from equipment adds 0.1 before the factor,
    /// however agile the hero is. The floor applies last and keeps the speed above zero under any
    /// slowing factor.
    /// </summary>
    public override double battleAttackSpeed => Math.Max(SlowestAttackSpeed, Factor(攻击速度乘数变化) *
        (attackSpeed + BaseAttackSpeed + CaculateBaseAttackSpeedInprove() + BaseAttackSpeed * GetEquipmentEffect(攻速)));

    public override double battleCounterAttackerRate => counterAttackerRate + Addend(反击概率加数变化) + GetEquipmentEffect(反击);

    /// <summary>
    /// The flat part does not depend on power. At 2 attack a point, 10 power gives a 战士 25 and a 猎人
    /// or 暗杀者 28.
    /// </summary>
    public double CaculateBaseAttack() =>
        Profession == 通用 ? 0 : Power * Rules.每点力量攻击力Total + (Profession == 战士 ? 5 : 8);

    /// <summary>
    /// Zero for 通用, which also makes equipment's health worth nothing to that profession, as it
    /// multiplies this value.
    /// </summary>
    public double CaculateBaseMaxHealth() => Profession == 通用 ? 0 : Constitution * Rules.每点体质生命值Total;

    /// <summary>Shown on the hero sheet; it is no part of <see cref="battleDefence"/>.</summary>
    public double CaculateBaseDefence() => Constitution * Rules.每点体质防御力Total;

    public double CaculateBaseDodge() => Agile * Rules.每点灵巧闪避率Total * Weight(hunter: 1);

    public double CaculateBaseRecover() => Constitution * Rules.每点体质回复Total * Weight(hunter: 1);

    public double CaculateBaseSummonValue() => Charm * Rules.每点魅力召唤值Total * Weight(hunter: 1);

    public double CaculateCriticalDegreeInprove() => Power * Rules.每点勇猛爆击伤害Total * Weight(hunter: 1);

    /// <summary>
    /// A 暗杀者 draws on power instead of wisdom, at half weight: 20 power count as 10 points. A 战士
    /// has weight 0 and gets nothing from either attribute.
    /// </summary>
    public double CaculateBaseCriticalRate() =>
        (Profession == 暗杀者 ? Power : Wisdom) * Rules.每点智力爆击率Total * Weight(hunter: 1, assassin: 0.5);

    public double CaculateBaseAttackSpeedInprove() => Agile * Rules.每点敏捷攻击速度提升Total * Weight(warrior: 1, hunter: 0.75);

    /// <summary>
    /// The attribute behind blocking changes with the profession; a 猎人 falls to the default and
    /// gets 0.
    /// </summary>
    public double CaculateBaseBlockRateInprove() => Profession switch
    {
        战士 => Agile * Rules.每点灵巧格挡率Total,
        暗杀者 => Constitution * Rules.每点体质格挡率Total,
        _ => 0,
    };

    public double CaculateBaseToxin() => Profession == 暗杀者 ? Wisdom * Rules.每点智力毒素值Total + 1.4 : 0;

    public double CaculateBaseBatterRate() => Agile * Rules.每点灵巧连击率Total * Weight(assassin: 1);

    public double CaculateBaseExpGainImprove() =>
        Wisdom * Rules.每点智力经验值提升Total * Weight(warrior: 1, hunter: 1.25, assassin: 1);

    public double CaculateBaseRelationshipGainImprove() =>
        Charm * Rules.每点魅力好感度获取提升Total * Weight(warrior: 1, hunter: 0.75, assassin: 1);

    /// <summary>
    /// A fraction on top of the full amount: HeroLevel.AddExp adds 1 to it, so 0.25 turns 100
    /// experience into 125.
    /// </summary>
    public double GetAllExpGainImprove() => CaculateBaseExpGainImprove() + Rules.经验获取提升Total;

    public double GetAllRelationshipImprove() => CaculateBaseRelationshipGainImprove() + Rules.好感度获取提升Total;

    public int EachTurnWealthMoneyGain() => FamilyWealth * Rules.每点家境金币获取Total;

    /// <summary>How much an attribute counts for this profession.</summary>
    private double Weight(double warrior = 0, double hunter = 0, double assassin = 0) =>
        Profession switch { 战士 => warrior, 猎人 => hunter, 暗杀者 => assassin, _ => 0 };

    /// <summary>A value of which equipment gives a share; what buffs add is not multiplied.</summary>
    private double Geared(double own, BuffFixEffectName addend, CreatureBattleProperty property) =>
        own + Addend(addend) + GetEquipmentEffect(property) * own;
}
