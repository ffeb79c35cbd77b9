using System.Numerics;
using BenchmarkDotNet.Attributes;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Storage;

namespace FruitTray.Benchmarks;

/// <summary>
/// The full save of a game with 60 items in the tray, which runs every few seconds while playing: once with
/// nothing changed since the last save (no file is written) and once after the tray has turned.
/// </summary>
[MemoryDiagnoser]
public class FullSaveBenchmarks
{
    private const int ItemCount = 60;
    private const int SaveRuns = 9;

    private string _folder = null!;
    private GameObject _container = null!;
    private float _angle;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "fruittray-bench-" + Guid.NewGuid().ToString("N"));
        UserStorage.Instance.Store = new SaveStore(_folder);
        var scene = new SceneGraph();
        scene.MakeCurrent();
        var game = new GameObject("GameFruitTray", scene);
        _container = new GameObject("RotateContainer", scene);
        _container.Transform.SetParent(game.Transform, false);
        var tray = GameFruitTray.Instance;
        tray.carNumberInfoManager = new CarNumberInfoManager();
        tray.carNumberInfoManager.init(1);
        var enemies = new GameObject("Enemies", scene);
        enemies.Transform.SetParent(_container.Transform, false);
        for (var i = 0; i < ItemCount; i++)
        {
            var resource = new GameObject("item", scene);
            resource.Transform.SetParent(enemies.Transform, false);
            resource.Transform.LocalPosition = new Vector3(i % 8, 0.5f, i / 8);
            _ = new FruitTrayElement(resource, 1 + i % 3, 4 << (i % 10));
        }
        tray.gameRotate = new GameRotate(tray);
        tray.gameData = new FruitTrayGameData();
        tray.fruitTray = new FruitTray.Game.Gameplay.FruitTray();
        GameInitializer.gameStarted = true;
        UserStorage.Instance.saveAll();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark(Description = "full save, nothing changed")]
    public void Unchanged() => UserStorage.Instance.saveAll();

    [Benchmark(Description = "full save after the tray turned")]
    public void Turned()
    {
        _angle = (_angle + 1f) % 360f;
        _container.Transform.LocalEulerAngles = new Vector3(0, _angle, 0);
        UserStorage.Instance.saveAll();
    }

    /// <summary>
    /// Prints the bytes one full save of the running game allocates (the <see cref="TrayFrameBenchmarks"/> game,
    /// 60 settled items): after the tray has turned, so that the tray's values and the file are written anew,
    /// and with nothing changed, when no file is written. Counted on the thread, so the load of the machine
    /// does not move it.
    /// </summary>
    public static void ReportAllocatedBytes()
    {
        var storage = UserStorage.Instance;
        storage.saveAll();
        var turned = MedianBytes(storage.saveAll, () => GameFruitTray.Instance.gameRotate!.rotateEnemy(2f));
        var unchanged = MedianBytes(storage.saveAll);
        var fileBytes = new FileInfo(storage.Store.PathOf()).Length;
        Console.WriteLine($"full save, {ItemCount} items in the tray: {turned} B allocated after the tray turned, {unchanged} B with nothing changed " +
            $"(medians of {SaveRuns} saves); the save file {fileBytes} B");
    }

    /// <summary>The median of the bytes the save allocates, each run after <paramref name="prepare"/> (not counted).</summary>
    private static long MedianBytes(Action save, Action? prepare = null)
    {
        var bytes = new long[SaveRuns];
        for (var i = 0; i < SaveRuns; i++)
        {
            prepare?.Invoke();
            var before = GC.GetAllocatedBytesForCurrentThread();
            save();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(bytes);
        return bytes[SaveRuns / 2];
    }
}
