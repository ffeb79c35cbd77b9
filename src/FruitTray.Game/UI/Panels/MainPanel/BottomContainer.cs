using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>The bottom bar: a tip shown while the item skin in use differs from the collection tray's skin.</summary>
public sealed class BottomContainer(GameObject resource, GameObject? parent) : BaseBottomContainer(resource, parent)
{
    public override void refreshUI() => update_label_tip();

    /// <summary>Without a tray game there is no tray skin to differ from, so the tip stays hidden.</summary>
    public void update_label_tip() =>
        label_tip.SetActive(GameFruitTray.Instance.gameData is { } tray && UserInfo.Instance.CurItemSkinId != tray.curFruitTraySkinId);
}
