using System.Numerics;
using BenchmarkDotNet.Attributes;
using FruitTray.Platform.Input;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.UI;

namespace FruitTray.Benchmarks;

/// <summary>
/// One headless frame of a busy UI: five layers of 40 rows, each row a sliced sprite with a collider and a
/// label, while the mouse moves over them; the frame hit-tests, orders the layers and widgets and draws them
/// into the recording backend.
/// </summary>
[MemoryDiagnoser]
public class UIFrameBenchmarks
{
    private GameHost host = null!;
    private readonly ScriptedInputSource input = new();
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(new HostSettings { Headless = true, Seed = 1 });
        SceneRenderer.Install(host, new RecordingRenderBackend(540, 960));
        InputSystem.Install(host, input);
        UIEventSystem.Install(host);
        var root = UIRoot.Create();
        var atlas = new UIAtlas("bench", Texture2D.Solid(64, 64, Color32.White));
        atlas.Add(new UISpriteData("row", 0, 0, 24, 24, 6, 6, 6, 6));
        for (var layer = 0; layer < 5; layer++)
        {
            var panel = UIObjects.AddChild<UIPanel>(root.GameObject, "layer" + layer);
            panel.Depth = layer;
            for (var row = 0; row < 40; row++)
            {
                var sprite = UIObjects.AddChild<UISprite>(panel.GameObject, "row" + row);
                (sprite.Atlas, sprite.SpriteName, sprite.Type, sprite.Depth) = (atlas, "row", UISpriteType.Sliced, row);
                sprite.SetSize(800, 40);
                sprite.Transform.LocalPosition = new Vector3(layer * 10, 900 - row * 45, 0);
                sprite.GameObject.AddComponent<BoxCollider>().Size = new Vector3(800, 40, 0);
                var label = UIObjects.AddChild<UILabel>(sprite.GameObject, "label");
                (label.Text, label.FontSize, label.Depth) = ($"第 {row} 行 Row {row}", 30, row + 1);
            }
        }
        host.RunFrame(1.0 / 45.0);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        input.MoveMouse(new Vector2(270, 100 + frame++ % 700));
        host.RunFrame(1.0 / 45.0);
    }
}
