using System.Collections;
using System.Text;
using FruitTray.Game.Core;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Network;

namespace FruitTray.Game.Network;

public delegate void HTTPResponseCallback(HTTPResponse response);

/// <summary>
/// Sends requests through the platform's web facility from a routine of the engine's main behaviour, which
/// asks the request once per frame, and hands each reply to its callback on the main thread.
/// </summary>
public sealed class HTTPClient
{
    [ThreadStatic] private static HTTPClient? instance;

    public static HTTPClient Instance => instance ??= GameSingletons.created(new HTTPClient(), ResetInstance);

    internal static void ResetInstance() => instance = null;

    /// <summary>Sends the request and calls the callback once with its reply.</summary>
    public void send(HTTPRequest request, HTTPResponseCallback callback)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(callback);
        if (GameEngine.Instance.behaviour?.StartRoutine(sendRoutine(request, callback)) is null)
        {
            var error = "No running main behaviour to send the request to " + request.url + " from.";
            Log.Error(error);
            callback(new HTTPResponse { responseCode = (long)RespondCodeEnum.REQUEST_TIME_OUT, error = error });
        }
    }

    /// <summary>
    /// The platform's time-out in whole seconds: never below one, since 0 would mean no limit, and never above
    /// the longest the platform takes.
    /// </summary>
    public static int wholeSeconds(float timeout) =>
        float.IsNaN(timeout) || timeout < 1f ? 1 : (int)Math.Min(Math.Ceiling(timeout), WebRequest.MaxTimeoutSeconds);

    private static IEnumerator sendRoutine(HTTPRequest request, HTTPResponseCallback callback)
    {
        // isCertificateIgnored is deliberately not passed on: the facility always validates certificates.
        using var webRequest = new WebRequest(request.url, request.method) { TimeoutSeconds = wholeSeconds(request.timeout) };
        if (!request.isGET())
        {
            webRequest.Body = request.postData ?? [];
        }
        foreach (var (key, value) in request.headerDict)
        {
            webRequest.SetRequestHeader(key, value);
        }
        var operation = webRequest.Send();
        yield return operation;

        var response = new HTTPResponse { responseCode = operation.ResponseCode };
        if (operation.IsNetworkError)
        {
            response.responseCode = (long)RespondCodeEnum.REQUEST_TIME_OUT;
            response.error = operation.Error;
            Log.Warning($"The {request.method} to {request.url} got no reply: {operation.Error}");
        }
        else
        {
            response.data = operation.Data;
            response.text = operation.Text;
            response.setRequestType(request.method);
            Log.Info(replyLog(response.text));
        }
        callback(response);
    }

    /// <summary>Every key and scalar value of the JSON reply on a line of its own (null as "NULL"), then the body.</summary>
    internal static string replyLog(string text)
    {
        var lines = new StringBuilder();
        if (JsonTree.TryParse(text, out var tree))
        {
            appendTree(lines, tree);
        }
        return lines.Append(" jsonStr: ").Append(text).ToString();
    }

    private static void appendTree(StringBuilder lines, JsonTree node)
    {
        switch (node.Kind)
        {
            case JsonTreeKind.Object:
                for (var i = 0; i < node.Count; i++)
                {
                    lines.Append(node.NameAt(i)).Append('\n');
                    appendTree(lines, node[i]);
                }
                break;
            case JsonTreeKind.Array:
                for (var i = 0; i < node.Count; i++)
                {
                    appendTree(lines, node[i]);
                }
                break;
            case JsonTreeKind.String:
                lines.Append(node.StringValue).Append('\n');
                break;
            case JsonTreeKind.Null:
                lines.Append("NULL\n");
                break;
            default:
                lines.Append(node.ToJson()).Append('\n');
                break;
        }
    }
}
