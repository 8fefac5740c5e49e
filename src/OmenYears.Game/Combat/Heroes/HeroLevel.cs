namespace OmenYears.Game.Combat.Heroes;

/// <summary>The hero's level, and the experience gathered within it.</summary>
public sealed class HeroLevel
{
    public int CurrentLevel;
    public int CurrentExp;
    public int MaxExp;

    public HeroLevel() => InitHeroLevel();

    public void InitHeroLevel() => (CurrentLevel, CurrentExp, MaxExp) = (1, 0, 100);

    /// <summary>Adds experience with the hero's bonus, and returns what was added.</summary>
    public int AddExp(int exp)
    {
        var gained = (int)((1 + GameManager.Instance.hero.GetAllExpGainImprove()) * exp);
        CurrentExp += gained;
        CheckUpdate();
        return gained;
    }

    /// <summary>Takes every level that is due; one screen celebrates them all.</summary>
    public void CheckUpdate()
    {
        var before = CurrentLevel;
        while (CurrentExp >= MaxExp)
        {
            CurrentLevel++;
            CurrentExp -= MaxExp;
            CaculateNewMaxExp();
        }
        if (CurrentLevel == before) return;
        UIManager.Instance.ShowPanel<UpgradePanel>(new UpgradePanelContext(before, CurrentLevel));
    }

    public void CaculateNewMaxExp() => MaxExp = (int)(MathF.Pow(CurrentLevel, 1.25f) * 100);

    /// <summary>A skill may be learned at every level, whatever the count says.</summary>
    public (bool CanLearn, int Count) GetNextLearnSkillLevel() =>
        (true, (CurrentLevel - 1) % Math.Max(1, GameManager.Instance.gameConst.默认学习新技能相隔等级Total) - 1);
}
