namespace OmenYears.Game.Services.Compliance;

/// <summary>With no store behind it there is no limit to apply: everyone may play.</summary>
public sealed class LocalStoreKit : IStoreKit
{
    private Action<int>? onResult;

    public void Init(StoreKitOptions options, Action<int> onResult, Action<string> onException) => this.onResult = onResult;

    public void Startup(bool useStoreLogin, string userId) => Platform.Answer(() => onResult?.Invoke(IStoreKit.MayPlay));

    public void EnterGame() { }

    public void LeaveGame() { }
}
