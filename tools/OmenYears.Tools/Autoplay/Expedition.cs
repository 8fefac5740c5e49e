using static OmenYears.Game.Adventure.Areas.AdventrueEventType;

namespace OmenYears.Tools.Autoplay;

/// <summary>What one run through a maze has shown of its danger.</summary>
/// <param name="feared">The worst toll to expect before any fight has shown better.</param>
internal sealed class Expedition(AdventruePanel panel, double feared)
{
    /// <summary>How much more a fight hurts with each band further in.</summary>
    private const double BandFactor = 2.5;

    private double? toll;
    private double worst = feared;
    private double weight, healthBefore, lowest;
    private bool hasFought;

    public AdventruePanel Panel => panel;
    public int TiredSteps { get; set; }
    public HashSet<EquipmentGrid> TriedTreasure { get; } = [];

    /// <summary>The band that the next step leads into, from 0.</summary>
    private int NextBand => panel.IsMaze
        ? Math.Min(2, (int)((panel.adventrueMainMenu.CurrentExploreDepth + panel.Area.CaculateFootstep()) / (0.33 * panel.Area.MaxDepth)))
        : 0;

    /// <summary>A defeat in the outer band costs only loot; further in it is the end.</summary>
    public bool CanRisk(AdventrueEventType kind, double health)
    {
        if (WeightOf(kind) == 0) return true;
        return NextBand == 0 ? health > 0.6 * WeightOf(kind) * (toll ?? 0.15) : health > 2.5 * WeightOf(kind) * worst + 0.35;
    }

    public void StepOnto(AdventrueEventType kind, double health) => (weight, healthBefore, lowest) = (WeightOf(kind), health, health);

    public void Witness(double health) => (hasFought, lowest) = (true, Math.Min(lowest, health));

    /// <summary>After a fight, the share of health that an ordinary one in the outer band is now thought to take.</summary>
    public double? EndFight()
    {
        if (!hasFought || weight == 0) return null;
        hasFought = false;
        var seen = Math.Max(0.002, (lowest <= 0 ? 1 : healthBefore - lowest) / weight);
        worst = Math.Max(seen, 0.8 * worst);
        return toll = toll is { } before ? (2 * before + seen) / 3 : seen;
    }

    private double WeightOf(AdventrueEventType kind) =>
        Math.Pow(BandFactor, NextBand) * Steepness(NextBand) * kind switch { 骷髅 => 1, 精英骷髅 or 密藏 => 2.5, BOSS => 12, _ => 0 };

    /// <summary>
    /// Each band fields monsters a level higher, and a cruel world makes a level count for more: how much more a level
    /// further in hurts here than it would in a plain world.
    /// </summary>
    private double Steepness(int bands)
    {
        var rules = GameManager.Instance.gameConst;
        if (rules.怪物初始属性提高Addition == 0) return 1;
        var level = panel.Area.AreaLevel;
        return Rise(rules.怪物攻击每级属性提高Total, rules.怪物生命每级属性提高Total, rules.怪物初始属性提高Addition)
            / Rise(PlainAttackGrowth, PlainHealthGrowth, 0);

        double Rise(double attack, double health, double start) =>
            Strength(level + bands, attack, health, start) / Strength(level, attack, health, start);
    }

    private const double PlainAttackGrowth = 1.35, PlainHealthGrowth = 1.45;

    /// <summary>A fight's toll grows with the monsters' attack times their health.</summary>
    private static double Strength(int level, double attack, double health, double start) =>
        Growth(level, attack, start) * Growth(level, health, start);

    private static double Growth(int level, double exponent, double start) =>
        start + Math.Pow(level, exponent) * 0.15 * (level + 1) / 10 + 0.9;
}
