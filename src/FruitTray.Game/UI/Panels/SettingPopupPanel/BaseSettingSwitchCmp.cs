/*
 * Holds the four sprites of one switch, which SettingContainer creates from a template copy.
 * bindView must follow construction and come before destroy, which drops the root node it
 * searches.
 */
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>Binds the four sprites of one switch widget: its icon and its background, each on and off.</summary>
public class BaseSettingSwitchCmp(GameObject resource)
{
    /// <summary>
    /// The field takes the constructor parameter's name: the initialisers read the parameter, the
    /// methods read the field, which is null after destroy.
    /// </summary>
    public GameObject? resource = resource;
    public Transform? resourceTrans = resource.Transform;
    public UISprite? sprite_icon_on;
    public UISprite? sprite_icon_off;
    public UISprite? sprite_bg_off;
    public UISprite? sprite_bg_on;

    public void bindView()
    {
        var root = resource!;
        sprite_icon_on = widget<UISprite>(root, "sprite_icon_on");
        sprite_icon_off = widget<UISprite>(root, "sprite_icon_off");
        sprite_bg_off = widget<UISprite>(root, "sprite_bg_off");
        sprite_bg_on = widget<UISprite>(root, "sprite_bg_on");
    }

    public virtual void onBeforeDestroy()
    {
    }

    public void destroy()
    {
        // Runs while the root and sprites are still set, for overrides that need them.
        onBeforeDestroy();
        resource = null;
        resourceTrans = null;
        sprite_icon_on = null;
        sprite_icon_off = null;
        sprite_bg_off = null;
        sprite_bg_on = null;
    }
}
