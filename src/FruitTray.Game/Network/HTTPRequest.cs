namespace FruitTray.Game.Network;

/// <summary>One request of the transport: address, method, headers in the order set, time-out and body.</summary>
public sealed class HTTPRequest(string url, string method)
{
    public const string GET = "GET";
    public const string POST = "POST";

    private readonly OrderedDictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);

    public string url { get; set; } = url;

    public string method { get; set; } = method;

    public IReadOnlyDictionary<string, string> headerDict => headers;

    /// <summary>Seconds; sent as whole seconds, at least one.</summary>
    public float timeout { get; set; } = 3f;

    /// <summary>Nothing sets it and nothing honours it: server certificates are always validated.</summary>
    public bool isCertificateIgnored { get; set; }

    public byte[]? postData { get; set; }

    /// <summary>Not read: a request is never retried.</summary>
    public bool Retry { get; set; }

    /// <summary>Adds a header; a name set twice is a programming error.</summary>
    public void setHeader(string key, string value)
    {
        if (!headers.TryAdd(key, value))
        {
            throw new ArgumentException($"The header \"{key}\" is already set on the request to {url}.", nameof(key));
        }
    }

    public bool isGET() => method == GET;
}
