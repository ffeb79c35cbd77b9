using System.Text.RegularExpressions;
using FruitTray.Game.Core;
using FruitTray.Platform.Input;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Leftovers;

/// <summary>
/// A bare headless host for behaviours that scene objects carry: a fixed frame time, scripted input, the log
/// collected frame by frame, and a fresh state of the game's singletons on both ends.
/// </summary>
internal sealed partial class LeftoverWorld : IDisposable
{
    private readonly LogCapture log = Log.Capture();
    private int seen;

    public LeftoverWorld(double frameSeconds = 0.02)
    {
        GameSingletons.ResetAll();
        FrameSeconds = frameSeconds;
        Host = new GameHost(new HostSettings { Headless = true, Seed = 3, HeadlessFrameSeconds = frameSeconds });
        InputSystem.Install(Host, Input);
    }

    public GameHost Host { get; }

    public double FrameSeconds { get; }

    public ScriptedInputSource Input { get; } = new();

    public IReadOnlyList<LogEntry> Entries => log.Entries;

    public IEnumerable<string> Lines(LogLevel level) => log.At(level).Select(entry => entry.Message);

    /// <summary>A root object carrying a behaviour of the type.</summary>
    public T Add<T>(string name = "carrier") where T : Component, new() => new GameObject(name).AddComponent<T>();

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.RunFrame(FrameSeconds);
        }
    }

    /// <summary>
    /// Runs the frames and answers the information lines each wrote, as "frame: text" with the trailing time of
    /// the line left out (the texts end with the game time).
    /// </summary>
    public List<string> TickAndRead(int frames)
    {
        var lines = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            Tick();
            var entries = log.Entries;
            for (; seen < entries.Count; seen++)
            {
                if (entries[seen].Level == LogLevel.Information)
                {
                    lines.Add(Host.Clock.FrameCount + ": " + TrailingTime().Replace(entries[seen].Message, ""));
                }
            }
        }
        return lines;
    }

    public void Dispose()
    {
        Host.Dispose();
        GameSingletons.ResetAll();
        log.Dispose();
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?(E-?\d+)?$")]
    private static partial Regex TrailingTime();
}
