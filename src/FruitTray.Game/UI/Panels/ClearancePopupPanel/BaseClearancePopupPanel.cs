/*
 * Looks up the clearance popup's nodes by path, wires its mask and continue button to
 * notifications and builds the reward track inside it. ClearancePopupPanel shows the nodes and
 * forwards its refresh and the end of its entry animation to the track. bindView creates the track
 * and destroy ends it, so the two have to stay paired.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the clearance popup's nodes and its reward track; the track gets no proxy from this view.</summary>
public class BaseClearancePopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<ClearancePopupPanelProxy>
{
    public ClearancePopupPanelProxy? panelProxy;
    public GameObject? c2_main;
    public UILabel? label_clearance;
    public UICorvaneButton? btn_continue;
    public GameObject? c2_ad;
    public UITexture? tex_ad_black;
    public UITexture? tex_logo;
    public RewardContainer? RewardContainer;

    /// <summary>
    /// Runs at the click, not at binding. The id comes from the proxy's record; without a proxy, a
    /// record or an id there, it comes from the view's own panelVO.
    /// </summary>
    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId ?? panelVO.mediatorId;

    public override void bindView()
    {
        c2_main = node(resource, "c2_main");
        label_clearance = widget<UILabel>(c2_main, "label_clearance");
        btn_continue = widget<UICorvaneButton>(c2_main, "btn_continue");
        // Bound before the two textures, because their paths start below it.
        c2_ad = node(c2_main, "c2_ad");
        tex_ad_black = widget<UITexture>(c2_ad, "tex_ad_black");
        tex_logo = widget<UITexture>(c2_ad, "tex_logo");
        if (btn_basePanelMask is not null)
        {
            UIUtil.setClickNotification(btn_basePanelMask.GameObject, ClearancePopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        }
        UIUtil.setClickNotification(btn_continue.GameObject, ClearancePopupPanelNotificationEnum.Click_ClearancePopupPanel_btn_continue, mediatorIdOfPanel);
        RewardContainer = new RewardContainer(node(c2_main, "RewardContainer"), null);
        RewardContainer.init();
    }

    public void setPanelProxy(ClearancePopupPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        UIUtil.clearClickNotification(btn_continue?.GameObject);
        c2_main = null;
        label_clearance = null;
        btn_continue = null;
        c2_ad = null;
        tex_ad_black = null;
        tex_logo = null;
        // The track is an object made with new in bindView, not a node found in the template, so
        // it is ended by its own destroy before the reference is dropped.
        RewardContainer?.destroy();
        RewardContainer = null;
    }
}
