namespace FruitTray.Platform.Network;

/// <summary>
/// One HTTP request of the web facility: a method and a URL, headers in the order set, a raw body for a
/// method other than GET, and a time-out in whole seconds. <see cref="Send"/> starts it in the background on
/// the process's one shared client; the answer is an operation that a routine yields, asked once per frame,
/// which takes the reply over on the thread that asks (the main thread).
/// </summary>
/// <remarks>
/// Server certificates are always validated against the system's roots; nothing on a request turns that off.
/// The body is sent with its length (never chunked) and the whole reply is kept in memory.
/// </remarks>
public sealed class WebRequest : IDisposable
{
    private readonly List<KeyValuePair<string, string>> _headers = [];
    private int _timeoutSeconds;
    private WebRequestOperation? _operation;

    public WebRequest(string url, string method)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentException.ThrowIfNullOrWhiteSpace(method);
        Url = url;
        Method = method;
    }

    public string Url { get; }

    public string Method { get; }

    public bool IsGet => string.Equals(Method, "GET", StringComparison.OrdinalIgnoreCase);

    /// <summary>The raw body; uploaded only by a method other than GET.</summary>
    public byte[]? Body { get; set; }

    /// <summary>The longest time-out a timer can hold (just under 50 days).</summary>
    public const int MaxTimeoutSeconds = 4_294_967;

    /// <summary>Whole seconds from the send to the end of the reply, at most <see cref="MaxTimeoutSeconds"/>; 0 waits without a limit.</summary>
    public int TimeoutSeconds
    {
        get => _timeoutSeconds;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            // A longer one would fail the transfer's timer inside the background task, and the reply with it.
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, MaxTimeoutSeconds);
            _timeoutSeconds = value;
        }
    }

    public IReadOnlyList<KeyValuePair<string, string>> Headers => _headers;

    /// <summary>Adds a header; headers go out in the order set.</summary>
    public void SetRequestHeader(string name, string value)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(value);
        _headers.Add(new(name, value));
    }

    /// <summary>Starts the request in the background; a request is sent once.</summary>
    public WebRequestOperation Send()
    {
        if (_operation is not null)
        {
            throw new InvalidOperationException($"The request to {Url} was already sent.");
        }
        _operation = new WebRequestOperation(this);
        return _operation;
    }

    /// <summary>Aborts a request still under way; its operation ends as a network failure.</summary>
    public void Dispose() => _operation?.Abort();
}
