using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Native;
using FruitTray.Platform.Storage;

namespace FruitTray.Game.Tests.Data;

/// <summary>
/// A fresh game-data state for one test on the current thread: no profile, a save folder of its own,
/// the tables (the shipped ones unless the test gives others), the log captured and the notifications recorded.
/// </summary>
internal sealed class DataWorld : IDisposable
{
    private readonly NotificationRecorder recorder;
    private readonly IDisposable nativeScope;

    public DataWorld(IReadOnlyDictionary<string, string>? tables = null, bool loadTables = true)
    {
        SaveFolder = Path.Combine(Path.GetTempPath(), "fruittray-data-" + Guid.NewGuid().ToString("N"));
        Log = FruitTray.Platform.Logging.Log.Capture();
        nativeScope = NativeBridge.Use(Native);
        Restart(loadTables ? tables ?? ShippedTables.All : null);
        recorder = new NotificationRecorder();
        Facade.GetInstance(ShortcutUtil.GameAppFacadeKey).RegisterMediator(recorder);
    }

    public string SaveFolder { get; }

    public LogCapture Log { get; }

    /// <summary>The native side the profile asks for its red coins.</summary>
    public FakeNativeSide Native { get; } = new();

    public IReadOnlyList<(string Name, object? Body, string? Type)> Notifications => recorder.Received;

    /// <summary>Forgets every singleton, as a new run of the program would, keeping the save folder.</summary>
    public void Restart(IReadOnlyDictionary<string, string>? tables)
    {
        GameMetaLoader.ResetInstance();
        UserInfo.ResetInstance();
        UserStorage.ResetInstance();
        UserSetting.ResetInstance();
        GameFruitTray.ResetInstance();
        GameInitializer.gameStarted = false;
        UserStorage.Instance.Store = new SaveStore(SaveFolder);
        if (tables is not null)
        {
            GameMetaLoader.Instance.ResourceText = path => tables.GetValueOrDefault(path);
            GameMetaLoader.Instance.init();
        }
    }

    public void Restart() => Restart(ShippedTables.All);

    public IEnumerable<string> Errors => Log.At(LogLevel.Error).Select(entry => entry.Message);

    public void Dispose()
    {
        Facade.GetInstance(ShortcutUtil.GameAppFacadeKey).RemoveMediator(recorder.MediatorName);
        Log.Dispose();
        nativeScope.Dispose();
        GameInitializer.gameStarted = false;
        if (Directory.Exists(SaveFolder))
        {
            Directory.Delete(SaveFolder, recursive: true);
        }
    }

    internal sealed class FakeNativeSide : INativeBridge
    {
        public int RedCoins { get; set; }

        /// <summary>Methods that fail as a native side whose disk is full does.</summary>
        public HashSet<string> Failing { get; } = [];

        public object? CallStatic(string className, string methodName, IReadOnlyList<object?> arguments) => Failing.Contains(methodName)
            ? throw new IOException("No space left on device")
            : methodName switch
            {
                "getBeansAmount" => RedCoins,
                "isWithdrawRedotShow" => false,
                _ => null,
            };
    }

    private sealed class NotificationRecorder() : Mediator("DataWorldRecorder-" + Guid.NewGuid().ToString("N"))
    {
        public List<(string Name, object? Body, string? Type)> Received { get; } = [];

        public override IEnumerable<string> ListNotificationInterests() =>
        [
            "ZODirudizoNotificationEnum.ON_EVENT",
            "LightTipPartNotificationEnum.Show_Light_Tip",
            "MainPanelNotificationEnum.UPDATE_MAIN_PANEL",
        ];

        public override void HandleNotification(INotification notification) =>
            Received.Add((notification.Name, notification.Body, notification.Type));
    }
}

/// <summary>The authored tables of assets/Meta, by their resource path "Meta/name".</summary>
internal static class ShippedTables
{
    public static readonly string[] Names =
        ["level_exp", "global", "difficulty_level", "pass_reward", "unlock_table", "text", "jelly_fraction"];

    private static readonly Lazy<Dictionary<string, string>> all = new(() =>
        Names.ToDictionary(name => "Meta/" + name, name => File.ReadAllText(Path.Combine(RepoRoot, "assets", "Meta", name + ".json"))));

    public static IReadOnlyDictionary<string, string> All => all.Value;

    public static string RepoRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "FruitTray.slnx")))
                {
                    return dir.FullName;
                }
            }
            throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>The shipped tables with some replaced by the given texts.</summary>
    public static Dictionary<string, string> With(params (string Name, string Json)[] replacements)
    {
        var tables = new Dictionary<string, string>(All);
        foreach (var (name, json) in replacements)
        {
            tables["Meta/" + name] = json;
        }
        return tables;
    }
}

/// <summary>
/// The game data lives in singletons and notifications go through the one application facade, so these
/// tests run one at a time and apart from other collections.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameDataCollection
{
    public const string Name = "Game data";
}
