using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>Keeps a particle effect drawn just in front of or just behind a UI widget.</summary>
public sealed class UIParticleSort : Behaviour
{
    public enum RenderType
    {
        FRONT = 0,
        BACK = 1,
    }

    public UIWidget? widgetInFrontOfMe;
    public RenderType m_type;

    /// <summary>The particle renderers of the node and below it, found when the component is made; none unless
    /// the node itself has a particle system.</summary>
    [NonSerialized] public Renderer[] renderers = [];

    protected override void Awake() =>
        renderers = GetComponent<ParticleSystem>() is null ? [] : GetComponentsInChildren<ParticleSystemRenderer>(includeInactive: true);

    protected override void LateUpdate()
    {
        if (UIRenderQueue.beside(widgetInFrontOfMe, m_type == RenderType.FRONT) is not { } queue)
        {
            return;
        }
        foreach (var renderer in renderers)
        {
            if (IsAlive(renderer) && renderer.SharedMaterial is { } material)
            {
                material.RenderQueue = queue;
            }
        }
    }

    /// <summary>The same once, on each renderer's own material.</summary>
    public void updateByRenderQueue()
    {
        if (UIRenderQueue.beside(widgetInFrontOfMe, m_type == RenderType.FRONT) is not { } queue)
        {
            return;
        }
        foreach (var renderer in renderers.Where(IsAlive))
        {
            renderer.Material.RenderQueue = queue;
        }
    }
}
