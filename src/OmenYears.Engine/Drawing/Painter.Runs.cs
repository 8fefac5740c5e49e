using System.Runtime.InteropServices;
using SkiaSharp;

namespace OmenYears.Engine.Drawing;

// The graphics card is handed each run of drawings of one kind in one call, and on a software renderer a call costs as
// much as dozens of glyphs. Drawn in tree order, a screen of plates with numbers on them alternates boxes and texts, a
// call each. So boxes, texts and pictures are held back and handed over in runs: a drawing joins an earlier run of its
// kind only if it touches none of the drawings held after that run, and so every pixel ends as it would have.
// This is batching of draw calls, reordered only where the painter's algorithm cannot tell the difference.
public sealed partial class Painter
{
    /// <summary>How many runs back a drawing looks for one of its kind.</summary>
    private const int RunsLookedBack = 48;

    private readonly List<Run> runs = [];
    private readonly Stack<Run> spareRuns = [];
    private readonly SKPaint heldPaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    /// <summary>Images made for held drawings alone, let go once these have been handed over.</summary>
    private readonly List<SKImage> drawnAside = [];

    /// <summary>The canvas that the held drawings are for, with the clip they were made under; none when none are held.</summary>
    private SKCanvas? heldOn;

    /// <summary>Whether drawings are gathered into runs. Off, each goes to the canvas at once, in tree order: what gathering must match.</summary>
    public bool Gathers { get; init; } = true;

    private enum Kind { Rounded, Square, Oval, Line, Glyphs, Picture }

    /// <summary>A drawing held back, with all of the canvas and the paint that it needs, but the clip.</summary>
    private readonly record struct Held(
        Kind Kind, SKMatrix Matrix, SKColor Color, SKRect Rect, SKPaintStyle Style = SKPaintStyle.Fill, float Width = 0,
        float Radius = 0, SKTextBlob? Blob = null, SKImage? Image = null, SKColorFilter? Tint = null, bool Smoothed = false,
        SKRectI Source = default, SKPointI Cuts = default, GlyphCopies? Glyphs = null, SKColor Inside = default,
        bool Opaque = false);

    /// <summary>Drawings of one kind, and of one picture, in the order drawn, with the whole pixels each may touch.</summary>
    private sealed class Run
    {
        public readonly List<Held> Drawings = [];
        public readonly List<SKRectI> Reaches = [];
        public Kind Kind;
        public SKImage? Image;
        private SKRectI bounds;

        public bool Holds(in Held drawing) => Kind == drawing.Kind && Image == drawing.Image;

        public bool Touches(SKRectI reach)
        {
            if (!bounds.IntersectsWith(reach)) return false;
            foreach (var other in Reaches)
            {
                if (other.IntersectsWith(reach)) return true;
            }
            return false;
        }

        public void Add(in Held drawing, SKRectI reach)
        {
            bounds = Drawings.Count == 0 ? reach : SKRectI.Union(bounds, reach);
            Drawings.Add(drawing);
            Reaches.Add(reach);
        }

        public void Clear()
        {
            Drawings.Clear();
            Reaches.Clear();
            Image = null;
        }
    }

    /// <summary>
    /// Notes where a drawing made under the canvas's present matrix and clip lands, and holds it. Its bounds are in the
    /// present space, or on the canvas's pixels where it is placed on them; spread is how far a stroke reaches beyond them.
    /// </summary>
    private void Hold(in Held drawing, SKRect bounds, float spread = 0, bool onPixels = false)
    {
        Lands(bounds, spread, onPixels);
        if (!Gathers)
        {
            _ = Matrix;
            Emit(canvas, drawing);
            canvasBehind = true;
            return;
        }
        if (heldOn != canvas) Flush();
        heldOn = canvas;
        bounds.Inflate(spread, spread);
        // Smoothed edges shade only the pixels that the shape reaches into; half a pixel more allows for rounding.
        var onCanvas = onPixels ? bounds : MapRect(Matrix, bounds);
        onCanvas.Inflate(0.5f, 0.5f);
        var reach = SKRectI.Ceiling(onCanvas, outwards: true);
        // The drawing may go anywhere after the last run that it touches: into the earliest run of its kind there, or else
        // into a run of its own right there, so that what is drawn over it later can join runs as early as it can.
        var (earliest, looked) = (-1, 0);
        var after = runs.Count - 1;
        for (; after >= 0; after--)
        {
            if (++looked > RunsLookedBack) break;
            if (runs[after].Holds(drawing)) earliest = after;
            if (runs[after].Touches(reach)) break;
        }
        if (earliest >= 0)
        {
            runs[earliest].Add(drawing, reach);
            return;
        }
        var run = spareRuns.Count > 0 ? spareRuns.Pop() : new Run();
        (run.Kind, run.Image) = (drawing.Kind, drawing.Image);
        run.Add(drawing, reach);
        runs.Insert(after + 1, run);
    }

    /// <summary>Hands the held drawings to their canvas. Done before the clip or the canvas changes, and at the end.</summary>
    private void Flush()
    {
        if (heldOn == null)
        {
            // Handed over at once, when drawings are not gathered.
            LetGoOfImagesDrawnAside();
            return;
        }
        // Each drawing sets the matrix it was made under; the canvas is told its own again when it is next drawn through.
        var (followed, matrix) = heldOn == canvas && matrixKnown ? (true, default) : (false, heldOn.TotalMatrix);
        var onCard = OnCard(heldOn);
        foreach (var run in runs)
        {
            for (var i = 0; i < run.Drawings.Count;)
            {
                // Copies from one picture, and slices of boxes, each pixel for pixel and at its own opacity, go over in one
                // call, as a mesh; on a graphics card so do those laid down without blending, each stretch of them apart.
                var (end, opaque) = (i, run.Drawings[i].Opaque);
                while (end < run.Drawings.Count && IsPiece(run.Drawings[end], onCard) && run.Drawings[end].Opaque == opaque) end++;
                if (end > i)
                {
                    EmitPieces(heldOn, CollectionsMarshal.AsSpan(run.Drawings)[i..end]);
                    i = end;
                    continue;
                }
                Emit(heldOn, run.Drawings[i]);
                i++;
            }
            run.Clear();
            spareRuns.Push(run);
        }
        runs.Clear();
        LetGoOfImagesDrawnAside();
        if (followed) canvasBehind = true;
        else heldOn.SetMatrix(matrix);
        heldOn = null;
    }

    private void LetGoOfImagesDrawnAside()
    {
        foreach (var (_, shading) in pieceShadings) shading.Dispose();
        pieceShadings.Clear();
        foreach (var image in drawnAside) image.Dispose();
        drawnAside.Clear();
    }

    /// <summary>
    /// The shaders that runs of pieces from pictures other than the sheets have copied through since the held drawings
    /// were last handed over: the runs of one picture, between runs of boxes and glyphs, share one, rather than each making
    /// and letting go of its own. A sheet keeps its own with its image.
    /// </summary>
    private readonly List<(SKImage Image, SKShader Shading)> pieceShadings = [];

    private SKShader PieceShading(SKImage image)
    {
        foreach (var sheet in sheets)
        {
            if (sheet.Image == image) return sheet.Shading;
        }
        foreach (var (from, shading) in pieceShadings)
        {
            if (from == image) return shading;
        }
        var made = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default);
        pieceShadings.Add((image, made));
        return made;
    }

    /// <summary>
    /// Whether a drawing copies part of a picture, or slices of one, pixel for pixel, as it is or fading; or, on a graphics
    /// card, without blending.
    /// </summary>
    private static bool IsPiece(in Held drawing, bool onCard) => drawing is
    {
        Kind: Kind.Picture, Smoothed: false, Tint: null, Color: { Red: 255, Green: 255, Blue: 255 }, Matrix.IsIdentity: true,
    } && (onCard || !drawing.Opaque) && (!drawing.Source.IsEmpty || drawing.Glyphs != null);

    /// <summary>
    /// Whether a canvas draws on a graphics card, or records for a branch's image that is drawn on one. There every copy of
    /// a picture goes through the program that runs of pieces are drawn with, as a mesh, also where the whole picture or
    /// an opaque part of it is copied: each other way of copying is a program of its own, compiled and kept, in memory, on
    /// a software renderer. Drawn without a card, a rectangle is copied faster than a mesh is filled.
    /// </summary>
    private bool OnCard(SKCanvas on) => on.Context != null || (recordingLayer && layerCard != null);

    /// <summary>
    /// Where each corner of a run of pieces goes and comes from, at what opacity, and the triangles between: for runs of up
    /// to 1, 2, 3, 4, 6, 8, 12 and so on pieces (<see cref="MeshRoom"/>), one set each, kept for the whole game. A run of fewer pieces than its set holds leaves
    /// the rest of the set's triangles with no area, so that they cover no pixel.
    /// </summary>
    private readonly Dictionary<int, (SKPoint[] To, SKPoint[] From, SKColor[] Opacities, ushort[] Triangles)> meshLists = [];

    /// <summary>How many pieces each set of <see cref="meshLists"/> was last filled with.</summary>
    private readonly Dictionary<int, int> meshListsFilled = [];

    private readonly List<(SKRect From, SKRect To, SKColor Opacity)> meshPieces = [];

    /// <summary>The most pieces in one mesh, whose corners are counted in sixteen bits.</summary>
    private const int MostPiecesInMesh = ushort.MaxValue / 4;

    /// <summary>
    /// How far a mesh of pieces is drawn to the left of where it lands, and moved back by the canvas's matrix. A mesh drawn
    /// into a branch's image or a layer that fades as a whole is moved anyway, by where that lies, and a moved mesh and one
    /// that is not are two programs on a graphics card, each compiled and kept, in memory, on a software renderer. So
    /// every mesh is moved, by half a pixel, which no whole number of pixels that a branch or a layer lies at can cancel;
    /// half a pixel taken from a corner and added back leaves it exactly where it was.
    /// </summary>
    private const float MeshShift = 0.5f;

    /// <summary>The insides of opaque boxes, filled ahead of the copies in their run.</summary>
    private readonly List<(SKRect To, SKColor Color)> insides = [];

    private readonly SKPaint insidePaint = new();

    private void EmitPieces(SKCanvas on, ReadOnlySpan<Held> drawings)
    {
        Span<(SKRect From, SKRect To)> slices = stackalloc (SKRect, SKRect)[9];
        var pieces = meshPieces;
        pieces.Clear();
        insides.Clear();
        var reached = SKRect.Empty;
        foreach (ref readonly var drawing in drawings)
        {
            if (drawing.Glyphs is { } glyphs)
            {
                var (right, down) = (drawing.Rect.Left - glyphs.Bounds.Left, drawing.Rect.Top - glyphs.Bounds.Top);
                foreach (var (from, to) in glyphs.Copies) Add((from, SKRect.Create(to.Left + right, to.Top + down, to.Width, to.Height), drawing.Color));
                continue;
            }
            if (drawing.Cuts == default)
            {
                var whole = SKRect.Create(drawing.Source.Left, drawing.Source.Top, drawing.Rect.Width, drawing.Rect.Height);
                Add((whole, drawing.Rect, drawing.Color));
                continue;
            }
            var count = Slices(drawing, slices);
            // The middle of an opaque box cut nine ways is one colour drawn out: filled as such, it costs a software renderer
            // next to nothing, where a copy costs as much as any picture. It is filled before the copies, unless one that comes
            // before it lies under it.
            var inside = count == 9 && drawing is { Inside.Alpha: 255, Color.Alpha: 255 } ? slices[Middle].To : SKRect.Empty;
            if (!inside.IsEmpty && (!reached.IntersectsWith(inside) || !Covers(pieces, inside))) insides.Add((inside, drawing.Inside));
            else inside = SKRect.Empty;
            for (var slice = 0; slice < count; slice++)
            {
                if (slice != Middle || inside.IsEmpty) Add((slices[slice].From, slices[slice].To, drawing.Color));
            }
        }
        on.ResetMatrix();
        foreach (var (to, color) in insides)
        {
            insidePaint.Color = color;
            on.DrawRect(to, insidePaint);
        }
        if (pieces.Count == 0) return;
        on.SetMatrix(SKMatrix.CreateTranslation(MeshShift, 0));
        var shading = PieceShading(drawings[0].Image!);
        // Laid down without blending, as the picture is opaque there.
        heldPaint.BlendMode = drawings[0].Opaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        (heldPaint.Color, heldPaint.Style, heldPaint.ColorFilter, heldPaint.Shader) = (SKColors.White, SKPaintStyle.Fill, null, shading);
        for (var start = 0; start < pieces.Count; start += MostPiecesInMesh)
        {
            var count = Math.Min(MostPiecesInMesh, pieces.Count - start);
            var room = MeshRoom(count);
            if (!meshLists.TryGetValue(room, out var lists))
            {
                meshLists[room] = lists = (new SKPoint[4 * room], new SKPoint[4 * room], new SKColor[4 * room], new ushort[6 * room]);
                meshListsFilled[room] = 0;
            }
            var filled = meshListsFilled[room];
            if (filled != count)
            {
                QuadTriangles(lists.Triangles.AsSpan(0, 6 * count));
                lists.Triangles.AsSpan(6 * count).Clear();
                meshListsFilled[room] = count;
            }
            for (var piece = 0; piece < count; piece++)
            {
                var (source, target, fade) = pieces[start + piece];
                Corners(SKRect.Create(target.Left - MeshShift, target.Top, target.Width, target.Height), lists.To.AsSpan(4 * piece, 4));
                Corners(source, lists.From.AsSpan(4 * piece, 4));
                lists.Opacities.AsSpan(4 * piece, 4).Fill(fade);
            }
            // The corners left over lie on the first, so that the mesh reaches no further than its pieces.
            lists.To.AsSpan(4 * count).Fill(lists.To[0]);
            // The picture is multiplied by each corner's colour, white at the opacity of its drawing: always, so that a piece
            // is rounded alike in a run and alone.
            using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, lists.To, lists.From, lists.Opacities, lists.Triangles);
            on.DrawVertices(mesh, SKBlendMode.Modulate, heldPaint);
        }
        on.ResetMatrix();
        (heldPaint.Shader, heldPaint.BlendMode) = (null, SKBlendMode.SrcOver);

        void Add((SKRect From, SKRect To, SKColor Opacity) piece)
        {
            pieces.Add(piece);
            reached = reached.IsEmpty ? piece.To : SKRect.Union(reached, piece.To);
        }

        static bool Covers(List<(SKRect From, SKRect To, SKColor Opacity)> pieces, SKRect rect)
        {
            foreach (var piece in pieces)
            {
                if (piece.To.IntersectsWith(rect)) return true;
            }
            return false;
        }
    }

    /// <summary>
    /// The set of <see cref="meshLists"/> that a run of pieces goes into. The counts change from frame to frame in a fight,
    /// and the sizes that hold them are few: powers of two and the sizes halfway between, so that the corners left over,
    /// which the drawing surface and the card still go through, are at most a quarter of the mesh rather than nearly half.
    /// </summary>
    private static int MeshRoom(int count)
    {
        var above = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)count);
        var between = above / 2 + above / 4;
        return Math.Min(count <= between && above >= 4 ? between : above, MostPiecesInMesh);
    }

    /// <summary>
    /// A mesh that copies rectangles of a picture onto others of its size, pixel for pixel, as runs of pieces do: with white
    /// corners, and placed <see cref="MeshShift"/> to the left, to be drawn through <see cref="DrawCopies"/>.
    /// </summary>
    private static SKVertices CopyMesh(ReadOnlySpan<SKRectI> from, ReadOnlySpan<SKRectI> to)
    {
        var (corners, sources, colors) = (new SKPoint[4 * to.Length], new SKPoint[4 * to.Length], new SKColor[4 * to.Length]);
        var triangles = new ushort[6 * to.Length];
        for (var i = 0; i < to.Length; i++)
        {
            Corners(SKRect.Create(to[i].Left - MeshShift, to[i].Top, to[i].Width, to[i].Height), corners.AsSpan(4 * i, 4));
            Corners(from[i], sources.AsSpan(4 * i, 4));
        }
        colors.AsSpan().Fill(SKColors.White);
        QuadTriangles(triangles);
        return SKVertices.CreateCopy(SKVertexMode.Triangles, corners, sources, colors, triangles);
    }

    /// <summary>Copies a whole picture onto a canvas on a graphics card, as pieces are copied (<see cref="OnCard"/>).</summary>
    private static void CopyOnCard(SKCanvas on, SKImage image, SKRectI to, SKPaint with)
    {
        using var mesh = CopyMesh([SKRectI.Create(image.Width, image.Height)], [to]);
        using var shading = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default);
        with.Shader = shading;
        DrawCopies(on, mesh, with);
        with.Shader = null;
    }

    /// <summary>Draws a <see cref="CopyMesh"/> through a paint that holds the picture's shader, on the canvas's own pixels.</summary>
    private static void DrawCopies(SKCanvas on, SKVertices mesh, SKPaint with)
    {
        on.SetMatrix(SKMatrix.CreateTranslation(MeshShift, 0));
        on.DrawVertices(mesh, SKBlendMode.Modulate, with);
        on.ResetMatrix();
    }

    /// <summary>A rectangle's four corners, clockwise from the top left, as a mesh of quads takes them.</summary>
    private static void Corners(SKRect rect, Span<SKPoint> into)
    {
        into[0] = new SKPoint(rect.Left, rect.Top);
        into[1] = new SKPoint(rect.Right, rect.Top);
        into[2] = new SKPoint(rect.Right, rect.Bottom);
        into[3] = new SKPoint(rect.Left, rect.Bottom);
    }

    /// <summary>The two triangles of each quad whose <see cref="Corners"/> lie four by four, one quad to six entries.</summary>
    private static void QuadTriangles(Span<ushort> into)
    {
        for (var quad = 0; quad < into.Length / 6; quad++)
        {
            var corner = (ushort)(4 * quad);
            ReadOnlySpan<ushort> two = [corner, (ushort)(corner + 1), (ushort)(corner + 2), corner, (ushort)(corner + 2), (ushort)(corner + 3)];
            two.CopyTo(into[(6 * quad)..]);
        }
    }

    private void Emit(SKCanvas on, in Held drawing)
    {
        on.SetMatrix(drawing.Matrix);
        var with = heldPaint;
        (with.Color, with.Style, with.StrokeWidth, with.ColorFilter) = (drawing.Color, drawing.Style, drawing.Width, drawing.Tint);
        switch (drawing.Kind)
        {
            case Kind.Rounded:
                on.DrawRoundRect(drawing.Rect, drawing.Radius, drawing.Radius, with);
                break;
            case Kind.Square:
                on.DrawRect(drawing.Rect, with);
                break;
            case Kind.Oval:
                on.DrawOval(drawing.Rect, with);
                break;
            case Kind.Line:
                // From the rectangle's first corner to its second.
                on.DrawLine(drawing.Rect.Left, drawing.Rect.Top, drawing.Rect.Right, drawing.Rect.Bottom, with);
                break;
            case Kind.Glyphs:
                on.DrawText(drawing.Blob, 0, 0, with);
                break;
            case Kind.Picture when IsPiece(drawing, OnCard(on)):
                // As in a run, so that a copy looks the same however it is handed over.
                EmitPieces(on, new ReadOnlySpan<Held>(in drawing));
                break;
            case Kind.Picture when drawing.Opaque:
                // Opaque, so copied over what lies beneath as the kept picture is.
                on.DrawImage(drawing.Image, drawing.Source, drawing.Rect, SKSamplingOptions.Default, copy);
                break;
            case Kind.Picture when drawing.Smoothed:
                on.DrawImage(drawing.Image, drawing.Rect, Smooth, with);
                break;
            case Kind.Picture when drawing.Source.IsEmpty:
                on.DrawImage(drawing.Image, drawing.Rect.Left, drawing.Rect.Top, SKSamplingOptions.Default, with);
                break;
            case Kind.Picture:
                on.DrawImage(drawing.Image, drawing.Source, drawing.Rect, SKSamplingOptions.Default, with);
                break;
        }
        with.ColorFilter = null;
        drawing.Tint?.Dispose();
    }
}
