namespace OmenYears.Game.Services.Compliance;

/// <summary>How a store's anti-addiction kit is to behave.</summary>
public sealed record StoreKitOptions(string ClientId, bool LimitsPlayTime, bool LimitsPayment, bool OffersAccountSwitch);

/// <summary>A store's anti-addiction kit that runs in the process. It calls its handlers on the main loop.</summary>
public interface IStoreKit
{
    /// <summary>The result that lets the user play.</summary>
    const int MayPlay = 500;

    /// <summary>The results after which the check has to be started again.</summary>
    static bool AsksAgain(int code) => code is 1030 or 9002;

    void Init(StoreKitOptions options, Action<int> onResult, Action<string> onException);

    /// <summary>Checks a user; the result comes to the handler.</summary>
    void Startup(bool useStoreLogin, string userId);

    void EnterGame();

    void LeaveGame();
}
