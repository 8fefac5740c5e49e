/*
 * Passes log lines to the sink of whichever host is current, looked up afresh on each call; with
 * no host or no sink they are dropped. Trace lines are checked against the sink's level here,
 * while warnings and errors reach it unfiltered. Guard turns a callback's exception into an error
 * line.
 */
using System.Runtime.CompilerServices;

namespace OmenYears.Engine.Diagnostics;

/// <summary>The developer log of the current host.</summary>
public static class Log
{
    private static ILogSink? Sink => GameHost.CurrentOrNone?.Options.Log;

    private static bool Traces => Sink?.Level == LogLevel.Trace;

    /// <summary>Routine chatter.</summary>
    public static void Trace(string message)
    {
        if (Traces) Sink!.Write(LogLevel.Trace, message);
    }

    public static void Trace(ref TraceText message)
    {
        if (Traces) Sink!.Write(LogLevel.Trace, message.ToStringAndClear());
    }

    public static void Warning(string message) => Sink?.Write(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Sink?.Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Runs a callback so that its failure is logged and ends nothing else.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T target, Action<T> callback)
    {
        // The target is handed over as an argument, so a static callback can use it without
        // capturing anything.
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>An interpolated text whose holes are evaluated only while tracing is on.</summary>
    [InterpolatedStringHandler]
    public ref struct TraceText
    {
        private DefaultInterpolatedStringHandler text;

        public TraceText(int literalLength, int formattedCount, out bool wanted)
        {
            // When this comes out false the caller skips both Append methods, so the holes are not
            // evaluated and the text stays default; it may be read only while tracing is on.
            wanted = Traces;
            if (wanted) text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string ToStringAndClear() => text.ToStringAndClear();
    }
}
