/*
 * Plays the network's part locally. KeepLoaded stores the listener and reports Loaded, after which
 * IsReady is true and Show puts a LocalVideo on the stage, whose events are passed on to that
 * listener.
 */
namespace OmenYears.Game.Services.Advertising;

/// <summary>Stands where an advertising network would: its only video is a short wait, and it collects nothing.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    private const int Nowhere = 0;

    private IVideoListener? listener;

    public bool IsConsentUnknown => false;

    public void GetUserLocation(ILocationListener listener) => Platform.Answer(() => listener.didGetUserLocation(Nowhere));

    public void ShowConsentDialog() { }

    public void SetLogDebug(bool on) { }

    public void Start(string appId, string appKey) { }

    /// <summary>
    /// The listener is stored inside the answer, so IsReady stays false until that answer has run.
    /// </summary>
    public void KeepLoaded(string placement, IVideoListener listener) => Platform.Answer(() =>
    {
        this.listener = listener;
        listener.OnVideoEvent(VideoEvent.Loaded, placement);
    });

    public bool IsReady(string placement) => listener != null;

    public void Show(string placement) =>
        GameHost.Current.Stage.Add(new LocalVideo(happened => listener?.OnVideoEvent(happened, placement)));
}
