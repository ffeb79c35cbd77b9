/*
 * Fills a debug list row with the joined debug text, fetched anew from the popup's proxy on each
 * refresh.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>The debug information text, read through the list's proxy.</summary>
public sealed class DebugListItem(GameObject resource) : BaseDebugListItem(resource)
{
    public DebugListItemVO? itemVO;

    public override void onAfterBindView()
    {
    }

    public override void refreshUI<T>(T data)
    {
        itemVO = data as DebugListItemVO;
        updateAll();
    }

    public override void onBeforeDestroy()
    {
    }

    public void updateAll()
    {
        label_info.SetActive(true);
        // With no proxy, or one of another type, the cast yields null and the fallback text is
        // used.
        label_info?.Text = (panelProxy as DebugPopupPanelProxy)?.getDebugInfo() ?? "";
    }
}
