/*
 * Checks the jelly wobble from a single spring up to the drawn picture, and the turning of coins
 * and glows. JellyTests steps one JellyVertex by hand and runs four-bone rigs in a HeadlessGame,
 * whose ticks drive the springs. JellyDrawingTests boots a whole tray and compares a fruit's
 * skinned mesh with its bones and with its own earlier shape. RotateGlowTests follows a looping
 * animation through game time.
 */
using System.Numerics;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Harness;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Gameplay;

public class JellyTests
{
    /// <summary>
    /// In the order of BoneTransforms, so corners[i] is the local rest place of bone i in a default
    /// rig.
    /// </summary>
    private static readonly Vector3[] corners = [new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f)];

    private static JellyBone rig(Vector3[]? bonePlaces = null, bool enabled = false)
    {
        var item = new GameObject("item");
        // The item stays inactive until its bones are listed, so the component comes to life with
        // a complete rig.
        item.SetActive(false);
        var jelly = item.AddComponent<JellyBone>();
        jelly.Enabled = enabled;
        foreach (var place in bonePlaces ?? corners)
        {
            var bone = new GameObject("bone").Transform;
            bone.SetParent(item.Transform, worldPositionStays: false);
            bone.LocalPosition = place;
            jelly.BoneTransforms.Add(bone);
        }
        item.SetActive(true);
        return jelly;
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]        // at rest, no speed: stays exactly on its target
    [InlineData(1f, 0f, 0f, -0.1f)]     // 1 unit out: thrown 0.1 beyond its target, and stops
    [InlineData(0f, 0f, 0.2f, 0f)]      // near: one swing of speed 0.2 * 0.6 = 0.12 toward it, then no snap
    public void A_spring_step_follows_the_target_its_limit_and_its_snap(float x, float y, float z, float expectedX)
    {
        var vertex = new JellyVertex(new Vector3(x, y, z));

        vertex.Shake(Vector3.Zero, mass: 1f, stiffness: 1f, damping: 0.6f, maxShapeChangeDistance: 0.1f);

        Assert.Equal(expectedX, vertex.Position.X, 5);
        // x and z tell the rows apart: x = 1 is the vertex beyond the limit, which must also lose
        // its speed, and z = 0.2 the near one, which has 0.08 left to go after one step.
        if (x >= 1f)
        {
            Assert.Equal(Vector3.Zero, vertex.velocity);
        }
        if (z > 0f)
        {
            Assert.Equal(0.2f - 0.12f, vertex.Position.Z, 5);
        }
    }

    [Fact]
    public void Bone_dampings_follow_their_height_over_the_body_within_bounds()
    {
        using var game = new HeadlessGame();
        var jelly = rig([new(0f, 0.2f, 0f), new(0f, 0.8f, 0f), new(0f, -2f, 0f), new(0f, 0f, 0f)], enabled: true);

        // The values fit 0.6 + height / 2, held between 0 and 0.85: height 0.2 gives 0.7, 0.8
        // would give 1.0 and is cut to 0.85, and -2 would give -0.4 and is raised to 0.
        Assert.Equal([0.7f, 0.85f, 0f, 0.6f], jelly.BonesDampings.Select(d => MathF.Round(d, 5)));
    }

    [Fact]
    public void A_moved_item_wobbles_and_its_springs_return_to_rest()
    {
        using var game = new HeadlessGame();
        var jelly = rig(enabled: true);
        game.Tick();

        jelly.Transform.Position = new Vector3(0.2f, 0f, 0f);
        game.Tick(2);
        // Measured in local space, where bones that followed the item rigidly would still sit
        // exactly on their corners.
        var lag = jelly.BoneTransforms[0].LocalPosition - corners[0];
        Assert.True(lag.Length() > 0.01f, "the bones lag behind the moved item");

        game.TickSeconds(3);
        for (var i = 0; i < JellyBone.BoneCount; i++)
        {
            // Compared without a tolerance, so the springs have to land on their rest places and
            // not merely come close.
            Assert.Equal(corners[i], jelly.BoneTransforms[i].LocalPosition);
        }
    }

    [Fact]
    public void Disabling_restores_the_rest_pose_and_a_never_run_rig_is_left_alone()
    {
        using var game = new HeadlessGame();
        var never = rig();
        // This rig was never enabled, so it has no stored pose to go back to. Disabling it must
        // leave even a displaced bone where it is.
        never.BoneTransforms[0].LocalPosition = new Vector3(3f, 0f, 0f);
        never.Enabled = false;
        Assert.Equal(new Vector3(3f, 0f, 0f), never.BoneTransforms[0].LocalPosition);
        Assert.Equal(4, never.Transform.ChildCount);

        var jelly = rig(enabled: true);
        jelly.Transform.Position = new Vector3(0.25f, 0f, 0f);
        game.Tick(2);
        jelly.Enabled = false;

        // No tick runs after the disabling, so the bones must be back at once, in the middle of a
        // wobble.
        for (var i = 0; i < JellyBone.BoneCount; i++)
        {
            Assert.Equal(corners[i], jelly.BoneTransforms[i].LocalPosition);
        }
        // Four bones plus four children that a running rig adds and that stay after it is
        // disabled; the rig that never ran has only its four bones.
        Assert.Equal(8, jelly.Transform.ChildCount);
    }

    [Fact]
    public void A_coin_turns_by_its_speed_in_game_time_and_not_at_all_without_one()
    {
        using var game = new HeadlessGame(frameSeconds: 0.02);
        var turning = new GameObject("coin").AddComponent<RotateCoin>();
        turning.setSpeed(100f);
        var still = new GameObject("still").AddComponent<RotateCoin>();
        var spinning = new GameObject("glow").AddComponent<RotateCoinNoTween>();

        // 50 frames of 0.02 s make one second, so each angle equals degrees per second: 100 for
        // the coin with a speed, 0 for the one without. The glow turns 500 degrees, read back as
        // 140 after a full turn.
        game.Tick(50);

        Assert.Equal(100f, turning.Transform.EulerAngles.Y, 2);
        Assert.Equal(0f, still.Transform.EulerAngles.Y, 5);
        Assert.Equal(500f % 360f, spinning.Transform.LocalEulerAngles.Z, 1);
    }
}

/// <summary>The wobble as drawn on a fruit of the booted game: its picture's corners follow the jelly bones.</summary>
[Collection(Data.GameDataCollection.Name)]
public sealed class JellyDrawingTests : IDisposable
{
    private readonly Gameplay.TrayWorld world = new(tune: config => config.tempStopMoveTowardCenter = true);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_fruit_picture_lies_flat_at_rest_and_lags_behind_its_item_while_the_wobble_runs()
    {
        var fruit = Gameplay.TrayWorld.PlaceFruit(64, 2f, 3f);
        world.Tick();
        var skin = fruit.resourceTrans.Find("Picture")!.GetComponent<FruitTray.Platform.Rendering.SkinnedMeshRenderer>()!;
        var rest = skin.ComputeWorldVertices();
        // World positions of the bones. The two checks below take bone 0 as lying on the edge with
        // the smallest X and bone 3 on the edge with the largest Z.
        var corners = fruit.jellyBone!.BoneTransforms.Select(bone => bone.Position).ToArray();
        Assert.Equal(corners[0].X, rest.Min(v => v.X), 3);
        Assert.Equal(corners[3].Z, rest.Max(v => v.Z), 3);
        Assert.All(rest, v => Assert.Equal(fruit.resourceTrans.Position.Y, v.Y, 3));

        fruit.setJellyBoneEnable(true);
        // This tick comes before the move, so the springs are at rest in the old place when the
        // item jumps.
        world.Tick();
        fruit.resourceTrans.Position += new Vector3(0.25f, 0f, 0f);
        world.Tick();
        var moved = skin.ComputeWorldVertices();
        // A rigid picture would shift by the full 0.25; a shift below that shows the vertices
        // still on their way.
        var shift = moved.Zip(rest, (now, before) => now.X - before.X).ToArray();
        Assert.All(shift, lag => Assert.InRange(lag, 0.01f, 0.2f));   // the picture lags behind the moved item

        world.TickSeconds(3);
        var settled = skin.ComputeWorldVertices();
        // Once settled, each vertex has made the whole move, so the wobble leaves no lasting
        // distortion.
        Assert.All(settled.Zip(rest), pair => Assert.Equal(pair.Second.X + 0.25f, pair.First.X, 3));
    }
}

public class RotateGlowTests
{
    [Fact]
    public void A_glow_turns_and_comes_back_round_every_two_seconds()
    {
        using var game = new HeadlessGame(frameSeconds: 0.02);
        var glow = new GameObject("glow");
        glow.AddComponent<FruitTray.Game.UI.Framework.UICommonAnimation>();
        glow.AddComponent<RotateGlow>();
        game.Tick();

        game.TickSeconds(0.5);
        var quarter = glow.Transform.LocalEulerAngles.Z;
        // 0.5 + 1.46 = 1.96 s, just short of a full turn. The angle may read slightly below 360 or
        // slightly above 0, so the check accepts both sides.
        game.TickSeconds(1.46);   // just before the loop starts again
        var full = glow.Transform.LocalEulerAngles.Z;
        game.TickSeconds(5);

        Assert.InRange(quarter, 30f, 330f);
        Assert.True(full < 10f || full > 350f, $"after two seconds the glow is at {full}");
        // About 7 seconds have passed by now, several loops, and the animation must still be held.
        Assert.True(glow.GetComponent<RotateGlow>()!.anim is not null);
    }
}
