/*
 * Supplies a small but complete popup for the framework's tests: arguments, VO, proxy, view with
 * an inner container, and mediator, tied together under one panel name by
 * SamplePopupPanelClasses.register. The title travels from the arguments through the proxy to the
 * label whenever refreshUI runs. In the other direction, a click becomes a named notification tied
 * to the panel's mediator id, and the mediator notes it in handled and closes the panel for the
 * close button. The panel has to be registered before it can be created by name.
 */
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.Tests.UI.SamplePanel;

// A small popup of the generated shape, for the framework's tests. Its template:
// SamplePopupPanel (layer 0)
//   btn_corner
//   c2_main
//     label_title
//     btn_close
//     c2_tabs
//       btn_tab
//     c2_layer (layer 2)
//     SampleContainer
//       btn_inner

public static class SamplePopupPanelNotificationEnum
{
    /// <summary>
    /// The class name inside the value keeps it distinct from the mask notification of other
    /// panels.
    /// </summary>
    public const string Click_BasePanel_Mask = "SamplePopupPanelNotificationEnum.Click_BasePanel_Mask";
    public const string Click_SamplePopupPanel_btn_corner = "SamplePopupPanelNotificationEnum.Click_SamplePopupPanel_btn_corner";
    public const string Click_SamplePopupPanel_btn_close = "SamplePopupPanelNotificationEnum.Click_SamplePopupPanel_btn_close";
    /// <summary>
    /// Named after c2_main, although the button sits one level deeper, under c2_tabs.
    /// </summary>
    public const string Click_c2_main_btn_tab = "SamplePopupPanelNotificationEnum.Click_c2_main_btn_tab";
    public const string Click_SampleContainer_btn_inner = "SamplePopupPanelNotificationEnum.Click_SampleContainer_btn_inner";
}

public sealed class SamplePopupPanelArguments : BasePanelArguments
{
    /// <summary>
    /// Also the key under which the panel's classes are registered and unregistered.
    /// </summary>
    public static readonly string PANEL_NAME = "SamplePopupPanel";

    public string title = "";

    public SamplePopupPanelArguments() => panelName = PANEL_NAME;

    public override List<string> getExtraAssetPaths() => panelAtlasPaths();
}

public sealed class SamplePopupPanelVO : BasePanelVO
{
    public const string TEMPLATE_PATH = "prefab/UI/SamplePopupPanel/SamplePopupPanel";

    public SamplePopupPanelVO() => initPanel("SamplePopupPanel", TEMPLATE_PATH);
}

public sealed class SamplePopupPanelProxy(string proxyName) : PanelProxy<SamplePopupPanelVO, SamplePopupPanelArguments>(proxyName)
{
    public const string NAME = "SamplePopupPanelProxy";

    /// <summary>
    /// Reads as an empty title while no arguments are set.
    /// </summary>
    public string title => arguments?.title ?? "";
}

/// <summary>Binds the sample popup's nodes and wires its clicks, as a generated base view does.</summary>
public class BaseSamplePopupPanel(GameObject resource, GameObject? parent) : BasePopupPanel(resource, parent), IPanelProxyHolder<SamplePopupPanelProxy>
{
    /// <summary>
    /// Null until setPanelProxy is called; readers have to allow for that.
    /// </summary>
    public SamplePopupPanelProxy? panelProxy;
    public UICorvaneButton? btn_corner;
    public GameObject? c2_main;
    public UILabel? label_title;
    public UICorvaneButton? btn_close;
    public GameObject? c2_tabs;
    public UICorvaneButton? btn_tab;
    public GameObject? c2_layer;
    public SampleContainer? SampleContainer;

    /// <summary>
    /// Handed to the click wiring as a method and not as a value, so the id can be read after
    /// bindView, once the proxy has arrived. Until then it gives null.
    /// </summary>
    private string? mediatorIdOfPanel() => panelProxy?.panelVO?.mediatorId;

    /// <summary>
    /// Parents are bound before their children, since c2_main and c2_tabs are the starting points
    /// of later lookups. A button missing from the template fails here, where its GameObject is
    /// read for the click wiring.
    /// </summary>
    public override void bindView()
    {
        btn_corner = widget<UICorvaneButton>(resourceTrans, "btn_corner");
        c2_main = node(resourceTrans, "c2_main");
        label_title = widget<UILabel>(c2_main, "label_title");
        btn_close = widget<UICorvaneButton>(c2_main, "btn_close");
        c2_tabs = node(c2_main, "c2_tabs");
        btn_tab = widget<UICorvaneButton>(c2_tabs, "btn_tab");
        c2_layer = node(c2_main, "c2_layer");
        UIUtil.setClickNotification(btn_basePanelMask!.GameObject, SamplePopupPanelNotificationEnum.Click_BasePanel_Mask, mediatorIdOfPanel);
        // Has to exist before setPanelProxy runs, because that method skips a null container,
        // which would then never get the proxy.
        SampleContainer = new SampleContainer(node(c2_main, "SampleContainer"), null);
        SampleContainer.init();
        UIUtil.setClickNotification(btn_corner!.GameObject, SamplePopupPanelNotificationEnum.Click_SamplePopupPanel_btn_corner, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_close!.GameObject, SamplePopupPanelNotificationEnum.Click_SamplePopupPanel_btn_close, mediatorIdOfPanel);
        UIUtil.setClickNotification(btn_tab!.GameObject, SamplePopupPanelNotificationEnum.Click_c2_main_btn_tab, mediatorIdOfPanel);
    }

    public void setPanelProxy(SamplePopupPanelProxy proxy)
    {
        panelProxy = proxy;
        SampleContainer?.setPanelProxy(proxy);
    }

    /// <summary>
    /// Runs onBeforeDestroy while the nodes are still bound. Each click is cleared before its field
    /// is set to null, because the field is the way to its GameObject. The null checks let this run
    /// on a view that was never bound.
    /// </summary>
    public override void destroy()
    {
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        UIUtil.clearClickNotification(btn_corner?.GameObject);
        btn_corner = null;
        c2_main = null;
        label_title = null;
        UIUtil.clearClickNotification(btn_close?.GameObject);
        btn_close = null;
        c2_tabs = null;
        UIUtil.clearClickNotification(btn_tab?.GameObject);
        btn_tab = null;
        c2_layer = null;
        SampleContainer?.destroy();
        SampleContainer = null;
    }
}

public sealed class SamplePopupPanel(GameObject resource, GameObject? parent) : BaseSamplePopupPanel(resource, parent)
{
    /// <summary>
    /// Goes up in update_label_title, so direct calls of that method count as well as full
    /// refreshes.
    /// </summary>
    public int refreshes;

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        update_label_title();
        // Skipped when the container is not bound or already destroyed.
        SampleContainer?.refreshUI();
    }

    public void update_label_title()
    {
        refreshes++;
        label_title!.Text = panelProxy?.title ?? "";
    }
}

/// <summary>Binds the container's nodes, as a generated container base does.</summary>
public class BaseSampleContainer(GameObject resource, GameObject? parent) : BaseContainer(resource, parent), IPanelProxyHolder<SamplePopupPanelProxy>
{
    public SamplePopupPanelProxy? panelProxy;
    public UICorvaneButton? btn_inner;

    public override void bindView()
    {
        btn_inner = widget<UICorvaneButton>(resourceTrans, "btn_inner");
        UIUtil.setClickNotification(btn_inner!.GameObject, SamplePopupPanelNotificationEnum.Click_SampleContainer_btn_inner,
            () => panelProxy?.panelVO?.mediatorId);
    }

    public void setPanelProxy(SamplePopupPanelProxy proxy) => panelProxy = proxy;

    /// <summary>
    /// Hides the inherited destroy and does not override it, so a call through a BaseContainer
    /// variable would run the other one. The view's field has the type SampleContainer, so its call
    /// lands here.
    /// </summary>
    public new void destroy()
    {
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_inner?.GameObject);
        btn_inner = null;
    }
}

public sealed class SampleContainer(GameObject resource, GameObject? parent) : BaseSampleContainer(resource, parent);

public sealed class SamplePopupPanelMediator(string mediatorId, object? view) : PanelMediator<SamplePopupPanel, SamplePopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "SamplePopupPanelMediator";

    /// <summary>
    /// The names of the notifications that reached onNotification, in order of arrival, including
    /// the one that closes the panel.
    /// </summary>
    public readonly List<string> handled = [];

    /// <summary>
    /// Given to the base class on its own, which is why panelInterests does not list the mask.
    /// </summary>
    protected override string maskNotificationName => SamplePopupPanelNotificationEnum.Click_BasePanel_Mask;

    /// <summary>
    /// A new button needs its constant, its wiring in bindView and an entry here.
    /// </summary>
    protected override IEnumerable<string> panelInterests() =>
    [
        SamplePopupPanelNotificationEnum.Click_SamplePopupPanel_btn_corner,
        SamplePopupPanelNotificationEnum.Click_SamplePopupPanel_btn_close,
        SamplePopupPanelNotificationEnum.Click_c2_main_btn_tab,
        SamplePopupPanelNotificationEnum.Click_SampleContainer_btn_inner,
    ];

    protected override void onNotification(INotification notification)
    {
        handled.Add(notification.Name);
        // Close is dealt with here and does not reach the base class; the other notifications go
        // on to it.
        if (notification.Name == SamplePopupPanelNotificationEnum.Click_SamplePopupPanel_btn_close)
        {
            onClosePanel();
            return;
        }
        base.onNotification(notification);
    }
}

public static class SamplePopupPanelClasses
{
    /// <summary>
    /// The four factories build the view, the VO, the proxy and the mediator. The proxy and the
    /// mediator get their ids from the caller, so no id is fixed here.
    /// </summary>
    public static void register() => GameClassRegistry.registerPanel(SamplePopupPanelArguments.PANEL_NAME,
        static (resource, parent) => new SamplePopupPanel(resource, parent),
        static () => new SamplePopupPanelVO(),
        static id => new SamplePopupPanelProxy(id),
        static (id, view) => new SamplePopupPanelMediator(id, view));

    public static void unregister() => GameClassRegistry.unregisterPanel(SamplePopupPanelArguments.PANEL_NAME);
}
