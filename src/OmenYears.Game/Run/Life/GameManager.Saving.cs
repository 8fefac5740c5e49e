namespace OmenYears.Game.Run.Life;

public sealed partial class GameManager
{
    public override List<SaverRecord> Save() => [SaverRecord.CurrentGame(SaveKey, new GameManagerSaver(this))];

    /// <summary>Saves the life, unless it has ended: a late save would bring it back.</summary>
    public void SaveLife()
    {
        if (!IsSettled) SaverManager.Instance.SaverCurrentGameData();
    }

    /// <summary>The start never calls it; a life is continued through <see cref="LoadSaver"/>, the one loader.</summary>
    public override void Load() => LoadSaver();

    /// <summary>Runs after every other manager's, so those still see the world line that the fresh life was built for.</summary>
    public void LoadSaver()
    {
        if (ReadSaver() is not { } saver) return;

        // Loading the hero runs effects again, which must find the saved world line and constants.
        (worldLine, timeSystem, gameConst) = (saver.worldLine, saver.timeSystem, saver.gameConst);
        hero.LoadHero(saver.heroSaver);
        (isGameOver, isWin, LastAgeStat) = (saver.IsGameOver, saver.isWin, saver.LastAgeStat);
        (worldDifficulty, worldDifficultyLevel) = (saver.worldDifficulty, saver.worldDifficultyLevel);
        (GainArtifactByAdsTime, GainRelicByAdsTime) = (saver.GainArtifactByAdsTime, saver.GainRelicByAdsTime);
        (IsWatchSpeedAds, TotalMoneyGain) = (saver.isWatchBattleSpeedAdsThisGame, saver.TotalGoldGain);
        (tradeCommander, storeHouse) = (saver.tradeCommanderSaver, saver.storeHouse);
        CommodityThatHasAskPrice = [];

        UI.GetTopAreaUI?.BattlePropertyArea.SetPropertyDisplays();
        Regions.SetGameRegion();
        Stories.LoadStortyTurningPoint();
        if (Stories.evilCrystal.IsActive) UI.GetTopAreaUI?.ShowEvilCrystalDisplay();
    }

    private static GameManagerSaver? ReadSaver() => SaverManager.Instance.GetCurrentGameSaver<GameManagerSaver>(SaveKey);
}
