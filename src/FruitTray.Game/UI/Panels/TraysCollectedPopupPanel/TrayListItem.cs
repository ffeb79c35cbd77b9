/*
 * Draws one tray of the album from its record and sends that record when the tray is clicked.
 * refreshUI stores the record and calls updateAll, which reads the tray's state once and derives
 * the outline material and the visible layer from it. Icon and progress come from the running tray
 * game, with fallbacks while there is none.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>One tray of the album: its icon outlined by its state, a star, its progress, or a question mark.</summary>
public sealed class TrayListItem(GameObject resource) : BaseTrayListItem(resource)
{
    public const float OUTLINE_WIDTH = 2f;

    private static readonly Color collectedOutline = rgb(192, 110, 85);
    private static readonly Color collectingOutline = rgb(255, 252, 0);

    /// <summary>
    /// The click handler reads this field when the click happens, so a row refreshed with another
    /// record sends the newer one.
    /// </summary>
    public TrayListItemVO? itemVO;

    /// <summary>The click sends this tray's record, which the mediator needs; it replaces the bare click of the base.</summary>
    public override void onAfterBindView()
    {
        if (btn_item is not null)
        {
            UIEventListener.Get(btn_item.GameObject).OnClickHandler = _ =>
                ShortcutUtil.sendNotification(TraysCollectedPopupPanelNotificationEnum.Click_TrayListItem_btn_item, itemVO, mediatorIdOfPanel());
        }
    }

    /// <summary>
    /// A record of another type becomes null here, and updateAll then leaves the row looking as it
    /// did.
    /// </summary>
    public override void refreshUI<T>(T data)
    {
        itemVO = data as TrayListItemVO;
        updateAll();
    }

    public void updateAll()
    {
        if (itemVO is not { } vo)
        {
            return;
        }
        // The property is worked out anew on each read, so one local value keeps outline and
        // layers in agreement. With the game at skin 2, serial 10, tray 10 of that skin is
        // collecting, 11 is oneAfterCollecting, 12 is waitToCollect, and skin 1 is collected
        // throughout.
        var state = vo.CurTrayState;
        var fruitTray = GameFruitTray.Instance.fruitTray;
        btn_item!.GameObject.SetActive(true);
        sprite2d_tray_outline!.GameObject.SetActive(true);
        if (fruitTray is not null)
        {
            sprite2d_tray_outline.Sprite2D = Gameplay.FruitTray.getTrayItemSprite(vo.traySkinId, vo.sn);
        }
        sprite2d_tray_outline.Material = outlineMaterial(state);
        // Each of the four states switches on exactly one layer, and setting the others to false
        // clears what an earlier record left on.
        c2_collected!.SetActive(state == TrayState.collected);
        c2_collecting!.SetActive(state == TrayState.collecting);
        if (state == TrayState.collecting)
        {
            label_percentage!.GameObject.SetActive(true);
            // Without a running tray game the row shows "0%" and an empty fill, and keeps the
            // sprite it had.
            var fill = 0f;
            label_percentage.Text = "0%";
            if (fruitTray is not null)
            {
                label_percentage.Text = fruitTray.getFruitTrayPercentStr();
                fill = fruitTray.getTrayPercent();
                sprite2d_tray!.Sprite2D = Gameplay.FruitTray.getTrayItemSprite(vo.traySkinId, vo.sn);
            }
            sprite2d_tray!.GameObject.SetActive(true);
            sprite2d_tray.FillAmount = fill;
        }
        c2_one_after_collecting!.SetActive(state == TrayState.oneAfterCollecting);
        c2_wait_to_collect!.SetActive(state == TrayState.waitToCollect);
    }

    /// <summary>
    /// The last arm serves waitToCollect, the one state not named above it.
    /// </summary>
    private static Material outlineMaterial(TrayState state) => state switch
    {
        TrayState.collected => MaterialUtil.getUIOutlineMat(collectedOutline, Color.White, false, OUTLINE_WIDTH),
        TrayState.collecting => MaterialUtil.getUIOutlineMat(collectingOutline, MaterialUtil.lockedInnerColor, true, OUTLINE_WIDTH),
        TrayState.oneAfterCollecting => MaterialUtil.getUIGrayOutlineMat(MaterialUtil.lockedOutlineColor, OUTLINE_WIDTH),
        _ => MaterialUtil.getUILockedOutlineMat(OUTLINE_WIDTH),
    };

    /// <summary>
    /// Turns 0 to 255 channels into the 0 to 1 range, fully opaque: 192 becomes about 0.753.
    /// </summary>
    private static Color rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
