/*
 * Builds the table of basic buffs, one fluent chain per entry. Boon, Bane and Ticking each choose
 * a type and effect kind, and Basic passes these to a new builder with the settings common to all.
 * The chain then adds per-layer effects and decay, and Build turns the finished builders into a
 * list. The effect kind must suit the chain, since Buff.TimeFlow runs timed effects only when the
 * kind is not FixEffect.
 */
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Combat.Buffs;

/// <summary>The buffs that anything may ask for by <see cref="BuffName"/>. The registry hands out copies.</summary>
public static class BasicBuffCatalogue
{
    private const string PoisonText = "中毒将使生物每秒损失相当于中毒层数的生命值。";

    public static List<Buff> Build() => [.. Entries().Select(entry => entry.Build())];

    /// <summary>
    /// Values are per layer and multiplied by the current layers: ten layers of 强化 give 10 × 0.05 =
    /// 0.5, and five of 中毒 give 5 × -1 = -5 health a tick.
    /// </summary>
    private static Buff.Builder[] Entries() =>
    [
        Ticking(中毒, 9999, PoisonText).AddTimeEffect(BuffOverTimeEffectName.加减生命值, -1, 1).SetTimeDescrease(3),
        Bane(流血, 20, "每一层流血都将削减生物获取的治疗效果，每秒削减层数。")
            .AddFixEffect(生命回复率乘数变化, -0.04).SetTimeDescrease(3),
        Ticking(灼烧, 10, "每一层灼烧都将使得生物每3秒按比例损失生命，每3秒削减层数。")
            .AddTimeEffect(BuffOverTimeEffectName.百分比加减生命值, -0.005, 3).SetTimeDescrease(3),
        Boon(强化, 10, "每一层强化都将提升5%的伤害，最大为十层。").AddFixEffect(攻击力乘数变化, 0.05),
        Boon(急速, 10, "每一层急速都将提升5%的攻速，最大为十层。").AddFixEffect(攻击速度乘数变化, 0.05),
        Boon(愤怒, 10, "每一层愤怒都将额外提升5%的攻速，5%的攻击。")
            .AddFixEffect(攻击速度乘数变化, 0.05).AddFixEffect(攻击力乘数变化, 0.05),
        Boon(抵御, 10, "每一层抵御都将额外提升3%的防御，最大为十层。").AddFixEffect(防御力乘数变化, 0.03),
        Bane(迟缓, 10, "每一层迟缓都将减少5%的攻速，最大为10层。").AddFixEffect(攻击速度乘数变化, -0.05),
        Ticking(眩晕, 999, "处于眩晕状态下的敌人无法行动。").AddTimeEffect(BuffOverTimeEffectName.眩晕, 1, 1).SetTimeDescrease(1),
        Bane(破甲, 20, "减少部分防御。").AddFixEffect(防御力乘数变化, -0.03),
        Bane(易伤, 20, "提升伤害。").AddFixEffect(防御力乘数变化, -0.03),
        Boon(巨大化, 20, "生命提升50%。").AddFixEffect(最大生命乘数变化, 0.5),
        Boon(狂暴化, 20, "攻击提升50%。").AddFixEffect(攻击速度乘数变化, 0.5),
        Boon(虚空化, 20, "闪避增加30%。").AddFixEffect(闪避值加数变化, 0.3),
        Boon(幻影化, 20, "攻击速度+50%。").AddFixEffect(攻击速度乘数变化, 0.5),
        Bane(腐化, 99, "全属性减少。")
            .AddFixEffect(闪避值加数变化, -0.002).AddFixEffect(攻击速度乘数变化, -0.002)
            .AddFixEffect(攻击力乘数变化, -0.002).AddFixEffect(生命回复率乘数变化, -0.002),
        Bane(虚弱, 20, "攻击力减少。").AddFixEffect(攻击力乘数变化, -0.015),
        Ticking(强毒, 9999, PoisonText).AddTimeEffect(BuffOverTimeEffectName.根据毒素加减生命值, -1, 1).SetTimeDescrease(3),

        // These change no value: attacks, skills and artifacts look for them by name.
        Bane(创伤, 9999, "流血将使得你的攻击附加流血层数相关的伤害。").SetTimeDescrease(5),
        Bane(感染, 40, "感染的生物每次攻击的时候，将受到相当于感染层数的伤害。").SetTimeDescrease(10),
        Bane(失明, 30, "你的攻击将无法命中。"),
        Boon(隐形, 30, "敌人对你的攻击将无法命中。"),
        Boon(强袭, 30, "你的攻击将造成150%伤害，每次攻击减少层数。"),
    ];

    private static Buff.Builder Boon(BuffName name, int maxLayers, string text) =>
        Basic(name, BuffType.Buff, maxLayers, BuffEffectType.FixEffect, text);

    /// <summary>
    /// Being a Debuff, its layers count in CaculateAllDebuffLayer. Decay still works under
    /// FixEffect, because TimeFlow checks it separately.
    /// </summary>
    private static Buff.Builder Bane(BuffName name, int maxLayers, string text) =>
        Basic(name, BuffType.Debuff, maxLayers, BuffEffectType.FixEffect, text);

    /// <summary>
    /// Needs AddTimeEffect in the chain, as a tick with no timed effect returns without doing
    /// anything.
    /// </summary>
    private static Buff.Builder Ticking(BuffName name, int maxLayers, string text) =>
        Basic(name, BuffType.Debuff, maxLayers, BuffEffectType.ChangeOverTime, text);

    /// <summary>
    /// The enum member's own text becomes the buff's name, and CreatureBuffManager finds buffs by
    /// that same text, so the two must stay equal.
    /// </summary>
    private static Buff.Builder Basic(BuffName name, BuffType type, int maxLayers, BuffEffectType effect, string text) =>
        new Buff.Builder().SetCommonInfo(name.ToString(), type, BuffDuration.BattleTime, maxLayers, effect)
            .AddBuffDescription(text);
}
