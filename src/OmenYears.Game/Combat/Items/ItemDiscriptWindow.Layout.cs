/*
 * Builds the description window and places it beside a cell. The constructor makes the parts once;
 * ShowEquipmennt and ShowRelic fill them and only then call PlaceBeside, which reads the size of
 * BG. BG holds the tail as well as the window, so the two move together.
 */
namespace OmenYears.Game.Combat.Items;

public sealed partial class ItemDiscriptWindow
{
    private const float TailLength = 18, ScreenMargin = 14;

    /// <summary>From the cell to the window's last line, in world units; sideways, towards the middle of the screen.</summary>
    private static readonly Vector2 gap = new(0.53f, 1.1f);

    private readonly KxText MainContentText, SubContentText;
    private readonly EquipmentGrid grid = new() { Interactable = false };
    private readonly KxButton ConfrimBtn;
    private readonly Node BG, tail, divider;

    public ItemDiscriptWindow()
    {
        IsClickExit = true;
        var frame = Theme.Window with { Edge = Theme.Gold };
        // The tail is a square of side 27 turned by 45 degrees beneath the window. PlaceBeside
        // sets its centre on the window's edge, so a corner of about 19 sticks out.
        Add(Layers(
            new Node { Rotation = 45 }.Sized(TailLength * 1.5f).On(new BoxStyle(frame.Edge, 3)).Floating().As(out tail),
            Window(title: null,
                Row(grid, Label().FillWidth().As(out MainContentText)).Gap(22),
                Divider().As(out divider),
                Label("", Theme.Small with { LineHeight = 1.45f }).As(out SubContentText),
                Button("", primary: true).Hidden().As(out ConfrimBtn)).Gap(14).Pad(24).Wide(460).On(frame)).As(out BG));
    }

    /// <summary>Above the cell where there is room, else below it, and always on the screen.</summary>
    private void PlaceBeside(Vector2 world)
    {
        var (cell, half) = (FromCanvas(world * Stage.UnitsPerWorldUnit), BG.Size / 2);
        Log.Trace($"ScreenPos:{cell}");
        // Never below zero: a window larger than the screen is centred, where a negative reach
        // would turn the clamp's bounds round.
        var reach = Vector2.Max(Vector2.Zero, Size / 2 - half - new Vector2(ScreenMargin));
        var shift = gap * Stage.UnitsPerWorldUnit + new Vector2(0, half.Y - 3 * TailLength);
        var side = new Vector2(cell.X < 0 ? 1 : -1, cell.Y + shift.Y <= reach.Y ? 1 : -1);
        BG.Offset = Vector2.Clamp(cell + shift * side, -reach, reach);
        // Points at the cell but keeps 36 from the corners: with BG 460 wide, between -194 and
        // 194.
        tail.At(Math.Clamp(cell.X - BG.Offset.X, 2 * TailLength - half.X, half.X - 2 * TailLength), -half.Y * side.Y);
        BG.uiAnimator.FadeIn();
    }
}
