/*
 * Plays UICommonAnimation on nodes of an AnimationWorld and checks scale, alpha, active state and
 * the component's sequence stack. Appended steps join the current root sequence, which must leave
 * seqStack when it completes or is killed, or later steps would land on a finished sequence.
 * SampleScaleY ticks the world frame by frame, so that peaks and dips between the start and the
 * end of an animation can be checked too.
 */
using System.Numerics;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Helpers;

public sealed class UICommonAnimationTests : IDisposable
{
    private readonly AnimationWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>The y scale after every frame until the sequences settle.</summary>
    private List<float> SampleScaleY(Transform transform, double seconds)
    {
        var samples = new List<float>();
        for (var t = 0.0; t < seconds; t += AnimationWorld.FrameSeconds)
        {
            // The tick comes first, so samples[0] is the scale after one frame, not the scale
            // before the animation.
            world.Game.Tick();
            samples.Add(transform.LocalScale.Y);
        }
        return samples;
    }

    [Fact]
    public void PlayShow_on_a_y_scale_of_2_starts_flat_overshoots_to_2_6_dips_to_1_8_and_ends_at_2()
    {
        var node = world.AddWidgetNode();
        // A rest scale other than 1 shows that the curve is relative to it: 1.3 x 2 = 2.6 at the
        // peak and 0.9 x 2 = 1.8 at the dip.
        node.Transform.LocalScale = new Vector3(1f, 2f, 1f);
        var widget = node.GetComponent<UIWidget>()!;
        widget.Alpha = 0.8f;
        var animation = node.AddComponent<UICommonAnimation>();

        animation.PlayShow();
        var samples = SampleScaleY(node.Transform, 0.5);

        Assert.Equal(0.04f, samples[0], 0.001f);
        var peak = samples.IndexOf(samples.Max());
        Assert.Equal(2.6f, samples[peak], 0.01f);
        // The search starts at the peak, because the flat start would otherwise be the minimum.
        Assert.Equal(1.8f, samples.Skip(peak).Min(), 0.01f);
        Assert.Equal(2f, samples[^1]);
        // The alpha began at 0.8, so an animation that simply ended at 1 would fail here.
        Assert.Equal(0.8f, widget.Alpha, 0.0001f);
        Assert.Equal(new Vector3(1f, 2f, 1f), node.Transform.LocalScale);
        Assert.Empty(animation.seqStack);
    }

    [Fact]
    public void PlayHide_puts_scale_and_alpha_back_and_deactivates_the_node()
    {
        var node = world.AddWidgetNode();
        var widget = node.GetComponent<UIWidget>()!;
        widget.Alpha = 0.9f;
        var animation = node.AddComponent<UICommonAnimation>();

        animation.PlayHide();
        var samples = SampleScaleY(node.Transform, 0.4);

        Assert.Equal(1.48f, samples.Max(), 0.01f);
        // The node ends inactive but with its old scale and alpha, so it looks right when it is
        // next activated.
        Assert.False(node.ActiveSelf);
        Assert.Equal(Vector3.One, node.Transform.LocalScale);
        Assert.Equal(0.9f, widget.Alpha, 0.0001f);
    }

    [Fact]
    public void A_root_sequence_pops_the_stack_when_it_completes_and_a_killed_one_runs_no_callback()
    {
        var node = world.AddWidgetNode();
        var animation = node.AddComponent<UICommonAnimation>();
        var calls = 0;

        var root = animation.GetCurrentSeq();
        animation.AppendInterval(0.1f).AppendCallback(() => calls++);
        // Both appended steps went onto the root fetched before them, so no second root was made.
        Assert.Same(root, animation.GetCurrentSeq());
        world.Game.TickSeconds(0.2);
        Assert.Equal(1, calls);
        Assert.Empty(animation.seqStack);

        animation.AppendInterval(0.1f).AppendCallback(() => calls++);
        // The kill comes before the 0.1 s interval is over, so the count stays at 1 and the stack
        // is emptied without a completion.
        animation.KillAnim();
        world.Game.TickSeconds(0.2);
        Assert.Equal(1, calls);
        Assert.Empty(animation.seqStack);
    }

    [Fact]
    public void A_blinking_node_blinks_again_at_each_enable_and_stops_when_disabled()
    {
        var node = world.AddWidgetNode();
        // The node is inactive during setup, so that Blink is already chosen when the enable
        // comes.
        node.SetActive(false);
        var widget = node.GetComponent<UIWidget>()!;
        var animation = node.AddComponent<UICommonAnimation>();
        animation.initAnimation = UICommonAnimation.AnimationName.Blink;

        node.SetActive(true);
        world.Game.TickSeconds(0.41);
        Assert.Equal(0.42f, widget.Alpha, 0.01f);
        Assert.Equal(Vector3.One, node.Transform.LocalScale);

        node.SetActive(false);
        Assert.Null(animation.loopSeq);
        var alpha = widget.Alpha;
        world.Game.TickSeconds(0.3);
        // Disabling freezes the alpha where it was; a loop still running would have changed it in
        // 0.3 s.
        Assert.Equal(alpha, widget.Alpha);

        node.SetActive(true);
        Assert.Equal(0f, widget.Alpha);
        // The alpha is 0.42 at 0.41 s and again 1.5 s later, which fits a blink that repeats after
        // 1.5 s. It also shows that the second enable starts from the beginning.
        world.Game.TickSeconds(1.5 + 0.41);
        Assert.Equal(0.42f, widget.Alpha, 0.01f);
    }

    [Fact]
    public void SetCurAlpha_on_a_node_without_widget_layer_or_skeleton_leaves_the_skeletons_below_alone()
    {
        var node = UIObjects.AddChild(world.Root.GameObject, "bare");
        var skeleton = UIObjects.AddChild<SkeletonAnimation>(node, "skeleton");
        var animation = node.AddComponent<UICommonAnimation>();

        animation.SetCurAlpha(0.3f);
        // With nothing on the node itself to carry an alpha, the call must not reach down to its
        // children.
        Assert.Equal(1f, skeleton.Alpha);

        var layer = node.AddComponent<UIPanel>();
        animation.SetCurAlpha(0.3f);
        Assert.Equal(0.3f, layer.Alpha);
        // Once the node has a layer, the same call sets the layer and the skeleton below it.
        Assert.Equal(0.3f, skeleton.Alpha);
    }
}
