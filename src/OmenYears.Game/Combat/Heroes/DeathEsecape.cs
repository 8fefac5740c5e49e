namespace OmenYears.Game.Combat.Heroes;

/// <summary>Charges that let the hero survive a lethal hit, in the battles for which they are armed.</summary>
public sealed class DeathEsecape
{
    public int DeathEscapeMaxTime { get; set; }

    /// <summary>Charges left.</summary>
    public int DeathEsecapeTime { get; set; }

    /// <summary>The share of maximum health that an escape restores.</summary>
    public double DeathEscapeRecoverRate { get; set; }

    public bool isActive { get; set; }

    public static DeathEsecape ForNewLife() => new() { DeathEscapeRecoverRate = 0.5 };

    public void AddDeathEscapeTime(int value)
    {
        DeathEscapeMaxTime += value;
        DeathEsecapeTime += value;
    }

    public void RecoverAllDeathEscapeTime() => DeathEsecapeTime = DeathEscapeMaxTime;

    public void AddDeathEscapeRecoverRate(double value) => DeathEscapeRecoverRate += value;
}
