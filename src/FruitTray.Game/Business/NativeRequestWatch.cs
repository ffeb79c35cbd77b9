using System.Globalization;
using FruitTray.Game.Core;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Business;

/// <summary>
/// The native requests whose outcome comes later as a callback (an ad, a red-packet claim, a withdrawal, the
/// WeChat binding). One that gets no answer within <see cref="TimeoutSeconds"/> of real time is handled as a
/// failed one: its failure callback is handed to the callback receiver as if the SDK had sent it, so every lock
/// and popup follows the failure path. An answer that comes after that is dropped (logged).
/// </summary>
public sealed class NativeRequestWatch
{
    /// <summary>The time-out when no setting gives another, in seconds of real time.</summary>
    public const float DEFAULT_TIMEOUT_SECONDS = 30f;

    /// <summary>The text of a failure that the game makes up for an unanswered request.</summary>
    public const string TIMEOUT_MSG = "网络超时，请重试";

    private const int KeptTimedOut = 16;

    [ThreadStatic] private static NativeRequestWatch? instance;

    private readonly List<Request> pending = [];
    private readonly List<(string Action, string? AdId)> timedOut = [];
    private CommonCallback? removeUpdate;

    public static NativeRequestWatch Instance => instance ??= GameSingletons.created(new NativeRequestWatch(), ResetInstance);

    internal static void ResetInstance() => instance = null;

    /// <summary>The setting: how long a request may go unanswered before it counts as failed (real seconds, above 0).</summary>
    public float TimeoutSeconds { get; set; } = DEFAULT_TIMEOUT_SECONDS;

    /// <summary>The requests waiting for their answer.</summary>
    public int PendingCount => pending.Count;

    /// <summary>An ad was asked for; "ad_over" or "ad_error" with its id answers it.</summary>
    public void expectAd(string adId, string adType) =>
        expect(ActionEnum.AD_ERROR, adId, new Dictionary<string, string>
        {
            [AdVOFieldEnum.ad_id] = adId,
            [AdVOFieldEnum.ad_type] = adType,
            [AdVOFieldEnum.ad_source] = adId,
        });

    /// <summary>An action was asked for whose answer is the callback <paramref name="action"/>; <paramref name="failure"/> is its failed form.</summary>
    public void expect(string action, IReadOnlyDictionary<string, string> failure) => expect(action, null, failure);

    /// <summary>
    /// Notes that the SDK answered; false when the answer belongs to a request already handled as failed, and
    /// the receiver drops it.
    /// </summary>
    public bool answered(string action, JsonTree data)
    {
        var isAd = action is ActionEnum.AD_OVER or ActionEnum.AD_ERROR;
        var key = isAd ? ActionEnum.AD_ERROR : action;
        string? adId = null;
        if (isAd)
        {
            var member = data[AdVOFieldEnum.ad_id];
            adId = member?.StringValue ?? (member?.TryGetInt32(out var number) == true ? number.ToString(CultureInfo.InvariantCulture) : null);
        }
        var index = pending.FindIndex(request => request.Action == key && (!isAd || request.AdId == adId));
        if (index < 0 && isAd)
        {
            index = pending.FindIndex(request => request.Action == key);
        }
        if (index >= 0)
        {
            pending.RemoveAt(index);
            return true;
        }
        var late = timedOut.FindIndex(request => request.Action == key && (!isAd || request.AdId == adId));
        if (late < 0)
        {
            return true;
        }
        timedOut.RemoveAt(late);
        Log.Warning($"ZRSdkCallback dropped a late \"{action}\": the request was handled as failed after {TimeoutSeconds} s without an answer");
        return false;
    }

    private void expect(string action, string? adId, IReadOnlyDictionary<string, string> failure)
    {
        if (GameHost.CurrentOrNull is null)
        {
            // No frames run without a host, so nothing could ever time out.
            return;
        }
        var message = ShortcutUtil.stringDictionaryToJSONStr(new Dictionary<string, string>
        {
            [JSONEnum.ACTION_KEY] = action,
            [JSONEnum.JSONDATA_KEY] = ShortcutUtil.stringDictionaryToJSONStr(failure),
        });
        pending.Add(new Request(action, adId, Time.RealtimeSinceStartup + Math.Max(0.001f, TimeoutSeconds), message));
        removeUpdate ??= FrameUpdateManager.Instance.addUpdate(onUpdate);
    }

    private void onUpdate(float deltaTime, float unscaledDeltaTime)
    {
        var now = Time.RealtimeSinceStartup;
        for (var i = 0; i < pending.Count; i++)
        {
            var request = pending[i];
            if (now < request.Deadline)
            {
                continue;
            }
            pending.RemoveAt(i--);
            Log.Warning($"The native SDK did not answer \"{request.Action}\" within {TimeoutSeconds} s; it is handled as failed");
            if (GameObject.Find(ZRSdkCallback.GAME_OBJECT_NAME)?.GetComponent<ZRSdkCallback>() is { } receiver)
            {
                receiver.callback(request.FailureMessage);
            }
            else
            {
                Log.Error($"No {ZRSdkCallback.GAME_OBJECT_NAME} to hand the failed \"{request.Action}\" to");
            }
            // Only now: the made-up failure itself must not count as a late answer.
            timedOut.Add((request.Action, request.AdId));
            if (timedOut.Count > KeptTimedOut)
            {
                timedOut.RemoveAt(0);
            }
        }
    }

    private sealed record Request(string Action, string? AdId, float Deadline, string FailureMessage);
}
