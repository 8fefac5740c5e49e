using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace OmenYears.Engine.Drawing;

// A frame is drawn in two parts: what comes before the first node that has changed, kept as a picture from frame to
// frame and extended once the nodes after it have settled, and the rest, drawn afresh. Since the painter draws in order
// and each drawing covers what came before, the kept part stays the same for as long as none of its nodes changes.
// In the field's words this reuses the previous frame: it is redrawn only from the first dirty node on.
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

    /// <summary>
    /// The end of the picture as it was after the last stretch that drew anything into it, or the root where none has:
    /// the nodes from there to the end drew nothing, so the picture is also that of the tree up to any of them.
    /// </summary>
    private Node? keptInkUntil;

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
    /// <param name="holdsLastFrame">
    /// Whether the target still holds every pixel of the frame that this painter drew on it last; where it does, the kept
    /// picture is copied again only where that frame drew over it.
    /// </param>
    public void PaintKeeping(Node root, SKCanvas target, Vector2 pixels, bool holdsLastFrame = false)
    {
        // Layout first, since what it moves counts as changed.
        _ = root.Size;
        keptRedrawn = false;
        var overBefore = DrawnOverBefore(target, pixels);
        ForgetUnusedTextures();
        DrawQueuedOnSheets(target.Context);
        var (changed, end) = Changes(root);
        var stands = kept != null && keptRoot == root && keptPixels == pixels
            && (keptUntil == null || Reaches(root, keptUntil)) && HolesStand(root);
        var holds = stands && Precedes(keptUntil, changed, root);
        // A change in the stretch at the end of the picture that drew nothing into it, as the branch that holds the cloud
        // banks does when they come into sight again, only moves the end back to it.
        if (stands && !holds && changed != null && keptInkUntil != null
            && (changed == keptInkUntil || Precedes(keptInkUntil, changed, root)))
        {
            CutBack(root, changed);
            holds = true;
        }
        root.ClearChanges();

        if (!holds)
        {
            // What the holes show may have changed too.
            foreach (var hole in holes)
            {
                if (hole.Node.IsWithin(root) && !Precedes(changed, hole.Node, root)) changed = hole.Node;
            }
            Restart(root, target, pixels, changed);
        }
        else
        {
            quietFrames = keptUntil != end ? quietFrames + 1 : 0;
            framesSinceExtended++;
            if (quietFrames == 0) seen.Clear();
            else Remember(end);
            // The nodes between the old end and the first lasting change have settled, or keep changing where nothing
            // kept covers them: keep them too, leaving out those that change.
            if (keptUntil != end && quietFrames >= settlingFrames)
            {
                var (changedEnd, leaving) = (end, NewHoles(root, seen, keptUntil, ref end));
                // A branch that drew over more of the frame than a hole may is no hole, as it would turn out after the
                // picture had been drawn into, and then drawn again as it was.
                if (NotedTooLarge(leaving, root, pixels))
                {
                    end = changedEnd;
                    leaving = NewHoles(root, seen, keptUntil, ref end);
                }
                if (end != keptUntil || leaving.Count > 0) Extend(root, pixels, end, leaving);
                else quietFrames = 0;
            }
        }

        // The target holds the kept picture, but where the last frame drew over it. Where that is most of it, one copy of
        // the whole costs less than one for each stretch of tiles.
        var onlyOver = holdsLastFrame && overBefore != null && !keptRedrawn && !overBefore.Mostly;
        Present(root, target, pixels, onlyOver ? overBefore : null);
        for (var tries = 1; !DrawAfterKept(root, target, pixels); tries++)
        {
            // The picture is drawn again at once as far as it went, with the holes grown, and without them if they still
            // fail. Not a sign that the picture ends too late, so the wait before extending it stays as it is.
            var (settling, until, failed) = (settlingFrames, keptUntil, holes.ConvertAll(hole => hole.Node));
            DropHoles();
            var grown = tries < MostHoleTries ? NewHoles(root, failed, null, ref until) : [];
            Restart(root, target, pixels, grown.Count > 0 ? until : failed[0], grown);
            settlingFrames = settling;
            Present(root, target, pixels, null);
        }
        Flush();
        coveredOn = null;
        // Where the part after the end drew, for the holes that the picture may be extended with in the next frame.
        lastLanded.Clear();
        if (keptUntil != null && quietFrames + 1 >= settlingFrames) lastLanded.AddRange(frameLanded);
        NoteChanges(pixels, overBefore);
    }

    /// <summary>Draws the picture again, up to a node and leaving some branches out.</summary>
    private void Restart(Node root, SKCanvas target, Vector2 pixels, Node? until, List<Node>? leaving = null)
    {
        settlingFrames = keptRoot != root ? SettlingFrames
            : framesSinceExtended < settlingFrames ? Math.Min(2 * settlingFrames, MostSettlingFrames)
            : Math.Max(settlingFrames / 2, SettlingFrames);
        if (keptRoot != root)
        {
            grownHoles.Clear();
            forcedHoles.Clear();
        }
        // Not to hold on to branches that have left the tree.
        forcedHoles.RemoveAll(node => !node.IsWithin(root));
        LetGoOfKeptImage();
        if (kept == null || keptPixels != pixels)
        {
            kept?.Dispose();
            var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
            kept = (target.Context is { } gpu ? SKSurface.Create(gpu, true, info) : null) ?? SKSurface.Create(info);
        }
        DropHoles();
        keptLanded.Clear();
        keptRedrawn = true;
        (keptRoot, keptPixels, keptUntil, keptMarks, keptInkUntil) = (root, pixels, null, 0, root);
        keptVersion++;
        kept.Canvas.Clear(Backdrop(root));
        Extend(root, pixels, until, leaving ?? []);
    }

    /// <summary>Ends the picture at a node in the stretch at its end that drew nothing, without drawing it again.</summary>
    private void CutBack(Node root, Node until)
    {
        for (var i = holes.Count - 1; i >= 0; i--)
        {
            if (Precedes(holes[i].Node, until, root) && !until.IsWithin(holes[i].Node)) continue;
            holes[i].Later.Dispose();
            holes.RemoveAt(i);
        }
        (keptUntil, quietFrames) = (until, 0);
        seen.Clear();
    }

    private void DropHoles()
    {
        foreach (var hole in holes) hole.Later.Dispose();
        holes.Clear();
    }

    /// <summary>Draws what lies from the end of the picture up to a node into it, leaving some branches out.</summary>
    private void Extend(Node root, Vector2 pixels, Node? until, List<Node> leaving)
    {
        (var before, var from, quietFrames, framesSinceExtended) = (marks, keptLanded.Count, 0, 0);
        keptRedrawn = true;
        LetGoOfKeptImage();
        seen.Clear();
        leftAt.Clear();
        (landing, current) = (keptLanded, null);
        PaintPart(root, kept!.Canvas, pixels, keptUntil, until, leaving);
        landing = null;
        // Each hole must stay clear of what the picture holds of the nodes after it.
        foreach (var hole in holes) Add(hole.Later, from);
        foreach (var node in leaving)
        {
            var hole = new Hole(node, leftAt.GetValueOrDefault(node));
            Add(hole.Later, hole.From);
            holes.Add(hole);
        }
        (keptUntil, keptMarks) = (until, keptMarks + marks - before);
        if (marks != before) keptInkUntil = until;

        void Add(SKRegion region, int start)
        {
            for (var i = start; i < keptLanded.Count; i++) region.Op(keptLanded[i].Rect, SKRegionOperation.Union);
        }
    }

    /// <summary>
    /// Puts the kept picture on the target: whole, or only on the tiles given, where the target holds it elsewhere.
    /// </summary>
    private void Present(Node root, SKCanvas target, Vector2 pixels, TileSet? onlyOver)
    {
        Flush();
        frameLanded.Clear();
        target.ResetMatrix();
        if (onlyOver != null && keptMarks > 0)
        {
            coveredOn = null;
            covering.Clear();
            CopyKept(target, onlyOver);
            return;
        }
        coveredOn = target;
        Covers(root, pixels, target.Context);
        // A picture of the backdrop alone costs more to copy than to clear.
        if (keptMarks > 0) CopyKept(target, covers);
        else target.Clear(Backdrop(root));
    }

    /// <summary>Copies the kept picture, except where boxes drawn afterwards will cover every pixel.</summary>
    private void CopyKept(SKCanvas target, List<SKRectI> covered)
    {
        var whole = new SKRectI(0, 0, (int)keptPixels.X, (int)keptPixels.Y);
        var onCard = target.Context != null;
        if (covered.Count == 0 && !onCard)
        {
            target.DrawSurface(kept!, 0, 0, copy);
            return;
        }
        // The covers, and so the parts between them, mostly stay as they were from frame to frame.
        if (whole != partsOf || onCard != partsOnCard || !CollectionsMarshal.AsSpan(covered).SequenceEqual(CollectionsMarshal.AsSpan(partsBetween)))
        {
            (partsOf, partsOnCard) = (whole, onCard);
            partsBetween.Clear();
            partsBetween.AddRange(covered);
            uncoveredRegion.SetRect(whole);
            foreach (var cover in covered) uncoveredRegion.Op(cover, SKRegionOperation.Difference);
            uncoveredParts.Clear();
            using (var parts = uncoveredRegion.CreateRectIterator())
            {
                while (parts.Next(out var part)) uncoveredParts.Add(part);
            }
            keptMesh?.Dispose();
            keptMesh = null;
        }
        if (uncoveredParts.Count == 0) return;
        if (uncoveredParts.Count == 1 && !onCard)
        {
            target.DrawImage(KeptImage, uncoveredParts[0], uncoveredParts[0], SKSamplingOptions.Default, copy);
            return;
        }
        // The parts in one call, each a pair of triangles that takes the picture's pixels where it lies, as one
        // rectangle copied alone would: a software renderer sets up each call anew. A graphics card copies the picture
        // as it copies pieces, also where it is copied whole (see OnCard).
        if (keptMesh == null && onCard) keptMesh = CopyMesh(CollectionsMarshal.AsSpan(uncoveredParts), CollectionsMarshal.AsSpan(uncoveredParts));
        if (keptMesh == null)
        {
            var (corners, triangles) = (new SKPoint[4 * uncoveredParts.Count], new ushort[6 * uncoveredParts.Count]);
            for (var i = 0; i < uncoveredParts.Count; i++) Corners(uncoveredParts[i], corners.AsSpan(4 * i, 4));
            QuadTriangles(triangles);
            keptMesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, corners, null, triangles);
        }
        keptShading ??= KeptImage.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default);
        copy.Shader = keptShading;
        if (onCard) DrawCopies(target, keptMesh, copy);
        else target.DrawVertices(keptMesh, SKBlendMode.Modulate, copy);
        copy.Shader = null;
    }

    private readonly List<SKRectI> uncoveredParts = [];

    /// <summary>The frame and the covers that <see cref="uncoveredParts"/> and <see cref="keptMesh"/> were found for.</summary>
    private SKRectI partsOf;
    private bool partsOnCard;
    private readonly List<SKRectI> partsBetween = [];

    /// <summary>The parts of the kept picture that its copy takes, as one mesh, while the covers stay as they are.</summary>
    private SKVertices? keptMesh;

    private SKImage? keptImage;
    private SKShader? keptShading;

    /// <summary>
    /// The kept picture as an image, made once for as long as it is not drawn into, rather than in every frame that
    /// copies it: each image and shader made is a few hundred bytes for the collector, and calls across to the surface.
    /// </summary>
    private SKImage KeptImage => keptImage ??= kept!.Snapshot();

    /// <summary>
    /// Lets go of the kept picture's image before it is drawn into: while an image of a surface is held, the drawing
    /// surface copies the whole of it to draw into it, so that the image stays as it was.
    /// </summary>
    private void LetGoOfKeptImage()
    {
        keptShading?.Dispose();
        keptImage?.Dispose();
        (keptShading, keptImage) = (null, null);
    }

    /// <summary>The most boxes that the copy of the kept picture leaves out, each of which cuts the rest into more parts.</summary>
    private const int MostCovers = 6;

    /// <summary>
    /// How many frames the search for covers passes by a hole in which it found none. A battle's teams are holes full of
    /// small drawings, and the walk through them would cost a tenth of a millisecond in each frame; a cover missed for a
    /// while only leaves the picture copied beneath it, as it is drawn over anyway.
    /// </summary>
    private const int FramesPassingBareHoles = 15;

    /// <summary>A box that covers less than this share of the frame is not worth the parts it cuts the copy into.</summary>
    private const float LeastCover = 0.02f;

    private readonly SKRegion uncoveredRegion = new();
    private readonly List<SKRectI> covers = [];

    /// <summary>Every block that <see cref="covers"/> were chosen from, with the node that fills it.</summary>
    private readonly List<(SKRectI Rect, Node Node)> covering = [];

    /// <summary>The target that the covers were found for, while this frame is drawn on it.</summary>
    private SKCanvas? coveredOn;

    /// <summary>
    /// The largest blocks of whole pixels that opaque boxes drawn after the kept picture fill, in the holes or after its
    /// end: the rectangles of square ones, and the two bands across a round one that its corners leave whole. Drawn fully
    /// opaque, such a box leaves nothing of what lay beneath it. The larger first, and none that another holds.
    /// </summary>
    private List<SKRectI> Covers(Node root, Vector2 pixels, GRRecordingContext? gpu)
    {
        covers.Clear();
        covering.Clear();
        if (keptUntil == null && holes.Count == 0) return covers;
        (opacity, pixelsPerUnit) = (1, FitScale(root.Size, pixels));
        var least = LeastCover * pixels.X * pixels.Y;
        var whole = new SKRect(0, 0, pixels.X, pixels.Y);
        var start = SKMatrix.CreateScale(pixelsPerUnit, pixelsPerUnit)
            .PostConcat(SKMatrix.CreateTranslation(pixels.X / 2, pixels.Y / 2));
        Seek(root, start, whole, after: false);
        covers.Sort((first, second) => ((long)second.Width * second.Height).CompareTo((long)first.Width * first.Height));
        for (var i = covers.Count - 1; i > 0; i--)
        {
            for (var j = 0; j < i; j++)
            {
                if (!covers[j].Contains(covers[i])) continue;
                covers.RemoveAt(i);
                break;
            }
        }
        if (covers.Count > MostCovers) covers.RemoveRange(MostCovers, covers.Count - MostCovers);
        return covers;

        // Whether the walk has passed the end of the kept picture. What a hole holds is drawn over the copy too.
        bool Seek(Node node, SKMatrix outer, SKRect clip, bool after, bool inHole = false)
        {
            if (node == keptUntil) after = true;
            if (!node.Active || node.Alpha < 1 || node.DrawnOpacity < 1 || node.Rotation != 0) return after;
            // Holes lie before the end of the picture, so the walk does not pass it inside one.
            var entered = !after && !inHole ? HoleOf(node) : null;
            if (entered is { UnsearchedFrames: > 0 })
            {
                entered.UnsearchedFrames--;
                return after;
            }
            inHole |= entered != null;
            if (!after && !inHole && (keptUntil == null || !keptUntil.IsWithin(node)) && !HoldsHole(node)) return false;
            var found = covers.Count;
            after = Search(node, outer, clip, after, inHole);
            if (entered != null && covers.Count == found) entered.UnsearchedFrames = FramesPassingBareHoles;
            return after;
        }

        bool Search(Node node, SKMatrix outer, SKRect clip, bool after, bool inHole)
        {
            var drawnOver = after || inHole;
            var scale = node.Scale * node.DrawnScale;
            var matrix = SKMatrix.CreateScale(scale.X, scale.Y)
                .PostConcat(SKMatrix.CreateTranslation(node.Position.X, -node.Position.Y)).PostConcat(outer);
            if (node.DrawnAsOne) matrix = Snapped(matrix);
            var bounds = matrix.MapRect(ToSkia(node.Bounds));
            if (drawnOver && node.Background is { Fill.A: 1, FillBottom: null } box && Drawer(node) == typeof(Node))
            {
                if (box.Radius == 0) Consider(bounds, clip, node);
                else Rounded(bounds, box, Math.Max(Math.Abs(matrix.ScaleX), Math.Abs(matrix.ScaleY)), clip, node);
            }
            if (drawnOver) Consider(OpaquePicture(node, matrix, gpu), clip, node);
            // What a branch drawn as one holds, such as a list that scrolls, is seldom a large box; and the walk through
            // it would cost in every frame.
            if (drawnOver && node.DrawnAsOne) return after;
            if (node.Clips)
            {
                if (node.Background is { Radius: > 0 }) return after;
                var inside = node.Bounds.Inset(node.Background?.EdgeWidth ?? 0);
                clip = SKRect.Intersect(clip, matrix.MapRect(ToSkia(inside)));
            }
            for (var i = FirstVisibleChild(node); i < node.Children.Count; i++)
            {
                after = Seek(node.Children[i], matrix, clip, after, inHole);
            }
            return after;
        }

        // The bands of a round box that lie clear of its corners, with a pixel more left off each side for the smoothing
        // of its outline. Its edge is drawn over its fill.
        void Rounded(SKRect bounds, BoxStyle box, float scale, SKRect clip, Node node)
        {
            var corner = box.Radius * scale + 1;
            bounds.Inflate(-1, -1);
            Consider(new SKRect(bounds.Left, bounds.Top + corner, bounds.Right, bounds.Bottom - corner), clip, node);
            Consider(new SKRect(bounds.Left + corner, bounds.Top, bounds.Right - corner, bounds.Bottom), clip, node);
        }

        void Consider(SKRect filled, SKRect clip, Node node)
        {
            var inner = Inner(SKRect.Intersect(filled, clip));
            if ((long)inner.Width * inner.Height < least) return;
            covers.Add(inner);
            covering.Add((inner, node));
        }
    }

    /// <summary>
    /// Where a branch drawn over the kept picture in this frame is left uncovered by boxes drawn after it that reach across
    /// the whole frame from one of its sides, as bars at the top and the foot of a screen do; none where they leave all
    /// of it. What lies beneath them need not be drawn, as a software renderer fills each pixel of a picture it copies.
    /// </summary>
    private SKRectI Uncovered(Node node)
    {
        if (coveredOn != canvas || covering.Count == 0 || keptRoot is not { } root) return SKRectI.Empty;
        var whole = new SKRectI(0, 0, (int)keptPixels.X, (int)keptPixels.Y);
        var open = whole;
        foreach (var (rect, over) in covering)
        {
            if (!Precedes(node, over, root) || over.IsWithin(node)) continue;
            if (rect.Left <= whole.Left && rect.Right >= whole.Right)
            {
                if (rect.Top <= open.Top) open.Top = Math.Max(open.Top, rect.Bottom);
                else if (rect.Bottom >= open.Bottom) open.Bottom = Math.Min(open.Bottom, rect.Top);
            }
            else if (rect.Top <= whole.Top && rect.Bottom >= whole.Bottom)
            {
                if (rect.Left <= open.Left) open.Left = Math.Max(open.Left, rect.Right);
                else if (rect.Right >= open.Right) open.Right = Math.Min(open.Right, rect.Left);
            }
        }
        return open == whole ? SKRectI.Empty : open;
    }

    /// <summary>
    /// The parts of a rectangle on the target that no opaque box drawn after a node covers, apart from one another: what of
    /// a drawing of the node there is left to be seen.
    /// </summary>
    private void Uncovered(Node node, SKRectI rect, List<SKRectI> into)
    {
        into.Clear();
        if (rect.IsEmpty) return;
        into.Add(rect);
        if (coveredOn != canvas || covering.Count == 0 || keptRoot is not { } root) return;
        foreach (var (cover, over) in covering)
        {
            if (!cover.IntersectsWith(rect) || !Precedes(node, over, root) || over.IsWithin(node)) continue;
            // Each part that the box overlaps gives way to what lies above, left, right and below the box in it.
            for (var i = into.Count - 1; i >= 0; i--)
            {
                var part = into[i];
                if (!part.IntersectsWith(cover)) continue;
                into.RemoveAt(i);
                var middle = (Top: Math.Max(part.Top, cover.Top), Bottom: Math.Min(part.Bottom, cover.Bottom));
                Insert(i, new SKRectI(part.Left, middle.Bottom, part.Right, part.Bottom));
                Insert(i, new SKRectI(Math.Max(part.Left, cover.Right), middle.Top, part.Right, middle.Bottom));
                Insert(i, new SKRectI(part.Left, middle.Top, Math.Min(part.Right, cover.Left), middle.Bottom));
                Insert(i, new SKRectI(part.Left, part.Top, part.Right, middle.Top));
            }
        }

        void Insert(int at, SKRectI part)
        {
            if (!part.IsEmpty) into.Insert(at, part);
        }
    }

    private readonly SKRegion openRegion = new();

    /// <summary>Cuts the canvas's clip to whole pixels, whatever its matrix.</summary>
    private void ClipTo(SKRectI open)
    {
        Flush();
        openRegion.SetRect(open);
        canvas.ClipRegion(openRegion);
        clipKnown = false;
    }

    /// <summary>Whether a branch holds one of the holes.</summary>
    private bool HoldsHole(Node node)
    {
        foreach (var hole in holes)
        {
            if (hole.Node.IsWithin(node)) return true;
        }
        return false;
    }

    /// <summary>
    /// Where a picture without transparency, drawn upright at its own size and stretched or cut to fill its rectangle,
    /// leaves nothing of what lay beneath it. A pixel is left off each side, where the raster may fall short of the
    /// rectangle by rounding.
    /// </summary>
    private SKRect OpaquePicture(Node node, SKMatrix matrix, GRRecordingContext? gpu)
    {
        if (node is not ImageView { Sprite: { } sprite, Fit: ImageFit.Stretch or ImageFit.Cover, Color.A: 1 } image
            || Drawer(node) != typeof(ImageView) || matrix.ScaleX != pixelsPerUnit || matrix.ScaleY != pixelsPerUnit
            || matrix.SkewX != 0 || matrix.SkewY != 0)
        {
            return SKRect.Empty;
        }
        var rect = node.Bounds.Inset(image.Padding);
        try
        {
            var scale = rect.Size / sprite.Size;
            if (image.Fit == ImageFit.Cover) scale = new Vector2(Math.Max(scale.X, scale.Y));
            var shown = sprite.Size * scale;
            var (width, height) = (Pixels(shown.X), Pixels(shown.Y));
            // A raster not yet made at that size is not drawn at it, and making one would cost more than the copy it spares.
            if (shown.X <= 0 || shown.Y <= 0 || !sprite.HasRaster(width, height, gpu) || !sprite.IsOpaque(width, height, gpu))
            {
                return SKRect.Empty;
            }
        }
        catch (ContentException)
        {
            // A faulty drawing is not drawn.
            return SKRect.Empty;
        }
        var area = matrix.MapRect(ToSkia(rect));
        area.Inflate(-1, -1);
        return area;
    }

    private static SKRectI Inner(SKRect rect) => rect.IsEmpty ? SKRectI.Empty
        : new SKRectI((int)MathF.Ceiling(rect.Left), (int)MathF.Ceiling(rect.Top), (int)MathF.Floor(rect.Right),
            (int)MathF.Floor(rect.Bottom)) is { IsEmpty: false } inner ? inner : SKRectI.Empty;

    private readonly Dictionary<Type, Type?> drawers = [];

    /// <summary>The type whose drawing a node's own is: <see cref="Node"/> for one that draws only its box.</summary>
    private Type? Drawer(Node node)
    {
        var type = node.GetType();
        if (!drawers.TryGetValue(type, out var drawer))
        {
            drawers[type] = drawer = type.GetMethod("Draw", BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType;
        }
        return drawer;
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
        // Climbed to the same depth, then together to the children of the node that both are in.
        var (depthFirst, depthSecond) = (Depth(first), Depth(second));
        for (; depthSecond > depthFirst; depthSecond--) second = second.Parent!;
        // An enclosing node draws before what it encloses.
        if (second == first) return true;
        for (; depthFirst > depthSecond; depthFirst--) first = first.Parent!;
        if (first == second) return false;
        while (first.Parent != second.Parent)
        {
            (first, second) = (first.Parent!, second.Parent!);
        }
        if (first.Parent is not { } shared) return false;
        return IndexOf(shared.Children, first) < IndexOf(shared.Children, second);
    }

    private static int Depth(Node node)
    {
        var depth = 0;
        for (var step = node.Parent; step != null; step = step.Parent) depth++;
        return depth;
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
