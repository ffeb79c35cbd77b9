/*
 * Turns application-wide notifications into calls on the singletons that do the work.
 * HandleNotification picks a branch by name and passes the body to a private static handler, or
 * reads it there as a flag or text. The mediator keeps no state of its own: the pause depth lives
 * in GameFruitTray.Instance and the debug lines in GameEngine.Instance. GameInitializer.start
 * registers it before it shows the loading state and starts the preload.
 */
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Haptics;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Core;

/// <summary>
/// The application's mediator: opens and closes panels through the panel manager, keeps the play-pause
/// counter of the tray game, vibrates, collects debug text and plays the main camera's animation. It acts on its
/// names whatever their type.
/// </summary>
public sealed class GameAppMediator(string mediatorName) : Mediator(mediatorName)
{
    public const string NAME = "GameAppMediator";

    private const string MainCameraAnimation = "MainCameraAnimation";

    public override IEnumerable<string> ListNotificationInterests() =>
    [
        GameAppNotificationEnum.SHOW_PANEL,
        GameAppNotificationEnum.CLOSE_PANEL,
        GameAppNotificationEnum.SPAWN_HERO,
        GameAppNotificationEnum.CLEAR_HERO,
        GameAppNotificationEnum.SPAWN_SINGLE_ENEMY,
        GameAppNotificationEnum.CLEAR_SINGLE_ENEMY,
        GameAppNotificationEnum.CLEAR_ENEMIES,
        GameAppNotificationEnum.UPDATE_GAME_LEVEL_DATA,
        GameAppNotificationEnum.BEFORE_LEVEL_COMPLETED,
        GameAppNotificationEnum.LEVEL_COMPLETED,
        GameAppNotificationEnum.ADD_ALL_ENEMIES,
        GameAppNotificationEnum.SET_GAME_PLAYABLE,
        GameAppNotificationEnum.VIBRATE,
        GameAppNotificationEnum.ADD_DEBUG_INFO,
        GameAppNotificationEnum.MAINCAMERA_ANIMATION,
    ];

    /// <summary>
    /// A body of the wrong type does not throw here, because each branch tests or casts it with a
    /// fallback.
    /// </summary>
    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case GameAppNotificationEnum.SHOW_PANEL:
                Log.Info("SHOW_PANEL");
                onShowPanel(notification.Body);
                break;
            case GameAppNotificationEnum.CLOSE_PANEL:
                onClosePanel(notification.Body);
                break;
            // Only a boxed true resumes; null or a body of another type counts as a pause.
            case GameAppNotificationEnum.SET_GAME_PLAYABLE:
                onSetGamePlayable(notification.Body is true);
                break;
            case GameAppNotificationEnum.VIBRATE:
                onVibrate();
                break;
            case GameAppNotificationEnum.ADD_DEBUG_INFO:
                Log.Info(" ###################### info : " + notification.Body);
                // A body that is not a string becomes "", which still adds an entry holding just
                // the two line breaks that addDebugInfo appends.
                onAddDebugInfo(notification.Body as string ?? "");
                break;
            case GameAppNotificationEnum.MAINCAMERA_ANIMATION:
                playCameraAnimation(notification.Body is true, null);
                break;
        }
    }

    private static void onShowPanel(object? body)
    {
        Log.Info("typeName : " + body?.GetType().Name);
        if (body is not BasePanelArguments arguments)
        {
            Log.Error("SHOW_PANEL needs panel arguments, not " + (body?.GetType().Name ?? "nothing"));
            return;
        }
        // The record class is found by name, so a panelName of "MainPanel" needs a class
        // "MainPanelVO"; renaming either side breaks the lookup only at run time.
        if (UIUtil.createPanelVODynamically(arguments.panelName + "VO") is not { } panelVO)
        {
            Log.Error("no panel record class " + arguments.panelName + "VO");
            return;
        }
        Log.Info(" panelVO ::  " + panelVO.panelId);
        panelVO.loadExtraAssets(arguments.getExtraAssetPaths());
        // Hands the record back through the sender's own arguments object:
        // GameInitializer.initGameUI reads panelVO.mediatorId from it right after showing a panel.
        arguments.panelVO = panelVO;
        PanelManager.Instance.showPanel(panelVO, arguments);
    }

    private static void onClosePanel(object? body) => PanelManager.Instance.closePanel(body as string);

    /// <summary>
    /// Pauses nest, so callers must pair each pause with one resume. Two pauses take the count 0,
    /// 1, 2 and only the first sends PAUSE_COUNTDOWN; two resumes take it 2, 1, 0 and only the
    /// second sends RESUME_COUNTDOWN.
    /// </summary>
    private static void onSetGamePlayable(bool enabled)
    {
        var tray = GameFruitTray.Instance;
        if (!enabled)
        {
            // Tested before the increment, so that only the outermost pause stops play.
            if (tray.PauseCount == 0)
            {
                tray.canPlayable = false;
                ShortcutUtil.sendGlobalNotification(FruitTrayNotificationEnum.PAUSE_COUNTDOWN, null);
            }
            tray.PauseCount++;
        }
        else
        {
            tray.PauseCount--;
            if (tray.PauseCount == 0)
            {
                tray.canPlayable = true;
                ShortcutUtil.sendGlobalNotification(FruitTrayNotificationEnum.RESUME_COUNTDOWN, null);
            }
            else if (tray.PauseCount < 0)
            {
                Log.Error(" Illegal Pause Count");
            }
        }
        Log.Warning(" PauseCount : " + tray.PauseCount);
    }

    private static void onVibrate()
    {
        if (UserSetting.Instance.isVibrateEnabled)
        {
            Vibration.Vibrate();
        }
    }

    private static void onAddDebugInfo(string info) => GameEngine.Instance.addDebugInfo(info);

    /// <summary>
    /// Plays the main camera's clip "MainCameraAnimation": forward from its start toward the pass state, else
    /// backward from its end; the callback, when given, runs after the clip's length in real time. A camera
    /// without the clip is logged and left as it is.
    /// </summary>
    public static void playCameraAnimation(bool isToPassState, CommonCallback? callback)
    {
        var player = Camera.Main?.GetComponent<AnimationPlayer>();
        // Covers a missing camera, player and clip alike; the callback does not run on this path.
        if (player?[MainCameraAnimation] is not { } state)
        {
            Log.Error("playCameraAnimation: the main camera has no animation clip \"" + MainCameraAnimation + "\"");
            return;
        }
        if (isToPassState)
        {
            state.Time = 0f;
            state.Speed = 1f;
        }
        else
        {
            // Backward play has to begin at the end, since at time 0 nothing would be left to
            // play.
            state.Time = state.Length;
            state.Speed = -1f;
        }
        player.Play(MainCameraAnimation);
        if (callback is not null)
        {
            // The speed is 1 or -1, so the clip's length equals its play time; another speed would
            // need this delay divided by it.
            TweenManager.Current.DelayedCall(state.Length, () => callback(), unscaledTime: true);
        }
    }
}
