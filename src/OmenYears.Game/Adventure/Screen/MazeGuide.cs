/*
 * Opens one fixed set of maze tips, either on the first visit, which ContinueAdventure records in
 * Prefs, or on request.
 */
namespace OmenYears.Game.Adventure.Screen;

/// <summary>The tips that explain mazes. The tips screen shows the parts between "；" one after another.</summary>
internal static class MazeGuide
{
    public static void ShowOnFirstVisit() => Show("极其");

    public static void ShowOnRequest() => Show("及其");

    /// <summary>
    /// Each piece but the last ends in "；", which separates the tips: dropping one joins two tips,
    /// and adding one inside a sentence splits it.
    /// </summary>
    private static void Show(string utterly) => UIManager.Instance.ShowPanel<GameTipsPanel>(new GameTipsPanelContext(
        "你来到了迷宫，在这里潜伏了各种各样的魔物。你可以在右侧选择迷宫的图标前进，不同图标代表不同事件。；" +
        "击败迷宫的魔物后，有概率获取相当于魔物等级的装备。在篝火处，你可以选择撤离，带走本次探索得到的装备。；" +
        "迷宫的深度越深，遇到的魔物就越强，能够获得的装备等级也越高。每前进一步，深度会根据“脚程”提高。“探索度”也会相应提高。；" +
        "“脚程”可以通过提高探索度而提高，也可以通过遗物提高。提高“脚程”能让你用更少的体力前往迷宫的更深处。；" +
        $"在迷宫的最深处，有迷宫的守护者。击败迷宫守护者，能获取专属的强大神器。但是守护者{utterly}强大，在挑战前确保你做好的充分准备。；" +
        "如果生命值不健康了，尽快撤离迷宫，太鲁莽会让你命丧于此。在迷宫的内部，被魔物击败后本轮游戏将直接结束。"), isOnlyPanel: true);
}
