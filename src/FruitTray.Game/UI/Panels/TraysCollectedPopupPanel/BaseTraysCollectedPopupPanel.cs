/*
 * Connects the album's scene nodes to typed fields and its buttons to notifications, leaving
 * texts, tab looks and list contents to the derived panel. bindView has to run before
 * setPanelProxy, since it creates the list that the proxy is handed on to. Clicks find their panel
 * through that proxy, and destroy undoes the wiring and drops the nodes and the list.
 */
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the album's nodes, makes its tray list and wires its clicks, in the generated shape.</summary>
public class BaseTraysCollectedPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<TraysCollectedPopupPanelProxy>
{
    /// <summary>
    /// The key under which TraysCollectedPopupPanelClasses registers the row factory; the list is
    /// given the same constant, so the two can't drift apart.
    /// </summary>
    public const string TRAY_LIST_ITEM_CLASS = "TrayListItem";

    public TraysCollectedPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UICorvaneButton? btn_close;
    public UILabel? label_title;
    public GameObject? c2_tabs;
    public UICorvaneButton? btn_item_skin_1;
    public UICorvaneButton? btn_item_skin_2;
    public UICorvaneButton? btn_item_skin_3;
    public BaseList? list_trays;

    /// <summary>
    /// Handed over below as a method, not as a value, because the proxy may still be unset while
    /// the nodes are being bound. Gives null until setPanelProxy has run.
    /// </summary>
    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId;

    public override void bindView()
    {
        c2_main = node(resourceTrans, "c2_main");
        var main = c2_main.Transform;
        btn_close = widget<UICorvaneButton>(main, "btn_close");
        label_title = widget<UILabel>(main, "label_title");
        c2_tabs = node(main, "c2_tabs");
        var tabs = c2_tabs.Transform;
        btn_item_skin_1 = widget<UICorvaneButton>(tabs, "btn_item_skin_1");
        btn_item_skin_2 = widget<UICorvaneButton>(tabs, "btn_item_skin_2");
        btn_item_skin_3 = widget<UICorvaneButton>(tabs, "btn_item_skin_3");
        UIUtil.setClickNotification(btn_basePanelMask!.GameObject, TraysCollectedPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        // The list is bound and given its row asset and row class here, so that it is ready when
        // the derived panel first fills it.
        list_trays = new BaseList(node(main, "list_trays"));
        list_trays.bindView();
        list_trays.init(GlobalAssetName.g_UI_TraysCollectedPopupPanel_TrayListItem, TRAY_LIST_ITEM_CLASS);
        UIUtil.setClickNotification(btn_close!.GameObject, TraysCollectedPopupPanelNotificationEnum.Click_TraysCollectedPopupPanel_btn_close, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_item_skin_1!.GameObject, TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_1, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_item_skin_2!.GameObject, TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_2, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_item_skin_3!.GameObject, TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_3, mediatorIdOfPanel);
    }

    /// <summary>The list gets the proxy too, so that its rows address their clicks to this album.</summary>
    public void setPanelProxy(TraysCollectedPopupPanelProxy proxy)
    {
        panelProxy = proxy;
        // Before bindView there is no list, and the proxy would then reach only this panel and not
        // the rows.
        list_trays?.setPanelProxy(proxy);
    }

    /// <summary>
    /// Each button's click is cleared before its field is set to null, because the field is the way
    /// to its GameObject. The null checks let this run on a panel whose nodes were not bound.
    /// </summary>
    public override void destroy()
    {
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        c2_main = null;
        UIUtil.clearClickNotification(btn_close?.GameObject);
        btn_close = null;
        label_title = null;
        c2_tabs = null;
        UIUtil.clearClickNotification(btn_item_skin_1?.GameObject);
        btn_item_skin_1 = null;
        UIUtil.clearClickNotification(btn_item_skin_2?.GameObject);
        btn_item_skin_2 = null;
        UIUtil.clearClickNotification(btn_item_skin_3?.GameObject);
        btn_item_skin_3 = null;
        list_trays?.destroy();
        list_trays = null;
    }
}
