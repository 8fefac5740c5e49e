using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;

namespace OmenYears.Engine.Storage;

/// <summary>
/// What the store does when its file is damaged or not the game's, and when another program moves, deletes or changes the
/// file or its journal while the game runs. Windows neither renames nor deletes nor replaces a file that any handle holds
/// without sharing its deletion, as SQLite's handles do not, so every swap of files closes the store's connection first.
/// </summary>
public sealed partial class SqlitePreferenceFile
{
    // What a line of the kept-aside list holds in place of a count: for a file that another program put in the store's
    // place while the game ran, for a file that was not the game's store, and for a store that was an empty file.
    private const string Replaced = "replaced", Foreign = "foreign", Empty = "empty", Damaged = "damaged";

    // What follows the store's name on a copy being kept aside, on a fresh store being made, and on one made whole that is
    // yet to take the store's place. A kill leaves the first two half made; the last is finished at the next start.
    private const string Copying = ".copying", Making = ".fresh", Ready = ".ready";

    // Called with the name of each step of a swap of the store's files as it ends, so that a test can stop there as a kill
    // would. Nothing in the game sets it.
#pragma warning disable CS0649
    [ThreadStatic] private static Action<string>? Stepped;
#pragma warning restore CS0649

    // The files that another program put in the store's place, kept aside by a putting back that has not yet been done;
    // an empty name for a file that was deleted.
    private readonly List<string> untold = [];

    /// <summary>Why a store was kept aside, as a line of the kept-aside list tells it.</summary>
    public enum Trouble { Damaged, Replaced, Foreign, Empty }

    /// <summary>
    /// Reads a line of the kept-aside list: why, the path of the copy that was kept, if any, and how many values of a
    /// damaged store were carried over.
    /// </summary>
    public static (Trouble Why, string? Copy, int Carried) ReadKeptAside(string line) => line.Split('\t') switch
    {
        [var copy, Replaced] => (Trouble.Replaced, copy.Length > 0 ? copy : null, 0),
        [var copy, Foreign] => (Trouble.Foreign, copy, 0),
        [_, Empty] => (Trouble.Empty, null, 0),
        [var copy, var count] when int.TryParse(count, out var carried) => (Trouble.Damaged, copy, carried),
        _ => (Trouble.Damaged, line, 0),
    };

    /// <summary>
    /// Copies the store aside and puts a fresh one that holds what can be read of it in its place: a damaged store, or
    /// another program's file, of which nothing is carried over and into which nothing is written.
    /// </summary>
    private void SetAside(string path, bool foreign)
    {
        var kind = foreign ? Foreign : Damaged;
        // The files copied stay open until the store is closed, since closing any of a file's handles drops the process's
        // lock on it, which keeps older builds out.
        var sources = new List<(string Ending, FileStream File)>();
        try
        {
            // Copied while still open: closing would fold the log into the damaged file and delete it.
            foreach (var ending in FileEndings.Where(ending => File.Exists(path + ending)))
            {
                sources.Add((ending, new FileStream(path + ending, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)));
            }
            // A start that was stopped while it set this same store aside has kept it already.
            KeptAside = KeptBefore(kind, sources[0].File) ?? Keep(sources, $"{path}.{kind}-{DateTime.Now:yyyyMMdd-HHmmss-fff}");
            Stepped?.Invoke("kept");
            var salvaged = foreign ? [] : Salvage();
            var earlier = salvaged.GetValueOrDefault(KeptAsideKey) is string list ? list + "\n" : "";
            var why = foreign ? Foreign : $"{salvaged.Count(value => value.Key != KeptAsideKey)}";
            salvaged[KeptAsideKey] = $"{earlier}{KeptAside}\t{why}";

            var ready = MakeFresh(salvaged);
            CloseConnection();
            foreach (var (_, file) in sources) file.Dispose();
            PutInPlace(ready);
        }
        finally
        {
            foreach (var (_, file) in sources) file.Dispose();
        }
        if (Open(path) != Contents.Whole) throw new IOException($"Cannot create {path}.");
    }

    /// <summary>
    /// Copies the store's files under the name of a copy kept aside, each under a name of its own until all are whole and
    /// the store's own file last, so that the copy's name never stands for a part of it.
    /// </summary>
    /// <returns>The copy.</returns>
    private string Keep(List<(string Ending, FileStream File)> sources, string copy)
    {
        var parts = new List<(string Ending, string Part)>();
        try
        {
            foreach (var (ending, file) in sources)
            {
                var part = path + Copying + ending;
                parts.Add((ending, part));
                file.Position = 0;
                using var target = new FileStream(part, FileMode.Create, FileAccess.Write, FileShare.None);
                file.CopyTo(target);
                // On the disk before the fresh store takes the damaged one's place, even if the power goes.
                target.Flush(flushToDisk: true);
                Stepped?.Invoke("copied");
            }
            foreach (var (ending, part) in parts.OrderBy(part => part.Ending.Length == 0))
            {
                File.Move(part, copy + ending);
                Stepped?.Invoke("renamed");
            }
            return copy;
        }
        catch (IOException)
        {
            // A copy cut short by a full disk would take the room that the player makes for the next start's copy.
            foreach (var (_, part) in parts) File.Delete(part);
            throw;
        }
    }

    /// <summary>A copy of the store's file kept aside for the same reason by an earlier start, byte for byte as it is now.</summary>
    private string? KeptBefore(string kind, FileStream store)
    {
        var name = Path.GetFileName(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        foreach (var copy in Directory.EnumerateFiles(folder, $"{name}.{kind}-*").Order(StringComparer.Ordinal))
        {
            if (FileEndings.Skip(1).Any(copy.EndsWith) || new FileInfo(copy).Length != store.Length) continue;
            using var kept = new FileStream(copy, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (SameBytes(kept, store)) return copy;
        }
        return null;
    }

    private static bool SameBytes(FileStream one, FileStream other)
    {
        (one.Position, other.Position) = (0, 0);
        var (a, b) = (new byte[1 << 16], new byte[1 << 16]);
        while (true)
        {
            var read = one.ReadAtLeast(a, a.Length, throwOnEndOfStream: false);
            if (other.ReadAtLeast(b, b.Length, throwOnEndOfStream: false) != read || !a.AsSpan(0, read).SequenceEqual(b.AsSpan(0, read)))
            {
                return false;
            }
            if (read < a.Length) return true;
        }
    }

    /// <summary>
    /// Ends a swap of the store's files that a killed start or run left undone: a fresh store that was made whole is put in
    /// place, since all that it tells of was kept before it was made, and whatever was half made is removed.
    /// </summary>
    private void FinishSwap()
    {
        if (File.Exists(path + Ready)) PutInPlace(path + Ready);
        foreach (var ending in FileEndings)
        {
            File.Delete(path + Making + ending);
            File.Delete(path + Copying + ending);
        }
        // The parts of a copy whose own file was not yet under its name when the start was stopped.
        var name = Path.GetFileName(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        foreach (var kind in (string[])[Damaged, Foreign])
        {
            foreach (var ending in FileEndings.Skip(1))
            {
                foreach (var part in Directory.EnumerateFiles(folder, $"{name}.{kind}-*{ending}"))
                {
                    if (!File.Exists(part[..^ending.Length])) File.Delete(part);
                }
            }
        }
    }

    /// <summary>Puts a fresh store made whole in the store's place, with none of the old store's journal and log beside it.</summary>
    private void PutInPlace(string ready)
    {
        foreach (var ending in FileEndings.Skip(1)) File.Delete(path + ending);
        Stepped?.Invoke("cleared");
        File.Move(ready, path, overwrite: true);
        Stepped?.Invoke("in place");
    }

    /// <summary>
    /// Finds, before a commit, what another program has done to the store's file since the last one: moved or deleted it
    /// (which only a system that lets an open file go allows), written over it in place, or deleted its journal.
    /// </summary>
    private void Guard()
    {
        if (connection.State != System.Data.ConnectionState.Open || HasMoved() || HasChanged())
        {
            PutBack();
        }
        else if (keepsJournal && !File.Exists(path + "-journal"))
        {
            // SQLite would go on writing into the journal's deleted file, which no start after a crash could find. A new
            // connection makes a new one.
            CloseConnection();
            if (Open(path) != Contents.Whole) throw new IOException($"{path} cannot be read again.");
            Settle(path);
        }
    }

    /// <summary>
    /// Whether another program has moved, deleted or replaced the store's file since it was opened. The game would go on
    /// saving into a file that nobody will open again. Only a system that lets an open file go can tell it; on Windows
    /// the file can only be written over in place.
    /// </summary>
    private bool HasMoved()
    {
        if (OperatingSystem.IsWindows()) return false;
        var moved = 0;
        return FileControl(connection.Handle!.DangerousGetHandle(), "main", HasMovedControl, ref moved) == 0 && moved != 0;
    }

    /// <summary>Whether the store's file is no longer as the last commit left it: another program has written over it.</summary>
    private bool HasChanged()
    {
        if (committed is null || reader is null) return false;
        try
        {
            if (RandomAccess.GetLength(reader) != committed.Length) return true;
            // Compared a piece at a time: a save runs to megabytes, and a copy of it for each commit would be garbage.
            var piece = new byte[1 << 16];
            for (var offset = 0; offset < committed.Length; offset += piece.Length)
            {
                var length = Math.Min(piece.Length, committed.Length - offset);
                if (!ReadAt(piece.AsSpan(0, length), offset) || !piece.AsSpan(0, length).SequenceEqual(committed.AsSpan(offset, length)))
                {
                    return true;
                }
            }
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The store's file as it is, in the bytes of the last one where they fit, or null if it cannot be read now.</summary>
    private byte[]? Snapshot()
    {
        try
        {
            reader ??= OpenToRead(path);
            var length = RandomAccess.GetLength(reader);
            var bytes = committed?.LongLength == length ? committed : new byte[length];
            return ReadAt(bytes, 0) ? bytes : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// A handle that reads the file and takes no lock of its own: the system's other than Windows would keep any program
    /// that locks the whole file for itself, as one that copies over it may, from writing it.
    /// </summary>
    private static SafeFileHandle OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows()) return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var file = OpenForReading(path, 0);
        if (file < 0) throw new IOException($"Cannot read {path}: error {Marshal.GetLastPInvokeError()}.");
        return new SafeFileHandle(file, ownsHandle: true);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenForReading([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    /// <returns>Whether the file held all of them.</returns>
    private bool ReadAt(Span<byte> bytes, long offset)
    {
        while (bytes.Length > 0)
        {
            var read = RandomAccess.Read(reader!, bytes, offset);
            if (read == 0) return false;
            bytes = bytes[read..];
            offset += read;
        }
        return true;
    }

    /// <summary>
    /// Closes the store's file, with the handle that reads it, which may only go with the connection: on systems other
    /// than Windows, closing any handle on a file drops the process's locks on it, and with them SQLite's.
    /// </summary>
    private void CloseConnection()
    {
        connection.Close();
        reader?.Dispose();
        reader = null;
    }

    /// <summary>
    /// Writes the game's store whole where it belongs again, from what the game last committed, keeping aside whatever file
    /// was put there, and tells of it at the next start. Stopped by a failure, it is done again at the next commit.
    /// </summary>
    private void PutBack()
    {
        CloseConnection();
        if (File.Exists(path))
        {
            // Copied rather than moved, so that the store's name is never without a file: a start after a kill here plays on
            // the file that was put there. A putting back that failed after the copy was made, as on a full disk, makes no
            // second one when it is done again.
            string copy;
            using (var source = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
            {
                copy = KeptBefore(Replaced, source) ?? Keep([("", source)], $"{path}.{Replaced}-{DateTime.Now:yyyyMMdd-HHmmss-fff}");
            }
            if (!untold.Contains(copy)) untold.Add(copy);
        }
        else if (untold.Count == 0)
        {
            untold.Add("");
        }
        var contents = values.ToDictionary(value => value.Key, value => (object?)value.Value);
        var earlier = values.GetValueOrDefault(KeptAsideKey) is string list ? list + "\n" : "";
        contents[KeptAsideKey] = earlier + string.Join('\n', untold.Select(copy => $"{copy}\t{Replaced}"));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // The journal beside the store is the game's own, and holds nothing between commits.
        PutInPlace(MakeFresh(contents));
        if (Open(path) != Contents.Whole) throw new IOException($"Cannot write {path} again.");
        untold.Clear();
        Settle(path);
    }

    /// <summary>
    /// Makes a store that holds the values beside this one, whole and closed, under a name that only a whole one has.
    /// </summary>
    private string MakeFresh(IReadOnlyDictionary<string, object?> contents)
    {
        var (making, ready) = (path + Making, path + Ready);
        foreach (var ending in FileEndings) File.Delete(making + ending);
        using (var made = new SqlitePreferenceFile(making, locked: false)) made.Write(contents);
        Stepped?.Invoke("made");
        File.Move(making, ready, overwrite: true);
        Stepped?.Invoke("ready");
        return ready;
    }

    [DllImport("e_sqlite3", EntryPoint = "sqlite3_file_control")]
    private static extern int FileControl(IntPtr database, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int operation, ref int value);

    /// <summary>
    /// What can still be read of a damaged store. Reading a damaged table stops at the damage, so it is read from both ends.
    /// </summary>
    private Dictionary<string, object?> Salvage()
    {
        var found = new Dictionary<string, object?>();
        foreach (var query in (string[])["SELECT key, value FROM preferences", "SELECT key, value FROM preferences ORDER BY rowid DESC"])
        {
            try
            {
                using var command = Command(query);
                using var rows = command.ExecuteReader();
                while (rows.Read())
                {
                    if (TryRead(rows, out var key, out var value)) found.TryAdd(key, value);
                }
            }
            catch (SqliteException)
            {
                // The rest of this way through the table cannot be read.
            }
        }
        return found;
    }
}
