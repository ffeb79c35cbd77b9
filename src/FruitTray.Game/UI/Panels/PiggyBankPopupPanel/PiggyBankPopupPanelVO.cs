using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The record of one opening of the piggy-bank popup. It names no view template and no asset to load, so an
/// opening takes the panel manager's path of a panel that cannot be built: it is logged and play resumes.
/// </summary>
public sealed class PiggyBankPopupPanelVO : BasePanelVO
{
    public PiggyBankPopupPanelVO()
    {
        panelName = PiggyBankPopupPanelArguments.PANEL_NAME;
        classPath = "";
        mediatorName = PiggyBankPopupPanelMediator.NAME;
        panelProxyName = PiggyBankPopupPanelProxy.NAME;
        prefabNames = [];
        initIds();
    }
}
