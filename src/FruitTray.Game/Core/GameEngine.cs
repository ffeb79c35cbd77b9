using FruitTray.Game.Engine;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Core;

/// <summary>
/// The engine singleton: its services, the main task pool and the scene behaviour on which the services run
/// their routines. The start-up sequence fills it; this is the part the engine framework relies on.
/// </summary>
public sealed class GameEngine
{
    [ThreadStatic] private static GameEngine? instance;

    /// <summary>The resolution tag of the virtual file table's filter.</summary>
    public string resolution = "";

    /// <summary>The language tag of the virtual file table's filter.</summary>
    public string language = "zh_CN";

    /// <summary>The main task pool, pumped once per frame: at most 4 list loads at once.</summary>
    public TaskPool mainTaskPool = new(4);

    public VirtualFileManager? fileManager;
    public AssetManager? assetManager;

    /// <summary>The scene component on which the engine services run their routines.</summary>
    public Behaviour? behaviour;

    public static GameEngine Instance => instance ??= new GameEngine();

    /// <summary>Forgets the engine, as a new run of the program would.</summary>
    internal static void ResetInstance() => instance = null;

    public string Language => language;
    public string Resolution => resolution;
    public TaskPool MainTaskPool => mainTaskPool;
    public AssetManager? AssetManager => assetManager;
    public VirtualFileManager? FileManager => fileManager;
    public Behaviour? Behaviour => behaviour;
}
