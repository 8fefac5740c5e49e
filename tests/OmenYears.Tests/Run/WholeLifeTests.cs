/*
 * Plays a life for a given world line and build, from the menu through the birth options to the
 * ending, then checks the saved record and the souls paid out. The loop passes turns until the
 * evil crystal is full, fights the crisis from the map, and stops once an ending director exists.
 */
namespace OmenYears.Tests.Run;

/// <summary>From the logo to the title again, by taps alone, with the real content.</summary>
public class WholeLifeTests
{
    [Theory]
    [InlineData(WorldLine.农民, false), InlineData(WorldLine.农民, true)]
    [InlineData(WorldLine.猎人, false), InlineData(WorldLine.猎人, true)]
    [InlineData(WorldLine.贵族, false), InlineData(WorldLine.贵族, true)]
    public void AnIdlerFallsAtTheFirstCrisisAndAGiantWinsAllFour(WorldLine line, bool giant)
    {
        using var game = new TestGame(seed: 3);
        game.AwaitMenu();
        game.Tap("进入转生");
        game.Await<SelectBirthOptionPanel>();
        game.Progress.currentSelectWorldLine = line;
        game.Tap("Roll");
        game.Run(2);
        game.Tap("确定");
        game.ReturnToMap();

        var crystal = EventManager.Instance.evilCrystal;
        var crisisTurns = new List<int>();
        // The two attributes are set anew in each round, so what the stories give or take does not
        // carry over into the next crisis.
        foreach (var _ in game.While(() => game.Life.eventDirector is null, GameDriver.TurnsInALife))
        {
            (game.Hero.Power, game.Hero.Constitution) = giant ? (200_000, 200_000) : (0, 0);
            if (!crystal.IsFull())
            {
                game.PassTurn(stories: true);
                continue;
            }
            crisisTurns.Add(game.Life.timeSystem.Turn);
            game.Tap(game.Find<MapAreaButton>()!);
            game.Tap("迎战");
            // The battle has two ways out: the life ends, or the crystal has drained and the event
            // panel is on top again. The second still needs the return to the map below.
            game.TapThrough(
                () => game.Life.eventDirector != null || (!crystal.IsFull() && game.TopPanel is EventDisplayPanel), limit: 3000);
            if (game.Life.eventDirector is null) game.ReturnToMap();
        }
        game.FinishEnding();

        Assert.Equal(giant ? 4 : 1, crisisTurns.Count);
        var record = game.Progress.GetLastGameRecord()!;
        Assert.Equal((giant, line), (record.IsVictory, record.worldLine));
        Assert.Equal(giant, record.EnddingName != "未达成");
        game.Await<GameResultPanel>();
        Assert.True(game.Progress.SoulsOf(line) >= record.SoulGain && record.SoulGain > 0);
    }
}
