using System.Text.Json.Nodes;

namespace FruitTray.NativeSdk;

/// <summary>
/// Plays one video ad at a time for a fixed span of the host's game time. The game's sound is paused
/// ("pause_music") while it plays and recovered ("recover_music") when it ends. In a window it shows over the
/// game with its countdown and a close button that ends it early.
/// </summary>
internal sealed class SdkAdPlayer(SdkCallbacks callbacks, float durationSeconds, NativeSdkOverlays? overlays)
{
    private PlayingAd? playing;
    private AdOverlay? overlay;

    public NativeAdView? Playing => playing is { } ad
        ? new NativeAdView(ad.AdId, ad.AdType, durationSeconds, ad.Remaining)
        : null;

    /// <summary>Starts an ad; false when one is already playing.</summary>
    /// <param name="onEnd">Called with true when it played to its end, false when it was closed early.</param>
    public bool TryStart(string adId, string adType, Action<bool> onEnd)
    {
        if (playing is not null)
        {
            return false;
        }

        playing = new PlayingAd(adId, adType, onEnd) { Remaining = durationSeconds };
        callbacks.Send("pause_music", new JsonObject());
        overlay = overlays?.ShowAd(Playing!.Value, Close);
        return true;
    }

    public void Tick(float deltaSeconds)
    {
        if (playing is null)
        {
            return;
        }

        playing.Remaining = MathF.Max(0f, playing.Remaining - deltaSeconds);
        overlay?.Show(playing.Remaining);
        if (playing.Remaining <= 0f)
        {
            End(watched: true);
        }
    }

    /// <summary>The player closed the ad before its end.</summary>
    public void Close()
    {
        if (playing is not null)
        {
            End(watched: false);
        }
    }

    private void End(bool watched)
    {
        var ended = playing!;
        playing = null;
        overlay?.Remove();
        overlay = null;
        callbacks.Send("recover_music", new JsonObject());
        ended.OnEnd(watched);
    }

    private sealed record PlayingAd(string AdId, string AdType, Action<bool> OnEnd)
    {
        public float Remaining { get; set; }
    }
}
