/*
 * Plays a young hero into mazes, map battles, fishing and hunting, and stops each game at the
 * screen to be shown. Shots build on one another: a later one calls an earlier one and plays on
 * from the game it returns, as Summary does from Leaving and Leaving from HurriedExit. Youth,
 * InMaze, At and Laden supply the shared beginnings, and all of them pass through Then. A change
 * to an early shot therefore shifts every shot that continues it.
 */
using static OmenYears.Game.Adventure.Areas.AdventrueEventType;

namespace OmenYears.Tools.Shots;

/// <summary>Mazes, map battles, fishing and hunting.</summary>
internal static class AdventureShots
{
    private const string Maze = "迷雾森林";

    [Shot]
    private static GameDriver MazeList() => Youth(game =>
    {
        foreach (var maze in new[] { Maze, "地精洞窟", "精灵之森", "兽人荒原" }) AdventrueManager.Instance.FindAdventureArea(maze);
        AdventrueManager.Instance.GetAdventureArea(Maze)!.GainExploreDegree(18.25f);
        Prefs.SetInt("第一次外出冒险", 1);
        game.OpenMazeList();
    });

    [Shot]
    private static GameDriver Preparation() => Then(MazeList(), game => game.Tap(Maze));

    [Shot]
    private static GameDriver CardMap() => InMaze(game =>
    {
        game.StepOnto(捷径);
        game.StepOnto(捷径);
        game.Run(0.3);
    });

    [Shot]
    private static GameDriver Campfire() => At(火把, "撤离");

    [Shot]
    private static GameDriver GoldMine() => At(金矿, "离开");

    [Shot]
    private static GameDriver Chest() => At(宝箱, "都不要");

    /// <summary>
    /// Stepping onto the enemy does not yet start the fight; taps go on until the battle reports
    /// that it is running. Spoils relies on this state when it decides the fight.
    /// </summary>
    [Shot]
    private static GameDriver Fight() => InMaze(game =>
    {
        game.StepOnto(精英骷髅);
        game.TapThrough(() => game.Adventure.battleCommander.battleStat == BattleStat.Running);
    });

    [Shot]
    private static GameDriver Spoils() => Then(Fight(), game =>
    {
        game.DecideFight(won: true);
        game.ReadOnTo("继续前进");
    });

    [Shot]
    private static GameDriver Backpack() => Laden(game => game.Tap("背包"));

    [Shot]
    private static GameDriver HurriedExit() => Laden(game => game.Tap("紧急撤离"));

    [Shot]
    private static GameDriver Leaving() => Then(HurriedExit(), game =>
    {
        game.Tap("确定撤离");
        game.RunUntil(() => game.CanTap("继续"));
    });

    [Shot]
    private static GameDriver Summary() => Then(Leaving(), game =>
    {
        game.Tap("继续");
        game.Tap("丢弃普通");
        game.Run(3);
    });

    [Shot]
    private static GameDriver MapBattle() => Youth(game => game.EnterMapBattle("上古魔神（残缺体）"));

    [Shot]
    private static GameDriver BossReward() => Then(MapBattle(), game =>
    {
        game.StepOnto(BOSS);
        game.DecideFight(won: true);
        game.ReadOnTo("都不要");
    });

    [Shot]
    private static GameDriver Fishing() => Youth(game =>
    {
        game.Map.AddFishAreaRanks(FishAreaRank.red);
        game.OpenSport(panel => panel.ShowFishField());
        game.Tap("开始钓鱼！");
        game.Run(0.5);
    });

    [Shot]
    private static GameDriver FishOnTheHook() => Then(Fishing(), game =>
    {
        var bar = game.Find<FishBar>()!;
        // Waits until the second fish area is less than 10 units from the hook on either side, so
        // that the tap stops the bar on a fish. Index 1 requires at least two areas.
        game.RunUntil(() => Math.Abs(bar.CurrentFishAreas[1].Offset.X - bar.HookX) < 10);
        game.Tap("停止！");
    });

    [Shot]
    private static GameDriver Catch() => Then(FishOnTheHook(), game =>
    {
        game.Tap("继续");
        game.RunUntil(() => game.CanTap("离开"));
    });

    [Shot]
    private static GameDriver PreyInSight() => Youth(game =>
    {
        game.OpenSport(panel => panel.ShowHuntField(isjiaopeiji: true));
        game.Tap("搜寻");
        game.RunUntil(() => game.CanTap("射击"));
    });

    [Shot]
    private static GameDriver Aiming() => Then(PreyInSight(), game =>
    {
        game.Tap("射击");
        game.Run(0.5);
    });

    [Shot]
    private static GameDriver Hit() => Then(Aiming(), game =>
    {
        var bar = game.Find<HuntBar>()!;
        // The target is looked up afresh at each check and must exist by the first one, which is
        // why this shot continues from Aiming.
        game.RunUntil(() => Math.Abs(bar.target!.Offset.X - bar.HookX) < 20);
        game.Tap("放箭");
    });

    private static GameDriver Youth(Action<GameDriver> play)
    {
        var game = new GameDriver(seed: 3);
        game.StartLife();
        game.GrowTo(11);
        return Then(game, play);
    }

    private static GameDriver InMaze(Action<GameDriver> play) => Then(Youth(game => game.EnterMaze(Maze)), play);

    /// <summary>
    /// Reads on until the named option is offered, so the option must be one that this kind of
    /// event ends with.
    /// </summary>
    private static GameDriver At(AdventrueEventType kind, string option) => InMaze(game =>
    {
        game.StepOnto(kind);
        game.ReadOnTo(option);
    });

    private static GameDriver Laden(Action<GameDriver> play) => InMaze(game =>
    {
        game.Adventure.GoldGain = 263;
        // The second argument cycles through 0, 1 and 2, so the 13 items split into five, four and
        // four.
        for (var i = 0; i < 13; i++) game.Adventure.Collect(AdventrueManager.Instance.GenerateEquipmentAllRandom(2, i % 3)!);
        play(game);
    });

    private static GameDriver Then(GameDriver game, Action<GameDriver> play)
    {
        play(game);
        // Time adds up along a chain: Leaving passes through here three times, for Youth, InMaze
        // and itself, which makes 2.1 seconds besides its own waiting.
        game.Run(0.7);
        return game;
    }
}
