namespace OmenYears.Game.Services.Advertising;

/// <summary>A source of rewarded videos. It calls its listeners on the main loop.</summary>
public interface IAdNetwork
{
    /// <summary>The location code of a user in the European Union.</summary>
    const int EuropeanUnion = 1;

    /// <summary>Whether the user has yet to say how their data may be used.</summary>
    bool IsConsentUnknown { get; }

    void GetUserLocation(ILocationListener listener);

    void ShowConsentDialog();

    void SetLogDebug(bool on);

    void Start(string appId, string appKey);

    /// <summary>Loads a placement's video, and another after each showing.</summary>
    void KeepLoaded(string placement, IVideoListener listener);

    bool IsReady(string placement);

    void Show(string placement);
}

/// <summary>Receives the answer to <see cref="IAdNetwork.GetUserLocation"/>.</summary>
public interface ILocationListener
{
    void didGetUserLocation(int location);
}

/// <summary>What can happen to a video. Every showing ends with <see cref="Closed"/>, even one that failed.</summary>
public enum VideoEvent { Loaded, LoadFailed, Started, Ended, PlaybackFailed, Clicked, Rewarded, Closed }

/// <summary>Follows the videos of a placement.</summary>
public interface IVideoListener
{
    /// <param name="detail">The error message of a failure; otherwise whatever the network has to say.</param>
    void OnVideoEvent(VideoEvent happened, string detail);
}
