using System.Text.Json;

namespace OmenYears.Game.Core.Saving;

// When a save cannot be read or written, nothing is lost silently and the player is told.
public sealed partial class SaverManager
{
    private const string DamagedEnding = ".damaged-";

    /// <summary>
    /// The notices of kept-aside saves that the player has not yet closed. They are stored with the change that they tell
    /// of, so that a start that stops before the title, however often, cannot lose them.
    /// </summary>
    private const string UnreadNotices = "UnreadSaveNotices";

    private readonly Queue<(string Text, bool Lasting)> notices = new();
    private List<string> unread = [];
    private (string Text, KxPanel Window)? shown;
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
            Tell($"{what}已损坏，无法读取。\n损坏的内容已另行保留，不会被覆盖。");
        }
        if (clear) document.ClearFile();
    }

    protected override void Update()
    {
        if (shown is var (text, window))
        {
            if (window.IsLive) return;
            shown = null;
            if (unread.Remove(text)) KeepUnread();
        }
        if (!notices.TryDequeue(out var notice)) return;
        var ui = UIManager.Instance;
        ui.ShowTipsWindow(notice.Text);
        if (notice.Lasting && ui.ActivePanels is [.., var opened]) shown = (notice.Text, opened);
    }

    /// <summary>Brings back the notices that no start has shown yet, and those of stores set aside since.</summary>
    /// <returns>Whether the store was set aside since the last start, and begun again with what could be read of it.</returns>
    private bool ReadUnread()
    {
        if (Host.Preferences[UnreadNotices] is string stored)
        {
            try
            {
                unread = RecordJson.Read<List<string>>(stored);
            }
            catch (JsonException)
            {
                Log.Warning("The unread notices cannot be read.");
            }
        }
        foreach (var notice in unread) notices.Enqueue((notice, true));
        if (Prefs.GetString(SqlitePreferenceFile.KeptAsideKey) is not { Length: > 0 } stores) return false;
        foreach (var line in stores.Split('\n')) ReportDamagedStore(line);
        Prefs.DeleteKey(SqlitePreferenceFile.KeptAsideKey);
        return true;
    }

    private void ReportDamagedStore(string line)
    {
        var (why, copy, kept) = SqlitePreferenceFile.ReadKeptAside(line);
        switch (why)
        {
            case SqlitePreferenceFile.Trouble.Replaced:
                Log.Warning($"The preference store was moved or replaced while the game ran and was put back; what stood there is {copy}");
                Tell("上次游戏运行时，存档文件被移走或替换了，游戏已把当时的存档放回原处。" +
                    (copy is null ? "" : $"\n放进来的文件已另存为：\n{copy}"));
                break;
            case SqlitePreferenceFile.Trouble.Foreign:
                Log.Warning($"The preference store was no store of the game's and is kept as {copy}");
                Tell($"存档文件不是这个游戏的存档，游戏没有改动它，将从头开始。\n原文件已另存为：\n{copy}");
                break;
            case SqlitePreferenceFile.Trouble.Empty:
                Log.Warning("The preference store was an empty file");
                Tell("存档文件是空的（0 字节），里面没有存档，游戏将从头开始。");
                break;
            default:
                Log.Warning($"The preference store cannot be read whole and is kept as {copy}; {kept} values were carried over");
                Tell(kept == 0
                    ? $"存档文件已损坏，无法读取，游戏将从头开始。\n原文件已另存为：\n{copy}"
                    : $"存档文件已损坏，能读出的 {kept} 项存档内容已经保留。\n原文件已另存为：\n{copy}");
                break;
        }
    }

    /// <summary>A notice that stays in the store until the player has closed it.</summary>
    private void Tell(string notice)
    {
        unread.Add(notice);
        KeepUnread();
        notices.Enqueue((notice, true));
    }

    private void KeepUnread()
    {
        if (unread.Count == 0) Prefs.DeleteKey(UnreadNotices);
        else Prefs.SetString(UnreadNotices, RecordJson.Write(unread));
    }

    /// <summary>The first of a run of failures gets a window; the retries after it only a warning.</summary>
    private void ReportFailedCommit()
    {
        if (Host.Frame - lastFailedCommit > 10 * GameHost.StepsPerSecond)
        {
            notices.Enqueue(("存档失败：磁盘已满或无法写入。\n上一次的存档完好，游戏会继续尝试保存。", false));
        }
        else
        {
            UIManager.Instance.ShowWarning("存档失败，正在重试……");
        }
        lastFailedCommit = Host.Frame;
    }
}
