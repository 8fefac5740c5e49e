using Microsoft.Data.Sqlite;

namespace OmenYears.Engine.Storage;

/// <summary>Preferences in one SQLite table, so that a write is whole or absent whenever the process dies.</summary>
public sealed class SqlitePreferenceFile : IPreferenceFile, IDisposable
{
    // SQLite's result codes for a file that it can reach but not make sense of.
    private const int BadSchema = 1, Corrupt = 11, NotADatabase = 26;

    // Its extended codes for a file that ends within a page, and for a journal's index that finds no room on the disk.
    private const int ShortRead = 522, NoRoomForIndex = 4874;

    private static readonly string[] FileEndings = ["", "-wal", "-shm"];

    private readonly SqliteConnection connection;

    /// <exception cref="IOException">The store can be neither opened nor replaced.</exception>
    public SqlitePreferenceFile(string path)
    {
        // A write that another program blocks must fail soon and be tried again, not freeze the window for half a minute.
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(address.ToString());
        try
        {
            if (TryOpen()) return;
            KeptAside = $"{path}.damaged-{DateTime.Now:yyyyMMdd-HHmmss-fff}";
            // Copied while still open: closing would fold the journal into the damaged file and delete it.
            foreach (var ending in FileEndings.Where(ending => File.Exists(path + ending)))
            {
                Copy(path + ending, KeptAside + ending);
            }
            connection.Close();
            foreach (var ending in FileEndings) File.Delete(path + ending);
            if (!TryOpen()) throw new IOException($"Cannot create {path}.");
        }
        catch (SqliteException error)
        {
            connection.Dispose();
            throw new IOException($"{error.Message} ({error.SqliteExtendedErrorCode})", error);
        }
    }

    public string? KeptAside { get; }

    public Dictionary<string, object> ReadAll()
    {
        using var command = Command("SELECT key, value FROM preferences");
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read()) values[rows.GetString(0)] = rows.GetValue(1) is long number ? (int)number : rows.GetString(1);
        return values;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = Command(value is null
                    ? "DELETE FROM preferences WHERE key = $key"
                    : "REPLACE INTO preferences VALUES ($key, $value)");
                command.Parameters.AddWithValue("$key", key);
                if (value != null) command.Parameters.AddWithValue("$value", value);
                command.ExecuteNonQuery();
            }
            transaction.Commit();
        }
        catch (SqliteException error)
        {
            throw new IOException($"{error.Message} ({error.SqliteExtendedErrorCode})", error);
        }
    }

    public void Dispose() => connection.Dispose();

    private bool TryOpen(bool exclusive = false)
    {
        try
        {
            connection.Open();
            // A commit is in the journal before it returns, so a killed game keeps it without waiting for the disk. Only a
            // power cut can take the last commits back, and it leaves the store whole.
            using var setup = Command($"""
                PRAGMA locking_mode = {(exclusive ? "EXCLUSIVE" : "NORMAL")};
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value NOT NULL);
                """);
            setup.ExecuteNonQuery();
            using var check = Command("PRAGMA integrity_check");
            if (check.ExecuteScalar() is not "ok") return false;
            ReadAll();
            return true;
        }
        catch (SqliteException error) when (error.SqliteExtendedErrorCode == NoRoomForIndex && !exclusive)
        {
            // A store that is not shared keeps the index in memory, so the game still starts on a full disk.
            connection.Close();
            return TryOpen(exclusive: true);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is BadSchema or Corrupt or NotADatabase
            || error.SqliteExtendedErrorCode == ShortRead)
        {
            return false;
        }
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private static void Copy(string from, string to)
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var target = File.Create(to);
        source.CopyTo(target);
    }
}
