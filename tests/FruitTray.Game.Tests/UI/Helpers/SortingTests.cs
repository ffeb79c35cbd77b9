/*
 * Checks that UIParticleSort and UISortBehavior place their renderers one render queue in front of
 * or behind a widget. The queue is taken over during a tick and only once the widget is drawn, so
 * the test ticks first with the widget hidden and then with it shown.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Helpers;

public sealed class SortingTests : IDisposable
{
    private readonly AnimationWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The two expected queues lie one above and one below 3000.
    /// </summary>
    [Theory]
    [InlineData(UIParticleSort.RenderType.FRONT, 3001)]
    [InlineData(UIParticleSort.RenderType.BACK, 2999)]
    public void Particles_and_meshes_draw_just_beside_the_widget_once_the_UI_draws_it(UIParticleSort.RenderType type, int queue)
    {
        var widget = world.AddWidgetNode("widget").GetComponent<UIWidget>()!;
        widget.GameObject.SetActive(false);
        var effect = new GameObject("effect");
        var child = new GameObject("child");
        child.Transform.SetParent(effect.Transform);
        child.AddComponent<ParticleSystem>();
        effect.AddComponent<ParticleSystem>();
        var particles = effect.AddComponent<UIParticleSort>();
        particles.widgetInFrontOfMe = widget;
        particles.m_type = type;
        var mesh = new GameObject("mesh").AddComponent<MeshRenderer>();
        var meshes = mesh.GameObject.AddComponent<UISortBehavior>();
        meshes.widgetInFrontOfMe = widget;
        // The cast relies on both RenderType enums giving FRONT and BACK the same numeric values.
        meshes.m_type = (UISortBehavior.RenderType)type;
        var shared = new Material(Shader.Default);
        // Both particle renderers, the node's own and its child's, share one material, so a single
        // queue value shows the result for both.
        foreach (var renderer in particles.renderers)
        {
            renderer.SharedMaterial = shared;
        }

        world.Game.Tick();
        Assert.Equal(2, particles.renderers.Length);
        // While the widget is inactive there is no queue to follow, and the material keeps its
        // shader's default.
        Assert.Equal(Shader.Default.RenderQueue, shared.RenderQueue);

        widget.GameObject.SetActive(true);
        world.Game.Tick();
        Assert.Equal(queue, shared.RenderQueue);
        Assert.Equal(queue, mesh.Material.RenderQueue);
    }

    [Fact]
    public void A_node_without_a_particle_system_of_its_own_sorts_nothing()
    {
        var effect = new GameObject("effect");
        var child = new GameObject("child");
        child.Transform.SetParent(effect.Transform);
        child.AddComponent<ParticleSystem>();

        // A particle system on a child alone is not enough; the result is then an empty array, not
        // null.
        Assert.Empty(effect.AddComponent<UIParticleSort>().renderers);
    }
}
