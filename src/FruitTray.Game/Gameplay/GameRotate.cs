using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using System.Numerics;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// The turning part of the tray: the drag rotation, the saved angle, the per-frame line checks, the items in
/// play, the clearings after a lost game and the debug auto-play.
/// </summary>
public sealed class GameRotate
{
    private const float degreesPerTurn = 360f;
    private const float autoPlayMaxPixelOffset = 25f;
    private const int autoPlayMaxSteps = 50;
    private const float autoPlayMaxPause = 5f;

    public GameObject? goRotateContainer;
    public GameObject? goScene;
    public GameObject? goGround;
    public GameObject? goEnemies;
    public GameObject? goEffectContainer;
    public GameObject? goFlagPole;
    public GameFruitTray? gameFruitTray;
    public Rigidbody? rbScene;
    public float curYAngle;
    public DelayTimer? tempDelayTimer;
    public DelayTimer? tempLaunchTimer;
    public float tempFactor;
    public float tempDeltaPixelOffset;
    public int tempStep;
    public int tempDeltaSteps;

    // The per-frame line checks reuse one list rather than making one per frame.
    private readonly List<BaseTrayItem> lineCheckItems = [];

    public GameRotate(GameFruitTray game)
    {
        gameFruitTray = game;
        goRotateContainer = game.goGame?.Transform.Find("RotateContainer")?.GameObject;
        goScene = goRotateContainer?.Transform.Find("Scene")?.GameObject;
        goGround = goScene?.Transform.Find("Ground")?.GameObject;
        _ = goGround?.Transform.Find("Mesh");
        goEnemies = goRotateContainer?.Transform.Find("Enemies")?.GameObject;
        goEffectContainer = goRotateContainer?.Transform.Find("EffectContainer")?.GameObject;
        goFlagPole = game.goNonRotateContainer?.Transform.Find("FlagPole")?.GameObject;
        rbScene = goScene?.GetComponent<Rigidbody>();

        var angle = UserStorage.Instance.getCurYAngle();
        if (goRotateContainer is not null)
        {
            var euler = goRotateContainer.Transform.EulerAngles;
            goRotateContainer.Transform.EulerAngles = euler with { Y = angle };
        }
        curYAngle = angle;
    }

    private FruitTrayConfig? gameConfig => gameFruitTray?.gameConfig;

    /// <summary>Turns the tray by a horizontal drag: one full turn per <c>scrollRate</c> of the screen width.</summary>
    public void rotateEnemy(float offset)
    {
        var screenWidth = (float)Screen.Width;
        var pixelSpan = (gameConfig?.scrollRate ?? 0.5f) * screenWidth;
        var degreesPerPixel = degreesPerTurn / pixelSpan;
        curYAngle += degreesPerPixel * offset;
        if (goRotateContainer is not null)
        {
            goRotateContainer.Transform.LocalEulerAngles = new Vector3(0f, curYAngle, 0f);
        }
        Log.Info($"rotateEnemy offset {offset} screenWidth {screenWidth} pixelSpan {pixelSpan} degreesPerPixel {degreesPerPixel}");
    }

    public float getCurYAngle()
    {
        var angle = (goRotateContainer?.Transform.LocalEulerAngles.Y ?? 0f) % degreesPerTurn;
        return angle < 0 ? angle + degreesPerTurn : angle;
    }

    /// <summary>The line checks, while play is allowed; both outcomes are sent every frame.</summary>
    public void onUpdate(float deltaTime, float unscaledDeltaTime)
    {
        if (gameFruitTray is not { canPlayable: true })
        {
            return;
        }
        // One walk of the tray for both checks: the dead line's handlers only start or stop timers and
        // animations, so the items are the same for the warning line.
        collectTrayItems(lineCheckItems);
        if (anyBeyondDeadLine(lineCheckItems))
        {
            Log.Info(" 死亡线之外 ");
            ShortcutUtil.sendGlobalNotification(FruitTrayNotificationEnum.BEYOND_DEAD_LINE, null);
        }
        else
        {
            ShortcutUtil.sendGlobalNotification(FruitTrayNotificationEnum.STOP_COUNTDOWN_ANIM, null);
        }
        ShortcutUtil.sendGlobalNotification(
            anyBeyondWarningLine(lineCheckItems) ? FruitTrayNotificationEnum.BEYOND_WARNING_LINE : FruitTrayNotificationEnum.STOP_WARNING_ANIM, null);
    }

    public bool checkIfBeyondDeadLine()
    {
        collectTrayItems(lineCheckItems);
        return anyBeyondDeadLine(lineCheckItems);
    }

    public bool checkIfBeyondWarningLine()
    {
        collectTrayItems(lineCheckItems);
        return anyBeyondWarningLine(lineCheckItems);
    }

    private static bool anyBeyondDeadLine(List<BaseTrayItem> items)
    {
        foreach (var item in items)
        {
            if (item.checkIfBeyondDeadLine())
            {
                return true;
            }
        }
        return false;
    }

    private static bool anyBeyondWarningLine(List<BaseTrayItem> items)
    {
        foreach (var item in items)
        {
            if (item.checkIfBeyondWarningLine())
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The largest number among the fruits in play; -1 when there is none.</summary>
    public int getMaxNumberInScene()
    {
        var max = -1;
        foreach (var item in getFruitItems())
        {
            if (item.host is FruitTrayElement fruit && fruit.carNumber > max)
            {
                max = fruit.carNumber;
            }
        }
        return max;
    }

    public List<FruitItem> getFruitItems() => goEnemies is null ? [] : [.. goEnemies.GetComponentsInChildren<FruitItem>()];

    /// <summary>The active tray items under "Enemies", in hierarchy order.</summary>
    public List<BaseTrayItem> getAllTrayItems() => goEnemies is null ? [] : [.. goEnemies.GetComponentsInChildren<BaseTrayItem>()];

    /// <summary>The clearing after a continue: about half of the items go, every fruit of the largest number stays.</summary>
    public void deleteHalfEnemies()
    {
        var maxNumber = getMaxNumberInScene();
        var items = getAllTrayItems();
        if (items.Count == 0)
        {
            return;
        }
        var count = (int)MathF.Ceiling((gameConfig?.clearPercent ?? 0.5f) * items.Count);
        var removed = 0;
        foreach (var item in items)
        {
            if (item.GetType() == typeof(FruitItem) && item.host is FruitTrayElement fruit && fruit.carNumber == maxNumber)
            {
                continue;
            }
            if (removed >= count)
            {
                break;
            }
            item.host?.onDestroy();
            removed++;
        }
    }

    /// <summary>The clearing after a give-up: every item goes, the last first.</summary>
    public void deleteAllTrayItems()
    {
        var items = getAllTrayItems();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            items[i].host?.onDestroy();
        }
    }

    public void pauseGame()
    {
        if (rbScene is not null)
        {
            rbScene.IsKinematic = true;
        }
    }

    public void resumeGame()
    {
        if (rbScene is not null)
        {
            rbScene.IsKinematic = false;
        }
    }

    public void deleteBeyondDeadEnemies()
    {
    }

    /// <summary>The debug auto-play: random turns and a launch every <c>appearDuration</c>, while its switch is set.</summary>
    public void startAutoTest()
    {
        if (gameConfig is not { tempStartAutoTest: true } config)
        {
            return;
        }
        newAutoRun();
        if (config.tempStartRotate)
        {
            tempDelayTimer = new DelayTimer(Time.DeltaTime, onAutoTurn);
            tempDelayTimer.start();
        }
        if (tempLaunchTimer is null)
        {
            tempLaunchTimer = new DelayTimer(config.appearDuration, onAutoLaunch);
            tempLaunchTimer.start();
        }
    }

    private void newAutoRun()
    {
        var random = RandomSource.Current;
        tempFactor = random.Value <= 0.5f ? 1f : -1f;
        tempDeltaPixelOffset = random.Range(0f, autoPlayMaxPixelOffset);
        tempDeltaSteps = random.Range(0, autoPlayMaxSteps);
    }

    private void onAutoTurn()
    {
        if (!PanelManager.Instance.hasPopupPanel())
        {
            rotateEnemy(tempFactor * tempDeltaPixelOffset);
            tempStep++;
            if (tempStep > tempDeltaSteps)
            {
                TweenManager.Current.DelayedCall(RandomSource.Current.Range(0f, autoPlayMaxPause), () =>
                {
                    newAutoRun();
                    tempStep = 0;
                    tempDelayTimer?.start();
                }, unscaledTime: true);
                return;
            }
        }
        tempDelayTimer?.start();
    }

    private void onAutoLaunch()
    {
        if (!PanelManager.Instance.hasPopupPanel())
        {
            ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.ON_TOUCH_END, null);
        }
        tempLaunchTimer?.start();
    }

    private void collectTrayItems(List<BaseTrayItem> into)
    {
        into.Clear();
        if (goEnemies is not null)
        {
            collectTrayItems(goEnemies.Transform, into);
        }
    }

    // Depth first, parents before children, like the component search, without its array.
    private static void collectTrayItems(Transform parent, List<BaseTrayItem> into)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (!child.GameObject.ActiveSelf)
            {
                continue;
            }
            // The first live item component, as the component search finds it, by a plain type test: this walk
            // visits every node under the tray every frame.
            var components = child.GameObject.Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is BaseTrayItem { IsDestroyed: false } item)
                {
                    into.Add(item);
                    break;
                }
            }
            collectTrayItems(child, into);
        }
    }
}
