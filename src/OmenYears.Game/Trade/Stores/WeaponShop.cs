namespace OmenYears.Game.Trade.Stores;

/// <summary>The smithy: equipment of about the level that the hero wears.</summary>
public sealed class WeaponShop : DrawingStore
{
    // These shift the odds of the loot draw; they are not the rarities that come out.
    private static readonly EquipmentRarity[] RarityPool = [EquipmentRarity.传说, EquipmentRarity.史诗, EquipmentRarity.神话];

    private static IEnumerable<int> WornLevels => GameManager.Instance.hero.Equipments.Select(item => item.Level);

    public override void InitStore() => (storeName, commodies) = ("武器店", Forge(5, WornLevels.Aggregate(1, Math.Max)));

    /// <summary>A restock passes over a worn piece that is only one level ahead.</summary>
    public override void InitStoreAtTurnBeggin() =>
        commodies = Forge(6, WornLevels.Aggregate(1, (level, worn) => worn - 1 > level ? worn : level));

    private static List<Commody> Forge(int count, int level)
    {
        var goods = new List<Commody>();
        for (var i = 0; i < count; i++)
        {
            var rarity = (int)RarityPool.GetRandomOne();
            if (!RandomTool.CheckRandom(0.5) && level >= 2) rarity--;
            if (AdventrueManager.Instance.GenerateEquipmentAllRandom(level, rarity) is { } item) goods.Add(Commody.InitCommody(item));
        }
        return goods;
    }
}
