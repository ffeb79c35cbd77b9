/*
 * Builds a small running game around the panel framework, so that tests can open the sample popup,
 * click on it and step time by hand. Opening goes through the real PanelManager, which takes its
 * templates from MemoryAssets and sends its notifications through the facade to
 * NotificationRecorder. The recorder also passes close requests back to the manager, which
 * completes the path from a close button to the panel's removal. Managers, facade, class registry
 * and button callbacks are static state, so a world must be disposed before the next one is built.
 */
using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Engine;
using FruitTray.Game.Tests.UI.SamplePanel;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Input;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI;

/// <summary>
/// A headless host with a UI root, scripted mouse input, the sample popup's classes and templates served from
/// memory (the mask template is the game's own), and a recorder of the notifications the panel framework sends.
/// </summary>
internal sealed class PanelWorld : IDisposable
{
    /// <summary>
    /// The length of one frame; tests that count frames depend on it, as 27 frames make 0.6
    /// seconds.
    /// </summary>
    public const double FrameSeconds = 1.0 / 45.0;

    /// <summary>
    /// Starts capturing before the constructor's body runs, so messages logged during the set-up
    /// are included.
    /// </summary>
    private readonly LogCapture _log = Log.Capture();

    /// <summary>
    /// Templates name their components, so these types have to be registered before one is
    /// instantiated. A static constructor does it once for the process.
    /// </summary>
    static PanelWorld()
    {
        UIFrameworkComponents.register();
        TemplateComponents.Register<UIPanel>();
        TemplateComponents.Register<UIWidget>();
        TemplateComponents.Register<UISprite>();
        TemplateComponents.Register<UILabel>();
        TemplateComponents.Register<BoxCollider>();
    }

    public PanelWorld()
    {
        Host = new GameHost(new HostSettings { Headless = true, Seed = 1, WindowWidth = 540, WindowHeight = 960 });
        InputSystem.Install(Host, Input);
        UIEventSystem.Install(Host);
        Root = UIRoot.Create();
        // The old facade is dropped first, since a recorder registered on it would be lost with
        // it. The property then fetches the instance for the same key, to which the recorder is
        // added.
        Facade.RemoveInstance(ShortcutUtil.GameAppFacadeKey);
        Facade.RegisterMediator(Recorder);
        Assets = new MemoryAssets();
        // The engine is reset before its assets and root are set; the other way round, the new
        // instance would have neither.
        GameEngine.ResetInstance();
        GameEngine.Instance.assetManager = Assets;
        GameEngine.Instance.uiRoot = Root;
        Assets.Add(GlobalAssetName.g_Common_UI_BasePanelMask, RepositoryFile("assets/Prefabs/Common/UI/BasePanelMask.json"));
        Assets.Add(SamplePopupPanelVO.TEMPLATE_PATH, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "UI/SamplePanel/SamplePopupPanel.json")));
        SamplePopupPanelClasses.register();
    }

    public GameHost Host { get; }
    public ScriptedInputSource Input { get; } = new();
    public UIRoot Root { get; }
    public MemoryAssets Assets { get; }
    public NotificationRecorder Recorder { get; } = new();
    public Facade Facade => Facade.GetInstance(ShortcutUtil.GameAppFacadeKey);
    public PanelManager Panels => PanelManager.Instance;
    public IEnumerable<string> Errors => _log.At(LogLevel.Error).Select(entry => entry.Message);
    public IReadOnlyList<LogEntry> LogEntries => _log.Entries;

    /// <summary>Opens the sample popup as the show handler does: a fresh record for the request.</summary>
    public SamplePopupPanelVO Open(SamplePopupPanelArguments? arguments = null, Action<SamplePopupPanelVO>? adjust = null)
    {
        arguments ??= new SamplePopupPanelArguments();
        var record = (SamplePopupPanelVO)UIUtil.createPanelVODynamically(arguments.panelName + "VO")!;
        record.loadExtraAssets(arguments.getExtraAssetPaths());
        // Runs after the extra assets were added and before the show, so a test can change flags
        // or replace the whole load list in time for the manager to see it.
        adjust?.Invoke(record);
        arguments.panelVO = record;
        Panels.showPanel(record, arguments);
        return record;
    }

    /// <summary>
    /// Works only while the record's panel is open; keep the view in a variable to inspect it after
    /// a close.
    /// </summary>
    public SamplePopupPanel View(BasePanelVO record) => (SamplePopupPanel)Panels.dict[record.panelId];

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.RunFrame(FrameSeconds);
        }
    }

    /// <summary>
    /// Rounds up to whole frames, with at least one: 0.5 seconds are 22.5 frames and run as 23. The
    /// 1e-9 keeps a float error from adding a frame when the division should come out whole, as
    /// with 0.2 seconds and 9 frames.
    /// </summary>
    public void Seconds(double seconds) => Frame(Math.Max(1, (int)Math.Ceiling(seconds / FrameSeconds - 1e-9)));

    public Vector2 ToScreen(GameObject node) => Root.WorldToScreenPoint(node.Transform.Position);

    /// <summary>Presses the mouse on the node in one frame and releases it in the next: a click.</summary>
    public void Click(GameObject node) => ClickScreen(ToScreen(node));

    /// <summary>A click at a point of the UI root's space.</summary>
    public void ClickAt(Vector2 uiPoint) => ClickScreen(Root.WorldToScreenPoint(Root.Transform.TransformPoint(new Vector3(uiPoint, 0f))));

    /// <summary>
    /// Press and release each need a frame of their own, so that the event system sees both states.
    /// A click therefore moves time on by two frames.
    /// </summary>
    private void ClickScreen(Vector2 screen)
    {
        Input.PressMouse(screen);
        Frame();
        Input.ReleaseMouse();
        Frame();
    }

    /// <summary>
    /// Clears the static state so that the next test starts without this one's panels, assets and
    /// callbacks. The log is released last and still captures what the host writes while it shuts
    /// down.
    /// </summary>
    public void Dispose()
    {
        SamplePopupPanelClasses.unregister();
        PanelManager.ResetInstance();
        UIAssetsManager.ResetInstance();
        GameEngine.ResetInstance();
        Facade.RemoveInstance(ShortcutUtil.GameAppFacadeKey);
        UICorvaneButton.SetPlayButtonSoundCallBack(null);
        UICorvaneButton.SetAnimLockScreenCallBack(null);
        UICorvaneButton.SetAnimUnlockScreenCallBack(null);
        Host.Dispose();
        _log.Dispose();
    }

    private static string RepositoryFile(string relativePath)
    {
        // Climbs from the test's output folder until a folder holds the solution file, so the path
        // doesn't depend on the build configuration. Above the drive's root Parent is null and the
        // loop ends in the exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "FruitTray.slnx")))
            {
                return File.ReadAllText(Path.Combine(folder.FullName, relativePath));
            }
        }
        throw new FileNotFoundException("the repository root was not found above " + AppContext.BaseDirectory);
    }
}

/// <summary>Templates by path, all loaded already; other assets (the atlases) read as none.</summary>
internal sealed class MemoryAssets : AssetManager
{
    /// <summary>
    /// The single source for all four lookups below: a path that was added counts as existing and
    /// loaded, and any other gives null or false.
    /// </summary>
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);

    /// <summary>
    /// Parses at once, so malformed JSON fails here and not when a panel opens. A path added twice
    /// keeps the later template.
    /// </summary>
    public void Add(string path, string json) => templates[path] = new Template(path, TemplateNode.Parse(json), _ => null);

    public void Remove(string path) => templates.Remove(path);

    public override object? GetAsset(string assetPath) => templates.GetValueOrDefault(assetPath);

    public override Template? GetPrefab(string assetPath) => templates.GetValueOrDefault(assetPath);

    public override bool HasAsset(string assetPath) => templates.ContainsKey(assetPath);

    public override bool IsAssetLoaded(string assetPath) => templates.ContainsKey(assetPath);
}

/// <summary>Records the framework's lock and play notifications, and every click notification, with their types.</summary>
internal sealed class NotificationRecorder() : Mediator("PanelWorldRecorder")
{
    /// <summary>
    /// In order of arrival, which the tests compare directly.
    /// </summary>
    public readonly List<(string Name, object? Body, string? Type)> sent = [];

    /// <summary>
    /// The facade delivers only the names listed here, so a click that a test wants to find in sent
    /// has to be added.
    /// </summary>
    public override IEnumerable<string> ListNotificationInterests() =>
    [
        GameAppNotificationEnum.LOCK_SCREEN,
        GameAppNotificationEnum.UNLOCK_SCREEN,
        GameAppNotificationEnum.SET_GAME_PLAYABLE,
        GameAppNotificationEnum.CLOSE_PANEL,
        SamplePopupPanelNotificationEnum.Click_BasePanel_Mask,
        SamplePopupPanelNotificationEnum.Click_SamplePopupPanel_btn_corner,
        SamplePopupPanelNotificationEnum.Click_SamplePopupPanel_btn_close,
        SamplePopupPanelNotificationEnum.Click_c2_main_btn_tab,
        SamplePopupPanelNotificationEnum.Click_SampleContainer_btn_inner,
    ];

    public override void HandleNotification(INotification notification)
    {
        // Recorded before the close is carried out, so the request stands ahead of the
        // notifications that closing sends in turn.
        sent.Add((notification.Name, notification.Body, notification.Type));
        // Stands in for the application mediator's close handler.
        if (notification.Name == GameAppNotificationEnum.CLOSE_PANEL)
        {
            PanelManager.Instance.closePanel((string)notification.Body!);
        }
    }

    /// <summary>Holds of each lock key still taken: locks minus unlocks.</summary>
    public Dictionary<string, int> lockBalance() => sent
        .Where(entry => entry.Name is GameAppNotificationEnum.LOCK_SCREEN or GameAppNotificationEnum.UNLOCK_SCREEN)
        .GroupBy(entry => (string)entry.Body!)
        .ToDictionary(group => group.Key, group => group.Sum(entry => entry.Name == GameAppNotificationEnum.LOCK_SCREEN ? 1 : -1));

    /// <summary>
    /// The values in the order sent: false pauses play and true resumes it, so one complete opening
    /// and closing reads false, true.
    /// </summary>
    public List<bool> playable() => [.. sent.Where(entry => entry.Name == GameAppNotificationEnum.SET_GAME_PLAYABLE).Select(entry => (bool)entry.Body!)];
}
