namespace OmenYears.Engine.Input;

/// <summary>A node that reacts to the pointer. A touch climbs from the node that it hit to the nearest of these.</summary>
public interface IPointerTarget
{
    /// <summary>Whether a touch at this point of the node's own space is for it, rather than for an ancestor.</summary>
    bool Takes(Vector2 local) => true;

    void Hover(bool over) { }

    void Press(Vector2 local) { }

    /// <summary>The pointer moved while it was held on this node.</summary>
    void Track(Vector2 local) { }

    /// <summary>The press ended; it is a click if it ended on this node and did not turn into a drag.</summary>
    void Release(Vector2 local, bool clicked);

    /// <summary>Whether moving the pointer belongs to this node even inside something that scrolls.</summary>
    bool KeepsDrags => false;
}

/// <summary>A node that moves its content when the pointer is dragged or the wheel turned over it.</summary>
public interface IDraggable
{
    bool CanDrag { get; }

    void Drag(Vector2 delta);

    void Wheel(float notches);
}

/// <summary>A node that takes typing while it has the focus.</summary>
public interface ITextTarget
{
    void Type(string text);

    /// <summary>Shows what the input method holds and has not committed yet.</summary>
    void Compose(string text);

    void Strike(Key key);

    void Blur();
}
