namespace OmenYears.Engine.Input;

/// <summary>Turns queued input into hovers, clicks, drags and typing, and keeps the pointer's state for the step.</summary>
public sealed class InputRouter
{
    private const float DragThreshold = 14;

    private readonly Stage stage;
    private readonly Queue<InputEvent> queue = new();
    private Node? hovered, pressed, focus;
    private Vector2 pressPoint;
    private IDraggable? draggable;
    private bool dragging;

    internal InputRouter(Stage stage) => this.stage = stage;

    /// <summary>The pointer, in canvas units.</summary>
    public Vector2 Point { get; private set; }

    /// <summary>Whether the pointer is down, wherever it is.</summary>
    public bool Held { get; private set; }

    /// <summary>Whether it went down in this step.</summary>
    public bool JustPressed { get; private set; }

    public bool EscapePressed { get; private set; }

    /// <summary>The topmost interface element under the latest press.</summary>
    public Node? PressedElement { get; private set; }

    /// <summary>The map object under the latest press, if that missed the interface.</summary>
    public Node? PressedCollider { get; private set; }

    /// <summary>Whether the latest press landed on a control.</summary>
    public bool PressedControl { get; private set; }

    /// <summary>The node that takes typing.</summary>
    public Node? Focus => focus is { IsLive: true } ? focus : null;

    public void Post(InputEvent input) => queue.Enqueue(input);

    public Node? ElementAt(Vector2 point) => stage.HitTest(point, static node => node.CatchesTaps);

    public Node? ColliderAt(Vector2 point) => stage.HitTest(point, static node => node.IsCollider);

    /// <summary>The control, or failing any interface element the map object, that a touch at the point would reach.</summary>
    public Node? TargetAt(Vector2 point)
    {
        if (ElementAt(point) is not { } element) return ColliderAt(point);
        for (var node = element; node != null; node = node.Parent)
        {
            if (node is IPointerTarget target && target.Takes(node.FromCanvas(point))) return node.AcceptsInput ? node : null;
        }
        return null;
    }

    /// <summary>Takes one press or release a step at most, so that even the quickest click is held for a frame.</summary>
    internal void Dispatch()
    {
        JustPressed = EscapePressed = false;
        while (queue.TryDequeue(out var input))
        {
            Log.Guard((Router: this, Input: input), static call => call.Router.Handle(call.Input));
            if (input.Kind is InputKind.Press or InputKind.Release) break;
        }
    }

    private void Handle(InputEvent input)
    {
        var typist = Focus as ITextTarget;
        switch (input.Kind)
        {
            case InputKind.Move: Move(input.Point); break;
            case InputKind.Press when !Held: Press(input.Point); break;
            case InputKind.Release when Held: Release(input.Point); break;
            case InputKind.Wheel: Draggable(ElementAt(Point))?.Wheel(input.Notches); break;
            case InputKind.Text: typist?.Type(input.Text); break;
            case InputKind.Composition: typist?.Compose(input.Text); break;
            case InputKind.Key when input.Key == Key.Escape: EscapePressed = true; break;
            case InputKind.Key: typist?.Strike(input.Key); break;
        }
    }

    private void Move(Vector2 point)
    {
        var delta = point - Point;
        Point = point;
        if (!Held)
        {
            Hover(TargetAt(point));
            return;
        }
        if (!dragging && draggable != null && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            dragging = true;
            EndPress(clicked: false);
        }
        if (dragging) draggable!.Drag(delta);
        else if (pressed is IPointerTarget target && pressed.AcceptsInput) target.Track(pressed.FromCanvas(point));
    }

    private void Press(Vector2 point)
    {
        Point = pressPoint = point;
        (Held, JustPressed, dragging) = (true, true, false);
        PressedElement = ElementAt(point);
        PressedCollider = PressedElement is null ? ColliderAt(point) : null;
        pressed = PressedElement is null ? null : TargetAt(point);
        PressedControl = pressed != null;
        draggable = pressed is IPointerTarget { KeepsDrags: true } ? null : Draggable(PressedElement);

        if (focus != pressed) (focus as ITextTarget)?.Blur();
        focus = pressed is ITextTarget ? pressed : null;
        (pressed as IPointerTarget)?.Press(pressed!.FromCanvas(point));
    }

    private void Release(Vector2 point)
    {
        (Point, Held) = (point, false);
        EndPress(clicked: pressed != null && TargetAt(point) == pressed);
        Hover(TargetAt(point));
    }

    private void EndPress(bool clicked)
    {
        var node = pressed;
        pressed = null;
        if (node is IPointerTarget target && node.IsLive) target.Release(node.FromCanvas(Point), clicked);
    }

    private void Hover(Node? node)
    {
        if (hovered == node) return;
        (hovered as IPointerTarget)?.Hover(false);
        hovered = node;
        (node as IPointerTarget)?.Hover(true);
    }

    private static IDraggable? Draggable(Node? node) => node switch
    {
        null => null,
        IDraggable { CanDrag: true } found => found,
        _ => Draggable(node.Parent),
    };
}
