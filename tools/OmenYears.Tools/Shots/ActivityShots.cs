/*
 * Brings a new game to one map activity for each shot, so no shot depends on another. The shot
 * methods differ only in the world line, the activity's key, an option to pick and some
 * preparation. Doing turns these into a game left standing on the wanted page.
 */
namespace OmenYears.Tools.Shots;

/// <summary>Places and visits, with their fullest pages.</summary>
internal static class ActivityShots
{
    [Shot]
    private static GameDriver TavernMenu() => Doing(WorldLine.农民, "对象_酒馆");

    [Shot]
    private static GameDriver AlchemistsDen() => Doing(WorldLine.农民, "对象_阴暗的小巷");

    [Shot]
    private static GameDriver MothersLastChapter() =>
        Doing(WorldLine.猎人, "艾希琳娜_精灵宫殿", "聊聊过去的事", game => game.Stories.mapEventStatCounter.AllGameCountAdd("和艾希琳娜交互", 7));

    [Shot]
    private static GameDriver CellarFind() =>
        Doing(WorldLine.农民, "对象_地下室", "搜寻装备", game => game.Hero.RelicBackpack.Add("地下室钥匙"));

    [Shot]
    private static GameDriver TreehouseRoom() => Doing(WorldLine.猎人, "树屋_对象_你的房间");

    [Shot]
    private static GameDriver TreehouseBranches() => Doing(WorldLine.猎人, "树屋_对象_古树树干");

    [Shot]
    private static GameDriver ElvenTailor() => Doing(WorldLine.猎人, "精灵广场_对象_裁缝店");

    [Shot]
    private static GameDriver Grocer() => Doing(WorldLine.贵族, "领地_商业街_杂货店");

    /// <summary>
    /// Preparation comes after the age is set and before the activity opens, so the page is built
    /// from the prepared state. The option is picked only after ReadOn has gone through the text.
    /// </summary>
    private static GameDriver Doing(WorldLine line, string activity, string? option = null, Action<GameDriver>? prepare = null)
    {
        var game = new GameDriver();
        game.StartLife(line);
        game.Life.SetAge(16);
        prepare?.Invoke(game);
        game.Step();
        game.Stories.DoMapActivity(activity);
        game.ReadOn();
        if (option != null) game.Pick(option);
        game.Run(0.5);
        return game;
    }
}
