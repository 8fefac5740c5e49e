namespace OmenYears.Tools.Autoplay;

/// <summary>Taps anything at any moment, sometimes twice. Only the choice of world line is not left to chance.</summary>
internal sealed class RandomPlayer(Hand hand, TempleRoutine temple) : Player
{
    private const float StrayTaps = 0.15f, DoubleTaps = 0.15f;

    /// <summary>Giving up at every chance, it would never grow old.</summary>
    private const float GivingUp = 0.02f;

    private GameDriver Game => hand.Game;
    private RandomSource Chance => hand.Chance;

    public override void Act()
    {
        var inTemple = Game.Host.Stage.SceneName != GameScenes.Life;
        if (inTemple && Chance.Value() < 0.5f) temple.Act();
        else if (PickPoint(inTemple) is { } point)
        {
            hand.TapAt(point);
            if (!inTemple && Chance.Value() < DoubleTaps)
            {
                Game.Step(Chance.Range(0, 8));
                Game.TapAt(point);
            }
        }
        Game.Step(Chance.Range(1, Game.Find<BattleCommander>() is null ? 40 : 240));
    }

    private Vector2? PickPoint(bool inTemple)
    {
        if (!inTemple && Chance.Value() < StrayTaps) return Anywhere();
        var controls = Game.Controls.ToList();
        while (controls.Count > 0)
        {
            var control = controls[Chance.Range(0, controls.Count)];
            controls.Remove(control);
            if (Game.CanReach(control) && Dares(control, inTemple)) return control.CanvasPosition;
        }
        return inTemple ? null : Anywhere();
    }

    private bool Dares(Node control, bool inTemple) => Hand.CaptionOf(control) switch
    {
        "放弃此局" => !inTemple && Chance.Value() < GivingUp,
        "确定" or "更换出身" => !inTemple,
        // With nothing else on a page that waits to be turned, these would be tapped every time.
        "设置" or "额外体力" => Chance.Value() < 0.1f,
        _ => true,
    };

    private Vector2 Anywhere() => new Vector2(Chance.Value() - 0.5f, Chance.Value() - 0.5f) * Stage.CanvasSize;
}
