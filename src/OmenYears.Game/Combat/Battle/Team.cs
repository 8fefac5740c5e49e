namespace OmenYears.Game.Combat.Battle;

public enum TeamPos { Front, Back }

/// <summary>The creature behind a front-row one, or a creature's neighbours in its row.</summary>
public enum GetCreatureAroundWay { BackSide, Between }

/// <summary>One side of a battle: two rows of three places, and a memory of whom each attacker is aiming at.</summary>
public sealed class Team
{
    public const int RowSize = 3;

    private Dictionary<string, List<Creature>> victimRecord = [];

    public bool AllDead;

    /// <summary>Everyone who has stood on this side, in joining order, the dead included.</summary>
    /// <remarks>A join makes a new list, so a loop over this one survives a summon and does not meet the newcomer.</remarks>
    public List<Creature> AllCreature = [];

    public List<Creature?> FrontRow = [];
    public List<Creature?> BackRow = [];

    public void ResetTeam()
    {
        (AllDead, victimRecord, AllCreature) = (false, [], []);
        (FrontRow, BackRow) = ([.. new Creature?[RowSize]], [.. new Creature?[RowSize]]);
    }

    public void SetHero(Creature hero, TeamPos pos)
    {
        ResetTeam();
        Join(hero, pos, 0);
    }

    /// <summary>Fills the front row, then the back row, from texts such as "史莱姆:1"; "无" leaves a place empty.</summary>
    public void AddMember(IEnumerable<string> members)
    {
        ResetTeam();
        foreach (var (place, text) in members.Take(2 * RowSize).Index())
        {
            Log.Trace($"members[i]:{text}");
            if (Recruit(text) is { } monster) Join(monster, RowOf(place), place % RowSize);
        }
    }

    /// <summary>As a line-up of texts, but each row closes up over its empty places.</summary>
    public void AddMember(IEnumerable<Creature?> members) => AddMember(
        from entry in members.Take(2 * RowSize).Index()
        where entry.Item != null
        select KeyValuePair.Create(entry.Item!, RowOf(entry.Index)));

    public void AddMember(IEnumerable<KeyValuePair<Creature, TeamPos>> members)
    {
        ResetTeam();
        foreach (var (creature, pos) in members)
        {
            if (Row(pos).IndexOf(null) is >= 0 and var index) Join(creature, pos, index);
        }
    }

    /// <summary>Puts a new monster in the first free place. An unknown name is refused, as is a full team.</summary>
    public (bool Placed, TeamPos Pos, int Index, Creature Creature) AddMemberWhenBattle(string name, int level)
    {
        victimRecord.Clear();
        for (var place = 0; place < 2 * RowSize; place++)
        {
            var (pos, index) = (RowOf(place), place % RowSize);
            // The fallen keep their place until they have faded from sight.
            if (Row(pos)[index] is { isDead: false } or { View.Active: true }) continue;
            if (AdventrueManager.Instance.GetMonster(name, level) is not { } monster) break;
            Join(monster, pos, index);
            return (true, pos, index, monster);
        }
        return (false, TeamPos.Back, 0, new Creature());
    }

    /// <summary>Chooses victims in this team for the attacker known by <paramref name="key"/>, who stays on them.</summary>
    public List<Creature> GetVictim(string key, int count, SelectAttackTargetMethor method)
    {
        var victims = victimRecord.GetValueOrDefault(key)?.FindAll(victim => !victim.isDead) ?? [];
        count = Math.Max(0, count - victims.Count);
        List<Creature> candidates = [.. Shuffled(FrontRow), .. Shuffled(BackRow)];
        if (candidates.Count == 0) Log.Warning("找不到攻击目标！");

        if (method == SelectAttackTargetMethor.随机) return RandomTool.RandomOutFromList(count, candidates);
        if (method == SelectAttackTargetMethor.倒序) candidates.Reverse();
        // A pick that falls on a remembered victim is spent all the same.
        return victimRecord[key] = [.. victims.Union(candidates.Take(count))];

        static List<Creature> Shuffled(List<Creature?> row) =>
            RandomTool.RandomSortList(row.OfType<Creature>().Where(member => !member.isDead).ToList());
    }

    /// <summary>Turns every living attacker on one target, unless the hero strikes at random.</summary>
    public void SetVictim(IEnumerable<Creature> attackers, Creature target)
    {
        if (GameManager.Instance.hero.SeletAttackMethor == SelectAttackTargetMethor.随机) return;
        victimRecord.Clear();
        foreach (var attacker in attackers.Where(attacker => !attacker.isDead)) victimRecord[attacker.CreatureID] = [target];
    }

    public Creature? GetCreatureByPos(TeamPos pos, int index) => Row(pos).ElementAtOrDefault(index);

    /// <summary>The places as they stand: an entry may be empty or dead.</summary>
    public List<Creature?> GetCreatureAround(Creature creature, GetCreatureAroundWay way)
    {
        var row = FrontRow.Contains(creature) ? FrontRow : BackRow;
        return (way, row.IndexOf(creature)) switch
        {
            (_, < 0) => [],
            (GetCreatureAroundWay.Between, 1) => [row[0], row[2]],
            (GetCreatureAroundWay.Between, _) => [row[1]],
            (_, var index) => row == FrontRow ? [BackRow[index]] : [],
        };
    }

    public bool CheckBelongTeam(Creature creature) => AllCreature.Exists(member => member.CreatureID == creature.CreatureID);

    /// <summary>True of an empty team too.</summary>
    public bool AllTeammateDead() => AllCreature.TrueForAll(static member => member.isDead);

    public bool CheckHeroIsDead()
    {
        if (FindHero() is { } hero) return hero.isDead;
        Log.Warning("找不到英雄！");
        return true;
    }

    public List<Creature> GetAllAliveCreature() => AllCreature.FindAll(static member => !member.isDead);

    internal Creature? FindHero() => AllCreature.Find(static member => member.creatureSpecies == CreatureSpecies.Hero);

    private static TeamPos RowOf(int place) => place < RowSize ? TeamPos.Front : TeamPos.Back;

    private static Monster? Recruit(string text)
    {
        var parts = text.Split(':');
        if (parts[0] is "无" or "") return null;
        if (parts is [var name, var number, ..] && int.TryParse(number, out var level))
        {
            return AdventrueManager.Instance.GetMonster(name, level);
        }
        Log.Warning("阵容缺少有效的等级：" + text);
        return null;
    }

    private List<Creature?> Row(TeamPos pos) => pos == TeamPos.Front ? FrontRow : BackRow;

    private void Join(Creature creature, TeamPos pos, int index)
    {
        Row(pos)[index] = creature;
        AllCreature = [.. AllCreature, creature];
    }
}
