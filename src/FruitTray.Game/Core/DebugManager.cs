using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Core;

/// <summary>
/// The hidden debug trigger: 25 touch ends within one 1-second window open the debug popup at the end of the
/// window. The windows follow one another on frame time; touches are not carried over. The popup can change
/// the player's progress, so the trigger works only with the developer setting (<c>--dev</c>).
/// </summary>
public sealed class DebugManager
{
    public const int TOUCHES_TO_OPEN = 25;

    public DelayTimer? touchTimer;
    public int touchCount;

    public void init()
    {
        touchTimer = new DelayTimer(1f, onTouchWindowEnd, null);
        touchTimer.start();
    }

    public void increaseTouchCount() => touchCount++;

    private void onTouchWindowEnd()
    {
        if (touchCount >= TOUCHES_TO_OPEN && Application.IsDeveloperMode)
        {
            ShortcutUtil.showPanel(new DebugPopupPanelArguments
            {
                debugInfo = ShortcutUtil.outputListStr(GameEngine.Instance.debugInfoList),
            });
        }
        touchCount = 0;
        touchTimer?.start();
    }
}
