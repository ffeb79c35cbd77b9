/*
 * Drives view animations through a headless frame loop and reads scale, alpha and active state
 * between frames. The popup test opens and closes a real panel through the panel manager, while
 * the fade and alpha tests call BaseUIEffect directly, with no record or mediator involved. Time
 * passes only when the world runs frames of 1/45 second, so the waits are chosen slightly longer
 * than the animations they cover.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI;

public class PanelAnimationTests
{
    [Fact]
    public void A_popup_pops_in_from_a_flat_main_node_overshooting_to_1_1_and_pops_out_without_its_mask()
    {
        using var world = new PanelWorld();
        var record = world.Open();
        var view = world.View(record);
        var main = view.c2_main_trans!;
        world.Frame();
        Assert.Equal(new System.Numerics.Vector3(0f, 0f, 1f), main.LocalScale);

        var widest = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            world.Frame();
            widest = Math.Max(widest, main.LocalScale.X);
        }
        // A frame may not land on the peak itself, so the largest sample may be as low as 1.09;
        // the extra 0.0001 at the top allows for float error.
        Assert.InRange(widest, 1.09f, 1.1001f);
        Assert.Equal(1f, main.LocalScale.X, 4);
        Assert.True(view.btn_basePanelMask!.GameObject.ActiveSelf);

        world.Panels.closePanel(record.panelId);
        Assert.False(view.btn_basePanelMask.GameObject.ActiveSelf);
        widest = 0f;
        for (var frame = 0; frame < 10; frame++)
        {
            world.Frame();
            widest = Math.Max(widest, main.LocalScale.X);
        }
        Assert.InRange(widest, 1.05f, 1.1001f);
        // Ten frames are about 0.22 seconds, in which the closing still runs. The next wait adds
        // 23 frames and takes it past its end, where the root is destroyed.
        Assert.True(view.resource.ActiveSelf);
        world.Seconds(0.5);
        Assert.True(view.resource.IsDestroyed);
    }

    [Fact]
    public void A_fade_in_shows_the_root_from_0_1_and_a_fade_in_that_replaces_a_fade_out_never_runs_its_completion()
    {
        using var world = new PanelWorld();
        var (view, layer) = PlainView(world);
        var ends = new List<string>();

        view.fadeInUI(0.15f, () => ends.Add("in"), Ease.InQuart);
        Assert.True(view.resource.ActiveSelf);
        Assert.Equal(0.1f, layer.Alpha, 4);
        world.Seconds(0.2);
        Assert.Equal(1f, layer.Alpha, 4);

        view.fadeOutUI(0.15f, () => ends.Add("out"), Ease.OutQuart);
        world.Frame();
        // The fade-out has run for one frame when this call replaces it. Its callback goes with
        // it, so "out" is missing from the list below and the root stays active.
        view.fadeInUI(0.15f, () => ends.Add("in again"), Ease.InQuart);
        world.Seconds(0.3);

        Assert.Equal(["in", "in again"], ends);
        Assert.True(view.resource.ActiveSelf);
        view.fadeOutUI(0.15f, () => ends.Add("out"), Ease.OutQuart);
        world.Seconds(0.2);
        Assert.False(view.resource.ActiveSelf);
        Assert.Equal(0f, layer.Alpha, 4);
        // The root is inactive by now, so the callback runs inside the call and no frame is needed
        // before the check.
        view.fadeOutUI(0.15f, () => ends.Add("hidden already"), Ease.OutQuart);
        Assert.Equal("hidden already", ends[^1]);
    }

    [Fact]
    public void A_fade_with_nothing_to_fade_completes_at_once()
    {
        using var world = new PanelWorld();
        // A bare object has neither a layer nor a widget, so there is no alpha to animate.
        var view = new BaseUIEffect(new GameObject("bare"), world.Root.GameObject);
        var ends = 0;

        view.fadeInUI(0.15f, () => ends++, Ease.InQuart);
        view.fadeOutUI(0.15f, () => ends++, Ease.OutQuart);

        Assert.Equal(2, ends);
        Assert.False(view.resource.ActiveSelf);
    }

    [Fact]
    public void Alpha_set_through_a_layer_reaches_the_skeletons_below_and_through_a_widget_does_not()
    {
        using var world = new PanelWorld();
        var (layered, _) = PlainView(world);
        var layeredSkeleton = UIObjects.AddChild<SkeletonAnimation>(layered.resource, "skeleton");
        var widgetRoot = UIObjects.AddChild<UIWidget>(world.Root.GameObject, "widget");
        var widgetSkeleton = UIObjects.AddChild<SkeletonAnimation>(widgetRoot.GameObject, "skeleton");
        var widgetView = new BaseUIEffect(widgetRoot.GameObject, null);

        layered.setCurAlpha(0.4f);
        widgetView.setCurAlpha(0.4f);

        Assert.Equal(0.4f, layeredSkeleton.Alpha, 4);
        Assert.Equal(0.4f, widgetRoot.Alpha, 4);
        Assert.Equal(1f, widgetSkeleton.Alpha, 4);
    }

    /// <summary>
    /// The layer is hung under the UI root here, which is why the view is given no parent of its
    /// own.
    /// </summary>
    private static (BaseUIEffect View, UIPanel Layer) PlainView(PanelWorld world)
    {
        var layer = UIObjects.AddChild<UIPanel>(world.Root.GameObject, "plain");
        return (new BaseUIEffect(layer.GameObject, null), layer);
    }
}
