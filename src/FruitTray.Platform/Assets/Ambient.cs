namespace FruitTray.Platform.Assets;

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

    public void SetProcess(T value) => _process = value;

    public IDisposable Use(T value)
    {
        var previous = _scoped.Value;
        _scoped.Value = value;
        return new Scope(this, previous);
    }

    private sealed class Scope(Ambient<T> owner, T? previous) : IDisposable
    {
        public void Dispose() => owner._scoped.Value = previous;
    }
}
