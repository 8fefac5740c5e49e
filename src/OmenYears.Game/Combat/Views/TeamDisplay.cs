namespace OmenYears.Game.Combat.Views;

public enum TeamType { LeftTeam, RightTeam }

/// <summary>One place on the battlefield.</summary>
public sealed class TeamPosDisplay(Vector2 place) : Node
{
    /// <summary>Where it lies, in shares of the field's width and height from the centre.</summary>
    public readonly Vector2 TeamPosIndex = place;

    public void ClearTeamPos() => DestroyChildren();
}

/// <summary>The views of one team, in two columns of three places; the front row is the column nearer the enemy.</summary>
public sealed class TeamDisplay : Node
{
    /// <summary>The far column leaves room at the edge of the screen for half a boss's figure.</summary>
    private const float NearColumn = 0.12f, FarColumn = 0.335f;

    private static readonly float[] Lines = [0.175f, -0.1f, -0.375f];

    private Team currentDisplayTeam = new();

    public readonly TeamType teamType;

    /// <summary>The right and the left column on the screen, whichever side this is.</summary>
    public readonly List<TeamPosDisplay> frontPos, backPos;

    /// <summary>Every view made since the team was shown, those of the dead included.</summary>
    public List<CreatureDisplay> allCreatrueDisplay = [];

    public TeamDisplay(TeamType teamType)
    {
        this.teamType = teamType;
        this.Fill();
        (frontPos, backPos) = teamType == TeamType.LeftTeam
            ? (Slots(-NearColumn), Slots(-FarColumn))
            : (Slots(FarColumn), Slots(NearColumn));
        // Higher places are drawn later, so that a tall figure never hides the bars of the one above it.
        foreach (var slot in frontPos.Concat(backPos).OrderBy(slot => slot.TeamPosIndex.Y)) Add(slot);
    }

    public void ShowTeam(Team team)
    {
        (currentDisplayTeam, allCreatrueDisplay) = (team, []);
        foreach (var slot in frontPos.Concat(backPos)) slot.ClearTeamPos();
        foreach (var pos in Enum.GetValues<TeamPos>())
        {
            for (var index = 0; index < Team.RowSize; index++) Show(pos, index);
        }
    }

    /// <summary>Shows a creature that has just joined. The hidden view of one who fell there stays, for hooks to find.</summary>
    public void AddCreatureDisplay((bool Placed, TeamPos Pos, int Index, Creature Creature) joined) =>
        Show(joined.Pos, joined.Index)?.CreatureFadeIn();

    public bool ContainCreatrue(Creature creature)
    {
        if (FindCreatrueDisplay(creature) is null) return false;
        Log.Trace("ContainCreatrue");
        return true;
    }

    /// <summary>The view of a creature. Asked for each hit of a fight, so without a closure to allocate.</summary>
    public CreatureDisplay? FindCreatrueDisplay(Creature creature)
    {
        foreach (var view in allCreatrueDisplay)
        {
            if (view.currentDisplayCreature.CreatureID == creature.CreatureID) return view;
        }
        return null;
    }

    protected override void ArrangeContent(Rect area)
    {
        foreach (var slot in Children.Cast<TeamPosDisplay>())
        {
            Place(slot, Rect.Around(area.Center + slot.TeamPosIndex * area.Size, Vector2.Zero));
        }
    }

    private CreatureDisplay? Show(TeamPos pos, int index)
    {
        if (currentDisplayTeam.GetCreatureByPos(pos, index) is not { } creature) return null;
        var column = (pos == TeamPos.Front) == (teamType == TeamType.LeftTeam) ? frontPos : backPos;
        var view = column[index].Add(new CreatureDisplay(creature, teamType));
        allCreatrueDisplay.Add(view);
        return view;
    }

    /// <summary>The hero's side fills from the middle, since the hero holds place 0; line-ups run from the top down.</summary>
    private List<TeamPosDisplay> Slots(float x)
    {
        int[] order = teamType == TeamType.LeftTeam ? [1, 0, 2] : [0, 1, 2];
        return [.. order.Select(line => new TeamPosDisplay(new Vector2(x, Lines[line])))];
    }
}
