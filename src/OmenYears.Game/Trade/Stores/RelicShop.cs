namespace OmenYears.Game.Trade.Stores;

/// <summary>A relic on a shop's list, and the factor on its standard price.</summary>
public readonly record struct Listing(string RelicName, float Factor = 1)
{
    public static implicit operator Listing(string relicName) => new(relicName);
}

/// <summary>A shop with a fixed list of relics. Unless it restocks, it sells each of them once in a life.</summary>
public abstract class RelicShop(string name, params Listing[] listings) : Store
{
    public IReadOnlyList<Listing> Listings => listings;

    public override void InitStore()
    {
        storeName = name;
        commodies = [.. listings.Select(listing => Commody.InitCommody(listing.RelicName, listing.Factor)).OfType<Commody>()];
    }
}

/// <summary>A shop of the noble's markets that asks double.</summary>
public abstract class SecretShop(string name, params string[] relics)
    : RelicShop(name, [.. relics.Select(relic => new Listing(relic, Factor: 2))]);
