/*
 * Checks how the game starts, passes the player and ends under different store channels.
 * FakePlatform replaces the store services; tests send result codes through its Answer and compare
 * the logged calls, whose order matters. Answer is null until the game has started a service, so
 * most tests get their fake from Waiting.
 */
using static OmenYears.Game.Core.PackageChannel;

namespace OmenYears.Tests.Services;

public class ChannelTests
{
    [Theory]
    [InlineData(StoreKitChannel, true, false)]
    [InlineData(StoreSdkChannel, true, true)]
    [InlineData(GlobalStoreChannel, false, false)]
    public void The_local_services_open_the_title(PackageChannel channel, bool hasVideos, bool backKeyQuits)
    {
        using var game = TestGame.AtMenu(settings: new GameSettings { Channel = channel });
        Assert.Equal(hasVideos, ADManager.instance.CanPlayVideo());

        game.Host.Input.Post(new InputEvent(InputKind.Key, Key: Key.Escape));
        game.Step();
        Assert.Equal(backKeyQuits, game.Host.QuitRequested);
    }

    [Fact]
    public void The_kit_always_hears_of_the_same_user_and_passes_once()
    {
        using var game = new TestGame();
        var kit = Waiting(game);
        var user = Assert.Single(kit.Calls);
        Assert.Matches("^玩家标识:[0-9A-Z]{10}$", user);

        // None of these three codes lets the player in; the first 500 does.
        foreach (var code in new[] { 1030, 9002, 1001 }) kit.Answer!(code);
        Assert.False(GameManager.Instance.IsPassAntiAddition);
        kit.Answer!(500);
        kit.Answer(500);
        game.Restart();

        // Two more startups with the same user precede the entry. The second 500 adds neither
        // "enter" nor "ads", and the restart adds "leave".
        Assert.Equal([user, user, user, "enter", "ads", "leave"], kit.Calls);
        // A new fake receives the same user after the restart, so the identifier outlives the
        // session.
        Assert.Equal([user], Waiting(game).Calls);
    }

    [Fact]
    public void A_repeated_pass_of_the_service_does_not_show_the_result_again()
    {
        var settings =
            new GameSettings { Channel = StoreSdkChannel, StoreGameId = "7", StoreDefaultPassword = "p", StoreContact = "c" };
        using var game = new TestGame(settings: settings);
        var service = Waiting(game);
        game.Remember(WorldLine.猎人, won: true, souls: 100);
        // With a finished life on record, the first 100 opens its result panel; the repeated 100
        // must not open another.
        game.Progress.hasGameRecoudsThisGame = true;

        foreach (var code in new[] { 100, 100, 1001, 1002, 1003, 5 })
        {
            service.Answer!(code);
            game.Run(1);
        }
        Assert.Single(game.Host.Stage.FindAll<GameResultPanel>());
        game.Restart();
        Assert.Equal(["7 p c 1", "ads", "青少年模式已关闭", "青少年模式已开启", "游戏未设置找回密码联系方式", "release"], service.Calls);
    }

    [Theory]
    [InlineData(true, "finish exit")]
    [InlineData(false, "finish exit 获取不到对象")]
    public void The_service_can_end_the_game(bool hasLauncher, string calls)
    {
        using var game = new TestGame(settings: new GameSettings { Channel = StoreSdkChannel });
        var service = Waiting(game);
        service.HasLauncher = hasLauncher;
        service.Answer!(2005);

        // Skip(1) drops the entry logged by Start. Without a launcher a toast follows the exit
        // call, and the host is not asked to quit.
        Assert.Equal((calls, hasLauncher), (string.Join(' ', service.Calls.Skip(1)), game.Host.QuitRequested));
    }

    [Fact]
    public void The_standalone_link_has_settings_of_its_own_and_opens_nothing()
    {
        using var game = new TestGame(
            settings: new GameSettings { StoreGameId = "7", StandaloneGameId = "8", StandaloneContact = "c" });
        var service = new FakePlatform { HasLauncher = false };
        game.Host.Stage.AddComponent(new Main());
        foreach (var code in new[] { 100, 1001, 2005 }) service.Answer!(code);

        // The id is the standalone 8, not the store's 7. Code 100 passes nobody here and starts no
        // ads.
        Assert.Equal(["8  c 1", "finish", "exit"], service.Calls);
        Assert.False(GameManager.Instance.IsPassAntiAddition);
    }

    /// <summary>
    /// Constructing the fake puts it into Platform.Current; the game then runs until it has handed
    /// over its result callback, so callers can use Answer at once.
    /// </summary>
    private static FakePlatform Waiting(TestGame game)
    {
        var platform = new FakePlatform();
        game.RunUntil(() => platform.Answer != null);
        return platform;
    }
}
