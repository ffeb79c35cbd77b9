using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>The view of a skin-block template; it shows nothing of its own.</summary>
public sealed class ItemSkin(GameObject resource) : BaseItemSkin(resource)
{
    public override void onBeforeDestroy()
    {
    }

    public void updateAll()
    {
    }

    public void refreshUI()
    {
    }
}
