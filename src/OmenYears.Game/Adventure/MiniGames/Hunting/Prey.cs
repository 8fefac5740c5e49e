/*
 * Lists the animals of the hunt and picks one for each search. Find turns the search count, the
 * hero's agility, the tracking bonus and the season into a weight for each rarity, draws a rarity,
 * then picks among the animals that have it. HuntField shows the find, HuntTarget takes its speed,
 * and Reward is called only on a hit.
 */
using static OmenYears.Game.Combat.Items.EquipmentRarity;

namespace OmenYears.Game.Adventure.MiniGames.Hunting;

/// <summary>An animal of the hunting grounds: how it is found, and what hitting it gives.</summary>
public sealed record Prey(string Name, EquipmentRarity Rarity, Func<string> Reward, string SearchLine, string ResultLine)
{
    private static readonly string[] Attributes = ["勇猛", "灵巧", "体质", "智力", "魅力"];

    /// <summary>
    /// Rewards are delegates, so building the table pays nothing, and the last entry rolls its gold
    /// at the hit. Each rarity that Weights lists needs at least one animal here, or Find would
    /// have none to pick from.
    /// </summary>
    private static readonly Prey[] All =
    [
        new("野兔", 普通, () => Sell(45), "你在前方的树丛之间发现了一只胖胖的野兔。",
            "你猎到了野兔，虽然是很常见的猎物，但是兔毛能在聚集地换点金币，总比空手而归好。"),
        new("野鹿", 普通, () => Sell(50), "你来到一处小溪，正好一只野鹿正在饮水。",
            "你猎到了一只野鹿，鹿肉能在酒馆买个好价格，还算是不错。"),
        new("山羊", 普通, () => Sell(55), "你走到一处悬崖，你抬头一望，发现了悬崖上有一只山羊。",
            "你猎到了一只山羊，羊肉和羊毛都能在聚集地卖点钱。"),
        new("角鹿", 稀有, () => Sell(85), "你来到一处湖泊，正好发现一只角鹿正在湖边散步。",
            "你猎到了一头角鹿，角鹿的角在聚集地算是比较少见的了。"),
        new("野猪", 稀有, () => Sell(90), "你翻过一座山坡，没想到正巧遇到一只正在进食的野猪。",
            "你猎到了一头野猪，大量的野猪肉能让你在聚集地卖不少金币。"),
        new("白狐", 史诗, () => Sell(115), "你在树枝上守株待兔，结果一个白色的影子闪过，一只白狐来到了你的攻击范围。",
            "你猎到了一只白狐，白狐毛可是人类的贵族最喜欢的毛皮，这次能挣不少钱了。"),
        new("犀鸟", 史诗, () => Sell(120), "你在湖边隐藏气息移动着，正巧发现了一只大型的犀鸟在饮水。",
            "你猎到了一只犀鸟，犀鸟的颚是做工艺品上好的材料，这波赚了。"),
        new("魔灵鸟", 传说, Absorb, "你在森林中移动，突然一阵悦耳的鸟吟传来，一只魔灵鸟从你身边掠过！",
            "你射中了魔灵鸟！魔灵鸟像气球一样爆裂开，四散出来的魔力向你飞过来，流进了你的身体。"),
        new("吞金鼠", 传说, () => Sell(Dice.Range(120, 180)),
            "你突然听到一声清脆的金属撞击声，你四处寻找声音的来源，竟然发现一只吞金鼠在树枝之间穿梭！",
            "你射中了吞金鼠！你捡起吞金鼠，割开它的肚皮，大量的黄金从它的肚子里掉落出来。"),
    ];

    public string Sprite => Name + "_Prey";

    /// <summary>The least and the greatest speed, in world units a second.</summary>
    public (float Min, float Max) Speed =>
        Rarity switch { 普通 => (0, 0), 稀有 => (0.3f, 0.6f), 史诗 => (0.6f, 1.2f), _ => (1.2f, 1.95f) };

    /// <summary>How likely each rarity is. Every term is divided, in integers, on its own.</summary>
    /// <param name="searches">This search included.</param>
    public static (EquipmentRarity Rarity, int Weight)[] Weights(int searches, int agility, int tracking, bool isMatingSeason) =>
    [
        (普通, (isMatingSeason ? 50 : 100) - agility / 2 - 10 * searches - tracking),
        (稀有, (isMatingSeason ? 25 : 50) - 7 * searches - agility / 3),
        (史诗, (isMatingSeason ? 25 : 30) + 3 * searches + agility / 4),
        (传说, agility / 3 + 10),
    ];

    public static Prey Find(int searches, bool isMatingSeason)
    {
        var life = GameManager.Instance;
        // Outside the season, with agility 30 and no tracking, the first search weighs 75, 33, 40
        // and 20 from 普通 to 传说. By the fourth it is 45, 12, 49 and 20: the last weight has not
        // moved, but its share has grown from about 12% to 16%. The cast drops any fraction of the
        // tracking bonus, which lowers only the 普通 weight.
        var weights = Weights(searches, life.hero.Agile, (int)life.gameConst.追踪成功提高Total, isMatingSeason);
        var rarity = RandomTool.Weighted(weights, entry => entry.Weight).Rarity;
        return Array.FindAll(All, prey => prey.Rarity == rarity).GetRandomOne();
    }

    private static string Sell(int gold) => $"你获得{GameManager.Instance.GainMoney(gold, GainMoneyType.钓鱼)}金币。";

    /// <summary>
    /// Changes the hero as well as making the text, so each call adds another 3 to one random
    /// attribute.
    /// </summary>
    private static string Absorb()
    {
        var attribute = Attributes.GetRandomOne();
        GameManager.Instance.hero.CorePropertyChange(attribute, 3);
        return $"你的{attribute}提高3。";
    }
}
