/*
 * Turns an aura skill's key into an action on a hero. HeroAeroSkill asks Named for the effect and
 * passes Apply the amount per level times the level. Effects of type Value change the hero's
 * figures, while those of type Event add a buff that is given again after loading.
 */
namespace OmenYears.Game.Meta.Auras;

/// <summary>What the points of an aura skill do to a hero.</summary>
/// <param name="PercentPerPoint">Set for the effects that the player reads as a percentage.</param>
public sealed record AuraEffect(
    string Icon, Action<Hero, int> Apply, int? PercentPerPoint = null, EffectType Type = EffectType.Value)
{
    /// <summary>
    /// PercentPerPoint only feeds the text and must match the factor in Apply: 3 points of 爆伤增加 add
    /// 0.06 and read as 6%. A key not listed goes to CorePropertyChange as a property name.
    /// </summary>
    public static AuraEffect Named(string key) => key switch
    {
        "最大体力" => new("体力_Icon", (hero, points) => hero.actionPoint.MaxActionPoint += points),
        "死里逃生" => new("免死_Icon", (hero, points) => hero.deathEsecape.AddDeathEscapeTime(points)),
        "爆伤增加" => new("暴伤_Icon", (hero, points) => hero.criticalDegree += points * 0.02, PercentPerPoint: 2),
        "连击增加" => new("连击_Icon", (hero, points) => hero.batterRate += points * 0.01, PercentPerPoint: 1),
        "攻击提升" => LastingBuff("攻击", BuffFixEffectName.攻击力乘数变化),
        "防御提升" => LastingBuff("防御", BuffFixEffectName.防御力乘数变化),
        "回复提升" => LastingBuff("回复", BuffFixEffectName.生命回复率加数变化),
        "生命提升" => LastingBuff("生命", BuffFixEffectName.最大生命乘数变化),
        "召唤提升" => LastingBuff("召唤", BuffFixEffectName.召唤乘数变化),
        "毒素提升" => LastingBuff("毒素", BuffFixEffectName.毒素乘数变化),
        _ => new(key + "_Icon", (hero, points) => hero.CorePropertyChange(key, points)),
    };

    private static AuraEffect LastingBuff(string property, BuffFixEffectName change)
    {
        return new AuraEffect(property + "_Icon", Give, PercentPerPoint: 1, EffectType.Event);

        // All points go into one buff: 10 points make a single change of 0.1, shown as 10%.
        void Give(Hero hero, int points) => hero.AddCustomBuff(
            new Buff.Builder()
                .SetCommonInfo("光环" + property, BuffType.Buff, BuffDuration.AllTime, 1, BuffEffectType.FixEffect)
                .AddFixEffect(change, points * 0.01)
                .Build(),
            1);
    }
}
