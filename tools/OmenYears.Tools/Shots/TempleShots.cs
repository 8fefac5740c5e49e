/*
 * Poses the screens around the title: birth, auras, achievements, soul offers, the result of a
 * life, the real name check and the developer's commands. Veteran supplies a player with five
 * remembered lives and waits for the menu, and Tapping walks on from there by caption. Result is
 * for the shots that remember one more life and then load the title again. The two settings,
 * Channel and Developer, are passed when the driver is created, since they decide what comes up
 * from the start.
 */
namespace OmenYears.Tools.Shots;

/// <summary>The screens between lives, and those of the platform.</summary>
internal static class TempleShots
{
    [Shot]
    private static GameDriver FirstBirth()
    {
        var game = new GameDriver();
        game.AwaitMenu();
        return Tapping(game, "进入转生");
    }

    [Shot]
    private static GameDriver Birth()
    {
        var game = Tapping(Veteran(), "进入转生", "Roll", "ReRoll", "未锁定", "残酷世界");
        // The background is tapped after the choices are made and before the next step is looked
        // for, so the order of these three calls matters.
        game.TapBackground();
        return Tapping(game, "下一级");
    }

    [Shot]
    private static GameDriver LockedOrigin() => Tapping(Veteran(), "进入转生", "贵族");

    /// <summary>The title's counters at their longest.</summary>
    [Shot]
    private static GameDriver Hoard()
    {
        var game = Veteran();
        (game.Progress.AllGameSouls, game.Progress.AllGameGreenSouls, game.Progress.AllGameRedSouls) = (1234567, 1234567, 1234567);
        // The title is already open when the totals change, so it gets a second to show them.
        game.Run(1);
        return game;
    }

    [Shot]
    private static GameDriver Auras() => Tapping(Veteran(), "主角光环");

    [Shot]
    private static GameDriver Achievements() => Tapping(Veteran(), "成就");

    [Shot]
    private static GameDriver Records() => Tapping(Veteran(), "成就", "轮回记录");

    [Shot]
    private static GameDriver SoulOffer() => Tapping(Veteran(), "获得灵魂");

    [Shot]
    private static GameDriver Video()
    {
        var game = Tapping(Veteran(), "获得灵魂", "播放");
        game.Run(1);
        return game;
    }

    [Shot]
    private static GameDriver Victory()
    {
        var game = Veteran();
        // Takes the achievements at positions 32 to 38, clear of the first twenty that Veteran has
        // already counted. They are counted before the life is remembered and the title loaded.
        foreach (var achievement in game.Progress.achivements.Skip(32).Take(7)) achievement.AddAchivementCount();
        game.Remember(WorldLine.猎人, won: true, souls: 1286);
        return Result(game);
    }

    [Shot]
    private static GameDriver Defeat()
    {
        var game = Veteran();
        game.Remember(WorldLine.农民, won: false, souls: 86);
        return Result(game);
    }

    [Shot]
    private static GameDriver RealName()
    {
        var game = new GameDriver(settings: new GameSettings { Channel = PackageChannel.PlainStoreChannel });
        // Waits for this panel and not for the menu, as the other title shots do, because the
        // panel is what this channel is to show.
        game.Await<CustomAntiAddictionPanel>();
        game.Run(0.5);
        return game;
    }

    [Shot]
    private static GameDriver Developer()
    {
        var game = new GameDriver(settings: new GameSettings { Developer = true });
        game.AwaitMenu();
        game.Show<GmCommanderPanel>();
        return game;
    }

    /// <summary>The same commands over a life, which stand below its top bar.</summary>
    [Shot]
    private static GameDriver DeveloperInALife()
    {
        var game = new GameDriver(settings: new GameSettings { Developer = true });
        game.StartLife();
        game.Show<GmCommanderPanel>();
        return game;
    }

    /// <summary>
    /// Builds the past of a player first and waits for the menu last, so the title opens on the
    /// finished state.
    /// </summary>
    private static GameDriver Veteran()
    {
        var game = new GameDriver();
        var meta = game.Progress;
        game.Remember(WorldLine.农民, won: false, souls: 94);
        game.Remember(WorldLine.农民, won: false, souls: 312);
        game.Remember(WorldLine.农民, won: true, souls: 866);
        game.Remember(WorldLine.猎人, won: false, souls: 240);
        game.Remember(WorldLine.农民, won: true, souls: 2418, cruelLevel: 3);
        // Take comes before Where, so only the first twenty are looked at, and those whose id is a
        // multiple of three stay uncounted. The screen thus shows a mixture.
        foreach (var achievement in meta.achivements.Take(20).Where(achievement => achievement.id % 3 != 0))
        {
            achievement.AddAchivementCount();
        }
        // Awards after the counts are added and before the soul totals are set below, so those end
        // at 1260 and 240 whatever the earlier steps gave.
        meta.AwardCompleted();
        // Spreads the levels over 0 to 12 without a pattern that meets the eye: positions 0, 1, 2
        // and 3 get 0, 7, 1 and 8. Thirteen auras in a row have thirteen different levels.
        foreach (var (index, aura) in meta.heroAeroSkills.Index()) aura.currentLevel = index * 7 % 13;
        (meta.AllGameSouls, meta.AllGameGreenSouls) = (1260, 240);
        game.AwaitMenu();
        return game;
    }

    /// <summary>Comes back to the title as from the life that was remembered last.</summary>
    private static GameDriver Result(GameDriver game)
    {
        // Set before the title loads, so the scene finds the mark of a life just ended when it
        // starts.
        game.Progress.hasGameRecoudsThisGame = true;
        game.Host.Stage.LoadScene(GameScenes.Title);
        game.Run(1.5);
        return game;
    }

    /// <summary>
    /// Runs a second after each tap, the last included, so a screen has time to open before the
    /// next caption is looked for on it.
    /// </summary>
    private static GameDriver Tapping(GameDriver game, params string[] captions)
    {
        foreach (var caption in captions)
        {
            game.Tap(caption);
            game.Run(1);
        }
        return game;
    }
}
