using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The album's open tab and the trays it lists.</summary>
public sealed class TraysCollectedPopupPanelProxy(string proxyName) : PanelProxy<TraysCollectedPopupPanelVO, TraysCollectedPopupPanelArguments>(proxyName)
{
    public const string NAME = "TraysCollectedPopupPanelProxy";
    public const int traysPerTab = 50;

    /// <summary>The tray skin of the open tab, 1 to 3.</summary>
    public int selectedItemSkinId = 1;

    public int SelectedItemSkinId
    {
        get => selectedItemSkinId;
        set => selectedItemSkinId = value;
    }

    /// <summary>The trays of the open tab, serials 1 to 50 in order.</summary>
    public List<TrayListItemVO> getTrayListData() =>
        [.. Enumerable.Range(1, traysPerTab).Select(sn => new TrayListItemVO { traySkinId = selectedItemSkinId, sn = sn })];
}
