namespace OmenYears.Game.Services.Compliance;

/// <summary>With no store behind it there is no limit to apply: everyone passes.</summary>
public sealed class LocalStoreSdk : IStoreSdk
{
    public bool HasLauncher => true;

    public void Start(StoreSdkParameters parameters, IStoreSdkListener listener) =>
        Platform.Answer(() => listener.OnMessage(IStoreSdk.Passed, "local"));

    public void SetDebug(bool on) { }

    public string? GetUser() => null;

    public void ShowToast(string text) => UIManager.Instance.ShowWarning(text);

    public void FinishActivity() => GameHost.Current.Quit();

    public void ExitLauncher() { }

    public void Release() { }
}
