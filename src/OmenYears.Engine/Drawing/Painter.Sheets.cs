using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace OmenYears.Engine.Drawing;

// Small pictures, and texts that stay the same, are copied onto a shared sheet, so that a screenful of them is handed over
// as copies from one texture: one call, where each picture would cost one of its own and each glyph two triangles. What
// is to be copied is queued, and drawn onto the sheet before a later frame begins, so that no frame draws onto the sheet
// after copying from it. A copy lands on whole pixels, and a text's glyphs lie on the quarter pixels that the drawing
// surface rounds them to, so a copy differs from the drawing only by the rounding of blending twice.
// The sheet is a texture atlas, packed by shelves and filled between frames; its copies are sprites drawn from it.
public sealed partial class Painter
{
    /// <summary>
    /// One large sheet: pictures on two would alternate between them, and each change of texture costs a call. A full
    /// sheet is let go, and what is still drawn is copied onto a new one. Its 8 MB hold a few hundred labels.
    /// </summary>
    private const int SheetWidth = 2048, SheetHeight = 1024, MostSheets = 1;

    /// <summary>The largest picture that goes onto a sheet; a larger one is drawn from a texture of its own.</summary>
    private const int MostOnSheet = 256;

    /// <summary>
    /// How many times in a row a text is drawn unchanged, at one scale, before it is copied onto a sheet. A text that pops
    /// in, scaled anew in each frame, is not copied at the scales it only passes through.
    /// </summary>
    private const int StillTextsBeforeSheet = 3;

    /// <summary>
    /// How many times in a row a text that keeps changing is drawn unchanged before it is copied: a second's worth. Each
    /// value of a clock or a count would otherwise be copied, to be used for moments, and fill the sheet.
    /// </summary>
    private const int StillChangingTextsBeforeSheet = 60;

    /// <summary>
    /// Each round of drawing onto the sheet costs a change of target, so what is queued waits until there is this much of
    /// it, or until it has waited this many frames.
    /// </summary>
    private const int GatheredForSheets = 32, FramesGatheringForSheets = 30;

    /// <summary>Whether small pictures and still texts are copied onto a shared sheet.</summary>
    public bool UsesSheets { get; init; } = true;

    /// <summary>How many pictures and texts the last frame copied from the sheet.</summary>
    public int CopiedFromSheet { get; private set; }

    private int copiedSoFar;

    private readonly List<Sheet> sheets = [];
    private int framesSinceSheetsDrawn;
    private readonly ConditionalWeakTable<SKImage, Place> picturePlaces = [];
    /// <summary>The look of each text seen lately, at each scale: texts that read and look alike share one copy.</summary>
    private readonly Dictionary<(TextContent Content, SKMatrix Shape), TextPlace> textPlaces = [];

    /// <summary>Where each mesh's look was last found, so that it is looked up only when its scale changes.</summary>
    private readonly ConditionalWeakTable<TextMesh, MeshLook> meshLooks = [];

    /// <summary>Text looks noted at most; more are forgotten, but for those on a sheet or on their way to one.</summary>
    private const int MostTextLooks = 1024;

    /// <summary>
    /// The most glyphs of a text whose look is shared. A longer one, a page being typed, is kept with its mesh alone,
    /// so that the looks noted do not hold on to every page.
    /// </summary>
    private const int MostGlyphsShared = 64;
    private readonly List<(SKImage Image, Place Place)> queuedPictures = [];
    private readonly List<(TextMesh Mesh, TextPlace Place)> queuedTexts = [];

    /// <summary>
    /// A surface that holds many small pictures, on shelves filled from left to right. It is cleared once, when made, and
    /// no slot is given out twice, so each look is drawn straight into its slot, with no clip or clearing of its own that
    /// would keep the drawings of a round from going to the card together.
    /// </summary>
    private sealed class Sheet(SKSurface surface, GRRecordingContext? gpu) : IDisposable
    {
        private readonly List<(int Top, int Height, int Used)> shelves = [];
        public SKSurface Surface { get; } = surface;
        public GRRecordingContext? Gpu { get; } = gpu;

        private SKShader? shading;

        /// <summary>What the sheet holds, as drawn from; renewed after each round of drawing onto it.</summary>
        public SKImage? Image { get; private set; }

        /// <summary>
        /// The image as a shader for runs of copies, kept with it: a fight copies from the sheet in a dozen runs a frame,
        /// each of which would otherwise make and let go of a shader of its own.
        /// </summary>
        public SKShader Shading => shading ??= Image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default);

        /// <summary>Takes what has been drawn onto the sheet as its image.</summary>
        public void Renew()
        {
            LetGoOfImage();
            Image = Surface.Snapshot();
        }

        /// <summary>
        /// Lets go of the image, and of the shader that holds it, before the sheet is drawn onto: while either is held, the
        /// drawing surface would copy the whole sheet to keep it as it was.
        /// </summary>
        public void LetGoOfImage()
        {
            shading?.Dispose();
            Image?.Dispose();
            (shading, Image) = (null, null);
        }

        /// <summary>Finds room for a picture, with a clear pixel between it and the next.</summary>
        public bool TryPlace(int width, int height, out SKRectI slot)
        {
            for (var i = 0; i < shelves.Count; i++)
            {
                var (top, tall, used) = shelves[i];
                // A shelf much taller than the picture would waste its room.
                if (tall < height || tall > height * 3 / 2 + 4 || used + width > SheetWidth) continue;
                shelves[i] = (top, tall, used + width + 1);
                slot = SKRectI.Create(used, top, width, height);
                return true;
            }
            var bottom = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height + 1;
            if (bottom + height > SheetHeight)
            {
                slot = default;
                return false;
            }
            shelves.Add((bottom, height, width + 1));
            slot = SKRectI.Create(0, bottom, width, height);
            return true;
        }

        public void Dispose()
        {
            LetGoOfImage();
            Surface.Dispose();
        }
    }

    /// <summary>Where a picture lies on a sheet, once it is there.</summary>
    private class Place
    {
        public Sheet? Sheet;
        public SKRectI Slot;
        public bool Queued;

        public SKImage? Image => Sheet?.Image;
    }

    /// <summary>Where a text lies on a sheet, drawn at one scale and turn, and where the slot's corner lies from its origin.</summary>
    private sealed class TextPlace : Place
    {
        public SKMatrix Shape;
        public SKPointI Corner;
        public bool TooLarge;
    }

    /// <summary>The look a mesh was last drawn with, and how many times in a row it has been drawn with it.</summary>
    private sealed class MeshLook(TextPlace place)
    {
        public TextPlace Place { get; } = place;
        public int Still;

        /// <summary>The glyph copies that the text was last put together from, while it keeps changing.</summary>
        public GlyphCopies? Glyphs;
    }

    /// <summary>
    /// Where to copy part of a picture from, pixel for pixel: its sheet copy, or until there is one the picture itself,
    /// which is then queued for the sheet.
    /// </summary>
    private (SKImage From, SKRectI Source) CopySource(SKImage image, SKRectI part)
    {
        if (!UsesSheets || recordingLayer || image.Width > MostOnSheet || image.Height > MostOnSheet) return (image, part);
        var place = picturePlaces.GetOrCreateValue(image);
        if (place.Image is { } sheet)
        {
            copiedSoFar++;
            part.Offset(place.Slot.Left, place.Slot.Top);
            return (sheet, part);
        }
        if (!place.Queued)
        {
            place.Queued = true;
            queuedPictures.Add((image, place));
        }
        return (image, part);
    }

    /// <summary>
    /// Draws a text from its sheet copy, under the present matrix, if it has one; otherwise counts towards making one.
    /// </summary>
    private bool TextFromSheet(TextMesh mesh)
    {
        var matrix = Matrix;
        if (!UsesSheets || recordingLayer || matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 }
            || mesh.Quads.Count == 0)
        {
            return false;
        }
        var shape = matrix with { TransX = 0, TransY = 0 };
        if (!meshLooks.TryGetValue(mesh, out var look) || look.Place.Shape != shape)
        {
            look = new MeshLook(TextPlaceFor(mesh, shape));
            meshLooks.AddOrUpdate(mesh, look);
        }
        var place = look.Place;
        if (place.Image is { } sheet)
        {
            copiedSoFar++;
            var slot = place.Slot;
            var placed = SKRect.Create(matrix.TransX + place.Corner.X, matrix.TransY + place.Corner.Y, slot.Width, slot.Height);
            Hold(new Held(Kind.Picture, SKMatrix.Identity, Fill(Color.White).Color, placed, Image: sheet, Source: slot), placed, onPixels: true);
            return true;
        }
        var still = mesh.ForerunnerDrawn < StillChangingTextsBeforeSheet ? StillChangingTextsBeforeSheet : StillTextsBeforeSheet;
        if (!place.TooLarge && !place.Queued && ++look.Still >= still)
        {
            place.Queued = true;
            queuedTexts.Add((mesh, place));
        }
        return GlyphsFromSheet(mesh, look, matrix);
    }

    private TextPlace TextPlaceFor(TextMesh mesh, SKMatrix shape)
    {
        if (mesh.Quads.Count > MostGlyphsShared) return new TextPlace { Shape = shape };
        // The shape is part of the look, so a place found has it already; a closure over it would be made in every call.
        var place = PlaceOf(textPlaces, (new TextContent(mesh), shape), MostTextLooks, static () => new TextPlace());
        place.Shape = shape;
        return place;
    }

    /// <summary>
    /// The place noted for a look, or a new one; when as many looks as allowed are noted, those neither on a sheet nor on
    /// their way to one are forgotten first.
    /// </summary>
    private static TPlace PlaceOf<TLook, TPlace>(Dictionary<TLook, TPlace> places, TLook look, int most, Func<TPlace> make)
        where TLook : notnull
        where TPlace : Place
    {
        if (places.TryGetValue(look, out var place)) return place;
        if (places.Count >= most)
        {
            foreach (var (noted, at) in places)
            {
                if (at.Sheet == null && !at.Queued) places.Remove(noted);
            }
        }
        return places[look] = make();
    }

    /// <summary>What a text mesh draws, compared glyph by glyph, wherever it stands.</summary>
    private sealed class TextContent(TextMesh mesh) : IEquatable<TextContent>
    {
        private readonly int hash = Hash(mesh.Quads);

        public bool Equals(TextContent? other)
        {
            if (other is null || other.hash != hash || other.Mesh.Quads.Count != Mesh.Quads.Count) return false;
            if (ReferenceEquals(other.Mesh, Mesh)) return true;
            var mine = CollectionsMarshal.AsSpan(Mesh.Quads);
            var theirs = CollectionsMarshal.AsSpan(other.Mesh.Quads);
            for (var i = 0; i < mine.Length; i++)
            {
                if (!Alike(mine[i], theirs[i])) return false;
            }
            return true;
        }

        public override bool Equals(object? other) => Equals(other as TextContent);

        public override int GetHashCode() => hash;

        public TextMesh Mesh { get; } = mesh;

        private static bool Alike(in GlyphQuad first, in GlyphQuad second) =>
            first.Glyph.Id == second.Glyph.Id && first.Glyph.Face == second.Glyph.Face && first.Box == second.Box
            && first.TopLeft == second.TopLeft && first.TopRight == second.TopRight && first.BottomLeft == second.BottomLeft
            && first.BottomRight == second.BottomRight && first.Format == second.Format;

        private static int Hash(List<GlyphQuad> quads)
        {
            var hash = new HashCode();
            foreach (var quad in CollectionsMarshal.AsSpan(quads))
            {
                hash.Add(quad.Glyph.Id);
                hash.Add(quad.Box);
                hash.Add(quad.TopLeft);
            }
            return hash.ToHashCode();
        }
    }

    /// <summary>Draws what was queued in the last frame onto the sheets, before anything is drawn from them.</summary>
    private void DrawQueuedOnSheets(GRRecordingContext? gpu)
    {
        (CopiedFromSheet, copiedSoFar, AssembledFromGlyphs, assembledSoFar) = (copiedSoFar, 0, assembledSoFar, 0);
        var queued = queuedPictures.Count + queuedTexts.Count + queuedGlyphs.Count + boxLooks.Queued.Count + ovalLooks.Queued.Count;
        if (queued == 0) return;
        var waited = ++framesSinceSheetsDrawn;
        if (queued < GatheredForSheets && waited < FramesGatheringForSheets) return;
        framesSinceSheetsDrawn = 0;
        // Sheets made for another surface cannot be drawn from on this one.
        foreach (var sheet in sheets.ToList())
        {
            if (sheet.Gpu != gpu) DropSheet(sheet);
        }
        var touched = new List<Sheet>();
        foreach (var (image, place) in queuedPictures)
        {
            place.Queued = false;
            // A picture let go of since, for a size no longer shown, is not copied.
            if (place.Sheet != null || image.Handle == IntPtr.Zero) continue;
            if (PlaceOnSheet(image.Width, image.Height, gpu, touched) is not var (sheet, slot)) continue;
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            if (gpu == null) sheet.Surface.Canvas.DrawImage(image, slot.Left, slot.Top, SKSamplingOptions.Default, paint);
            else CopyOnCard(sheet.Surface.Canvas, image, SKRectI.Create(slot.Left, slot.Top, image.Width, image.Height), paint);
            (place.Sheet, place.Slot) = (sheet, slot);
        }
        foreach (var (mesh, place) in queuedTexts)
        {
            place.Queued = false;
            if (place.Sheet != null || mesh.Released) continue;
            var runs = RunsFor(mesh, place.Shape);
            var ink = InkOf(runs);
            var reach = SKRectI.Inflate(SKRectI.Ceiling(place.Shape.MapRect(ink), outwards: true), 1, 1);
            if (reach.IsEmpty || reach.Width > MostOnSheet || reach.Height > MostOnSheet)
            {
                place.TooLarge = true;
                continue;
            }
            if (PlaceOnSheet(reach.Width, reach.Height, gpu, touched) is not var (sheet, slot)) continue;
            var on = sheet.Surface.Canvas;
            on.SetMatrix(place.Shape with { TransX = slot.Left - reach.Left, TransY = slot.Top - reach.Top });
            DrawRuns(on, runs);
            on.ResetMatrix();
            (place.Sheet, place.Slot, place.Corner) = (sheet, slot, new SKPointI(reach.Left, reach.Top));
        }
        DrawQueuedGlyphs((width, height) => PlaceOnSheet(width, height, gpu, touched));
        boxLooks.DrawQueued((width, height) => PlaceOnSheet(width, height, gpu, touched), DrawSlice);
        ovalLooks.DrawQueued((width, height) => PlaceOnSheet(width, height, gpu, touched), DrawOval);
        queuedPictures.Clear();
        queuedTexts.Clear();
        foreach (var sheet in touched) sheet.Renew();
    }

    /// <summary>
    /// Room for a picture on the newest sheet, or on a new one; the oldest is let go to make way for it. A sheet about to
    /// be drawn onto lets go of its image first, so that the drawing needs no copy of it.
    /// </summary>
    private (Sheet, SKRectI)? PlaceOnSheet(int width, int height, GRRecordingContext? gpu, List<Sheet> touched)
    {
        if (sheets.Count == 0 || !sheets[^1].TryPlace(width, height, out var slot))
        {
            if (sheets.Count == MostSheets)
            {
                touched.Remove(sheets[0]);
                DropSheet(sheets[0]);
            }
            var info = new SKImageInfo(SheetWidth, SheetHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
            var surface = (gpu is GRContext card ? SKSurface.Create(card, true, info) : null) ?? SKSurface.Create(info);
            surface.Canvas.Clear(SKColors.Transparent);
            sheets.Add(new Sheet(surface, gpu));
            if (!sheets[^1].TryPlace(width, height, out slot)) return null;
        }
        var sheet = sheets[^1];
        if (!touched.Contains(sheet))
        {
            touched.Add(sheet);
            sheet.LetGoOfImage();
        }
        return (sheet, slot);
    }

    /// <summary>Lets go of a sheet: what it held is drawn as it is until it is queued and copied again.</summary>
    private void DropSheet(Sheet sheet)
    {
        foreach (var (_, place) in picturePlaces)
        {
            if (place.Sheet == sheet) place.Sheet = null;
        }
        // A text still drawn has been still long enough already, and is queued again when next drawn.
        foreach (var place in textPlaces.Values.Concat(meshLooks.Select(noted => noted.Value.Place)))
        {
            if (place.Sheet == sheet) place.Sheet = null;
        }
        DropGlyphs(sheet);
        boxLooks.Drop(sheet);
        ovalLooks.Drop(sheet);
        sheets.Remove(sheet);
        sheet.Dispose();
    }
}
