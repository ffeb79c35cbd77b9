using BenchmarkDotNet.Attributes;
using FruitTray.Game.Core;
using FruitTray.Game.Engine;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Benchmarks;

/// <summary>
/// Loads from the game's own packaged folder: a texture from a bundle not yet open (the bundle list read,
/// the bundle opened, the picture decoded), and the eleven item icons of one skin as one list load through
/// the task pools, headless.
/// </summary>
[MemoryDiagnoser]
public class AssetLoadBenchmarks
{
    private static readonly List<string> ItemIcons = Enumerable.Range(1, 11).Select(i => $"sprite/ItemSkins/item_skin_1/item{i}").ToList();

    private GameHost _host = null!;
    private GameEngine _engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = new DiscardingSink(); // the loads' information lines would measure the console
        _host = new GameHost(new HostSettings { Headless = true, Seed = 1, DataDirectory = Path.Combine(Path.GetTempPath(), "fruittray-bench-assets") });
        _engine = new GameEngine { behaviour = new GameObject("GameApp").AddComponent<BenchBehaviour>() };
        _engine.fileManager = new VirtualFileManager();
        _engine.fileManager.Init(_engine);
        _host.AddSystem(FrameStage.Update, "engine task pool", () => _engine.mainTaskPool.Update());
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public object? TextureFromAClosedBundle() => FreshManager().GetTexture2D("texture/Coin/coin");

    [Benchmark]
    public int ElevenIconsAsOneListLoad()
    {
        var assets = FreshManager();
        var loaded = 0;
        var done = false;
        assets.LoadAssetsAsync(ItemIcons, _ => loaded++, null, () => done = true, null);
        while (!done)
        {
            _host.RunFrame(HostSettings.DefaultHeadlessFrameSeconds);
        }
        return loaded;
    }

    private AssetManager FreshManager()
    {
        var assets = new AssetManager();
        assets.Init(_engine);
        _engine.assetManager = assets;
        return assets;
    }

    private sealed class BenchBehaviour : Behaviour
    {
    }

    private sealed class DiscardingSink : ILogSink
    {
        public void Write(in LogEntry entry)
        {
        }
    }
}
