using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// A prototype of a two-level list: 12 rows of 5 empty tray cells, every layer of a cell shown. Its main node
/// waits off screen while the lists are built and laid out, and comes back just before the enter animation.
/// </summary>
public sealed class DoubleListPopupPanel(GameObject resource, GameObject? parent) : BaseDoubleListPopupPanel(resource, parent)
{
    public const int ROW_COUNT = 12;
    public const float OFF_SCREEN_X = -1000f;

    /// <summary>Twelve new, empty rows on every read.</summary>
    public List<_TrayListItemVO> TrayListData => [.. Enumerable.Range(0, ROW_COUNT).Select(_ => new _TrayListItemVO())];

    public override void onAfterBindView() => c2_main!.Transform.SetLocalPositionX(OFF_SCREEN_X);

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI() => updateAll();

    public override void onAfterEnterAnim() => base.onAfterEnterAnim();

    public override void onAfterShowPanel()
    {
        base.onAfterShowPanel();
        correctListPos();
    }

    public override void onAfterDelayFrames() => correctListPos();

    public override void onBeforeEnterAnim() => c2_main!.Transform.SetLocalPositionX(0f);

    public UIScrollView? getScrollView() => list_trays?.scrollView;

    public void updateAll()
    {
        c2_main!.SetActive(true);
        list_trays?.refreshUI(TrayListData);
        btn_close!.GameObject.SetActive(true);
        label_title!.GameObject.SetActive(true);
        c2_tabs!.SetActive(true);
        btn_item_skin_1!.GameObject.SetActive(true);
        btn_item_skin_2!.GameObject.SetActive(true);
        btn_item_skin_3!.GameObject.SetActive(true);
    }

    /// <summary>Lays the rows out, then each row's cells.</summary>
    public void correctListPos()
    {
        list_trays?.reposition();
        foreach (var row in list_trays?.itemList ?? [])
        {
            ((_TrayListItem)row).reposition();
        }
    }
}
