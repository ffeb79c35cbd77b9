using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the postal address form.</summary>
public sealed class UserAddressInfoPanelVO : BasePanelVO
{
    public UserAddressInfoPanelVO() => initPanel(UserAddressInfoPanelArguments.PANEL_NAME, GlobalAssetName.g_UI_UserAddressInfoPanel_UserAddressInfoPanel);
}
