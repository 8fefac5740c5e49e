namespace OmenYears.Engine.Layout;

/// <summary>A window onto longer content, moved by dragging or by the wheel.</summary>
public class ScrollView : Node, IDraggable
{
    private const float UnitsPerNotch = 90;
    private const float Unbounded = 100_000;
    private const float ThumbWidth = 5;

    /// <summary>Room kept beside content that scrolls up and down, so that the thumb covers none of it.</summary>
    private const float Gutter = 14;

    private float scrolled, range;

    /// <summary>
    /// Whether the content is laid out beside the gutter, as it was when last arranged. Measuring it at that width
    /// from the start lays a growing text out once a change, not twice.
    /// </summary>
    private bool narrowed;

    public ScrollView(Node content, bool horizontal = false) : base(content)
    {
        (Content, Horizontal) = (content, horizontal);
        (Clips, CatchesTaps) = (true, true);
        // Scrolling only moves the content under the clip, so it is drawn once and then copied.
        content.DrawnAsOne = true;
    }

    public Node Content { get; }
    public bool Horizontal { get; }
    public BoxStyle? Thumb { get; init; }

    /// <summary>With an automatic height, the view grows with its content up to this, then scrolls.</summary>
    public float MaxHeight { get; set => SetLayout(ref field, value); } = Unbounded;

    /// <summary>Whether the view jumps to its end whenever the content grows.</summary>
    public bool FollowsEnd { get; set; }

    /// <summary>Units from the start, kept within the content.</summary>
    public float Scrolled
    {
        get
        {
            _ = Size;
            return scrolled;
        }
        set => SetLayout(ref scrolled, value);
    }

    public bool CanDrag => range > 0;

    public void ScrollToStart() => Scrolled = 0;

    public void ScrollToEnd() => Scrolled = Unbounded;

    /// <summary>Brings a node of the content to the middle of the view, as far as the content allows.</summary>
    public void Reveal(Node node) => Drag(-FromCanvas(node.CanvasPosition));

    public void Drag(Vector2 delta) => Scrolled += Horizontal ? -delta.X : delta.Y;

    public void Wheel(float notches) => Scrolled -= notches * UnitsPerNotch;

    protected override Vector2 MeasureContent(float width) =>
        Vector2.Min(Content.Measure(ContentWidth(width)), new Vector2(width, MaxHeight));

    protected override void ArrangeContent(Rect area)
    {
        var wanted = Content.Measure(ContentWidth(area.Width));
        if (Thumb is not null && !Horizontal && narrowed != wanted.Y > area.Height)
        {
            // It has begun or ceased to scroll. One that has ceased took its height from the narrow width, so layout runs again.
            narrowed = !narrowed;
            wanted = Content.Measure(ContentWidth(area.Width));
            if (!narrowed) InvalidateLayout();
        }
        var width = ContentWidth(area.Width);
        var newRange = Math.Max(0, Horizontal ? wanted.X - area.Width : wanted.Y - area.Height);
        scrolled = FollowsEnd && newRange > range ? newRange : Math.Clamp(scrolled, 0, newRange);
        range = newRange;
        var cell = Horizontal
            ? area with { Left = area.Left - scrolled, Width = area.Width + range }
            : area with { Bottom = area.Top + scrolled - wanted.Y, Width = width, Height = wanted.Y };
        Place(Content, cell, stretch: true);
    }

    private float ContentWidth(float width) => Horizontal ? Unbounded : narrowed ? width - Gutter : width;

    protected internal override void DrawOver(Painter painter)
    {
        if (Thumb is null || range <= 0) return;
        var view = Bounds;
        var track = Horizontal ? view.Width : view.Height;
        var length = Math.Max(40, track * track / (track + range));
        var along = (track - length) * scrolled / range;
        var thumb = Horizontal
            ? new Rect(view.Left + along, view.Bottom, length, ThumbWidth)
            : new Rect(view.Right - ThumbWidth, view.Top - along - length, ThumbWidth, length);
        painter.Box(thumb, Thumb);
    }
}
