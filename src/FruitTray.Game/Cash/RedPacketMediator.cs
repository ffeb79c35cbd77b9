using System.Globalization;
using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Cash;

/// <summary>
/// The red-packet flow: every red-packet reward is asked of it. It asks the SDK for an offer of the source,
/// claims it at once or opens the red-packet popup, forwards the popup's claims and reports, and handles the
/// claim result: the matching popup closes, a floating slot is freed or the limited-time widget is rebuilt,
/// and the won coins, credited first, fly to the red-coin counter. It also pays the merge reward and makes
/// the floating and limited-time widgets. It acts on its names whatever their type.
/// </summary>
public class RedPacketMediator() : Mediator(NAME)
{
    public const string NAME = "RedPacketMediator";
    public const string SOURCE_LOG = "########################################################### sourceId ";

    public override IEnumerable<string> ListNotificationInterests() =>
    [
        ZODirudizoNotificationEnum.REWARD_FLOAT,
        ZODirudizoNotificationEnum.REWARD_COMBINE,
        ZODirudizoNotificationEnum.REWARD_LEVEL,
        ZODirudizoNotificationEnum.REWARD_RANDOM,
        ZODirudizoNotificationEnum.REWARD_CAR,
        ZODirudizoNotificationEnum.REWARD_CD,
        ZODirudizoNotificationEnum.ON_RED_PACKET_OPEN,
        ZODirudizoNotificationEnum.ON_RED_PACKET_CLOSED,
        ZODirudizoNotificationEnum.GET_RED_PACKET_REWARD,
        ZODirudizoNotificationEnum.RED_PACKET_GOT_CALL_BACK,
        ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET,
        ZODirudizoNotificationEnum.SPAWN_CD_RED_PACKET,
        ZODirudizoNotificationEnum.SMASH_CALLBACK,
    ];

    public override void HandleNotification(INotification notification)
    {
        var body = notification.Body;
        switch (notification.Name)
        {
            case ZODirudizoNotificationEnum.REWARD_FLOAT when body is int posIndex:
                onRewardFloat(posIndex);
                break;
            case ZODirudizoNotificationEnum.REWARD_COMBINE when body is Vector3 itemWPos:
                onRewardCombine(itemWPos, countable(ZRBusiSdk.GetCombineReward(), "combine reward"));
                break;
            case ZODirudizoNotificationEnum.REWARD_LEVEL:
                onRewardLevel();
                break;
            case ZODirudizoNotificationEnum.REWARD_RANDOM:
                onRewardRandom();
                break;
            case ZODirudizoNotificationEnum.REWARD_CAR:
                onRewardCar();
                break;
            case ZODirudizoNotificationEnum.REWARD_CD:
                onRewardCD();
                break;
            case ZODirudizoNotificationEnum.ON_RED_PACKET_OPEN when body is string configId:
                ZRBusiSdk.OnRedPacketOpen(configId);
                break;
            case ZODirudizoNotificationEnum.ON_RED_PACKET_CLOSED when body is string configId:
                ZRBusiSdk.OnRedPacketClosed(configId);
                break;
            case ZODirudizoNotificationEnum.GET_RED_PACKET_REWARD when body is GetRedPacketRewardArgs claim:
                ZRBusiSdk.GetRedPacketReward(claim.ConfigId, claim.PlayVideo);
                break;
            case ZODirudizoNotificationEnum.RED_PACKET_GOT_CALL_BACK when body is RedPacketGotVO gotVO:
                onRedPacketGotCallback(gotVO);
                break;
            case ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET when body is int posIndex:
                onSpawnFloatRedPacket(posIndex);
                break;
            case ZODirudizoNotificationEnum.SPAWN_CD_RED_PACKET when body is float remainTime:
                onSpawnCDRedPacket(remainTime);
                break;
            case ZODirudizoNotificationEnum.SMASH_CALLBACK:
                onSmashCallback(body as SmashCallbackVO);
                break;
            default:
                Log.Warning($"{NAME}: {notification.Name} with an unexpected body {body?.GetType().Name ?? "null"}");
                break;
        }
    }

    /// <summary>Asks the SDK for an offer of the source: none, claimed at once (kind 0), or offered in the popup.</summary>
    public void rewardHandler(int redPacketType)
    {
        if (ZRBusiSdk.GetRedPacketRewardConfig(redPacketType) is not { } configVO)
        {
            return;
        }
        if (configVO.type == 0)
        {
            ZRBusiSdk.GetRedPacketReward(configVO.configId, true);
            return;
        }
        if (redPacketType == RedPacketType.REWARD_ID_CAR)
        {
            AudioManager.Instance.playSound(GlobalAssetName.g_Audio_HongBaoLaiLa, false, 1f, 0f, false);
        }
        showRedPacketPop(configVO);
    }

    public void showRedPacketPop(RedPacketConfigVO configVO) =>
        ShortcutUtil.showPanel(new RedPacketPopupPanelArguments { configVO = configVO });

    /// <summary>The popup of the slot's stored offer; a slot without one opens nothing and its widget stays.</summary>
    public void onRewardFloat(int posIndex)
    {
        if (PlaceholderRedPacketManager.Instance.getConfigVO(posIndex) is not { } configVO)
        {
            return;
        }
        ShortcutUtil.showPanel(new RedPacketPopupPanelArguments { configVO = configVO, posIndex = posIndex });
    }

    /// <summary>The merge reward: credited at once and flown from the merge point, seen in the main panel's space.</summary>
    public void onRewardCombine(Vector3 itemWPos, int deltaRedCoin)
    {
        var center = PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME) is { } mainPanel
            ? AnimUtil.getLocalPosInUI(itemWPos, mainPanel.resource)
            : Vector3.Zero;
        playRedCoinFlyAnim(center, deltaRedCoin);
    }

    public void onRewardLevel() => rewardHandler(RedPacketType.REWARD_ID_LEVEL);

    public void onRewardRandom() => rewardHandler(RedPacketType.REWARD_ID_RANDOM);

    public void onRewardCar() => rewardHandler(RedPacketType.REWARD_ID_CAR);

    public void onRewardCD() => rewardHandler(RedPacketType.REWARD_ID_CD);

    /// <summary>
    /// A failed claim shows its message and changes nothing, except that a popup of that offer now shows its
    /// close button. A successful one closes the popup of its offer, cleans up after every open red-packet popup
    /// by its source, and flies the coins.
    /// </summary>
    public void onRedPacketGotCallback(RedPacketGotVO gotVO)
    {
        var popups = openPopups();
        if (gotVO.code != ZODirudizoConfig.SDK_ACTION_CODE_SUCCESS)
        {
            ShortcutUtil.ShowNormalTip(gotVO.msg);
            foreach (var (popup, _) in popups)
            {
                if (popup.getConfigId() == gotVO.configId)
                {
                    popup.onClaimFailed();
                }
            }
            return;
        }
        foreach (var (popup, arguments) in popups)
        {
            if (popup.getConfigId() == gotVO.configId)
            {
                popup.onClosePanel();
            }
            var sourceId = arguments?.configVO?.sourceId ?? 0;
            Log.Info(SOURCE_LOG + sourceId.ToString(CultureInfo.InvariantCulture));
            if (sourceId == RedPacketType.REWARD_ID_FLOAT)
            {
                freeSlot(arguments!.posIndex);
            }
            else if (sourceId == RedPacketType.REWARD_ID_CD && ZODirudizo.Instance.getCDRedPacket() is { } cdRedPacket)
            {
                cdRedPacket.init(ZODirudizo.Instance.getCDRewardCD());
            }
        }
        onRedPacketRewardCloseCallback(gotVO);
    }

    /// <summary>The won coins, credited at once, fly from the middle of the main panel to the red-coin counter.</summary>
    public void onRedPacketRewardCloseCallback(RedPacketGotVO gotVO) =>
        ShortcutUtil.playRedCoinFlyAnim(Vector3.Zero, countable(gotVO.reward, "red-packet reward"), null, true);

    /// <summary>
    /// A floating widget in the slot, with the source-1 offer it will open. A slot's old widget goes first; an
    /// empty offer places nothing and leaves the slot free; without the main panel nothing happens.
    /// </summary>
    public void onSpawnFloatRedPacket(int posIndex)
    {
        if (PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME) is not MainPanel { TopRightContainer.c2_place_rp: { } parent })
        {
            return;
        }
        var manager = PlaceholderRedPacketManager.Instance;
        if (manager.getRPByPosIndex(posIndex) is { } old)
        {
            manager.removeRPByPosIndex(posIndex);
            if (EngineObject.IsAlive(old.resource))
            {
                old.destroy();
            }
        }
        if (ZRBusiSdk.GetRedPacketRewardConfig(RedPacketType.REWARD_ID_FLOAT) is not { } configVO)
        {
            manager.setPlacedByIndex(posIndex, false);
            manager.removeConfigVOByPosIndex(posIndex);
            return;
        }
        if (manager.createPlaceholderRedPacket(posIndex, parent) is not { } redPacket)
        {
            manager.setPlacedByIndex(posIndex, false);
            manager.removeConfigVOByPosIndex(posIndex);
            return;
        }
        manager.setPlacedByIndex(posIndex, true);
        manager.setRPByPosIndex(posIndex, redPacket);
        manager.setConfigVOByPosIndex(posIndex, configVO);
    }

    /// <summary>The one limited-time widget, made at the first request; later requests change nothing.</summary>
    public void onSpawnCDRedPacket(float remainTime)
    {
        if (ZODirudizo.Instance.getCDRedPacket() is not null
            || PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME) is not MainPanel)
        {
            return;
        }
        var cdRedPacket = new LimitedTimeRedPacket(null, null);
        cdRedPacket.init(remainTime);
        if (cdRedPacket.resource is not null)
        {
            ZODirudizo.Instance.setCDRedPaceket(cdRedPacket);
        }
    }

    /// <summary>
    /// The piggy bank's result: a failure shows its message; a success refreshes the piggy-bank popup when it is
    /// open and the main panel's piggy-bank widget, then credits the coins at once and flies them from the middle
    /// of the main panel.
    /// </summary>
    public void onSmashCallback(SmashCallbackVO? vo)
    {
        if (vo is null)
        {
            return;
        }
        if (vo.code != ZODirudizoConfig.SDK_ACTION_CODE_SUCCESS)
        {
            ShortcutUtil.ShowNormalTip(vo.msg);
            return;
        }
        if (PanelManager.Instance.getPanel(PiggyBankPopupPanelArguments.PANEL_NAME) is PiggyBankPopupPanel popup)
        {
            popup.refreshUI();
        }
        if (PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME) is MainPanel { TopRightContainer.PiggyBankContainer: { } piggyBank })
        {
            piggyBank.refreshUI();
        }
        playRedCoinFlyAnim(Vector3.Zero, countable(vo.amount, "piggy-bank amount"));
    }

    /// <summary>The flow's own coin fly: credited at once, copies of the counter's icon, then the count-up.</summary>
    public void playRedCoinFlyAnim(Vector3 center, int deltaRedCoin) =>
        ShortcutUtil.flyRedCoins(center, deltaRedCoin, null, true, copiesOfTarget: true);

    /// <summary>The open red-packet popups with a mediator of their class, in the panel registry's order.</summary>
    private List<(RedPacketPopupPanelMediator popup, RedPacketPopupPanelArguments? arguments)> openPopups()
    {
        var popups = new List<(RedPacketPopupPanelMediator, RedPacketPopupPanelArguments?)>();
        foreach (var panel in PanelManager.Instance.getPanelList(RedPacketPopupPanelArguments.PANEL_NAME))
        {
            if (Facade.RetrieveMediator(panel.panelVO.mediatorId) is RedPacketPopupPanelMediator popup)
            {
                popups.Add((popup, panel.arguments as RedPacketPopupPanelArguments));
            }
        }
        return popups;
    }

    private static void freeSlot(int posIndex)
    {
        var manager = PlaceholderRedPacketManager.Instance;
        if (manager.getRPByPosIndex(posIndex) is not { } redPacket)
        {
            return;
        }
        manager.setPlacedByIndex(posIndex, false);
        manager.removeRPByPosIndex(posIndex);
        manager.removeConfigVOByPosIndex(posIndex);
        redPacket.destroy();
    }

    /// <summary>An amount from the SDK; below 0 it counts as 0 (logged), so a reward never takes coins away.</summary>
    private static int countable(int amount, string what)
    {
        if (amount >= 0)
        {
            return amount;
        }
        Log.Warning($"{NAME}: the SDK's {what} {amount.ToString(CultureInfo.InvariantCulture)} is below 0 and counts as 0");
        return 0;
    }
}
