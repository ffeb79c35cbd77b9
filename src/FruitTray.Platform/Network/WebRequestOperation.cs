using System.Net.Http.Headers;
using System.Text;
using FruitTray.Platform.Runtime;

namespace FruitTray.Platform.Network;

/// <summary>
/// A web request under way. The transfer runs in the background; the reply is taken over only when the
/// operation is asked (<see cref="KeepWaiting"/>, as a routine's wait asks it once per frame, or
/// <see cref="Poll"/>), on the asking thread, so its fields change only there.
/// </summary>
public sealed class WebRequestOperation : AsyncRequest
{
    private readonly CancellationTokenSource _abort = new();
    private readonly Task<Reply> _transfer;
    private byte[] _data = [];

    internal WebRequestOperation(WebRequest request)
    {
        Request = request;
        _transfer = Task.Run(() => TransferAsync(request, _abort.Token));
    }

    public WebRequest Request { get; }

    /// <summary>True when no HTTP reply came: no connection, a refused certificate, a time-out or an abort.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>The HTTP status of the reply; 0 after a network failure.</summary>
    public long ResponseCode { get; private set; }

    /// <summary>The reply body; empty after a network failure.</summary>
    public byte[] Data => _data;

    /// <summary>The reply body read as UTF-8, without a byte order mark.</summary>
    public string Text => _data.AsSpan().StartsWith(Encoding.UTF8.Preamble)
        ? Encoding.UTF8.GetString(_data.AsSpan(Encoding.UTF8.Preamble.Length))
        : Encoding.UTF8.GetString(_data);

    /// <summary>What went wrong after a network failure, else null.</summary>
    public string? Error { get; private set; }

    public override bool KeepWaiting
    {
        get
        {
            Poll();
            return !IsDone;
        }
    }

    /// <summary>Takes over the reply when the transfer has ended; answers whether the operation is done.</summary>
    public bool Poll()
    {
        if (!IsDone && _transfer.IsCompleted)
        {
            var reply = _transfer.Result;
            ResponseCode = reply.Status;
            _data = reply.Body;
            Error = reply.Error;
            IsNetworkError = reply.Error is not null;
            _abort.Dispose();
            Complete();
        }
        return IsDone;
    }

    internal void Abort()
    {
        try
        {
            _abort.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The transfer has already ended.
        }
    }

    private static async Task<Reply> TransferAsync(WebRequest request, CancellationToken abort)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(abort);
        if (request.TimeoutSeconds > 0)
        {
            timeout.CancelAfter(TimeSpan.FromSeconds(request.TimeoutSeconds));
        }
        try
        {
            using var message = BuildMessage(request);
            using var response = await WebTransport.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            return new Reply((long)response.StatusCode, body, null);
        }
        catch (OperationCanceledException) when (!abort.IsCancellationRequested && timeout.IsCancellationRequested)
        {
            return new Reply(0, [], $"Request timed out after {request.TimeoutSeconds} s");
        }
        catch (OperationCanceledException) when (abort.IsCancellationRequested)
        {
            return new Reply(0, [], "Request aborted");
        }
        catch (Exception exception)
        {
            // Every other failure (refused connection, unknown host, refused certificate, a broken reply, a bad
            // address) is a network failure with its reasons, never an exception on the main thread.
            return new Reply(0, [], Describe(exception));
        }
    }

    private static HttpRequestMessage BuildMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method.ToUpperInvariant()), new Uri(request.Url, UriKind.Absolute));
        if (!request.IsGet)
        {
            // A byte array has a known length: the body goes out with Content-Length, not chunked.
            message.Content = new ByteArrayContent(request.Body ?? []);
        }
        foreach (var (name, value) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                if (message.Content is null)
                {
                    throw new InvalidOperationException($"The header \"{name}\" needs a body, and a {request.Method} request has none.");
                }
                AddContentHeader(message.Content.Headers, name, value);
            }
        }
        return message;
    }

    private static void AddContentHeader(HttpContentHeaders headers, string name, string value)
    {
        headers.Remove(name);
        if (!headers.TryAddWithoutValidation(name, value))
        {
            throw new InvalidOperationException($"The header \"{name}\" cannot be sent.");
        }
    }

    private static string Describe(Exception exception)
    {
        var reasons = new List<string>();
        for (var current = exception; current is not null; current = current.InnerException)
        {
            reasons.Add(current.Message);
        }
        return string.Join(" ", reasons.Distinct());
    }

    private sealed record Reply(long Status, byte[] Body, string? Error);
}
