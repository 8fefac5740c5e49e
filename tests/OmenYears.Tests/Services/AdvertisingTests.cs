/*
 * Checks how ADManager turns a video into one true or false callback, with the local video at the
 * menu and with an ad network played by FakePlatform. The network tests create the fake before
 * calling Init, then raise video events by hand through the listener that KeepLoaded received.
 * Accepted requests add their result to outcomes, so its length and order show missing or doubled
 * rewards.
 */
namespace OmenYears.Tests.Services;

public class AdvertisingTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty.
    /// </summary>
    private readonly List<bool> outcomes = [];

    [Fact]
    public void The_local_video_holds_the_game_and_rewards_only_those_who_wait()
    {
        using var game = TestGame.AtMenu();
        var gameWentOn = false;
        // A one-second timer that has still not fired after three seconds of video proves that the
        // game is held; it fires during the later Run(4).
        UIManager.Instance.Wait(1, () => gameWentOn = true);

        ADManager.instance.PlayVideoAd("", outcomes.Add);
        Assert.False(game.CanTap("进入转生"));
        Assert.InRange(game.RunUntil(() => outcomes.Count == 1), 3, 3.1);
        Assert.False(gameWentOn);

        ADManager.instance.PlayVideoAd("", outcomes.Add);
        game.Tap("放弃奖励");
        game.Run(4);
        // Giving up reports false and leaves the day's count at 1, although two videos were
        // started.
        Assert.Equal([true, false], outcomes);
        Assert.Equal((1, true), (game.Progress.allTimeAdData.ShowAdsTimeCurrentDay, gameWentOn));
    }

    [Fact]
    public void The_day_has_a_hundred_and_one_videos()
    {
        using var game = TestGame.AtMenu();
        // At 100 the first video still plays and brings the count to 101; the second is refused
        // with a warning and no callback.
        game.Progress.allTimeAdData.ShowAdsTimeCurrentDay = 100;
        for (var i = 0; i < 2; i++)
        {
            game.Run(4);
            ADManager.instance.PlayVideoAd("", outcomes.Add);
        }

        Assert.Equal("今日播放广告次数已超100次，明天再看吧~", game.Warning);
        game.Run(4);
        Assert.Equal([true], outcomes);
    }

    [Fact]
    public void A_refused_request_neither_takes_nor_spoils_the_reward_of_another()
    {
        using var game = new TestGame();
        var network = new FakePlatform { HasVideo = false };
        ADManager.instance.Init();
        Assert.Equal("无法加载广告！", game.WarningOf(Intrude));

        network.HasVideo = true;
        ADManager.instance.PlayVideoAd("", outcomes.Add);
        // The refused request falls between Rewarded and Closed, while the reward is earned but
        // not yet reported. The second Closed must not report it again.
        network.Videos!.OnVideoEvent(VideoEvent.Rewarded, "");
        Assert.Equal("无法加载广告！", game.WarningOf(Intrude));
        network.Videos.OnVideoEvent(VideoEvent.Closed, "");
        network.Videos.OnVideoEvent(VideoEvent.Closed, "");

        Assert.Equal([true], outcomes);
        Assert.Single(network.Calls, "show");

        static void Intrude() => ADManager.instance.PlayVideoAd("", _ => Assert.Fail("A refused request was called back."));
    }

    [Fact]
    public void A_playback_failure_is_shown_and_forfeits_the_reward()
    {
        using var game = new TestGame();
        var network = new FakePlatform();
        ADManager.instance.Init();
        ADManager.instance.PlayVideoAd("", outcomes.Add);
        // Rewarded comes first on purpose: the failure after it must turn the result to false, and
        // Closed must add no second one.
        foreach (var happened in new[] { VideoEvent.Rewarded, VideoEvent.PlaybackFailed, VideoEvent.Closed })
        {
            network.Videos!.OnVideoEvent(happened, "codec");
        }

        Assert.Equal([false], outcomes);
        Assert.EndsWith("\"codec\"", game.Warning);
    }

    [Theory]
    [InlineData(IAdNetwork.EuropeanUnion, true, true)]
    [InlineData(IAdNetwork.EuropeanUnion, false, false)]
    [InlineData(0, true, false)]
    public void Consent_is_asked_for_only_where_it_is_required_and_unknown(int location, bool unknown, bool asked)
    {
        using var game = new TestGame();
        var network = new FakePlatform { IsConsentUnknown = unknown };
        ADManager.instance.Init();
        network.Location!.didGetUserLocation(location);

        Assert.Equal(asked, network.Calls.Contains("consent"));
    }
}
