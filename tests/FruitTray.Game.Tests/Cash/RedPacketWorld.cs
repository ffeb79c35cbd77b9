using System.Globalization;
using System.Text.Json.Nodes;
using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;
using FruitTray.Platform.Native;

namespace FruitTray.Game.Tests.Cash;

/// <summary>
/// The whole game with the stand-in's "happy" scenario, the first-launch welcome done and the tray game
/// started; the red-packet offers, the combine reward and the claims are answered as the test says, every other
/// call by the stand-in. The business and red-packet popup notifications are recorded.
/// </summary>
internal sealed class RedPacketWorld : IDisposable
{
    public static readonly string[] Recorded =
    [
        .. typeof(ZODirudizoNotificationEnum).GetFields().Select(field => (string)field.GetRawConstantValue()!),
        .. typeof(RedPacketPopupPanelNotificationEnum).GetFields().Select(field => (string)field.GetRawConstantValue()!),
        LightTipPanelNotificationEnum.Show_Light_Tip,
    ];

    private readonly IDisposable bridgeScope;

    public RedPacketWorld()
    {
        Game = new UI.PopupGame(NativeSdkScenario.Happy, tutorialDone: true, recorded: Recorded);
        Sdk = new OfferBridge(NativeBridge.Current);
        bridgeScope = NativeBridge.Use(Sdk);
        Game.TickSeconds(UI.PopupGame.EnterSeconds);
    }

    public UI.PopupGame Game { get; }

    public OfferBridge Sdk { get; }

    public static MainPanel Main => (MainPanel)PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME)!;

    public static List<RedPacketPopupPanel> Popups =>
        [.. PanelManager.Instance.getPanelList(RedPacketPopupPanelArguments.PANEL_NAME).OfType<RedPacketPopupPanel>()];

    public static PlaceholderRedPacketManager Slots => PlaceholderRedPacketManager.Instance;

    public static int Balance => UserInfo.Instance.redPackCoin;

    public List<object?> Bodies(string name) => [.. Game.Sent.Where(sent => sent.Name == name).Select(sent => sent.Body)];

    public int Count(string name) => Game.Count(name);

    public IEnumerable<string> Log => Game.Game.LogEntries.Select(entry => entry.Message);

    /// <summary>An offer of the SDK's form.</summary>
    public static string Offer(string configId, int type, int sourceId, bool closeable = true, int value = 200, int videovalue = 600) =>
        new JsonObject
        {
            ["configId"] = configId,
            ["value"] = value,
            ["videovalue"] = videovalue,
            ["sourceId"] = sourceId,
            ["type"] = type,
            ["rid"] = 1,
            ["closeable"] = closeable,
            ["doublevalue"] = 3,
        }.ToJsonString();

    public static void Send(string name, object? body = null) => ShortcutUtil.sendNotification(name, body, null);

    /// <summary>The claim result as the native callback delivers it.</summary>
    public static void Got(string configId, int reward, int code = 0, string msg = "领取成功") =>
        Send(ZODirudizoNotificationEnum.RED_PACKET_GOT_CALL_BACK, new RedPacketGotVO { code = code, configId = configId, msg = msg, reward = reward });

    /// <summary>Asks the source's reward with the given offer (source 1: clicks a floating widget holding it) and runs until its popup has popped in.</summary>
    public RedPacketPopupPanel OpenPopup(string configId, int type, int sourceId, bool closeable = true, int videovalue = 600)
    {
        var offer = Offer(configId, type, sourceId, closeable, videovalue: videovalue);
        var before = Popups.Count;
        if (sourceId == RedPacketType.REWARD_ID_FLOAT)
        {
            // A floating widget's slot keeps its offer, whatever its kind, and opens it on a click.
            Slots.setConfigVOByPosIndex(0, FruitTray.Platform.Json.JsonRecords.Read<RedPacketConfigVO>(offer));
            Send(ZODirudizoNotificationEnum.REWARD_FLOAT, 0);
        }
        else
        {
            Sdk.Offers[sourceId] = offer;
            Send(sourceId switch
            {
                RedPacketType.REWARD_ID_RANDOM => ZODirudizoNotificationEnum.REWARD_RANDOM,
                RedPacketType.REWARD_ID_CAR => ZODirudizoNotificationEnum.REWARD_CAR,
                RedPacketType.REWARD_ID_CD => ZODirudizoNotificationEnum.REWARD_CD,
                _ => ZODirudizoNotificationEnum.REWARD_LEVEL,
            });
        }
        Game.TickUntil(() => Popups.Count > before, what: "the red-packet popup");
        Game.TickSeconds(UI.PopupGame.EnterSeconds);
        return Popups.Single(popup => popup.panelProxy?.getConfigId() == configId && !isClosing(popup));
    }

    private static bool isClosing(RedPacketPopupPanel popup) => popup.c2_main is null;

    public void Dispose()
    {
        bridgeScope.Dispose();
        Game.Dispose();
    }
}

/// <summary>The stand-in with the red-packet offers, the combine reward and the claims answered by the test.</summary>
internal sealed class OfferBridge(INativeBridge standIn) : INativeBridge
{
    /// <summary>The offer answer per source ("" for none); a source not listed has none.</summary>
    public Dictionary<int, string> Offers { get; } = [];

    public int CombineReward { get; set; }

    /// <summary>Every claim asked of the SDK, with its video flag.</summary>
    public List<(string ConfigId, bool PlayVideo)> Claims { get; } = [];

    public List<string> Reports { get; } = [];

    public object? CallStatic(string className, string methodName, IReadOnlyList<object?> arguments)
    {
        switch (methodName)
        {
            case "getRedPacketRewardConfig":
                return Offers.GetValueOrDefault(Convert.ToInt32(arguments[0], CultureInfo.InvariantCulture), "");
            case "getCombineReward":
                return CombineReward;
            case "getRedPacketReward":
                Claims.Add(((string)arguments[0]!, (bool)arguments[1]!));
                return null;
            case "onRedPacketOpen" or "onRedPacketClosed":
                Reports.Add(methodName + " " + arguments[0]);
                return null;
            default:
                return standIn.CallStatic(className, methodName, arguments);
        }
    }
}
