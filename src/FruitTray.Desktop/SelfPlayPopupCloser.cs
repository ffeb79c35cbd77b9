using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;

namespace FruitTray.Desktop;

/// <summary>
/// For the self-play of <c>--autoplay</c>: a red-packet popup is claimed about a second after it opens (the
/// direct claim, else the video claim, else its close button; again a few seconds later while it stays open, and
/// on the last try before the 10 s its close button when it shows), as a player would, with the click typed for
/// that popup alone; a level-up popup left on its own once its reward is handed on (after its level's red packet,
/// which leads back to it with nothing that goes on) has its "继续" pressed about a second later; and a popup that has
/// stayed open for 10 seconds of game time is closed (and logged), so that a popup without a self-play of its own does
/// not stop a long run.
/// </summary>
public sealed class SelfPlayPopupCloser
{
    public const double OpenSeconds = 10.0;
    public const double ClaimRedPacketSeconds = 1.0;

    /// <summary>A claim that failed (a video was already playing) is tried again after this, before the 10 s are up.</summary>
    public const double ClaimAgainSeconds = 4.0;

    /// <summary>How long a level-up popup waits alone, with the screen free, before self-play goes on from it.</summary>
    public const double ContinueLevelUpSeconds = 1.0;

    private readonly GameHost host;
    private readonly SelfPlayReport report;
    private readonly Dictionary<string, double> openedAt = new(StringComparer.Ordinal);
    private readonly Dictionary<string, double> nextClaimAt = new(StringComparer.Ordinal);
    private readonly List<string> gone = [];
    private double levelUpAloneSince = double.NaN;
    private string? levelUpContinued;

    private SelfPlayPopupCloser(GameHost host, SelfPlayReport report)
    {
        this.host = host;
        this.report = report;
    }

    /// <summary>Closes long-open popups from now on; each one it closes is counted in the report.</summary>
    public static void Install(GameHost host, SelfPlayReport report)
    {
        var closer = new SelfPlayPopupCloser(host, report);
        host.AddSystem(FrameStage.Update, "Self-play popups", closer.Update);
    }

    private void Update()
    {
        var now = host.Clock.ElapsedPrecise;
        var panels = PanelManager.Instance.dict;
        // Over a copy: a popup without an exit animation (the tutorial's) leaves the registry inside closePanel.
        foreach (var (panelId, panel) in panels.ToArray())
        {
            if (!panelId.Contains("PopupPanel", StringComparison.Ordinal))
            {
                continue;
            }
            if (!openedAt.TryGetValue(panelId, out var since))
            {
                openedAt[panelId] = now;
            }
            else if (panel is RedPacketPopupPanel redPacket && now >= nextClaimAt.GetValueOrDefault(panelId, since + ClaimRedPacketSeconds)
                && now - since < OpenSeconds)
            {
                nextClaimAt[panelId] = now + ClaimAgainSeconds;
                // The last try before the 10 s leaves by the close button when it shows, as a player whose claims fail would.
                var lastTry = now - since + ClaimAgainSeconds >= OpenSeconds;
                if (claimOf(redPacket, lastTry) is { } click)
                {
                    ShortcutUtil.sendNotification(click, null, redPacket.panelVO.mediatorId);
                }
            }
            else if (now - since >= OpenSeconds)
            {
                openedAt[panelId] = double.PositiveInfinity;
                Log.Info($"Self-play closes {panelId}, open for {OpenSeconds} s");
                report.CountHostClose(panelId);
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
            nextClaimAt.Remove(panelId);
        }
        gone.Clear();
        continueLevelUp(now, panels);
    }

    /// <summary>
    /// Presses "继续" once on a level-up popup that has been the only popup for <see cref="ContinueLevelUpSeconds"/>,
    /// with no popup on its way and the screen free (so its track has ended and whatever the reward opened has gone),
    /// as a player would; the popup's own hooks go on sooner where the level pays coins, a gift or an item.
    /// </summary>
    private void continueLevelUp(double now, Dictionary<string, BasePanel> panels)
    {
        LevelUpPopupPanel? levelUp = null;
        var popups = 0;
        foreach (var (panelId, panel) in panels)
        {
            if (panelId.Contains("PopupPanel", StringComparison.Ordinal))
            {
                popups++;
                levelUp = panel as LevelUpPopupPanel ?? levelUp;
            }
        }
        if (popups != 1 || levelUp is null || levelUp.panelVO.panelId == levelUpContinued
            || PanelManager.Instance.playingList.Count > 0 || ShortcutUtil.isAnyLockScreen())
        {
            levelUpAloneSince = double.NaN;
            return;
        }
        if (double.IsNaN(levelUpAloneSince))
        {
            levelUpAloneSince = now;
        }
        if (now - levelUpAloneSince >= ContinueLevelUpSeconds)
        {
            levelUpContinued = levelUp.panelVO.panelId;
            levelUpAloneSince = double.NaN;
            ShortcutUtil.sendNotification(LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_next, null, levelUp.panelVO.mediatorId);
        }
    }

    /// <summary>The click a player would make on what the red-packet popup shows; with <paramref name="leave"/> its close button first.</summary>
    private static string? claimOf(RedPacketPopupPanel popup, bool leave)
    {
        var closeable = popup.btn_close?.GameObject.ActiveSelf == true;
        if (leave && closeable)
        {
            return RedPacketPopupPanelNotificationEnum.Click_RedPacketPopupPanel_btn_close;
        }
        if (popup.c2_directly?.ActiveSelf == true)
        {
            return RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_receive_directly;
        }
        if (popup.c2_both?.ActiveSelf == true)
        {
            return RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_both_receive_directly;
        }
        if (popup.c2_watching_video?.ActiveSelf == true)
        {
            return RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_receive_by_watching;
        }
        return closeable ? RedPacketPopupPanelNotificationEnum.Click_RedPacketPopupPanel_btn_close : null;
    }
}
