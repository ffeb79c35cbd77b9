using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>A row of the nested-list popup: an inner list of 5 cells, which get the popup's proxy through it.</summary>
public sealed class _TrayListItem(GameObject resource) : Base_TrayListItem(resource)
{
    public const int CELL_COUNT = 5;

    public _TrayListItemVO? itemVO;

    /// <summary>Five new, empty cells on every read.</summary>
    public List<_SubTrayListItemVO> SubTrayListData => [.. Enumerable.Range(0, CELL_COUNT).Select(_ => new _SubTrayListItemVO())];

    public override void onAfterBindView()
    {
        if (hostList?.panelProxy is { } proxy)
        {
            list_sub_trays?.setPanelProxy(proxy);
        }
    }

    public override void refreshUI<T>(T data)
    {
        itemVO = data as _TrayListItemVO;
        updateAll();
    }

    public override void onBeforeDestroy()
    {
    }

    public void updateAll() => update_list_sub_trays();

    public void update_list_sub_trays()
    {
        list_sub_trays?.SetActive(true);
        list_sub_trays?.refreshUI(SubTrayListData);
    }

    public void reposition() => list_sub_trays?.reposition();
}
