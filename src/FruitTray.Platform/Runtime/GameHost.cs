using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Runtime;

/// <summary>
/// The host loop: owns the world, its clock, the random source and the application events, and runs frames in
/// the stages of <see cref="FrameStage"/>. The window host and headless runs drive the same loop: each frame
/// they call <see cref="RunFrame"/> with the real seconds the frame took (measured, or the fixed headless time).
/// The host is current on the thread that made it, so the static facades (<see cref="Time"/>,
/// <see cref="Application"/>, <c>new GameObject()</c>) reach it. Log lines go to <see cref="Log"/>; a test
/// collects its own with <see cref="Log.Capture"/>.
/// </summary>
public sealed class GameHost : IDisposable
{
    [ThreadStatic]
    private static GameHost? _current;

    private static readonly int StageCount = Enum.GetValues<FrameStage>().Length;

    private readonly List<FrameSystem>[] _systems;
    private bool _stopped;

    /// <param name="settings">How the host runs; the defaults when none.</param>
    /// <param name="wallClock">The clock of dates and real time; the system's when none (a test passes a fake one).</param>
    public GameHost(HostSettings? settings = null, TimeProvider? wallClock = null)
    {
        Settings = settings ?? new HostSettings();
        WallClock = wallClock ?? TimeProvider.System;
        Clock = new FrameClock();
        World = new SceneGraph(Clock);
        Events = new ApplicationEvents(World);
        Random = new RandomSource(Settings.Seed ?? System.Random.Shared.Next());
        Screen = new ScreenState(Settings.WindowWidth, Settings.WindowHeight);
        PersistentDataPath = Settings.DataDirectory is { } data
            ? Path.GetFullPath(data)
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "FruitTray");
        _systems = new List<FrameSystem>[StageCount];
        for (var i = 0; i < StageCount; i++)
        {
            _systems[i] = [];
        }
        MakeCurrent();
    }

    /// <summary>The host of this thread; throws when there is none.</summary>
    public static GameHost Current =>
        _current ?? throw new InvalidOperationException("No host runs on this thread: make a GameHost first.");

    public static GameHost? CurrentOrNull => _current;

    public HostSettings Settings { get; }

    /// <summary>The one clock of dates and real time: every read of the wall clock goes through it, never through
    /// DateTime.Now and its kin, so a test can set the date and move time.</summary>
    public TimeProvider WallClock { get; }

    public FrameClock Clock { get; }

    public SceneGraph World { get; }

    public ApplicationEvents Events { get; }

    public RandomSource Random { get; }

    public ScreenState Screen { get; }

    public MainThreadQueue MainThread { get; } = new();

    public string PersistentDataPath { get; }

    /// <summary>True once the host has stopped (quit raised and the world torn down).</summary>
    public bool IsStopped => _stopped;

    /// <summary>Makes this host and its world current on the calling thread.</summary>
    public void MakeCurrent()
    {
        _current = this;
        World.MakeCurrent();
    }

    /// <summary>Adds a system to a stage; dispose the answer to remove it.</summary>
    public IDisposable AddSystem(FrameStage stage, string name, Action run)
    {
        ArgumentNullException.ThrowIfNull(run);
        var system = new FrameSystem(name, run, _systems[(int)stage]);
        system.List.Add(system);
        return system;
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> of real time.</summary>
    public void RunFrame(double realSeconds)
    {
        if (_stopped)
        {
            throw new InvalidOperationException("The host has stopped.");
        }
        MakeCurrent();
        var fixedSteps = Clock.BeginFrame(realSeconds);

        RunSystems(FrameStage.Input);
        MainThread.Deliver();
        RunSystems(FrameStage.BetweenFrames);

        for (var step = 0; step < fixedSteps; step++)
        {
            Clock.BeginFixedStep();
            try
            {
                World.RunPendingStarts();
                World.RunFixedUpdate();
                RunSystems(FrameStage.FixedUpdate);
                RunSystems(FrameStage.Physics);
                RunSystems(FrameStage.PhysicsContacts);
            }
            finally
            {
                Clock.EndFixedStep();
            }
        }

        World.RunPendingStarts();
        World.RunUpdate();
        RunSystems(FrameStage.Update);
        RunSystems(FrameStage.Tweens);
        World.Routines.Run();
        RunSystems(FrameStage.Routines);

        World.RunLateUpdate();
        RunSystems(FrameStage.LateUpdate);
        World.RunEndOfFrameDestroys();
        RunSystems(FrameStage.EndOfFrame);

        RunSystems(FrameStage.Draw);
    }

    /// <summary>Raises quit (behaviours, then handlers) and destroys every object. Later calls do nothing.</summary>
    public void Stop()
    {
        if (_stopped)
        {
            return;
        }
        MakeCurrent();
        Events.RaiseQuit();
        World.DestroyAll();
        _stopped = true;
    }

    public void Dispose() => Stop();

    private void RunSystems(FrameStage stage)
    {
        var systems = _systems[(int)stage];
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            try
            {
                system.Run();
            }
            catch (Exception exception)
            {
                Log.Error($"Frame system \"{system.Name}\" ({stage}) failed: {exception.Message}", exception);
            }
        }
    }

    private sealed class FrameSystem(string name, Action run, List<FrameSystem> list) : IDisposable
    {
        public string Name { get; } = name;

        public List<FrameSystem> List { get; } = list;

        public void Run() => run();

        public void Dispose() => List.Remove(this);
    }
}
