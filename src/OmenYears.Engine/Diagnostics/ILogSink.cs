namespace OmenYears.Engine.Diagnostics;

public enum LogLevel { Trace, Warning, Error }

/// <summary>Where the developer log goes.</summary>
public interface ILogSink
{
    /// <summary>Lines below this level are not even formatted.</summary>
    LogLevel Level { get; }

    void Write(LogLevel level, string message, Exception? exception = null);
}
