using FruitTray.Platform.Mvc;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>Base of every list row's view; each row class shows its own record type.</summary>
public class BaseListItem : BaseUIEffect
{
    public BaseComp? hostList;
    public Proxy? panelProxy;

    public BaseListItem(GameObject resource, GameObject? parent = null)
        : base(resource, parent)
    {
    }

    public void setHostList(BaseComp list)
    {
        hostList = list;
        panelProxy = list.panelProxy;
    }

    /// <summary>Shows the row's record; a row class overrides it for its own record type.</summary>
    public virtual void refreshUI<T>(T data)
    {
    }
}
