namespace OmenYears.Game.Trade.Stores;

/// <summary>
/// A store that keeps numbers and sells nothing. A store's record has room only for goods, so each number is saved as
/// the discount of a relic that stands for it.
/// </summary>
public abstract class LedgerStore : Store
{
    /// <summary>The relics that stand for the first, second, third and fourth number. Saves depend on this order.</summary>
    public static IReadOnlyList<string> Carriers { get; } = ["智力耳环", "力量护符", "生命护符", "防御护符"];

    protected StoreSaver Record(params double[] numbers) => new() { storeName = storeName, commodies = [.. Carriers.Zip(numbers, Carry)] };

    /// <summary>The number in that place of the record, if the record has it.</summary>
    protected static double? Carried(StoreSaver saver, int place) =>
        saver.commodies.FindLast(good => good.RelicName == Carriers[place])?.Discount;

    // The price means nothing here, so a relic that is missing from the catalogue must not cost the player a save.
    private static Commody Carry(string relicName, double number)
    {
        var good = Commody.InitCommody(relicName) ?? new Commody { RelicName = relicName };
        good.Discount = number;
        return good;
    }
}
