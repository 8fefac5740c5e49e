/*
 * Starts the store service in Awake with itself as the listener, and releases it in OnDestroy.
 * Codes arrive in OnMessage, which logs them and acts on two: Passed goes to OnPassed, and
 * MustQuit closes the screens and quits. Subclasses change the outcome through the virtual
 * methods.
 */
namespace OmenYears.Game.Services.Compliance;

/// <summary>
/// Keeps a store's service running for as long as its node lives, and quits when the service or the back key says so.
/// </summary>
public abstract class StoreSdkLink(string gameId, string contact) : Component, IStoreSdkListener
{
    private const int Portrait = 1;

    protected IStoreSdk Service { get; } = Platform.Current.StoreSdk;

    public virtual void OnMessage(int code, string message)
    {
        Log.Trace($"code = {code},msg = {message}");
        if (code == IStoreSdk.Passed) OnPassed();
        if (code == IStoreSdk.MustQuit) QuitOnDemand();
    }

    protected virtual void OnPassed() => Service.GetUser();

    /// <summary>
    /// Called in place of Host.Quit when a demanded quit finds no launcher; the screens are already
    /// closed by then.
    /// </summary>
    protected virtual void OnLauncherMissing() { }

    protected override void Awake()
    {
        Service.Start(new StoreSdkParameters(gameId, GameSettings.Current.StoreDefaultPassword, contact, Portrait), this);
        Service.SetDebug(true);
    }

    protected override void Update()
    {
        if (!Host.Input.EscapePressed) return;
        CloseScreens();
        Host.Quit();
    }

    protected override void OnDestroy()
    {
        Service.Release();
        Log.Trace("destroy : 游戏对象被销毁了");
    }

    private void QuitOnDemand()
    {
        // Read before CloseScreens, because that tells the launcher to exit and could change the
        // answer.
        var hadLauncher = Service.HasLauncher;
        CloseScreens();
        Log.Trace(hadLauncher ? "launchobject 不为空" : "launchobject 为空");
        if (hadLauncher) Host.Quit();
        else OnLauncherMissing();
    }

    private void CloseScreens()
    {
        Service.FinishActivity();
        Service.ExitLauncher();
    }
}
