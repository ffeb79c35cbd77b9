using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Runtime;

/// <summary>The clock of the current world (see <see cref="FrameClock"/> for what each value means).</summary>
public static class Time
{
    public static FrameClock Clock => SceneGraph.Current.Clock;

    /// <summary>The host's clock of dates and real time (<see cref="GameHost.WallClock"/>); the system's where no host runs.</summary>
    public static TimeProvider WallClock => GameHost.CurrentOrNull?.WallClock ?? TimeProvider.System;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>Game seconds since the start.</summary>
    public static float Elapsed => Clock.Elapsed;

    public static float UnscaledElapsed => Clock.UnscaledElapsed;

    public static float RealtimeSinceStartup => Clock.RealtimeSinceStartup;

    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    public static int FrameCount => Clock.FrameCount;
}
