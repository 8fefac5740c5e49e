namespace OmenYears.Tools.Driving;

// What a player can see.
public partial class GameDriver
{
    /// <summary>Every text that is shown, without markup, in drawing order. Screens beneath others count too.</summary>
    public List<string> Texts => TextsOf(Host.Stage);

    /// <summary>The floating warning, while there is one.</summary>
    public string? Warning => Find<WarningMessagePanel>()?.Text.PlainText;

    /// <summary>The topmost screen that stops taps.</summary>
    public KxPanel? TopPanel => UIManager.Instance.ActivePanels.FindLast(panel => panel is { IsLive: true, CatchesTaps: true });

    public static List<string> TextsOf(Node root) =>
        [.. root.FindAll<TextView>().Where(text => text.Text != "" && IsShown(text)).Select(text => text.PlainText)];

    /// <summary>What a control is called: its texts, or its name when it shows none.</summary>
    public static List<string> CaptionsOf(Node control) => TextsOf(control) is { Count: > 0 } texts ? texts : [control.Name];

    /// <summary>Whether some shown text contains this.</summary>
    public bool Sees(string part) => Texts.Exists(text => text.Contains(part));

    /// <summary>The topmost active node of a type, if there is one.</summary>
    public T? Find<T>() where T : Node => Host.Stage.FindAll<T>().LastOrDefault();

    /// <summary>Waits for an active node of a type, such as a screen, and returns the topmost.</summary>
    public T Await<T>(double limit = 30) where T : Node
    {
        RunUntil(() => Find<T>() != null, limit, typeof(T).Name);
        return Find<T>()!;
    }

    /// <summary>Opens a screen by name and lets it finish appearing.</summary>
    public T Show<T>(BaseContext? context = null) where T : KxPanel
    {
        var panel = UIManager.Instance.ShowPanel<T>(context ?? new BaseContext())
            ?? throw new GameFault($"{typeof(T).Name} did not open. {Describe()}");
        Run(0.6);
        return panel;
    }

    public string Describe() => $"Scene {Host.Stage.SceneName}, " +
        $"screens [{string.Join(", ", UIManager.Instance.ActivePanels.Select(panel => panel.Name))}], " +
        $"showing: {string.Join(" | ", TextsOf(TopPanel ?? (Node)Host.Stage))}";

    private static bool IsShown(Node? node) => node is null || (node.Alpha > 0 && node.Scale.X != 0 && IsShown(node.Parent));
}
