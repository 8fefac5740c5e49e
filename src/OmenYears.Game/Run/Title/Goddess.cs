namespace OmenYears.Game.Run.Title;

/// <summary>What the goddess remembers of the player, and what she has to say about it.</summary>
public static class Goddess
{
    public const string FirstMeeting = "初次见面";

    private const string MetKey = "FirstTimeSeeGodness";
    private const string DefeatedKey = "是否击败女神";

    public static bool HasBeenMet => Prefs.HasKey(MetKey);
    public static bool IsDefeated => Prefs.GetInt(DefeatedKey) == 1;

    public static void Meet() => Prefs.SetInt(MetKey, 1);

    /// <summary>The name of the line that she tells after a life.</summary>
    public static string LineAfter(bool firstLife, bool won, string? ending) => (won, ending) switch
    {
        (true, _) when firstLife => "完成第一局游戏成功",
        _ when firstLife => "完成第一局游戏失败",
        (_, "？？？") => "发现世界真相后被击败",
        (_, "重获自由") => "重获自由",
        (true, _) => IsDefeated ? "真相后游戏成功" : "游戏成功",
        _ => IsDefeated ? "真相后游戏失败" : "游戏失败",
    };

    public static string PartingWords(BegginGameType start) =>
        IsDefeated ? "。。。。。。"
        : start == BegginGameType.NewGame ? "即将转生至异世界。；汝将失去在神殿的记忆。；武运昌隆，异世之人。"
        : "时间无多。；苏醒吧，异世之人。";
}
