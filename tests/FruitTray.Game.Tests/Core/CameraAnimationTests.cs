/*
 * Sends the main-camera notification and follows the camera's height to see which way its clip
 * runs. The constructor registers the application mediator on the facade and makes a tagged
 * camera; CameraClip adds the animation only where a test needs it. The clip lasts one second, or
 * 45 ticks of the world, so positions can be worked out from the number of ticks.
 */
using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.Tests.Leftovers;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.Core;

/// <summary>The application mediator plays the main camera's clip toward the pass state and back.</summary>
[Collection(GameDataCollection.Name)]
public sealed class CameraAnimationTests : IDisposable
{
    private readonly LeftoverWorld world = new(1.0 / 45.0);
    private readonly Camera camera;

    public CameraAnimationTests()
    {
        HeadlessGame.Facade.RegisterMediator(new GameAppMediator(GameInitializer.GAME_APP_MEDIATOR));
        // The mediator is given no reference to this camera, only the tag marks it as the main
        // one.
        camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
    }

    public void Dispose() => world.Dispose();

    private AnimationPlayer CameraClip()
    {
        var player = camera.GameObject.AddComponent<AnimationPlayer>();
        // Height goes from 0 to 9 in one second, which is 0.2 a frame. The empty path means the
        // player's own object.
        player.Clips.Add(new AnimationClip("MainCameraAnimation", 1f)
            .AddCurve("", AnimatedProperty.LocalPositionY, new Keyframe(0f, 0f), new Keyframe(1f, 9f)));
        return player;
    }

    private static void Send(bool toPassState) =>
        ShortcutUtil.sendNotification(GameAppNotificationEnum.MAINCAMERA_ANIMATION, toPassState, null);

    [Fact]
    public void True_plays_the_clip_forward_from_its_start_and_false_backward_from_its_end()
    {
        var player = CameraClip();

        Send(true);
        // The send is handled before it returns, so speed and start position can be read without a
        // tick.
        var state = player["MainCameraAnimation"]!;
        Assert.Equal((0f, 1f), (camera.Transform.Position.Y, state.Speed));
        world.Tick(45);
        Assert.Equal(9f, camera.Transform.Position.Y, 3);
        Assert.False(player.IsPlaying);

        Send(false);
        Assert.Equal((9f, -1f), (camera.Transform.Position.Y, state.Speed));
        world.Tick(9);
        // Nine frames backward take off 9 x 0.2 = 1.8, leaving 7.2.
        Assert.Equal(7.2f, camera.Transform.Position.Y, 2);
        // A forward send during the way back starts again at height 0 and does not go on from 7.2.
        Send(true);
        Assert.Equal(0f, camera.Transform.Position.Y);
        Assert.Empty(world.Lines(LogLevel.Error));
    }

    [Fact]
    public void A_camera_without_the_clip_is_logged_and_left_as_it_is_and_a_callback_comes_after_the_clip()
    {
        camera.Transform.Position = new Vector3(0f, 4f, 0f);
        // No animation has been added yet, so this send must log one error naming the clip and
        // leave the height at 4.
        Send(true);
        Assert.Equal(4f, camera.Transform.Position.Y);
        Assert.Single(world.Lines(LogLevel.Error), line => line.Contains("MainCameraAnimation", StringComparison.Ordinal));

        CameraClip();
        var called = 0;
        GameAppMediator.playCameraAnimation(true, () => called++);
        // 44 frames are just under the clip's second; the two after it pass the end with one frame
        // to spare for rounding.
        world.Tick(44);
        Assert.Equal(0, called);
        world.Tick(2);
        Assert.Equal(1, called);
    }
}
