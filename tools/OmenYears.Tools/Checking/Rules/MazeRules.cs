/*
 * Checks the mazes and map battles: their files, events, weighted draw tables and rewards. Check
 * first confirms the mazes that code names, runs CheckEvents on both kinds for what they share,
 * and then gives mazes to CheckMaze and battles to CheckMapBattle, whose table rules differ. Both
 * use Drawn to read which events a table can deal, and RequireEvents to confirm that the graph has
 * a matching event for a band.
 */
using static OmenYears.Game.Adventure.Areas.AdventrueEventType;

namespace OmenYears.Tools.Checking.Rules;

/// <summary>Every card that a maze or a map battle can deal has an event, and every maze a way out.</summary>
internal sealed class MazeRules(ContentSet content, Findings faults) : RuleSet(content, faults)
{
    private static readonly string[] MazesInCode = ["迷雾森林", "精灵之森", "蛛后巢穴"];

    /// <summary>
    /// Keys that an event may leave out; CheckEvents checks the ones present.
    /// </summary>
    private static readonly string[] TextKeys =
        ["Content", "Again", "normalAttackContent", "sneakAttackContent", "WinBossBattleStr", "SecendBattleStr"];

    public override void Check()
    {
        foreach (var name in MazesInCode)
        {
            Require(Content.Mazes.Exists(maze => maze.Name == name), new Place("content/mazes"),
                $"the code names the maze {name}");
        }
        foreach (var maze in Content.Mazes.Concat(Content.MapBattles)) CheckEvents(maze);
        Content.Mazes.ForEach(CheckMaze);
        Content.MapBattles.ForEach(CheckMapBattle);
    }

    /// <summary>
    /// A weight of 0 is filtered out before parsing, so 火把 with 0 counts as not drawn. With a
    /// positive weight, Enum.Parse throws on a key that is no event type.
    /// </summary>
    private static List<AdventrueEventType> Drawn(ContentNode table) =>
        [.. table.Entries.Where(entry => entry.Value.Int > 0).Select(entry => Enum.Parse<AdventrueEventType>(entry.Key))];

    private void CheckEvents(MazeFile maze)
    {
        Require(maze.File.AssetName.StartsWith(maze.Name + "_"), maze.File, $"the file must be named after {maze.Name}");
        Require(maze.Graph is { MonsterBegginLevel: >= 1, MaxDepth: >= 0 }, maze.File, "the level or the depth is out of range");
        // The count runs over the whole graph, not per band.
        Require(maze.Graph.events.Count(entry => entry.EventType == BOSS) == 1, maze.File,
            "there must be exactly one BOSS event");
        RequireTellable(maze.Graph.EnterAdventureAreaDescript, maze.File["EnterAdventureAreaDescript"]);
        foreach (var lineUp in maze.LineUps) RequireLineUp([.. lineUp.Items.Select(name => name.Text)], lineUp);
        foreach (var prize in maze.Prizes)
        {
            Require(Registry.AllRelics.Exists(relic => relic is Artifact && relic.RelicName == prize.Text), prize,
                $"no artifact '{prize.Text}'");
        }
        foreach (var (entry, at) in maze.Events)
        {
            // Optional gives null for an absent key, and OfType drops it.
            foreach (var text in TextKeys.Select(at.Optional).OfType<ContentNode>())
            {
                RequireTellable(text.Joined(StoryText.ParagraphBreak), text);
            }
            if (entry is not BattleEvent fight) continue;
            // Equality works both ways: a BOSS fight without the flag fails, and so does a flagged
            // fight of another type.
            Require(fight.IsBossEvent == (fight.EventType == BOSS), at, "IsBossEvent belongs to the BOSS event");
            Require(!fight.IsBossEvent || fight.IsFinalBossEvent || fight.ProbilyRelics.Count > 0, at,
                "a boss needs ProbilyRelics");
        }
    }

    private void CheckMaze(MazeFile maze)
    {
        var tables = maze.File["areaEventsDistributions"];
        foreach (var band in Enum.GetValues<MapExploreStat>())
        {
            // The table is read just below, so a missing one ends this band here.
            if (!Require(tables.Optional(band.ToString()) != null, tables, $"no table for {band}")) continue;
            var (table, drawn) = (tables[band.ToString()], Drawn(tables[band.ToString()]));
            Require(drawn.Contains(火把), table, $"{band} must draw 火把, the only way to leave in peace");
            Require(!drawn.Exists(kind => kind is BOSS or 水晶 or 魔晶), table, "BOSS, 水晶 and 魔晶 take no weight");
            // These five need an event in the band even if the table gives them no weight.
            RequireEvents(maze, band, [骷髅, 精英骷髅, 火把, 宝箱, 密藏], table);
        }
        // The pattern fails on a null list as well as on an empty one.
        Require(maze.Graph is { HurriLeaveList.Count: > 0, NormalLeaveList.Count: > 0 }, maze.File,
            "a maze needs both leaving lists");
        foreach (var line in maze.File.List("NormalLeaveList"))
        {
            Require(!line["mazeEffect"].Text.StartsWith("Lose"), line, "leaving in peace takes nothing");
        }
        Require(!maze.IsFinal, maze.File, "a final boss belongs in a map battle");
    }

    private void CheckMapBattle(MazeFile battle)
    {
        var tables = battle.File["areaEventsDistributions"];
        // CheckEvents has already ruled on the lower bound, 0.
        Require(battle.Graph.MaxDepth <= 2, battle.File["MaxDepth"], "a map battle has 0 to 2 extra segments");
        // An extra table fails as well as a missing one, and returning avoids reading a table that
        // may not exist.
        if (!Require(tables.Entries.Keys.SequenceEqual([nameof(MapExploreStat.外围)]), tables, "a map battle has one table, 外围"))
        {
            return;
        }

        var table = tables[nameof(MapExploreStat.外围)];
        Require(Drawn(table).TrueForAll(kind => kind is 骷髅 or 精英骷髅 or 火把 or 泉水 or 宝箱), table,
            "a map battle draws only 骷髅, 精英骷髅, 火把, 泉水 and 宝箱");
        // Unlike a maze, a battle needs events just for the kinds its own table draws.
        RequireEvents(battle, MapExploreStat.外围, [.. Drawn(table)], table);
    }

    private void RequireEvents(MazeFile maze, MapExploreStat band, AdventrueEventType[] kinds, Place at)
    {
        foreach (var kind in kinds)
        {
            // Band and type must match on the same event: a 宝箱 in another band does not count.
            Require(maze.Graph.events.Any(entry => (entry.exploreStat, entry.EventType) == (band, kind)), at,
                $"{band} has no {kind} event");
        }
    }
}
