namespace OmenYears.Game.Core;

/// <summary>What every manager under the root shares. A manager overrides only the steps that it takes part in.</summary>
public abstract class Manager<T> : MonoSingleton<T>, ISaveAndLoad where T : Manager<T>, new()
{
    public abstract int GetPriot();

    public virtual List<SaverRecord>? Save() => null;

    public virtual List<SaverRecord>? SaveAllTimeData() => null;

    public virtual void Load() { }

    public virtual void Init() { }

    public int CompareTo(object? obj) =>
        obj is ISaveAndLoad other ? other.GetPriot().CompareTo(GetPriot()) : throw new ArgumentException("比较异常");
}
