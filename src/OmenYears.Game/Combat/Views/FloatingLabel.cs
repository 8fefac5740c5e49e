namespace OmenYears.Game.Combat.Views;

/// <summary>Something that appears over a creature, drifts up for a moment and fades away.</summary>
public abstract class FloatingLabel : Node
{
    private const float RisePerFrame = 0.001f * Stage.UnitsPerWorldUnit;
    private const float RiseSeconds = 0.75f;

    /// <summary>Whom it tells about. A part of a larger label has none, and moves only with the whole.</summary>
    public Creature? Subject { get; set; }

    protected override void OnEnable()
    {
        if (Subject != null) StartRoutine(Rise());
    }

    private IEnumerator<Wait> Rise()
    {
        for (var frame = Wait.FramesIn(RiseSeconds); frame > 0; frame--)
        {
            yield return Wait.NextFrame;
            Offset += new Vector2(0, RisePerFrame);
        }
        this.uiAnimator.FadeOutAndDestroy();
    }
}
