namespace OmenYears.Tools.Driving;

// What a player can do. Everything goes through real hit testing, so a covered control cannot be tapped.
public partial class GameDriver
{
    /// <summary>The enabled controls and map objects that are shown, whether or not something covers them; topmost first.</summary>
    public IEnumerable<Node> Controls => ControlsOf(Host.Stage);

    public static IEnumerable<Node> ControlsOf(Node root) => root.FindAll<Node>()
        .Where(node => (node is Control { interactable: true } || node.IsCollider) && node.AcceptsInput && IsShown(node))
        .Reverse();

    /// <summary>Waits for a control with that caption or name (or, failing that, a caption containing it) and taps it.</summary>
    public void Tap(string caption, double limit = 10)
    {
        Node? control = null;
        RunUntil(() => (control = Reachable(caption)) != null, limit, $"a control '{caption}' that can be tapped");
        TapAt(control!.CanvasPosition);
    }

    /// <summary>Waits until a tap can reach the node, and taps it.</summary>
    public void Tap(Node node, double limit = 10)
    {
        RunUntil(() => CanReach(node), limit, $"{node} to be within reach");
        TapAt(node.CanvasPosition);
    }

    /// <summary>Whether a control with that caption could be tapped now.</summary>
    public bool CanTap(string caption) => Reachable(caption) != null;

    /// <summary>Presses and releases at a point of the canvas. It takes two steps.</summary>
    public void TapAt(Vector2 point)
    {
        Host.Input.Post(new InputEvent(InputKind.Press, point));
        Host.Input.Post(new InputEvent(InputKind.Release, point));
        Step(2);
    }

    /// <summary>Taps the left edge of the canvas, where a window leaves its screen's background free.</summary>
    public void TapBackground() => TapAt(new Vector2(4 - Stage.CanvasSize.X / 2, 0));

    public void Drag(Vector2 from, Vector2 to)
    {
        Host.Input.Post(new InputEvent(InputKind.Press, from));
        Host.Input.Post(new InputEvent(InputKind.Move, to));
        Host.Input.Post(new InputEvent(InputKind.Release, to));
        Step(2);
    }

    /// <summary>Types into the text field that was tapped last.</summary>
    public void Type(string text)
    {
        Host.Input.Post(new InputEvent(InputKind.Text, Text: text));
        Step();
    }

    /// <summary>Whether a tap on the node's centre would reach it, after scrolling to it if it is in a list.</summary>
    public bool CanReach(Node node)
    {
        if (!node.IsLive || node is Control { interactable: false }) return false;
        if (Hits(node)) return true;
        if (node.Parent?.Enclosing<ScrollView>() is not { } list) return false;
        if (Host.Input.ElementAt(list.CanvasPosition)?.IsWithin(list) != true) return false;
        list.Reveal(node);
        return Hits(node);
    }

    private bool Hits(Node node) => Host.Input.TargetAt(node.CanvasPosition) is { } target && node.IsWithin(target);

    private Node? Reachable(string caption)
    {
        var captioned = Controls.Select(control => (Control: control, Captions: CaptionsOf(control))).ToList();
        return captioned.Where(entry => entry.Control.Name == caption || entry.Captions.Contains(caption))
            .Concat(captioned.Where(entry => entry.Captions.Exists(text => text.Contains(caption))))
            .Select(entry => entry.Control)
            .FirstOrDefault(CanReach);
    }
}
