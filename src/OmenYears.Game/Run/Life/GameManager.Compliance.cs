/*
 * Picks by package channel what must happen before the title opens, and funnels the outcomes that
 * allow play into PassAntiAddition. The two store channels start their service and return, so
 * their pass arrives later through OnStoreKitResult or the listener's OnPassed. Both callbacks
 * test IsPassAntiAddition first, because their services can report again after the title is open.
 */
namespace OmenYears.Game.Run.Life;

// The step that a build's store requires between the logo and the title.
public sealed partial class GameManager
{
    private const string UserIdKey = "玩家唯一标识";

    /// <summary>Never cleared: after a life, the title opens by itself.</summary>
    public bool IsPassAntiAddition { get; private set; }

    public bool isStoreKit { get; private set; }
    public bool isStoreSdk { get; private set; }

    private static IStoreKit StoreKit => Platform.Current.StoreKit;

    public void AntiAddition()
    {
        switch (ManagerOfManagers.Instance.packageChannel)
        {
            // InitStoreKit comes first: it registers the callback through which the result of
            // StartStoreKit returns.
            case PackageChannel.StoreKitChannel:
                InitStoreKit();
                StartStoreKit();
                isStoreKit = true;
                break;
            case PackageChannel.StoreSdkChannel:
                InitStoreSdk();
                isStoreSdk = true;
                break;
            // Once the panel has been passed, the guard fails and this channel falls to the
            // default, which opens the title at once.
            case PackageChannel.PlainStoreChannel when !CustomAntiAddictionPanel.HasBeenPassed:
                UI.ShowPanel<CustomAntiAddictionPanel>(new BaseContext(), isOnlyPanel: true);
                break;
            default:
                PassAntiAddition();
                break;
        }
    }

    /// <summary>Opens the title.</summary>
    public void PassAntiAddition()
    {
        // Without a load scene nothing opens here, yet the pass below is still recorded.
        UI.GetLoadScene?.EnterGame();
        IsPassAntiAddition = true;
    }

    private void InitStoreKit()
    {
        var options = new StoreKitOptions(
            GameSettings.Current.StoreKitClientId, LimitsPlayTime: true, LimitsPayment: false, OffersAccountSwitch: false);
        StoreKit.Init(options, OnStoreKitResult, onException: _ => { });
        Host.Quitting += StoreKit.LeaveGame;
    }

    private static void StartStoreKit()
    {
        // The id is generated once and kept in the preferences, so later launches and repeated
        // startups present the same player to the service.
        if (!Prefs.HasKey(UserIdKey)) Prefs.SetString(UserIdKey, ManagerOfManagers.GenerateID("玩家标识"));
        StoreKit.Startup(useStoreLogin: false, Prefs.GetString(UserIdKey));
    }

    private void OnStoreKitResult(int code)
    {
        if (IStoreKit.AsksAgain(code)) StartStoreKit();
        // A repeated permission stops here, so the title, the store session and the advertisements
        // are started by the first one only.
        if (code != IStoreKit.MayPlay || IsPassAntiAddition) return;
        PassAntiAddition();
        StoreKit.EnterGame();
        ADManager.instance.Init();
        Log.Trace("玩家登录后判断当前玩家可以进行游戏");
    }

    /// <summary>
    /// The proxy is a component that keeps this manager, since its callbacks need the manager's
    /// pass flag and PassAntiAddition.
    /// </summary>
    private void InitStoreSdk() => AddComponent(new StoreSdkListenerProxy(this));

    private sealed class StoreSdkListenerProxy(GameManager game)
        : StoreSdkLink(GameSettings.Current.StoreGameId, GameSettings.Current.StoreContact)
    {
        public override void OnMessage(int code, string message)
        {
            base.OnMessage(code, message);
            var toast = code switch
            {
                IStoreSdk.YouthModeOff => "青少年模式已关闭",
                IStoreSdk.YouthModeOn => "青少年模式已开启",
                IStoreSdk.NoContact => "游戏未设置找回密码联系方式",
                _ => null,
            };
            if (toast != null) Service.ShowToast(toast);
        }

        protected override void OnPassed()
        {
            // The service may say so again at any time; a second pass would pay the last result twice.
            if (game.IsPassAntiAddition) return;
            base.OnPassed();
            game.PassAntiAddition();
            ADManager.instance.Init();
        }

        protected override void OnLauncherMissing() => Service.ShowToast("获取不到对象");
    }
}
