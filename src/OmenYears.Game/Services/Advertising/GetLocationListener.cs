namespace OmenYears.Game.Services.Advertising;

/// <summary>Asks for consent where the law requires it.</summary>
public sealed class GetLocationListener(IAdNetwork network) : ILocationListener
{
    public void didGetUserLocation(int location)
    {
        Log.Trace($" didGetUserLocation(): {location}");
        if (location == IAdNetwork.EuropeanUnion && network.IsConsentUnknown) network.ShowConsentDialog();
    }
}
