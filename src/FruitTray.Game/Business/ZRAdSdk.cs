using FruitTray.Game.Core;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Native;

namespace FruitTray.Game.Business;

/// <summary>
/// The native SDK's ad class. An ad's outcome arrives later as the callback "ad_over" or "ad_error"; a failing
/// call writes one log line and the game goes on.
/// </summary>
public static class ZRAdSdk
{
    public const string CLASS_NAME = "com.kelmar.android.zrbusi.ZRAdSdk";


    private static NativeClass getZRAdSdkInstance() => new(CLASS_NAME);

    public static void ShowAd(string adConfig) =>
        ZRSDK.Guarded(
            string.IsNullOrEmpty(adConfig) ? ZRSDK.LOG_PREFIX + " showAd" : ZRSDK.LOG_PREFIX + ZRSDK.Format(" showAd {0} ", adConfig),
            " showAd {0} | {1}",
            () => getZRAdSdkInstance().CallStatic("showAd", adConfig));

    public static void OnGameWindowShow(int source, int mode) =>
        ZRSDK.Guarded(
            ZRSDK.LOG_PREFIX + ZRSDK.Format(" onGameWindowOpen source:{0},mode:{1},", source, mode),
            " onGameWindowOpen {0} | {1}",
            () => getZRAdSdkInstance().CallStatic("onGameWindowShow", source, mode));

    public static void OnGameWindowClose(int source, int mode) =>
        ZRSDK.Guarded(
            ZRSDK.LOG_PREFIX + ZRSDK.Format(" onGameWindowClose source:{0},mode:{1},", source, mode),
            " onGameWindowClose {0} | {1}",
            () => getZRAdSdkInstance().CallStatic("onGameWindowClose", source, mode));

    /// <summary>The ad request: {"ad_id": id, "ad_type": type, "ad_source": id}.</summary>
    public static string GetAdConfigJsonStr(string eventId, string adTypeEnum)
    {
        var request = ShortcutUtil.stringDictionaryToJSONStr(new Dictionary<string, string>
        {
            [AdVOFieldEnum.ad_id] = eventId,
            [AdVOFieldEnum.ad_type] = adTypeEnum,
            [AdVOFieldEnum.ad_source] = eventId,
        });
        Log.Info("[TEMP] UserBusiness " + request);
        return request;
    }
}

public static class AdTypeEnum
{
    public const string reward_video = "reward_video";
    public const string full_video = "full_video";
}
