namespace OmenYears.Game.Combat.Battle;

public sealed partial class BattleCommander
{
    /// <summary>Places a monster in the summoner's team; when there is no room the creature returned is a blank.</summary>
    public (bool Placed, Creature Creature) Summon(string name, int level, Creature summoner)
    {
        var joined = GetTeam(summoner).AddMemberWhenBattle(name, level);
        if (joined.Placed) GetTeamDisplay(summoner).AddCreatureDisplay(joined);
        return (joined.Placed, joined.Creature);
    }

    public Creature? GetHero()
    {
        var hero = LeftTeam.FindHero();
        if (hero is null) Log.Warning("DontFindHero");
        return hero;
    }

    /// <summary>The side that holds the creature; for no creature, the enemies.</summary>
    public Team GetTeam(Creature? creature) => creature != null && LeftTeam.AllCreature.Contains(creature) ? LeftTeam : RightTeam;

    public TeamDisplay GetTeamDisplay(Creature? creature) => GetTeam(creature) == LeftTeam ? LefeteamDisplay : RightTeamDisplay;

    /// <summary>The others of its side who are alive, in team order.</summary>
    public List<Creature> GetCreatureTeamMate(Creature creature)
    {
        var team = creature.creatureSpecies == CreatureSpecies.Hero || LeftTeam.CheckBelongTeam(creature) ? LeftTeam : RightTeam;
        return team.AllCreature.FindAll(mate => !mate.isDead && mate.CreatureID != creature.CreatureID);
    }

    /// <inheritdoc cref="Team.GetCreatureAround"/>
    public List<Creature?> GetCreatureAround(Creature creature, GetCreatureAroundWay way) =>
        GetTeam(creature).GetCreatureAround(creature, way);

    public CreatureDisplay? GetCreatureDisplay(Creature creature) =>
        LefeteamDisplay.FindCreatrueDisplay(creature) ?? RightTeamDisplay.FindCreatrueDisplay(creature);

    /// <summary>Turns the hero's whole side on a living enemy.</summary>
    public void ChangeSelectTarget(CreatureDisplay view)
    {
        var target = view.currentDisplayCreature;
        if (target.isDead || !RightTeam.CheckBelongTeam(target)) return;
        RightTeam.SetVictim(LeftTeam.AllCreature, target);
        ShowSelectIcon(view);
    }

    public void ShowSelectIcon(CreatureDisplay? view)
    {
        foreach (var other in RightTeamDisplay.allCreatrueDisplay.Where(other => other != view)) other.HideTagetIcon();
        view?.ShowTargetIcon();
    }
}
