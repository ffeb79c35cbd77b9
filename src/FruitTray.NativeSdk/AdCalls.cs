using System.Text.Json.Nodes;

namespace FruitTray.NativeSdk;

/// <summary>The ad calls: video ads and the game-window reports.</summary>
internal sealed class AdCalls(SdkContext sdk, SdkAdPlayer player)
{
    public const string ClassName = "com.kelmar.android.zrbusi.ZRAdSdk";

    public void Register(SdkMethodTable table)
    {
        table.Add(ClassName, "showAd", 1, args => ShowAd(args.Text(0)));
        table.Add(ClassName, "onGameWindowShow", 2, args => sdk.Log($"game window open {args.Int(0)} mode {args.Int(1)}"));
        table.Add(ClassName, "onGameWindowClose", 2, args => sdk.Log($"game window close {args.Int(0)} mode {args.Int(1)}"));
    }

    /// <summary>
    /// Plays the ad the request names; "ad_over" follows when it has played to its end, "ad_error" when the
    /// request is unreadable, another ad is playing, it was closed early, or the scenario fails.
    /// </summary>
    private void ShowAd(string? request)
    {
        var fields = SdkJson.TryParseObject(request);
        var adId = SdkJson.TextMember(fields, "ad_id");
        var adType = SdkJson.TextMember(fields, "ad_type");
        var adSource = SdkJson.TextMember(fields, "ad_source");
        if (fields is null || adId.Length == 0 || !player.TryStart(adId, adType, watched => End(watched, adId, adType, adSource)))
        {
            sdk.Log($"ad refused: {request}");
            sdk.Callbacks.Send("ad_error", AdData(adId, adType, adSource));
        }
    }

    private void End(bool watched, string adId, string adType, string adSource)
    {
        if (!watched || sdk.Fails)
        {
            sdk.Callbacks.Send("ad_error", AdData(adId, adType, adSource));
            return;
        }

        var reportedId = sdk.Scenario == NativeSdkScenario.Malformed ? "abc" : adId;
        sdk.Callbacks.Send("ad_over", AdData(reportedId, adType, adSource));
    }

    private static JsonObject AdData(string adId, string adType, string adSource) => new()
    {
        ["ad_id"] = adId,
        ["ad_type"] = adType,
        ["ad_source"] = adSource,
    };
}
