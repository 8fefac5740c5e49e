using SkiaSharp;

namespace OmenYears.Engine.Drawing;

// An upright box is drawn on whole pixels, and once its look has been drawn a few times it comes from the shared sheet,
// cut into slices: its corners are copied as they are, and the straight stretches between them are one line of pixels
// drawn out, since a rounded box looks the same all along each of its sides. So a bar of any length is three copies
// where its smoothed corners would cost dozens of triangles, and it joins the run of copies around it.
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

    private sealed class SlicePlace : Place
    {
        public int Uses;
    }

    private readonly Dictionary<SliceLook, SlicePlace> slicePlaces = [];
    private readonly List<(SliceLook Look, SlicePlace Place)> queuedSlices = [];

    /// <summary>
    /// Draws a box that stands upright at an even scale on whole pixels, from the sheet where it can; false for any other.
    /// </summary>
    private bool BoxOnPixels(Rect rect, BoxStyle style, float radius)
    {
        var matrix = canvas.TotalMatrix;
        if (style.FillBottom != null || matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0 }
            || matrix.ScaleX != matrix.ScaleY)
        {
            return false;
        }
        var scale = matrix.ScaleX;
        var onCanvas = matrix.MapRect(ToSkia(rect));
        // A box thinner than a pixel still shows as one.
        var (left, top) = (WholePixel(onCanvas.Left), WholePixel(onCanvas.Top));
        var box = new SKRect(left, top, Math.Max(WholePixel(onCanvas.Right), left + 1), Math.Max(WholePixel(onCanvas.Bottom), top + 1));
        var rounded = Math.Min(radius * scale, Math.Min(box.Width, box.Height) / 2);
        var corner = Corner(style, scale, rounded);
        var look = new SliceLook(style, scale, rounded, Whole(box.Width, corner), Whole(box.Height, corner));

        canvas.Save();
        canvas.ResetMatrix();
        if (!SliceFromSheet(look, box, corner))
        {
            foreach (var (layer, layerRadius, color, width) in Layers(box, rounded, style, scale))
            {
                var with = width > 0 ? Stroke(color, width) : Fill(color);
                var kind = layerRadius > 0 ? Kind.Rounded : Kind.Square;
                Hold(new Held(kind, SKMatrix.Identity, with.Color, layer, with.Style, width, layerRadius), layer, width / 2);
            }
        }
        canvas.Restore();
        return true;

        static int Whole(float side, int corner) =>
            side + 2 * SliceMargin <= WholeSide || side <= 2 * corner + 1 ? (int)side : 0;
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

    /// <summary>Draws a box from its look's sheet copy if it has one; otherwise counts towards making one.</summary>
    private bool SliceFromSheet(in SliceLook look, SKRect box, int corner)
    {
        if (!UsesSheets || recordingLayer || opacity != 1) return false;
        if (!slicePlaces.TryGetValue(look, out var place))
        {
            if (slicePlaces.Count >= MostSliceLooks) ForgetSliceLooks();
            slicePlaces[look] = place = new SlicePlace();
        }
        var size = SliceSize(look, corner);
        if (place.Image is { } sheet)
        {
            copiedSoFar++;
            var placed = SKRect.Create(
                box.Left - SliceMargin, box.Top - SliceMargin, box.Width + 2 * SliceMargin, box.Height + 2 * SliceMargin + Lift(look));
            var cuts = new SKPointI(look.WholeWidth > 0 ? 0 : SliceMargin + corner, look.WholeHeight > 0 ? 0 : SliceMargin + corner);
            var color = Fill(Color.White).Color;
            Hold(new Held(Kind.Picture, SKMatrix.Identity, color, placed, Image: sheet, Source: place.Slot, Cuts: cuts), placed);
            return true;
        }
        if (size.Width <= MostOnSheet && size.Height <= MostOnSheet && !place.Queued && ++place.Uses >= BoxesBeforeSheet)
        {
            place.Queued = true;
            queuedSlices.Add((look, place));
        }
        return false;
    }

    /// <summary>Draws a queued look onto its place on a sheet, with the box's top left corner a margin in.</summary>
    private static void DrawSlice(SKCanvas on, in SliceLook look, SKRectI slot)
    {
        var corner = Corner(look.Style, look.Scale, look.Radius);
        var (width, height) = (look.WholeWidth > 0 ? look.WholeWidth : 2 * corner + 1, look.WholeHeight > 0 ? look.WholeHeight : 2 * corner + 1);
        var box = SKRect.Create(slot.Left + SliceMargin, slot.Top + SliceMargin, width, height);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        on.Save();
        on.ClipRect(SKRect.Create(slot.Left, slot.Top, slot.Width, slot.Height));
        on.Clear(SKColors.Transparent);
        foreach (var (layer, radius, color, stroke) in Layers(box, look.Radius, look.Style, look.Scale))
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (ToSkia(color), stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, stroke);
            if (radius > 0) on.DrawRoundRect(layer, radius, radius, paint);
            else on.DrawRect(layer, paint);
        }
        on.Restore();
    }

    /// <summary>Forgets the looks that are not on a sheet, and so the count of their uses.</summary>
    private void ForgetSliceLooks()
    {
        foreach (var (look, place) in slicePlaces)
        {
            if (place.Sheet == null && !place.Queued) slicePlaces.Remove(look);
        }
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

    /// <summary>A filled oval on whole pixels, its colour and size: copied from the sheet whole, as a small box is.</summary>
    private readonly record struct OvalLook(Color Color, int Width, int Height);

    private readonly Dictionary<OvalLook, SlicePlace> ovalPlaces = [];
    private readonly List<(OvalLook Look, SlicePlace Place)> queuedOvals = [];

    /// <summary>Draws a filled oval that stands upright at an even scale on whole pixels, from the sheet where it can.</summary>
    private bool OvalOnPixels(Rect rect, Color color)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0 } || matrix.ScaleX != matrix.ScaleY) return false;
        var onCanvas = matrix.MapRect(ToSkia(rect));
        var (left, top) = (WholePixel(onCanvas.Left), WholePixel(onCanvas.Top));
        var oval = new SKRect(left, top, Math.Max(WholePixel(onCanvas.Right), left + 1), Math.Max(WholePixel(onCanvas.Bottom), top + 1));
        var look = new OvalLook(color, (int)oval.Width, (int)oval.Height);
        canvas.Save();
        canvas.ResetMatrix();
        if (!OvalFromSheet(look, oval))
        {
            var with = Fill(color);
            Hold(new Held(Kind.Oval, SKMatrix.Identity, with.Color, oval), oval);
        }
        canvas.Restore();
        return true;
    }

    private bool OvalFromSheet(in OvalLook look, SKRect oval)
    {
        if (!UsesSheets || recordingLayer || opacity != 1) return false;
        if (!ovalPlaces.TryGetValue(look, out var place))
        {
            if (ovalPlaces.Count >= MostSliceLooks) ForgetOvalLooks();
            ovalPlaces[look] = place = new SlicePlace();
        }
        if (place.Image is { } sheet)
        {
            copiedSoFar++;
            var placed = SKRect.Create(
                oval.Left - SliceMargin, oval.Top - SliceMargin, oval.Width + 2 * SliceMargin, oval.Height + 2 * SliceMargin);
            var color = Fill(Color.White).Color;
            Hold(new Held(Kind.Picture, SKMatrix.Identity, color, placed, Image: sheet, Source: place.Slot), placed);
            return true;
        }
        if (look.Width + 2 * SliceMargin <= MostOnSheet && look.Height + 2 * SliceMargin <= MostOnSheet && !place.Queued
            && ++place.Uses >= BoxesBeforeSheet)
        {
            place.Queued = true;
            queuedOvals.Add((look, place));
        }
        return false;
    }

    private static SKSizeI OvalSize(in OvalLook look) => new(look.Width + 2 * SliceMargin, look.Height + 2 * SliceMargin);

    private static void DrawOval(SKCanvas on, in OvalLook look, SKRectI slot)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(look.Color) };
        on.Save();
        on.ClipRect(SKRect.Create(slot.Left, slot.Top, slot.Width, slot.Height));
        on.Clear(SKColors.Transparent);
        on.DrawOval(SKRect.Create(slot.Left + SliceMargin, slot.Top + SliceMargin, look.Width, look.Height), paint);
        on.Restore();
    }

    private void ForgetOvalLooks()
    {
        foreach (var (look, place) in ovalPlaces)
        {
            if (place.Sheet == null && !place.Queued) ovalPlaces.Remove(look);
        }
    }
}
