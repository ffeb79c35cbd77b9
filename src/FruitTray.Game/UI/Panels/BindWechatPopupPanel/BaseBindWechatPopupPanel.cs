/*
 * Finds the nodes of the bind popup's template, keeps them in fields and turns clicks on the mask
 * and two buttons into notifications. bindView fills the fields and sets the handlers, the derived
 * view uses the fields when it refreshes, and destroy undoes both. A node or component that the
 * template lacks makes bindView throw, through ViewNodes.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the bind popup's nodes and wires its clicks, in the generated shape.</summary>
public class BaseBindWechatPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<BindWechatPopupPanelProxy>
{
    public BindWechatPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UILabel? label_title;
    public UILabel? label_desc;
    public UICorvaneButton? btn_cancel;
    public UICorvaneButton? btn_bind_wechat;

    /// <summary>
    /// Passed as a delegate and called at the click, so the id is the one panelVO holds then, not
    /// the one at binding.
    /// </summary>
    private string? mediatorIdOfPanel() => panelVO.mediatorId;

    public override void bindView()
    {
        c2_main = node(resource, "c2_main");
        label_title = widget<UILabel>(c2_main, "label_title");
        label_desc = widget<UILabel>(c2_main, "label_desc");
        btn_cancel = widget<UICorvaneButton>(c2_main, "btn_cancel");
        btn_bind_wechat = widget<UICorvaneButton>(c2_main, "btn_bind_wechat");
        // The mask is optional; the two buttons are not, since widget has thrown by now if one was
        // missing.
        if (btn_basePanelMask is not null)
        {
            UIUtil.setClickNotification(btn_basePanelMask.GameObject, BindWechatPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        }
        UIUtil.setClickNotification(btn_cancel.GameObject, BindWechatPopupPanelNotificationEnum.Click_BindWechatPopupPanel_btn_cancel, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_bind_wechat.GameObject, BindWechatPopupPanelNotificationEnum.Click_BindWechatPopupPanel_btn_bind_wechat, mediatorIdOfPanel);
    }

    public void setPanelProxy(BindWechatPopupPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        // Runs first, while the fields still hold the nodes. The handlers go next, because their
        // nodes are reached through fields that are then set to null.
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        UIUtil.clearClickNotification(btn_cancel?.GameObject);
        UIUtil.clearClickNotification(btn_bind_wechat?.GameObject);
        c2_main = null;
        label_title = null;
        label_desc = null;
        btn_cancel = null;
        btn_bind_wechat = null;
    }
}
