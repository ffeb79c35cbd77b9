using System.Globalization;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The generated view of a skin-block template: its root and, as direct children of it, the item labels and
/// pictures and the texture "tex_item_skin". A node that is not a direct child stays unbound. The picker drives
/// its blocks through <see cref="JellyBlock"/> and makes none of these.
/// </summary>
public class BaseItemSkin
{
    public const int ITEM_COUNT = 11;

    public GameObject? resource;
    public UILabel?[] label_items = new UILabel?[ITEM_COUNT];
    public UI2DSprite?[] sprite_jellies = new UI2DSprite?[ITEM_COUNT];
    public UITexture? tex_item_skin;

    public BaseItemSkin(GameObject resource)
    {
        this.resource = resource;
        for (var i = 0; i < ITEM_COUNT; i++)
        {
            var index = (i + 1).ToString(CultureInfo.InvariantCulture);
            label_items[i] = resource.Transform.Find("label_item_" + index)?.GameObject.GetComponent<UILabel>();
            sprite_jellies[i] = resource.Transform.Find("sprite_jelly_" + index)?.GameObject.GetComponent<UI2DSprite>();
        }
        tex_item_skin = resource.Transform.Find("tex_item_skin")?.GameObject.GetComponent<UITexture>();
    }

    public virtual void destroy()
    {
        onBeforeDestroy();
        resource = null;
        Array.Clear(label_items);
        Array.Clear(sprite_jellies);
        tex_item_skin = null;
    }

    public virtual void onBeforeDestroy()
    {
    }
}
