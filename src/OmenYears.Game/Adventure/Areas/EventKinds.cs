using static OmenYears.Game.Adventure.Areas.AdventrueEventType;

namespace OmenYears.Game.Adventure.Areas;

/// <summary>What is true of each kind of event wherever it occurs.</summary>
public static class EventKinds
{
    extension(AdventrueEventType kind)
    {
        /// <summary>Whether it cannot be played without an authored text or enemies.</summary>
        public bool NeedsAuthoring => kind is 骷髅 or 精英骷髅 or 火把 or 宝箱 or 密藏 or BOSS;

        /// <summary>Whether stepping on its card leaves the hero on the map.</summary>
        public bool IsUneventful => kind is 捷径 or 水晶 or 魔晶;

        public string CardSprite => $"{kind}_EventCardImg";

        /// <summary>What the player knows it as.</summary>
        public string Caption => kind switch
        {
            骷髅 => "魔物",
            精英骷髅 => "精英",
            火把 => "篝火",
            BOSS => "首领",
            _ => kind.ToString(),
        };
    }
}
