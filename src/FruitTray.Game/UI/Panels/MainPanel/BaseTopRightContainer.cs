/*
 * Binds the top-right column and owns two nested widgets, the daily bonus and the piggy bank,
 * which it builds from child nodes. The main panel gives the proxy to this container, which
 * forwards it to both widgets, and destroying the container destroys them too. Only the rank click
 * is registered here.
 */
using FruitTray.Game.Cash;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the top-right column's nodes, builds its daily-bonus and piggy-bank widgets and sends the rank click.</summary>
public class BaseTopRightContainer(GameObject resource, GameObject? parent)
    : BaseContainer(resource, parent), IPanelProxyHolder<MainPanelProxy>
{
    public MainPanelProxy? panelProxy;
    public GameObject? c2_place_rp;
    public DailyBonusContainer? DailyBonusContainer;
    public PiggyBankContainer? PiggyBankContainer;
    public GameObject? c2_rank;
    public UICorvaneButton? btn_rank;
    public GameObject? c2_rank_tip;

    public override void bindView()
    {
        c2_place_rp = node(resource, "c2_place_rp");
        c2_rank = node(resource, "c2_rank");
        btn_rank = widget<UICorvaneButton>(c2_rank, "btn_rank");
        // Searched under c2_rank, so it has to follow that group's lookup.
        c2_rank_tip = node(c2_rank, "c2_rank_tip");
        // The widget takes its own child node as resource, so its searches stay within that part
        // of the column.
        DailyBonusContainer = new DailyBonusContainer(node(resource, "DailyBonusContainer"), null);
        DailyBonusContainer.init();
        PiggyBankContainer = new PiggyBankContainer(node(resource, "PiggyBankContainer"), null);
        PiggyBankContainer.init();
        UIUtil.setClickNotification(btn_rank.GameObject, MainPanelNotificationEnum.Click_TopRightContainer_btn_rank,
            () => panelProxy?.panelVO?.mediatorId);
    }

    public void setPanelProxy(MainPanelProxy proxy)
    {
        panelProxy = proxy;
        // The widgets get the proxy only through this forwarding, so bindView must have built them
        // first; a null widget is skipped.
        DailyBonusContainer?.setPanelProxy(proxy);
        PiggyBankContainer?.setPanelProxy(proxy);
    }

    public new virtual void destroy()
    {
        onBeforeDestroy();
        c2_place_rp = null;
        // The widget releases its own nodes and click, so it is destroyed before its reference is
        // dropped.
        DailyBonusContainer?.destroy();
        DailyBonusContainer = null;
        PiggyBankContainer?.destroy();
        PiggyBankContainer = null;
        c2_rank = null;
        UIUtil.clearClickNotification(btn_rank?.GameObject);
        btn_rank = null;
        c2_rank_tip = null;
    }

    public new virtual void onBeforeDestroy()
    {
    }
}
