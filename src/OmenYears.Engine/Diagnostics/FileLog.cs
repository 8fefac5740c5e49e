using System.Globalization;

namespace OmenYears.Engine.Diagnostics;

/// <summary>A log file of bounded size: when full it becomes the ".old" file and a new one begins.</summary>
public sealed class FileLog(string path, LogLevel level, long maxBytes = 1 << 20) : ILogSink, IDisposable
{
    private StreamWriter? writer;

    public LogLevel Level => level;

    public void Write(LogLevel lineLevel, string message, Exception? exception = null)
    {
        try
        {
            if (writer?.BaseStream.Length >= maxBytes)
            {
                Dispose();
                Rotate();
            }
            writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
            var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            writer.WriteLine($"{time} {lineLevel} {exception?.ToString() ?? message}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not take the game down with its log.
            Dispose();
        }
    }

    public void Dispose()
    {
        var closing = writer;
        writer = null;
        try
        {
            closing?.Dispose();
        }
        catch (IOException)
        {
            // The last line could not be flushed; there is nowhere left to say so.
        }
    }

    /// <summary>The full log becomes the old one; where that cannot be (a folder in its place, say) it begins again empty.</summary>
    private void Rotate()
    {
        try
        {
            File.Move(path, path + ".old", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(path);
        }
    }
}
