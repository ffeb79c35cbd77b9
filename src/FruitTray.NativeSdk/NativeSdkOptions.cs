namespace FruitTray.NativeSdk;

/// <summary>Settings of the desktop SDK, chosen by the host.</summary>
public sealed class NativeSdkOptions
{
    /// <summary>Folder of the SDK's own state file; created when missing.</summary>
    public required string StateFolder { get; init; }

    public NativeSdkScenario Scenario { get; init; } = NativeSdkScenario.Happy;

    /// <summary>How long a video ad plays, in seconds of the host's unscaled game time.</summary>
    public float AdDurationSeconds { get; init; } = 3f;

    /// <summary>Source of the local calendar day (daily tiers, daily bonus) and of record dates.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Receives the SDK's own log lines; none when null.</summary>
    public Action<string>? Log { get; init; }
}
