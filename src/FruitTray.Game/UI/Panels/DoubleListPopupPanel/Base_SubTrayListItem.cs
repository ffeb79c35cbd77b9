using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds a cell of the nested-list popup, the album's tray cell, and wires its click, in the generated shape.</summary>
public class Base_SubTrayListItem(GameObject resource)
    : BaseTrayCell(resource, DoubleListPopupPanelNotificationEnum.Click__SubTrayListItem_btn_item)
{
    public override void onBeforeDestroy()
    {
    }
}
