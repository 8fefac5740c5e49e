namespace OmenYears.Game.Combat.Buffs;

public enum BuffType { Buff, Debuff }

/// <summary>Every kind but <see cref="FixEffect"/> ticks its effect over time.</summary>
public enum BuffEffectType { FixEffect, ChangeOverTime, WhenAttack, WhenUnderAttack }

/// <summary>When a buff is cleared: around each fight, at the change of turn, or never.</summary>
public enum BuffDuration { BattleTime, OneTurn, AllTime }

/// <summary>What scales a buff's fixed values: the owner's share of health left, the share lost, or nothing.</summary>
public enum BuffValueCaculateType { 百分比生命值, 百分比损失生命值, 通常 }

public enum BuffOverTimeEffectName { 加减生命值, 百分比加减生命值, 眩晕, 根据毒素加减生命值 }

/// <summary>The changes that a buff can make: 加数 adds to a value, 乘数 to its multiplier.</summary>
public enum BuffFixEffectName
{
    攻击力乘数变化, 攻击力加数变化, 防御力乘数变化, 防御力加数变化, 暴击率加数变化, 暴击伤害加数变化, 闪避值加数变化,
    命中值加数变化, 攻击速度乘数变化, 反击概率加数变化, 吸血值加数变化, 格挡概率加数变化, 格挡概率乘数变化,
    生命回复率加数变化, 生命回复率乘数变化, 溅射伤害加数变化, 每秒生命回复, 最大生命乘数变化, 召唤加数变化, 召唤乘数变化,
    暴击伤害乘数变化, 闪避率乘数变化, 暴击率乘数变化, 毒素加数变化, 毒素乘数变化, 连击率加数变化, 连击率乘数变化,
}

/// <summary>The basic buffs. 专注 and 胆怯 are names only: there is no such buff.</summary>
public enum BuffName
{
    流血, 灼烧, 中毒, 强化, 专注, 急速, 胆怯, 愤怒, 抵御, 迟缓, 眩晕, 破甲, 易伤,
    巨大化, 狂暴化, 虚空化, 幻影化, 腐化, 虚弱, 强毒, 创伤, 失明, 隐形, 感染, 强袭,
}
