using System.Text;
using FruitTray.Game.Core;
using FruitTray.Game.Engine;
using FruitTray.Game.Tests.Harness;
using FruitTray.Packer;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.Tests.Engine;

/// <summary>The behaviour on which the engine services of a test run their routines.</summary>
public sealed class EngineBehaviour : Behaviour
{
}

/// <summary>
/// A headless host with an engine of its own, a fixture package that the packer builds from files the test
/// writes, and writable folders in a temp folder. Frames pump the engine's main task pool as start-up does.
/// </summary>
internal sealed class EngineWorld : IDisposable
{
    public const double FrameSeconds = 1.0 / 45.0;

    private readonly string _root = Directory.CreateTempSubdirectory("engine-world-").FullName;
    private readonly List<IDisposable> _scopes = [];

    public EngineWorld()
    {
        Host = new GameHost(new HostSettings { Headless = true, Seed = 1, DataDirectory = Path.Combine(_root, "data") });
        Log = FruitTray.Platform.Logging.Log.Capture();
        _scopes.Add(ApplicationFolders.Use(new ApplicationFolders(Path.Combine(_root, "data"), Path.Combine(_root, "temp"))));
        Host.AddSystem(FrameStage.Update, "engine task pool", () => Engine.mainTaskPool.Update());
        TemplateComponents.Register<EngineReferences>();
    }

    public GameHost Host { get; }

    public LogCapture Log { get; }

    public GameEngine Engine { get; } = new();

    public string AssetsFolder => Path.Combine(_root, "assets");

    public string PackageFolder => Path.Combine(_root, "packaged");

    public AssetManager Assets => Engine.assetManager!;

    public VirtualFileManager Files => Engine.fileManager!;

    public IEnumerable<string> Errors => Log.At(LogLevel.Error).Select(entry => entry.Message);

    public void Write(string relativePath, byte[] bytes)
    {
        var path = Path.Combine(AssetsFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void Write(string relativePath, string text) => Write(relativePath, Encoding.UTF8.GetBytes(text));

    /// <summary>A plain picture of one colour.</summary>
    public static byte[] Png(int width, int height, byte red = 200, byte green = 100, byte blue = 50)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (red, green, blue, 255);
        }
        return PngEncoder.Encode(width, height, pixels);
    }

    /// <summary>A template of one node whose component refers to the given assets.</summary>
    public static string TemplateReferring(string name, params string[] assetPaths) =>
        "{\"name\":\"" + name + "\",\"components\":[{\"type\":\"EngineReferences\",\"fields\":{\"assets\":["
        + string.Join(",", assetPaths.Select(path => "{\"asset\":\"" + path + "\"}")) + "]}}]}";

    /// <summary>Packs the written assets and makes the package current.</summary>
    public PackResult Pack()
    {
        var result = AssetPacker.Pack(AssetsFolder, PackageFolder);
        UsePackage(PackageFolder);
        return result;
    }

    public void UsePackage(string folder) => _scopes.Add(PackagedFiles.Use(new PackagedFiles(folder)));

    /// <summary>Starts the engine services as start-up does: the behaviour, the virtual file table, the asset manager.</summary>
    public AssetManager Boot(AssetManager? assets = null)
    {
        Engine.behaviour = new GameObject("GameApp").AddComponent<EngineBehaviour>();
        Engine.fileManager = new VirtualFileManager();
        Engine.fileManager.Init(Engine);
        Engine.assetManager = assets ?? new AssetManager();
        Engine.assetManager.Init(Engine);
        return Engine.assetManager;
    }

    public void Frame() => Host.RunFrame(FrameSeconds);

    /// <summary>Runs frames until the condition holds; fails after the given number of frames.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames = 200)
    {
        for (var i = 0; i < maxFrames && !condition(); i++)
        {
            Frame();
        }
        Assert.True(condition(), $"the condition did not hold within {maxFrames} frames");
    }

    /// <summary>
    /// Runs frames until the condition holds, for work on worker threads (background loads): after each frame the
    /// worker gets a millisecond of real time. Fails only when the condition still does not hold at the harness's
    /// real-time cap, which catches a hang and not a slow machine.
    /// </summary>
    public void RunUntilReal(Func<bool> condition)
    {
        var started = TimeProvider.System.GetTimestamp();
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(TimeProvider.System.GetElapsedTime(started) < HeadlessGame.RealHangCap,
                $"the condition did not hold within {HeadlessGame.RealHangCap.TotalSeconds} s of real time ({frames} frames)");
            Frame();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        foreach (var scope in Enumerable.Reverse(_scopes))
        {
            scope.Dispose();
        }
        Host.Dispose();
        Log.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}

/// <summary>A component whose only data are references to assets, so that a template holds them.</summary>
public sealed class EngineReferences : Component
{
    public List<object?> assets = [];
}
