using BenchmarkDotNet.Attributes;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.NativeSdk;
using FruitTray.Platform.Audio;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using Vector3 = System.Numerics.Vector3;

namespace FruitTray.Benchmarks;

/// <summary>
/// One headless frame of the running game with 60 settled items in the tray: the game's frame work (touch
/// input, line checks, the items' per-step pull), the physics steps and their contacts, tweens, and the
/// drawing into the null backend. Merging is switched off so that the tray keeps its 60 items; the second
/// benchmark turns the tray a little every frame, as a drag does.
/// </summary>
[MemoryDiagnoser]
public class TrayFrameBenchmarks
{
    private const double FrameSeconds = 1.0 / 45.0;
    private const int ItemCount = 60;

    private string dataFolder = null!;
    private GameHost host = null!;
    private InstalledNativeSdk nativeSdk = null!;

    [GlobalSetup]
    public void Setup()
    {
        dataFolder = Directory.CreateTempSubdirectory("fruittray-bench-tray-").FullName;
        host = new GameHost(new HostSettings { Headless = true, Seed = 7, DataDirectory = dataFolder });
        nativeSdk = InstalledNativeSdk.Install(host, NativeSdkScenario.Happy);
        AudioSystem.Install(host, new SilentAudioBackend(() => host.Clock.RealtimeSinceStartupPrecise));
        SceneRenderer.Install(host, new NullRenderBackend(540, 960));
        GameScene.load();
        GameObject.Find("GameFruitTray")!.GetComponent<FruitTrayConfig>()!.tempStopMerging = true;
        for (var i = 0; i < 600 && !GameInitializer.gameStarted; i++)
        {
            host.RunFrame(FrameSeconds);
        }
        var spawn = GameFruitTray.Instance.ElementSpawn;
        for (var i = 0; i < ItemCount; i++)
        {
            // A spiral of small items, which the pull packs round the centre.
            var angle = i * 2.4f;
            var distance = 1.5f + 0.12f * i;
            spawn.createEnemyElement(new ElementInfo
            {
                elementType = TrayElementType.gameElement,
                carNumber = i % 2 == 0 ? 4 : 8,
                itemSkinId = 1 + i % 3,
                trans = new TransformCopy(new Vector3(distance * MathF.Cos(angle), 0f, distance * MathF.Sin(angle))),
            });
        }
        for (var i = 0; i < 450; i++)
        {
            host.RunFrame(FrameSeconds);
        }
        if (GameFruitTray.Instance.gameRotate!.getAllTrayItems().Count != ItemCount)
        {
            throw new InvalidOperationException("the tray does not hold its items");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Stop();
        nativeSdk.Dispose();
        host.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    [Benchmark(Description = "frame, 60 items settled")]
    public void Frame() => host.RunFrame(FrameSeconds);

    [Benchmark(Description = "frame, 60 items, tray turning")]
    public void TurningFrame()
    {
        GameFruitTray.Instance.gameRotate!.rotateEnemy(2f);
        host.RunFrame(FrameSeconds);
    }
}
