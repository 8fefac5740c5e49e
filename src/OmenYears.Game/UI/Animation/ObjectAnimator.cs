/*
 * Moves a node a little on every update according to the chosen motion. The bobbing, rightward and
 * floating-up values act here; the others leave the node still. Bobbing goes on without end, while
 * the other two finish by destroying the node.
 */
namespace OmenYears.Game.UI.Animation;

public enum UpdateAnimationType { 无永久动画, 上下浮动, 向右移动, 淡入淡出, 向上浮出, 文字跳动, 呼吸灯 }

/// <summary>Gives a node a permanent motion. Speeds are world units a frame.</summary>
public sealed class ObjectAnimator(UpdateAnimationType type) : Component
{
    private float time;
    private bool isUP = true;

    public UpdateAnimationType animationType { get; set; } = type;
    public float floattingSpeed { get; init; } = 0.004f;
    public float floattingPeriod { get; init; } = 0.3f;
    public float MovingRightSpeed { get; init; }
    public float DestroyTime { get; init; } = 1.5f;

    protected override void Update()
    {
        switch (animationType)
        {
            case UpdateAnimationType.上下浮动:
                Node.MoveAlongOwnAxes(new Vector2(0, isUP ? floattingSpeed : -floattingSpeed));
                // The timer goes back to zero, so overshoot is dropped and each half swing takes
                // the same number of frames. That brings the node back to where it started.
                if ((time += GameHost.StepSeconds) >= floattingPeriod) (time, isUP) = (0, !isUP);
                break;
            case UpdateAnimationType.向右移动:
                Node.MoveAlongOwnAxes(new Vector2(MovingRightSpeed, 0));
                if (Node.Position.X > Stage.CanvasSize.X / 2) Node.Destroy();
                break;
            case UpdateAnimationType.向上浮出:
                Node.MoveAlongOwnAxes(new Vector2(0, floattingSpeed));
                if ((time += GameHost.StepSeconds) >= DestroyTime) Node.Destroy();
                break;
        }
    }
}
