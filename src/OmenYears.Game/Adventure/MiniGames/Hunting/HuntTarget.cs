namespace OmenYears.Game.Adventure.MiniGames.Hunting;

/// <summary>The prey on the shooting bar. It runs to and fro, changing its pace every second or so.</summary>
public sealed class HuntTarget : Node
{
    private const float BodyWidth = 80;
    private const int Range = 250;
    private const float minPeriod = 0.5f, maxPeriod = 1.5f;

    private readonly KxImage body;
    private bool MoveLeft;
    private float period, currentTime, currentSpeed, minSpeed, maxSpeed;

    public HuntTarget()
    {
        this.Wide(BodyWidth).FillHeight().Spaced(top: 5, bottom: 5).On(Theme.SweepZone(Theme.Gain)).Catching(false);
        Add(body = Picture(null, 92).Floating());
    }

    public bool IsMoving { get; private set; }

    /// <summary>Sets the prey running to the left, from anywhere on the bar.</summary>
    public void InitThis(Prey prey)
    {
        body.Show(prey.Sprite);
        (minSpeed, maxSpeed) = prey.Speed;
        Offset = new Vector2(Dice.Range(-Range, Range), 0);
        IsMoving = MoveLeft = true;
        ChangePeriod();
    }

    /// <summary>The very edge is a miss.</summary>
    public bool CheckHookIsHere(float x) => Math.Abs(x - Offset.X) < BodyWidth / 2;

    public void StopMoving() => IsMoving = false;

    public void Fall()
    {
        body.StartRoutine(Tween.Over(0.35f, t => body.Rotation = (MoveLeft ? -90 : 90) * t, Ease.OutBack));
        body.Shake(8, 0.35f);
    }

    public void Flee() => body.StartRoutine(Tween.Over(0.6f,
        t => (body.Offset, body.Alpha) = (new Vector2((MoveLeft ? -90 : 90) * t, 50 * MathF.Sin(t * MathF.PI)), 1 - t)));

    protected override void Update()
    {
        if (IsMoving) Moving();
    }

    private void Moving()
    {
        if (Math.Abs(Offset.X) > Range) MoveLeft = Offset.X > 0;
        if ((currentTime += GameHost.StepSeconds) >= period) ChangePeriod();
        MoveAlongOwnAxes(new Vector2((MoveLeft ? -currentSpeed : currentSpeed) * GameHost.StepSeconds, 0));

        // The pictures face left. The hop goes by distance, so it shows the pace.
        body.Scale = new Vector2(MoveLeft ? 1 : -1, 1);
        body.Offset = new Vector2(0, currentSpeed > 0 ? 8 * MathF.Abs(MathF.Sin(Offset.X / 12)) : 0);
    }

    private void ChangePeriod() =>
        (period, currentSpeed, currentTime) = (Dice.Range(minPeriod, maxPeriod), Dice.Range(minSpeed, maxSpeed), 0);
}
