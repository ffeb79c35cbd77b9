using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The record of one opening of the red-packet popup.</summary>
public sealed class RedPacketPopupPanelVO : BasePanelVO
{
    public RedPacketPopupPanelVO() =>
        initPanel(RedPacketPopupPanelArguments.PANEL_NAME, GlobalAssetName.g_UIRedPacket_RedPacketPopupPanel_RedPacketPopupPanel);
}
