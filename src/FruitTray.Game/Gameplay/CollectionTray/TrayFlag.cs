/*
 * Reads the tray and its data from GameFruitTray.Instance at each refresh and keeps no copy, so a
 * change shows only once refreshUI is called, as the mediator does after swapping trays.
 */
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>The flag view: shows the current collection tray's icon and percentage.</summary>
public class TrayFlag(GameObject? resource) : BaseTrayFlag(resource)
{
    public override void onBeforeDestroy()
    {
    }

    public void refreshUI() => updateAll();

    public void updateAll()
    {
        update_sprite2d_tray();
        update_label_progress();
    }

    public void update_sprite2d_tray()
    {
        if (sprite2d_tray is null)
        {
            return;
        }
        sprite2d_tray.GameObject.SetActive(true);
        var tray = GameFruitTray.Instance;
        // Until both the tray and its data exist, the object is active but its sprite stays as it
        // was.
        if (tray.fruitTray is not null && tray.gameData is { } data)
        {
            sprite2d_tray.Sprite = FruitTray.getTrayItemSprite(data.curFruitTraySkinId, data.curFruitTraySn);
        }
    }

    /// <summary>The percentage of the collection tray, "0%" before it exists.</summary>
    public void update_label_progress()
    {
        if (label_progress is null)
        {
            return;
        }
        label_progress.GameObject.SetActive(true);
        // A null tray or a null percentage string both end as "0%".
        label_progress.Text = GameFruitTray.Instance.fruitTray?.getFruitTrayPercentStr() ?? "0%";
    }
}
