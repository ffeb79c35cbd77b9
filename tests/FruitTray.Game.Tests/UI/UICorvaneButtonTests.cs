/*
 * Drives two real buttons with scripted mouse input and checks the order of their reactions in one
 * shared log. A click runs through Press and Release, one frame each, and Take hands over the
 * entries since the last look, so each assertion sees just its own stretch of time. The tests
 * cover the cooldown that one button imposes on others, the pulse before or alongside the event,
 * and the scale and colour of a pressed button. Pulse lock and unlock entries come from callbacks
 * set on the button class, so they do not say which button caused them.
 */
using System.Numerics;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Physics;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI;

public class UICorvaneButtonTests
{
    /// <summary>Two buttons side by side; each records its own reactions and what its node's listener heard.</summary>
    private sealed class Buttons : IDisposable
    {
        public readonly PanelWorld world = new();
        /// <summary>
        /// Both buttons write here, so the order of reactions across the two can be compared as
        /// well.
        /// </summary>
        public readonly List<string> log = [];
        public readonly UICorvaneButton left;
        public readonly UICorvaneButton right;

        public Buttons(UIButtonAnimType animType = UIButtonAnimType.WithEvent)
        {
            UICorvaneButton.SetPlayButtonSoundCallBack(sound => log.Add("sound '" + sound + "'"));
            UICorvaneButton.SetAnimLockScreenCallBack(() => log.Add("pulse lock"));
            UICorvaneButton.SetAnimUnlockScreenCallBack(() => log.Add("pulse unlock"));
            // At 200 wide and centred on -300 and 300, the buttons span -400 to -200 and 200 to
            // 400, so a press can hit only one.
            left = Add("left", new Vector2(-300, 0), animType);
            right = Add("right", new Vector2(300, 0), animType);
        }

        private UICorvaneButton Add(string name, Vector2 position, UIButtonAnimType animType)
        {
            var sprite = UIObjects.AddChild<UISprite>(world.Root.GameObject, name);
            sprite.SetSize(200, 120);
            sprite.Transform.LocalPosition = new Vector3(position, 0f);
            sprite.GameObject.AddComponent<BoxCollider>().Size = new Vector3(200, 120, 0);
            var button = sprite.GameObject.AddComponent<UICorvaneButton>();
            button.animType = animType;
            button.SetClickCallback(() => log.Add(name + " click"));
            button.SetEventCallback(() => log.Add(name + " event"));
            // The listener sits on the same node but is separate from the button's own callbacks,
            // which is how a click the button ignores can still be logged.
            UIUtil.addUIEventListener(sprite.GameObject)!.OnClickHandler = _ => log.Add(name + " heard");
            return button;
        }

        public void Press(UICorvaneButton button)
        {
            // The screen point is worked out from the node at the moment of the press, and the
            // frame after it lets the input be processed before anything is asserted.
            world.Input.PressMouse(world.ToScreen(button.GameObject));
            world.Frame();
        }

        public void Release()
        {
            world.Input.ReleaseMouse();
            world.Frame();
        }

        public void Click(UICorvaneButton button)
        {
            Press(button);
            Release();
        }

        public List<string> Take()
        {
            // The copy is needed because Clear would empty the returned list too.
            var taken = log.ToList();
            log.Clear();
            return taken;
        }

        public void Dispose() => world.Dispose();
    }

    [Fact]
    public void A_press_within_another_buttons_cooldown_is_ignored_by_the_button_but_its_listener_still_hears_the_click()
    {
        using var buttons = new Buttons();
        buttons.Click(buttons.left);
        Assert.Equal(["left click", "sound ''", "left event", "pulse lock", "left heard"], buttons.Take());

        // Three frames are well inside the cooldown started by the left button, so the right one
        // freezes on the press and never starts a scale sequence.
        buttons.world.Frame(3);
        buttons.Press(buttons.right);
        Assert.True(buttons.right.isFreezing);
        Assert.Null(buttons.right.sequence);
        buttons.Release();
        Assert.Equal(["right heard"], buttons.Take());
        Assert.Equal(Vector3.One, buttons.right.Transform.LocalScale);

        // By now the pulse has ended and the cooldown has run out, so the same click on the right
        // button gets its full set of reactions.
        buttons.world.Seconds(0.3);
        Assert.Equal(["pulse unlock"], buttons.Take());
        buttons.Click(buttons.right);
        Assert.Equal(["right click", "sound ''", "right event", "pulse lock", "right heard"], buttons.Take());
    }

    [Fact]
    public void A_button_without_cooldown_is_never_held_and_never_holds_others()
    {
        using var buttons = new Buttons(UIButtonAnimType.None);
        // Only the right button gives up its cooldown. It is clicked twice straight after the left
        // one, and both events must run.
        buttons.right.customClickCD = 0f;

        buttons.Click(buttons.left);
        buttons.Click(buttons.right);
        buttons.Click(buttons.right);
        // Lets the cooldown from the first left click pass. The last left click then follows a
        // right click directly, which shows that the right button holds nobody back.
        buttons.world.Seconds(0.3);
        buttons.Click(buttons.right);
        buttons.Click(buttons.left);

        Assert.Equal(
        [
            "left event", "left heard", "right event", "right heard", "right event", "right heard",
            "right event", "right heard", "left event", "left heard",
        ], buttons.Take().Where(entry => entry.EndsWith("event", StringComparison.Ordinal) || entry.EndsWith("heard", StringComparison.Ordinal)));
    }

    [Fact]
    public void Before_event_mode_runs_the_event_at_the_end_of_the_pulse_and_only_then_starts_the_cooldown()
    {
        using var buttons = new Buttons(UIButtonAnimType.BeforeEvent);
        buttons.Click(buttons.left);
        Assert.Equal(["left click", "sound ''", "pulse lock", "left heard"], buttons.Take());

        // The left button's event is still pending, so no cooldown has begun and the right button
        // accepts its click.
        buttons.Click(buttons.right);
        Assert.Contains("right click", buttons.Take());
        buttons.world.Seconds(0.3);

        // Each pulse unlocks first and then runs its event; the left pair comes first because its
        // pulse started earlier.
        Assert.Equal(["pulse unlock", "left event", "pulse unlock", "right event"], buttons.Take());
        buttons.Press(buttons.left);
        Assert.True(buttons.left.isFreezing);
    }

    [Fact]
    public void A_new_press_during_a_before_event_pulse_kills_it_and_its_pending_event()
    {
        using var buttons = new Buttons(UIButtonAnimType.BeforeEvent);
        buttons.Click(buttons.left);
        buttons.Take();

        // The press ends the running pulse, which releases its lock but drops the event waiting
        // behind it.
        buttons.Press(buttons.left);
        Assert.Equal(["pulse unlock"], buttons.Take());
        buttons.Release();
        buttons.world.Seconds(0.5);

        // The release starts a fresh pulse with an event of its own. Had the first event survived,
        // the count would be 2.
        Assert.Equal(1, buttons.Take().Count(entry => entry == "left event"));
    }

    [Fact]
    public void A_held_event_still_sounds_pulses_and_starts_the_cooldown()
    {
        using var buttons = new Buttons();
        // Holding back the event removes just the "left event" entry. Click callback, sound and
        // pulse remain, and the right button still freezes.
        buttons.left.canExecuteEvent = false;
        buttons.left.playDefaultSound = false;
        buttons.left.customSound = "audio/Done";

        buttons.Click(buttons.left);
        buttons.Press(buttons.right);

        Assert.Equal(["left click", "sound 'audio/Done'", "pulse lock", "left heard"], buttons.Take());
        Assert.True(buttons.right.isFreezing);
    }

    [Fact]
    public void Press_and_release_scale_from_the_rest_scale_and_pausing_releases_a_held_press()
    {
        using var buttons = new Buttons();
        buttons.left.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        // Init is called again after the scale is changed so that 1.2 becomes the rest scale the
        // press works from.
        buttons.left.Init(null);

        buttons.Press(buttons.left);
        buttons.world.Seconds(0.1);
        // A press shrinks x and y to nine tenths, 1.2 * 0.9 = 1.08, and leaves z alone.
        Assert.Equal(new Vector3(1.08f, 1.08f, 1f), buttons.left.Transform.LocalScale);
        Assert.True(buttons.left.isPressing);

        // The mouse is still down here, so it is the pause itself that ends the press.
        buttons.world.Host.Events.SetPaused(true);
        Assert.False(buttons.left.isPressing);
        buttons.world.Input.ReleaseMouse();
        buttons.world.Seconds(0.1);

        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), buttons.left.Transform.LocalScale);
    }

    [Fact]
    public void Disabling_a_pulsing_button_stops_the_pulse_ends_its_lock_and_snaps_to_the_rest_scale()
    {
        using var buttons = new Buttons(UIButtonAnimType.BeforeEvent);
        buttons.Click(buttons.left);
        buttons.world.Frame();
        buttons.Take();

        buttons.left.Enabled = false;
        // Half a second outlasts the pulse, so an event that had survived the disabling would have
        // shown up in the log.
        buttons.world.Seconds(0.5);

        Assert.Equal(["pulse unlock"], buttons.Take());
        Assert.Equal(Vector3.One, buttons.left.Transform.LocalScale);
    }

    [Fact]
    public void A_button_that_does_not_update_its_colour_changes_state_without_a_tint()
    {
        using var buttons = new Buttons(UIButtonAnimType.None);
        buttons.left.enableUpdateColor = false;
        var white = buttons.left.GetComponent<UISprite>()!.Color;

        buttons.Press(buttons.left);
        buttons.world.Seconds(0.3);
        Assert.Equal(UIButtonState.Pressed, buttons.left.State);
        Assert.Equal(white, buttons.left.GetComponent<UISprite>()!.Color);
        // Releasing and waiting lets the left button's cooldown pass, so that the right button can
        // react to its press.
        buttons.Release();
        buttons.world.Seconds(0.3);
        buttons.Press(buttons.right);
        buttons.world.Seconds(0.3);

        // The right button is the control: with colour updates left on, the same kind of press
        // does tint its sprite. Blue alone is compared, to four decimals.
        Assert.Equal(buttons.right.PressedColor.B, buttons.right.GetComponent<UISprite>()!.Color.B, 4);
    }

    [Fact]
    public void The_scale_bounce_without_a_target_finishes_at_once()
    {
        using var buttons = new Buttons();
        var finished = 0;
        var bounce = buttons.left.GameObject.AddComponent<UIButtonScaleAnim>();

        // With no target the callback runs inside Play itself, before any frame has passed.
        bounce.Play(null, () => finished++);
        Assert.Equal(1, finished);
        // The component sits on the left button but scales the node it is given, here the right
        // one.
        bounce.Play(buttons.right.GameObject, () => finished++);
        buttons.world.Seconds(0.3);

        Assert.Equal(2, finished);
        // The bounce finishes with z at 0, unlike the press and pulse of the button itself, which
        // keep z at 1.
        Assert.Equal(new Vector3(1f, 1f, 0f), buttons.right.Transform.LocalScale);
    }
}
