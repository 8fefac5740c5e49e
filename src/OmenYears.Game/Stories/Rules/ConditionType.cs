/*
 * Lists the tests a condition can name, over the hero, other characters, time and the crystal.
 */
namespace OmenYears.Game.Stories.Rules;

/// <summary>What a <see cref="Condition"/> tests.</summary>
public enum ConditionType
{
    属性,
    拥有物品,
    剧情转折点,
    角色好感度,
    角色年龄,
    主角年龄段,
    处于主角年龄区间,
    主角生死,
    年代,
    回合区间,
    恶兆危机,
    认识角色,
    游戏胜利,
    恶兆水晶是否为满值,
    行动力,
    角色好感度等级,
    PrayerKey,
}
