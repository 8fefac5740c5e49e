namespace OmenYears.Game.Meta.Auras;

/// <summary>A lasting upgrade that souls buy level by level, for every life of one world line. Fields are stored keys.</summary>
public sealed class HeroAeroSkill
{
    public string AeroSkillName = "";

    /// <summary>What one level gives.</summary>
    public string AeroSkillEffect = "";

    public int currentLevel;

    /// <summary>The price of the first level.</summary>
    public int begginValue;

    /// <summary>How many times dearer each level is than the last.</summary>
    public double PowerValue;

    public EffectType effectType;
    public WorldLine worldLine;

    public int GetUpgradeValueNeed() => CostAfter(currentLevel);

    public int GetAllSoulConsum() =>
        int.CreateSaturating(Enumerable.Range(0, Math.Max(0, currentLevel)).Sum(level => (long)CostAfter(level)));

    public bool TryUpgrade()
    {
        if (!AchivementManager.Instance.TryConsumSoul(GetUpgradeValueNeed(), worldLine)) return false;
        currentLevel++;
        SaverManager.Instance.SaveAll_LifeGameData();
        return true;
    }

    /// <summary>Refunds the last level in full.</summary>
    public bool RecallHeroAeroSkill()
    {
        if (currentLevel <= 0) return false;

        // Lowered first, so that the write which banks the refund holds the new level.
        currentLevel--;
        AchivementManager.Instance.AddAllGameSouls(CostAfter(currentLevel), worldLine);
        return true;
    }

    public void ResetHeroAeroSkill()
    {
        while (currentLevel > 0) RecallHeroAeroSkill();
    }

    public string GetEffectStr()
    {
        var (key, amount) = KeyedAmount.Parse(AeroSkillEffect);
        var total = amount * currentLevel;
        return GetEffect().PercentPerPoint is { } percent ? $"{key}+{total * percent}%" : $"{key}+{total}";
    }

    public void DoEffect() =>
        GetEffect().Apply(GameManager.Instance.hero, KeyedAmount.Parse(AeroSkillEffect).Amount * currentLevel);

    public AuraEffect GetEffect() => AuraEffect.Named(KeyedAmount.Parse(AeroSkillEffect).Key);

    // Single precision is part of the price list: in doubles, 200 × 1.7² would cost 577.
    private int CostAfter(int levels) => (int)(MathF.Pow((float)PowerValue, levels) * begginValue);
}
