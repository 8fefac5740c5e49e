namespace OmenYears.Game.Services;

/// <summary>The outside services of a host. A desktop has only the local ones; a port to a store puts its own here.</summary>
public sealed class Platform
{
    public static Platform Current => GameHost.Current.Get<Platform>();

    public IAdNetwork Ads { get; set; } = new LocalAdNetwork();
    public IStoreKit StoreKit { get; set; } = new LocalStoreKit();
    public IStoreSdk StoreSdk { get; set; } = new LocalStoreSdk();

    /// <summary>Runs a service's answer in the next step, never inside the call that asked for it.</summary>
    public static void Answer(Action answer) => ManagerOfManagers.Instance.After(0, answer);
}
