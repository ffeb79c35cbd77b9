/*
 * Carries one log line to a sink, its text ending with any exception's full text.
 */
namespace FruitTray.Platform.Logging;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() =>
        Exception is null ? $"[{Level}] {Message}" : $"[{Level}] {Message}: {Exception}";
}
