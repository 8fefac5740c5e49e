using System.Runtime.CompilerServices;

namespace OmenYears.Tools.Autoplay;

/// <summary>
/// Writes down what a reader of one life meets: the story pages, the options offered and the one taken, the interludes,
/// the maze events and the goddess. It reads only what is on screen, each text once it stands still.
/// </summary>
internal sealed class Transcript(GameDriver game, TextWriter writer) : IDisposable
{
    /// <summary>The page's counters and switches, which are no part of what is told.</summary>
    private static readonly string[] Furniture = ["记录:", "(事件：", "事件轮回次数", "By:", "快速快进", "点击"];

    private readonly ConditionalWeakTable<Node, string> written = [];
    private int turn;
    private bool wasFighting;

    /// <summary>Notes what has come on screen since the last look.</summary>
    public void Look()
    {
        var stage = game.Host.Stage;
        if (stage.SceneName == GameScenes.Life && game.Life.timeSystem.Turn is var now && now != turn)
        {
            turn = now;
            writer.WriteLine($"\n======== 回合 {turn}，{game.Hero.characterAge.Age:0.#} 岁 ========");
        }
        var fighting = game.Find<BattleCommander>() is { Active: true } && game.Find<EventDisplayPanel>() is { } page
            && page.FindAll<BattleCommander>().Count > 0;
        if (fighting && !wasFighting) writer.WriteLine("  （战斗）");
        wasFighting = fighting;
        if (fighting) return;

        foreach (var root in Roots(stage))
        {
            // The goddess writes in columns, read from the right.
            foreach (var words in Enumerable.Reverse(root.FindAll<UprightText>())) Write(words, words.Text);
            foreach (var view in root.FindAll<TextView>())
            {
                if (view is KxText { isTapping: true } || view.Enclosing<UprightText>() is not null) continue;
                Write(view, view.PlainText);
            }
        }
    }

    /// <summary>Notes the option that the player takes.</summary>
    public void Tapped(Node control)
    {
        if (control is EventOptionDisplay || control.Enclosing<AdventureEventContent>() is not null)
            writer.WriteLine($"  → {Hand.CaptionOf(control)}");
        else if (control.Enclosing<MapAreaPanel>() is not null && control is KxButton)
            writer.WriteLine($"  〔{string.Join(' ', GameDriver.CaptionsOf(control).Take(2))}〕");
    }

    public void Dispose() => writer.Dispose();

    private IEnumerable<Node> Roots(Stage stage)
    {
        if (game.Find<EventDisplayPanel>() is { IsLive: true } page) yield return page;
        if (game.Find<TimeFlowPanel>() is { } interlude) yield return interlude;
        if (game.Find<AdventureEventContent>() is { } maze) yield return maze;
        if (stage.SceneName != GameScenes.Life && game.Find<LoadScene>() is { } temple) yield return temple;
    }

    private void Write(Node view, string text)
    {
        text = text.Trim();
        if (text == "" || !IsShown(view)) return;
        if (written.TryGetValue(view, out var before) && before == text) return;
        written.AddOrUpdate(view, text);
        if (Array.Exists(Furniture, text.StartsWith) || text.All(character => char.IsDigit(character) || character is '/' or ':'))
            return;
        var isCaption = view.Enclosing<KxButton>() is not null;
        writer.WriteLine(isCaption ? $"  · {text}" : text);
    }

    private static bool IsShown(Node? node) => node is null || (node.Alpha > 0 && node.Scale.X != 0 && IsShown(node.Parent));
}
