namespace FruitTray.Platform.Runtime;

/// <summary>How a host runs (window, frames, saved data, seed, developer setting), already checked; a program's
/// own options stay with the program.</summary>
public sealed record HostSettings
{
    public const int DefaultWindowWidth = 540;
    public const int DefaultWindowHeight = 960;

    /// <summary>The frame time of a headless run: the 45 frames per second the game asks for.</summary>
    public const double DefaultHeadlessFrameSeconds = 1.0 / 45.0;

    /// <summary>Runs the loop without a window.</summary>
    public bool Headless { get; init; }

    /// <summary>True for runs that must repeat exactly (headless runs and window runs bounded by <see cref="Frames"/>):
    /// each frame counts the fixed frame time, and work that could go to a worker thread runs on the main thread.</summary>
    public bool RunsFixedFrames => Headless || Frames is not null;

    /// <summary>Stops after this many frames; null runs until quit.</summary>
    public int? Frames { get; init; }

    /// <summary>Where the last frame is saved as PNG, if anywhere.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Where saved data goes; null for the user's data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The seed of the random source; null for a seed of its own (a run that does not repeat).</summary>
    public int? Seed { get; init; }

    /// <summary>The developer setting: debug-only powers work only when it is on.</summary>
    public bool DeveloperMode { get; init; }

    public int WindowWidth { get; init; } = DefaultWindowWidth;

    public int WindowHeight { get; init; } = DefaultWindowHeight;

    /// <summary>The real seconds each headless frame counts for, and each frame of a window run bounded by
    /// <see cref="Frames"/>.</summary>
    public double HeadlessFrameSeconds { get; init; } = DefaultHeadlessFrameSeconds;
}
