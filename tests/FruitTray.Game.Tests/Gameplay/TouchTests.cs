/*
 * Tests touch handling at two levels. Three tests feed hand-made touches to ControllerManager,
 * Controller and SingleTouchInteraction without a world; the manager passes a touch to its
 * controllers, and the interaction follows one finger and calls the began, moved and ended methods
 * that Probe records. The last test boots a TrayWorld and follows a simulated mouse through to the
 * notifications and the tray's angle.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>The controller framework and the mouse path of the touch input.</summary>
[Collection(GameDataCollection.Name)]
public sealed class TouchTests
{
    private sealed class Probe : SingleTouchInteraction
    {
        public List<string> Seen { get; } = [];

        /// <summary>
        /// Accepts each touch that arrives, so a finger missing from Seen was held back before it
        /// reached the probe.
        /// </summary>
        public override bool onTouchBegan(GameTouch touch)
        {
            Seen.Add("began " + touch.FingerId);
            return true;
        }

        public override void onTouchMoved(GameTouch touch) => Seen.Add("moved " + touch.FingerId);

        public override void onTouchEnded(GameTouch touch) => Seen.Add("ended " + touch.FingerId);
    }

    private static GameTouch Touch(int finger, string phase) => new() { FingerId = finger, Phase = phase };

    /// <summary>
    /// Higher priorities come first, and among equal ones the controller added last goes first.
    /// </summary>
    [Fact]
    public void Controllers_of_priorities_0_5_5_dispatch_the_second_5_then_the_first_then_0()
    {
        var manager = new ControllerManager();
        var order = new List<string>();
        foreach (var (tag, priority) in new[] { ("zero", 0), ("first five", 5), ("second five", 5) })
        {
            manager.addController(new Controller { Tag = tag }, priority);
        }
        foreach (var proxy in manager.sortedIdList)
        {
            order.Add(manager.getControllerById(proxy.id)!.tag);
        }
        Assert.Equal(["second five", "first five", "zero"], order);
        manager.removeControllersByTag("first five");
        // Ids are given from 1 in the order of adding, so removing the first five (id 2) leaves 3
        // before 1.
        Assert.Equal([3, 1], manager.sortedIdList.Select(proxy => proxy.id));
        Assert.Null(manager.getControllerByTag("first five"));
    }

    [Fact]
    public void One_finger_is_followed_a_second_is_ignored_and_not_taken_over_when_the_first_lifts()
    {
        var probe = new Probe();
        var manager = new ControllerManager();
        manager.addController(new Controller { Interaction = probe, TouchEnabled = true }, 0);

        Assert.True(manager.handleInteraction(Touch(1, TouchPhaseEnum.BEGAN)));
        manager.handleInteraction(Touch(2, TouchPhaseEnum.BEGAN));
        manager.handleInteraction(Touch(2, TouchPhaseEnum.MOVED));
        // A stationary touch of the followed finger causes no callback, so it leaves no entry in
        // Seen.
        manager.handleInteraction(Touch(1, TouchPhaseEnum.STATIONARY));
        manager.handleInteraction(Touch(1, TouchPhaseEnum.MOVED));
        // A cancelled touch reaches the probe as an ordinary end, and the manager answers false
        // for it.
        Assert.False(manager.handleInteraction(Touch(1, TouchPhaseEnum.CANCELED)));
        // Finger 2 is still down, but its begin was ignored while finger 1 was followed, so its
        // later moves and end are dropped too.
        manager.handleInteraction(Touch(2, TouchPhaseEnum.MOVED));
        manager.handleInteraction(Touch(2, TouchPhaseEnum.ENDED));

        Assert.Equal(["began 1", "moved 1", "ended 1"], probe.Seen);
    }

    [Fact]
    public void A_forced_end_reaches_the_interaction_like_a_lift_and_a_disabled_one_ignores_begins()
    {
        var probe = new Probe();
        var controller = new Controller { Interaction = probe, TouchEnabled = true };
        probe.handleTouchBegan(Touch(1, TouchPhaseEnum.BEGAN));
        // Replacing the interaction while a finger is held forces the end on the old one, which is
        // why the probe sees "ended 1" without a lift.
        controller.Interaction = new Probe();
        Assert.Equal(["began 1", "ended 1"], probe.Seen);

        controller.TouchEnabled = false;
        controller.Interaction!.handleTouchBegan(Touch(1, TouchPhaseEnum.BEGAN));
        Assert.Null(controller.Interaction.CurrentTouch);
        controller.popInteraction();
        Assert.Null(controller.Interaction);
    }

    [Fact]
    public void A_held_mouse_sends_a_move_every_frame_with_its_pixel_movement_and_a_release_sends_the_end()
    {
        // On a screen 540 wide a full turn takes 270 pixels, half the width.
        using var world = new TrayWorld(screenWidth: 540);
        // The counter may already hold earlier touches, so only its growth is checked: one for the
        // whole gesture, not one per event.
        var touchesBefore = GameEngine.Instance.debugManager!.touchCount;
        world.Press(300);
        // The mouse stays still for these two frames, and each still sends a move, with a movement
        // of (0, 0).
        world.Tick(2);
        world.Drag(310, 880);
        world.Release();

        var touches = world.Sent.Where(entry => entry.Name.StartsWith("GameAppNotificationEnum.ON_TOUCH", StringComparison.Ordinal)).ToList();
        Assert.Equal(
            [GameAppNotificationEnum.ON_TOUCH_BEGIN, GameAppNotificationEnum.ON_TOUCH_MOVE, GameAppNotificationEnum.ON_TOUCH_MOVE,
             GameAppNotificationEnum.ON_TOUCH_MOVE, GameAppNotificationEnum.ON_TOUCH_END],
            touches.Select(entry => entry.Name));
        var moves = touches.Where(entry => entry.Name == GameAppNotificationEnum.ON_TOUCH_MOVE).Select(entry => ((GameTouch)entry.Body!).DeltaPos).ToList();
        Assert.Equal([new(0, 0), new(0, 0), new(10, -20)], moves);
        var end = (GameTouch)touches[^1].Body!;
        Assert.Equal((1, "ended"), (end.FingerId, end.Phase));
        // Only the 10 pixels to the right count, giving about -13.33 degrees; the vertical 20
        // pixels do not turn the tray.
        Assert.Equal(-10f * 360f / 270f, TrayWorld.Rotate.curYAngle, 3);
        Assert.Equal(touchesBefore + 1, GameEngine.Instance.debugManager.touchCount);
    }
}
