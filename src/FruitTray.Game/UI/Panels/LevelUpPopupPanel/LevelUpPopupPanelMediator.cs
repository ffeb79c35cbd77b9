using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The level-up popup's mediator: its two buttons (each close reports the window close 100007 first), the
/// end of the track on a skin item or scene, the reward popup above it and the reward fly under its root.
/// </summary>
public sealed class LevelUpPopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<LevelUpPopupPanel, LevelUpPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "LevelUpPopupPanelMediator";

    /// <summary>The full-screen video asked for on "btn_next".</summary>
    public const int NEXT_FULL_VIDEO = 100012;

    /// <summary>The window-close report of every close.</summary>
    public const int WINDOW_CLOSE_EVENT = 100007;

    private readonly LevelRewardFlights flights = new();

    protected override string maskNotificationName => LevelUpPopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
    [
        LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_new_car,
        LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_next,
        LevelUpPopupPanelNotificationEnum.PROGRESS_ANIM_FINISHED,
        GameAppNotificationEnum.SHOW_REWARD_POPUP,
        GameAppNotificationEnum.SHOW_LEVEL_REWARD_FLY_ANIM,
    ];

    public override void OnRegister()
    {
        base.OnRegister();
        if (panel is not null)
        {
            panelProxy?.setPanel(panel);
        }
    }

    /// <summary>Coins still flying when the popup goes are credited now.</summary>
    public override void OnRemove()
    {
        flights.settleAll();
        base.OnRemove();
    }

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_new_car:
                Log.Info("click btn_new_car");
                onClickNewCar();
                break;
            case LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_next:
                Log.Info("click btn_next");
                ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO, NEXT_FULL_VIDEO, null);
                onClosePanel();
                break;
            case LevelUpPopupPanelNotificationEnum.PROGRESS_ANIM_FINISHED:
                panel?.onProgressAnimFinished(notification.Body as PassRewardVO);
                break;
            case GameAppNotificationEnum.SHOW_REWARD_POPUP:
                ShortcutUtil.showPanel(new RewardPopupPanelArguments { rewardVO = notification.Body as PassRewardVO });
                break;
            case GameAppNotificationEnum.SHOW_LEVEL_REWARD_FLY_ANIM:
                if (notification.Body is LevelRewardInfo info && panel is not null && panelProxy is not null)
                {
                    flights.play(info, panel.resource, panelProxy);
                }
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }

    /// <summary>For a skin item the skin picker opens on its tab; every reward then closes the popup.</summary>
    private void onClickNewCar()
    {
        if (panel?.currentPassRewardVO is { } vo && vo.isSkinModel() && vo.getRewardItemInfo() is { } info)
        {
            SwitchJellyPopupPanel.defaultTabSkinId = info.itemSkinId;
            ShortcutUtil.showPanel(new SwitchJellyPopupPanelArguments());
        }
        onClosePanel();
    }

    /// <summary>Reports the window close, then closes the popup.</summary>
    public new void onClosePanel()
    {
        ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.ON_GAME_WINDOW_CLOSE, WINDOW_CLOSE_EVENT, null);
        base.onClosePanel();
    }
}
