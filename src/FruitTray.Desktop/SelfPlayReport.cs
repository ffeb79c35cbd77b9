using System.Globalization;
using System.Text;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Engine;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Runtime;

namespace FruitTray.Desktop;

/// <summary>
/// For the self-play of <c>--autoplay</c>: counts what a long run went through (merges, level-ups,
/// completed trays, lost games with their revives and give-ups, red packets claimed, the red-car and combine rewards asked for,
/// the popups shown and closed, and which of them the host's popup closer had to close) and logs it in one line
/// when the run ends, with the frames drawn per second of real time.
/// </summary>
public sealed class SelfPlayReport : Mediator
{
    public const string NAME = "SelfPlayReport";
    public const string LINE_START = "Self-play report:";

    private readonly GameHost host;
    private readonly long started;
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, int> popups = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, int> closed = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, int> closedByHost = new(StringComparer.Ordinal);

    private SelfPlayReport(GameHost host) : base(NAME)
    {
        this.host = host;
        started = host.WallClock.GetTimestamp();
    }

    /// <summary>What each counted notification is called in the report.</summary>
    private static readonly Dictionary<string, string> counted = new(StringComparer.Ordinal)
    {
        [FruitTrayNotificationEnum.MERGE_ENEMY] = "merges",
        [FruitTrayNotificationEnum.FRUIT_TRAY_COMPLETED] = "trays completed",
        [GameAppNotificationEnum.FAIL_LEVEL_CONTINUE] = "revives",
        [GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP] = "give-ups",
        [ZODirudizoNotificationEnum.RED_PACKET_GOT_CALL_BACK] = "red packets claimed",
        [ZODirudizoNotificationEnum.REWARD_CAR] = "red cars",
        [ZODirudizoNotificationEnum.REWARD_COMBINE] = "combine rewards",
    };

    public static SelfPlayReport Install(GameHost host)
    {
        var report = new SelfPlayReport(host);
        Facade.GetInstance(GameEngine.GAME_APP_FACADE).RegisterMediator(report);
        host.Events.Quitting += report.write;
        return report;
    }

    /// <summary>The host's popup closer closed this popup: it had no self-play of its own that closed it.</summary>
    public void CountHostClose(string panelId) => count(closedByHost, panelNameOf(panelId));

    public override IEnumerable<string> ListNotificationInterests() =>
        [.. counted.Keys, GameAppNotificationEnum.SHOW_PANEL, GameAppNotificationEnum.CLOSE_PANEL];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == GameAppNotificationEnum.SHOW_PANEL)
        {
            if (notification.Body is BasePanelArguments { panelName: { } name } && name.Contains("PopupPanel", StringComparison.Ordinal))
            {
                count(popups, name);
            }
            return;
        }
        if (notification.Name == GameAppNotificationEnum.CLOSE_PANEL)
        {
            if (notification.Body is string panelId && panelId.Contains("PopupPanel", StringComparison.Ordinal))
            {
                count(closed, panelNameOf(panelId));
            }
            return;
        }
        if (notification.Body is RedPacketGotVO { code: not ZODirudizoConfig.SDK_ACTION_CODE_SUCCESS })
        {
            return;
        }
        var what = counted[notification.Name];
        counts[what] = counts.GetValueOrDefault(what) + 1;
    }

    private void write()
    {
        var frames = host.Clock.FrameCount;
        var seconds = host.WallClock.GetElapsedTime(started).TotalSeconds;
        var line = new StringBuilder(LINE_START);
        line.Append(CultureInfo.InvariantCulture, $" {frames} frames, {host.Clock.ElapsedPrecise:0} s of play in {seconds:0.0} s, {frames / Math.Max(seconds, 1e-9):0} frames per second;");
        foreach (var what in counted.Values)
        {
            line.Append(CultureInfo.InvariantCulture, $" {what} {counts.GetValueOrDefault(what)},");
        }
        appendCounts(line, " popups shown:", popups);
        appendCounts(line, "; closed:", closed);
        appendCounts(line, "; closed by the host:", closedByHost);
        Log.Info(line.ToString());
    }

    private static void count(SortedDictionary<string, int> counts, string name) => counts[name] = counts.GetValueOrDefault(name) + 1;

    /// <summary>A panel id is the panel's name followed by its record's number.</summary>
    private static string panelNameOf(string panelId) => panelId.TrimEnd("0123456789".ToCharArray());

    private static void appendCounts(StringBuilder line, string title, SortedDictionary<string, int> counts)
    {
        line.Append(title);
        var first = true;
        foreach (var (name, times) in counts)
        {
            line.Append(CultureInfo.InvariantCulture, $"{(first ? "" : ",")} {name} {times}");
            first = false;
        }
    }
}
