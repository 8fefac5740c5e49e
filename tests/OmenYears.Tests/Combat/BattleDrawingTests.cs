namespace OmenYears.Tests.Combat;

/// <summary>
/// A busy fight, drawn each frame by a painter that keeps what it can, must look as it does drawn afresh: the fighters,
/// their labels and bars change in every frame, next to and over what stays.
/// </summary>
public sealed class BattleDrawingTests
{
    private static readonly Vector2 Pixels = Stage.CanvasSize * 0.75f;

    /// <summary>
    /// Branches drawn as one image, and texts and boxes copied from a sheet, round see-through colours by a few steps: an
    /// outlined text blends five times over, and a framed box's smoothed corners are faint in both of its layers.
    /// </summary>
    private const int Rounding = 8;

    [Fact]
    public void AFightAtFullSpeedIsDrawnAsItIsAfresh()
    {
        using var game = TestGame.Arena(WorldLine.猎人);
        var battle = game.PrepareFight("兽人战士:8", "牛头将军:8", "蜥蜴战士:8", "地精火枪手:8", "吸血鬼:8", "吸血蝙蝠:8");
        game.Hero.Summon(Enumerable.Repeat(("白狼", 8), 5));
        foreach (var fighter in battle.LeftTeam.AllCreature.Concat(battle.RightTeam.AllCreature))
        {
            fighter.health = fighter.maxHealth = 1e6;
        }
        game.BeginFight();
        battle.timeSpeed = 6;

        using var frames = new KeptAndFresh(Pixels, sheets: true);
        var copied = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            Assert.True(frames.Agree(game.Host.Stage, Rounding), $"frame {frame} differs from a fresh one");
            copied = Math.Max(copied, frames.CopiedFromSheet);
        }
        // Names, figures and the labels that have stopped growing come from the sheet.
        Assert.True(copied > 30, $"only {copied} copies from the sheet");
    }
}
