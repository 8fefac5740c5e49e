namespace OmenYears.Game.Core.Saving;

// When a save cannot be read or written, nothing is lost silently and the player is told.
public sealed partial class SaverManager
{
    private const string DamagedEnding = ".damaged-";

    private readonly Queue<string> notices = new();
    private long lastFailedCommit = long.MinValue / 2;

    /// <summary>Copies a document's stored text to a key of its own, where no later save can replace it.</summary>
    public void SetAside(SaverFile document, bool clear)
    {
        var stored = Host.Preferences[document.FileName];
        var copy = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => document.FileName + DamagedEnding + number)
            .First(key => !Prefs.HasKey(key) || Equals(Host.Preferences[key], stored));
        if (!Prefs.HasKey(copy))
        {
            Host.Preferences[copy] = stored;
            Log.Warning($"{document.FileName} cannot be read and is kept as {copy}");
            var what = document == CurrentGameSaveFile ? "本局的存档" : "灵魂与成就的存档";
            notices.Enqueue($"{what}已损坏，无法读取。\n损坏的内容已另行保留，不会被覆盖。");
        }
        if (clear) document.ClearFile();
    }

    protected override void Update()
    {
        if (notices.TryDequeue(out var notice)) UIManager.Instance.ShowTipsWindow(notice);
    }

    private void ReportDamagedStore(string copy)
    {
        Log.Warning($"The preference store cannot be read and is kept as {copy}");
        notices.Enqueue($"存档文件已损坏，无法读取。\n它已另存为 {Path.GetFileName(copy)}，游戏将从头开始。");
    }

    /// <summary>The first of a run of failures gets a window; the retries after it only a warning.</summary>
    private void ReportFailedCommit()
    {
        if (Host.Frame - lastFailedCommit > 10 * GameHost.StepsPerSecond)
        {
            notices.Enqueue("存档失败：磁盘已满或无法写入。\n上一次的存档完好，游戏会继续尝试保存。");
        }
        else
        {
            UIManager.Instance.ShowWarning("存档失败，正在重试……");
        }
        lastFailedCommit = Host.Frame;
    }
}
