/*
 * Carries the life between GameManager and its save: Save builds it from the running life, and
 * LoadSaver copies the values back. A value added here must be set in the constructor below and
 * read in LoadSaver, or it is lost on continuing.
 */
namespace OmenYears.Game.Run.Life;

/// <summary>The life manager's record in the current-life save. Member names are the stored keys.</summary>
public sealed class GameManagerSaver
{
    public TimeSystem timeSystem = new();
    public GameConst gameConst = new();
    public HeroSaver heroSaver = new();
    public bool IsGameOver;
    public AgeStage LastAgeStat;
    public int GainArtifactByAdsTime;
    public int GainRelicByAdsTime;
    public bool isWin;

    /// <summary>
    /// Declaring the constructor below would otherwise remove this one, which leaves the initial
    /// values in place.
    /// </summary>
    public GameManagerSaver() { }

    /// <summary>
    /// The calendar is the life's own object, not a copy, so turns passed before the record is
    /// written would show in it.
    /// </summary>
    public GameManagerSaver(GameManager life)
    {
        (timeSystem, gameConst, heroSaver) = (life.timeSystem, life.gameConst, new HeroSaver(life.hero));
        (IsGameOver, isWin, LastAgeStat) = (life.isGameOver, life.isWin, life.LastAgeStat);
        (GainArtifactByAdsTime, GainRelicByAdsTime) = (life.GainArtifactByAdsTime, life.GainRelicByAdsTime);
        (worldLine, worldDifficulty, worldDifficultyLevel) = (life.worldLine, life.worldDifficulty, life.worldDifficultyLevel);
        (TotalGoldGain, isWatchBattleSpeedAdsThisGame) = (life.TotalMoneyGain, life.IsWatchSpeedAds);
        (tradeCommanderSaver, storeHouse) = (life.tradeCommander, life.storeHouse);
    }

    public WorldDifficulty worldDifficulty { get; set; }
    public int worldDifficultyLevel { get; set; }
    public int TotalGoldGain { get; set; }
    public bool isWatchBattleSpeedAdsThisGame { get; set; }
    public WorldLine worldLine { get; set; }
    public TradeCommander? tradeCommanderSaver { get; set; }
    public StoreHouse? storeHouse { get; set; }
}
