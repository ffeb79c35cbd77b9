using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds one tray of the album and wires its click, in the generated shape of a list row.</summary>
public class BaseTrayListItem(GameObject resource)
    : BaseTrayCell(resource, TraysCollectedPopupPanelNotificationEnum.Click_TrayListItem_btn_item);
