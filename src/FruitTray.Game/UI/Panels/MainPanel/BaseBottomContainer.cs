/*
 * Looks up the bottom bar's two groups and four labels under resource and keeps them in fields for
 * the derived container, which decides when label_tip shows. bindView fills the fields,
 * setPanelProxy stores the proxy handed down by the main panel, and destroy empties the node
 * fields again.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the bottom bar's nodes; it has no button.</summary>
public class BaseBottomContainer(GameObject resource, GameObject? parent)
    : BaseContainer(resource, parent), IPanelProxyHolder<MainPanelProxy>
{
    public MainPanelProxy? panelProxy;
    public GameObject? c2_car_count;
    public UILabel? label_car_count;
    public GameObject? c2_next;
    public UILabel? label_next_level_value;
    public UILabel? label_next;
    public UILabel? label_tip;

    public override void bindView()
    {
        // Each group is looked up before its labels because it is the root their search starts
        // from; label_tip is searched from resource itself.
        c2_car_count = node(resource, "c2_car_count");
        label_car_count = widget<UILabel>(c2_car_count, "label_car_count");
        c2_next = node(resource, "c2_next");
        label_next_level_value = widget<UILabel>(c2_next, "label_next_level_value");
        label_next = widget<UILabel>(c2_next, "label_next");
        label_tip = widget<UILabel>(resource, "label_tip");
    }

    public void setPanelProxy(MainPanelProxy proxy) => panelProxy = proxy;

    public new virtual void destroy()
    {
        // Runs first, so an override still finds the node fields filled.
        onBeforeDestroy();
        c2_car_count = null;
        label_car_count = null;
        c2_next = null;
        label_next_level_value = null;
        label_next = null;
        label_tip = null;
    }

    public new virtual void onBeforeDestroy()
    {
    }
}
