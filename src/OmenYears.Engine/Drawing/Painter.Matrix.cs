using SkiaSharp;

namespace OmenYears.Engine.Drawing;

// Every drawing asks where it lands: the canvas's matrix and the bounds of its clip. Each question to the drawing surface
// is a call across to it that costs more than the answer, so the painter keeps the answers while it knows them, and
// follows the moves it makes itself. What the canvas is told otherwise (a clip, a restore, a new matrix) forgets them.
public sealed partial class Painter
{
    private SKMatrix knownMatrix;
    private SKRectI knownClip;
    private bool matrixKnown, clipKnown;

    /// <summary>The canvas's whole matrix.</summary>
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
    private void Forget() => matrixKnown = clipKnown = false;

    private void SetMatrix(SKMatrix matrix)
    {
        canvas.SetMatrix(matrix);
        (knownMatrix, matrixKnown) = (matrix, true);
    }

    /// <summary>Restores the canvas to a count of saves, and what was known of it then.</summary>
    private void RestoreTo(int depth, Standing standing)
    {
        canvas.RestoreToCount(depth);
        (knownMatrix, knownClip, matrixKnown, clipKnown) = standing;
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

    /// <summary>Moves the origin, as the canvas does: by the matrix's own axes.</summary>
    private void Translate(float x, float y)
    {
        canvas.Translate(x, y);
        if (!matrixKnown) return;
        var matrix = knownMatrix;
        matrix.TransX += matrix.ScaleX * x + matrix.SkewX * y;
        matrix.TransY += matrix.SkewY * x + matrix.ScaleY * y;
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0) matrixKnown = false;
        else knownMatrix = matrix;
    }
}
