using System.Text.Json;
using System.Text.Json.Serialization;
using OmenYears.Game.Core;

namespace OmenYears.Desktop;

/// <summary>The player's saves, settings and log. Only one running copy of the game may hold it.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;
    private readonly Task<SqlitePreferenceFile> store;

    public DataFolder(string directory, LogLevel logLevel)
    {
        Directory = Path.GetFullPath(directory);
        Writing(() => System.IO.Directory.CreateDirectory(Directory));
        claim = Writing(() => Claim(PathOf("lock")));
        store = Task.Run(() => Writing(() => new SqlitePreferenceFile(PathOf("saves.db"))));
        Log = new FileLog(PathOf("game.log"), logLevel);
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "OmenYears");

    public string Directory { get; }
    public SqlitePreferenceFile Store => store.GetAwaiter().GetResult();
    public FileLog Log { get; }

    public GameSettings ReadSettings()
    {
        var file = PathOf("settings.json");
        if (!File.Exists(file)) return new GameSettings();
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
        claim.Dispose();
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
                "and that the disk has room, then start the game again.");
        }
    }

    private string PathOf(string name) => Path.Combine(Directory, name);

    /// <summary>The system drops the lock when the process ends, however it ends.</summary>
    private FileStream Claim(string file)
    {
        // Tells a folder that cannot be written from a lock that is held.
        if (!File.Exists(file)) File.WriteAllBytes(file, []);
        try
        {
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"游戏已经在运行，并使用存档文件夹 {Directory}。请切换到已打开的游戏窗口。",
                $"The game is already running with the data folder {Directory}. Switch to its window.");
        }
    }
}
