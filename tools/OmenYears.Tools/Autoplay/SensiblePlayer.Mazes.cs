/*
 * Picks a maze, confirms the trip and plays the adventure panel, a tap or so per call. Explore
 * runs afresh on each call and acts on the first state that fits: fight, cards, result, exit,
 * treasure, then plain options. The toll of a finished maze fight goes into mazes, where PickMaze
 * reads it on later turns and Explore uses it to start the next expedition there. PickTreasure and
 * Unpack rely on Explore having set the expedition first.
 */
using static OmenYears.Game.Adventure.Areas.AdventrueEventType;

namespace OmenYears.Tools.Autoplay;

// Mazes and map battles. Danger is judged by the share of health that fights have taken.
internal sealed partial class SensiblePlayer
{
    private const int MazeStamina = 20;

    /// <summary>For each maze, the share of health that an ordinary fight in its outer band took, and in which turn.</summary>
    private readonly Dictionary<string, (double Toll, int Turn)> mazes = [];

    private Expedition? expedition;

    private bool IsFitForMaze => Hero.GetHeroEquipmentByType(EquipmentType.武器) != null
        && AdventrueManager.Instance.UnlockAdventrueAreas.Count > 0
        && Game.Stories.CheckOneTurnEventStatCount(AdventruePanel.RunCounter, 1);

    /// <summary>The hardest maze that has not hurt lately, of those that the one before has prepared the hero for.</summary>
    private bool PickMaze(List<AdventureAreaOption> list)
    {
        var rising = list.OrderBy(option => option.DisplayArea.AreaLevel).ToList();
        // The lowest level is the fallback, so the list must hold at least one maze.
        var choice = rising[0];
        // Walks neighbouring pairs upwards without stopping, so a harder maze can still be chosen
        // after a lower one was passed over. A maze with no record counts only if the one below it
        // took under 0.06; if that has no record either, the comparison with null is false.
        foreach (var (easier, harder) in rising.Zip(rising.Skip(1)))
        {
            if (TollOf(harder) is { } toll ? toll < 0.2 : TollOf(easier) < 0.06) choice = harder;
        }
        // A maze that has become easy still has its guardian's artifact to give.
        var unfinished = rising.Find(option => !option.DisplayArea.AreaClear && option.DisplayArea.AreaLevel + 3 <= choice.DisplayArea.AreaLevel);
        return hand.Tap(unfinished != null && turn.Number % 3 == 0 ? unfinished : choice);

        // A toll fades by 15% a turn, so a maze that hurt is tried again later: 0.3 is 0.217 after
        // two turns, still too much, and 0.184 after three, which is under the 0.2 limit.
        double? TollOf(AdventureAreaOption option) => mazes.TryGetValue(option.DisplayArea.AdventureAreaName, out var known)
            ? known.Toll * Math.Pow(0.85, turn.Number - known.Turn)
            : null;
    }

    private bool SetOut(KxPanel preparation) => hand.Tap(preparation, IsFitForMaze && Stamina >= MazeStamina ? "出发" : "取消");

    private bool Explore(AdventruePanel panel)
    {
        // A different panel means a new adventure, so nothing carries over from the last one but
        // the toll kept in mazes.
        if (expedition?.Panel != panel)
        {
            var isFamiliar = mazes.TryGetValue(panel.Area.AdventureAreaName, out var known);
            expedition = new Expedition(panel, isFamiliar ? 0.02 + known.Toll : 0.15);
        }
        if (panel.battleCommander.IsLive)
        {
            expedition.Witness(Health);
            return Watch(panel.battleCommander);
        }
        if (expedition.EndFight() is { } toll && panel.IsMaze) mazes[panel.Area.AdventureAreaName] = (toll, turn.Number);
        // While the cards are there but none is open, this returns false and waits for a later
        // call.
        if (panel.FindAll<EventCardArea>().Count > 0) return Game.OpenCards is [_, ..] cards && PickCard(expedition, cards);
        if (panel.adventureResult.IsLive) return Unpack(panel.adventureResult);
        if (panel.leaveMaze.IsLive) return hand.Tap(panel, "确定撤离", "逃离迷宫", "继续");
        if (panel.FindAll<RelicSelectionBox>() is [var box]) return PickTreasure(box);

        if (panel.FindAll<KxToggle>() is [{ isOn: false } quickText] && hand.Tap(quickText)) return true;
        var options = hand.Reachable<KxButton>(panel).FindAll(button => button.Enclosing<EquipmentGrid>() is null);
        if (options.Count == 0) return hand.TapBackground();
        var isDone = panel.IsMaze && (panel.AdventureActionPoint <= 5 || !expedition.CanRisk(骷髅, Health + 0.1));
        if (isDone && hand.Tap(panel, "撤离")) return true;
        if (Health > 0.85 && hand.Tap(panel, "休息")) return true;
        if (panel.AdventureActionPoint < PlaceOfWonder.Cost && hand.Tap(panel, "离开")) return true;
        return hand.Tap(options[0]);
    }

    private bool PickCard(Expedition run, List<EventCardDisplay> cards)
    {
        var panel = run.Panel;
        var isTired = panel.IsMaze && panel.AdventureActionPoint <= 0;
        // Without action points each further pick lowers the health reckoned with by another 0.15.
        // At a health of 0.7 the second such pick reckons with 0.4 and goes on, while the third
        // reckons with 0.25 and retreats, being under 0.3.
        var health = Health - (isTired ? 0.15 * ++run.TiredSteps : 0);
        var card = cards.Where(card => !panel.IsMaze || run.CanRisk(card.Kind, health)).MaxBy(card => Appeal(card.Kind));
        if (card is null || (isTired && health < 0.3)) return hand.Tap(panel, "紧急撤离");
        run.StepOnto(card.Kind, Health);
        return hand.Tap(card);

        // A torch or spring gains appeal as health falls: 2 at full health, below the default 3,
        // but 6.8 at 0.4, above either fight. The guarded torch case must stay ahead of the
        // general one, or it would never be reached.
        double Appeal(AdventrueEventType kind) => kind switch
        {
            密藏 => 10,
            宝箱 => 8,
            火把 when panel.IsMaze && (panel.AdventureActionPoint <= 5 || !run.CanRisk(骷髅, health)) => 9,
            火把 or 泉水 => 2 + 8 * (1 - health),
            骷髅 => panel.IsMaze ? 5 : 1,
            精英骷髅 => panel.IsMaze ? 6 : 0,
            图腾 => 5.5,
            _ => 3,
        };
    }

    private bool PickTreasure(RelicSelectionBox box)
    {
        if (!box.AcceptsInput) return false;
        // Better gear scores 3, a relic 2, one whose name ends in 金币 1, and gear that is no
        // improvement 0. Cells already tapped are left out, so repeated calls work through the box
        // until none remains.
        var cell = box.FindAll<EquipmentGrid>().Where(cell => !expedition!.TriedTreasure.Contains(cell))
            .MaxBy(cell => cell.DisplayEquipment is { } item ? (IsBetter(item) ? 3 : 0) : cell.DisplayRelic!.RelicName.EndsWith("金币") ? 1 : 2);
        if (cell is null) return hand.Tap(box, "都不要");
        return hand.Tap(cell.Btn) && expedition!.TriedTreasure.Add(cell);
    }

    /// <summary>What is no better than the worn gear is worth more as souls.</summary>
    private bool Unpack(AdventureResult result)
    {
        var loot = expedition!.Panel.EquipmentsGain;
        if (loot.Count > 0 && !loot.Exists(IsBetter)) return hand.Tap(result, "全部丢弃");
        return hand.Reachable<KxButton>(result).Find(button => Hand.CaptionOf(button).StartsWith("确定")) is { } done && hand.Tap(done);
    }
}
