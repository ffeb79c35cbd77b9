namespace FruitTray.NativeSdk;

/// <summary>The video ad now playing, for an overlay that shows its countdown.</summary>
/// <param name="AdId">The request's "ad_id" (the ad source).</param>
/// <param name="AdType">"reward_video" or "full_video".</param>
/// <param name="DurationSeconds">Full length.</param>
/// <param name="RemainingSeconds">Time left before it reports its end.</param>
public readonly record struct NativeAdView(string AdId, string AdType, float DurationSeconds, float RemainingSeconds);
