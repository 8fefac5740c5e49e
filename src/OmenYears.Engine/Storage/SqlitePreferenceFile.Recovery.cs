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
    private const string Replaced = "replaced", Foreign = "foreign", Empty = "empty";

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
        KeptAside = $"{path}.{(foreign ? Foreign : "damaged")}-{DateTime.Now:yyyyMMdd-HHmmss-fff}";
        // The files copied stay open until the store is closed, since closing any of a file's handles drops the process's
        // lock on it, which keeps older builds out.
        var copied = new List<FileStream>();
        try
        {
            // Copied while still open: closing would fold the log into the damaged file and delete it.
            try
            {
                foreach (var ending in FileEndings.Where(ending => File.Exists(path + ending)))
                {
                    copied.Add(Copy(path + ending, KeptAside + ending));
                }
            }
            catch (IOException)
            {
                // A copy cut short by a full disk would take the room that the player makes for the next start's copy.
                foreach (var ending in FileEndings) File.Delete(KeptAside + ending);
                throw;
            }
            var salvaged = foreign ? [] : Salvage();
            var earlier = salvaged.GetValueOrDefault(KeptAsideKey) is string list ? list + "\n" : "";
            var why = foreign ? Foreign : $"{salvaged.Count(value => value.Key != KeptAsideKey)}";
            salvaged[KeptAsideKey] = $"{earlier}{KeptAside}\t{why}";

            // The fresh store is made whole beside the damaged one and then put in its place, so that a start stopped at
            // any moment leaves either the damaged store, to be set aside again, or the fresh one that tells of it.
            var fresh = MakeFresh(salvaged);
            CloseConnection();
            foreach (var file in copied) file.Dispose();
            foreach (var ending in FileEndings.Skip(1)) File.Delete(path + ending);
            File.Move(fresh, path, overwrite: true);
        }
        finally
        {
            foreach (var file in copied) file.Dispose();
        }
        if (Open(path) != Contents.Whole) throw new IOException($"Cannot create {path}.");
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
            var copy = $"{path}.{Replaced}-{DateTime.Now:yyyyMMdd-HHmmss-fff}";
            File.Move(path, copy);
            untold.Add(copy);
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
        File.Delete(path + "-journal");
        File.Move(MakeFresh(contents), path);
        if (Open(path) != Contents.Whole) throw new IOException($"Cannot write {path} again.");
        untold.Clear();
        Settle(path);
    }

    /// <summary>Makes a store that holds the values beside this one, whole and closed.</summary>
    private string MakeFresh(IReadOnlyDictionary<string, object?> contents)
    {
        var fresh = path + ".fresh";
        foreach (var ending in FileEndings) File.Delete(fresh + ending);
        using (var made = new SqlitePreferenceFile(fresh, locked: false)) made.Write(contents);
        return fresh;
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

    /// <returns>The file copied from, still open.</returns>
    private static FileStream Copy(string from, string to)
    {
        var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            using var target = File.Create(to);
            source.CopyTo(target);
            return source;
        }
        catch
        {
            source.Dispose();
            throw;
        }
    }
}
