/*
 * Finds the reward popup's nodes, sends its clicks as named notifications and sets up the list
 * that RewardPopupPanel fills from the proxy. bindView must come before setPanelProxy, which
 * passes the proxy on only to a list that exists.
 */
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the reward popup's nodes, its list of rows and the clicks of its mask and receive button.</summary>
public class BaseRewardPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<RewardPopupPanelProxy>
{
    public const string ROW_CLASS = "RewardListItem";

    public RewardPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UICorvaneButton? btn_receive;
    public BaseList? list_reward;

    /// <summary>
    /// Handed over as a function and not as a value, so a proxy set after binding still counts when
    /// it is called; until then the id comes from the panel's own panelVO.
    /// </summary>
    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId ?? panelVO.mediatorId;

    public override void bindView()
    {
        c2_main = node(resource, "c2_main");
        btn_receive = widget<UICorvaneButton>(c2_main, "btn_receive");
        if (btn_basePanelMask is not null)
        {
            UIUtil.setClickNotification(btn_basePanelMask.GameObject, RewardPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        }
        UIUtil.setClickNotification(btn_receive.GameObject, RewardPopupPanelNotificationEnum.Click_RewardPopupPanel_btn_receive, mediatorIdOfPanel);
        list_reward = new BaseList(node(c2_main, "list_reward"));
        list_reward.bindView();
        // The row template is the asset that RewardPopupPanelArguments adds to its extra paths.
        list_reward.init(GlobalAssetName.g_UI_RewardPopupPanel_RewardListItem, ROW_CLASS);
    }

    public void setPanelProxy(RewardPopupPanelProxy proxy)
    {
        panelProxy = proxy;
        list_reward?.setPanelProxy(proxy);
    }

    public override void destroy()
    {
        onBeforeDestroy();
        // The clicks are cleared while the button fields are still set; once they are null, the ?.
        // would pass null instead of the node.
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        UIUtil.clearClickNotification(btn_receive?.GameObject);
        c2_main = null;
        btn_receive = null;
        list_reward?.destroy();
        list_reward = null;
    }
}
