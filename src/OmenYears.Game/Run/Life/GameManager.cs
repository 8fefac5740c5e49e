namespace OmenYears.Game.Run.Life;

public enum BegginGameType { CountinueGame, NewGame }

/// <summary>
/// The life: its hero, calendar, constants and flags. Starting or continuing a life replaces those objects,
/// so ask for them each time and never keep them.
/// </summary>
public sealed partial class GameManager : Manager<GameManager>, IGameProcess
{
    public const string SaveKey = "GameManagerSaver";

    /// <summary>There is none until the first life of the process begins.</summary>
    public Hero hero = null!;

    public TimeSystem timeSystem = new();
    public GameConst gameConst = new();

    /// <summary>The final victory has been reached; a life continued with this set resumes its ending.</summary>
    public bool isWin;

    public BegginGameType begginGameType { get; set; }
    public WorldLine worldLine { get; set; }
    public WorldDifficulty worldDifficulty { get; set; }
    public int worldDifficultyLevel { get; set; }
    public bool isGameOver { get; set; }

    /// <summary>Whoever last attacked the hero.</summary>
    public string KillBy { get; set; } = "";

    public AgeStage LastAgeStat { get; set; }
    public int BattleSpeed { get; set; } = 1;
    public bool IsWatchSpeedAds { get; set; }
    public int GainArtifactByAdsTime { get; set; }
    public int GainRelicByAdsTime { get; set; }

    private static UIManager UI => UIManager.Instance;
    private static EventManager Stories => EventManager.Instance;
    private static AchivementManager Meta => AchivementManager.Instance;
    private static GameRegionManager Regions => GameRegionManager.Instance;

    public override int GetPriot() => 1;

    public void GameBegginInit() => GameInit();

    public void SetAge(int age) => hero.characterAge.SetAge(age);

    public BoolMessage TryConsumActionPoint(int value) => hero.actionPoint.TryConsumActionPoint(value);

    public void AddMaxActionPoint(int value) => hero.actionPoint.GainMaxActionPoint(value);

    public void ActionPointRecover(int value) => hero.actionPoint.Recover(value);

    public int HeroPorpertyChange(string propertyName, PropertyChangeRange range)
    {
        hero.CorePropertyChange(propertyName, range);
        return (int)range;
    }

    public bool CheckHeroOwnRelics(string relicName) => hero.RelicBackpack.Contains(relicName);

    public Sprite? GetCurrentHeroPortait() => worldLine == WorldLine.通用
        ? null
        : ResourceManager.Instance.GetSpriteResourceByName($"Portrait_Hero_{worldLine}_{hero.characterAge.ageStage}");

    /// <summary>The portrait cut down to the face, for a small round frame.</summary>
    public Sprite? GetCurrentHeroFace() => worldLine == WorldLine.通用
        ? null
        : ResourceManager.Instance.GetSpriteResourceByName($"{worldLine}_{hero.characterAge.ageStage}_CharacterHeadPortrait");

    /// <summary>Whether stories may change the addition of that name, which ends in "Addition".</summary>
    public static bool CanChangeGameConstValue(string fieldName) =>
        typeof(GameConst).GetField(fieldName)?.FieldType == typeof(double);

    public void ChangeGameConstValue(string fieldName, double value)
    {
        if (!CanChangeGameConstValue(fieldName))
        {
            Log.Error($"GameConst has no real-valued field {fieldName}");
            return;
        }
        var addition = typeof(GameConst).GetField(fieldName)!;
        addition.SetValue(gameConst, (double)addition.GetValue(gameConst)! + value);
    }

    public void OpenQuickSpeed() => BattleSpeed = IsWatchSpeedAds ? 6 : 2;

    public void CloseQuickSpeed() => BattleSpeed = 1;
}
