namespace OmenYears.Tests.Support;

// Fights. For one hook: Arena(), Fight("哥布林"), Strike(enemy, hero). For timed things: Idle(seconds).
public sealed partial class TestGame
{
    /// <summary>Known to every arena. In a line-up it has 10 attack and 1000 health; it never acts.</summary>
    public const string Dummy = "木桩";

    /// <summary>The first enemy of the fight.</summary>
    public Monster Enemy => Enemies[0];

    /// <summary>Every enemy of the fight in joining order, the dead and the summoned included.</summary>
    public List<Monster> Enemies => [.. Battle.RightTeam.AllCreature.Cast<Monster>()];

    /// <summary>What has been summoned to the hero's side.</summary>
    public List<Monster> Allies => [.. Battle.LeftTeam.AllCreature.OfType<Monster>()];

    /// <inheritdoc cref="GameDriver.EnterArena"/>
    public static TestGame Arena(WorldLine line = WorldLine.农民, int seed = 1)
    {
        var game = new TestGame(seed);
        game.EnterArena(line);
        game.DefineMonster(Dummy);
        return game;
    }

    /// <summary>Adds a template ahead of the catalogue's.</summary>
    public void DefineMonster(
        string name, Func<Monster.Builder, Monster.Builder>? stunts = null, MonsterRank rank = MonsterRank.Normal)
    {
        var builder = new Monster.Builder()
            .SetMonsterBaseInfo(name, CreatureSpecies.Moster, MonsterSpecies.Beast, rank)
            .SetMonsterBaseBattleInfo("10", "0", "1000", "0", 1);
        AdventrueManager.Instance.GetAllMonsterModel().Insert(0, (stunts?.Invoke(builder) ?? builder).Build());
    }

    /// <summary>Begins a fight and returns the first enemy. The start hooks have run, but no time has passed.</summary>
    public Monster Fight(params string[] lineUp)
    {
        PrepareFight(lineUp);
        foreach (var dummy in Enemies.Where(enemy => enemy.creatureName == Dummy))
        {
            (dummy.attack, dummy.maxHealth, dummy.health) = (10, 1000, 1000);
        }
        BeginFight();
        return Enemy;
    }

    /// <summary>A whole attack at once (hooks, combos, deaths, but no counterattack). Returns the main hit.</summary>
    public AttackData Strike(Creature attacker, Creature victim, AttactType type = AttactType.普通攻击)
    {
        var hits = Battle.ResolveAttack(attacker, [victim], type);
        return hits[^1];
    }

    /// <summary>Lets battle time pass with every gauge held empty: buffs, timers and partners act, but nobody attacks.</summary>
    public void Idle(double seconds)
    {
        for (var frames = Wait.FramesIn(seconds / Battle.timeSpeed); frames > 0; frames--)
        {
            foreach (var creature in Battle.LeftTeam.AllCreature.Concat(Enemies)) creature.SpeedCount = 0;
            Step();
        }
    }

    /// <summary>Lets the fight run to its callback, and tells whether it was won.</summary>
    public bool FinishFight(double limit = 600)
    {
        bool? won = null;
        Battle.BattleEventPrepare(() => won = true, () => won = false);
        RunUntil(() => won != null, limit, "the fight to end");
        return won == true;
    }

    /// <summary>The damage figures and battle texts now floating over a creature, oldest first.</summary>
    public List<string> TextsOver(Creature creature) =>
        [.. Battle.FindAll<FloatingLabel>().Where(label => label.Subject == creature).SelectMany(TextsOf)];
}
