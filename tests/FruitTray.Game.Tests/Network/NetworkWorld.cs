using FruitTray.Game.Core;
using FruitTray.Game.Network;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.Tests.Network;

/// <summary>What a request's callbacks received.</summary>
public sealed class Outcome
{
    public HTTPResponse? Response { get; private set; }

    public int? ErrType { get; private set; }

    public int? ErrCode { get; private set; }

    public int Calls { get; private set; }

    public bool Done => Calls > 0;

    public void Success(HTTPResponse response)
    {
        Response = response;
        Calls++;
    }

    public void Fail(int errType, int errCode)
    {
        (ErrType, ErrCode) = (errType, errCode);
        Calls++;
    }
}

/// <summary>
/// The whole game booted headless with a loopback server as its reporting service and a test signing secret;
/// it records the toasts, locks and indicator notifications, and on disposal checks that the log of the run
/// never held the secret.
/// </summary>
public sealed class NetworkWorld : IDisposable
{
    public const string Secret = "TestSecret12";

    private static readonly string[] Recorded =
    [
        LightTipPanelNotificationEnum.Show_Light_Tip,
        GameAppNotificationEnum.LOCK_SCREEN,
        GameAppNotificationEnum.UNLOCK_SCREEN,
        GameAppNotificationEnum.SHOW_LOADING,
        GameAppNotificationEnum.HIDE_LOADING,
    ];

    public NetworkWorld(LoopbackServer? server = null)
    {
        Server = server ?? LoopbackServer.Http();
        Game.StartGame(recorded: Recorded);
        // Assets load on the main thread here, so the start takes the same frames on any machine.
        Game.TickUntil(() => GameInitializer.Instance.GameStarted, 20000, "The game start");
        // The first panels' own openings hold locks for a moment.
        Game.TickUntil(() => !Locks.isScreenDisable(), 20000, "The end of the opening locks");
        HttpSettings.Current = SettingsFor(BaseAddress);
    }

    public HeadlessGame Game { get; } = new();

    public LoopbackServer Server { get; }

    public string BaseAddress => Server.Origin + "/quendle";

    /// <summary>Settings for the test server. The time-out is long by default: a reply that a test holds back while
    /// it ticks must not run out on a busy machine; the tests of time-outs give their own.</summary>
    public static HttpSettings SettingsFor(string baseAddress, float timeoutSeconds = 60f, string? secret = Secret) =>
        new() { BaseAddress = baseAddress, SigningSecret = secret, RequestTimeoutSeconds = timeoutSeconds };

    public LoadingPanelProxy Locks => ((LoadingPanel)PanelManager.Instance.getPanel(LoadingPanelArguments.PANEL_NAME)!).panelProxy!;

    /// <summary>How many holds the request lock has now.</summary>
    public int HttpLocks => Locks.lockScreenMap.GetValueOrDefault(OnlineHttp.LOCK_HTTP_REQUEST);

    public bool IndicatorShown => Locks.nowLoadingFlagMap.GetValueOrDefault(LoadingEnum.OnlineHttpEx_PlayHttpLoadingAnim) > 0;

    /// <summary>Whether the request layer ever asked for the indicator since start-up.</summary>
    public bool IndicatorEverAsked => Game.Notifications.Any(n => n.Name == GameAppNotificationEnum.SHOW_LOADING && Equals(n.Body, LoadingEnum.OnlineHttpEx_PlayHttpLoadingAnim));

    public List<string> Toasts => [.. Game.Notifications.Where(n => n.Name == LightTipPanelNotificationEnum.Show_Light_Tip).Select(n => (string)n.Body!)];

    /// <summary>Ticks until the request has answered, waiting a little real time per frame (a hang fails at the harness's real-time cap).</summary>
    public int Await(Outcome outcome, TimeSpan? waitPerFrame = null) =>
        Game.TickUntilReal(() => outcome.Done, HeadlessGame.RealHangCap, waitPerFrame, "The reply");

    public void Dispose()
    {
        var entries = Game.LogEntries.ToList();
        Server.Dispose();
        Game.Dispose();
        Assert.DoesNotContain(entries, entry => entry.ToString().Contains(Secret, StringComparison.Ordinal));
    }
}
