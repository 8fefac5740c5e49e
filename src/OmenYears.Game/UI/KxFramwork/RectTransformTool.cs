/*
 * Sets a node's anchor, offset, fill and margins, using the preset's number as an index into one
 * table shared by both enums. SetAnchor and SetPivot each replace the offset, and SetPivot reads
 * the anchor, so SetPivot belongs after SetAnchor and discards its x and y.
 */
namespace OmenYears.Game.UI.KxFramwork;

public enum AnchorPresets
{
    /// <summary>
    /// The order is load-bearing: each value indexes Places, and SetAnchor compares values by range
    /// to decide which way to fill.
    /// </summary>
    TopLeft, TopCenter, TopRight, MiddleLeft, MiddleCenter, MiddleRight, BottomLeft, BottonCenter, BottomRight, BottomStretch,
    VertStretchLeft, VertStretchRight, VertStretchCenter, HorStretchTop, HorStretchMiddle, HorStretchBottom, StretchAll,
}

public enum PivotPresets
{
    /// <summary>
    /// These must stay in step with the first nine entries of Places, which hold no null.
    /// </summary>
    TopLeft, TopCenter, TopRight, MiddleLeft, MiddleCenter, MiddleRight, BottomLeft, BottomCenter, BottomRight,
}

/// <summary>Places a node by presets.</summary>
public static class RectTransformTool
{
    // In the order of the presets; the stretch along the bottom changes nothing.
    private static readonly Anchor?[] Places =
    [
        Anchor.TopLeft, Anchor.Top, Anchor.TopRight, Anchor.Left, Anchor.Center, Anchor.Right,
        Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight, null,
        Anchor.Left, Anchor.Right, Anchor.Center, Anchor.Top, Anchor.Center, Anchor.Bottom, Anchor.Center,
    ];

    public static void SetAnchor(this Node node, AnchorPresets preset, int x = 0, int y = 0)
    {
        node.Offset = new Vector2(x, y);
        // BottomStretch finds null here, so the node keeps its anchor though its offset has
        // already been replaced.
        node.AnchoredAt = Places[(int)preset] ?? node.AnchoredAt;
        // StretchAll comes last, so it passes this test as well as the next and fills both ways.
        if (preset >= AnchorPresets.HorStretchTop) node.FillWidth();
        if (preset is >= AnchorPresets.VertStretchLeft and <= AnchorPresets.VertStretchCenter or AnchorPresets.StretchAll)
        {
            node.FillHeight();
        }
    }

    /// <summary>Shifts the node so that the given point of it lies on its anchor.</summary>
    public static void SetPivot(this Node node, PivotPresets preset) =>
        node.Offset = ((node.AnchoredAt ?? Anchor.Center).Direction - Places[(int)preset]!.Value.Direction) * node.Size / 2;

    public static void SetLeft(this Node node, float inset) => node.Margin = node.Margin with { Left = inset };

    public static void SetRight(this Node node, float inset) => node.Margin = node.Margin with { Right = inset };

    public static void SetTop(this Node node, float inset) => node.Margin = node.Margin with { Top = inset };

    public static void SetBottom(this Node node, float inset) => node.Margin = node.Margin with { Bottom = inset };
}
