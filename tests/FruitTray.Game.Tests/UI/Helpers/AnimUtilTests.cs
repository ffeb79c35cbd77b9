/*
 * Checks the coin burst of AnimUtil against game time, along with AutoDestroy and the conversion
 * of world points to UI positions. The constructor creates the icon that is copied and the parent
 * that receives the coins. A burst creates its coins at once, spreads them, starts the flight at
 * 0.4 s and reports when the last one arrives. AnimationWorld runs frames of 5 ms, which is why
 * callback times are compared with a tolerance of 0.006 s.
 */
using System.Numerics;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Helpers;

public sealed class AnimUtilTests : IDisposable
{
    private readonly AnimationWorld world = new();
    private readonly GameObject parent;
    private readonly GameObject icon;

    public AnimUtilTests()
    {
        parent = UIObjects.AddChild(world.Root.GameObject, "parent");
        icon = UIObjects.AddChild<UI2DSprite>(world.Root.GameObject, "icon").GameObject;
        // Differs from the 0.8 at which coins start, so a test can tell that the flight uses the
        // icon's scale.
        icon.Transform.LocalScale = new Vector3(1.5f);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Nothing else is put under the parent, so its child count is the number of coins alive.
    /// </summary>
    private int Coins => parent.Transform.ChildCount;

    /// <summary>
    /// The end is 0.4 s before the flight, 0.2 s for the first coin and 0.05 s for each further one
    /// shown: 8 coins give 0.4 + 0.2 + 0.35 = 0.95, 3 give 0.7 and 1 gives 0.6. A length of 20 is
    /// timed as 8.
    /// </summary>
    [Theory]
    [InlineData(20, 8, 0.95)]
    [InlineData(3, 3, 0.7)]
    [InlineData(1, 1, 0.6)]
    public void A_burst_shows_at_most_8_coins_and_calls_back_when_the_last_arrives(int len, int shown, double finalAt)
    {
        double? startedAt = null;
        double? finishedAt = null;
        var target = new Vector2(300f, 700f);

        // The callback for the end comes before the one for the start in the argument list.
        AnimUtil.spawnCircleAnim(len, new Vector3(10f, 20f, 0f), icon, parent, target,
            () => finishedAt = world.Time, () => startedAt = world.Time);

        Assert.Equal(shown, Coins);
        var coin = parent.Transform.GetChild(shown - 1);
        Assert.Equal(new Vector3(0.8f), coin.LocalScale);
        Assert.Equal(200, coin.GameObject.GetComponent<UI2DSprite>()!.Depth);
        world.Game.TickUntil(() => finishedAt is not null, 400);
        // One more frame passes before the count, so the last coin need not be gone within the
        // callback's own frame.
        world.Game.Tick();

        Assert.Equal(0.4, startedAt!.Value, 0.006);
        Assert.Equal(finalAt, finishedAt!.Value, 0.006);
        Assert.Equal(AnimUtil.getTotalDurationByLimitedLen(shown), finishedAt.Value - startedAt.Value, 0.006);
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void Coins_fly_at_the_icon_scale_toward_the_target_after_bursting_into_the_upper_half_circle()
    {
        var center = new Vector3(10f, 20f, 0f);
        AnimUtil.spawnCircleAnim(8, center, icon, parent, new Vector2(300f, 700f), null, null);
        world.Game.TickSeconds(0.25);

        foreach (Transform coin in parent.Transform)
        {
            // The burst is measured from its centre: no coin may be below it or more than 150
            // away, with 0.01 for rounding.
            var offset = coin.LocalPosition - center;
            Assert.True(offset.Y >= 0f && offset.Length() <= 150.01f, $"coin at {coin.LocalPosition}");
        }

        // Brings the clock to 0.45 s, just after the flight began, when the first coin has left
        // the burst radius but has not yet arrived.
        world.Game.TickSeconds(0.45 - 0.25);
        var first = parent.Transform.GetChild(0);
        Assert.Equal(new Vector3(1.5f), first.LocalScale);
        Assert.True(first.LocalPosition.Y > 20f + 150f);
    }

    [Theory]
    [InlineData(0.1)]   // while bursting out, before the flight
    [InlineData(0.5)]   // while the coins fly
    public void A_burst_whose_parent_is_destroyed_midway_still_runs_both_callbacks_on_time(double destroyAt)
    {
        double? startedAt = null;
        double? finishedAt = null;
        // Five coins end at 0.4 + 0.2 + 4 * 0.05 = 0.8 s. The callbacks must keep that time
        // although the coins die with their parent, or a caller waiting for them would hang.
        AnimUtil.spawnCircleAnim(5, Vector3.Zero, icon, parent, new Vector2(300f, 700f),
            () => finishedAt = world.Time, () => startedAt = world.Time);
        world.Game.TickSeconds(destroyAt);
        EngineObject.Destroy(parent);
        world.Game.TickSeconds(2);

        Assert.True(parent.IsDestroyed);
        Assert.Equal(0.4, startedAt!.Value, 0.006);
        Assert.Equal(0.8, finishedAt!.Value, 0.006);
        Assert.Empty(world.Game.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_burst_of_no_coins_makes_nothing_and_calls_nothing(int len)
    {
        var calls = 0;
        // With a length of zero or less neither callback runs, so a caller must not wait for the
        // end of an empty burst.
        AnimUtil.spawnCircleAnim(len, Vector3.Zero, icon, parent, Vector2.Zero, () => calls++, () => calls++);
        world.Game.TickSeconds(2);

        Assert.Equal(0, Coins);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Burst_lengths_and_durations()
    {
        Assert.Equal(8, AnimUtil.getLimitedLen(100));
        Assert.Equal(0.55f, AnimUtil.getTotalDurationByLimitedLen(AnimUtil.getLimitedLen(100)), 0.0001f);
        Assert.Equal(0.2f, AnimUtil.getTotalDurationByLimitedLen(1), 0.0001f);
        // A single point is the centre itself, not a point on the circle.
        Assert.Equal([new Vector3(4f, 5f, 6f)], AnimUtil.spawnCirclePoints(1, new Vector3(4f, 5f, 6f)));
    }

    [Fact]
    public void AutoDestroy_removes_its_node_at_the_600th_frame_in_which_it_was_enabled()
    {
        var node = world.AddWidgetNode();
        var component = node.AddComponent<AutoDestroy>();
        // 300 and 299 enabled frames make 599; the 50 disabled ones in between do not count, so
        // the next tick is the 600th.
        world.Game.Tick(300);
        component.Enabled = false;
        world.Game.Tick(50);
        component.Enabled = true;
        world.Game.Tick(299);
        Assert.False(node.IsDestroyed);
        world.Game.Tick();
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void A_world_point_at_the_main_camera_s_centre_lands_at_the_centre_of_the_UI_and_a_corner_at_its_corner()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 10f;
        camera.Transform.Position = new Vector3(3f, 4f, -10f);
        // getLocalPosInUI receives neither camera nor root; they are provided through the main
        // camera tag and the GameEngine instance, which AnimationWorld resets on disposal.
        FruitTray.Game.Core.GameEngine.Instance.uiRoot = world.Root;

        var centre = AnimUtil.getLocalPosInUI(new Vector3(3f, 4f, 0f), parent);
        // A depth of 10 from a camera at z = -10 puts the corner on the plane z = 0, where the
        // centre point lies too.
        var topRight = AnimUtil.getLocalPosInUI(camera.ViewportToWorldPoint(new Vector3(1f, 1f, 10f)), parent);

        Assert.Equal(0f, centre.X, 0.01f);
        Assert.Equal(0f, centre.Y, 0.01f);
        Assert.Equal(world.Root.ActiveWidth / 2f, topRight.X, 0.5f);
        Assert.Equal(world.Root.ActiveHeight / 2f, topRight.Y, 0.5f);
    }
}
