/*
 * Checks how pointer input becomes press, click and drag events and how listeners and buttons
 * react to them. The tests drive the pointer through ui.Press, ui.MoveTo, ui.Release and ui.Click,
 * then compare lists or counters filled by the handlers, so the order of events is tested as well
 * as their number. UIEventListener, UIButton and the global Clicked event can all react to one
 * click on the same node, and several tests check that one of them being frozen, throwing or
 * destroying the node does not stop the rest.
 */
using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Tests.UI;

public class EventTests
{
    [Fact]
    public void TheListenerKeepsOneHandlerPerEventAndHearsEveryClickOfItsNode()
    {
        using var ui = new UITestHost();
        var button = ui.AddButtonArea(ui.Root.GameObject, "btn_ok", Vector2.Zero, new Vector2(200, 100), depth: 0);
        var frozenActions = 0;
        // The action would run from the button's own click reaction, which FrozenButton overrides
        // with nothing, so the counter has to stay 0 while the listener still hears the click.
        button.GameObject.AddComponent<FrozenButton>().OnClickActions.Add(new UIAction(() => frozenActions++));
        var heard = new List<string>();
        var observed = new List<string>();
        ui.Events.Clicked += go => observed.Add(go.Name);
        var listener = UIEventListener.Get(button.GameObject);
        // Get adds a listener only when the node has none, so repeated calls share one set of
        // handlers.
        Assert.Same(listener, UIEventListener.Get(button.GameObject));

        listener.OnClickHandler = _ => heard.Add("first");
        // Handlers are plain assignable properties: the second assignment replaces the first and
        // does not add to it.
        listener.OnClickHandler = _ => heard.Add("second");
        listener.OnPressHandler = (_, pressed) => heard.Add(pressed ? "down" : "up");
        ui.Click(Vector2.Zero);

        // A click arrives after its release, hence down, up, then the click handler.
        Assert.Equal(["down", "up", "second"], heard);
        Assert.Equal(0, frozenActions);
        Assert.Equal(["btn_ok"], observed);

        // Clearing the click handler leaves the press handler and the global Clicked event
        // working.
        listener.OnClickHandler = null;
        ui.Click(Vector2.Zero);
        Assert.Equal(["down", "up", "second", "down", "up"], heard);
        Assert.Equal(2, observed.Count);
    }

    [Fact]
    public void AReleaseAfterADragIsNoClickAndTheDragReportsLeavingAndComingBack()
    {
        using var ui = new UITestHost();
        var button = ui.AddButtonArea(ui.Root.GameObject, "button", Vector2.Zero, new Vector2(200, 200), depth: 0);
        var events = new List<string>();
        var listener = UIEventListener.Get(button.GameObject);
        listener.OnClickHandler = _ => events.Add("click");
        listener.OnDragStartHandler = _ => events.Add("drag start");
        listener.OnDragOutHandler = (_, _) => events.Add("drag out");
        listener.OnDragOverHandler = (_, _) => events.Add("drag over");
        listener.OnDragEndHandler = _ => events.Add("drag end");

        ui.Press(Vector2.Zero);
        ui.MoveTo(new Vector2(4, 0)); // 2 pixels: still a click
        ui.Release();
        Assert.Equal(["click"], events);

        events.Clear();
        ui.Press(Vector2.Zero);
        // The button reaches 100 units from its centre, so 60 passes the drag threshold but stays
        // inside, 500 leaves it and 0 comes back. Once a drag has begun, the release gives a drag
        // end in place of a click, even over the same button.
        ui.MoveTo(new Vector2(60, 0));
        ui.MoveTo(new Vector2(500, 0));
        ui.MoveTo(new Vector2(0, 0));
        ui.Release();
        Assert.Equal(["drag start", "drag out", "drag over", "drag end"], events);
    }

    [Fact]
    public void ATintButtonTintsByStateResetsWhenDisabledAndReleasesAPressOnPause()
    {
        using var ui = new UITestHost();
        var sprite = ui.AddButtonArea(ui.Root.GameObject, "button", Vector2.Zero, new Vector2(200, 200), depth: 0);
        var button = sprite.GameObject.AddComponent<UIButton>();
        // Without a fade the tint is applied at once, so colours can be compared without running
        // frames.
        button.Duration = 0f;
        var clicks = 0;
        button.OnClickActions.Add(new UIAction(() => clicks++));
        var reports = new List<bool>();
        UIEventListener.Get(sprite.GameObject).OnPressHandler = (_, pressed) => reports.Add(pressed);

        ui.MoveTo(Vector2.Zero);
        Assert.Equal(UIButtonState.Hover, button.State);
        Assert.Equal(button.HoverColor, sprite.Color);
        ui.Press(Vector2.Zero);
        Assert.Equal(button.PressedColor, sprite.Color);
        ui.Release();
        Assert.Equal(1, clicks);
        Assert.Equal(UIButtonState.Hover, button.State);

        // Switching the component off puts the normal colour and state back. This differs from
        // IsEnabled below, which shows the disabled colour and turns the collider off.
        button.Enabled = false;
        Assert.Equal(Color.White, sprite.Color);
        Assert.Equal(UIButtonState.Normal, button.State);
        button.Enabled = true;

        ui.Press(Vector2.Zero);
        Assert.Equal(UIButtonState.Pressed, button.State);
        // Pausing lets go of the held press: the listener gets its false report at once, and the
        // state falls back to Hover because the pointer is still over the button.
        ui.Host.Events.SetPaused(true);
        Assert.Equal(UIButtonState.Hover, button.State);
        Assert.Equal([true, false, true, false], reports);
        ui.Host.Events.SetPaused(false);
        // The press has already ended, so this late release adds neither a report nor a click.
        ui.Release();
        Assert.Equal(1, clicks);

        button.IsEnabled = false;
        Assert.False(sprite.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(button.DisabledColor, sprite.Color);
        ui.Click(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonDisabledWhileHiddenIsStillDisabledWhenItShows()
    {
        using var ui = new UITestHost();
        var area = ui.AddButtonArea(ui.Root.GameObject, "button", Vector2.Zero, new Vector2(200, 200), depth: 0);
        var button = area.GameObject.AddComponent<UIButton>();
        var clicks = 0;
        button.OnClickActions.Add(new UIAction(() => clicks++));
        // The order matters: IsEnabled is changed while the object is inactive, and showing it
        // again must not turn the button or its collider back on.
        button.GameObject.SetActive(false);

        button.IsEnabled = false;
        button.GameObject.SetActive(true);

        Assert.False(button.IsEnabled);
        Assert.False(button.GetComponent<BoxCollider>()!.Enabled);
        ui.Click(Vector2.Zero);
        Assert.Equal(0, clicks);

        // The opposite case: enabling while hidden must also hold once the button shows.
        button.GameObject.SetActive(false);
        button.IsEnabled = true;
        button.GameObject.SetActive(true);
        ui.Click(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheOthersStillHearTheEvent()
    {
        using var capture = Logging.Log.Capture();
        using var ui = new UITestHost();
        var button = ui.AddButtonArea(ui.Root.GameObject, "button", Vector2.Zero, new Vector2(200, 200), depth: 0);
        // This handler sits on the same node as the listener and is added before it, so an
        // exception that escaped could keep the click from the listener.
        button.GameObject.AddComponent<ThrowingHandler>();
        var clicks = 0;
        UIEventListener.Get(button.GameObject).OnClickHandler = _ => clicks++;

        ui.Click(Vector2.Zero);

        Assert.Equal(1, clicks);
        Assert.Contains(capture.Entries, entry => entry.Message.Contains("broken handler", StringComparison.Ordinal));
    }

    [Fact]
    public void AClickThatDestroysItsPanelAtOnceEndsCleanly()
    {
        using var capture = Logging.Log.Capture();
        using var ui = new UITestHost();
        var panel = ui.AddLayer("popup", 3);
        var close = ui.AddButtonArea(panel.GameObject, "btn_close", Vector2.Zero, new Vector2(200, 200), depth: 0);
        close.GameObject.AddComponent<UIButton>();
        var observed = 0;
        ui.Events.Clicked += _ => observed++;
        // The whole panel goes away while its own click is still being delivered, so the event
        // code must cope with a target that is destroyed between two handlers.
        UIEventListener.Get(close.GameObject).OnClickHandler = _ => EngineObject.DestroyImmediate(panel.GameObject);

        ui.Click(Vector2.Zero);
        // Moving and clicking where the button was shows that no stale hover or press target is
        // kept. The count stays 1: the first click was still announced, the second hits nothing.
        ui.MoveTo(new Vector2(10, 10));
        ui.Click(Vector2.Zero);

        Assert.True(panel.GameObject.IsDestroyed);
        Assert.Equal(1, observed);
        Assert.Null(ui.Events.HoveredObject);
        Assert.Empty(capture.At(Logging.LogLevel.Error));
    }

    /// <summary>A button whose own click reaction is held back, as a cooldown holds it.</summary>
    private sealed class FrozenButton : UIButton
    {
        public override void OnClick()
        {
            // Frozen: no click reaction at all.
        }
    }

    private sealed class ThrowingHandler : Behaviour, IUIClickHandler
    {
        public void OnClick() => throw new InvalidOperationException("broken handler");
    }
}
