using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;

namespace FruitTray.Desktop;

/// <summary>
/// Part of the self-play of <c>--autoplay</c>: a popup that has stayed open for 10 seconds of game time is
/// closed (and logged), so that a popup without a self-play of its own does not stop a long run.
/// </summary>
public sealed class SelfPlayPopupCloser
{
    public const double OpenSeconds = 10.0;

    private readonly GameHost host;
    private readonly Dictionary<string, double> openedAt = new(StringComparer.Ordinal);
    private readonly List<string> gone = [];

    private SelfPlayPopupCloser(GameHost host) => this.host = host;

    public static void Install(GameHost host)
    {
        var closer = new SelfPlayPopupCloser(host);
        host.AddSystem(FrameStage.Update, "Self-play popups", closer.Update);
    }

    private void Update()
    {
        var now = host.Clock.ElapsedPrecise;
        var panels = PanelManager.Instance.dict;
        foreach (var panelId in panels.Keys)
        {
            if (!panelId.Contains("PopupPanel", StringComparison.Ordinal))
            {
                continue;
            }
            if (!openedAt.TryGetValue(panelId, out var since))
            {
                openedAt[panelId] = now;
            }
            else if (now - since >= OpenSeconds)
            {
                openedAt[panelId] = double.PositiveInfinity;
                Log.Info($"Self-play closes {panelId}, open for {OpenSeconds} s");
                ShortcutUtil.closePanel(panelId);
            }
        }
        foreach (var panelId in openedAt.Keys)
        {
            if (!panels.ContainsKey(panelId))
            {
                gone.Add(panelId);
            }
        }
        foreach (var panelId in gone)
        {
            openedAt.Remove(panelId);
        }
        gone.Clear();
    }
}
