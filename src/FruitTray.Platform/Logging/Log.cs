using FruitTray.Platform.Runtime;

namespace FruitTray.Platform.Logging;

/// <summary>The application log: three levels written to one sink (a capture's, for its flow of execution).</summary>
public static class Log
{
    private static readonly Ambient<ILogSink> Sinks = new(() => new ConsoleLogSink());

    /// <summary>The process-wide destination of log lines.</summary>
    public static ILogSink Sink
    {
        get => Sinks.Process;
        set => Sinks.SetProcess(value ?? throw new ArgumentNullException(nameof(value)));
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Information, message));

    /// <summary>An interpolated line, formatted without making a string (the sink writes the characters).</summary>
    public static void Info(ref LogLine line) => Write(LogLevel.Information, ref line);

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <inheritdoc cref="Info(ref LogLine)"/>
    public static void Warning(ref LogLine line) => Write(LogLevel.Warning, ref line);

    public static void Error(string message, Exception? exception = null) => Write(new LogEntry(LogLevel.Error, message, exception));

    public static void Write(in LogEntry entry) => Sinks.Current.Write(entry);

    private static void Write(LogLevel level, ref LogLine line)
    {
        try
        {
            Sinks.Current.Write(level, line.Text);
        }
        finally
        {
            line.Release();
        }
    }

    /// <summary>Starts collecting the lines of the current flow of execution until the capture is disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        capture.Scope = Sinks.Use(capture);
        return capture;
    }
}
