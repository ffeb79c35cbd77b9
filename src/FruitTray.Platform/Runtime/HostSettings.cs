namespace FruitTray.Platform.Runtime;

/// <summary>How a host runs: the options of the program, already checked.</summary>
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

    /// <summary>The seed of the random source; null for a seed from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>How the desktop native SDK behaves: "happy", "none", "fail", "silent" or "malformed".</summary>
    public string NativeScenario { get; init; } = "happy";

    /// <summary>The developer setting: debug-only powers work only when it is on.</summary>
    public bool DeveloperMode { get; init; }

    /// <summary>Holds the scene in one pose, so that a window test finds each thing where it expects it.</summary>
    public bool StillScene { get; init; }

    /// <summary>Shows the UI toolkit's sample screen instead of the usual scene (for window tests).</summary>
    public bool UISample { get; init; }

    /// <summary>Shows the panel framework's sample popup instead of the usual scene (for window tests).</summary>
    public bool PanelSample { get; init; }

    /// <summary>When set, the game shows a toast, a coin burst and the waiting indicator once it has started, and the
    /// run ends that many game seconds after (for window tests).</summary>
    public double? UIHelpersSampleSeconds { get; init; }

    /// <summary>When set, the game raises the player to this level once it has started, as a merge does, and the
    /// run ends the given game seconds after the level-up popup is asked for (for window tests).</summary>
    public (int Level, double Seconds)? LevelUpSample { get; init; }
    /// <summary>The game plays itself (demos and long runs).</summary>
    public bool AutoPlay { get; init; }

    /// <summary>A scripted mouse drag in place of the window's input, from x to x at the same height (for window tests).</summary>
    public (int FromX, int ToX)? ScriptedDrag { get; init; }

    /// <summary>When set, the game shows the named popup sample once it has started, and the run ends a few seconds
    /// later (for window tests).</summary>
    public string? PopupSample { get; init; }

    /// <summary>When set, the game shows the named sample of the tray album or the single-tray viewer once it has
    /// started, and the run ends a few seconds later (for window tests).</summary>
    public string? AlbumSample { get; init; }

    public int WindowWidth { get; init; } = DefaultWindowWidth;

    public int WindowHeight { get; init; } = DefaultWindowHeight;

    /// <summary>The real seconds each headless frame counts for, and each frame of a window run bounded by
    /// <see cref="Frames"/>.</summary>
    public double HeadlessFrameSeconds { get; init; } = DefaultHeadlessFrameSeconds;
}
