using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>Keeps meshes drawn just in front of or just behind a UI widget.</summary>
public sealed class UISortBehavior : Behaviour
{
    public enum RenderType
    {
        FRONT = 0,
        BACK = 1,
    }

    public UIWidget? widgetInFrontOfMe;
    public RenderType m_type;

    /// <summary>The mesh renderers of the node and below it, found when the component is made.</summary>
    [NonSerialized] public MeshRenderer[] renderers = [];

    protected override void Awake() => renderers = GetComponentsInChildren<MeshRenderer>(includeInactive: true);

    protected override void LateUpdate()
    {
        if (UIRenderQueue.beside(widgetInFrontOfMe, m_type == RenderType.FRONT) is not { } queue)
        {
            return;
        }
        foreach (var renderer in renderers)
        {
            if (IsAlive(renderer))
            {
                renderer.Material.RenderQueue = queue;
            }
        }
    }
}
