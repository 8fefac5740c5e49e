namespace OmenYears.Game.UI.Windows;

public sealed class WarningMessageContext(string message) : BaseContext
{
    public string message { get; } = message;
}

/// <summary>A short refusal or notice that floats up and fades. It stops no tap, and covers no words being read.</summary>
[Panel("WarningMessagePanel")]
public sealed class WarningMessagePanel : KxPanel<WarningMessageContext>
{
    public WarningMessagePanel()
    {
        CatchesTaps = false;
        Text = Add(Label("", Theme.Caption).Centered().On(Theme.Pill with { Radius = 30 }).Pad(34, 14).Catching(false)
            .Spaced(left: 40, right: 40, bottom: 240));
    }

    /// <summary>The distance by which the warning looks for a band clear of words.</summary>
    private const float Step = 8;

    private KxPanel? dialog;

    public KxText Text { get; }

    protected override void OnEnter(WarningMessageContext context)
    {
        base.OnEnter(context);
        Text.SetText(context.message);
        dialog = UIManager.Instance.ActivePanels.LastOrDefault(panel => panel != this && panel.Background is not null);
        KeepClearOf(dialog);
        uiAnimator.MoinvgUpAndFadeOut();
        StartRoutine(Watching());
    }

    // A page often fills in just after its notice opens, a potion taken and then the story told; and the screen beneath
    // may still be moving in. A routine runs after those that were started before it, so it sees the frame as drawn.
    private IEnumerator<Wait> Watching()
    {
        while (true)
        {
            KeepOffWords();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Over a dialog, the warning rises above its frame, or else below it, rather than across its edge or its words.
    /// It rises only a few units, so a gap of <see cref="Theme.Gap"/> is clear of the frame all the way.
    /// </summary>
    private void KeepClearOf(KxPanel? dialog)
    {
        var frames = dialog?.Children.Where(child => child.Active && !child.Floats).ToList() ?? [];
        if (frames.Count == 0) return;
        var top = frames.Max(frame => frame.CanvasPosition.Y + frame.Size.Y / 2) + Theme.Gap;
        var bottom = frames.Min(frame => frame.CanvasPosition.Y - frame.Size.Y / 2) - Theme.Gap;
        var (centre, half, edge) = (Text.CanvasPosition.Y, Text.Size.Y / 2, Stage.CanvasSize.Y / 2 - Theme.Gap);
        if (centre - half >= top || centre + half <= bottom) return;
        if (top + 2 * half + 2 * Theme.Gap <= edge) Text.Offset += new Vector2(0, top + half - centre);
        else if (bottom - 2 * half >= -edge) Text.Offset += new Vector2(0, bottom - half - centre);
    }

    /// <summary>
    /// With no dialog over the screen, the warning keeps off every line that can be read beneath it, such as the page
    /// of a story, the wares of a store or the top bar: it moves to the nearest band clear of words and pictures, or else
    /// of words alone. Where there is neither it stays where it is.
    /// </summary>
    private void KeepOffWords()
    {
        if (dialog is not null || Text.Size.Y <= 0) return;
        var panels = UIManager.Instance.ActivePanels.Where(panel => panel != this && !panel.IsDestroyed).ToList();
        var words = Seen(panels, (TextView word) => !string.IsNullOrWhiteSpace(word.Text));
        var (centre, half, wide) = (Text.CanvasPosition.Y, Text.Size.Y / 2 + Theme.Gap / 2, Text.Size.X / 2);
        if (Clear(words, centre)) return;
        var pictures = Seen(panels, (ImageView picture) =>
            picture.Sprite is not null && picture.Size.X < 0.9f * Stage.CanvasSize.X);
        var edges = Edges(panels.LastOrDefault());
        if (!MoveTo([.. words, .. pictures, .. edges])) MoveTo([.. words, .. edges]);

        bool MoveTo(List<Box> boxes)
        {
            var edge = Stage.CanvasSize.Y / 2 - Theme.Gap;
            for (var shift = Step; shift < 2 * edge; shift += Step)
            {
                foreach (var y in (ReadOnlySpan<float>)[centre + shift, centre - shift])
                {
                    if (Math.Abs(y) + half > edge || !Clear(boxes, y)) continue;
                    Text.Offset += new Vector2(0, y - centre);
                    return true;
                }
            }
            return false;
        }

        bool Clear(List<Box> boxes, float y)
        {
            var x = Text.CanvasPosition.X;
            return !boxes.Exists(box =>
                box.Left < x + wide && box.Right > x - wide && box.Bottom < y + half && box.Top > y - half);
        }
    }

    private readonly record struct Box(float Left, float Right, float Bottom, float Top);

    /// <summary>The top and bottom edges of the boxes drawn across most of a screen, which a warning should not cross.</summary>
    private static IEnumerable<Box> Edges(KxPanel? screen) =>
        from frame in screen?.FindAll<Node>() ?? []
        where frame.Background is not null && frame.Size.X > Stage.CanvasSize.X / 2
        let at = frame.CanvasPosition
        let half = frame.Size / 2
        from y in (float[])[at.Y - half.Y, at.Y + half.Y]
        select new Box(at.X - half.X, at.X + half.X, y - 1, y + 1);

    /// <summary>The places on the screen of what no screen above it hides.</summary>
    private List<Box> Seen<T>(List<KxPanel> panels, Func<T, bool> counts) where T : Node
    {
        Node root = this;
        while (root.Parent is { } parent) root = parent;
        return root.FindAll<T>()
            .Where(node => !node.IsWithin(this) && node.Size is { X: > 0, Y: > 0 })
            .Where(node => counts(node) && !Hidden(node, panels))
            .Select(node =>
            {
                var (at, size) = (node.CanvasPosition, node.Size / 2);
                return new Box(at.X - size.X, at.X + size.X, at.Y - size.Y, at.Y + size.Y);
            })
            .ToList();
    }

    /// <summary>Whether the frame of a screen opened after the one that a node belongs to lies over its middle.</summary>
    private static bool Hidden(Node node, List<KxPanel> panels)
    {
        var above = panels.IndexOf(node.Enclosing<KxPanel>()!) + 1;
        var at = node.CanvasPosition;
        return panels.Skip(above).Any(panel => panel.Children.Any(frame => frame.Active && !frame.Floats
            && Math.Abs(at.X - frame.CanvasPosition.X) < frame.Size.X / 2
            && Math.Abs(at.Y - frame.CanvasPosition.Y) < frame.Size.Y / 2));
    }
}
