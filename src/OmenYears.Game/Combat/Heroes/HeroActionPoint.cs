namespace OmenYears.Game.Combat.Heroes;

/// <summary>The points (体力) that travel and activities cost. Only spending them is checked; nothing is clamped.</summary>
public sealed class HeroActionPoint(int value)
{
    public int MaxActionPoint = value;
    public int CurrentActionPoint = value;

    public void RecoverAll() => CurrentActionPoint = MaxActionPoint;

    public void Recover(int value) => CurrentActionPoint += value;

    public BoolMessage TryConsumActionPoint(int value)
    {
        if (CurrentActionPoint < value) return new BoolMessage(false, "体力不足！");
        CurrentActionPoint -= value;
        return new BoolMessage(true, "成功");
    }

    public void GainMaxActionPoint(int value)
    {
        MaxActionPoint += value;
        CurrentActionPoint += value;
    }
}
