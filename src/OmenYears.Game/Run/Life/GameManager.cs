namespace OmenYears.Game.Run.Life;

// SEAM(run)
public sealed partial class GameManager : Manager<GameManager>
{
    public Hero hero = null!;
    public GameConst gameConst = new();

    public WorldLine worldLine { get; set; }
    public int worldDifficultyLevel { get; set; }
    public string KillBy { get; set; } = "";
    public int BattleSpeed { get; set; } = 1;
    public bool IsWatchSpeedAds { get; set; }

    public override int GetPriot() => 1;

    public bool CheckHeroOwnRelics(string relicName) => hero.RelicBackpack.Contains(relicName);

    public void OpenQuickSpeed() => BattleSpeed = IsWatchSpeedAds ? 6 : 2;

    public void CloseQuickSpeed() => BattleSpeed = 1;
}

public enum WorldLine { 农民, 猎人, 贵族, 通用 }

public readonly record struct BoolMessage(bool result, string message);

public sealed class UpgradePanelContext(int last, int current) : BaseContext
{
    public int LastLevel => last;
    public int CurrentLevel => current;
}
