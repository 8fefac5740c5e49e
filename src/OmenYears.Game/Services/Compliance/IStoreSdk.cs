namespace OmenYears.Game.Services.Compliance;

/// <summary>What a store's anti-addiction service is started with.</summary>
public sealed record StoreSdkParameters(string GameId, string DefaultPassword, string Contact, int Orientation);

/// <summary>Receives a store service's codes, on the main loop.</summary>
public interface IStoreSdkListener
{
    void OnMessage(int code, string message);
}

/// <summary>A store's anti-addiction service outside the process, with the few device calls that go with it.</summary>
public interface IStoreSdk
{
    const int Passed = 100;
    const int YouthModeOff = 1001;
    const int YouthModeOn = 1002;
    const int NoContact = 1003;
    const int MustQuit = 2005;

    /// <summary>Whether the service's own launch screen, which started the game, is still there.</summary>
    bool HasLauncher { get; }

    void Start(StoreSdkParameters parameters, IStoreSdkListener listener);

    void SetDebug(bool on);

    string? GetUser();

    void ShowToast(string text);

    /// <summary>Closes the game's own screen.</summary>
    void FinishActivity();

    void ExitLauncher();

    void Release();
}
