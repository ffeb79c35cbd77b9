using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>A cell of the nested-list popup: every state layer shown at once; a drag on it scrolls the outer list of rows.</summary>
public sealed class _SubTrayListItem(GameObject resource) : Base_SubTrayListItem(resource)
{
    public _SubTrayListItemVO? itemVO;

    /// <summary>The drag-scroll of the cell's button, pointed at the outer list.</summary>
    public UIDragScrollView? dragView;

    public override void onAfterBindView()
    {
        dragView = btn_item?.GameObject.GetComponent<UIDragScrollView>();
        if (dragView is not null && hostList?.panelProxy is DoubleListPopupPanelProxy proxy)
        {
            dragView.ScrollView = proxy.getScrollView();
        }
    }

    public override void refreshUI<T>(T data)
    {
        itemVO = data as _SubTrayListItemVO;
        updateAll();
    }

    public override void onBeforeDestroy()
    {
    }

    public void updateAll()
    {
        btn_item!.GameObject.SetActive(true);
        sprite2d_tray_outline!.GameObject.SetActive(true);
        c2_collected!.SetActive(true);
        sprite_star!.GameObject.SetActive(true);
        c2_collecting!.SetActive(true);
        label_percentage!.GameObject.SetActive(true);
        sprite2d_tray!.GameObject.SetActive(true);
        c2_one_after_collecting!.SetActive(true);
        c2_wait_to_collect!.SetActive(true);
        sprite_question_mark!.GameObject.SetActive(true);
    }
}
