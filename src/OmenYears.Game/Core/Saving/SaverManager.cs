using System.Text.Json;

namespace OmenYears.Game.Core.Saving;

/// <summary>Keeps the two save documents: the current life, and what lasts from life to life.</summary>
public sealed partial class SaverManager : Manager<SaverManager>
{
    private const string Migrated = "旧版存档迁移2";
    private const string Released = "正式版1";
    private const string HunterUpdate = "猎人版本更新";

    public SaverFile CurrentGameSaveFile { get; } = new("CurrentGameSaver", Host.Options.DataDirectory);
    public SaverFile All_LifeSaverFile { get; } = new("All_LifeSaver", Host.Options.DataDirectory);

    private SaverFile[] Documents => [CurrentGameSaveFile, All_LifeSaverFile];

    public override int GetPriot() => 100;

    public override void Init()
    {
        Host.Preferences.CommitFailed += ReportFailedCommit;
        // What was carried over from a damaged store may lack the flags of the updates that it has had, but its saves are
        // this build's: none of them is cleared, nor read again from older files.
        if (ReadUnread())
        {
            foreach (var flag in (string[])[Migrated, HunterUpdate, Released]) Once(flag, () => { });
        }

        Once(Migrated, () =>
        {
            if (Prefs.HasKey(Released)) MigrateOldFiles();
        });
        foreach (var document in Documents) Load(document);
        Once(HunterUpdate, CurrentGameSaveFile.ClearFile);
        Once(Released, () =>
        {
            All_LifeSaverFile.ClearFile();
            CurrentGameSaveFile.ClearFile();
        });
    }

    public void SaverCurrentGameData() =>
        Replace(CurrentGameSaveFile, SaverType.CurrentGame, ManagerOfManagers.Instance.GetAllSaverDatas());

    public void SaveAll_LifeGameData() =>
        Replace(All_LifeSaverFile, SaverType.All_LifeGame, ManagerOfManagers.Instance.GetAllTimeSaverDatas());

    /// <summary>A record of the current life; null when it is missing or, after being kept aside, unreadable.</summary>
    public T? GetCurrentGameSaver<T>(string key) where T : class => Read<T>(CurrentGameSaveFile, key);

    /// <summary>An all-time record; null when it is missing or, after being kept aside, unreadable.</summary>
    public T? GetAlltimeGameSaver<T>(string key) where T : class
    {
        if (All_LifeSaverFile.CheckHasKey(key)) return Read<T>(All_LifeSaverFile, key);
        // The document has only this record, so anything else in it is the record under a damaged name.
        if (!All_LifeSaverFile.IsEmpty()) SetAside(All_LifeSaverFile, clear: false);
        return null;
    }

    /// <summary>Reads encrypted files that one old build left half converted.</summary>
    public void saverChangeFile()
    {
        if (!Prefs.HasKey(Released) || !Prefs.HasKey("存档加密1") || Prefs.HasKey("加密存档解密完成")) return;
        if (Documents.All(document => TryRead(document.TryLoadSecret, Log.Warning))) Prefs.SetInt("加密存档解密完成", 1);
    }

    private static void Once(string flag, Action action)
    {
        if (Prefs.HasKey(flag)) return;
        action();
        Prefs.SetInt(flag, 1);
    }

    private static void Replace(SaverFile document, SaverType type, List<SaverRecord> records)
    {
        document.valuePairs =
            [.. records.Where(record => record.Type == type).Select(record => new SaverKeyValuePairs(record.Key, record.Json))];
        document.SaveThisFileInStore();
    }

    /// <summary>Each document stands alone, and one whose file cannot be read keeps what the store holds.</summary>
    private void MigrateOldFiles()
    {
        foreach (var document in Documents)
        {
            if ((SaverSystem.key != "" && TryRead(document.TryLoadSecret)) || TryRead(document.TryLoadNormal))
            {
                document.SaveThisFileInStore();
            }
        }
    }

    private static bool TryRead(Action read, Action<string>? onFailure = null)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or FormatException
            or System.Security.Cryptography.CryptographicException)
        {
            onFailure?.Invoke(error.Message);
            return false;
        }
    }

    private void Load(SaverFile document)
    {
        if (!TryRead(document.LoadThisFileInStore, Log.Warning)) SetAside(document, clear: true);
    }

    private T? Read<T>(SaverFile document, string key) where T : class
    {
        T? record = null;
        if (document.GetSaverData(key) is not { } json) return null;
        if (TryRead(() => record = RecordJson.ReadStrictly<T>(json), Log.Warning)) return record;
        SetAside(document, clear: false);

        // Part of a life cannot be played, but part of the souls and achievements is better than none.
        if (document == All_LifeSaverFile) TryRead(() => record = RecordJson.Read<T>(json));
        return record;
    }
}
