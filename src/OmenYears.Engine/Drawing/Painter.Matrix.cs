using SkiaSharp;

namespace OmenYears.Engine.Drawing;

// Every drawing asks where it lands, and every node moves the origin, but a question or an order to the drawing surface
// is a call across to it that costs more than the sum. So the painter follows the matrix and the clip itself: a node's
// move is worked out here, and the canvas is told the matrix only before something is drawn through it at once, a clip
// or a layer. Held drawings carry their own matrix and need none. What the canvas is told otherwise (a restore, a clip)
// forgets what is known of it.
// It is a shadow copy of the canvas's transform and clip state, so that state is neither queried nor set twice.
public sealed partial class Painter
{
    private SKMatrix knownMatrix;
    private SKRectI knownClip;
    private bool matrixKnown, clipKnown;

    /// <summary>Whether the canvas has not yet been told the matrix that is known.</summary>
    private bool canvasBehind;

    /// <summary>The whole matrix that drawings are made under.</summary>
    private SKMatrix Matrix
    {
        get
        {
            if (!matrixKnown) (knownMatrix, matrixKnown) = (canvas.TotalMatrix, true);
            return knownMatrix;
        }
    }

    /// <summary>The whole pixels that the canvas's clip leaves open.</summary>
    private SKRectI ClipBounds
    {
        get
        {
            if (!clipKnown) (knownClip, clipKnown) = (canvas.DeviceClipBounds, true);
            return knownClip;
        }
    }

    /// <summary>What the painter knows of the canvas, to go back to after a restore.</summary>
    private readonly record struct Standing(SKMatrix Matrix, SKRectI Clip, bool MatrixKnown, bool ClipKnown);

    private Standing Stand => new(knownMatrix, knownClip, matrixKnown, clipKnown);

    private void DrawOn(SKCanvas target)
    {
        canvas = target;
        Forget();
    }

    /// <summary>Forgets the matrix and the clip, after the canvas has been told what the painter does not follow.</summary>
    private void Forget() => matrixKnown = clipKnown = canvasBehind = false;

    /// <summary>Tells the canvas the matrix, before something is drawn through it at once.</summary>
    private void Sync()
    {
        if (!canvasBehind) return;
        canvas.SetMatrix(knownMatrix);
        canvasBehind = false;
    }

    private void SetMatrix(SKMatrix matrix) => (knownMatrix, matrixKnown, canvasBehind) = (matrix, true, true);

    /// <summary>Restores the canvas to a count of saves, and what was known of it then.</summary>
    private void RestoreTo(int depth, Standing standing)
    {
        canvas.RestoreToCount(depth);
        (knownMatrix, knownClip, matrixKnown, clipKnown) = standing;
        // The canvas is back to the matrix it had then, which it may not have been told.
        canvasBehind = matrixKnown;
    }

    /// <summary>
    /// Saves the canvas and puts it on its own pixels, for drawings placed on them that the canvas draws at once; returns
    /// what <see cref="RestoreTo"/> needs.
    /// </summary>
    private (int Depth, Standing Standing) SaveOnPixels()
    {
        var saved = (canvas.Save(), Stand);
        SetMatrix(SKMatrix.Identity);
        return saved;
    }

    /// <summary>A rectangle's bounds under a matrix, worked out here where the matrix only scales and moves.</summary>
    private static SKRect MapRect(in SKMatrix matrix, SKRect rect)
    {
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }) return matrix.MapRect(rect);
        var (left, right) = (rect.Left * matrix.ScaleX + matrix.TransX, rect.Right * matrix.ScaleX + matrix.TransX);
        var (top, bottom) = (rect.Top * matrix.ScaleY + matrix.TransY, rect.Bottom * matrix.ScaleY + matrix.TransY);
        return new SKRect(Math.Min(left, right), Math.Min(top, bottom), Math.Max(left, right), Math.Max(top, bottom));
    }

    /// <summary>Turns, scales or moves what is drawn next within the present space, as the canvas would.</summary>
    private void Move(SKMatrix by) => SetMatrix(Matrix.PreConcat(by));

    /// <summary>Moves the origin along the matrix's own axes, worked out here for the move that every node makes.</summary>
    private void Translate(float x, float y)
    {
        var matrix = Matrix;
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0)
        {
            Move(SKMatrix.CreateTranslation(x, y));
            return;
        }
        matrix.TransX += matrix.ScaleX * x + matrix.SkewX * y;
        matrix.TransY += matrix.SkewY * x + matrix.ScaleY * y;
        SetMatrix(matrix);
    }

    /// <summary>
    /// Whether a rectangle in the present space lies wholly outside the clip, with a pixel to spare for smoothing.
    /// </summary>
    private bool OutsideClip(SKRect rect)
    {
        var (onCanvas, open) = (MapRect(Matrix, rect), ClipBounds);
        return onCanvas.Right < open.Left - 1 || onCanvas.Left > open.Right + 1 || onCanvas.Bottom < open.Top - 1
            || onCanvas.Top > open.Bottom + 1 || !float.IsFinite(onCanvas.Width) || !float.IsFinite(onCanvas.Height);
    }

    /// <summary>Goes back to a canvas left for a while, and to what was known of it.</summary>
    private void Resume(SKCanvas target, Standing standing, bool behind)
    {
        canvas = target;
        (knownMatrix, knownClip, matrixKnown, clipKnown) = standing;
        canvasBehind = behind;
    }
}
