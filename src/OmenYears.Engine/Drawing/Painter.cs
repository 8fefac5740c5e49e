using SkiaSharp;

namespace OmenYears.Engine.Drawing;

/// <summary>Draws a tree of nodes. Each node draws in its own space: origin at its centre, y up.</summary>
public sealed partial class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint wholePaint = new();
    private readonly SKPathBuilder outline = new();
    private SKCanvas canvas = null!;
    private float opacity, pixelsPerUnit;
    private Node? partFrom, partUntil;
    private IReadOnlyList<Node> partLeaving = [];
    private bool drawing, finished, partHoles;

    /// <summary>How many drawings that fade as a whole are under way, one inside another.</summary>
    private int wholes;

    /// <summary>How many shapes, pictures and texts have been drawn.</summary>
    private long marks;

    /// <summary>The largest scale at which a size fits into a room.</summary>
    public static float FitScale(Vector2 size, Vector2 room) => Math.Min(room.X / size.X, room.Y / size.Y);

    /// <summary>Draws a node, centred and as large as fits, onto a surface of the given size.</summary>
    public void Paint(Node root, SKCanvas target, Vector2 pixels)
    {
        ForgetUnusedTextures();
        DrawQueuedOnSheets(target.Context);
        target.Clear(Backdrop(root));
        PaintPart(root, target, pixels, from: null, until: null);
        Flush();
    }

    private static SKColor Backdrop(Node root) => root is Stage ? SKColors.Black : SKColors.Transparent;

    /// <summary>
    /// Draws what lies from one node (or the start) up to another (or the end) in drawing order: the drawings of the nodes
    /// in between and the closing <see cref="Node.DrawOver"/> of those that enclose them, less the branches left out.
    /// With the holes, each hole is drawn first where it lies, in the same walk, and then the part from the node, if one is
    /// given: the clips around them are then set once, and what they draw under the same clip goes over in the same runs.
    /// </summary>
    private void PaintPart(
        Node root, SKCanvas target, Vector2 pixels, Node? from, Node? until, IReadOnlyList<Node>? leaving = null,
        bool withHoles = false)
    {
        // Holes alone do not keep the images of the branches they leave out in use.
        if (!withHoles || from != null) ForgetUnusedLayers(root, target.Context);
        if (heldOn != target) Flush();
        DrawOn(target);
        opacity = 1;
        (partFrom, partUntil, drawing, finished) = (from, until, from == null && !withHoles, false);
        (partLeaving, partHoles) = (leaving ?? [], withHoles);
        pixelsPerUnit = FitScale(root.Size, pixels);
        var depth = canvas.Save();
        Move(SKMatrix.CreateTranslation(pixels.X / 2, pixels.Y / 2));
        Move(SKMatrix.CreateScale(pixelsPerUnit, pixelsPerUnit));
        DrawNode(root);
        canvas.RestoreToCount(depth);
        Forget();
        partHoles = false;
    }

    public void Box(Rect rect, BoxStyle style)
    {
        var radius = Math.Min(style.Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (BoxOnPixels(rect, style, radius)) return;
        // With a pixel to spare for smoothing, and the shadow below.
        var reach = ToSkia(rect.Inset(-style.EdgeWidth / 2 - 1));
        reach.Bottom += Math.Max(style.Lift, 0);
        var outer = BeginWhole(reach, LayersOf(style));
        if (style.Lift > 0) Round(rect.Shift(new Vector2(0, -style.Lift)), radius, Fill(Color.Black.WithAlpha(0.35f)));
        if (style.FillBottom is { } bottom)
        {
            using var shading = SKShader.CreateLinearGradient(
                new SKPoint(0, -rect.Top), new SKPoint(0, -rect.Bottom),
                [ToSkia(style.Fill), ToSkia(bottom)], SKShaderTileMode.Clamp);
            Fill(Color.White).Shader = shading;
            Round(rect, radius, paint);
            paint.Shader = null;
        }
        else if (style.Fill.A > 0)
        {
            Round(rect, radius, Fill(style.Fill));
        }
        var half = style.EdgeWidth / 2;
        if (half > 0) Round(rect.Inset(half), radius - half, Stroke(style.Edge, style.EdgeWidth));
        if (style.Inlay > 0) Round(rect.Inset(style.Inlay), radius - style.Inlay / 2, Stroke(style.Edge.WithAlpha(0.4f), 1.5f));
        EndWhole(outer);
    }

    /// <summary>How many shapes a box is drawn as, one over another.</summary>
    private static int LayersOf(BoxStyle style) =>
        (style.Lift > 0 ? 1 : 0) + (style.FillBottom != null || style.Fill.A > 0 ? 1 : 0) + (style.EdgeWidth > 0 ? 1 : 0)
        + (style.Inlay > 0 ? 1 : 0);

    /// <summary>
    /// Starts a drawing of overlapping parts, such as a framed box or an outlined text, that fades as a whole, as its copy
    /// on a sheet does: at partial opacity the parts go at full opacity into a layer that is laid down at the opacity, so
    /// that an edge or an outline does not let through what it covers. Returns what <see cref="EndWhole"/> needs.
    /// </summary>
    private float BeginWhole(SKRect bounds, int parts)
    {
        if (opacity >= 1 || parts < 2) return -1;
        Flush();
        wholePaint.Color = SKColors.White.WithAlpha(Color.Byte(opacity));
        Sync();
        canvas.SaveLayer(bounds, wholePaint);
        (clipKnown, wholes) = (false, wholes + 1);
        var outer = opacity;
        opacity = 1;
        return outer;
    }

    private void EndWhole(float outer)
    {
        if (outer < 0) return;
        Flush();
        canvas.Restore();
        (clipKnown, wholes) = (false, wholes - 1);
        opacity = outer;
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        var bounds = new SKRect(Math.Min(from.X, to.X), -Math.Max(from.Y, to.Y), Math.Max(from.X, to.X), -Math.Min(from.Y, to.Y));
        var ends = new SKRect(from.X, -from.Y, to.X, -to.Y);
        HoldUncut(new Held(Kind.Line, Matrix, Stroke(color, width).Color, ends, SKPaintStyle.Stroke, width), bounds, width / 2);
    }

    /// <summary>
    /// Holds a smoothed shape, or, where the clip cuts it, draws it whole into an image of its own and holds that. The
    /// drawing surface smooths the edges of a shape that it cuts a little otherwise, along much of a long, flat line, so cut
    /// at the edge of a scroll view the shape would not look as it does in the image of the view's content, which nothing
    /// cuts, nor as its copy from a sheet.
    /// </summary>
    private void HoldUncut(in Held shape, SKRect bounds, float spread = 0, bool onPixels = false)
    {
        // An upright rectangle is cut along its own edges, which stay as they were.
        var upright = shape.Kind == Kind.Square && shape.Matrix is { SkewX: 0, SkewY: 0 };
        if (upright || !DrawnAside(shape, bounds, spread, onPixels)) Hold(shape, bounds, spread, onPixels);
    }

    private bool DrawnAside(in Held shape, SKRect bounds, float spread, bool onPixels)
    {
        // The bounds of a drawing that fades as a whole are no edge that shows.
        if (wholes > 0) return false;
        // As far as the drawing surface reckons that the shape may reach.
        bounds.Inflate(spread + 1, spread + 1);
        var reach = SKRectI.Ceiling(onPixels ? bounds : MapRect(Matrix, bounds), outwards: true);
        var open = ClipBounds;
        if (open.Contains(reach) || !open.IntersectsWith(reach) || (long)reach.Width * reach.Height > MostLayerPixels)
        {
            return false;
        }
        // On a graphics card the image goes into the corner of a texture of a rounded size, as the drawing surface sizes
        // its own layers. A shape that grows or shrinks, as a screen that scales in does, would otherwise leave a texture
        // of a new size in each frame, each kept for reuse until it has gone unused for seconds: tens of megabytes for
        // the few frames that a screen takes to come in.
        var card = Card;
        var corner = SKRectI.Create(reach.Width, reach.Height);
        var info = card == null ? new SKImageInfo(reach.Width, reach.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
            : new SKImageInfo(TextureSize(reach.Width), TextureSize(reach.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (card is { } gpu ? SKSurface.Create(gpu, true, info) : null) ?? SKSurface.Create(info);
        // A texture used before holds what it was last drawn with.
        surface.Canvas.ClipRect(corner);
        surface.Canvas.Clear(SKColors.Transparent);
        Emit(surface.Canvas, shape with { Matrix = shape.Matrix.PostConcat(SKMatrix.CreateTranslation(-reach.Left, -reach.Top)) });
        var image = surface.Snapshot();
        var placed = SKRect.Create(reach.Left, reach.Top, reach.Width, reach.Height);
        var source = card == null ? default : corner;
        Hold(new Held(Kind.Picture, SKMatrix.Identity, SKColors.White, placed, Image: image, Source: source), placed, onPixels: true);
        // After holding it, which may first hand over and let go of what was held before.
        drawnAside.Add(image);
        return true;
    }

    /// <summary>
    /// A length rounded up to a power of two, or above 1024 pixels to one and a half or two times a power of two, as the
    /// drawing surface rounds the size of a layer of its own, so that images of sizes close to one another share textures.
    /// </summary>
    internal static int TextureSize(int length)
    {
        length = Math.Max(16, length);
        var above = (int)BitOperations.RoundUpToPowerOf2((uint)length);
        if (length == above || length <= 1024) return above;
        var between = above / 2 + above / 4;
        return length <= between ? between : above;
    }

    /// <summary>A filled ellipse, or its outline when a width is given.</summary>
    public void Oval(Rect rect, Color color, float width = 0)
    {
        if (width <= 0 && OvalOnPixels(rect, color)) return;
        var with = width > 0 ? Stroke(color, width) : Fill(color);
        HoldUncut(new Held(Kind.Oval, Matrix, with.Color, ToSkia(rect), with.Style, width), ToSkia(rect), width / 2);
    }

    public void Polygon(Color color, params ReadOnlySpan<Vector2> corners)
    {
        // A streak in a fight is drawn in every frame of its flight: its corners are not kept, nor is the builder made anew.
        Span<SKPoint> points = corners.Length <= 16 ? stackalloc SKPoint[corners.Length] : new SKPoint[corners.Length];
        for (var i = 0; i < points.Length; i++) points[i] = new SKPoint(corners[i].X, -corners[i].Y);
        outline.Reset();
        outline.AddPoly(points);
        using var path = outline.Detach();
        Flush();
        Lands(path.Bounds);
        Sync();
        canvas.DrawPath(path, Fill(color));
    }

    public void Sprite(Sprite sprite, Rect rect, Color tint, ImageFit fit = ImageFit.Contain)
    {
        var scale = rect.Size / sprite.Size;
        if (fit != ImageFit.Stretch)
        {
            scale = new Vector2(fit == ImageFit.Cover ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y));
        }
        var shown = Rect.Around(rect.Center, sprite.Size * scale);
        if (shown.Width <= 0 || shown.Height <= 0 || OutsideClip(ToSkia(shown))) return;

        // Sized by layout and not by animation, so a picture that scales in is rasterised once. A new size may let go of
        // a raster that a held drawing still shows.
        var (width, height) = (Pixels(shown.Width), Pixels(shown.Height));
        var matrix = Matrix;
        // Upright and at its own size, or only turned right for left, the raster is copied pixel for pixel: sharper, and
        // several times cheaper.
        var copied = matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } && matrix.ScaleY == pixelsPerUnit
            && Math.Abs(matrix.ScaleX) == pixelsPerUnit;
        var mirrored = copied && matrix.ScaleX < 0;
        if (!sprite.HasRaster(width, height, Card, mirrored)) Flush();
        NoteDrawn(sprite);
        var image = sprite.Raster(width, height, Card, mirrored, out var ink);
        var plain = tint.WithAlpha(1) == Color.White;
        var tinting = plain ? null : SKColorFilter.CreateBlendMode(ToSkia(tint.WithAlpha(1)), SKBlendMode.Modulate);
        var color = Fill(Color.White.WithAlpha(tint.A)).Color;
        var clipped = fit == ImageFit.Cover;
        var (depth, standing) = (0, Stand);
        if (clipped)
        {
            Flush();
            Sync();
            depth = canvas.Save();
            canvas.ClipRect(ToSkia(rect));
            clipKnown = false;
        }
        if (copied)
        {
            // Only the part that holds ink is copied: clear pixels would leave what lies beneath as it is. Mirrored, the
            // picture's left edge lies on the right.
            var corner = matrix.MapPoint(mirrored ? shown.Right : shown.Left, -shown.Top);
            var placed = SKRect.Create(WholePixel(corner.X) + ink.Left, WholePixel(corner.Y) + ink.Top, ink.Width, ink.Height);
            if (!ink.IsEmpty)
            {
                var (from, source) = CopySource(image, ink);
                var held = new Held(Kind.Picture, SKMatrix.Identity, color, placed, Image: from, Tint: tinting, Source: source);
                Hold(held, placed, onPixels: true);
            }
            else tinting?.Dispose();
        }
        else
        {
            Hold(new Held(Kind.Picture, matrix, color, ToSkia(shown), Image: image, Tint: tinting, Smoothed: true), ToSkia(shown));
        }
        if (clipped)
        {
            Flush();
            RestoreTo(depth, standing);
        }
    }

    public void Dispose()
    {
        LetGoOfKeptImage();
        keptMesh?.Dispose();
        kept?.Dispose();
        foreach (var layer in layers.Values) layer.Dispose();
        foreach (var sheet in sheets) sheet.Dispose();
        copy.Dispose();
        uncoveredRegion.Dispose();
        openRegion.Dispose();
        paint.Dispose();
        heldPaint.Dispose();
        insidePaint.Dispose();
        wholePaint.Dispose();
        outline.Dispose();
        foreach (var font in fonts.Values) font.Dispose();
    }

    private void DrawNode(Node node)
    {
        if (node == partFrom) drawing = true;
        if (node == partUntil) (drawing, finished) = (false, true);
        if (drawing && partLeaving.Count > 0 && partLeaving.Contains(node))
        {
            LeftOut(node);
            return;
        }
        if (finished || !node.Active || node.Alpha <= 0) return;
        var hole = partHoles && !drawing ? HoleOf(node) : null;
        if (hole != null) (drawing, hole.LandedFrom) = (true, landing?.Count ?? 0);
        // A branch that holds neither end of the part, nor a hole, is all in it or all out of it.
        if (!drawing && (partFrom == null || !partFrom.IsWithin(node)) && (!partHoles || !HoldsHole(node))) return;
        var (outer, outerNode) = (opacity, current);
        opacity *= node.Alpha * node.DrawnOpacity;
        current = node;
        // Only a clip needs the canvas to save and restore: the matrix is followed here.
        _ = Matrix;
        // A branch drawn as one may be partly covered by what follows it.
        var open = drawing && node.DrawnAsOne ? Uncovered(node) : SKRectI.Empty;
        var saves = node.Clips || !open.IsEmpty;
        var (depth, standing) = (saves ? canvas.Save() : 0, Stand);
        if (!open.IsEmpty) ClipTo(open);
        Translate(node.Position.X, -node.Position.Y);
        if (node.Rotation != 0) Move(SKMatrix.CreateRotationDegrees(-node.Rotation));
        var scale = node.Scale * node.DrawnScale;
        if (scale != Vector2.One) Move(SKMatrix.CreateScale(scale.X, scale.Y));
        if (!node.DrawnAsOne || !DrawnFromLayer(node)) DrawBranch(node);
        if (saves)
        {
            // The held drawings were made inside the clip.
            Flush();
            RestoreTo(depth, standing);
        }
        else
        {
            SetMatrix(standing.Matrix);
            (knownClip, clipKnown) = (standing.Clip, standing.ClipKnown);
        }
        (opacity, current) = (outer, outerNode);
        if (hole == null) return;
        (drawing, hole.LandedUntil) = (false, landing?.Count ?? 0);
        // Past the last hole, nothing more is drawn unless a part follows.
        finished = partFrom == null && hole == holes[^1];
    }

    /// <summary>Draws a node and what it holds, in its own space.</summary>
    private void DrawBranch(Node node)
    {
        if (drawing && node.Material != null) DrawGlow(node, node.Material);
        if (drawing) Log.Guard((Node: node, Painter: this), static call => call.Node.Draw(call.Painter));
        if (node.Clips) Clip(node);
        for (var i = FirstVisibleChild(node); i < node.Children.Count && !finished; i++) DrawNode(node.Children[i]);
        if (drawing) node.DrawOver(this);
    }

    /// <summary>What lies beneath an opaque sheet the size of the canvas is neither drawn nor loaded.</summary>
    private int FirstVisibleChild(Node parent)
    {
        for (var i = parent.Children.Count - 1; i > 0 && opacity == 1; i--)
        {
            if (parent.Children[i] is { Active: true, Alpha: 1, Rotation: 0, Background: { Fill.A: 1, Radius: 0 } } sheet
                && sheet.Scale == Vector2.One && sheet.Position == Vector2.Zero && sheet.Size == Stage.CanvasSize)
            {
                return i;
            }
        }
        return 0;
    }

    private void Clip(Node node)
    {
        Flush();
        var edge = node.Background?.EdgeWidth ?? 0;
        var inside = ToSkia(node.Bounds.Inset(edge));
        clipKnown = false;
        Sync();
        if (node.Background is not { Radius: > 0 } box)
        {
            canvas.ClipRect(inside);
            return;
        }
        using var rounded = new SKRoundRect(inside, box.Radius - edge);
        canvas.ClipRoundRect(rounded, antialias: true);
    }

    private void DrawGlow(Node node, Material material)
    {
        var color = material.Colors.Count > 0 ? material.Colors.GetAt(0).Value : Color.White;
        var blur = 5 * (material.Reals.Count > 0 ? material.Reals.GetAt(0).Value : 1);
        using var halo = SKImageFilter.CreateDropShadowOnly(0, 0, blur, blur, ToSkia(color));
        using var layer = new SKPaint { ImageFilter = halo };
        Flush();
        Sync();
        var standing = Stand;
        var depth = canvas.SaveLayer(ToSkia(node.Bounds.Inset(-3 * blur)), layer);
        clipKnown = false;
        Lands(ToSkia(node.Bounds.Inset(-3 * blur)));
        node.Draw(this);
        Flush();
        RestoreTo(depth, standing);
    }

    /// <summary>
    /// The nearest whole pixel, halves always up, so that a text or picture drawn into a branch's image lands where it
    /// would have been drawn after the image moves by whole pixels. Rounding halves to even would send a half one way at
    /// one place and the other way a pixel further on.
    /// </summary>
    private static float WholePixel(float at) => MathF.Floor(at + 0.5f);

    private int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * pixelsPerUnit));

    private void Round(Rect rect, float radius, SKPaint with)
    {
        var spread = with.Style == SKPaintStyle.Stroke ? with.StrokeWidth / 2 : 0;
        if (with.Shader != null)
        {
            Flush();
            Lands(ToSkia(rect), spread);
            Sync();
            if (radius > 0) canvas.DrawRoundRect(ToSkia(rect), radius, radius, with);
            else canvas.DrawRect(ToSkia(rect), with);
            return;
        }
        var (kind, matrix) = (radius > 0 ? Kind.Rounded : Kind.Square, Matrix);
        HoldUncut(new Held(kind, matrix, with.Color, ToSkia(rect), with.Style, with.StrokeWidth, radius), ToSkia(rect), spread);
    }

    // Every drawing passes through here.
    private SKPaint Fill(Color color)
    {
        marks++;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = ToSkia(color.WithAlpha(color.A * opacity));
        return paint;
    }

    private SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    private static SKColor ToSkia(Color c) => new(Color.Byte(c.R), Color.Byte(c.G), Color.Byte(c.B), Color.Byte(c.A));

    private static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);
}
