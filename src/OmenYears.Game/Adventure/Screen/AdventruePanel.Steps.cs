namespace OmenYears.Game.Adventure.Screen;

// What a step onto a card costs, and where it leads.
public sealed partial class AdventruePanel
{
    /// <summary>The degree gained by first reaching a band, and by beating the guardian.</summary>
    private const float MilestoneDegree = 15;

    /// <summary>Cards this far ahead are drawn again from a new band's table.</summary>
    private const int RedrawnRowsAhead = 4;

    private int HealthLoseCount;
    private bool IsFirstTimeActionPointZero = true;

    /// <summary>Whether the guardian's card has been placed, or is not wanted because the maze is cleared.</summary>
    private bool isShowBoss;

    /// <summary>The adventure stamina. Its label follows it.</summary>
    public int AdventureActionPoint
    {
        get;
        set
        {
            field = value;
            UpdateAdventureDisplayBar();
        }
    }

    public AdventrueEvent? currentEvent { get; private set; }

    private MapExploreStat Band => adventrueMainMenu.currentExploreStat;

    public AdventrueEventType GetSingeEvent() => Area.GetSingleEvent(Band);

    /// <summary>Any stamina at all pays for a whole step; after that, health does.</summary>
    public bool TryPayStep()
    {
        if (AdventureActionPoint <= 0) return TryComsumHealth();
        ComsumAdventureActionPoint(Life.gameConst.EveryStepActionConsumTotal);
        return true;
    }

    /// <summary>Plays the card that the hero has just stepped on.</summary>
    public void ShowEvent(AdventrueEventType kind)
    {
        if (IsMaze) GoDeeper();
        if (kind.IsUneventful) return;
        var found = Area is MapBattleArea battle ? battle.GetAdventureEvent(kind) : Area.GetAdventureEvent(Band, kind);
        if (found is null) return;

        currentEvent = found;
        ReturnToEvent(() => adventureEventContent.ShowAdventureEvent(found));
    }

    private void UpdateAdventureDisplayBar() => AdventureActionPointDisplayText.SetText($"冒险体力:{AdventureActionPoint}");

    private void ComsumAdventureActionPoint(int cost)
    {
        AdventureActionPoint = Math.Max(0, AdventureActionPoint - cost);
        if (AdventureActionPoint == 0 && IsFirstTimeActionPointZero)
        {
            IsFirstTimeActionPointZero = false;
            UIManager.Instance.ShowTipsWindow("你的冒险体力已经耗尽，接下来在迷宫中前进将消耗生命值！");
        }
        adventrueMainMenu.ShowActionPointConsum(cost);
    }

    /// <summary>Each such step of a run costs more than the last, refused ones included.</summary>
    private bool TryComsumHealth()
    {
        var rate = (float)Life.gameConst.HealthConsumRateAfterActionPointRunOutTotal;
        var damage = rate * (float)Hero.GetMaxHealth * MathF.Pow(++HealthLoseCount, 0.6f);
        if (Hero.health <= damage)
        {
            UIManager.Instance.ShowTipsWindow("你的剩余生命值不足，无法前进，必须撤离迷宫。");
            return false;
        }
        Hero.LoseHealth(damage);
        adventrueMainMenu.ShowHealthLose(damage);
        return true;
    }

    /// <summary>The order matters: the degree by the old band, then the depth by the new degree.</summary>
    private void GoDeeper()
    {
        var lastExplreStat = Band;
        adventrueMainMenu.AddExploreDegree(Band switch { MapExploreStat.外围 => 0.5f, MapExploreStat.内部 => 0.75f, _ => 1 });
        adventrueMainMenu.AddExploreDepth(1);
        if (Band != lastExplreStat) EnterBand();
        if (!adventrueMainMenu.IsOnTop || isShowBoss) return;

        isShowBoss = true;
        adventrueMainMenu.cardArea.GetNextMainRoot().ChangeEventDisplay(AdventrueEventType.BOSS);
        UIManager.Instance.ShowTipsWindow("你已经到达迷宫最深处，你将面对迷宫的守护者。守护者十分强大，你现在依然有机会选择撤离。");
    }

    private void EnterBand()
    {
        var omen = Band == MapExploreStat.内部 ? "你感觉周边的气氛变了" : "你感到空气中飘来浓郁的杀气";
        var message = $"你已经到达迷宫{Band}，{omen}，怪物强度+1。";
        if (Area.IsFirstTimeGetThere(Band))
        {
            adventrueMainMenu.AddExploreDegree(MilestoneDegree);
            message += $"（第一次到达迷宫{Band}，探索度+{MilestoneDegree}%）";
        }
        UIManager.Instance.ShowTipsWindow(message);
        adventrueMainMenu.cardArea.ReRandomEventCardDisplay(RedrawnRowsAhead);
    }

    /// <summary>Slides the event view in, blank but for the current event's picture.</summary>
    private void ReturnToEvent(Action arrived)
    {
        adventureEventContent.PrepareToShow(currentEvent!);
        SwichAni(adventureEventContent, arrived);
    }
}
