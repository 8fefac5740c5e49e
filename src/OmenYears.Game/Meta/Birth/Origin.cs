namespace OmenYears.Game.Meta.Birth;

/// <summary>A world line as the birth screen offers it.</summary>
/// <param name="LockAchievement">The achievement that allows a second talent lock.</param>
/// <param name="CruelTalentLevels">The cruel levels that bring new talents, as the player reads them.</param>
public sealed record Origin(
    WorldLine Line, HeroProfession Profession, int LockAchievement, string Story, string? CruelTalentLevels)
{
    public const int ChangePrice = 50;
    public const int UnlockPrice = 2000;

    public static IReadOnlyList<Origin> All { get; } =
    [
        new(WorldLine.农民, HeroProfession.战士, LockAchievement: 32,
            "你出生在一个偏远的山村，你的父母都是农民。在这个看似平静的地方，一场巨大的危机在酝酿。", "1，3，6，9"),
        new(WorldLine.猎人, HeroProfession.猎人, LockAchievement: 47,
            "你出生在深山中，从小你就没见过母亲。在身为猎人的父亲抚养下长大，传说中这片森林是精灵王国的入口。。。没有人知道是真是假。",
            "1，3，6，9，12"),
        new(WorldLine.贵族, HeroProfession.暗杀者, LockAchievement: 65,
            "你出生在大城堡里，是一名贵族。你从小过着雍容华贵的生活，但是在此之下，一股暗流在汹涌激荡。", null),
    ];

    public string Description => $"{Story}\n职业：{Profession}";

    public string CruelRules =>
        $"{Line}线开启残酷世界开关后，怪物将随着世界等级提高变得更强大，击败敌人获取的灵魂也会提高。"
        + (CruelTalentLevels is null ? "" : $"并且，将在残酷等级{CruelTalentLevels}新增专属天赋。")
        + $"残酷等级上限为{AchivementManager.TopCruelLevel}。";

    /// <summary>The souls of the line whose victory, or whose souls, open this one.</summary>
    public SoulKind? OpenedBy => SoulKind.Before(Line);

    public bool IsUnlocked => OpenedBy is null || AchivementManager.Instance.CheckWin(OpenedBy.Line) || Prefs.HasKey(UnlockKey);

    public int LocksAllowed => AchivementManager.Instance.CheckAchivementIsAchive(LockAchievement) ? 2 : 1;

    private string UnlockKey => $"{Line}已解锁";

    public static Origin Of(WorldLine line) => All[(int)line];

    public bool TryBuy()
    {
        if (OpenedBy is null || !AchivementManager.Instance.TryConsumSoul(UnlockPrice, OpenedBy.Line)) return false;
        Prefs.SetInt(UnlockKey, 1);
        return true;
    }
}
