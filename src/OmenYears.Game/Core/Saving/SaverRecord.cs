namespace OmenYears.Game.Core.Saving;

public enum SaverType { CurrentGame, All_LifeGame }

/// <summary>What a manager hands to a save: which document, under which key, and the record's JSON text.</summary>
public sealed record SaverRecord(SaverType Type, string Key, string Json)
{
    public static SaverRecord CurrentGame<T>(string key, T record) => new(SaverType.CurrentGame, key, RecordJson.Write(record));

    public static SaverRecord AllTime<T>(string key, T record) => new(SaverType.All_LifeGame, key, RecordJson.Write(record));
}

/// <summary>One record of a document: its key and its JSON text.</summary>
public sealed record SaverKeyValuePairs(string key, string data);
