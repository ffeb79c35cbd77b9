/*
 * Looks up the debug popup's nodes by path, sends a notification for a click on the mask or a
 * button, and owns the list of information rows. bindView finds containers before the labels
 * inside them, then wires the clicks and builds the list. setPanelProxy hands the proxy on to that
 * list, and destroy clears the handlers, ends the list and empties the fields.
 */
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the debug popup's nodes, its information list and the clicks of its mask and five buttons.</summary>
public class BaseDebugPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<DebugPopupPanelProxy>
{
    /// <summary>
    /// Given to the list as text, so the compiler does not tie it to the row class; a rename of
    /// that class has to be repeated here.
    /// </summary>
    public const string DEBUG_LIST_ITEM_CLASS = "DebugListItem";

    public DebugPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UICorvaneButton? btn_close;
    public UILabel? label_title;
    /// <summary>
    /// A wrapper that bindView makes around the list_info node, not a component found on it, so it
    /// needs its own bindView, init and destroy calls.
    /// </summary>
    public BaseList? list_info;
    public UICorvaneButton? btn_scroll;
    public UILabel? label_player_level;
    public UILabel? label_game_level;
    public UILabel? label_fruit_tray_skin;
    public UILabel? label_fruit_tray_sn;
    public GameObject? c2_player_level_value;
    public GameObject? c2_game_level_value;
    public GameObject? c2_fruit_tray_skin_value;
    public GameObject? c2_fruit_tray_sn_value;
    public UILabel? label_player_level_value;
    public UILabel? label_game_level_value;
    public UILabel? label_fruit_tray_skin_value;
    public UILabel? label_fruit_tray_sn_value;
    public UICorvaneButton? btn_easy_mode;
    public UICorvaneButton? btn_exit_game;
    public UICorvaneButton? btn_finish_tray;

    /// <summary>
    /// Read at each click, so a proxy set after bindView still counts. With no proxy, record or id
    /// there, the view's own panelVO gives the id.
    /// </summary>
    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId ?? panelVO.mediatorId;

    public override void bindView()
    {
        c2_main = node(resource, "c2_main");
        btn_close = widget<UICorvaneButton>(c2_main, "btn_close");
        label_title = widget<UILabel>(c2_main, "label_title");
        btn_scroll = widget<UICorvaneButton>(c2_main, "btn_scroll");
        label_player_level = widget<UILabel>(c2_main, "label_player_level");
        label_game_level = widget<UILabel>(c2_main, "label_game_level");
        label_fruit_tray_skin = widget<UILabel>(c2_main, "label_fruit_tray_skin");
        label_fruit_tray_sn = widget<UILabel>(c2_main, "label_fruit_tray_sn");
        c2_player_level_value = node(c2_main, "c2_player_level_value");
        c2_game_level_value = node(c2_main, "c2_game_level_value");
        c2_fruit_tray_skin_value = node(c2_main, "c2_fruit_tray_skin_value");
        c2_fruit_tray_sn_value = node(c2_main, "c2_fruit_tray_sn_value");
        // The four value labels sit one level deeper, below their containers. If this one were
        // missing in a copy rooted at "X(Clone)", the error would name
        // c2_main/c2_player_level_value/label_player_level_value and the template X; if the node
        // were there without the component, it would say "has no UILabel".
        label_player_level_value = widget<UILabel>(c2_player_level_value, "label_player_level_value");
        label_game_level_value = widget<UILabel>(c2_game_level_value, "label_game_level_value");
        label_fruit_tray_skin_value = widget<UILabel>(c2_fruit_tray_skin_value, "label_fruit_tray_skin_value");
        label_fruit_tray_sn_value = widget<UILabel>(c2_fruit_tray_sn_value, "label_fruit_tray_sn_value");
        btn_easy_mode = widget<UICorvaneButton>(c2_main, "btn_easy_mode");
        btn_exit_game = widget<UICorvaneButton>(c2_main, "btn_exit_game");
        btn_finish_tray = widget<UICorvaneButton>(c2_main, "btn_finish_tray");
        // The mask may be absent and is then skipped; the buttons need no test, as widget throws
        // rather than return null.
        if (btn_basePanelMask is not null)
        {
            UIUtil.setClickNotification(btn_basePanelMask.GameObject, DebugPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        }
        UIUtil.setClickNotification(btn_close.GameObject, DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_close, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_scroll.GameObject, DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_scroll, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_easy_mode.GameObject, DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_easy_mode, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_exit_game.GameObject, DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_exit_game, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_finish_tray.GameObject, DebugPopupPanelNotificationEnum.Click_DebugPopupPanel_btn_finish_tray, mediatorIdOfPanel);
        // Built last, after the lookups and click wiring. The list binds its own node first and is
        // then told which template and which class its rows use.
        list_info = new BaseList(node(c2_main, "list_info"));
        list_info.bindView();
        list_info.init(GlobalAssetName.g_UI_DebugPopupPanel_DebugListItem, DEBUG_LIST_ITEM_CLASS);
    }

    public void setPanelProxy(DebugPopupPanelProxy proxy)
    {
        panelProxy = proxy;
        // The list exists only between bindView and destroy. A proxy set before bindView is kept
        // in the field but does not reach the list, so bind first.
        list_info?.setPanelProxy(proxy);
    }

    public override void destroy()
    {
        // The derived view's hook comes first, while the nodes, the list and the click handlers
        // are still in place.
        onBeforeDestroy();
        // Handlers are removed before the fields are emptied, since the fields lead to the nodes.
        // The null-conditional access lets destroy run after a binding that stopped halfway, or a
        // second time. A new button needs a line here as well as in bindView.
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        UIUtil.clearClickNotification(btn_close?.GameObject);
        UIUtil.clearClickNotification(btn_scroll?.GameObject);
        UIUtil.clearClickNotification(btn_easy_mode?.GameObject);
        UIUtil.clearClickNotification(btn_exit_game?.GameObject);
        UIUtil.clearClickNotification(btn_finish_tray?.GameObject);
        // Ended before its reference is dropped, as this view made the list and holds it in this
        // field.
        list_info?.destroy();
        list_info = null;
        c2_main = null;
        btn_close = null;
        label_title = null;
        btn_scroll = null;
        label_player_level = null;
        label_game_level = null;
        label_fruit_tray_skin = null;
        label_fruit_tray_sn = null;
        c2_player_level_value = null;
        c2_game_level_value = null;
        c2_fruit_tray_skin_value = null;
        c2_fruit_tray_sn_value = null;
        label_player_level_value = null;
        label_game_level_value = null;
        label_fruit_tray_skin_value = null;
        label_fruit_tray_sn_value = null;
        btn_easy_mode = null;
        btn_exit_game = null;
        btn_finish_tray = null;
    }
}
