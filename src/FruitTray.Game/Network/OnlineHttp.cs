using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Network;

public delegate void OnlineHttpOnSuccess(HTTPResponse response);

public delegate void OnlineHttpOnFail(int errType, int errCode);

/// <summary>
/// One request of the request layer: unless silent it locks the screen while it waits and, when the reply
/// takes longer than <see cref="fastRequestTimeLimit"/> of game time, shows the loading indicator; the reply
/// calls the success or the failure callback once.
/// </summary>
public class OnlineHttp
{
    public const string LOCK_HTTP_REQUEST = "LOCK_HTTP_REQUEST";

    private bool waiting;

    public string requestName { get; protected set; } = "";

    public OnlineHttpParams? requestParams { get; protected set; }

    public OnlineHttpOnSuccess? onSuccess { get; protected set; }

    public OnlineHttpOnFail? onFail { get; protected set; }

    public float fastRequestTimeLimit { get; set; } = 0.5f;

    public DelayTimer? fastRequestTimer { get; private set; }

    protected virtual void _stopHttpLoadingAnim()
    {
    }

    protected virtual void _playHttpLoadingAnim()
    {
    }

    public void call(string name, OnlineHttpParams parameters, OnlineHttpOnSuccess? success, OnlineHttpOnFail? fail)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        requestName = name;
        requestParams = parameters;
        onSuccess = success;
        onFail = fail;
        waiting = true;
        if (!parameters.silence)
        {
            ShortcutUtil.lockScreen(LOCK_HTTP_REQUEST);
            fastRequestTimer ??= new DelayTimer(fastRequestTimeLimit, onFastRequestTimeUp);
            fastRequestTimer.start();
        }
        RpcManager.Instance.sendOnlineRequest(name, parameters, onResponse);
    }

    public void onLoadingComplete(HTTPResponse response) => onSuccess?.Invoke(response);

    public void onLoadingError(int errType, int errCode) => onFail?.Invoke(errType, errCode);

    /// <summary>Stops the indicator's timer and the indicator.</summary>
    public void dispose()
    {
        stopIndicatorTimer();
        _stopHttpLoadingAnim();
    }

    private void onFastRequestTimeUp()
    {
        fastRequestTimer = null;
        _playHttpLoadingAnim();
    }

    private void stopIndicatorTimer()
    {
        fastRequestTimer?.stop();
        fastRequestTimer = null;
    }

    private void onResponse(string name, HTTPResponse response, int errType, int errCode)
    {
        if (!waiting)
        {
            return;
        }
        waiting = false;
        if (requestParams is { silence: false })
        {
            ShortcutUtil.unlockScreen(LOCK_HTTP_REQUEST);
            dispose();
        }
        var (success, fail) = (onSuccess, onFail);
        onSuccess = null;
        onFail = null;
        // The lock is already released: a callback that throws cannot leave the screen locked.
        try
        {
            if (GlobalNetwork.hasInternalError(errType))
            {
                fail?.Invoke(errType, errCode);
            }
            else
            {
                success?.Invoke(response);
            }
        }
        catch (Exception exception)
        {
            Log.Error($"The callback of the request \"{name}\" failed: {exception.Message}", exception);
        }
    }
}

/// <summary>A request that shows the loading indicator under its own key.</summary>
public class OnlineHttpEx : OnlineHttp
{
    public bool playNowLoading { get; private set; }

    protected override void _playHttpLoadingAnim()
    {
        playNowLoading = true;
        ShortcutUtil.showLoading(LoadingEnum.OnlineHttpEx_PlayHttpLoadingAnim);
    }

    protected override void _stopHttpLoadingAnim()
    {
        if (playNowLoading)
        {
            playNowLoading = false;
            ShortcutUtil.hideLoading(LoadingEnum.OnlineHttpEx_PlayHttpLoadingAnim);
        }
    }
}
