/*
 * Keeps the shops and the fishing ranks of a life. LoadAllStore must run before the methods that
 * start a life or a turn, since they only pass the call on to the stores in the list. A purchase
 * enters at BuyCommody, which picks the buying method by the kind of goods and updates stock and
 * panel only on success. Stores are found by storeName, also when a save is loaded.
 */
namespace OmenYears.Game.Run.Regions;

/// <summary>
/// Counting from 1 makes yellow 2 and red 3, and leaves the default value 0 matching no rank.
/// </summary>
public enum FishAreaRank { blue = 1, yellow, red }

public sealed partial class GameRegionManager
{
    /// <summary>Every shop exists and restocks in every life, whatever the world line.</summary>
    public List<Store> allStores = [];

    public List<FishAreaRank> awalableFishAreaRanks { get; set; } = [];

    /// <summary>
    /// Replaces the whole list, dropping the state of earlier stores. A new shop must be listed
    /// here to be restocked, saved and found by name.
    /// </summary>
    public void LoadAllStore() => allStores =
    [
        new Stable(), new PotionShop(), new GroceryStore(), new FishStore(), new TravelBussinssMan(),
        new DisplayRelicStore(), new BirdStore(), new caifengdian(), new ElfStore(), new HunterGroceryStore(), new WeaponShop(),
        new Bank(), new PaimaiStore(), new Farms(), new nobleGroceryStore(), new SecretStorecunzi(), new SecretStorelingdi(),
        new secretStorewangcheng(), new SecretStoreDasenlin(),
    ];

    public void InitAllStoreAtGameBeggin() => allStores.ForEach(store => store.InitStore());

    public void InitAllStoreAtNewTurnBeggin() => allStores.ForEach(store => store.InitStoreAtTurnBeggin());

    public Store? GetStoreByName(string storeName)
    {
        var store = allStores.Find(store => store.storeName == storeName);
        if (store is null) Log.Warning("DontFindStore:" + storeName);
        return store;
    }

    /// <summary>Buys one of a shop's goods, or tells the player why not.</summary>
    public void BuyCommody(Commody commody)
    {
        var bought = commody.commodyShowType switch
        {
            CommodyShowType.Equipment => BuyEquipment(commody),
            CommodyShowType.Relic => BuyRelic(commody),
            _ => false,
        };
        if (!bought) return;
        commody.Amount--;
        EventDisplayPanel.Current?.UpdateStoreDisplay();
    }

    /// <summary>
    /// Red is left out, so it counts as available only after AddFishAreaRanks or a loaded save
    /// brings it in.
    /// </summary>
    public void InitFishAreaRanks() => awalableFishAreaRanks = [FishAreaRank.blue, FishAreaRank.yellow];

    public void AddFishAreaRanks(FishAreaRank rank)
    {
        // The check keeps a rank from being listed twice when it is granted again.
        if (!CheckHasFishRank(rank)) awalableFishAreaRanks.Add(rank);
    }

    public bool CheckHasFishRank(FishAreaRank rank) => awalableFishAreaRanks.Contains(rank);

    private static bool BuyEquipment(Commody commody)
    {
        // The equipment is checked before Pay, so an entry without any costs the hero nothing.
        if (commody.equipment is not { } equipment || !Pay(commody)) return false;
        GameManager.Instance.hero.GainEquipment([equipment]);
        return true;
    }

    private static bool BuyRelic(Commody commody)
    {
        var registry = AdventrueManager.Instance;
        // The chain stops at the first failure, so money is taken only for a relic that exists and
        // may be gained, and an unpaid relic is not handed over.
        return registry.GetRelicByName(commody.RelicName) is { } relic
            && registry.CanGainRelic(relic).OrWarn()
            && Pay(commody)
            && registry.GainRelics(relic).result;
    }

    private static bool Pay(Commody commody) => GameManager.Instance.TryConsumMoney(commody.GetPrice()).OrWarn();
}
