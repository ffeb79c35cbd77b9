/*
 * Runs the animations of TransformUtil on widget nodes in an AnimationWorld and checks scale,
 * angle, position, callbacks and lock holds as time is ticked forward. The animations announce
 * their locks as global notifications, so a test that checks locks first calls ListenToLocks,
 * whose LockListener passes them to a LoadingPanelProxy that counts them. The main rule under test
 * is that a lock is released however the animation ends: by finishing, by being killed or by
 * losing its node.
 */
using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Tests.UI.Helpers;

public sealed class TransformAnimationTests : IDisposable
{
    private readonly AnimationWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>Keeps the lock holds that the animations send, as the lock panel's proxy.</summary>
    private LoadingPanelProxy ListenToLocks()
    {
        var proxy = new LoadingPanelProxy("locks");
        // Must run before the animation starts, since a hold sent earlier would not reach the
        // proxy and its later release would find nothing to remove.
        Facade.GetInstance(ShortcutUtil.GameAppFacadeKey).RegisterMediator(new LockListener(proxy));
        return proxy;
    }

    [Fact]
    public void commonShowCar_of_one_second_grows_to_1_3_and_settles_at_1_at_1_s_on_its_eased_timeline()
    {
        var node = world.AddWidgetNode();
        var ended = 0.0;

        TransformUtil.commonShowCar(node.Transform, () => ended = world.Time, 1f);
        // The scale is zero before the first tick, so the node cannot appear at full size for a
        // frame.
        Assert.Equal(Vector3.Zero, node.Transform.LocalScale);
        var peak = (Scale: 0f, Time: 0.0);
        world.Game.TickUntil(() =>
        {
            // The strict comparison keeps the first frame that reached the largest scale, so
            // peak.Time is the moment the growing ended.
            if (node.Transform.LocalScale.X > peak.Scale)
            {
                peak = (node.Transform.LocalScale.X, world.Time);
            }
            return ended > 0;
        });

        // The grow step ends at 0.567 of the timeline, which runs out-quadratically: 1 - sqrt(0.433) of a second.
        Assert.Equal(1.3f, peak.Scale, 0.005f);
        // Solving the out-quadratic 1 - (1 - t)² = 0.567 for t gives about 0.342 s.
        Assert.Equal(1 - Math.Sqrt(1 - 0.56713426), peak.Time, 0.006);
        Assert.Equal(1.0, ended, 0.006);
        Assert.Equal(Vector3.One, node.Transform.LocalScale);
    }

    [Fact]
    public void commonShowCar_UI_holds_its_lock_until_the_end_or_until_it_is_killed()
    {
        var locks = ListenToLocks();
        var first = world.AddWidgetNode("first");
        var second = world.AddWidgetNode("second");
        var calls = 0;

        TransformUtil.commonShowCar_UI(first.Transform, () => calls++);
        var killed = TransformUtil.commonShowCar_UI(second.Transform, () => calls++);
        // Both animations hold the same key, so the proxy counts 2 under it.
        Assert.Equal(2, locks.lockScreenMap[TransformUtil.SHOW_CAR_LOCK]);

        world.Game.TickSeconds(0.1);
        killed.Kill();
        // The kill may give back only its own hold; the first animation is still running and keeps
        // the key locked.
        Assert.True(locks.isLockScreenByLockEnum(TransformUtil.SHOW_CAR_LOCK));
        world.Game.TickSeconds(0.5);

        // Only the first animation calls back, since a killed one drops its callback.
        Assert.Equal(1, calls);
        Assert.False(locks.isLockScreen());
    }

    [Fact]
    public void A_node_destroyed_mid_animation_drops_the_callback_and_releases_the_lock()
    {
        var locks = ListenToLocks();
        var shown = world.AddWidgetNode("shown");
        var hidden = world.AddWidgetNode("hidden");
        var calls = 0;

        TransformUtil.commonShowCar_UI(shown.Transform, () => calls++);
        TransformUtil.commonHide(hidden.Transform, () => calls++, 0.5f);
        world.Game.TickSeconds(0.1);
        FruitTray.Platform.Scene.EngineObject.Destroy(shown);
        FruitTray.Platform.Scene.EngineObject.Destroy(hidden);
        // 0.1 + 0.6 = 0.7 s is longer than the 0.5 s hide, so a callback that had survived would
        // have run by now.
        world.Game.TickSeconds(0.6);

        Assert.Equal(0, calls);
        Assert.False(locks.isLockScreen());
    }

    [Fact]
    public void commonHide_leaves_the_node_at_scale_0_and_calls_back()
    {
        var node = world.AddWidgetNode();
        var called = false;

        TransformUtil.commonHide(node.Transform, () => called = true, 0.5f);
        world.Game.TickSeconds(0.51);

        Assert.True(called);
        Assert.Equal(Vector3.Zero, node.Transform.LocalScale);
    }

    [Fact]
    public void shakeShow_once_wiggles_and_stays_at_its_rest_angle_while_a_fade_loop_keeps_going()
    {
        var node = world.AddWidgetNode();
        var widget = node.GetComponent<FruitTray.Platform.UI.UIWidget>()!;

        TransformUtil.shakeShow(node.Transform, false);
        TransformUtil.fadeLoop(node.Transform, 0.25f);
        var angles = new List<float>();
        for (var i = 0; i < 400; i++)
        {
            world.Game.Tick();
            angles.Add(Normalized(node.Transform.EulerAngles.Z));
        }

        // The swing is 10 degrees to each side of the rest angle: 0.7588577 + 10 and 0.7588577 -
        // 10. The last sample must be back at that rest angle.
        Assert.Equal(10.75886f, angles.Max(), 0.05f);
        Assert.Equal(-9.241142f, angles.Min(), 0.05f);
        Assert.Equal(0.7588577f, angles[^1], 0.0001f);
        world.Game.TickSeconds(0.25);
        // The wiggle has ended by now, so an alpha below 1 shows that the fade on the same node is
        // still running.
        Assert.True(widget.Alpha < 1f);
    }

    [Fact]
    public void shakeCamera_shakes_the_main_camera_for_half_a_second_whatever_it_is_asked_and_puts_it_back()
    {
        // The tag marks this as the main camera, the one that shakeCamera is expected to move.
        var camera = new FruitTray.Platform.Scene.GameObject("Main Camera") { Tag = FruitTray.Platform.Rendering.Camera.MainCameraTag }
            .AddComponent<FruitTray.Platform.Rendering.Camera>();
        var start = new Vector3(1f, 2f, -10f);
        camera.Transform.LocalPosition = start;

        TransformUtil.shakeCamera(3f);
        world.Game.TickSeconds(0.25);
        Assert.NotEqual(start, camera.Transform.LocalPosition);
        // 0.25 + 0.26 = 0.51 s, just past half a second, although 3 was asked for.
        world.Game.TickSeconds(0.26);

        Assert.Equal(start, camera.Transform.LocalPosition);
    }

    /// <summary>
    /// Turns an angle of 0 to 360 into one of -180 to 180, so that a swing to the other side counts
    /// as negative: 350.76 becomes -9.24. Without it, Min would miss the negative side.
    /// </summary>
    private static float Normalized(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    /// <summary>
    /// Feeds lock notifications to the proxy. It asks for two names only, so whatever is not
    /// LOCK_SCREEN is a release; a third interest would need its own branch. The body of both must
    /// be the lock key as a string.
    /// </summary>
    private sealed class LockListener(LoadingPanelProxy proxy) : Mediator("LockListener")
    {
        public override IEnumerable<string> ListNotificationInterests() =>
            [GameAppNotificationEnum.LOCK_SCREEN, GameAppNotificationEnum.UNLOCK_SCREEN];

        public override void HandleNotification(INotification notification)
        {
            if (notification.Name == GameAppNotificationEnum.LOCK_SCREEN)
            {
                proxy.addLockScreen((string)notification.Body!);
            }
            else
            {
                proxy.removeLockScreen((string)notification.Body!);
            }
        }
    }
}
