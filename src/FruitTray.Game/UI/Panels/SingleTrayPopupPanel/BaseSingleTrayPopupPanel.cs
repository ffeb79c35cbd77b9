/*
 * Finds the single-tray viewer's nodes under its resource and ties the mask and continue clicks to
 * notification names. SingleTrayPopupPanel derives from it and fills the bound fields; its
 * mediator closes the panel on the continue click. Binding must come before any update method,
 * since those dereference the fields without a null check.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the viewer's nodes and wires its clicks, in the generated shape.</summary>
public class BaseSingleTrayPopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<SingleTrayPopupPanelProxy>
{
    public SingleTrayPopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UILabel? label_title;
    public UICorvaneButton? btn_continue;
    public UITexture? tex_public;
    public UITexture? tex_tray_mesh;
    public UITexture? tex_clearance;

    /// <summary>
    /// Reads through panelProxy on each call, so it yields null until setPanelProxy has supplied a
    /// proxy that has a record.
    /// </summary>
    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId;

    public override void bindView()
    {
        c2_main = node(resourceTrans, "c2_main");
        var main = c2_main.Transform;
        label_title = widget<UILabel>(main, "label_title");
        btn_continue = widget<UICorvaneButton>(main, "btn_continue");
        tex_public = widget<UITexture>(main, "tex_public");
        tex_tray_mesh = widget<UITexture>(main, "tex_tray_mesh");
        tex_clearance = widget<UITexture>(main, "tex_clearance");
        UIUtil.setClickNotification(btn_basePanelMask!.GameObject, SingleTrayPopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_continue!.GameObject, SingleTrayPopupPanelNotificationEnum.Click_SingleTrayPopupPanel_btn_continue, mediatorIdOfPanel);
    }

    public void setPanelProxy(SingleTrayPopupPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        // Runs while the fields are still bound: the derived panel needs tex_tray_mesh here to
        // detach the render texture before disposing it.
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        c2_main = null;
        label_title = null;
        UIUtil.clearClickNotification(btn_continue?.GameObject);
        btn_continue = null;
        tex_public = null;
        tex_tray_mesh = null;
        tex_clearance = null;
    }
}
