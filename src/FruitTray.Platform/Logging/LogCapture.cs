namespace FruitTray.Platform.Logging;

/// <summary>
/// Collects the lines logged on the current flow of execution while it is open, instead of passing them
/// to the process-wide sink, so that tests running side by side each see only their own lines.
/// </summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly List<LogEntry> _entries = [];

    /// <summary>Ends this capture as the current sink of its flow.</summary>
    internal IDisposable? Scope { get; set; }

    internal LogCapture()
    {
    }

    public IReadOnlyList<LogEntry> Entries => _entries;

    public IEnumerable<LogEntry> At(LogLevel level) => _entries.Where(entry => entry.Level == level);

    public void Write(in LogEntry entry) => _entries.Add(entry);

    public void Dispose() => Scope?.Dispose();
}
