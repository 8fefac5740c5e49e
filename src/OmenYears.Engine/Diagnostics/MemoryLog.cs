namespace OmenYears.Engine.Diagnostics;

public sealed record LogLine(LogLevel Level, string Message, Exception? Exception);

/// <summary>Keeps the log for a test or a tool to read.</summary>
public sealed class MemoryLog : ILogSink
{
    public LogLevel Level { get; set; } = LogLevel.Warning;
    public List<LogLine> Errors { get; } = [];

    /// <summary>Every line below error level.</summary>
    public List<string> Lines { get; } = [];

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (level == LogLevel.Error) Errors.Add(new LogLine(level, message, exception));
        else Lines.Add(message);
    }
}
