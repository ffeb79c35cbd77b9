using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>One switch: the on or off icon (both of one sprite name) over the on or off background.</summary>
public sealed class SettingSwitchCmp(GameObject resource) : BaseSettingSwitchCmp(resource)
{
    public bool isEnabled;
    public string iconName = "";

    public void initIconName(string name) => iconName = name;

    public void refreshUI(bool enabled) => updateAll(enabled);

    public void updateAll(bool enabled)
    {
        isEnabled = enabled;
        sprite_icon_on.SetActive(enabled);
        sprite_icon_on?.SpriteName = iconName;
        sprite_icon_off.SetActive(!enabled);
        sprite_icon_off?.SpriteName = iconName;
        sprite_bg_on.SetActive(enabled);
        sprite_bg_off.SetActive(!enabled);
    }
}
