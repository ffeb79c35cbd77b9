using System.Buffers;

namespace FruitTray.Platform.Logging;

/// <summary>Writes information to standard output and warnings and errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(in LogEntry entry)
    {
        var writer = entry.Level == LogLevel.Information ? Console.Out : Console.Error;
        writer.WriteLine(entry.ToString());
    }

    /// <summary>The same line as <see cref="LogEntry.ToString"/> gives, put together in a pooled buffer and
    /// handed to the console in one write.</summary>
    public void Write(LogLevel level, ReadOnlySpan<char> message)
    {
        var prefix = Prefix(level);
        var newLine = Environment.NewLine;
        var length = prefix.Length + message.Length + newLine.Length;
        var buffer = ArrayPool<char>.Shared.Rent(length);
        try
        {
            prefix.CopyTo(buffer);
            message.CopyTo(buffer.AsSpan(prefix.Length));
            newLine.CopyTo(buffer.AsSpan(prefix.Length + message.Length));
            (level == LogLevel.Information ? Console.Out : Console.Error).Write(buffer.AsSpan(0, length));
        }
        finally
        {
            ArrayPool<char>.Shared.Return(buffer);
        }
    }

    private static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Information => "[Information] ",
        LogLevel.Warning => "[Warning] ",
        LogLevel.Error => "[Error] ",
        _ => $"[{level}] ",
    };
}
