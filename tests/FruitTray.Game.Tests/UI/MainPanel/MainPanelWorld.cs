using FruitTray.Game.Core;
using FruitTray.Game.Tests.Business;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Native;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using MainPanelView = FruitTray.Game.UI.Panels.MainPanel;

namespace FruitTray.Game.Tests.UI.MainPanel;

/// <summary>The whole game booted headless until the main panel has opened, with its view at hand.</summary>
internal sealed class MainPanelWorld : IDisposable
{
    public MainPanelWorld(bool developerMode = false)
    {
        Game = new HeadlessGame(developerMode: developerMode);
        Game.StartGame(recorded: [GameAppNotificationEnum.SHOW_PANEL, GameAppNotificationEnum.MAKE_WITHDRAW_REDOT_INVISIBLE]);
        try
        {
            Game.TickUntil(() => PanelManager.Instance.getPanel("MainPanel") is MainPanelView view && view.resource.ActiveInHierarchy
                && GameInitializer.Instance.GameStarted, maxFrames: 600, what: "The main panel's opening");
        }
        catch (Xunit.Sdk.XunitException failure)
        {
            throw new Xunit.Sdk.XunitException(failure.Message + ": " + string.Join(" | ", Game.LogEntries.Where(e => e.Level != FruitTray.Platform.Logging.LogLevel.Information).Select(e => e.Message + " " + e.Exception?.Message)));
        }
        Game.Tick(30);
    }

    public HeadlessGame Game { get; }

    public MainPanelView Panel => (MainPanelView)PanelManager.Instance.getPanel("MainPanel")!;

    public static void Send(string name, object? body = null) => ShortcutUtil.sendGlobalNotification(name, body);

    /// <summary>Sends a click of the main panel: typed with its mediator id, as its buttons send them.</summary>
    public void Click(string name) => ShortcutUtil.sendNotification(name, null, GameInitializer.Instance.mainPanelMediatorId);

    /// <summary>The panels asked for since start-up, by name.</summary>
    public List<string> Opened =>
        [.. Game.Notifications.Where(n => n.Name == GameAppNotificationEnum.SHOW_PANEL).Select(n => ((BasePanelArguments)n.Body!).panelName)];

    /// <summary>Answers the named native methods as given and passes every other call to the running SDK.</summary>
    public static IDisposable Answer(params (string Method, object? Answer)[] answers)
    {
        var bridge = new ScriptedBridge(NativeBridge.Current);
        foreach (var (method, answer) in answers)
        {
            bridge.Answers[method] = () => answer;
        }
        return NativeBridge.Use(bridge);
    }

    public static string Text(UILabel? label) => label!.Text;

    public static bool Shown(Component? widget) => widget!.GameObject.ActiveInHierarchy;

    public void Dispose() => Game.Dispose();
}
