using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Tests.Harness;

/// <summary>
/// Boots a headless host for a test: a temp data folder, a seeded random source, the developer setting as
/// asked, and the log of this test collected. Frames tick with a fixed frame time, so a run is the same on any
/// machine. Later steps add the game's own start-up on top of <see cref="Host"/>.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const int DefaultSeed = 12345;

    private readonly LogCapture _log;

    public HeadlessGame(int seed = DefaultSeed, bool developerMode = false, double frameSeconds = HostSettings.DefaultHeadlessFrameSeconds)
    {
        DataFolder = Directory.CreateTempSubdirectory("fruittray-game-").FullName;
        _log = Log.Capture();
        Host = new GameHost(new HostSettings
        {
            Headless = true,
            Seed = seed,
            DeveloperMode = developerMode,
            DataDirectory = DataFolder,
            HeadlessFrameSeconds = frameSeconds,
        });
    }

    public GameHost Host { get; }

    public string DataFolder { get; }

    public IReadOnlyList<LogEntry> LogEntries => _log.Entries;

    public IEnumerable<string> Errors => _log.At(LogLevel.Error).Select(entry => entry.Message);

    /// <summary>Runs that many frames of the fixed frame time.</summary>
    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.RunFrame(Host.Settings.HeadlessFrameSeconds);
        }
    }

    /// <summary>Runs game seconds' worth of frames (at least one).</summary>
    public void TickSeconds(double seconds) =>
        Tick(Math.Max(1, (int)Math.Ceiling(seconds / Host.Settings.HeadlessFrameSeconds - 1e-9)));

    /// <summary>
    /// Runs frames until the condition holds (checked before each frame) and answers the frames it took; fails
    /// the test when it still does not hold after <paramref name="maxFrames"/> frames.
    /// </summary>
    public int TickUntil(Func<bool> condition, int maxFrames = 1000, string? what = null)
    {
        for (var frames = 0; ; frames++)
        {
            if (condition())
            {
                return frames;
            }
            if (frames == maxFrames)
            {
                throw new Xunit.Sdk.XunitException($"{what ?? "The condition"} did not hold within {maxFrames} frames");
            }
            Tick();
        }
    }

    public void Dispose()
    {
        Host.Stop();
        _log.Dispose();
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left to the system's temp clean-up.
        }
    }
}
