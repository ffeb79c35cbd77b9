using System.Security.Cryptography;
using System.Text;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Network;

/// <summary>
/// Sends one request with the service's fixed headers: a POST carries its parameters as a JSON body with the
/// content type and the signature "sign"; every request carries "x-ct-ETag". The reply comes back as the
/// "complete" event with this channel as its target.
/// </summary>
public class HTTPChannel : BaseEventNode
{
    public const string CONTENT_TYPE = "application/json; charset=utf-8";
    public const string ETAG = "Larch";

    /// <summary>True once the channel has sent; never cleared.</summary>
    public bool active { get; private set; }

    public void send(string url, IReadOnlyDictionary<string, string>? requestParamsDict, bool isHttpGet, float timeout)
    {
        active = true;
        var request = new HTTPRequest(url, isHttpGet ? HTTPRequest.GET : HTTPRequest.POST);
        if (!isHttpGet)
        {
            if (!HttpSettings.Current.HasSigningSecret)
            {
                // Nothing unsigned leaves the machine: the request fails at once, as one that got no reply.
                var error = "The HTTP signing secret is not set, so the POST to " + url + " was not sent.";
                Log.Error(error);
                dispatchEvent(COMPLETE, new ChannelEventArgs(this, new HTTPResponse { responseCode = (long)RespondCodeEnum.REQUEST_TIME_OUT, error = error }));
                return;
            }
            request.setHeader("Content-Type", CONTENT_TYPE);
            request.setHeader("sign", getSign(requestParamsDict));
            request.postData = Encoding.UTF8.GetBytes(stringDictionaryToJSONStr(requestParamsDict));
        }
        request.timeout = timeout;
        request.setHeader("x-ct-ETag", ETAG);
        HTTPClient.Instance.send(request, response => dispatchEvent(COMPLETE, new ChannelEventArgs(this, response)));
    }

    /// <summary>The signature of the parameters: each key followed by its raw value, in key order, then the secret.</summary>
    public static string getSign(IReadOnlyDictionary<string, string>? requestParamsDict)
    {
        var signed = new StringBuilder();
        if (requestParamsDict is not null)
        {
            foreach (var (key, value) in requestParamsDict.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                signed.Append(key).Append(value);
            }
        }
        return getRequestSign(signed.ToString());
    }

    /// <summary>The lower-case hexadecimal MD5 of the UTF-8 text followed by the signing secret.</summary>
    public static string getRequestSign(string text)
    {
        var secret = HttpSettings.Current.SigningSecret
            ?? throw new InvalidOperationException("The HTTP signing secret is not set.");
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text + secret)));
    }

    /// <summary>The parameters as a JSON object in their order, every key and value a JSON string.</summary>
    public static string stringDictionaryToJSONStr(IReadOnlyDictionary<string, string>? requestParamsDict) =>
        requestParamsDict is null ? "{}" : JsonRecords.Write(requestParamsDict);
}
