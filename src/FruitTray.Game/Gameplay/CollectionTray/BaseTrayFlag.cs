/*
 * Looks up the icon and the label by child name under the given scene object, leaving null
 * whatever is absent. On destroy, the onBeforeDestroy hook runs while both references are still
 * set, then they are dropped; the scene object itself is not destroyed here.
 */
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>The flag on the flag pole: the current collection tray's icon and its percentage.</summary>
public class BaseTrayFlag
{
    public SpriteRenderer? sprite2d_tray;
    public TextMesh? label_progress;
    public GameObject? resource;
    public Transform? resourceTrans;

    public BaseTrayFlag(GameObject? resource)
    {
        this.resource = resource;
        resourceTrans = resource?.Transform;
        sprite2d_tray = resourceTrans?.Find("sprite2d_tray")?.GetComponent<SpriteRenderer>();
        label_progress = resourceTrans?.Find("label_progress")?.GetComponent<TextMesh>();
    }

    public virtual void destroy()
    {
        onBeforeDestroy();
        sprite2d_tray = null;
        label_progress = null;
    }

    public virtual void onBeforeDestroy()
    {
    }
}
