/*
 * Looks up the label of one debug row by its path and lets go of it on destroy; binding throws
 * when the template has no UILabel at label_info.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the debug row's label.</summary>
public class BaseDebugListItem(GameObject resource) : BaseListItem(resource)
{
    public UILabel? label_info;

    public override void bindView() => label_info = widget<UILabel>(resource, "label_info");

    public override void onBeforeDestroy()
    {
    }

    public override void destroy()
    {
        // Called while label_info is still set, so an override can use it.
        onBeforeDestroy();
        label_info = null;
    }
}
