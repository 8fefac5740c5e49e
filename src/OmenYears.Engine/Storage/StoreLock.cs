namespace OmenYears.Engine.Storage;

/// <summary>
/// A file beside the store that the game holds from the store's opening to its closing, so that a second copy of the game
/// stays out even while the store's own file is closed to be set aside or put back. Windows refuses to open a file that is
/// held without sharing; other systems lock it for the process. Either goes when the process ends, however it ends, so a
/// file left by a crash is taken again at the next start.
/// </summary>
internal sealed class StoreLock : IDisposable
{
    private readonly FileStream file;
    private readonly string path;

    private StoreLock(FileStream file, string path) => (this.file, this.path) = (file, path);

    /// <exception cref="StoreInUseException">A copy of the game holds the lock.</exception>
    public static StoreLock Take(string path, string store)
    {
        for (var attempt = 1; ; attempt++)
        {
            FileStream file;
            try
            {
                // Windows deletes the file with its last handle; elsewhere the file is deleted by its name, and only once it
                // is known to be this lock's file.
                var options = OperatingSystem.IsWindows() ? FileOptions.DeleteOnClose : FileOptions.None;
                file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, options);
            }
            catch (IOException error) when (IsHeld(error))
            {
                throw new StoreInUseException(store, byTheGame: true);
            }
            // A copy of the game that closed as this one opened may have deleted the file that this one then locked: a
            // third copy would make and lock another under the same name.
            if (attempt == 3 || IsThere(path)) return new StoreLock(file, path);
            file.Dispose();
        }
    }

    public void Dispose()
    {
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The next start takes the file as it finds it.
            }
        }
        file.Dispose();
    }

    /// <summary>Whether a file that another open of it finds held is the one under the name, as it is unless it was deleted.</summary>
    private static bool IsThere(string path)
    {
        if (OperatingSystem.IsWindows()) return true;
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
            return false;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (IOException error) when (IsHeld(error))
        {
            return true;
        }
    }

    /// <summary>Whether the file could not be opened because another handle holds it: a sharing violation or a lock.</summary>
    internal static bool IsHeld(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xffff) is 32 or 33
        : error.HResult == (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11);
}
