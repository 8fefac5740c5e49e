namespace OmenYears.Game.Trade.Market;

/// <summary>The noble's warehouse: goods with their average cost, within a capacity in units of space.</summary>
public sealed class StoreHouse(int capacity)
{
    public const int FirstCapacity = 30;
    public const int ExpansionSize = 10;

    public int capacity = capacity;
    public int NumberOfExpansions;

    /// <summary>A line that has been emptied stays, for the next purchase.</summary>
    public List<Inventory> Inventorise = [];

    public StoreHouse() : this(FirstCapacity) { }

    public int CaculateCurrentSpace() => Inventorise.Sum(line => SpaceOf(line.TradeCommodityName, line.amout));

    public int GetLeftSpace() => capacity - CaculateCurrentSpace();

    /// <summary>How many more units of a good fit.</summary>
    public int RoomFor(string name) => SpaceOf(name, 1) is var unit and not 0 ? GetLeftSpace() / unit : 0;

    /// <summary>The gold for the next expansion; each is dearer than the last.</summary>
    public int ExpansionCost() => (capacity - FirstCapacity) / ExpansionSize * 500 + 1000;

    /// <summary>Whether the whole amount fits; the player is warned when it does not.</summary>
    public bool CheckRoom(string name, int amount)
    {
        if (GetLeftSpace() >= SpaceOf(name, amount)) return true;
        UIManager.Instance.ShowWarning("仓库空间不足！");
        return false;
    }

    /// <summary>Stores all of the amount or nothing. Paying is the caller's business.</summary>
    public bool BuySomething(string name, int amount, int cost)
    {
        if (!CheckRoom(name, amount)) return false;
        Stow(name, amount, cost);
        return true;
    }

    /// <summary>Stores as much as fits, and tells whether that was all.</summary>
    public bool GainSomething(string name, int amount, int cost)
    {
        var stored = Math.Min(amount, RoomFor(name));
        if (stored > 0) Stow(name, stored, cost);
        return stored == amount;
    }

    /// <summary>Takes goods out. Being paid is the caller's business.</summary>
    public void SellSomething(string name, int amount)
    {
        foreach (var line in Inventorise.Where(line => line.TradeCommodityName == name))
        {
            if (line.amout >= amount) line.amout -= amount;
            else UIManager.Instance.ShowWarning("数量超出最大值！");
        }
    }

    private static int SpaceOf(string name, int amount) => GameManager.Instance.CaculateInventorySpace(name, amount);

    private void Stow(string name, int amount, int cost)
    {
        if (Inventorise.Find(line => line.TradeCommodityName == name) is not { } line)
        {
            Inventorise.Add(new Inventory { TradeCommodityName = name, amout = amount, type = InventoryType.MyGood, Cost = cost });
            return;
        }
        var paid = (long)amount * cost + (long)line.amout * line.Cost;
        line.amout += amount;
        line.Cost = line.amout == 0 ? 0 : (int)(paid / line.amout);
    }
}
