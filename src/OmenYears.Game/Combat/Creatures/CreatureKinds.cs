namespace OmenYears.Game.Combat.Creatures;

/// <summary>Allies that the hero summons are monsters too: take a creature's side from its team.</summary>
public enum CreatureSpecies { Hero, Moster }

/// <summary>The battle properties. Saves hold their numbers.</summary>
public enum CreatureBattleProperty
{
    攻击, 防御, 暴击, 格挡, 暴伤, 生命, 闪避, 吸血, 攻速, 反击, 溅伤, 无, 回复, 回复率, 召唤, 毒素, 连击, 击回,
}

/// <summary>Whom an attacker picks: the front row first, the back row first, or anyone afresh each time.</summary>
public enum SelectAttackTargetMethor { 正序, 倒序, 随机 }

public enum SelectTeamMemberMethor { 血量最少, 全体, 通常, 一石二鸟 }
