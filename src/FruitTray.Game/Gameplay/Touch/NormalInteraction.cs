using System.Numerics;
using FruitTray.Game.Core;

namespace FruitTray.Game.Gameplay;

/// <summary>The game's interaction: a touch shows the aim, a drag turns the tray, the lift launches.</summary>
public class NormalInteraction : SingleTouchInteraction
{
    public override bool onTouchBegan(GameTouch touch)
    {
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.ON_TOUCH_BEGIN, touch);
        return true;
    }

    /// <summary>The mouse's move is its pixel movement since the last handled record.</summary>
    public override void onTouchMoved(GameTouch touch)
    {
        if (currentTouch is { } previous)
        {
            var moved = touch.PixelPos - previous.PixelPos;
            touch.DeltaPos = new Vector2(moved.X, moved.Y);
        }
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.ON_TOUCH_MOVE, touch);
    }

    /// <summary>Every end of the followed finger also counts toward the hidden debug trigger.</summary>
    public override void onTouchEnded(GameTouch touch)
    {
        GameEngine.Instance.debugManager?.increaseTouchCount();
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.ON_TOUCH_END, touch);
    }
}
