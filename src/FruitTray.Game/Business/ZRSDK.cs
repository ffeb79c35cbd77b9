using System.Globalization;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Native;

namespace FruitTray.Game.Business;

/// <summary>
/// The native SDK's application class: pages, the SDK user, the load report and analytics events.
/// Its calls never stop the game: a failing call writes one log line and is treated as answering nothing.
/// </summary>
public static class ZRSDK
{
    public const string CLASS_NAME = "com.kelmar.android.zrbusi.ZRSdk";
    public const string LOG_PREFIX = "HOST_CALL_ZRSDK";


    private static NativeClass getZRSdkInstance() => new(CLASS_NAME);

    public static void StartLocalPage(string pageName) => getZRSdkInstance().CallStatic("startLocalPage", pageName);

    /// <summary>The SDK user, or null when the SDK has none (or the call failed).</summary>
    public static SDKUserInfo? GetUserInfo()
    {
        try
        {
            Log.Info(LOG_PREFIX + " getUserInfo");
            return JsonRecords.Read<SDKUserInfo>(getZRSdkInstance().CallStatic<string?>("getUserInfo"));
        }
        catch (Exception exception)
        {
            LogFailure(" getUserInfo {0} | {1}", exception);
            return null;
        }
    }

    public static void OnGameLoadOver() =>
        Guarded(LOG_PREFIX + " onGameLoadOver", " onGameLoadOver {0} | {1}", () => getZRSdkInstance().CallStatic("onGameLoadOver"));

    /// <summary>An analytics event without data.</summary>
    public static void OnEvent(string eventId) =>
        Guarded(LOG_PREFIX + Format(" onEvent {0}", eventId), " onEvent {0} | {1}",
            () => getZRSdkInstance().CallStatic("onEvent", eventId));

    /// <summary>An analytics event with its JSON data (an empty text is still passed on).</summary>
    public static void OnEvent(string eventId, string jsonData) =>
        Guarded(
            LOG_PREFIX + (string.IsNullOrEmpty(jsonData)
                ? Format(" onEvent {0}", eventId)
                : Format(" onEvent {0}  jsonData {1}", eventId, jsonData)),
            " onEvent {0} | {1}",
            () => getZRSdkInstance().CallStatic("onEvent", eventId, jsonData));

    public static bool IsBuiness() => true;

    /// <summary>Turns the SDK's debug mode on for a test of what it shows; no run of the game sets it.</summary>
    [ThreadStatic] internal static bool debugForTests;

    /// <summary>The SDK's debug mode: always off in the game.</summary>
    public static bool IsDebug() => debugForTests;

    internal static string Format(string pattern, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, pattern, values);

    /// <summary>Logs the call line and makes the call; a failure becomes one log line and the game goes on.</summary>
    internal static void Guarded(string callLine, string failurePattern, Action call)
    {
        try
        {
            Log.Info(callLine);
            call();
        }
        catch (Exception exception)
        {
            LogFailure(failurePattern, exception);
        }
    }

    private static void LogFailure(string pattern, Exception exception) =>
        Log.Error(LOG_PREFIX + Format(pattern, exception.Message, exception.StackTrace));
}
