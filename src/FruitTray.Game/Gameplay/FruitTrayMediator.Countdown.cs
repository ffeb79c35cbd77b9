/*
 * Turns line notifications into warning visuals, a delayed fail countdown and progress updates.
 * The main part of the class adds these names to its interests and passes on here whatever its own
 * switch does not take. Crossing the dead line starts a delay, whose end starts the countdown in
 * the shared game data; stopping or pausing first drops that delay.
 */
using FruitTray.Game.Core;

namespace FruitTray.Game.Gameplay;

/// <summary>The tray mediator's line notifications: the warning lines, the fail countdown and its pause, and the collection tray's progress.</summary>
public partial class FruitTrayMediator
{
    /// <summary>
    /// Spliced into the mediator's interest list; a name added here also needs a case in the switch
    /// below.
    /// </summary>
    private static readonly string[] countdownInterests =
    [
        FruitTrayNotificationEnum.BEYOND_WARNING_LINE,
        FruitTrayNotificationEnum.STOP_WARNING_ANIM,
        FruitTrayNotificationEnum.BEYOND_DEAD_LINE,
        FruitTrayNotificationEnum.STOP_COUNTDOWN_ANIM,
        FruitTrayNotificationEnum.FRUIT_TRAY_COMPLETED,
        FruitTrayNotificationEnum.FRUIT_TRAY_PROGRESS_UPDATED,
        FruitTrayNotificationEnum.PAUSE_COUNTDOWN,
        FruitTrayNotificationEnum.RESUME_COUNTDOWN,
    ];

    /// <summary>The delay between crossing the dead line and the first number; kept after it fires, so the countdown runs once per crossing.</summary>
    public DelayTimer? delayCountdownTimer;

    private static FruitTrayGameData? gameData => GameFruitTray.Instance.gameData;

    private void handleCountdownNotification(string name)
    {
        switch (name)
        {
            case FruitTrayNotificationEnum.BEYOND_WARNING_LINE:
                onBeyondWarningLine();
                break;
            case FruitTrayNotificationEnum.STOP_WARNING_ANIM:
                onStopWarningAnim();
                break;
            case FruitTrayNotificationEnum.BEYOND_DEAD_LINE:
                onBeyondDeadLine();
                break;
            case FruitTrayNotificationEnum.STOP_COUNTDOWN_ANIM:
                onStopCountdownAnim();
                break;
            case FruitTrayNotificationEnum.PAUSE_COUNTDOWN:
                onPauseCountdown();
                break;
            case FruitTrayNotificationEnum.RESUME_COUNTDOWN:
                onResumeCountdown();
                break;
            case FruitTrayNotificationEnum.FRUIT_TRAY_PROGRESS_UPDATED:
                onFruitTrayProgress();
                break;
            case FruitTrayNotificationEnum.FRUIT_TRAY_COMPLETED:
                onFruitTrayCompleted();
                break;
        }
    }

    public void onBeyondWarningLine()
    {
        // The flag is set by setWarningAnimVisible, so repeated crossings do nothing until the
        // warning is stopped. Without game data nothing is shown.
        if (gameData is { IsShowingWarningAnim: false })
        {
            tray.setWarningAnimVisible(true);
        }
    }

    public void onStopWarningAnim()
    {
        if (gameData is { IsShowingWarningAnim: true })
        {
            tray.setWarningAnimVisible(false);
        }
    }

    public void onBeyondDeadLine()
    {
        // A delay that is pending or has fired blocks another one until a stop or pause clears the
        // field.
        if (delayCountdownTimer is not null)
        {
            return;
        }
        var delay = tray.gameConfig?.delayCountdownAnimTime ?? 2f;
        // Game data is looked up when the delay ends, not when it starts.
        delayCountdownTimer = new DelayTimer(delay, () => gameData?.showCountdownAnim());
        delayCountdownTimer.start();
    }

    public void onStopCountdownAnim()
    {
        dropDelayCountdownTimer();
        gameData?.stopCountdownAnim();
    }

    public void onPauseCountdown()
    {
        // A crossing still in its delay is forgotten here, and resuming does not bring it back: a
        // new BEYOND_DEAD_LINE has to start the delay again. A countdown already running is only
        // paused.
        dropDelayCountdownTimer();
        gameData?.pauseCountdownAnim();
    }

    public void onResumeCountdown() => gameData?.resumeCountdownAnim();

    public void onFruitTrayProgress()
    {
        // Label and pole show the same progress, so they are refreshed together.
        tray.trayFlagUI?.update_label_progress();
        tray.updateFlagPoleProgress();
    }

    private void dropDelayCountdownTimer()
    {
        // Stopped before it is released, so a pending delay cannot start the countdown later.
        delayCountdownTimer?.stop();
        delayCountdownTimer = null;
    }
}
