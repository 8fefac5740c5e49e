/*
 * Stands between the game and the advertising network, holding one asker at a time. PlayVideoAd
 * stores the callback and starts the showing; the network then reports through OnVideoEvent, which
 * records whether the reward was earned. The Closed event ends the showing through
 * OnVideoPlayFinish, which frees the manager and answers the asker. Init must have run first,
 * since it starts the network and registers this object as the listener.
 */
namespace OmenYears.Game.Services.Advertising;

/// <summary>Plays rewarded videos, one at a time, and tells the asker whether the reward was earned.</summary>
public sealed class ADManager : IVideoListener
{
    private const int DailyLimit = 100;

    /// <summary>
    /// Both are set when a showing starts and cleared when it finishes; while isShowing is true,
    /// further requests are refused.
    /// </summary>
    private VideoAdCallBack? videoAdCallBack;
    private bool isShowing;

    public delegate void VideoAdCallBack(bool success);

    public static ADManager instance => GameHost.Current.Get<ADManager>();

    /// <summary>The showing in progress has earned its reward.</summary>
    public bool VideoSuccess { get; private set; }

    private static IAdNetwork Network => Platform.Current.Ads;
    private static AllTimeAdData Counts => AchivementManager.Instance.allTimeAdData;
    private static string appId => GameSettings.Current.AdAppId;
    private static string appKey => GameSettings.Current.AdAppKey;
    private static string videoId => GameSettings.Current.AdPlacementId;

    public void Init()
    {
        Network.GetUserLocation(new GetLocationListener(Network));
        Network.SetLogDebug(false);
        Network.Start(appId, appKey);
        LoadVideoAD();
    }

    public void LoadVideoAD() => Network.KeepLoaded(videoId, this);

    public bool CanPlayVideo() => Network.IsReady(videoId);

    /// <summary>A refusal is shown to the player, and its callback is never called.</summary>
    public void PlayVideoAd(string VideoAdScean, VideoAdCallBack callBack)
    {
        if (Counts.ShowAdsTimeCurrentDay > DailyLimit)
        {
            UIManager.Instance.ShowWarning("今日播放广告次数已超100次，明天再看吧~");
        }
        else if (isShowing || !CanPlayVideo())
        {
            UIManager.Instance.ShowWarning("无法加载广告！");
        }
        else
        {
            // The state is set before Show, so that an event raised during that call already finds
            // the new asker.
            Log.Trace($"PlayVideoAd:{VideoAdScean}");
            (videoAdCallBack, isShowing, VideoSuccess) = (callBack, true, false);
            Network.Show(videoId);
        }
    }

    /// <summary>Plays a video for a reward, and tells the player when it was not earned.</summary>
    public void PlayFor(string scenario, Action reward) => PlayVideoAd(scenario, success =>
    {
        if (success) reward();
        else UIManager.Instance.ShowWarning("播放广告失败！");
    });

    public void OnVideoPlayFinish(bool success)
    {
        // Only a rewarded showing is counted; one that was abandoned or failed is not.
        if (success) Counts.PlayAdSuccefully();
        Log.Trace("播放结束回调");

        // Freed first: the asker may ask for another video from its callback.
        var asker = videoAdCallBack;
        (videoAdCallBack, isShowing) = (null, false);
        asker?.Invoke(success);
    }

    public void OnVideoEvent(VideoEvent happened, string detail)
    {
        const string Closed = "Developer onAdVideoClosedEvent------->";
        var json = RecordJson.Write(detail);
        Log.Trace(happened switch
        {
            VideoEvent.Loaded => "Developer onLoad------->",
            VideoEvent.LoadFailed => "Developer onLoad------->" + json,
            VideoEvent.Started => "Developer onAdVideoStartEvent------->" + json,
            VideoEvent.Ended => "Developer onAdVideoEndEvent------->" + json,
            VideoEvent.Clicked => "Developer callback onAdClick :" + videoId,
            VideoEvent.Rewarded => "Developer onReward------->" + json,
            _ => Closed + json,
        });

        if (happened is VideoEvent.LoadFailed or VideoEvent.PlaybackFailed) UIManager.Instance.ShowWarning(Closed + json);
        // The outcome is only noted here and delivered on Closed. Rewarded then Closed gives true;
        // Started then Closed gives false, because PlayVideoAd reset the flag. Other events leave
        // it as it was.
        if (happened is VideoEvent.Rewarded or VideoEvent.PlaybackFailed) VideoSuccess = happened == VideoEvent.Rewarded;
        if (happened == VideoEvent.Closed) OnVideoPlayFinish(VideoSuccess);
    }
}
