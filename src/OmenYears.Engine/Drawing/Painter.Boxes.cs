using SkiaSharp;

namespace OmenYears.Engine.Drawing;

// An upright box is drawn on whole pixels, and once its look has been drawn a few times it comes from the shared sheet,
// cut into slices: its corners are copied as they are, and the straight stretches between them are one line of pixels
// drawn out, since a rounded box looks the same all along each of its sides. So a bar of any length is three copies
// where its smoothed corners would cost dozens of triangles, and it joins the run of copies around it. A filled oval on
// whole pixels is copied whole in the same way.
// This is nine-slice scaling from the texture atlas, with three slices for a bar that runs one way.
public sealed partial class Painter
{
    /// <summary>Pixels left around a box's image for its smoothed edges.</summary>
    private const int SliceMargin = 1;

    /// <summary>A side of a box this short, with its margins, is copied whole: one piece where three would be cut.</summary>
    private const int WholeSide = 48;

    /// <summary>How many boxes of one look are drawn before the look is copied onto a sheet.</summary>
    private const int BoxesBeforeSheet = 3;

    /// <summary>Looks noted at most; more are forgotten, but for those on a sheet.</summary>
    private const int MostSliceLooks = 2048;

    /// <summary>
    /// One look of a box on whole pixels: its style at a scale and the radius it is drawn with, in pixels, and its width or
    /// height where that side is copied whole, or none where the side is drawn out.
    /// </summary>
    private readonly record struct SliceLook(BoxStyle Style, float Scale, float Radius, int WholeWidth, int WholeHeight);

    /// <summary>A filled oval on whole pixels, its colour and size: copied from the sheet whole, as a small box is.</summary>
    private readonly record struct OvalLook(Color Color, int Width, int Height);

    private sealed class SlicePlace : Place
    {
        public int Uses;
    }

    /// <summary>The looks of one kind of shape seen lately, each with its place on a sheet, and those queued for one.</summary>
    private sealed class ShapeLooks<TLook>
        where TLook : struct
    {
        private readonly Dictionary<TLook, SlicePlace> places = [];

        public List<(TLook Look, SlicePlace Place, SKSizeI Size)> Queued { get; } = [];

        /// <summary>The place of a look, noted if it is new.</summary>
        public SlicePlace PlaceOf(in TLook look) =>
            // The count of uses goes with a forgotten look.
            Painter.PlaceOf(places, look, MostSliceLooks, static () => new SlicePlace());

        /// <summary>Counts a drawing of a look that is not on a sheet, and queues the look once it has been drawn often enough.</summary>
        public void Count(in TLook look, SlicePlace place, SKSizeI size)
        {
            if (size.Width > MostOnSheet || size.Height > MostOnSheet || place.Queued || ++place.Uses < BoxesBeforeSheet) return;
            place.Queued = true;
            Queued.Add((look, place, size));
        }

        /// <summary>Draws the queued looks onto the places that a sheet finds for them.</summary>
        public void DrawQueued(Func<int, int, (Sheet, SKRectI)?> room, Action<SKCanvas, TLook, SKRectI> draw)
        {
            foreach (var (look, place, size) in Queued)
            {
                place.Queued = false;
                if (place.Sheet != null || room(size.Width, size.Height) is not var (sheet, slot)) continue;
                draw(sheet.Surface.Canvas, look, slot);
                (place.Sheet, place.Slot) = (sheet, slot);
            }
            Queued.Clear();
        }

        /// <summary>Forgets where the looks lay on a sheet that is let go, and how often they were drawn.</summary>
        public void Drop(Sheet sheet)
        {
            foreach (var place in places.Values)
            {
                if (place.Sheet == sheet) (place.Sheet, place.Uses) = (null, 0);
            }
        }
    }

    private readonly ShapeLooks<SliceLook> boxLooks = new();
    private readonly ShapeLooks<OvalLook> ovalLooks = new();

    /// <summary>
    /// Draws a box that stands upright at an even scale on whole pixels, from the sheet where it can; false for any other.
    /// </summary>
    private bool BoxOnPixels(Rect rect, BoxStyle style, float radius)
    {
        if (style.FillBottom != null || !OnWholePixels(rect, out var box, out var scale)) return false;
        var rounded = Math.Min(radius * scale, Math.Min(box.Width, box.Height) / 2);
        var corner = Corner(style, scale, rounded);
        var look = new SliceLook(style, scale, rounded, Whole(box.Width, corner), Whole(box.Height, corner));
        var placed = SKRect.Create(
            box.Left - SliceMargin, box.Top - SliceMargin, box.Width + 2 * SliceMargin, box.Height + 2 * SliceMargin + Lift(look));
        var cuts = new SKPointI(look.WholeWidth > 0 ? 0 : SliceMargin + corner, look.WholeHeight > 0 ? 0 : SliceMargin + corner);

        var inside = cuts.X > 0 && cuts.Y > 0 ? Inside(style, scale, corner) : default;
        if (ShapeFromSheet(boxLooks, look, SliceSize(look, corner), placed, cuts, inside)) return true;
        var (depth, standing) = SaveOnPixels();
        var outer = BeginWhole(placed, LayersOf(style));
        foreach (var (layer, layerRadius, color, width) in Layers(box, rounded, style, scale))
        {
            var with = width > 0 ? Stroke(color, width) : Fill(color);
            var kind = layerRadius > 0 ? Kind.Rounded : Kind.Square;
            var (matrix, shape) = kind == Kind.Rounded ? Moved(layer, Card) : (SKMatrix.Identity, layer);
            HoldUncut(new Held(kind, matrix, with.Color, shape, with.Style, width, layerRadius), layer, width / 2);
        }
        EndWhole(outer);
        RestoreTo(depth, standing);
        return true;

        static int Whole(float side, int corner) =>
            side + 2 * SliceMargin <= WholeSide || side <= 2 * corner + 1 ? (int)side : 0;
    }

    /// <summary>Draws a filled oval that stands upright at an even scale on whole pixels, from the sheet where it can.</summary>
    private bool OvalOnPixels(Rect rect, Color color)
    {
        if (!OnWholePixels(rect, out var oval, out _)) return false;
        var look = new OvalLook(color, (int)oval.Width, (int)oval.Height);
        var placed = SKRect.Create(
            oval.Left - SliceMargin, oval.Top - SliceMargin, oval.Width + 2 * SliceMargin, oval.Height + 2 * SliceMargin);
        if (!ShapeFromSheet(ovalLooks, look, new SKSizeI((int)placed.Width, (int)placed.Height), placed, default))
        {
            var with = Fill(color);
            var (matrix, shape) = Moved(oval, Card);
            HoldUncut(new Held(Kind.Oval, matrix, with.Color, shape), oval, onPixels: true);
        }
        return true;
    }

    /// <summary>
    /// The whole pixels that a rectangle covers under the present matrix, if that stands upright at an even scale, and
    /// the scale. A rectangle thinner than a pixel still covers one.
    /// </summary>
    private bool OnWholePixels(Rect rect, out SKRect pixels, out float scale)
    {
        var matrix = Matrix;
        (pixels, scale) = (SKRect.Empty, matrix.ScaleX);
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0 } || matrix.ScaleX != matrix.ScaleY) return false;
        var onCanvas = matrix.MapRect(ToSkia(rect));
        var (left, top) = (WholePixel(onCanvas.Left), WholePixel(onCanvas.Top));
        pixels = new SKRect(left, top, Math.Max(WholePixel(onCanvas.Right), left + 1), Math.Max(WholePixel(onCanvas.Bottom), top + 1));
        return true;
    }

    /// <summary>
    /// Draws a shape placed on the canvas's pixels from its look's copy on the sheet if it has one; otherwise counts towards
    /// making one. The copy is placed whole, or cut where the cuts are, and fades as a whole.
    /// </summary>
    private bool ShapeFromSheet<TLook>(
        ShapeLooks<TLook> looks, in TLook look, SKSizeI size, SKRect placed, SKPointI cuts, SKColor inside = default)
        where TLook : struct
    {
        if (!UsesSheets || recordingLayer) return false;
        var place = looks.PlaceOf(look);
        if (place.Image is not { } sheet)
        {
            looks.Count(look, place, size);
            return false;
        }
        copiedSoFar++;
        var color = Fill(Color.White).Color;
        var held = new Held(Kind.Picture, SKMatrix.Identity, color, placed, Image: sheet, Source: place.Slot, Cuts: cuts, Inside: inside);
        Hold(held, placed, onPixels: true);
        return true;
    }

    /// <summary>
    /// How far in from each end a box's side may differ from the stretch between: its corner, its inner line and the
    /// corners of the shadow below it, with their smoothed edges.
    /// </summary>
    private static int Corner(BoxStyle style, float scale, float radius) =>
        (int)MathF.Ceiling(radius + (style.Inlay + style.Lift) * scale + 1.5f);

    /// <summary>The rounded rectangles that a box is made of, in drawing order, on pixels: a width for those stroked.</summary>
    private static IEnumerable<(SKRect Rect, float Radius, Color Color, float Width)> Layers(
        SKRect box, float radius, BoxStyle style, float scale)
    {
        if (style.Lift > 0)
        {
            var below = box;
            below.Offset(0, style.Lift * scale);
            yield return (below, radius, Color.Black.WithAlpha(0.35f), 0);
        }
        if (style.Fill.A > 0) yield return (box, radius, style.Fill, 0);
        var half = style.EdgeWidth * scale / 2;
        if (half > 0) yield return (Inset(box, half), radius - half, style.Edge, 2 * half);
        var inlay = style.Inlay * scale;
        if (inlay > 0) yield return (Inset(box, inlay), radius - inlay / 2, style.Edge.WithAlpha(0.4f), 1.5f * scale);

        static SKRect Inset(SKRect rect, float by) => new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);
    }

    /// <summary>The size of a look's image: whole sides with their margins, or both corners and the line between.</summary>
    private static SKSizeI SliceSize(in SliceLook look, int corner) => new(
        (look.WholeWidth > 0 ? look.WholeWidth : 2 * corner + 1) + 2 * SliceMargin,
        (look.WholeHeight > 0 ? look.WholeHeight : 2 * corner + 1) + 2 * SliceMargin + Lift(look));

    /// <summary>How many whole pixels the shadow below a box reaches.</summary>
    private static int Lift(in SliceLook look) => (int)MathF.Ceiling(look.Style.Lift * look.Scale);

    /// <summary>Draws a queued look onto its place on a sheet, with the box's top left corner a margin in.</summary>
    private static void DrawSlice(SKCanvas on, SliceLook look, SKRectI slot)
    {
        var corner = Corner(look.Style, look.Scale, look.Radius);
        var (width, height) = (look.WholeWidth > 0 ? look.WholeWidth : 2 * corner + 1, look.WholeHeight > 0 ? look.WholeHeight : 2 * corner + 1);
        var box = SKRect.Create(slot.Left + SliceMargin, slot.Top + SliceMargin, width, height);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        foreach (var (layer, radius, color, stroke) in Layers(box, look.Radius, look.Style, look.Scale))
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (ToSkia(color), stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, stroke);
            if (radius > 0) DrawMoved(on, layer, shape => on.DrawRoundRect(shape, radius, radius, paint));
            else on.DrawRect(layer, paint);
        }
    }

    /// <summary>Which of the nine slices of a box is its middle.</summary>
    private const int Middle = 4;

    /// <summary>
    /// The colour that the middle of a box's look holds, where that is its opaque fill alone: neither its edge nor its inner
    /// line, with the pixel that smoothing spreads them, reaches as far in as its corner. None for any other box.
    /// </summary>
    private static SKColor Inside(BoxStyle style, float scale, int corner)
    {
        if (Color.Byte(style.Fill.A) != 255 || style.FillBottom != null) return default;
        var edge = style.EdgeWidth > 0 ? style.EdgeWidth * scale + 1 : 0;
        var inlay = style.Inlay > 0 ? (style.Inlay + 0.75f) * scale + 1 : 0;
        return Math.Max(edge, inlay) <= corner ? ToSkia(style.Fill) : default;
    }

    /// <summary>Where each slice of a held box comes from and goes to: its three columns by its three rows, or fewer.</summary>
    private static int Slices(in Held drawing, Span<(SKRect From, SKRect To)> into)
    {
        Span<(float From, float To, float FromEnd, float ToEnd)> columns = stackalloc (float, float, float, float)[3];
        Span<(float From, float To, float FromEnd, float ToEnd)> rows = stackalloc (float, float, float, float)[3];
        var across = Cut(drawing.Source.Left, drawing.Source.Right, drawing.Rect.Left, drawing.Rect.Right, drawing.Cuts.X, columns);
        var down = Cut(drawing.Source.Top, drawing.Source.Bottom, drawing.Rect.Top, drawing.Rect.Bottom, drawing.Cuts.Y, rows);
        var count = 0;
        for (var row = 0; row < down; row++)
        {
            for (var column = 0; column < across; column++)
            {
                var (x, y) = (columns[column], rows[row]);
                into[count++] = (new SKRect(x.From, y.From, x.FromEnd, y.FromEnd), new SKRect(x.To, y.To, x.ToEnd, y.ToEnd));
            }
        }
        return count;

        // The near end as it is, the one line after it drawn out, and the far end as it is.
        static int Cut(int from, int fromEnd, float to, float toEnd, int cut, Span<(float, float, float, float)> parts)
        {
            if (cut == 0)
            {
                parts[0] = (from, to, fromEnd, toEnd);
                return 1;
            }
            var far = fromEnd - from - cut - 1;
            parts[0] = (from, to, from + cut, to + cut);
            parts[1] = (from + cut, to + cut, from + cut + 1, toEnd - far);
            parts[2] = (from + cut + 1, toEnd - far, fromEnd, toEnd);
            return 3;
        }
    }

    /// <summary>Draws a queued oval onto its place on a sheet, a margin in.</summary>
    private static void DrawOval(SKCanvas on, OvalLook look, SKRectI slot)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(look.Color) };
        var oval = SKRect.Create(slot.Left + SliceMargin, slot.Top + SliceMargin, look.Width, look.Height);
        DrawMoved(on, oval, shape => on.DrawOval(shape, paint));
    }

    /// <summary>
    /// A round shape on the pixels, for a graphics card as a matrix that moves it by a whole pixel and the shape moved back
    /// by as much, which lands on the very same pixels, since the sums come out exact. The card's programs for circles and
    /// round corners come in one kind for shapes drawn without a matrix and another for those under a matrix that moves or
    /// scales them, as everything drawn in a layer is, such as a glowing button; drawn so, the shapes on whole pixels
    /// share the programs of the others, and a software renderer compiles and keeps two programs fewer.
    /// </summary>
    private static (SKMatrix Matrix, SKRect Shape) Moved(SKRect shape, GRRecordingContext? card) =>
        card == null ? (SKMatrix.Identity, shape)
            : (ByOnePixel, new SKRect(shape.Left - 1, shape.Top - 1, shape.Right - 1, shape.Bottom - 1));

    private static readonly SKMatrix ByOnePixel = SKMatrix.CreateTranslation(1, 1);

    /// <summary>Draws a round shape on the pixels of a canvas that has no matrix, <see cref="Moved"/> as above.</summary>
    private static void DrawMoved(SKCanvas on, SKRect shape, Action<SKRect> draw)
    {
        var (matrix, moved) = Moved(shape, on.Context);
        on.SetMatrix(matrix);
        draw(moved);
        on.ResetMatrix();
    }
}
