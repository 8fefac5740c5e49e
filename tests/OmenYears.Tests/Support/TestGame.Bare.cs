namespace OmenYears.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>A started game in a scene that holds nothing but what screens need.</summary>
    public static TestGame Bare()
    {
        var game = new TestGame();
        game.Run(4);
        game.Host.Stage.DefineScene("Bare", () => [new UIManager(), new SoundSystem(), Layers().Fill().Named("CurrentPanelRoot")]);
        game.Host.Stage.LoadScene("Bare");
        game.Step();
        game.Audio.Effects.Clear();
        return game;
    }
}
