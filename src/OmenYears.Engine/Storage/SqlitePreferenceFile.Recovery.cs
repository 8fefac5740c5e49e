using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace OmenYears.Engine.Storage;

/// <summary>What the store does when its file is damaged, or moved from under it while the game runs.</summary>
public sealed partial class SqlitePreferenceFile
{
    /// <summary>
    /// Copies the damaged store aside and puts a fresh one that holds what can be read of it in its place. The damaged one
    /// stays locked all the while: a second copy of the game that waits for it finds it moved, and stops.
    /// </summary>
    private void SetAside(string path)
    {
        KeptAside = $"{path}.damaged-{DateTime.Now:yyyyMMdd-HHmmss-fff}";
        // The files copied stay open until the store is closed, since closing any of a file's handles drops the process's
        // lock on it.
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
            var salvaged = Salvage();
            var earlier = salvaged.GetValueOrDefault(KeptAsideKey) is string list ? list + "\n" : "";
            salvaged[KeptAsideKey] = $"{earlier}{KeptAside}\t{salvaged.Count(value => value.Key != KeptAsideKey)}";

            // The fresh store is made whole beside the damaged one and then put in its place, so that a start stopped at
            // any moment leaves either the damaged store, to be set aside again, or the fresh one that tells of it.
            var fresh = path + ".fresh";
            foreach (var ending in FileEndings) File.Delete(fresh + ending);
            using (var made = new SqlitePreferenceFile(fresh)) made.Write(salvaged);
            foreach (var ending in FileEndings.Skip(1)) File.Delete(path + ending);
            File.Move(fresh, path, overwrite: true);
            connection.Close();
        }
        finally
        {
            foreach (var file in copied) file.Dispose();
        }
        if (!Open(path)) throw new IOException($"Cannot create {path}.");
    }

    /// <summary>
    /// Whether another program has moved, deleted or replaced the store's file since it was opened. The game would go on
    /// saving into a file that nobody will open again. Only a system that lets an open file go can tell it.
    /// </summary>
    private bool HasMoved()
    {
        if (OperatingSystem.IsWindows()) return false;
        var moved = 0;
        return FileControl(connection.Handle!.DangerousGetHandle(), "main", HasMovedControl, ref moved) == 0 && moved != 0;
    }

    /// <summary>
    /// Writes the game's store whole where it belongs again, keeping aside whatever file was put there, and tells of it at
    /// the next start.
    /// </summary>
    private void PutBack()
    {
        var intruder = File.Exists(path) ? $"{path}.{Replaced}-{DateTime.Now:yyyyMMdd-HHmmss-fff}" : "";
        var earlier = ReadAll().GetValueOrDefault(KeptAsideKey) is string list ? list + "\n" : "";
        using (var note = Command("REPLACE INTO preferences VALUES ($key, $value)"))
        {
            note.Parameters.AddWithValue("$key", KeptAsideKey);
            note.Parameters.AddWithValue("$value", $"{earlier}{intruder}\t{Replaced}");
            note.ExecuteNonQuery();
        }
        var fresh = path + ".fresh";
        foreach (var ending in FileEndings) File.Delete(fresh + ending);
        using (var copy = Command("VACUUM INTO $file"))
        {
            copy.Parameters.AddWithValue("$file", fresh);
            copy.ExecuteNonQuery();
        }
        if (intruder.Length > 0) File.Move(path, intruder);
        File.Move(fresh, path);
        connection.Close();
        if (!Open(path)) throw new IOException($"Cannot write {path} again.");
        Settle(path);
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
