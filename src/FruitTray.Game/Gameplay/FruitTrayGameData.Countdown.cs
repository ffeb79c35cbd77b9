using FruitTray.Game.Core;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.Gameplay;

/// <summary>The fail countdown: one number a second from the tuning's final count down to 1.</summary>
public sealed partial class FruitTrayGameData
{
    public const string COUNTDOWN_NUMBER_PATH = "prefab/Effects/DeadRemainTime";

    private static int finalCountDown => GameFruitTray.Instance.gameConfig?.finalCountDown ?? 5;

    /// <summary>Shows the first number at once and one more each second; does nothing while it runs.</summary>
    public void showCountdownAnim()
    {
        if (IsShowingCountdownAnim)
        {
            return;
        }
        IsShowingCountdownAnim = true;
        countdownTimer?.stop();
        countdownTimer = null;
        curCountdown = finalCountDown;
        createCountDownNumber();
        curCountdown -= 1;
        countdownTimer = new CountTimer(1f, showNumberAnim) { TotalCount = finalCountDown - 1 };
        countdownTimer.start();
    }

    /// <summary>Back to idle: the numbers already shown finish on their own.</summary>
    public void stopCountdownAnim()
    {
        if (!IsShowingCountdownAnim)
        {
            return;
        }
        IsShowingCountdownAnim = false;
        killCountdownTimer();
        resetCurCountdown();
    }

    public void pauseCountdownAnim()
    {
        if (IsShowingCountdownAnim)
        {
            countdownTimer?.pause();
        }
    }

    /// <summary>Counting goes on where it stopped; a count that has shown its last number stays done.</summary>
    public void resumeCountdownAnim()
    {
        if (IsShowingCountdownAnim && countdownTimer is { } timer && timer.CurCount < timer.TotalCount)
        {
            timer.resume();
        }
    }

    /// <summary>One number object at the scene root showing <see cref="curCountdown"/>, with its sound.</summary>
    public void createCountDownNumber()
    {
        if (UIAssetsManager.Instance.getAsset(COUNTDOWN_NUMBER_PATH) is Template template)
        {
            var number = template.Instantiate(null);
            number.Transform.LocalPosition = default;
            number.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            number.Transform.LocalScale = System.Numerics.Vector3.One;
            number.GetComponent<DeadRemainTime>()?.setNumber(curCountdown);
        }
        AudioManager.Instance.playSound(string.Format(System.Globalization.CultureInfo.InvariantCulture, "audio/{0}", curCountdown));
    }

    public void resetCurCountdown() => curCountdown = finalCountDown;

    public void killCountdownTimer()
    {
        countdownTimer?.stop();
        countdownTimer = null;
    }

    /// <summary>One tick of the countdown: the next number, then one less to go.</summary>
    public void showNumberAnim()
    {
        createCountDownNumber();
        decreaseCountDown();
    }

    public void decreaseCountDown() => curCountdown -= 1;
}
