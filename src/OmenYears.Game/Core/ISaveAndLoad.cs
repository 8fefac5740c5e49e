namespace OmenYears.Game.Core;

/// <summary>A manager: started once by the root, and asked for its records at every save.</summary>
public interface ISaveAndLoad : IComparable
{
    /// <summary>Higher priorities start, save and load first.</summary>
    int GetPriot();

    List<SaverRecord>? Save();

    List<SaverRecord>? SaveAllTimeData();

    void Load();

    void Init();
}

/// <summary>A manager that takes part in a life.</summary>
public interface IGameProcess : IComparable
{
    /// <summary>Builds a fresh life, also before one is continued.</summary>
    void GameBegginInit();

    /// <summary>Overwrites the fresh life with the saved one.</summary>
    void LoadSaver();
}
