/*
 * Rolls equipment items from a model. generateEquipment settles the level and rarity by chance,
 * luck and talent, then hands them to generateEquipmentAccurate, which picks the random
 * properties, rolls each value and builds the item. Values come from the Growth table, indexed by
 * whether the property is main, sub or random. The hero and the luck are read from GameManager, so
 * a life must be in progress.
 */
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;

namespace OmenYears.Game.Run.Registry;

/// <summary>The dice of an equipment item: its rarity, its random properties and its values.</summary>
public static class EquipmentRoll
{
    private const float LevelBonusChance = 0.2f;

    /// <summary>
    /// The order matters: each member's number is the index of its pair in the Growth arrays.
    /// </summary>
    private enum equipmentPropertyType { MainProperty, SubProperty, RandomProperty }

    /// <summary>The weights from 普通 to 神话. The rarity level shifts them upwards and is not itself a rarity.</summary>
    public static int[] RarityWeights(int rarityLevel, int luck)
    {
        var r = rarityLevel;
        // At rarity level 1 and luck 9 the weights are 51, 29, 21, 13 and 7. The luck is divided
        // as an integer, so 10 still takes only 3 from the second weight.
        int[] weights = [85 - luck - 25 * r, 28 + 4 * r - luck / 3, 15 + 6 * r, 5 + 8 * r, 7 * r];
        // At rarity level 4 the first weight would be -15 without luck. It must not stay negative,
        // since DrawIndex repeats each index that many times.
        return [.. weights.Select(weight => Math.Max(0, weight))];
    }

    /// <summary>An item of about that level, with a drawn rarity.</summary>
    public static Equipment generateEquipment(EquipmentModel model, int level, int rarityLevel)
    {
        var life = GameManager.Instance;
        var levelBonus = RandomTool.CheckRandom(LevelBonusChance) ? 1 : 0;
        var rarity = DrawIndex(RarityWeights(rarityLevel, life.gameConst.战利品稀有度Addition));
        var talentBonus = life.hero.CheckHasTalents("王之宝库") ? 1 : 0;
        // The talent raises both level and rarity by one. For level 10 the item is thus of level
        // 10, 11 or 12, depending on the level bonus and the talent.
        return generateEquipmentAccurate(model, level + levelBonus + talentBonus, rarity + talentBonus);
    }

    /// <summary>An item of exactly that level and rarity. Each step of rarity is one more random property.</summary>
    public static Equipment generateEquipmentAccurate(EquipmentModel model, int level, int rarity)
    {
        // A rarity of 3 asks for three random properties, but the item gets fewer when the model
        // offers fewer that the hero can use.
        var extras = getRandomProperty(rarity, model.RandomProperties).ConvertAll(property =>
            new PropertyAndValue(property, generateEquipmentProperty(level, property, equipmentPropertyType.RandomProperty)));
        var main = generateEquipmentProperty(level, model.MainProperty, equipmentPropertyType.MainProperty);
        var sub = generateEquipmentProperty(level, model.SubProperty, equipmentPropertyType.SubProperty);
        return new EquipmentBuilder()
            .SetEquipmentBaseInfo(model.EquipmentType, model.EquipmentName, level)
            .SetMainProperty(model.MainProperty, main)
            .SetSubProperty(model.SubProperty, sub)
            .SetRarility((EquipmentRarity)rarity)
            .AddRandomProperty(extras)
            .Build();
    }

    private static int DrawIndex(int[] weights)
    {
        // One ticket per unit of weight: weights 2, 0, 1 give the tickets 0, 0, 2.
        var entries = weights.SelectMany((weight, index) => Enumerable.Repeat(index, weight)).ToList();
        // With no tickets at all the lowest index is taken.
        return entries.Count == 0 ? 0 : entries.GetRandomOne();
    }

    private static List<CreatureBattleProperty> getRandomProperty(int count, List<CreatureBattleProperty> offered)
    {
        // FindAll makes a new list, so the removals below leave the model's own list intact.
        var usable = offered.FindAll(GameManager.Instance.hero.CheckPropertyAvalable);
        var picked = new List<CreatureBattleProperty>();
        while (picked.Count < count && usable.Count > 0)
        {
            picked.Add(usable.GetRandomOne());
            // Only one occurrence goes, so a property that the model lists twice can be picked
            // twice.
            usable.Remove(picked[^1]);
        }
        return picked;
    }

    private static double generateEquipmentProperty(int level, CreatureBattleProperty property, equipmentPropertyType kind)
    {
        // A property without a growth entry is worth 0, and no roll is made.
        if (Growth(property) is not { } growth) return 0;
        var (perLevel, start) = growth[(int)kind];
        var usual = perLevel * level + start;
        // The value varies by 5 percent around the usual one. A main 防御 at level 10 has 4 * 10 + 4
        // = 44, so it rolls between 41.8 and 46.2.
        return Dice.Range(0.95f * usual, 1.05f * usual);
    }

    /// <summary>How a property's value rises with the level as the main, the sub and a random property.</summary>
    private static (float PerLevel, float Start)[]? Growth(CreatureBattleProperty property) => property switch
    {
        攻击 or 暴伤 => [(0.04f, 0.15f), (0.02f, 0.07f), (0.01f, 0.025f)],
        防御 => [(4, 4), (2, 2), (1, 1)],
        暴击 => [(0.0125f, 0.06f), (0.007f, 0.03f), (0.004f, 0.015f)],
        格挡 => [(0.015f, 0.06f), (0.0075f, 0.03f), (0.005f, 0.015f)],
        生命 => [(0.08f, 0.4f), (0.04f, 0.2f), (0.02f, 0.1f)],
        闪避 => [(0.0075f, 0.03f), (0.00375f, 0.0175f), (0.002f, 0.01f)],
        吸血 => [(0.01f, 0.05f), (0.005f, 0.02f), (0.0025f, 0.01f)],
        攻速 => [(0.01f, 0.05f), (0.006f, 0.04f), (0.005f, 0.02f)],
        反击 or 连击 => [(0.015f, 0.05f), (0.008f, 0.03f), (0.006f, 0.02f)],
        溅伤 => [(0.01f, 0.04f), (0.005f, 0.02f), (0.005f, 0.01f)],
        回复 => [(1.5f, 2), (0.75f, 1), (0.35f, 0.7f)],
        召唤 or 毒素 => [(0.04f, 0.15f), (0.02f, 0.07f), (0.0125f, 0.025f)],
        _ => null,
    };
}
