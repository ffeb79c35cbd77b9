/*
 * Looks up the lock panel's nodes by name and keeps them in fields that LoadingPanel switches and
 * fades. bindView has to run before those fields are used, and it throws when a node is missing.
 * destroy unhooks the mask click and drops the references.
 */
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>Binds the lock panel's blocker <c>go_collider</c> and the waiting group <c>c2_nowloading</c> with its backing and animation.</summary>
public class BaseLoadingPanel(GameObject resource, GameObject? parent) : BasePanel(resource, parent), IPanelProxyHolder<LoadingPanelProxy>
{
    public LoadingPanelProxy? panelProxy;
    public GameObject? go_collider;
    public GameObject? c2_nowloading;
    public UISprite? sprite_bg;
    public SkeletonAnimation? skeleton_nowloading;

    public override void bindView()
    {
        go_collider = child(resourceTrans, "go_collider").GameObject;
        c2_nowloading = child(resourceTrans, "c2_nowloading").GameObject;
        sprite_bg = child(c2_nowloading.Transform, "sprite_bg").GameObject.GetComponent<UISprite>();
        // The node must exist, but its component may be absent and leave this null, so
        // LoadingPanel checks the field before fading it.
        skeleton_nowloading = child(c2_nowloading.Transform, "skeleton_nowloading").GameObject.GetComponent<SkeletonAnimation>();
        // The lock panel's mask sends its name with no type.
        if (btn_basePanelMask is { } mask)
        {
            UIUtil.setClickNotification(mask.GameObject, LoadingPanelNotificationEnum.Click_BasePanel_Mask, static () => null);
        }
    }

    public void setPanelProxy(LoadingPanelProxy proxy) => panelProxy = proxy;

    public override void destroy()
    {
        // Runs before the fields are cleared, so an override can still reach the nodes.
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_basePanelMask?.GameObject);
        go_collider = null;
        c2_nowloading = null;
        sprite_bg = null;
        skeleton_nowloading = null;
    }

    /// <summary>
    /// Fails at binding time with both names: without sprite_bg the message ends "no node sprite_bg
    /// under c2_nowloading".
    /// </summary>
    private static Transform child(Transform parent, string name) =>
        parent.Find(name) ?? throw new InvalidOperationException($"LoadingPanel has no node {name} under {parent.Name}");
}
