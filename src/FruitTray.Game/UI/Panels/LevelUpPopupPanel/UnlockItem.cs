using System.Globalization;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>One row of the unlock table: its level, with the car group for a car and the scene group for a map.</summary>
public sealed class UnlockItem(GameObject resource, GameObject? parent) : BaseUnlockItem(resource, parent)
{
    public UnlockTableVO? vo;

    public void refreshUI(UnlockTableVO row)
    {
        vo = row;
        c2_level?.SetActive(true);
        sprite_icon_lv.SetActive(true);
        label_level.SetActive(true);
        label_level!.Text = row.unlock_level.ToString(CultureInfo.InvariantCulture);
        c2_car?.SetActive(row.isCar());
        if (row.isCar())
        {
            c2_car_icon?.SetActive(true);
            sprite2d_icon_car.SetActive(true);
            c2_car_bg?.SetActive(true);
            sprite_bg_reward_car.SetActive(true);
        }
        c2_scene?.SetActive(row.isMap());
        c2_scene_icon?.SetActive(true);
        sprite2d_icon_building_01.SetActive(true);
        c2_scene_bg?.SetActive(true);
        sprite_bg_reward_building.SetActive(true);
    }
}
