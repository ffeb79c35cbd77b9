namespace FruitTray.Game.Network;

/// <summary>The reply of one request: its HTTP status (0 when none came), body and the transport's error text.</summary>
public sealed class HTTPResponse
{
    public long responseCode { get; set; }

    public byte[] data { get; set; } = [];

    public string text { get; set; } = "";

    /// <summary>Why no reply came; none when one did.</summary>
    public string? error { get; set; }

    public string? requestType { get; private set; }

    public bool IsHttpGet => requestType == HTTPRequest.GET;

    public void setRequestType(string type) => requestType = type;
}
