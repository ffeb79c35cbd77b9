using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Input;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Album;

/// <summary>
/// The whole game booted headless on a phone-sized screen with scripted mouse input, its tutorial done, run
/// until the tray game has started; it records the toast and the viewer's and album's notifications.
/// </summary>
internal sealed class AlbumGame : IDisposable
{
    public const string ShowToast = "LightTipPartNotificationEnum.Show_Light_Tip";

    /// <summary>Longer than the off-screen delay and the popup's pop-in together.</summary>
    public const double EnterSeconds = 0.7;

    /// <summary>Longer than the popup's pop-out and the teardown.</summary>
    public const double ExitSeconds = 0.8;

    private static readonly string[] recorded =
    [
        .. Harness.NotificationRecorder.AreaNames,
        ShowToast,
        SingleTrayPopupPanelNotificationEnum.Click_SingleTrayPopupPanel_btn_continue,
        TraysCollectedPopupPanelNotificationEnum.Click_TrayListItem_btn_item,
    ];

    public AlbumGame(Action<FruitTrayConfig>? tune = null)
    {
        Game = new HeadlessGame(windowWidth: 540, windowHeight: 960);
        InputSystem.Install(Game.Host, Input);
        UIEventSystem.Install(Game.Host);
        Game.StartGame(recorded: recorded);
        UserStorage.Instance.saveTutorialStart();
        tune?.Invoke(GameObject.Find("GameFruitTray")!.GetComponent<FruitTrayConfig>()!);
        Game.TickUntil(() => GameInitializer.gameStarted, 600, "the start of the tray game");
        Game.TickSeconds(1);
    }

    public HeadlessGame Game { get; }

    public ScriptedInputSource Input { get; } = new();

    public static PanelManager Panels => PanelManager.Instance;

    public static FruitTrayGameData Data => GameFruitTray.Instance.gameData!;

    public void Tick(int frames = 1) => Game.Tick(frames);

    public void TickSeconds(double seconds) => Game.TickSeconds(seconds);

    /// <summary>The open panels of the class, oldest first.</summary>
    public static List<T> Open<T>() where T : BasePanel => [.. Panels.dict.Values.OfType<T>()];

    /// <summary>Opens a panel as its opener does and runs until its enter animation has ended.</summary>
    public T Show<T>(BasePanelArguments arguments) where T : BasePanel
    {
        ShortcutUtil.showPanel(arguments);
        var record = arguments.panelVO!;
        Game.TickUntil(() => Panels.dict.ContainsKey(record.panelId), what: "the opening of " + record.panelId);
        TickSeconds(EnterSeconds);
        return (T)Panels.dict[record.panelId];
    }

    /// <summary>Moves the tray game to a tray skin and serial, as its walk through the trays would.</summary>
    public static void MoveTo(int skinId, int serial)
    {
        Data.curFruitTraySkinId = skinId;
        Data.curFruitTraySn = serial;
    }

    /// <summary>Presses the mouse on the node in one frame and releases it in the next, then waits out the buttons' shared cooldown.</summary>
    public void Click(GameObject node)
    {
        var screen = UIRoot.Current!.WorldToScreenPoint(node.Transform.Position);
        Input.PressMouse(screen);
        Tick();
        Input.ReleaseMouse();
        Tick();
        TickSeconds(UICorvaneButton.DEFAULT_BUTTON_CLICK_CD);
    }

    public List<object?> Bodies(string name) => [.. Game.Notifications.Where(n => n.Name == name).Select(n => n.Body)];

    /// <summary>Scene roots of the world whose name starts so, alive.</summary>
    public static List<GameObject> Roots(string name) =>
        [.. SceneGraph.Current.Roots.Select(root => root.GameObject).Where(root => EngineObject.IsAlive(root) && root.Name.StartsWith(name, StringComparison.Ordinal))];

    public void Dispose() => Game.Dispose();
}
