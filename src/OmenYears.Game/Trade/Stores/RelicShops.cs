/*
 * Declares the fixed-list shops, each of which only passes a name and its relics to a base class
 * that makes the goods. A bare string becomes a listing with factor 1. The shop's name is its save
 * key and amounts are restored by relic name, so changing either loses touch with existing saves.
 */
namespace OmenYears.Game.Trade.Stores;

// The farmer's shops.

public sealed class Stable() : RelicShop("马厩", "矮马", "战马");

public sealed class PotionShop() : RelicShop("药剂店", "攻击药剂", "敏捷药剂", "忍耐药剂")
{
    /// <summary>
    /// Makes new goods with an Amount of 1 each turn; the other shops here inherit an empty
    /// restock.
    /// </summary>
    public override void InitStoreAtTurnBeggin() => InitStore();
}

public sealed class GroceryStore()
    : RelicShop("杂货店", "王国地图", "登山杖", "睡袋", "精致便衣", "旅行鞋", "怀表", new Listing("钓鱼竿", 0.5f));

public sealed class FishStore() : RelicShop("渔具店", new Listing("玫瑰鱼竿", 0.7f), new Listing("钻石鱼钩", 0.7f));

// The hunter's shops.

public sealed class BirdStore() : RelicShop("陆行鸟商店", "矮脚鸟", "长脚鸟");

#pragma warning disable CS8981 // The name is pinyin, which C# will never reserve.
public sealed class caifengdian() : RelicShop("精灵裁缝店", "精灵头饰", "精灵衣装", "精灵裤装", "精灵靴", "水晶吊坠");
#pragma warning restore CS8981

public sealed class ElfStore() : RelicShop("精灵遗物商店", "风之箭", "末路玫瑰", "复苏之花");

public sealed class HunterGroceryStore() : RelicShop("猎人杂货店", "森林地图", "登山杖", "睡袋", "精致便衣", "旅行鞋", "怀表");

// The noble's shops.

public sealed class nobleGroceryStore() : RelicShop("贵族杂货店", "王国地图", "登山杖", "睡袋", "旅行鞋", "怀表");

/// <summary>
/// SecretShop takes plain relic names and doubles each price, so a listing with its own factor does
/// not fit here.
/// </summary>
public sealed class SecretStorecunzi() : SecretShop("无名村神秘商店", "钢之决心", "木盾", "大地庇佑");

public sealed class SecretStorelingdi() : SecretShop("领地神秘商店", "跌打药", "治愈药水", "神圣挂坠");

public sealed class secretStorewangcheng() : SecretShop("王城神秘商店", "精钢盾", "锁子甲", "守护令牌");

public sealed class SecretStoreDasenlin() : SecretShop("大森林神秘商店", "狼牙护手", "森林之眼", "腐化匕首");
