using System.Globalization;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Network;

public delegate void OnlineHttpOnResponse(string requestName, HTTPResponse response, int errType, int errCode);

public delegate bool HTTPResponseErrorCallback(int errorCode, object? extraData);

/// <summary>The request layer's kinds of outcome.</summary>
public static class RpcErrorType
{
    public const int SUCCESS = -555555;
    /// <summary>No reply: status 0 or below.</summary>
    public const int CONNECTION = -1;
    /// <summary>An HTTP status other than 200.</summary>
    public const int HTTP = -2;
    /// <summary>A 200 reply that is not JSON or whose service code is not "0".</summary>
    public const int DATA_ANALYSIS = -3;
    public const int RESPONSE = -4;
    public const int RESPONSE_CODE = -5;
}

/// <summary>Network-wide constants and two tables that nothing reads.</summary>
public static class GlobalNetwork
{
    /// <summary>The error code that stands for no number.</summary>
    public const int NUMBER_NIL = -11223344;

    public static bool Development { get; set; } = true;

    public static Dictionary<int, bool> ignoreErrorType { get; } = [];

    public static Dictionary<string, int> ignoreNoNetworkErrMethods { get; } = new(StringComparer.Ordinal);

    public static bool hasInternalError(int errType) => errType != RpcErrorType.SUCCESS;

    public static void init()
    {
        ignoreErrorType[ResponseCode.kMethodDrop] = true;
        ignoreErrorType[ResponseCode.kMethodRuntimeException] = true;
        ignoreNoNetworkErrMethods["getRedDots"] = 1;
        ignoreNoNetworkErrMethods["antiAddictionAddPlayTime"] = 2;
        ignoreNoNetworkErrMethods["updateSocial"] = 5;
    }
}

/// <summary>Error callbacks by error type; the request layer registers four that accept every error.</summary>
public sealed class RpcHandler
{
    [ThreadStatic] private static RpcHandler? instance;

    public static RpcHandler Instance => instance ??= GameSingletons.created(new RpcHandler(), ResetInstance);

    internal static void ResetInstance() => instance = null;

    public Dictionary<string, List<HTTPResponseErrorCallback>> errorDict { get; } = new(StringComparer.Ordinal);

    public void addErrorHandler(int errType, HTTPResponseErrorCallback callback)
    {
        var key = errType.ToString(CultureInfo.InvariantCulture);
        if (!errorDict.TryGetValue(key, out var callbacks))
        {
            errorDict[key] = callbacks = [];
        }
        callbacks.Add(callback);
    }

    /// <summary>Calls each callback of the type in order; always false.</summary>
    public bool handleError(int errType, int errCode, object? extraData)
    {
        if (errorDict.TryGetValue(errType.ToString(CultureInfo.InvariantCulture), out var callbacks))
        {
            foreach (var callback in callbacks.ToArray())
            {
                callback(errCode, extraData);
            }
        }
        return false;
    }
}

/// <summary>The entry of the RPC layer: online requests go through its transponder.</summary>
public sealed class RpcManager
{
    [ThreadStatic] private static RpcManager? instance;

    private RpcManager() => initOnline();

    public static RpcManager Instance => instance ??= GameSingletons.created(new RpcManager(), ResetInstance);

    internal static void ResetInstance() => instance = null;

    public RpcTransponder? online { get; private set; }

    /// <summary>Never set.</summary>
    public RpcTransponder? offline { get; private set; }

    public RpcHandler? rpcHandler { get; private set; }

    public void initOnline()
    {
        online = new RpcTransponder();
        rpcHandler = RpcHandler.Instance;
        rpcHandler.addErrorHandler(RpcErrorType.HTTP, handleHttpError);
        rpcHandler.addErrorHandler(RpcErrorType.DATA_ANALYSIS, handleDataAnalysisError);
        rpcHandler.addErrorHandler(RpcErrorType.RESPONSE, handleResponseError);
        rpcHandler.addErrorHandler(RpcErrorType.RESPONSE_CODE, handleResponseCode);
    }

    public void sendOnlineRequest(string requestName, OnlineHttpParams requestParams, OnlineHttpOnResponse onResponse) =>
        online!.call(requestName, requestParams, onResponse);

    public void sendOfflineRequest()
    {
    }

    private bool handleHttpError(int errorCode, object? extraData) => true;

    private bool handleDataAnalysisError(int errorCode, object? extraData) => true;

    private bool handleResponseError(int errorCode, object? extraData) => true;

    private bool handleResponseCode(int errorCode, object? extraData) => true;
}

/// <summary>Hands each request to a processor of its own, so requests in flight never share one.</summary>
public sealed class RpcTransponder
{
    /// <summary>The processor of the latest request.</summary>
    public RpcProcessor? rpcProcessor { get; private set; }

    public void call(string requestName, OnlineHttpParams requestParams, OnlineHttpOnResponse onResponse)
    {
        rpcProcessor = new RpcProcessor(this)
        {
            requestName = requestName,
            requestParams = requestParams,
            onHttpResponse = onResponse,
        };
        rpcProcessor.doProcess();
    }

    public void doCallProcess(bool immediately) => rpcProcessor?.process(immediately);
}

/// <summary>
/// One request of the RPC layer: it forms the address, sends through a new channel and judges the reply:
/// status 200 with the service code "0" succeeds; anything else shows the toast of its kind and fails.
/// </summary>
public sealed class RpcProcessor(RpcTransponder transponder)
{
    public const string TIP_CONNECTION = "服务器连接不稳定";
    public const string TIP_HTTP = "Http错误提示";
    public const string TIP_DATA_ANALYSIS = "数据解析错误";

    public string requestName { get; init; } = "";

    public OnlineHttpParams? requestParams { get; init; }

    public OnlineHttpOnResponse? onHttpResponse { get; init; }

    public RpcTransponder rpcTransponder { get; } = transponder;

    /// <summary>Sends the request; the flag is not used.</summary>
    public void process(bool immediately) => doProcess();

    public void doProcess() => startCummunication();

    /// <summary>-1 for no reply (status 0 or below), -2 for any other status.</summary>
    public static int convertHttpCodeToInternalError(long responseCode) =>
        responseCode <= 0 ? RpcErrorType.CONNECTION : RpcErrorType.HTTP;

    private void startCummunication()
    {
        var parameters = requestParams ?? new OnlineHttpParams();
        var settings = HttpSettings.Current;
        var address = settings.addressOf(requestName) + (parameters.isHttpGet ? parameters.getUrlParameters() : "");
        var channel = new HTTPChannel();
        channel.addEventListener(BaseEventNode.COMPLETE, onChannelCallback);
        channel.send(address, parameters.getParamsInDict(), parameters.isHttpGet, settings.RequestTimeoutSeconds);
    }

    private void onChannelCallback(ChannelEventArgs args)
    {
        args.target.removeEventListener(BaseEventNode.COMPLETE);
        var response = args.response;
        if (response.responseCode != ResponseCode.kSuccess)
        {
            errorHandler(convertHttpCodeToInternalError(response.responseCode), response, (int)Math.Clamp(response.responseCode, int.MinValue, int.MaxValue));
            return;
        }
        if (!JsonRecords.TryRead<CommonResponse>(response.text, out var common, out var error) || common?.code != "0")
        {
            Log.Warning($"The reply to \"{requestName}\" is not a success: {error ?? "code " + (common?.code ?? "(none)")}");
            errorHandler(RpcErrorType.DATA_ANALYSIS, response, GlobalNetwork.NUMBER_NIL);
            return;
        }
        onHttpResponse?.Invoke(requestName, response, RpcErrorType.SUCCESS, GlobalNetwork.NUMBER_NIL);
    }

    private void errorHandler(int errType, HTTPResponse response, int errCode)
    {
        ShortcutUtil.sendNotification(LightTipPanelNotificationEnum.Show_Light_Tip, tipOf(errType), null);
        onHttpResponse?.Invoke(requestName, response, errType, errCode);
    }

    private static string tipOf(int errType) => errType switch
    {
        RpcErrorType.CONNECTION => TIP_CONNECTION,
        RpcErrorType.HTTP => TIP_HTTP,
        _ => TIP_DATA_ANALYSIS,
    };
}
