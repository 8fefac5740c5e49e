using SkiaSharp;

namespace OmenYears.Engine.Drawing;

// A text that keeps changing, as a clock or a count does, is not worth a copy of its own, yet its glyphs stay the same from
// one value to the next. So each of its glyphs, in its colour and at its quarter pixel across, gets a small copy on the
// sheet, and the text is put together from those copies: in the same call as the other copies from the sheet, where its
// glyphs would need a call of their own, and a change of program on the card, between two runs of copies.
// This is a glyph atlas, or glyph cache, kept on the same texture atlas as the rest.
public sealed partial class Painter
{
    /// <summary>Glyph looks noted at most; more are forgotten, but for those on a sheet or on their way to one.</summary>
    private const int MostGlyphLooks = 4096;

    /// <summary>What a glyph looks like on the pixels: its face, size and style, its colour, its scale and its quarter pixel.</summary>
    private readonly record struct GlyphLook(
        SKTypeface Face, ushort Id, float Size, bool Bold, bool Italic, Color Color, float Scale, int Quarter);

    /// <summary>Where a glyph's look lies on a sheet, and where the slot's corner lies from the glyph's origin.</summary>
    private sealed class GlyphPlace : Place
    {
        public SKPointI Corner;

        /// <summary>Whether the glyph has no ink, as a space has, or too much for a sheet.</summary>
        public bool Blank, TooLarge;
    }

    /// <summary>A text put together from glyph copies: where each comes from, and where it goes from the text's origin.</summary>
    private sealed class GlyphCopies(Sheet sheet, int drops)
    {
        public readonly List<(SKRect From, SKRect To)> Copies = [];
        public SKRect Bounds = SKRect.Empty;
        public Sheet Sheet { get; } = sheet;

        /// <summary>How many sheets had been let go when the copies were found: after another, they may be gone.</summary>
        public int Drops { get; } = drops;
    }

    private readonly Dictionary<GlyphLook, GlyphPlace> glyphPlaces = [];
    private readonly List<(GlyphLook Look, GlyphPlace Place)> queuedGlyphs = [];
    private int sheetsLetGo;

    /// <summary>How many texts the last frame put together from glyph copies.</summary>
    public int AssembledFromGlyphs { get; private set; }

    private int assembledSoFar;

    /// <summary>
    /// Draws a changing text from copies of its glyphs, if they are all on the sheet; otherwise queues those that are not.
    /// Only at full opacity, since faded glyph by glyph its outline would show through its letters, and only at the scale
    /// of the screen, where a text rests: one that pops in, scaled anew in each frame, would need looks at every scale.
    /// </summary>
    private bool GlyphsFromSheet(TextMesh mesh, MeshLook look, SKMatrix matrix)
    {
        if (mesh.ForerunnerDrawn >= StillChangingTextsBeforeSheet || mesh.Quads.Count > MostGlyphsShared * mesh.QuadsPerGlyph
            || opacity != 1 || matrix.ScaleX != pixelsPerUnit || matrix.ScaleY != pixelsPerUnit)
        {
            return false;
        }
        if (look.Glyphs is not { } copies || copies.Drops != sheetsLetGo)
        {
            copies = look.Glyphs = GlyphCopiesFor(mesh, pixelsPerUnit);
            if (copies == null) return false;
        }
        if (copies.Sheet.Image is not { } sheet) return false;
        assembledSoFar++;
        var placed = copies.Bounds;
        placed.Offset(matrix.TransX, matrix.TransY);
        Hold(new Held(Kind.Picture, SKMatrix.Identity, Fill(Color.White).Color, placed, Image: sheet, Glyphs: copies), placed,
            onPixels: true);
        return true;
    }

    /// <summary>The copies that a text is put together from, or none while any of its glyphs is still to go onto the sheet.</summary>
    private GlyphCopies? GlyphCopiesFor(TextMesh mesh, float scale)
    {
        GlyphCopies? copies = null;
        var waiting = false;
        foreach (var quad in mesh.Quads)
        {
            if (!quad.IsFlat) return null;
            // Where the drawing surface would place the glyph: a quarter pixel across and a whole pixel down.
            var across = (int)MathF.Floor(quad.Box.Left * scale * 4 + 0.5f);
            var down = (int)MathF.Floor(-quad.Baseline * scale + 0.5f);
            var key = new GlyphLook(quad.Glyph.Face, quad.Glyph.Id, quad.Format.Size, quad.Format.Bold, quad.Format.Italic,
                quad.TopLeft, scale, across & 3);
            var place = PlaceOf(glyphPlaces, key, MostGlyphLooks, static () => new GlyphPlace());
            if (place.TooLarge) return null;
            if (place.Blank) continue;
            if (place.Sheet is not { } sheet || (copies != null && copies.Sheet != sheet))
            {
                if (!place.Queued && place.Sheet == null)
                {
                    place.Queued = true;
                    queuedGlyphs.Add((key, place));
                }
                waiting = true;
                continue;
            }
            copies ??= new GlyphCopies(sheet, sheetsLetGo);
            var slot = place.Slot;
            var to = SKRect.Create((across >> 2) + place.Corner.X, down + place.Corner.Y, slot.Width, slot.Height);
            copies.Copies.Add((SKRect.Create(slot.Left, slot.Top, slot.Width, slot.Height), to));
            copies.Bounds = copies.Bounds.IsEmpty ? to : SKRect.Union(copies.Bounds, to);
        }
        return waiting || copies == null ? null : copies;
    }

    /// <summary>Draws the glyph looks queued in the last frame onto the sheet, each into a slot just large enough.</summary>
    private void DrawQueuedGlyphs(Func<int, int, (Sheet, SKRectI)?> room)
    {
        using var paint = new SKPaint { IsAntialias = true };
        Span<SKRect> bounds = stackalloc SKRect[1];
        foreach (var (look, place) in queuedGlyphs)
        {
            place.Queued = false;
            if (place.Sheet != null) continue;
            var font = Font(look.Face, look.Size, look.Bold, look.Italic);
            // At its quarter pixel, in the space of the text, whose origin falls on a whole pixel.
            var at = new SKPoint(look.Quarter / 4f / look.Scale, 0);
            font.GetGlyphWidths([look.Id], [], bounds);
            if (bounds[0].IsEmpty)
            {
                place.Blank = true;
                continue;
            }
            var ink = Ink([look.Id], [at], font);
            var reach = SKRectI.Inflate(SKRectI.Ceiling(SKMatrix.CreateScale(look.Scale, look.Scale).MapRect(ink), outwards: true), 1, 1);
            if (reach.Width > MostOnSheet || reach.Height > MostOnSheet)
            {
                place.TooLarge = true;
                continue;
            }
            if (room(reach.Width, reach.Height) is not var (sheet, slot)) continue;
            var on = sheet.Surface.Canvas;
            on.SetMatrix(SKMatrix.CreateScaleTranslation(look.Scale, look.Scale, slot.Left - reach.Left, slot.Top - reach.Top));
            using var builder = new SKTextBlobBuilder();
            var run = builder.AllocatePositionedRun(font, 1);
            run.Glyphs[0] = look.Id;
            run.Positions[0] = at;
            using var blob = builder.Build();
            paint.Color = ToSkia(look.Color);
            on.DrawText(blob, 0, 0, paint);
            on.ResetMatrix();
            (place.Sheet, place.Slot, place.Corner) = (sheet, slot, new SKPointI(reach.Left, reach.Top));
        }
        queuedGlyphs.Clear();
    }

    /// <summary>Lets go of the glyph looks on a sheet that is let go.</summary>
    private void DropGlyphs(Sheet sheet)
    {
        sheetsLetGo++;
        foreach (var place in glyphPlaces.Values)
        {
            if (place.Sheet == sheet) place.Sheet = null;
        }
    }
}
