namespace FruitTray.Platform.Logging;

/// <summary>Where log lines go: the console in the window build, a list in tests.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}
