namespace FruitTray.Platform.Runtime;

/// <summary>
/// The time values of one host, advanced once per frame by the loop. Real time is the sum of the frames' real
/// durations as the host measured them: a window host measures the wall clock, a headless host passes its fixed
/// frame time, so a headless run is the same however fast the machine is.
/// </summary>
public sealed class FrameClock
{
    /// <summary>The fixed physics step: 50 steps per second of game time.</summary>
    public const float DefaultFixedDeltaTime = 0.02f;

    /// <summary>A frame never counts for more game time than this (a hitch or a stop in a debugger does not jump the game).</summary>
    public const float DefaultMaximumDeltaTime = 1f / 3f;

    /// <summary>A long frame runs at most this many fixed steps; the rest of the owed time is dropped.</summary>
    public const int DefaultMaxFixedStepsPerFrame = 8;

    private float _timeScale = 1f;
    private double _fixedAccumulator;

    /// <summary>Game seconds of this frame: real seconds, capped, times the time scale. The fixed step while in a fixed step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Game seconds of this frame outside the fixed step.</summary>
    public float FrameDeltaTime { get; private set; }

    /// <summary>Real seconds of this frame, unaffected by the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0 || float.IsNaN(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale cannot be negative.");
            }
            _timeScale = value;
        }
    }

    /// <summary>Game seconds since the start, at the beginning of this frame (of this step, in a fixed step).</summary>
    public float Elapsed => InFixedStep ? (float)FixedElapsed : (float)ElapsedPrecise;

    public double ElapsedPrecise { get; private set; }

    /// <summary>Game seconds up to the current fixed step.</summary>
    public double FixedElapsed { get; private set; }

    /// <summary>Real seconds of frames since the start, time scale ignored.</summary>
    public float UnscaledElapsed => (float)RealtimeSinceStartupPrecise;

    /// <summary>Real seconds since the start; reading it twice in a frame gives the same value.</summary>
    public float RealtimeSinceStartup => (float)RealtimeSinceStartupPrecise;

    public double RealtimeSinceStartupPrecise { get; private set; }

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    public float MaximumDeltaTime { get; set; } = DefaultMaximumDeltaTime;

    public int MaxFixedStepsPerFrame { get; set; } = DefaultMaxFixedStepsPerFrame;

    /// <summary>Frames begun since the start; 0 before the first frame, 1 during it.</summary>
    public int FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    /// <summary>Starts a frame that took <paramref name="realSeconds"/> and answers the fixed steps it owes.</summary>
    public int BeginFrame(double realSeconds)
    {
        if (realSeconds < 0 || double.IsNaN(realSeconds))
        {
            realSeconds = 0;
        }
        FrameCount++;
        RealtimeSinceStartupPrecise += realSeconds;
        UnscaledDeltaTime = (float)realSeconds;
        FrameDeltaTime = (float)(Math.Min(realSeconds, MaximumDeltaTime) * _timeScale);
        ElapsedPrecise += FrameDeltaTime;

        _fixedAccumulator += FrameDeltaTime;
        var owed = (int)Math.Floor(_fixedAccumulator / FixedDeltaTime + 1e-9);
        _fixedAccumulator -= owed * (double)FixedDeltaTime;
        if (_fixedAccumulator < 0)
        {
            _fixedAccumulator = 0;
        }
        return Math.Min(owed, MaxFixedStepsPerFrame);
    }

    /// <summary>Enters one fixed step: delta time and elapsed time read as the step's own.</summary>
    public void BeginFixedStep()
    {
        FixedElapsed += FixedDeltaTime;
        InFixedStep = true;
    }

    public void EndFixedStep() => InFixedStep = false;
}
