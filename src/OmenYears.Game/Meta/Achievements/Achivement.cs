/*
 * Holds one achievement: its fixed definition, its progress and the paying of its reward. Progress
 * is counted with AddAchivementCount, tested with CheckAchivementIsAchiveThisTurn and sealed by
 * AchiveThisAchivement, which also pays a one-time reward. Rewards paid in every life go through
 * DoAchivementEffectEveryGame instead. The reward is kept as text and parsed into a key and an
 * amount, and the key decides both the effect and the description. GetSaver and LoadThis carry
 * only the progress to and from the save.
 */
namespace OmenYears.Game.Meta.Achievements;

/// <summary>When a reward is paid: on being achieved, or at the start of every later life of the line.</summary>
public enum AchivementEffectType { Once, EveryGame }

public enum AchivementType { Once, Count }

public enum AchivementDisplayType { Normal, Hide }

/// <summary>A goal that finished lives count towards, and its reward.</summary>
public sealed class Achivement
{
    public required string AchivementName { get; init; }
    public required string AchivementDiscript { get; init; }
    public required int id { get; init; }
    public AchivementEffectType achivementEffectType { get; init; }
    public required string AchivementEffect { get; init; }
    /// <summary>
    /// Follows from the count needed, so it cannot disagree with it: 1 gives Once, 5 gives Count.
    /// It has nothing to do with how often the reward is paid.
    /// </summary>
    public AchivementType achivementType => achivementMaxCount > 1 ? AchivementType.Count : AchivementType.Once;
    public AchivementDisplayType displayType { get; init; }
    public int achivementCurrentCountNum { get; private set; }
    public int achivementMaxCount { get; init; } = 1;
    public bool isAchive { get; private set; }
    public WorldLine worldLine { get; set; }

    /// <summary>Whether the player may not yet read what it is.</summary>
    public bool IsSecret => displayType == AchivementDisplayType.Hide && !isAchive;

    /// <summary>
    /// Parsed afresh from the text at each use.
    /// </summary>
    private KeyedAmount Reward => KeyedAmount.Parse(AchivementEffect);

    public void AddAchivementCount() => achivementCurrentCountNum++;

    /// <summary>
    /// Changes nothing itself: it stays true until AchiveThisAchivement sets the flag, and is false
    /// from then on, however far the count goes.
    /// </summary>
    public bool CheckAchivementIsAchiveThisTurn() => !isAchive && achivementCurrentCountNum >= achivementMaxCount;

    /// <summary>
    /// Does not test whether the goal was already achieved, so a second call would pay the souls
    /// again; check with CheckAchivementIsAchiveThisTurn first.
    /// </summary>
    public void AchiveThisAchivement()
    {
        isAchive = true;
        DoOnceAchivementEffect();
    }

    /// <summary>Only souls are paid. The cruel world and the talent locks open by what has been won, not from here.</summary>
    public void DoOnceAchivementEffect()
    {
        if (achivementEffectType != AchivementEffectType.Once) return;
        // Matches the key and takes out the amount in one step: 灵魂:200 adds 200 souls to this
        // achievement's own world line. Other keys only log a warning.
        if (Reward is ("灵魂", var souls)) AchivementManager.Instance.AddAllGameSouls(souls, worldLine);
        else WarnOfNoEffect();
    }

    /// <summary>
    /// Needs a life in progress, since it changes that life's hero and constants. It does not look
    /// at isAchive, so choosing the achieved ones is up to the caller.
    /// </summary>
    public void DoAchivementEffectEveryGame()
    {
        if (achivementEffectType != AchivementEffectType.EveryGame) return;
        var life = GameManager.Instance;
        var (key, amount) = Reward;
        switch (key)
        {
            // The key doubles as the name of the hero's property and is passed on unchanged.
            case "勇猛" or "灵巧" or "体质" or "魅力" or "家境": life.hero.CorePropertyChange(key, amount); break;
            case "技能选择": life.gameConst.初始学习技能数Addition += amount; break;
            case "遗迹神器选择": life.gameConst.密藏可选神器Addition += amount; break;
            case "装备幸运值": life.gameConst.战利品稀有度Addition += amount; break;
            case "死里逃生": life.hero.deathEsecape.AddDeathEscapeTime(amount); break;
            // The amount plays no part here; the reward is a fixed rank.
            case "钓鱼解锁传说奖励": GameRegionManager.Instance.AddFishAreaRanks(FishAreaRank.red); break;
            default: WarnOfNoEffect(); break;
        }
    }

    /// <summary>
    /// Describes the reward without paying it. A new reward key needs a case here as well as in the
    /// method that pays it, or the text is empty and a warning is logged.
    /// </summary>
    public string GetAchivementEffectStr()
    {
        var (key, amount) = Reward;
        var text = key switch
        {
            "灵魂" or "装备幸运值" => $"{key}+{amount}",
            "技能选择" => $"升级可选技能+{amount}",
            "遗迹神器选择" => $"密藏中可选神器+{amount}",
            "死里逃生" => $"死里逃生次数+{amount}",
            "勇猛" or "灵巧" or "体质" or "魅力" or "家境" => $"初始{key}+{amount}",
            "钓鱼解锁传说奖励" => "将在游戏开始解锁钓鱼传说奖励",
            "可以锁定两个天赋" => "你现在可以锁定两个天赋。",
            "解锁残酷世界" => "解锁残酷世界，并且你现在可以锁定一个天赋。",
            "已经没有什么可以奖励你的了" => "已经没有什么可以奖励你的了。",
            _ => "",
        };
        if (text == "") WarnOfNoEffect();
        return text;
    }

    public AchivementSaver GetSaver() =>
        new() { AchivementID = id, isAchive = isAchive, achivementCount = achivementCurrentCountNum };

    /// <summary>
    /// Puts back the flag and the count without paying, so loading a save does not hand out the
    /// reward again.
    /// </summary>
    public void LoadThis(AchivementSaver saved) =>
        (isAchive, achivementCurrentCountNum) = (saved.isAchive, saved.achivementCount);

    private void WarnOfNoEffect() => Log.Warning(Reward.Key + "no Effect!");
}
