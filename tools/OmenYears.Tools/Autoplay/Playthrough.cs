/*
 * Drives one profile through whole lives and reports how each went. The constructor builds one
 * Hand, shared by the temple routine and the player. PlayLife then loops: the player acts, the
 * transcript looks, the inspector reads the log, and Observe updates SoFar. SoFar is kept current
 * throughout, so a caller can still tell how far a life came when a fault cuts it short.
 */
namespace OmenYears.Tools.Autoplay;

/// <summary>One profile, played life after life on one driver. Whatever goes wrong is thrown as a <see cref="GameFault"/>.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>Even a player who taps at random is through any turn in this long.</summary>
    private const int StepsPerTurnLimit = 2 * 3600 * GameHost.StepsPerSecond;

    /// <summary>
    /// NextRestart draws from 1 to twice this number of steps, which makes this the average gap:
    /// twenty minutes of game time.
    /// </summary>
    private const int MeanStepsBetweenRestarts = 20 * 60 * GameHost.StepsPerSecond;

    private readonly GameDriver game;
    private readonly AutoplayOptions options;
    private readonly Action<string>? print;
    private readonly RandomSource chance;
    private readonly Inspector inspector;
    private readonly TempleRoutine temple;
    private readonly Player player;
    private readonly Transcript? transcript;

    public Playthrough(GameDriver game, AutoplayOptions options, Action<string>? print = null)
    {
        (this.game, this.options, this.print) = (game, options, print);
        // The complement gives the player a different seed from the one the driver was made with:
        // 1 becomes -2.
        chance = new RandomSource(~options.Seed);
        inspector = new Inspector(game);
        if (options.Transcript is { } file) transcript = new Transcript(game, File.CreateText(file));
        var hand = new Hand(game, chance, inspector, transcript);
        temple = new TempleRoutine(hand, options);
        player = options.Policy == Policy.Random ? new RandomPlayer(hand, temple) : new SensiblePlayer(hand, temple);
        if (options.Souls > 0 || options.Cruel > 0) MakeVeteran();
    }

    /// <summary>The life under way, or the last one.</summary>
    public LifeReport SoFar { get; private set; } = new();

    private bool IsInLife => game.Host.Stage.SceneName == GameScenes.Life;

    /// <summary>Plays from the title through a life and its result, until the title's menu is back.</summary>
    public LifeReport PlayLife()
    {
        // A profile keeps the records of earlier lives, so the count at the start is also the
        // index at which this life's record will appear.
        var (start, records) = (game.Steps, game.Progress.gameRecords.Count);
        var (deadline, restartAt) = (start + StepsPerTurnLimit, NextRestart());
        // Set once the life has been seen on screen. Before that, being outside the life scene
        // means it has not begun; afterwards, that it is over.
        var hasLived = false;
        SoFar = new LifeReport { Line = temple.PlanLife() };
        player.BeginLife();
        // A finished life still has its result to tap through, so the loop also waits for the
        // menu.
        while (!IsOver() || !temple.IsAtMenu)
        {
            if (game.Steps > deadline) throw new GameFault($"There is no way on. {game.Describe()}");
            if (SoFar.Turn > GameDriver.TurnsInALife)
            {
                throw new GameFault($"The life has gone on for more than {GameDriver.TurnsInALife} turns. {game.Describe()}");
            }
            if (game.Steps > restartAt)
            {
                // Asked before the restart, while the scene still tells the truth. If the life is
                // not over, hasLived goes back to false, so that a program starting outside the
                // life scene is not taken for the end of the life.
                hasLived = IsOver();
                game.Restart();
                restartAt = NextRestart();
            }
            player.Act();
            transcript?.Look();
            inspector.ReadLog();
            if (!IsInLife || game.TopPanel is null) continue;
            hasLived = true;
            // Only a new turn extends the deadline; a crisis overcome within the same turn does
            // not.
            if (Observe()) deadline = game.Steps + StepsPerTurnLimit;
        }

        SoFar = SoFar with { GameSeconds = (double)(game.Steps - start) / GameHost.StepsPerSecond };
        // A life that ends without a record was given up, which is the default outcome, as GaveUp
        // is the first value of the enum.
        if (game.Progress.gameRecords.ElementAtOrDefault(records) is not { } record) return SoFar;
        var (outcome, end) = record.IsVictory ? (LifeOutcome.Won, record.EnddingName) : (LifeOutcome.Died, record.KillBy);
        return SoFar = SoFar with { Outcome = outcome, End = end, Souls = record.SoulGain };

        bool IsOver() => game.Progress.gameRecords.Count > records || (hasLived && !IsInLife);
    }

    public void Dispose() => transcript?.Dispose();

    private long NextRestart() => options.Restarts ? game.Steps + chance.Range(1, 2 * MeanStepsBetweenRestarts) : long.MaxValue;

    /// <summary>Notes how far the life has come, and tells whether that is a turn further than before.</summary>
    private bool Observe()
    {
        var (hero, crystal, turn) = (game.Hero, game.Stories.evilCrystal, game.Life.timeSystem.Turn);
        // The crystal's level is the crisis now faced, so level 3 means two overcome. A win counts
        // them all.
        var crises = game.Life.isWin ? EvilCrystal.CrisisNames.Count : crystal.CurrentEvilCrystalLevel - 1;
        var isNewTurn = turn > SoFar.Turn;
        // A crisis can be overcome without the turn changing, so either kind of progress updates
        // the report.
        if (!isNewTurn && crises <= SoFar.Crises) return false;
        SoFar = SoFar with { Turn = turn, Level = hero.heroLevel.CurrentLevel, Crises = crises };
        if (options.Verbose) print?.Invoke($"  turn {turn} {Describe(hero)}");
        return isNewTurn;
    }

    private string Describe(Hero hero) =>
        $"level {hero.heroLevel.CurrentLevel} attack {hero.battleAttack:0} defence {hero.battleDefence:0} " +
        $"health {hero.GetMaxHealth:0} {string.Join(' ', Hero.GetPropertyArray().Select(name => name + hero.GetProperty(name)))} " +
        $"gear {string.Join('/', hero.Equipments.Select(item => item.Level))} relics {hero.RelicBackpack.Count} " +
        $"partners {game.People.currentEffectivePartner.Count}";

    private void MakeVeteran()
    {
        Goddess.Meet();
        foreach (var origin in Origin.All)
        {
            // The win is recorded one cruelty below the one asked for: 3 is remembered as 2, while
            // 0 and 1 both give 0.
            game.Remember(origin.Line, won: true, cruelLevel: Math.Max(0, options.Cruel - 1));
            game.Progress.AddAllGameSouls(options.Souls, origin.Line);
        }
        game.Step();
    }
}
