using System.Reflection;
using SkiaSharp;

namespace OmenYears.Engine.Drawing;

// A frame is drawn in two parts: what comes before the first node that has changed, kept as a picture from frame to
// frame and extended once the nodes after it have settled, and the rest, drawn afresh. Since the painter draws in order
// and each drawing covers what came before, the kept part stays the same for as long as none of its nodes changes.
public sealed partial class Painter
{
    // A node that has just changed may soon change again, and the picture would have to be drawn again up to it.
    private const int SettlingFrames = 30, MostSettlingFrames = 480;

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    private SKSurface? kept;
    private Node? keptRoot;
    private Vector2 keptPixels;

    /// <summary>The first node that the kept picture leaves out; none when it holds the whole frame.</summary>
    private Node? keptUntil;

    private long keptMarks;

    /// <summary>How long the node at the end of the kept picture has stayed as it is.</summary>
    private int quietFrames;

    /// <summary>
    /// How long the end must stay as it is before the picture is extended. Drawing into the picture costs about a frame
    /// more, so this doubles whenever the picture has to be drawn again soon after it was extended, and halves otherwise.
    /// </summary>
    private int settlingFrames = SettlingFrames;

    private int framesSinceExtended;

    /// <summary>
    /// Like <see cref="Paint"/>, onto a surface that shows the same tree from frame to frame: what has not changed for a
    /// while is copied from a picture of it.
    /// </summary>
    public void PaintKeeping(Node root, SKCanvas target, Vector2 pixels)
    {
        // Layout first, since what it moves counts as changed.
        _ = root.Size;
        var changed = FirstChanged(root);
        var holds = kept != null && keptRoot == root && keptPixels == pixels && Precedes(keptUntil, changed, root)
            && (keptUntil == null || Reaches(root, keptUntil));
        root.ClearChanges();

        if (!holds)
        {
            settlingFrames = keptRoot != root ? SettlingFrames
                : framesSinceExtended < settlingFrames ? Math.Min(2 * settlingFrames, MostSettlingFrames)
                : Math.Max(settlingFrames / 2, SettlingFrames);
            if (kept == null || keptPixels != pixels)
            {
                kept?.Dispose();
                var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
                kept = (target.Context is { } gpu ? SKSurface.Create(gpu, true, info) : null) ?? SKSurface.Create(info);
            }
            (keptRoot, keptPixels, keptUntil, keptMarks) = (root, pixels, null, 0);
            kept.Canvas.Clear(Backdrop(root));
        }
        quietFrames = holds && keptUntil != changed ? quietFrames + 1 : 0;
        framesSinceExtended++;
        if (!holds || (keptUntil != changed && quietFrames >= settlingFrames))
        {
            // The nodes between the old end and the first change have settled: keep them too.
            (var before, quietFrames, framesSinceExtended) = (marks, 0, 0);
            PaintPart(root, kept!.Canvas, pixels, keptUntil, changed);
            (keptUntil, keptMarks) = (changed, keptMarks + marks - before);
        }

        target.ResetMatrix();
        // A picture of the backdrop alone costs more to copy than to clear.
        if (keptMarks > 0) CopyKept(target, keptUntil == null ? SKRectI.Empty : Cover(root, pixels));
        else target.Clear(Backdrop(root));
        if (keptUntil != null) PaintPart(root, target, pixels, keptUntil, until: null);
    }

    /// <summary>Copies the kept picture, except where a box drawn afterwards will cover every pixel.</summary>
    private void CopyKept(SKCanvas target, SKRectI covered)
    {
        var whole = new SKRectI(0, 0, (int)keptPixels.X, (int)keptPixels.Y);
        if (covered.IsEmpty)
        {
            target.DrawSurface(kept!, 0, 0, copy);
            return;
        }
        using var picture = kept!.Snapshot();
        Span<SKRectI> around =
        [
            new(whole.Left, whole.Top, whole.Right, covered.Top),
            new(whole.Left, covered.Bottom, whole.Right, whole.Bottom),
            new(whole.Left, covered.Top, covered.Left, covered.Bottom),
            new(covered.Right, covered.Top, whole.Right, covered.Bottom),
        ];
        foreach (var part in around)
        {
            if (!part.IsEmpty) target.DrawImage(picture, part, part, SKSamplingOptions.Default, copy);
        }
    }

    /// <summary>
    /// The largest block of whole pixels that an opaque, square box drawn after the kept picture fills, or none. Drawn
    /// fully opaque, such a box leaves nothing of what lay beneath it.
    /// </summary>
    private SKRectI Cover(Node root, Vector2 pixels)
    {
        (var best, opacity) = (SKRectI.Empty, 1);
        var whole = new SKRect(0, 0, pixels.X, pixels.Y);
        var start = SKMatrix.CreateScale(FitScale(root.Size, pixels), FitScale(root.Size, pixels))
            .PostConcat(SKMatrix.CreateTranslation(pixels.X / 2, pixels.Y / 2));
        Seek(root, start, whole, after: false);
        return best;

        // Whether the walk has passed the end of the kept picture.
        bool Seek(Node node, SKMatrix outer, SKRect clip, bool after)
        {
            if (node == keptUntil) after = true;
            if (!node.Active || node.Alpha < 1 || node.DrawnOpacity < 1 || node.Rotation != 0) return after;
            if (!after && !keptUntil!.IsWithin(node)) return false;
            var scale = node.Scale * node.DrawnScale;
            var matrix = SKMatrix.CreateScale(scale.X, scale.Y)
                .PostConcat(SKMatrix.CreateTranslation(node.Position.X, -node.Position.Y)).PostConcat(outer);
            if (node.DrawnAsOne) matrix = Snapped(matrix);
            var bounds = matrix.MapRect(ToSkia(node.Bounds));
            if (after && node.Background is { Fill.A: 1, Radius: 0, FillBottom: null } && DrawsItsBox(node))
            {
                var inner = Inner(SKRect.Intersect(bounds, clip));
                if ((long)inner.Width * inner.Height > (long)best.Width * best.Height) best = inner;
            }
            if (node.Clips)
            {
                if (node.Background is { Radius: > 0 }) return after;
                var inside = node.Bounds.Inset(node.Background?.EdgeWidth ?? 0);
                clip = SKRect.Intersect(clip, matrix.MapRect(ToSkia(inside)));
            }
            for (var i = FirstVisibleChild(node); i < node.Children.Count; i++)
            {
                after = Seek(node.Children[i], matrix, clip, after);
            }
            return after;
        }
    }

    private static SKRectI Inner(SKRect rect) => rect.IsEmpty ? SKRectI.Empty
        : new SKRectI((int)MathF.Ceiling(rect.Left), (int)MathF.Ceiling(rect.Top), (int)MathF.Floor(rect.Right),
            (int)MathF.Floor(rect.Bottom)) is { IsEmpty: false } inner ? inner : SKRectI.Empty;

    private readonly Dictionary<Type, bool> drawsBox = [];

    /// <summary>Whether a node's own drawing is its box, as a plain node's is.</summary>
    private bool DrawsItsBox(Node node)
    {
        var type = node.GetType();
        if (!drawsBox.TryGetValue(type, out var plain))
        {
            var draw = type.GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic);
            drawsBox[type] = plain = draw?.DeclaringType == typeof(Node);
        }
        return plain;
    }

    /// <summary>The first node, in drawing order, that is shown and has changed, or that has just been hidden.</summary>
    private Node? FirstChanged(Node root)
    {
        opacity = 1;
        return Seek(root);

        Node? Seek(Node node)
        {
            if (node.LookChanged) return node;
            if (!node.InsideChanged || !node.Active || node.Alpha <= 0) return null;
            var outer = opacity;
            opacity *= node.Alpha * node.DrawnOpacity;
            Node? found = null;
            for (var i = FirstVisibleChild(node); i < node.Children.Count && found == null; i++) found = Seek(node.Children[i]);
            opacity = outer;
            return found;
        }
    }

    /// <summary>Whether drawing the tree comes to a node at all: a sheet over it may have become opaque.</summary>
    private bool Reaches(Node root, Node node)
    {
        var path = Path(node);
        opacity = 1;
        for (var i = 0; i < path.Count - 1; i++)
        {
            var step = path[i];
            if (!step.Active || step.Alpha <= 0) return false;
            opacity *= step.Alpha * step.DrawnOpacity;
            if (IndexOf(step.Children, path[i + 1]) < FirstVisibleChild(step)) return false;
        }
        return path[0] == root;
    }

    /// <summary>Whether a node of the tree comes before another, or is it, in drawing order; none comes after all.</summary>
    private static bool Precedes(Node? first, Node? second, Node root)
    {
        if (first != null && !first.IsWithin(root)) return false;
        if (second == null || first == null) return second == null;
        var (before, after) = (Path(first), Path(second));
        var shared = 0;
        while (shared < before.Count && shared < after.Count && before[shared] == after[shared]) shared++;
        // An enclosing node draws before what it encloses.
        if (shared == before.Count || shared == after.Count) return shared == before.Count;
        var siblings = before[shared - 1].Children;
        return IndexOf(siblings, before[shared]) < IndexOf(siblings, after[shared]);
    }

    private static List<Node> Path(Node node)
    {
        var path = new List<Node>();
        for (Node? step = node; step != null; step = step.Parent) path.Insert(0, step);
        return path;
    }

    private static int IndexOf(IReadOnlyList<Node> nodes, Node node)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] == node) return i;
        }
        return -1;
    }
}
