/*
 * Turns an anchor into a sign per axis, with y up, from which layouts work out how to split
 * leftover room. With (1 + X) / 2, Left gives 0, Center 0.5 and Right 1. Center comes first, so it
 * is the default.
 */
namespace OmenYears.Engine.Layout;

public enum Anchor { Center, Left, Right, Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight }

public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>From the centre towards the anchor, each axis -1, 0 or 1.</summary>
        public Vector2 Direction => new(
            anchor switch
            {
                Anchor.Left or Anchor.TopLeft or Anchor.BottomLeft => -1,
                Anchor.Right or Anchor.TopRight or Anchor.BottomRight => 1,
                _ => 0,
            },
            anchor switch
            {
                Anchor.Bottom or Anchor.BottomLeft or Anchor.BottomRight => -1,
                Anchor.Top or Anchor.TopLeft or Anchor.TopRight => 1,
                _ => 0,
            });
    }
}
