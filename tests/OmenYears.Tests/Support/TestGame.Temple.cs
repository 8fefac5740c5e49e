namespace OmenYears.Tests.Support;

// Between lives.
public sealed partial class TestGame
{
    /// <summary>A game at the title's menu; <paramref name="past"/> prepares what the menu is built from.</summary>
    public static TestGame AtMenu(Action<TestGame>? past = null, GameSettings? settings = null)
    {
        var game = new TestGame(settings: settings);
        past?.Invoke(game);
        game.AwaitMenu();
        return game;
    }

    /// <summary>Taps each control in turn, letting every screen settle.</summary>
    public void TapEach(params string[] captions)
    {
        foreach (var caption in captions)
        {
            Tap(caption);
            Run(0.8);
        }
    }

    /// <summary>Taps a control inside one part of the screen, where others have the same caption.</summary>
    public void TapIn(Node part, string caption) =>
        Tap(part.FindAll<KxButton>().Last(button => button.Name == caption || TextsOf(button).Contains(caption)));

    /// <summary>Lets the next start find an all-time record of this text.</summary>
    public void RestartWithAllTimeRecord(string json)
    {
        var document = SaverManager.Instance.All_LifeSaverFile;
        document.valuePairs = [new SaverKeyValuePairs(AchivementManager.AllTimeKey, json)];
        document.SaveThisFileInStore();
        Restart();
    }
}
