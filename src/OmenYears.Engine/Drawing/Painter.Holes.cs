using System.Runtime.CompilerServices;
using SkiaSharp;

namespace OmenYears.Engine.Drawing;

// A node that keeps changing need not end the kept picture. If nothing that the picture holds after it overlaps what it
// draws, the picture can leave it out, a hole, and run on past it: the hole is drawn over the copy, before the rest,
// and looks as it would have in its place. Where it comes to overlap, the picture is drawn again without holes.
// Holes are the dirty regions of the reused frame: what lies in them is drawn afresh over it in each frame.
public sealed partial class Painter
{
    /// <summary>The most holes, each of which costs a walk down the tree in every frame.</summary>
    private const int MostHoles = 24;

    /// <summary>How many times in a frame the picture is drawn again with grown holes before it is drawn without.</summary>
    private const int MostHoleTries = 3;

    /// <summary>A hole larger than this share of the screen is not worth the risk of drawing the picture again.</summary>
    private const float LargestHole = 0.5f;

    /// <summary>The holes, in drawing order, and for each the pixels of what the picture holds after it.</summary>
    private readonly List<Hole> holes = [];

    /// <summary>
    /// Nodes that have turned out to draw where the picture needs them not to, each with the branch that holds both it and
    /// what it overlapped, which is to be the hole in its place; or with the root, when it was too large to be one.
    /// </summary>
    private readonly ConditionalWeakTable<Node, Node> grownHoles = [];

    /// <summary>
    /// Branches to be holes whether they change or not: each is drawn over one that could not grow to hold it, since
    /// what holds both is too large.
    /// </summary>
    private readonly List<Node> forcedHoles = [];

    /// <summary>What has changed lately between the end of the picture and the first change that ends it.</summary>
    private readonly List<Node> seen = [];

    private readonly List<Node> changes = [];

    /// <summary>Where each drawing in the kept picture has landed, in whole pixels and in drawing order, and whose it is.</summary>
    private readonly List<(SKRectI Rect, Node Node)> keptLanded = [];

    /// <summary>How many drawings had landed in the picture when each hole was passed.</summary>
    private readonly Dictionary<Node, int> leftAt = [];

    /// <summary>Where drawings are being noted, if anywhere.</summary>
    private List<(SKRectI Rect, Node Node)>? landing;

    /// <summary>The node whose drawings are being drawn.</summary>
    private Node? current;

    /// <summary>A hole, with the drawings that the picture holds after it: from one of <see cref="keptLanded"/> on.</summary>
    private sealed record Hole(Node Node, int From)
    {
        public SKRegion Later { get; } = new();

        /// <summary>For how many more frames the search for boxes over the kept picture passes the hole by.</summary>
        public int UnsearchedFrames;

        /// <summary>Which of the frame's drawings over the kept picture are the hole's: from one up to another.</summary>
        public int LandedFrom, LandedUntil;
    }

    /// <summary>The hole that is a node, if it is one.</summary>
    private Hole? HoleOf(Node node)
    {
        foreach (var hole in holes)
        {
            if (hole.Node == node) return hole;
        }
        return null;
    }

    /// <summary>
    /// The first node, in drawing order, that is shown and has changed, or that has just been hidden, outside the holes;
    /// and the first such that cannot be a hole, if any. Those in between are kept in <see cref="changes"/>.
    /// </summary>
    private (Node? First, Node? End) Changes(Node root)
    {
        (opacity, Node? end) = (1, null);
        changes.Clear();
        Seek(root);
        return (changes.Count > 0 ? changes[0] : null, end);

        // Whether the walk has come to the end.
        bool Seek(Node node)
        {
            if (IsHole(node)) return false;
            if (node.LookChanged)
            {
                changes.Add(node);
                if (changes.Count <= MostHoles && HoleFor(node).Parent != null) return false;
                end = node;
                return true;
            }
            if (!node.InsideChanged || !node.Active || node.Alpha <= 0) return false;
            var outer = opacity;
            opacity *= node.Alpha * node.DrawnOpacity;
            var ended = false;
            for (var i = FirstVisibleChild(node); i < node.Children.Count && !ended; i++) ended = Seek(node.Children[i]);
            opacity = outer;
            return ended;
        }
    }

    /// <summary>
    /// The branch that a change is to be a hole of: the change itself, or the largest branch grown in place of one that
    /// holds it.
    /// </summary>
    private Node HoleFor(Node node)
    {
        var hole = node;
        for (var step = node; step != null; step = step.Parent)
        {
            if (grownHoles.TryGetValue(step, out var grown) && hole.IsWithin(grown)) hole = grown;
        }
        return hole;
    }

    private bool IsHole(Node node)
    {
        foreach (var hole in holes)
        {
            if (hole.Node == node) return true;
        }
        return false;
    }

    /// <summary>Notes this frame's changes before the end, which are to be holes once the rest has settled.</summary>
    private void Remember(Node? end)
    {
        foreach (var node in changes)
        {
            if (node != end && !seen.Contains(node)) seen.Add(node);
        }
    }

    /// <summary>
    /// The holes for the changes seen lately that lie between the picture's end and a new end, outermost only and in
    /// drawing order. A change whose hole would reach outside that stretch, or one beyond the most holes, becomes the new
    /// end.
    /// </summary>
    private List<Node> NewHoles(Node root, IEnumerable<Node> candidates, Node? start, ref Node? end)
    {
        var found = new List<Node>();
        foreach (var node in candidates.Concat(forcedHoles))
        {
            if (!node.IsWithin(root) || !After(node) || !Before(node, end)) continue;
            var hole = HoleFor(node);
            if (hole.Parent != null && After(hole) && Before(hole, end)) found.Add(hole);
            else end = node;
        }
        var cut = end;
        found.RemoveAll(hole => !Before(hole, cut) || found.Exists(other => other != hole && hole.IsWithin(other)));
        found = [.. found.Distinct()];
        found.Sort((first, second) => first == second ? 0 : Precedes(first, second, root) ? -1 : 1);
        if (holes.Count + found.Count > MostHoles)
        {
            var room = Math.Max(0, MostHoles - holes.Count);
            end = found[room];
            found.RemoveRange(room, found.Count - room);
        }
        return found;

        // Whether a node and all of its branch come before another node, or there is none.
        bool Before(Node node, Node? other) => other == null || (Precedes(node, other, root) && !other.IsWithin(node));

        bool After(Node node) => start == null || Precedes(start, node, root);
    }

    /// <summary>Where each drawing after the end of the picture landed in the last frame, when it may be extended next.</summary>
    private readonly List<(SKRectI Rect, Node Node)> lastLanded = [];

    /// <summary>
    /// Whether any of the branches to be holes drew, in the last frame, over more of the frame than a hole may; each such
    /// is noted, as <see cref="DrawHoles"/> notes it, to end the picture from now on rather than be a hole.
    /// </summary>
    private bool NotedTooLarge(List<Node> candidates, Node root, Vector2 pixels)
    {
        var (largest, any) = (LargestHole * pixels.X * pixels.Y, false);
        foreach (var candidate in candidates)
        {
            var reach = SKRectI.Empty;
            foreach (var (rect, node) in lastLanded)
            {
                if (node.IsWithin(candidate)) reach = reach.IsEmpty ? rect : SKRectI.Union(reach, rect);
            }
            if ((long)reach.Width * reach.Height <= largest) continue;
            grownHoles.AddOrUpdate(candidate, root);
            any = true;
        }
        return any;
    }

    /// <summary>Whether the holes are still apart from one another and before the end of the picture.</summary>
    private bool HolesStand(Node root)
    {
        Node? previous = null;
        foreach (var hole in holes)
        {
            if (!hole.Node.IsWithin(root) || (previous != null && !Apart(previous, hole.Node))) return false;
            previous = hole.Node;
        }
        return previous == null || keptUntil == null || Apart(previous, keptUntil);

        bool Apart(Node first, Node second) => Precedes(first, second, root) && !second.IsWithin(first);
    }

    /// <summary>
    /// Draws each hole where it lies, and then what follows the end of the picture, in one walk down the tree, and tells
    /// whether all holes stayed clear of what the picture holds after them. In place of one that did not, the branch that
    /// holds both it and what it overlapped is to be the hole; or, where that is too large, the two branches of it that
    /// hold each.
    /// </summary>
    private bool DrawAfterKept(Node root, SKCanvas target, Vector2 pixels)
    {
        foreach (var hole in holes) hole.LandedFrom = hole.LandedUntil = 0;
        (landing, current) = (frameLanded, null);
        if (holes.Count > 0 || keptUntil != null) PaintPart(root, target, pixels, keptUntil, until: null, withHoles: holes.Count > 0);
        landing = null;
        var clear = true;
        var largest = LargestHole * pixels.X * pixels.Y;
        foreach (var hole in holes)
        {
            var (reach, grown, overlaps) = (SKRectI.Empty, hole.Node, false);
            for (var at = hole.LandedFrom; at < hole.LandedUntil; at++)
            {
                var rect = frameLanded[at].Rect;
                reach = reach.IsEmpty ? rect : SKRectI.Union(reach, rect);
                if (!hole.Later.Intersects(rect)) continue;
                overlaps = true;
                for (var i = hole.From; i < keptLanded.Count; i++)
                {
                    if (keptLanded[i].Rect.IntersectsWith(rect)) grown = Grown(grown, keptLanded[i].Node);
                }
            }
            if ((long)reach.Width * reach.Height > largest) grown = root;
            if (!overlaps && grown == hole.Node) continue;
            grownHoles.AddOrUpdate(hole.Node, grown);
            clear = false;
        }
        return clear;
    }

    /// <summary>
    /// The branch to be a hole in place of one that overlapped a later node: the smallest that holds both, unless that is
    /// too large and does not draw over them; then the largest that holds the hole alone, and another the later node.
    /// </summary>
    private Node Grown(Node hole, Node later)
    {
        var shared = Shared(hole, later);
        var size = shared.Size;
        // A hole grown over one later drawing may already hold the next.
        if (shared == hole || shared == later || size.X * size.Y <= LargestHole * Stage.CanvasSize.X * Stage.CanvasSize.Y)
        {
            return shared;
        }
        var other = Below(shared, later);
        if (!forcedHoles.Contains(other)) forcedHoles.Add(other);
        return Below(shared, hole);

        static Node Below(Node branch, Node node)
        {
            while (node.Parent != branch) node = node.Parent!;
            return node;
        }
    }

    /// <summary>The smallest branch that holds both nodes.</summary>
    private static Node Shared(Node first, Node second)
    {
        var (depthFirst, depthSecond) = (Depth(first), Depth(second));
        for (; depthFirst > depthSecond; depthFirst--) first = first.Parent!;
        for (; depthSecond > depthFirst; depthSecond--) second = second.Parent!;
        while (first != second) (first, second) = (first.Parent!, second.Parent!);
        return first;
    }

    /// <summary>
    /// Notes where a drawing lands, given its bounds in the current space, or on the canvas's pixels, and how far its edges
    /// spread.
    /// </summary>
    private void Lands(SKRect bounds, float spread = 0, bool onPixels = false)
    {
        if (landing == null) return;
        bounds.Inflate(spread, spread);
        var onTarget = onPixels ? bounds : MapRect(Matrix, bounds);
        // Pictures placed on whole pixels may reach a little further.
        onTarget.Inflate(1, 1);
        var rect = new SKRectI((int)MathF.Floor(onTarget.Left), (int)MathF.Floor(onTarget.Top), (int)MathF.Ceiling(onTarget.Right),
            (int)MathF.Ceiling(onTarget.Bottom));
        var open = ClipBounds;
        if (rect.IntersectsWith(open))
        {
            rect.Intersect(open);
            landing.Add((rect, current!));
        }
    }

    /// <summary>Notes how far drawing had gone when a hole was passed over.</summary>
    private void LeftOut(Node node) => leftAt[node] = keptLanded.Count;
}
