using System.Numerics;
using BenchmarkDotNet.Attributes;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Benchmarks;

/// <summary>
/// One headless frame of the host loop with a tray-like scene: 200 items under a turning parent, each with a
/// behaviour that updates and reads its world position, and 2,000 idle objects that take no hooks.
/// </summary>
[MemoryDiagnoser]
public class HostFrameBenchmarks
{
    private const int ItemCount = 200;
    private const int IdleCount = 2000;

    private GameHost _host = null!;

    private sealed class Turner : Behaviour
    {
        protected override void Update() => Transform.Rotate(Vector3.UnitY, 30f * Time.DeltaTime, Space.World);
    }

    private sealed class Item : Behaviour
    {
        public float distance;

        protected override void Update() => distance = Transform.Position.Length();
    }

    private sealed class Idle : Behaviour
    {
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost(new HostSettings { Headless = true, Seed = 1 });
        var tray = new GameObject("tray");
        tray.AddComponent<Turner>();
        for (var i = 0; i < ItemCount; i++)
        {
            var item = new GameObject("item" + i);
            item.Transform.SetParent(tray.Transform);
            item.Transform.LocalPosition = new Vector3(i % 20, 0, i / 20);
            item.AddComponent<Item>();
        }
        for (var i = 0; i < IdleCount; i++)
        {
            new GameObject("idle" + i).AddComponent<Idle>();
        }
        _host.RunFrame(HostSettings.DefaultHeadlessFrameSeconds);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Stop();

    [Benchmark(Description = "one headless frame, 200 updating items under a turning tray")]
    public void Frame() => _host.RunFrame(HostSettings.DefaultHeadlessFrameSeconds);
}
