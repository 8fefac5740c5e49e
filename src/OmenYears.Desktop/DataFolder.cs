using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using OmenYears.Game.Core;

namespace OmenYears.Desktop;

/// <summary>
/// The player's saves, settings and log. Only one running copy of the game may hold it: the store and the lock file beside
/// it are locked.
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>Far more than any settings file needs, and little enough to read at once.</summary>
    private const int LargestSettings = 1 << 20;

    private readonly Task<SqlitePreferenceFile> store;

    public DataFolder(string directory, LogLevel logLevel)
    {
        Directory = Path.GetFullPath(directory);
        Writing(() => System.IO.Directory.CreateDirectory(Directory));
        foreach (var file in (string[])["saves.db", "game.log", "settings.json"]) RefuseWhatIsNoFileAt(PathOf(file));
        RemoveOlderLock();
        store = Task.Run(() => Writing(() => OpenStore(PathOf("saves.db"))));
        Log = new FileLog(PathOf("game.log"), logLevel);
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "OmenYears");

    public string Directory { get; }
    public SqlitePreferenceFile Store => store.GetAwaiter().GetResult();
    public FileLog Log { get; }

    [UnconditionalSuppressMessage("Trimming", "IL2026",
        Justification = "The settings are the game's own record, whose assembly a trimmed build keeps whole.")]
    public GameSettings ReadSettings()
    {
        var file = PathOf("settings.json");
        if (!File.Exists(file)) return new GameSettings();
        // A pipe would wait for ever and a device would never end; either has no length of its own.
        var info = new FileInfo(file);
        if (info.LinkTarget != null) info = info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? info;
        if (!info.Exists || info.Length is 0 or > LargestSettings)
        {
            throw new StartupException(
                $"设置文件 {file} 是空的、太大或不是普通文件。请改正或删除它，再启动游戏。",
                $"The settings file {file} is empty, too large or not a regular file. Mend or delete it, then start the game again.");
        }
        try
        {
            var options = new JsonSerializerOptions
            {
                PropertyNameCaseInsensitive = true,
                RespectNullableAnnotations = true,
                UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
                Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
            };
            return JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(file), options) ?? new GameSettings();
        }
        catch (JsonException error) when (error.Path == "$.Channel")
        {
            var names = string.Join(", ", Enum.GetNames<PackageChannel>());
            throw new StartupException(
                $"设置文件 {file} 里的 Channel 没有这个渠道。可用的渠道：{names}。",
                $"The Channel in {file} is none of the channels, which are {names}.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"无法读取设置文件 {file}。请改正或删除这个文件，再启动游戏。",
                $"Cannot read {file}: {error.Message} Mend or delete the file, then start the game again.");
        }
    }

    public void Dispose()
    {
        Task.WaitAny(store);
        if (store.IsCompletedSuccessfully) Store.Dispose();
        Log.Dispose();
    }

    private T Writing<T>(Func<T> open)
    {
        try
        {
            return open();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"无法写入存档文件夹 {Directory}。请确认这个文件夹可以写入、磁盘还有空间，再启动游戏。",
                $"Cannot write to the data folder {Directory}: {error.Message} Make sure that the folder can be written " +
                $"and that the disk has room, then start the game again.");
        }
    }

    private string PathOf(string name) => Path.Combine(Directory, name);

    /// <summary>The system drops the store's locks when the process ends, however it ends.</summary>
    private SqlitePreferenceFile OpenStore(string file)
    {
        try
        {
            return new SqlitePreferenceFile(file);
        }
        catch (StoreInUseException error) when (error.ByTheGame)
        {
            throw new StartupException(
                $"游戏已经在运行，并使用存档文件夹 {Directory}。请切换到已打开的游戏窗口。",
                $"The game is already running with the data folder {Directory}. Switch to its window.");
        }
        catch (StoreInUseException)
        {
            throw new StartupException(
                $"存档文件 {file} 正被另一个程序占用，可能是旧版本的游戏，或是正在读取、复制它的程序。请关闭那个程序，再启动游戏。",
                $"The save file {file} is held by another program, such as an older build of the game or one that reads or " +
                "copies it. Close that program, then start the game again.");
        }
        catch (NewerStoreException)
        {
            throw new StartupException(
                $"存档文件 {file} 来自更新版本的游戏，这个版本读不了它。请用更新版本的游戏继续玩；存档文件没有被改动。",
                $"The save file {file} was written by a newer build of the game, which this one cannot read. Play on with " +
                "the newer build; the file has not been changed.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && IsReadOnly(file))
        {
            throw new StartupException(
                $"存档文件 {file} 是只读的，游戏无法保存。请取消它的只读属性（或给它写入权限），再启动游戏。",
                $"The save file {file} is read-only, so the game cannot save: {error.Message} Make it writable, then start " +
                "the game again.");
        }
    }

    /// <summary>
    /// Whether the store's file itself cannot be written, as a read-only file on Windows or one without the right to write
    /// it elsewhere, rather than its folder.
    /// </summary>
    private static bool IsReadOnly(string file)
    {
        try
        {
            if (!File.Exists(file)) return false;
            new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Older builds kept an empty file named lock in the folder, which nothing reads any more. One that an older build still
    /// holds stays until the next start.
    /// </summary>
    private void RemoveOlderLock()
    {
        var older = new FileInfo(PathOf("lock"));
        try
        {
            if (older is { Exists: true, Length: 0, LinkTarget: null }) older.Delete();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void RefuseWhatIsNoFileAt(string file)
    {
        if (IsLinkLoop(file))
        {
            throw new StartupException(
                $"{file} 是一个循环的链接，指向它自己，无法打开。请删除这个链接，再启动游戏。",
                $"{file} is a link that leads back to itself and cannot be opened. Delete the link, then start the game again.");
        }
        if (System.IO.Directory.Exists(file))
        {
            throw new StartupException(
                $"{file} 是一个文件夹，游戏要在这里存放一个文件。请把它移走，再启动游戏。",
                $"{file} is a folder, where the game keeps a file. Move it elsewhere, then start the game again.");
        }
        if (IsPipe(file))
        {
            throw new StartupException(
                $"{file} 是一个管道，不是普通文件，游戏要在这里存放一个文件。请把它移走，再启动游戏。",
                $"{file} is a pipe, not a regular file, where the game keeps a file. Move it elsewhere, then start the game again.");
        }
    }

    private static bool IsLinkLoop(string file)
    {
        var info = new FileInfo(file);
        if (info.LinkTarget == null) return false;
        try
        {
            info.ResolveLinkTarget(returnFinalTarget: true);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>
    /// Whether the file is a pipe, which would make the first read or write wait for ever. Opened for reading and writing at
    /// once, a pipe does not wait for the other end, and unlike a file it cannot be sought in.
    /// </summary>
    private static bool IsPipe(string file)
    {
        if (!File.Exists(file)) return false;
        try
        {
            using var probe = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            return !probe.CanSeek;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be opened so is told of where the game opens it.
            return false;
        }
    }
}
