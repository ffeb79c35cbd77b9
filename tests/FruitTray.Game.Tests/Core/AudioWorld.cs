using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Engine;
using FruitTray.Platform.Audio;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Core;

/// <summary>
/// A headless host with "Audio Root", sound switched on and an asset manager that hands out silent clips of
/// chosen lengths; each frame runs the frame dispatcher's update list, where the sound service steps.
/// </summary>
internal sealed class AudioWorld : IDisposable
{
    public const float FrameSeconds = 1f / 45f;

    private readonly LogCapture log = Log.Capture();

    public AudioWorld(bool soundOn = true)
    {
        FrameUpdateManager.ResetInstance();
        AudioManager.ResetInstance();
        UserSetting.ResetInstance();
        GameEngine.ResetInstance();
        Host = new GameHost(new HostSettings { Headless = true, Seed = 1, HeadlessFrameSeconds = FrameSeconds });
        Host.AddSystem(FrameStage.Update, "frame dispatcher", () => FrameUpdateManager.Instance.runUpdate(Time.DeltaTime, Time.UnscaledDeltaTime));
        Root = new GameObject(AudioManager.AUDIO_ROOT_NAME);
        GameEngine.Instance.assetManager = Clips;
        UserSetting.Instance.isSoundEnabled = soundOn;
    }

    public GameHost Host { get; }

    public GameObject Root { get; }

    public ClipAssets Clips { get; } = new();

    public AudioManager Audio => AudioManager.Instance;

    public IEnumerable<LogEntry> Errors => log.At(LogLevel.Error);

    public int SoundObjects => Root.Transform.ChildCount;

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.RunFrame(FrameSeconds);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        AudioManager.ResetInstance();
        FrameUpdateManager.ResetInstance();
        UserSetting.ResetInstance();
        GameEngine.ResetInstance();
        log.Dispose();
    }

    /// <summary>Silent clips by path: 10 seconds long unless a length is set for the path; none for a negative length.</summary>
    internal sealed class ClipAssets : AssetManager
    {
        public Dictionary<string, float> Lengths { get; } = [];

        public override object? GetAsset(string assetPath)
        {
            var seconds = Lengths.GetValueOrDefault(assetPath, 10f);
            return seconds < 0 ? null : AudioClip.FromSamples(assetPath, 1, 1000, new short[(int)(seconds * 1000)]);
        }
    }
}
