/*
 * Follows the evil crystal's value through turns, effects, its gauge and a reload. Turns move it
 * through TimeFlow once ShowEvilCrystal has made it active, and effects move it through Apply;
 * only the turns are seen to bring it to 100. The tests set its value or level directly to reach a
 * late state without playing up to it.
 */
using static OmenYears.Tests.Support.TestGame;

namespace OmenYears.Tests.Stories;

public sealed class CrystalTests
{
    [Fact]
    public void ItGrowsOnlyWhileActiveAndWhileACrisisIsLeft()
    {
        using var game = NewLife();
        var crystal = game.Stories.evilCrystal;
        Assert.Equal(0, Grown());
        Apply("ShowEvilCrystal");
        // A turn adds 13 up to a ceiling of 100: seven turns give 91, and the eighth stops at 100
        // instead of 104.
        Assert.Equal([13, 26, 39, 52, 65, 78, 91, 100, 100], Enumerable.Range(0, 9).Select(_ => Grown()));

        // Rising from level 4 leaves no further crisis, so the value stays at 0, yet a story line
        // hung on the crystal still comes first in the turn.
        crystal.CurrentEvilCrystalLevel = 4;
        crystal.LevelUp();
        crystal.CurrentEvilCrystalStoryLine = LineOf("start: {say: 余波}");
        Assert.Equal(0, Grown());
        Assert.Same(crystal.CurrentEvilCrystalStoryLine, game.Stories.ThisTurnStoryLines[0]);

        // Reading through this function passes a turn, so the number of calls matters.
        int Grown()
        {
            game.Stories.TimeFlow();
            return crystal.CurrentValue;
        }
    }

    /// <summary>
    /// The text tells the real movement, not the one asked for: 50 with +200 stops at 99 and
    /// reports 49, and a full crystal reports 0 both ways.
    /// </summary>
    [Theory]
    [InlineData(50, -20, 30, "恶兆水晶削减20")]
    [InlineData(50, -200, 0, "恶兆水晶削减50")]
    [InlineData(50, 200, 99, "恶兆水晶增长49")]
    [InlineData(100, -20, 100, "恶兆水晶削减0")]
    [InlineData(100, 20, 100, "恶兆水晶增长0")]
    public void AnEffectNeverFillsItNorMovesAFullOneAndTellsWhatItMoved(int value, int change, int expected, string text)
    {
        using var game = NewLife();
        game.Stories.evilCrystal.CurrentValue = value;
        Assert.Equal((text, expected), (Apply($"EvilCrystalValueChange {change}"), game.Stories.evilCrystal.CurrentValue));
    }

    [Fact]
    public void TheGaugeReddensAsItFills()
    {
        using var game = NewLife();
        Apply("ShowEvilCrystal");
        Apply("EvilCrystalValueChange 50");
        game.Step(2);
        var gauge = game.Find<EvilCrystalDisplay>()!;
        Assert.Equal(0.5, gauge.FindAll<DisplayBar>()[0].Share);
        Assert.Equal(0.65f, gauge.FindAll<KxImage>()[0].Color.G, tolerance: 1e-5f);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(13, false)]
    public void ACrisisWhoseSavedStepIsGoneRestartsOnlyBeforeItsBattle(int value, bool restarts)
    {
        using var game = NewLife();
        game.Life.SetEvilCrisis();
        game.Stories.evilCrystal.CurrentValue = value;
        // The saved id belongs to no step, so the reload cannot find its place: at 100 the crisis
        // line is taken up again, at 13 it is not.
        game.Stories.evilCrystal.CurrentEvilCrystalStoryLine!.StopAt(new MainEvent { EventID = "000000000000" });
        game.Life.SaveLife();
        game.Step();

        game.RestartAndContinue(toMap: false);
        Assert.Equal(restarts, game.Stories.evilCrystal.CheckStoryLine());
    }
}
