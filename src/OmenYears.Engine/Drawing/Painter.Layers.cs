using SkiaSharp;

namespace OmenYears.Engine.Drawing;

// A branch marked to be drawn as one is drawn once into an image of its own, and from then on that image is copied to
// wherever the branch has moved, for as long as nothing in it changes. Always placed on a whole pixel, the branch looks
// the same copied as drawn, and its many drawings cost one.
// This is render to texture: the branch is cached in an offscreen layer and composited as one image.
public sealed partial class Painter
{
    /// <summary>The most pixels that the image of one branch holds. A larger branch is drawn as it is.</summary>
    private const int MostLayerPixels = 1 << 20;

    /// <summary>How many times a branch is drawn unchanged, after a change, before an image is made of it.</summary>
    private const int StillFramesBeforeImage = 6;

    /// <summary>How many parts are drawn without a branch before its image is let go.</summary>
    private const int LayerLifetime = 120;

    /// <summary>Drawings reach no further than this from the branch, in pixels.</summary>
    private static readonly SKRect Unbounded = new(-1 << 15, -1 << 15, 1 << 15, 1 << 15);

    private readonly Dictionary<Node, Layer> layers = [];
    private bool recordingLayer;

    /// <summary>The graphics card of the surface that the image of the branch being recorded is drawn on.</summary>
    private GRRecordingContext? layerCard;

    /// <summary>
    /// The graphics card that what is drawn goes to: the canvas's own or, while a branch is recorded for its image, that of
    /// the surface the image is drawn on. The recording then holds the pictures' textures, which the card has already,
    /// rather than rasters in memory, which would be kept beside them and sent to the card again for each image.
    /// </summary>
    private GRRecordingContext? Card => recordingLayer ? layerCard : canvas.Context;
    private long partsDrawn;

    /// <summary>
    /// The image of a branch, drawn for one version of it at one scale and turn, and where its top left corner lies
    /// from the branch's origin. None when the branch drew nothing, or too much to keep.
    /// </summary>
    private sealed class Layer : IDisposable
    {
        public (int Version, SKMatrix Shape) Drawn = (-1, default), Seen = (-1, default);

        /// <summary>How many times in a row the branch has been drawn as it was seen.</summary>
        public int Unchanged;
        public SKImage? Image;
        public SKPointI Corner;

        /// <summary>Where the image is opaque for certain, in its own pixels: the inside of the branch's opaque box.</summary>
        public SKRectI Opaque;

        /// <summary>
        /// Where the image holds any pixel that is not fully clear, in its own pixels: blocks of whole tiles, apart from one
        /// another, with the clear tiles between them left out.
        /// </summary>
        public readonly List<SKRectI> Ink = [];
        public long LastUsed;

        public void Dispose() => Image?.Dispose();
    }

    /// <summary>
    /// Puts a branch that is drawn as one on a whole pixel and, where its image can stand for it, draws that. A branch
    /// that has just changed may well change again, as a text being typed does, so it is drawn as it is until it has stayed
    /// the same for a few frames.
    /// </summary>
    private bool DrawnFromLayer(Node node)
    {
        var matrix = Snapped(Matrix);
        SetMatrix(matrix);
        // Drawings made fainter one by one show through one another, where a faint image would not.
        if (!drawing || opacity != 1 || (partUntil != null && partUntil.IsWithin(node))) return false;
        // Scaled or turned, its image would not match its drawing pixel for pixel.
        if (matrix is not { SkewX: 0, SkewY: 0 } || matrix.ScaleX != pixelsPerUnit || matrix.ScaleY != pixelsPerUnit) return false;

        if (!layers.TryGetValue(node, out var layer)) layers[node] = layer = new Layer();
        layer.LastUsed = partsDrawn;
        var key = (node.BranchVersion, matrix with { TransX = 0, TransY = 0 });
        if (layer.Drawn != key)
        {
            if (layer.Seen != key)
            {
                (layer.Seen, layer.Unchanged) = (key, 0);
                return false;
            }
            if (++layer.Unchanged < StillFramesBeforeImage) return false;
            DrawLayer(node, layer, matrix);
            layer.Drawn = key;
        }
        if (layer.Image == null) return false;

        // Placed on a whole pixel, so the image's pixels fall on the target's.
        var (left, top) = ((int)(matrix.TransX + layer.Corner.X), (int)(matrix.TransY + layer.Corner.Y));
        var (image, inside) = (layer.Image, layer.Opaque);
        var whole = new SKRectI(0, 0, image.Width, image.Height);
        var white = Fill(Color.White).Color;
        // Only what the opaque boxes drawn after the branch leave of it is laid down: a bank of cloud beneath the bars at the
        // top and the foot of the map, or beneath the other bank, would otherwise cost a software renderer in every frame. A
        // box that falls short of the edge of the frame by a pixel, as a bank placed on half a pixel does, leaves that pixel.
        Uncovered(node, SKRectI.Create(left, top, whole.Width, whole.Height), openParts);
        if (openParts is [var all] && all.Width == whole.Width && all.Height == whole.Height && inside.IsEmpty
            && layer.Ink is [var inked] && inked == whole)
        {
            var placed = SKRect.Create(left, top, whole.Width, whole.Height);
            // On a graphics card copied whole as a piece is, through the same program.
            var source = OnCard(canvas) ? whole : default;
            Hold(new Held(Kind.Picture, SKMatrix.Identity, white, placed, Image: image, Source: source), placed, onPixels: true);
            return true;
        }
        // The part inside the branch's opaque box is laid down without blending, which costs a software renderer a good
        // share of what the copy does, as a bank of cloud that slides over the map would; the bands around it as they are.
        // The parts lie apart, so all of those inside go first, and the bands after them in one call.
        foreach (var open in openParts) HoldPart(SKRectI.Intersect(Within(open), inside), opaque: true);
        foreach (var open in openParts)
        {
            var part = Within(open);
            if (inside.IsEmpty)
            {
                HoldPart(part, opaque: false);
                continue;
            }
            HoldPart(SKRectI.Intersect(part, whole with { Bottom = inside.Top }), opaque: false);
            HoldPart(SKRectI.Intersect(part, new SKRectI(0, inside.Top, inside.Left, inside.Bottom)), opaque: false);
            HoldPart(SKRectI.Intersect(part, new SKRectI(inside.Right, inside.Top, whole.Right, inside.Bottom)), opaque: false);
            HoldPart(SKRectI.Intersect(part, whole with { Top = inside.Bottom }), opaque: false);
        }
        return true;

        SKRectI Within(SKRectI open) => SKRectI.Create(open.Left - left, open.Top - top, open.Width, open.Height);

        void HoldPart(SKRectI part, bool opaque)
        {
            if (part.IsEmpty) return;
            if (opaque)
            {
                Lay(part, opaque: true);
                return;
            }
            // Blending a clear pixel leaves what lies beneath as it is, as a bank of cloud does between its puffs.
            foreach (var inked in layer.Ink)
            {
                if (inked.IntersectsWith(part)) Lay(SKRectI.Intersect(inked, part), opaque: false);
            }
        }

        void Lay(SKRectI part, bool opaque)
        {
            var to = SKRect.Create(left + part.Left, top + part.Top, part.Width, part.Height);
            Hold(new Held(Kind.Picture, SKMatrix.Identity, white, to, Image: image, Source: part, Opaque: opaque), to, onPixels: true);
        }
    }

    /// <summary>The side of the tiles in which a branch's image is held to be clear or not.</summary>
    private const int InkTile = 16;

    /// <summary>
    /// Notes where a branch's image holds anything, in tiles: those that no drawing in it reached into are clear. Found from
    /// where its drawings landed, as a hole's are, rather than read back from the image, which a graphics card would have to
    /// finish and copy into memory first.
    /// </summary>
    private static void FindInk(Layer layer, List<(SKRectI Rect, Node Node)> landed, SKRectI reach)
    {
        var (width, height) = (layer.Image!.Width, layer.Image.Height);
        layer.Ink.Clear();
        var (columns, rows) = ((width + InkTile - 1) / InkTile, (height + InkTile - 1) / InkTile);
        var inked = new bool[columns * rows];
        foreach (var (rect, _) in landed)
        {
            var within = SKRectI.Intersect(rect, reach);
            if (within.IsEmpty) continue;
            within.Offset(-reach.Left, -reach.Top);
            for (var row = within.Top / InkTile; row <= (within.Bottom - 1) / InkTile; row++)
            {
                for (var column = within.Left / InkTile; column <= (within.Right - 1) / InkTile; column++)
                {
                    inked[row * columns + column] = true;
                }
            }
        }
        var rowStart = 0;
        for (var row = 0; row < rows; row++)
        {
            var (top, bottom) = (row * InkTile, Math.Min(height, (row + 1) * InkTile));
            var strip = inked.AsSpan(row * columns, columns);
            // A row of tiles alike to the one above makes the blocks of that one longer.
            if (row > 0 && strip.SequenceEqual(inked.AsSpan((row - 1) * columns, columns)))
            {
                for (var i = rowStart; i < layer.Ink.Count; i++) layer.Ink[i] = layer.Ink[i] with { Bottom = bottom };
                continue;
            }
            rowStart = layer.Ink.Count;
            for (var column = 0; column < columns; column++)
            {
                if (!strip[column]) continue;
                var end = column;
                while (end + 1 < columns && strip[end + 1]) end++;
                layer.Ink.Add(new SKRectI(column * InkTile, top, Math.Min(width, (end + 1) * InkTile), bottom));
                column = end;
            }
        }
    }

    /// <summary>The parts of a branch's image on the target that <see cref="Uncovered(Node, SKRectI, List{SKRectI})"/> leaves.</summary>
    private readonly List<SKRectI> openParts = [];

    /// <summary>
    /// Where a branch's image is opaque for certain, in the image's pixels: inside its own box, when that is an upright one
    /// filled with one opaque colour and drawn first, since whatever is drawn over it leaves it opaque. A pixel is left off
    /// each side, where the box's edge may be smoothed.
    /// </summary>
    private SKRectI OpaqueInside(Node node, SKMatrix matrix, SKRectI reach)
    {
        if (node.Background is not { Fill.A: 1, FillBottom: null, Radius: 0 } || node.Material != null
            || Drawer(node) != typeof(Node))
        {
            return SKRectI.Empty;
        }
        var box = MapRect(matrix, ToSkia(node.Bounds));
        box.Inflate(-1, -1);
        var inside = Inner(box);
        inside.Intersect(reach);
        if (inside.IsEmpty) return SKRectI.Empty;
        inside.Offset(-reach.Left, -reach.Top);
        return inside;
    }

    /// <summary>Records the branch to learn how far it reaches, then draws it into an image just that large.</summary>
    private void DrawLayer(Node node, Layer layer, SKMatrix matrix)
    {
        // A held drawing may show the old image.
        Flush();
        layer.Image?.Dispose();
        layer.Image = null;
        // What lands in the recording is noted for where the image holds anything, and once more where the image lands.
        var (target, noting, standing, behind, card) = (canvas, landing, Stand, canvasBehind, Card);
        var landed = new List<(SKRectI Rect, Node Node)>();
        landing = landed;
        SKPicture picture;
        using (var recorder = new SKPictureRecorder())
        {
            DrawOn(recorder.BeginRecording(Unbounded, useRTree: true));
            SetMatrix(matrix);
            // A recording that held the sheet's image would keep it from being drawn onto without a copy.
            var (outer, outerCard) = (recordingLayer, layerCard);
            (recordingLayer, layerCard) = (true, card);
            DrawBranch(node);
            Flush();
            (recordingLayer, layerCard) = (outer, outerCard);
            landing = noting;
            Resume(target, standing, behind);
            picture = recorder.EndRecording();
        }
        using (picture)
        {
            // Bounds as the recording reckons them, and a pixel more for the edges that smoothing softens.
            var reach = SKRectI.Inflate(SKRectI.Ceiling(picture.CullRect, outwards: true), 1, 1);
            if (reach.IsEmpty || (long)reach.Width * reach.Height > MostLayerPixels) return;
            var info = new SKImageInfo(reach.Width, reach.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            // Drawn on the card, also for a branch inside one being recorded, whose recording then holds the texture.
            using var surface = (card is { } gpu ? SKSurface.Create(gpu, true, info) : null) ?? SKSurface.Create(info);
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(-reach.Left, -reach.Top);
            surface.Canvas.DrawPicture(picture);
            layer.Image = surface.Snapshot();
            layer.Corner = new SKPointI(reach.Left - (int)matrix.TransX, reach.Top - (int)matrix.TransY);
            layer.Opaque = OpaqueInside(node, matrix, reach);
            FindInk(layer, landed, reach);
        }
    }

    /// <summary>
    /// Lets go of the images of branches that have not been drawn for a while, and at once of those that have left the
    /// tree: a frame copied whole from the kept picture draws no part, and would otherwise hold a closed screen's images,
    /// and through them its nodes, for as long as nothing changes. The graphics card, which keeps a texture let go of for
    /// another image of its size until it has gone unused for a while, lets go of those of a closed screen's images at
    /// once: the next screen, opening, would otherwise hold its own textures beside them, several megabytes of a
    /// software renderer's memory at the moment the most is in use.
    /// </summary>
    private void ForgetUnusedLayers(Node root, GRRecordingContext? card)
    {
        partsDrawn++;
        if (layers.Count == 0) return;
        var closed = false;
        foreach (var (node, layer) in layers)
        {
            if (partsDrawn - layer.LastUsed <= LayerLifetime && node.IsWithin(root)) continue;
            closed |= layer.Image != null && !node.IsWithin(root);
            layer.Dispose();
            layers.Remove(node);
        }
        if (closed && card is GRContext gpu) gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    /// <summary>
    /// How many frames a picture's textures are kept after it was last drawn, unless the kept picture shows it. A screen
    /// that has closed, such as a battle with its figures and ground, would otherwise keep its textures to the end.
    /// </summary>
    private const int TextureLifetime = 600, FramesBetweenTextureSweeps = 60;

    /// <summary>When each picture drawn on a graphics card was drawn last, and the kept picture's version it went into.</summary>
    private readonly Dictionary<Sprite, (long Frame, long Kept, GRRecordingContext Gpu)> spritesDrawn = [];
    private readonly List<Sprite> spritesUnused = [];
    private long framesPainted, keptVersion;

    private void NoteDrawn(Sprite sprite)
    {
        if (Card is not { } gpu) return;
        var into = kept != null && canvas == kept.Canvas ? keptVersion : spritesDrawn.GetValueOrDefault(sprite).Kept;
        spritesDrawn[sprite] = (framesPainted, into, gpu);
    }

    /// <summary>
    /// Before a frame, while nothing drawn is held, lets go of the textures of pictures that have not been drawn for a
    /// while and that the kept picture does not hold. A picture that the kept picture holds is drawn again whenever it is.
    /// </summary>
    private void ForgetUnusedTextures()
    {
        if (++framesPainted % FramesBetweenTextureSweeps != 0 || spritesDrawn.Count == 0) return;
        foreach (var (sprite, (frame, into, _)) in spritesDrawn)
        {
            if (framesPainted - frame > TextureLifetime && into != keptVersion) spritesUnused.Add(sprite);
        }
        foreach (var sprite in spritesUnused)
        {
            sprite.ForgetTextures(spritesDrawn[sprite].Gpu);
            spritesDrawn.Remove(sprite);
        }
        spritesUnused.Clear();
    }

    private static SKMatrix Snapped(SKMatrix matrix) =>
        matrix with { TransX = MathF.Round(matrix.TransX), TransY = MathF.Round(matrix.TransY) };
}
