namespace OmenYears.Game.Stories.Characters;

/// <summary>How close a character is to the hero. Each level caps the value until a story raises it.</summary>
public sealed class CharacterRelationship(int value, int level)
{
    public const int RelationshipLevelGap = 100;
    public const int MaxRalationshipValue = 300;

    private const string CapTipKey = "第一次和同伴好感度暂满";
    private const string CapTip = "你和他人的好感度暂时已满。需要通过命运的考验来进入好感度的下一个阶段。；你需要足够的属性值才能通过考验，祝你好运。";

    public int currentRelationshipValue = value;
    public int relationshipLevel = level;

    public int currentMaxRalationshipValue => Math.Min(LevelBound, MaxRalationshipValue);

    private int LevelBound => RelationshipLevelGap * (relationshipLevel + 1);

    /// <summary>Adds a gain raised by the hero's bonus, up to the level's cap, and returns the change that was made.</summary>
    public int GainRelationship(int value)
    {
        var gain = value > 0 ? (int)(value * (1.0 + GameManager.Instance.hero.GetAllRelationshipImprove())) : value;
        var before = currentRelationshipValue;
        currentRelationshipValue = Math.Min(currentRelationshipValue + gain, currentMaxRalationshipValue);
        return currentRelationshipValue - before;
    }

    /// <summary>The value has reached its level's bound. The first time ever, a tip says what that means.</summary>
    public bool CheckRelationshipBeyondLevel()
    {
        if (currentRelationshipValue < LevelBound) return false;
        if (!CheckRelationshipIsMax() && !Prefs.HasKey(CapTipKey))
        {
            Prefs.SetInt(CapTipKey, 1);
            UIManager.Instance.ShowPanel<GameTipsPanel>(new GameTipsPanelContext(CapTip));
        }
        return true;
    }

    public bool CheckRelationshipIsMax() => currentRelationshipValue >= MaxRalationshipValue;

    public void RelationshipUpgrade() => relationshipLevel++;
}
