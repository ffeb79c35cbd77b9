namespace FruitTray.Platform.Logging;

/// <summary>The application log: three levels written to one sink.</summary>
public static class Log
{
    private static readonly AsyncLocal<LogCapture?> CurrentCapture = new();

    /// <summary>The process-wide destination of log lines.</summary>
    public static ILogSink Sink { get; set; } = new ConsoleLogSink();

    public static void Info(string message) => Write(new LogEntry(LogLevel.Information, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message, Exception? exception = null) => Write(new LogEntry(LogLevel.Error, message, exception));

    public static void Write(in LogEntry entry) => (CurrentCapture.Value ?? Sink).Write(entry);

    /// <summary>Starts collecting the lines of the current flow of execution until the capture is disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture(CurrentCapture.Value);
        CurrentCapture.Value = capture;
        return capture;
    }

    internal static void EndCapture(LogCapture capture, LogCapture? outer)
    {
        if (CurrentCapture.Value == capture)
        {
            CurrentCapture.Value = outer;
        }
    }
}
