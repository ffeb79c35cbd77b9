namespace FruitTray.Platform.Logging;

/// <summary>Where log lines go: the console in the window build, a list in tests.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);

    /// <summary>A line given as characters (an interpolated line); a sink that keeps lines makes its string.</summary>
    void Write(LogLevel level, ReadOnlySpan<char> message) => Write(new LogEntry(level, message.ToString()));
}
