namespace OmenYears.Tools.Driving;

// Mazes, map battles, fishing and hunting.
public partial class GameDriver
{
    /// <summary>The open adventure screen.</summary>
    public AdventruePanel Adventure => Find<AdventruePanel>() ?? throw new GameFault($"No adventure is under way. {Describe()}");

    /// <summary>The card map, while it is shown.</summary>
    public EventCardArea Cards => Find<EventCardArea>() ?? throw new GameFault($"No card map is shown. {Describe()}");

    /// <summary>The cards that a tap would step to now; none while the map is away, moving or covered.</summary>
    public List<EventCardDisplay> OpenCards => [.. Find<EventCardArea>()?.CurrentRootNode.NextEvents.Where(CanReach) ?? []];

    /// <summary>Taps the map's adventure button.</summary>
    public void OpenMazeList() => Visit(Life.worldLine switch { WorldLine.猎人 => "远行", WorldLine.贵族 => "远征", _ => "村口" });

    /// <summary>Opens a maze at no cost, as a player who has read its tips, and goes on to the card map.</summary>
    public AdventruePanel EnterMaze(string name, int stamina = 50)
    {
        Prefs.SetInt("第一次探索迷宫", 1);
        Show<AdventruePanel>(new AdventruePanelContext(AdventurePanelShowType.AdventureArea, name, stamina));
        ReadOnToCards();
        return Adventure;
    }

    public AdventruePanel EnterMapBattle(string name)
    {
        Life.EvilCrystalBattleBeggin(name);
        ReadOnToCards();
        return Adventure;
    }

    /// <summary>Takes each first option until a card can be tapped.</summary>
    public void ReadOnToCards() => TapThrough(() => OpenCards.Count > 0);

    /// <summary>Turns pages and dismisses tips until that option can be tapped.</summary>
    public void ReadOnTo(string option) => TapThrough(() => CanTap(option));

    /// <summary>Taps the first open card, having made it one of that kind.</summary>
    public void StepOnto(AdventrueEventType kind)
    {
        ReadOnToCards();
        var card = OpenCards[0];
        card.ChangeEventDisplay(kind);
        Tap(card);
    }

    /// <summary>Reads on into the event's fight and lets one side fall at once. Returns when the battle view has gone.</summary>
    public void DecideFight(bool won)
    {
        var battle = Adventure.battleCommander;
        TapThrough(() => battle.battleStat == BattleStat.Running);
        TapThrough(() =>
        {
            if (battle.battleStat == BattleStat.Stop) return !battle.Active;
            foreach (var creature in (won ? battle.RightTeam : battle.LeftTeam).AllCreature) creature.health = 0;
            return false;
        });
    }

    /// <summary>Opens the event panel and lets it slide to a sport, as an activity would.</summary>
    public void OpenSport(Action<EventDisplayPanel> show)
    {
        show(Show<EventDisplayPanel>(new EventDisplayPanelContext("……", false, "野外", [])));
        Run(0.6);
    }
}
