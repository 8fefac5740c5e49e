namespace OmenYears.Game.Trade.Stores;

public enum CommodyShowType { Relic, Equipment }

/// <summary>One good of a store: a relic by name or a generated item. It is saved as it stands, under these names.</summary>
public sealed class Commody
{
    private const int PotionDivisor = 4;
    private const int GoldPerEquipmentLevel = 200;

    public CommodyShowType commodyShowType;
    public string RelicName = "";

    /// <summary>Fixed when the good is made.</summary>
    public int Price;

    /// <summary>Copies left.</summary>
    public int Amount = 1;

    /// <summary>The share taken off the price. The bank and the farms save their numbers in it.</summary>
    public double Discount;

    public Equipment? equipment;

    /// <summary>A relic at its standard price times a factor; null, and logged, when no store can sell that name.</summary>
    public static Commody? InitCommody(string relicName, float factor = 1)
    {
        if (AdventrueManager.Instance.GetRelicByName(relicName) is not { } relic) return null;
        if (relic.relicType == RelicType.礼物)
        {
            Log.Warning("商店不能出售礼物:" + relicName);
            return null;
        }

        // In single precision: 750 × 0.7 is 525 this way, and 524 in double.
        var price = (int)(GameManager.Instance.gameConst.CommodyRarityValueTotal * ((int)relic.Rarity + 1) * factor);
        return new Commody { RelicName = relicName, Price = relic.relicType == RelicType.药剂 ? price / PotionDivisor : price };
    }

    /// <summary>An item, priced by its level and by its rarity in pairs: 普通 and 稀有 cost the same.</summary>
    public static Commody InitCommody(Equipment item) => new()
    {
        commodyShowType = CommodyShowType.Equipment,
        equipment = item,
        Price = (item.Level * ((int)item.equipmentRarity / 2 + 1) + 1) * GoldPerEquipmentLevel,
    };

    /// <summary>The gold that buying it takes.</summary>
    public int GetPrice() => (int)((1 - Discount) * Price);
}
