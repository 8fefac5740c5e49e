namespace OmenYears.Engine.Scenes;

// Three spaces, all with y up: a node's own (origin at its centre), the canvas (origin at the centre of the screen),
// and the world (the canvas in world units).
public partial class Node
{
    /// <summary>
    /// The shift from the place that layout gave the node. Animations move this, so they never fight with layout.
    /// </summary>
    public Vector2 Offset { get; set => SetPlace(ref field, value); }

    public Vector2 Scale { get; set => SetPlace(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise, about the centre.</summary>
    public float Rotation { get; set => SetPlace(ref field, value); }

    /// <summary>The node's centre in its parent's space.</summary>
    public Vector2 Position
    {
        get
        {
            EnsureLayout();
            return slot + Offset;
        }
        set => Offset += value - Position;
    }

    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => Position = Parent?.FromCanvas(value) ?? value;
    }

    public Vector2 WorldPosition
    {
        get => CanvasPosition / Stage.UnitsPerWorldUnit;
        set => CanvasPosition = value * Stage.UnitsPerWorldUnit;
    }

    internal (Routine Routine, Vector2 Home)? Motion { get; set; }

    internal Matrix3x2 ToParent =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) *
        Matrix3x2.CreateTranslation(Position);

    private Matrix3x2 ToCanvasMatrix => Parent is null ? ToParent : ToParent * Parent.ToCanvasMatrix;

    /// <summary>Moves the node by world units along its own right and up axes.</summary>
    public void MoveAlongOwnAxes(Vector2 worldUnits) =>
        Offset += Vector2.Transform(
            worldUnits * Stage.UnitsPerWorldUnit, Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)));

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, ToCanvasMatrix);

    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
