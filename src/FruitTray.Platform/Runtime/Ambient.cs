namespace FruitTray.Platform.Runtime;

/// <summary>
/// A value that the running code reads as "the current one": set for one flow of execution (so tests run
/// side by side each with their own), else set for the process, else made once by default.
/// </summary>
internal sealed class Ambient<T>(Func<T> createDefault) where T : class
{
    private readonly AsyncLocal<T?> _scoped = new();
    private readonly Lazy<T> _default = new(createDefault);
    private T? _process;

    public T Current => Explicit ?? _default.Value;

    /// <summary>The value set for this flow or for the process, if any.</summary>
    public T? Explicit => _scoped.Value ?? _process;

    /// <summary>The value of the process: the one set for it, else the default.</summary>
    public T Process => _process ?? _default.Value;

    public void SetProcess(T value) => _process = value;

    /// <summary>Makes <paramref name="value"/> the current one of this flow until the result is disposed.</summary>
    public IDisposable Use(T value)
    {
        var previous = _scoped.Value;
        _scoped.Value = value;
        return new Scope(this, value, previous);
    }

    private sealed class Scope(Ambient<T> owner, T value, T? previous) : IDisposable
    {
        // A scope ended out of order leaves the later one in force.
        public void Dispose()
        {
            if (ReferenceEquals(owner._scoped.Value, value))
            {
                owner._scoped.Value = previous;
            }
        }
    }
}
