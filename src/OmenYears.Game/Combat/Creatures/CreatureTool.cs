using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;

namespace OmenYears.Game.Combat.Creatures;

/// <summary>Battle properties as the player reads them.</summary>
public static class CreatureTool
{
    private const string Unformatted = "错误！";

    /// <summary>A creature's value.</summary>
    public static string GetPropertyValueDisplay(CreatureBattleProperty property, double value) => property switch
    {
        攻击 or 回复 or 召唤 or 毒素 => value.Fixed(1),
        防御 or 生命 => value.Fixed(0),
        暴击 or 格挡 or 暴伤 or 闪避 or 吸血 or 反击 or 溅伤 or 连击 => value.ToPercentStr(1),
        攻速 => value.Fixed(2),
        _ => Unformatted,
    };

    /// <summary>An item's value; most are shares of what the hero has.</summary>
    public static string GetEquipPropertyValueDisplay(CreatureBattleProperty property, double value) => property switch
    {
        防御 => value.Fixed(0),
        回复 => value.Fixed(1),
        攻击 or 生命 or 召唤 or 毒素 or 连击 or 暴击 or 格挡 or 暴伤 or 闪避 or 吸血 or 攻速 or 反击 or 溅伤 => value.ToPercentStr(1),
        _ => Unformatted,
    };
}
