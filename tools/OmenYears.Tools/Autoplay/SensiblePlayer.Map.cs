/*
 * Decides where the hero goes on the map and what to do there. PlanOnMap scores the buttons with
 * Promise and notes the chosen one as destination; Walk answers the question that may follow, and
 * ChooseInArea picks a thing inside the area. Each makes its choice and returns, to be asked again
 * on a later act, so what was learned has to live in the fields. The sets spent and entered last
 * for a turn, while areas and experience outlast it.
 */
namespace OmenYears.Tools.Autoplay;

// Spending a turn's stamina: the maze first, then whatever has given most for its cost.
internal sealed partial class SensiblePlayer
{
    /// <summary>What a point of stamina must be expected to bring, in attribute points, to be worth spending.</summary>
    private const double LeastYield = 0.004;

    /// <summary>
    /// A yield far above the 0.12 hoped of untried things. Multiples of it rank the fixed choices:
    /// the maze 2, a story 1, a shop 0.25.
    /// </summary>
    private const double Irresistible = 1;
    private const int GoldToSpare = 9000;

    /// <summary>A veteran who means to reach the goddess pays the king sooner.</summary>
    private const int GoldToSpareForTheGoddess = 4000;
    private const string PalaceGuard = "卫兵";

    private readonly Experience experience = new();

    /// <summary>The things last seen in each area.</summary>
    private readonly Dictionary<string, List<string>> areas = [];

    /// <summary>The areas, things and options that have nothing more to give this turn.</summary>
    private readonly HashSet<string> spent = [];

    /// <summary>
    /// Areas already looked into this turn. Their marks no longer count, only the things remembered
    /// there; otherwise a mark could draw the hero back again and again.
    /// </summary>
    private readonly HashSet<string> entered = [];
    /// <summary>
    /// The host is part of the key, so a new host clears the sets even when the turn number is the
    /// same.
    /// </summary>
    private (GameHost? Run, int Number) turn;
    private string destination = "";

    private bool PlanOnMap()
    {
        FinishErrand();
        if (turn != (Game.Host, Game.Life.timeSystem.Turn))
        {
            turn = (Game.Host, Game.Life.timeSystem.Turn);
            spent.Clear();
            entered.Clear();
        }
        experience.SeeksAudience = Hero.Money >= (temple.IsRich ? GoldToSpareForTheGoddess : GoldToSpare) && Game.Life.worldLine == WorldLine.贵族
            && EventManager.Instance.GetOneTurnStatCount("朝见国王") == 0 && !spent.Contains(PalaceGuard);
        var stage = Game.Host.Stage;
        var bar = Game.Find<BottomBtn>()!;
        // These checks go by priority and return after one tap, so gear and partners are seen to
        // before any stamina is spent.
        if (Game.Life.eventDirector != null) return hand.Tap(bar, "下一回合");
        if (BetterGear != null) return hand.Tap(bar, "角色");
        if (HasIdlePartner) return hand.Tap(bar, "人际");

        var buttons = stage.FindAll<MapAreaButton>();
        if (buttons.Find(button => button.btnType == MapAreaBtnType.BegginMapBattleEvent) is { } enemy) return hand.Tap(enemy);
        // Distance lowers a yield but does not rule a place out while stamina covers the walk:
        // 0.12 at a distance of 20 becomes 0.12 * 40 / 60 = 0.08.
        var best = buttons.Where(button => !spent.Contains(button.MapAreaBtnName) && WalkTo(button) <= Stamina)
            .Select(button => (Button: button, Yield: Promise(button) * 40 / (40 + WalkTo(button))))
            .Where(entry => entry.Yield > LeastYield)
            .OrderByDescending(entry => entry.Yield)
            .FirstOrDefault().Button;
        if (best is null) return hand.Tap(bar, "下一回合");
        destination = best.MapAreaBtnName;
        // Other buttons get one try a turn. An area stays open until ChooseInArea finds nothing
        // worth doing or Walk is refused.
        if (best.btnType != MapAreaBtnType.OpenMapArea) spent.Add(destination);
        return hand.Tap(best);
    }

    /// <summary>
    /// With no current area the distance is 0, so no button is ruled out for being far.
    /// </summary>
    private int WalkTo(MapAreaButton button) => Game.Map.currentRegionDisplay?.currentAreaButton is { } here
        ? RegionDisplay.CaculateTwoMapAreaDistance(here, button)
        : 0;

    private double Promise(MapAreaButton button)
    {
        var name = button.MapAreaBtnName;
        // Stamina must cover the walk and the maze together, or the hero would arrive unable to
        // enter.
        if (button.btnType == MapAreaBtnType.OpenAdventruePanel)
            return IsFitForMaze && Stamina >= WalkTo(button) + MazeStamina ? 2 * Irresistible : 0;
        // A last resort, taken by chance when little stamina is left. Even a walk of 14 leaves
        // 0.008 * 40 / 54, about 0.006, which still passes LeastYield.
        if (button.btnType == MapAreaBtnType.SwichRegion) return Stamina < 15 && hand.Chance.Value() < 0.2f ? 2 * LeastYield : 0;

        // An area never seen is worth Hope, but one seen to hold nothing is worth 0.
        var known = areas.TryGetValue(Seasonal(name), out var things) ? things.Select(Promise).DefaultIfEmpty()
            .Max() : Experience.Hope;
        if (entered.Contains(name) || Game.Map.GetMapAreaAtCurrentRegion(name) is not { } area) return known;
        // The marks on the button, and the places that the list of people gives for each friend.
        if (area.ActiveStoryLinesCurrentTurn.Count > 0) return Irresistible;
        if (area.isSpecialEventThisTurn) known = Math.Max(known, Experience.Hope / 2);
        var friends = area.AdditionMapObjects.Where(visitor => IsKnown(visitor.ObjectName));
        return friends.Select(friend => Promise(friend.ObjectName)).Append(known).Max();
    }

    private double Promise(string thing)
    {
        if (spent.Contains(thing)) return 0;
        // The guard is judged by the audience alone in this region, whatever experience says of
        // him.
        if (thing == PalaceGuard
            && Game.Map.currentRegion?.RegionName == "王城") return experience.SeeksAudience ? Irresistible : 0;
        // A shop is worth 0.25 once its price can be paid and its next visit is due, and nothing
        // before.
        if (shops.TryGetValue(thing, out var shop)) return Hero.Money >= shop.Price
            && turn.Number >= shop.NextVisit ? Irresistible / 4 : 0;
        return experience.YieldOf(Seasonal(thing), option => IsOpen(thing, option));
    }

    private bool IsKnown(string name) => Game.People.GetCharacterByName(name)?.characterStat == CharacterStat.Known;

    /// <summary>Places offer other things as the hero grows up, so each age keeps its own memory of them.</summary>
    private string Seasonal(string name) => name + Hero.characterAge.ageStage;

    private bool Walk(KxPanel question)
    {
        hand.Tap(question, "迎战", "前往");
        // A warning after the first tap means the walk was refused. The question is cancelled and
        // the place marked spent, or the same plan would be made again.
        if (Game.Warning is null || !hand.Tap(question, "取消")) return true;
        spent.Add(destination);
        return true;
    }

    private bool ChooseInArea(MapAreaPanel panel)
    {
        if (!panel.AcceptsInput) return false;
        if (panel.FindAll<AdventureAreaOption>() is [_, ..] list) return IsFitForMaze ? PickMaze(list) : hand.Tap(panel, "离开");
        var things = hand.Reachable<KxButton>(panel).FindAll(button => button is MapAreaObjectOption or CharacterObjectOption);
        // A story is followed before anything is weighed, and leaves the memory of the area as it
        // was.
        if (things.Find(thing => thing is MapAreaObjectOption { currentStoryline: not null }) is { } story) return hand.Tap(
            story);

        entered.Add(destination);
        // Replaces the older list. People are left out, since they move about and Promise looks up
        // friends separately.
        areas[Seasonal(destination)] = [.. things.OfType<MapAreaObjectOption>().Select(Hand.CaptionOf)];
        var best = things.MaxBy(thing => Promise(Hand.CaptionOf(thing)));
        if (best is null || Promise(Hand.CaptionOf(best)) <= LeastYield)
        {
            spent.Add(destination);
            return hand.Tap(panel, "离开");
        }
        // Taken before the tap, while worth and stamina are still what they were without the
        // visit.
        errand = new Errand(Hand.CaptionOf(best), Appraisal.Of(Game), Stamina);
        return hand.Tap(best);
    }
}
