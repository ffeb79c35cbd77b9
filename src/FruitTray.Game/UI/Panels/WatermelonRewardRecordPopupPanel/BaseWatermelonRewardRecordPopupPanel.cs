/*
 * Finds the popup's nodes by name, sets up its row list and turns clicks on the mask and the
 * return button into notifications. bindView fills the fields, setPanelProxy then shares the proxy
 * with the list, and destroy unhooks the clicks and drops the references.
 */
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the prize record popup's nodes, makes its list and wires its clicks, in the generated shape.</summary>
public class BaseWatermelonRewardRecordPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<WatermelonRewardRecordPopupPanelProxy>
{
    /// <summary>
    /// Must equal the name the row factory is registered under; register uses this same constant.
    /// </summary>
    public const string ROW_CLASS = "WatermelonRewardRecordListItem";

    public WatermelonRewardRecordPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UILabel? label_title;
    public UICorvaneButton? btn_return;
    public BaseList? list_record;

    /// <summary>
    /// Handed over as a delegate, so the id is read from panelVO when it is called, not while
    /// binding.
    /// </summary>
    private string? mediatorIdOfPanel() => panelVO.mediatorId;

    public override void bindView()
    {
        c2_main = node(resource, "c2_main");
        label_title = widget<UILabel>(c2_main, "label_title");
        btn_return = widget<UICorvaneButton>(c2_main, "btn_return");
        list_record = new BaseList(node(c2_main, "list_record"));
        list_record.bindView();
        list_record.init(GlobalAssetName.g_UI_WatermelonRewardRecordPopupPanel_WatermelonRewardRecordListItem, ROW_CLASS);
        if (btn_basePanelMask is not null)
        {
            UIUtil.setClickNotification(btn_basePanelMask.GameObject, WatermelonRewardRecordPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        }
        UIUtil.setClickNotification(btn_return.GameObject, WatermelonRewardRecordPopupPanelNotificationEnum.Click_WatermelonRewardRecordPopupPanel_btn_return, mediatorIdOfPanel);
    }

    /// <summary>
    /// Call after bindView: while list_record is null, only the panel itself receives the proxy.
    /// </summary>
    public void setPanelProxy(WatermelonRewardRecordPopupPanelProxy proxy)
    {
        panelProxy = proxy;
        list_record?.setPanelProxy(proxy);
    }

    public override void destroy()
    {
        // Runs first, while a subclass can still reach the bound nodes.
        onBeforeDestroy();
        // The clicks are cleared before the fields become null, since the buttons are reached
        // through those fields.
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        UIUtil.clearClickNotification(btn_return?.GameObject);
        c2_main = null;
        label_title = null;
        btn_return = null;
        list_record?.destroy();
        list_record = null;
    }
}
