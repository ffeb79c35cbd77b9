using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>The clearance popup: a twin of the level-up popup on the game level, with a continue button.</summary>
public sealed class ClearancePopupPanel(GameObject resource, GameObject? parent) : BaseClearancePopupPanel(resource, parent)
{
    /// <summary>The window report of the popup, when it opens and when it closes.</summary>
    public const int WINDOW_EVENT = 100008;

    public override void onAfterBindView()
    {
    }

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        label_clearance.SetActive(true);
        btn_continue.SetActive(true);
        c2_ad?.SetActive(false);
        tex_ad_black.SetActive(true);
        RewardContainer?.refreshUI();
    }

    public override void onAfterEnterAnim()
    {
        RewardContainer?.onAfterEnterAnim();
        ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.ON_GAME_WINDOW_OPEN, WINDOW_EVENT, null);
    }
}
