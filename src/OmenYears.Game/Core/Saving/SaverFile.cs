/*
 * Holds a document's records as a list of keys and texts, and moves them between memory, the
 * preference store and the old file through SaverSystem. Loading adds to the list and saving
 * writes the whole of it, so a caller who wants a replacement must set or clear the list first.
 * Where a key occurs twice, the first entry wins in both lookups and saves.
 */
namespace OmenYears.Game.Core.Saving;

/// <summary>One save document. The list in memory is the truth, and the preference store mirrors it.</summary>
public sealed class SaverFile(string name, string directory)
{
    public string FileName => name;

    /// <summary>The folder in which older builds kept the document as a file.</summary>
    public string path => directory;

    public List<SaverKeyValuePairs> valuePairs { get; set; } = [];

    private string OldFile => $"{path}/{FileName}";

    public bool IsEmpty() => valuePairs.Count == 0;

    public bool CheckHasKey(string key) => valuePairs.Exists(pair => pair.key == key);

    public string? GetSaverData(string key)
    {
        var data = valuePairs.Find(pair => pair.key == key)?.data;
        if (data is null) Log.Warning("找不到key:" + key);
        return data;
    }

    public void SaveThisFileInStore() => SaverSystem.SaveAllObjectInStore(FileName, Records());

    public void LoadThisFileInStore()
    {
        if (Prefs.HasKey(FileName)) Append(SaverSystem.LoadAllObjectInStore(FileName));
    }

    public void ClearFile()
    {
        valuePairs = [];
        SaveThisFileInStore();
    }

    /// <summary>
    /// Despite the name, a failed read throws to the caller; it does so before anything is
    /// appended, so another format can be tried on an unchanged list.
    /// </summary>
    public void TryLoadSecret() => Append(SaverSystem.LoadAllObjectSecret(OldFile));

    public void TryLoadNormal() => Append(SaverSystem.LoadAllObject(OldFile));

    public void LoadThisFile()
    {
        if (File.Exists(OldFile)) TryLoadSecret();
        else SaverSystem.WriteFile(OldFile, "");
    }

    public void LoadSecretSaver()
    {
        if (File.Exists(OldFile)) TryLoadSecret();
    }

    public void LoadFileByOldPath() => Rewrite(TryLoadSecret);

    public void ChangeSaverToSecret() => Rewrite(TryLoadNormal);

    public void SaveThisFile() => SaverSystem.SaveAllObject(OldFile, Records());

    public void SaveThisFileInOldPath() => SaveThisFile();

    /// <summary>A phone's private folder; a desktop has none.</summary>
    public static string getAndroidInerPath() => "";

    /// <summary>
    /// A read that throws skips the save, which leaves the old file as it was.
    /// </summary>
    private void Rewrite(Action read)
    {
        if (!File.Exists(OldFile)) return;
        read();
        SaveThisFile();
    }

    private OrderedDictionary<string, string> Records()
    {
        var records = new OrderedDictionary<string, string>();
        // Repeated keys are expected: a migration fills the list, and the load after it appends
        // the same records again. TryAdd keeps the first of each, where Add would throw.
        foreach (var (key, data) in valuePairs) records.TryAdd(key, data);
        return records;
    }

    private void Append(OrderedDictionary<string, string> records) =>
        valuePairs.AddRange(records.Select(record => new SaverKeyValuePairs(record.Key, record.Value)));
}
