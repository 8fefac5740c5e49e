using SkiaSharp;

namespace OmenYears.Engine.Drawing;

// Most frames change a small part of the screen: a label, a bar, a figure moving. Once the kept picture is on the target,
// what a frame draws over it lands only where its holes and the nodes after the picture are drawn, and the painter notes
// where that is, in tiles. So a target that holds the last frame needs the picture copied back only on the tiles that the
// last frame drew over, and the window needs only the tiles drawn over in either frame to be shown anew.
// These are the dirty regions of the frame, as against the one before it.
public sealed partial class Painter
{
    /// <summary>The side of a tile, in pixels: as coarse as keeps the copies few, and as a software renderer works.</summary>
    private const int TileSize = 64;

    /// <summary>Over this share of the tiles, the whole frame is taken as changed.</summary>
    private const float MostChangedShare = 0.6f;

    /// <summary>Where this frame has drawn over the kept picture on the target so far.</summary>
    private readonly List<(SKRectI Rect, Node Node)> frameLanded = [];

    /// <summary>The tiles that the last frame drew over the kept picture on its target.</summary>
    private readonly TileSet drawnOver = new(), changedTiles = new();

    private readonly List<SKRectI> changedRects = [], copiedRects = [];

    /// <summary>Whether <see cref="drawnOver"/> tells of the last frame drawn on <see cref="lastTarget"/>.</summary>
    private bool drawnOverKnown;

    /// <summary>Whether the kept picture has been drawn into in this frame.</summary>
    private bool keptRedrawn;

    private SKCanvas? lastTarget;
    private Vector2 lastPixels;
    private bool changedWhole = true;

    /// <summary>
    /// The rectangles of pixels, apart from one another, outside which the last frame drawn by <see cref="PaintKeeping"/>
    /// is the same as the frame it drew on the same target before; none where it may differ anywhere, or mostly does.
    /// </summary>
    public IReadOnlyList<SKRectI>? LastChanged => changedWhole ? null : changedRects;

    /// <summary>The tiles that the last frame drew over the kept picture, if it was drawn on this target at this size.</summary>
    private TileSet? DrawnOverBefore(SKCanvas target, Vector2 pixels)
    {
        var known = drawnOverKnown && lastTarget == target && lastPixels == pixels;
        (lastTarget, lastPixels) = (target, pixels);
        return known ? drawnOver : null;
    }

    private void CopyKept(SKCanvas target, TileSet tiles)
    {
        tiles.Rects(copiedRects);
        if (copiedRects.Count == 0) return;
        foreach (var part in copiedRects) target.DrawImage(KeptImage, part, part, SKSamplingOptions.Default, copy);
    }

    private void NoteChanges(Vector2 pixels, TileSet? overBefore)
    {
        changedWhole = overBefore == null || keptRedrawn;
        changedTiles.Reset(pixels);
        if (!changedWhole) changedTiles.Add(overBefore!);
        foreach (var (rect, _) in frameLanded) changedTiles.Add(rect);
        drawnOver.Reset(pixels);
        foreach (var (rect, _) in frameLanded) drawnOver.Add(rect);
        frameLanded.Clear();
        drawnOverKnown = true;
        if (changedWhole) return;
        changedWhole = changedTiles.Mostly;
        changedTiles.Rects(changedRects);
    }

    /// <summary>A set of the target's tiles.</summary>
    private sealed class TileSet
    {
        private bool[] marked = [];
        private int columns, rows, width, height;

        public int Count { get; private set; }

        public int Total => columns * rows;

        /// <summary>Whether the set holds so much of the target that it is better taken whole.</summary>
        public bool Mostly => Count > MostChangedShare * Total;

        public void Reset(Vector2 pixels)
        {
            (width, height) = ((int)pixels.X, (int)pixels.Y);
            (columns, rows) = ((width + TileSize - 1) / TileSize, (height + TileSize - 1) / TileSize);
            if (marked.Length < columns * rows) marked = new bool[columns * rows];
            else Array.Clear(marked);
            Count = 0;
        }

        public void Add(SKRectI rect)
        {
            rect.Intersect(new SKRectI(0, 0, width, height));
            if (rect.IsEmpty) return;
            for (var row = rect.Top / TileSize; row <= (rect.Bottom - 1) / TileSize; row++)
            {
                for (var column = rect.Left / TileSize; column <= (rect.Right - 1) / TileSize; column++) Mark(row * columns + column);
            }
        }

        public void Add(TileSet other)
        {
            for (var i = 0; i < Math.Min(Total, other.Total); i++)
            {
                if (other.marked[i]) Mark(i);
            }
        }

        private void Mark(int tile)
        {
            if (marked[tile]) return;
            marked[tile] = true;
            Count++;
        }

        /// <summary>The tiles as rectangles apart from one another: runs along each row, joined down rows alike.</summary>
        public void Rects(List<SKRectI> into)
        {
            into.Clear();
            var rowStart = 0;
            for (var row = 0; row < rows; row++)
            {
                var sameAsAbove = row > 0 && marked.AsSpan(row * columns, columns).SequenceEqual(marked.AsSpan((row - 1) * columns, columns));
                if (sameAsAbove)
                {
                    for (var i = rowStart; i < into.Count; i++) into[i] = into[i] with { Bottom = Math.Min(height, (row + 1) * TileSize) };
                    continue;
                }
                rowStart = into.Count;
                for (var column = 0; column < columns; column++)
                {
                    if (!marked[row * columns + column]) continue;
                    var end = column;
                    while (end + 1 < columns && marked[row * columns + end + 1]) end++;
                    into.Add(new SKRectI(column * TileSize, row * TileSize, Math.Min(width, (end + 1) * TileSize),
                        Math.Min(height, (row + 1) * TileSize)));
                    column = end;
                }
            }
        }

    }
}
