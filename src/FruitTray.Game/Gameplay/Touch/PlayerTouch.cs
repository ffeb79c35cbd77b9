using FruitTray.Platform.Logging;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Gameplay;

/// <summary>Turns the frame's touch records into the game's touch notifications, unless the pointer is over the UI.</summary>
public class PlayerTouch
{
    public ControllerManager? controllerManager;

    public void init() => registerTouchEvents();

    public void registerTouchEvents()
    {
        controllerManager = new ControllerManager();
        var controller = new Controller
        {
            Interaction = new NormalInteraction(),
            TouchEnabled = true,
            Tag = "normal",
        };
        controllerManager.addController(controller, 0);
        Log.Info("Temp");
    }

    public void onUpdate(float deltaTime, float unscaledDeltaTime)
    {
        TouchManager.Instance.update(deltaTime, unscaledDeltaTime);
        onTouches();
        TouchManager.Instance.clear();
    }

    /// <summary>Whether the UI toolkit reports a pointer over a widget (or holding a press that began on one).</summary>
    public bool isOverUI() => UIEventSystem.Current.IsOverUI;

    private void onTouches()
    {
        if (isOverUI() || controllerManager is null)
        {
            return;
        }
        foreach (var touch in TouchManager.Instance.touchesDict.Values)
        {
            controllerManager.handleInteraction(touch);
        }
    }
}
