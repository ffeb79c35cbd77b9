namespace FruitTray.NativeSdk;

/// <summary>Settings of the desktop SDK, chosen by the host.</summary>
public sealed class NativeSdkOptions
{
    /// <summary>Folder of the SDK's own state file; created when missing.</summary>
    public required string StateFolder { get; init; }

    public NativeSdkScenario Scenario { get; init; } = NativeSdkScenario.Happy;

    /// <summary>The host's random seed, when a run must repeat: a fresh account's user id is derived from it.</summary>
    public int? Seed { get; init; }

    /// <summary>How long a video ad plays, in seconds of the host's unscaled game time.</summary>
    public float AdDurationSeconds { get; init; } = 3f;

    /// <summary>
    /// Whether ads and the WeChat binding show over the game's UI root (in a window): an ad with its countdown
    /// and a close button, the binding waiting for the player's confirmation. Without them (headless) an ad
    /// simply plays its span and a binding is confirmed at once.
    /// </summary>
    public bool ShowsOverlays { get; init; }

    /// <summary>Source of the local calendar day (daily tiers, daily bonus) and of record dates.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Receives the SDK's own log lines; none when null.</summary>
    public Action<string>? Log { get; init; }
}
