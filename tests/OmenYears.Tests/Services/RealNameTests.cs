/*
 * Checks the real-name form from the validity of an identity number to the verdict shown to the
 * player. Checking opens the form with its hosts pointed at a LoopbackServer or a scripted client,
 * and Submit fills it in and returns the warning that appears. The network runs in real time
 * beside the game's virtual clock, so waits on it go through AwaitNetwork. Several tests also
 * watch what is sent, stored or logged, because names and numbers must not leak.
 */
namespace OmenYears.Tests.Services;

public class RealNameTests
{
    /// <summary>
    /// The &amp; in the name would split a query string if it were not escaped. The number's check
    /// character fits: the weighted sum of its first 17 digits is 167, 167 mod 11 is 2, and
    /// remainder 2 stands for X.
    /// </summary>
    private const string Name = "张&三", Number = "11010519491231002X", Secret = "s3cret", AppCode = "c0de", Token = "t0ken";

    // In June 2040; the device's clock is ten years behind.
    private const string TimePage = "0=2222222222222";

    /// <summary>
    /// The 15-digit rows are the older form with a two-digit year and no check character. 000229
    /// fails because it is read as 1900, which had no 29 February, and 490231 because February has
    /// no 31st. The row ending in a full-width ２ guards against digit tests that accept more than 0
    /// to 9.
    /// </summary>
    [Theory]
    [InlineData(Number, true)]
    [InlineData("11010519491231002x", true)]
    [InlineData("110105194912310021", false)]
    [InlineData("110105491231002", true)]
    [InlineData("110105490231002", false)]
    [InlineData("110105000229002", false)]
    [InlineData("240105491231002", false)]
    [InlineData("11010549123100２", false)]
    [InlineData("11010519491231002", false)]
    public void A_number_needs_a_length_a_region_a_date_and_its_check_character(string number, bool valid) =>
        Assert.Equal(valid, IdentityNumber.CheckIDCard(number));

    /// <summary>
    /// The time page says 2040, so a birth year of 2022 gives 18 and passes, while 2023 gives 17
    /// and does not. By the device's clock both would be too young, so the first row also proves
    /// which clock is used. The 400 row shows that the body is read even with an error status, and
    /// the html row that finding "一致" in the text is not enough.
    /// </summary>
    [Theory]
    [InlineData(200, """{"result": {"description": "一致", "birthday": "20221231"}}""", "验证成功")]
    [InlineData(200, """{"result": {"description": "一致", "birthday": "20230101"}}""", "抱歉，您属于未成年，无法进入游戏。")]
    [InlineData(200, """{"result": {"description": "不一致", "birthday": "19491231"}}""", "身份证和名字信息不一致。")]
    [InlineData(400, """{"result": {"description": "不一致"}}""", "身份证和名字信息不一致。")]
    [InlineData(200, """{"result": {"description": "一致", "birthday": "-123"}}""", "无效认证")]
    [InlineData(200, """{"result": {}}""", "无效认证")]
    [InlineData(200, "<html>一致</html>", "无效认证")]
    [InlineData(503, "", "网络错误")]
    public void The_services_answer_decides_and_nothing_private_is_kept(int status, string body, string verdict)
    {
        using var server = new LoopbackServer(request =>
            request.Contains("getAccessToken") ? (200, $$$"""{"status": 200, "data": {"access_token": "{{{Token}}}"}}""")
            : request.Contains("time5a") ? (200, TimePage)
            : (status, body));
        using var game = Checking(server.Host, new HttpWebClient(server.TrustingHandler()));
        // The panel fetches the token by itself; waiting for it here keeps that request ahead of
        // those made by the submission, as the check on Requests.First() needs.
        AwaitNetwork(game, () => game.Find<CustomAntiAddictionPanel>()!.access_Token == Token);

        Assert.Equal(verdict, Submit(game));
        var passed = verdict == "验证成功";
        Assert.Equal(passed, GameManager.Instance.IsPassAntiAddition);
        Assert.StartsWith($"GET /s/api/getAccessToken?accessKey=APPID_key&accessSecret={Secret} ", server.Requests.First());
        Assert.StartsWith($"POST /eid/check?idcard={Number}&name=%E5%BC%A0%26%E4%B8%89 ", server.Requests.Last());
        Assert.Contains($"Authorization: APPCODE {AppCode}\n", server.Requests.Last());
        // Joins the stored values with the log, which Checking has set to Trace, so a leak at the
        // most detailed level is caught too.
        var kept = string.Concat(game.Store.Values.Values) + string.Concat(game.Log.Lines);
        Assert.All([Name, Number, Secret, AppCode, Token], secret => Assert.DoesNotContain(secret, kept));

        // A pass survives the restart and leads to the menu; after any other verdict the form
        // comes back.
        game.Restart();
        game.Run(4);
        Assert.Equal((passed, !passed), (game.CanTap("进入转生"), game.CanTap("认证")));
    }

    [Fact]
    public void A_silent_server_is_given_up_on_while_the_game_runs_and_further_taps_send_nothing()
    {
        using var server = new LoopbackServer(_ => null);
        var web = new Impatient(new HttpWebClient(server.TrustingHandler()));
        using var game = Checking(server.Host, web, askForToken: false);

        // CheckIn is called again while the first submission is still waiting, and must not start
        // requests of its own.
        var verdict = Submit(game, meanwhile: () => game.Find<CustomAntiAddictionPanel>()!.CheckIn());
        Assert.Equal("网络错误", verdict);
        // Two requests were sent in all, each with a limit of 10 seconds, which Impatient cuts to
        // half a second of real waiting.
        Assert.Equal([10, 10], web.Timeouts);
        Assert.True(game.CanTap("认证"));
    }

    [Fact]
    public void Nothing_is_sent_to_a_server_whose_certificate_is_not_trusted()
    {
        using var server = new LoopbackServer(_ => (200, TimePage));
        // This client has the usual trust roots, which do not include the server's own
        // certificate, so the connection breaks before any request is written.
        using var game = Checking(server.Host, new HttpWebClient(), askForToken: false);

        Assert.Equal("网络错误", Submit(game));
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://plain.example")]
    public void Without_an_encrypted_verifier_nothing_private_leaves_and_nobody_passes(string host)
    {
        // This client would confirm anybody, so a network error can only mean that the
        // verification was not sent.
        var web = new ScriptedWeb(_ => """{"result": {"description": "一致", "birthday": "19491231"}}""");
        using var game = Checking(host, web);

        Assert.Equal("网络错误", Submit(game));
        Assert.All(web.Queries, query => Assert.Contains("time5a", query.Address.AbsolutePath));
    }

    [Fact]
    public void The_form_names_the_first_thing_that_it_lacks()
    {
        using var game = Checking("", new OfflineWebClient());
        // The steps follow the form's order of checks: consent, name, number present, number
        // valid. Each fills just one gap, so the next warning must name the next one.
        Assert.Equal("请阅读并同意《隐私政策》！", Confirm());
        game.Tap("我已阅读并同意");
        Assert.Equal("请输入姓名！", Confirm());
        Fill(game, "姓名", Name);
        Assert.Equal("请输入身份证号！", Confirm());
        Fill(game, "身份证号", Number + "0");
        Assert.Equal("身份证不合理", Confirm());

        string? Confirm() => game.WarningOf(() => game.Tap("认证"));
    }

    [Theory]
    [InlineData("https://policy.example/", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void Only_an_https_privacy_page_is_opened(string address, bool opens)
    {
        Uri? opened = null;
        var settings = new GameSettings { Channel = PackageChannel.PlainStoreChannel, PrivacyPolicyAddress = address };
        using var game = new TestGame(settings: settings, adjust: host => host with { OpenInBrowser = page => opened = page });
        game.TapEach("《隐私政策》");

        // A refused address leaves opened null, and the game shows its own text on the policy
        // instead.
        Assert.Equal((opens ? address : null, !opens), (opened?.AbsoluteUri, game.Sees("不会保存在本机")));
    }

    /// <summary>
    /// Without askForToken the token host stays blank, so a test about silence or trust is not
    /// mixed up with a token request. The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame Checking(string host, IWebClient web, bool askForToken = true)
    {
        var settings = new GameSettings
        {
            Channel = PackageChannel.PlainStoreChannel,
            TokenHost = askForToken ? host : "",
            TokenAccessKey = "key",
            TokenAccessSecret = Secret,
            TimePageHost = host,
            VerificationHost = host,
            VerificationAppCode = AppCode,
        };
        var game = new TestGame(settings: settings, adjust: options => options with { Web = web });
        game.Log.Level = LogLevel.Trace;
        Goddess.Meet();
        game.Await<CustomAntiAddictionPanel>();
        return game;
    }

    private static string? Submit(TestGame game, Action? meanwhile = null) => game.WarningOf(() =>
    {
        Fill(game, "姓名", Name);
        Fill(game, "身份证号", Number);
        game.Tap("我已阅读并同意");
        game.Tap("认证");
        // Runs after the form was sent but before its verdict is awaited, the only moment at which
        // a second attempt can overlap the first.
        meanwhile?.Invoke();
        AwaitNetwork(game, () => game.Warning != null);
    });

    private static void Fill(TestGame game, string field, string text)
    {
        game.Tap(field);
        game.Type(text);
    }

    /// <summary>The network runs in real time, so the game's virtual clock must not race ahead of it.</summary>
    private static void AwaitNetwork(TestGame game, Func<bool> done) =>
        game.RunUntil(() => SpinWait.SpinUntil(done, 5), limit: 120);

    /// <summary>Notes each time-out in seconds, and waits only a twentieth of it.</summary>
    private sealed class Impatient(IWebClient inner) : IWebClient
    {
        public List<double> Timeouts { get; } = [];

        public Task<WebReply> Send(WebQuery query)
        {
            Timeouts.Add(query.Timeout.TotalSeconds);
            return inner.Send(query with { Timeout = query.Timeout / 20 });
        }
    }
}
