/*
 * Plays the ad network, the store kit and the store SDK at once, by putting itself into all three
 * slots of Platform.Current when constructed. Calls from the game become short strings in one
 * shared list, so tests can compare their order across services. Listeners and callbacks handed
 * over by the game are kept, and tests raise events through them.
 */
namespace OmenYears.Tests.Services;

/// <summary>Outside services that say only what a test tells them to, and note the calls that matter.</summary>
internal sealed class FakePlatform : IAdNetwork, IStoreKit, IStoreSdk
{
    public FakePlatform() => (Platform.Current.Ads, Platform.Current.StoreKit, Platform.Current.StoreSdk) = (this, this, this);

    public List<string> Calls { get; } = [];
    public bool HasVideo { get; set; } = true;
    public bool IsConsentUnknown { get; set; }
    public bool HasLauncher { get; set; } = true;
    /// <summary>
    /// Null until the game asks for the location, so a test must call Init on the ad manager first.
    /// </summary>
    public ILocationListener? Location { get; private set; }
    public IVideoListener? Videos { get; private set; }

    /// <summary>Sends a code as the store's kit or service, once one has been started.</summary>
    public Action<int>? Answer { get; private set; }

    public void GetUserLocation(ILocationListener listener) => Location = listener;

    public void ShowConsentDialog() => Calls.Add("consent");

    public void SetLogDebug(bool on) { }

    public void Start(string appId, string appKey) => Calls.Add("ads");

    public void KeepLoaded(string placement, IVideoListener listener) => Videos = listener;

    public bool IsReady(string placement) => HasVideo;

    public void Show(string placement) => Calls.Add("show");

    /// <summary>
    /// Sets the same Answer as the SDK's Start, so the later of the two wins. Nothing is logged
    /// here; Startup logs the user.
    /// </summary>
    public void Init(StoreKitOptions options, Action<int> onResult, Action<string> onException) => Answer = onResult;

    public void Startup(bool useStoreLogin, string userId) => Calls.Add(userId);

    public void EnterGame() => Calls.Add("enter");

    public void LeaveGame() => Calls.Add("leave");

    public void Start(StoreSdkParameters parameters, IStoreSdkListener listener)
    {
        // A null prints as nothing between the spaces, so the fields keep their places in the
        // logged text.
        Calls.Add($"{parameters.GameId} {parameters.DefaultPassword} {parameters.Contact} {parameters.Orientation}");
        Answer = code => listener.OnMessage(code, "");
    }

    public void SetDebug(bool on) { }

    public string? GetUser() => null;

    public void ShowToast(string text) => Calls.Add(text);

    public void FinishActivity() => Calls.Add("finish");

    public void ExitLauncher() => Calls.Add("exit");

    public void Release() => Calls.Add("release");
}
