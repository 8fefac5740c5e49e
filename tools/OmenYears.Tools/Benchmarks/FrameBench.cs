using OmenYears.Desktop;

namespace OmenYears.Tools.Benchmarks;

/// <summary>The cost of a frame (events, step, drawing and presenting) on the busiest screens, and of none at rest.</summary>
internal static class FrameBench
{
    private const int WarmFrames = 180, Frames = 500;
    private const double FrameBudget = 1000.0 / GameHost.StepsPerSecond;

    public static readonly Vector2 WindowSize = new(540, 960);

    /// <summary>
    /// One library for every screen, as the game has: unlike the tests' own, it keeps no file once the game has read it.
    /// </summary>
    private static readonly Lazy<AssetLibrary> Content = new(() => AssetLibrary.Locate());

    /// <summary>Each sets a screen up and returns what keeps it busy from frame to frame.</summary>
    private static readonly (string Name, Func<GameDriver, Action> Stage)[] Screens =
        [("battle", Battle), ("typing", Typing), ("clouds", Clouds), ("market", Market)];

    public static List<Figure> Measure()
    {
        using var window = new GameWindow("bench", WindowSize, waitsForDisplay: false);
        var emptyBefore = Empty(window);
        var busy = Screens.ToDictionary(screen => screen.Name, screen =>
        {
            using var game = new GameDriver(adjust: Played);
            return Slowest(window, game.Host, screen.Stage(game));
        });
        // The lower floor, so that a hiccup in one run of it cannot flatter the game.
        var empty = Math.Min(emptyBefore.Frame, Empty(window).Frame);
        var worst = busy.Values.Max(screen => screen.Frame);
        var detail = string.Join(", ", busy.Select(screen => $"{screen.Key} {screen.Value}")) + $"; empty {empty:0.0} ms";
        return
        [
            new Figure("frameRatio", worst / empty, 4, $"99th percentile {(window.UsesGl ? "with" : "without")} GL: {detail}"),
            new Figure("frameMs", worst, FrameBudget, "the slowest of those"),
            Idle(window),
            new Figure("residentMb", System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, 350,
                "peak, after all those screens"),
        ];
    }

    private static Slowness Empty(GameWindow window)
    {
        using var host = new GameHost(new HostOptions(Content.Value));
        return Slowest(window, host, () => { });
    }

    private static HostOptions Played(HostOptions options) => options with { Assets = Content.Value };

    private static Slowness Slowest(GameWindow window, GameHost host, Action keepBusy)
    {
        var frames = Enumerable.Range(0, WarmFrames + Frames)
            .Select(_ =>
            {
                keepBusy();
                var frame = Timing.Milliseconds(() =>
                {
                    window.PumpEvents(host);
                    host.Step();
                    window.Draw(host.Stage);
                });
                return (Frame: frame, window.LastDraw.Painting, window.LastDraw.Presenting);
            })
            .ToList().Skip(WarmFrames).ToList();
        return new Slowness(
            frames.Select(frame => frame.Frame).Percentile(99),
            frames.Select(frame => frame.Painting.TotalMilliseconds).Percentile(99),
            frames.Select(frame => frame.Presenting.TotalMilliseconds).Percentile(99));
    }

    /// <summary>The 99th percentiles of whole frames, and of the two parts of drawing them, to see where the time goes.</summary>
    private sealed record Slowness(double Frame, double Painting, double Presenting)
    {
        public override string ToString() => $"{Frame:0.0} (painting {Painting:0.0}, presenting {Presenting:0.0})";
    }

    private static Figure Idle(GameWindow window)
    {
        using var game = new GameDriver(adjust: Played);
        game.StartLife();
        game.GrowTo(7);
        game.Run(5);
        var loop = new MainLoop(game.Host, window);
        for (var i = 0; i < GameHost.StepsPerSecond; i++) loop.RunFrame();

        var (before, redraws) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        for (var i = 0; i < WarmFrames; i++) redraws += loop.RunFrame() ? 1 : 0;
        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / WarmFrames;
        // A redraw counts as a byte, so that it fails the figure even if it allocated nothing.
        return new Figure(
            "idleBytesPerFrame", Math.Max(bytes, redraws), 0, $"the map at rest: {redraws} redraws in {WarmFrames} frames");
    }

    private static Action Battle(GameDriver game)
    {
        game.EnterArena(WorldLine.猎人);
        var hero = game.Hero;
        (hero.attack, hero.hemophagia, hero.splashDamage, hero.critical) = (40, 0.1, 0.2, 0.3);
        CharacterManager.Instance.currentEffectivePartner.AddRange(new BattleFiledPartnerGenerator().battleFiledPartners.Take(3));
        var battle = game.PrepareFight("兽人战士:8", "牛头将军:8", "蜥蜴战士:8", "地精火枪手:8", "吸血鬼:8", "吸血蝙蝠:8");
        hero.Summon(Enumerable.Repeat(("白狼", 8), 5));
        var fighters = battle.LeftTeam.AllCreature.Concat(battle.RightTeam.AllCreature).ToList();
        // Nobody falls, so the field stays full.
        foreach (var fighter in fighters) fighter.health = fighter.maxHealth = 1e6;
        game.BeginFight();
        return () => battle.timeSpeed = 6;
    }

    private static Action Typing(GameDriver game)
    {
        game.StartLife();
        var page = string.Concat(Enumerable.Repeat("村口的枯井封了许多年。这天你路过，听见井底有<color=red>细细的叫声</color>，像是什么小东西掉了进去。", 14));
        game.Show<EventDisplayPanel>(new EventDisplayPanelContext(page, isCharacterEvent: false, "枯井", []));
        return () => { };
    }

    private static Action Clouds(GameDriver game)
    {
        game.StartLife();
        game.GrowTo(7);
        return () =>
        {
            if (game.Map.RegionClouds is { IsPlaying: false }) game.Map.ShowRegionClouds();
        };
    }

    private static Action Market(GameDriver game)
    {
        game.StartLife(WorldLine.贵族);
        game.GrowTo(7);
        var list = game.OpenMarket("领地赶集日").FindAll<ScrollView>()[0];
        return () => list.Scrolled = game.Host.Frame % 100;
    }
}
