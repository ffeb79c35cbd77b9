/*
 * Finds the nested-list popup's nodes, builds its outer list and ties the mask and buttons to
 * notification names. bindView does all of this, and setPanelProxy passes the proxy on to the list
 * only if bindView has already made it. The click wiring does not need the proxy yet, since it is
 * given a method that looks up the mediator id. destroy takes the wiring off again and drops the
 * references.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the nested-list popup's nodes, makes its outer list and wires its clicks, in the generated shape.</summary>
public class BaseDoubleListPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<DoubleListPopupPanelProxy>
{
    /// <summary>
    /// The key the outer list is set up with; DoubleListPopupPanelClasses registers the row factory
    /// under this same constant.
    /// </summary>
    public const string TRAY_LIST_ITEM_CLASS = "_TrayListItem";

    /// <summary>The row template path: none is given, so a template must come from elsewhere.</summary>
    public const string TRAY_LIST_ITEM_PREFAB = "";

    public DoubleListPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UICorvaneButton? btn_close;
    public UILabel? label_title;
    public GameObject? c2_tabs;
    public UICorvaneButton? btn_item_skin_1;
    public UICorvaneButton? btn_item_skin_2;
    public UICorvaneButton? btn_item_skin_3;
    public BaseList? list_trays;

    /// <summary>
    /// Handed over as a delegate, so the id is read when it is invoked; it gives null as long as
    /// the proxy or its record is missing.
    /// </summary>
    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId;

    public override void bindView()
    {
        // Parents come before children: c2_main is the root of the lookups below it, and c2_tabs
        // that of the three skin buttons.
        c2_main = node(resource, "c2_main");
        btn_close = widget<UICorvaneButton>(c2_main, "btn_close");
        label_title = widget<UILabel>(c2_main, "label_title");
        c2_tabs = node(c2_main, "c2_tabs");
        btn_item_skin_1 = widget<UICorvaneButton>(c2_tabs, "btn_item_skin_1");
        btn_item_skin_2 = widget<UICorvaneButton>(c2_tabs, "btn_item_skin_2");
        btn_item_skin_3 = widget<UICorvaneButton>(c2_tabs, "btn_item_skin_3");
        list_trays = new BaseList(node(c2_main, "list_trays"));
        list_trays.bindView();
        list_trays.init(TRAY_LIST_ITEM_PREFAB, TRAY_LIST_ITEM_CLASS);
        // The mask and the four buttons must have been found by now, as a null one throws here.
        UIUtil.setClickNotification(btn_basePanelMask!.GameObject, DoubleListPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_close!.GameObject, DoubleListPopupPanelNotificationEnum.Click_DoubleListPopupPanel_btn_close, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_item_skin_1!.GameObject, DoubleListPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_1, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_item_skin_2!.GameObject, DoubleListPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_2, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_item_skin_3!.GameObject, DoubleListPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_3, mediatorIdOfPanel);
    }

    /// <summary>The outer list gets the proxy too, and its rows hand it on to their inner lists.</summary>
    public void setPanelProxy(DoubleListPopupPanelProxy proxy)
    {
        panelProxy = proxy;
        list_trays?.setPanelProxy(proxy);
    }

    public override void destroy()
    {
        // The hook runs first, so a subclass still finds the list and the nodes bound.
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        list_trays?.destroy();
        list_trays = null;
        c2_main = null;
        // Clearing comes before the field is set to null; the other way round, the ?. would yield
        // null and the button's click would stay wired.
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
    }
}
