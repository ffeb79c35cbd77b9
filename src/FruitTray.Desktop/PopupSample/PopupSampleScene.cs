using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Desktop.PopupSample;

/// <summary>
/// For window tests, once the game has started: "drag-hint" touches the first-launch welcome away so that the
/// drag hint shows; "fail" ends the welcome and opens the fail popup of a lost game that scored 300 with five
/// revives left; "revive-ad" opens the same popup and presses continue once it has settled, which plays the
/// revive video. The run ends a fixed time later, its last frame (the screenshot) showing the popup settled, or
/// for the video the game revived once the video has paid.
/// </summary>
public static class PopupSampleScene
{
    public const string DragHint = "drag-hint";
    public const string Fail = "fail";
    public const string ReviveAd = "revive-ad";
    public static readonly string[] Names = [DragHint, Fail, ReviveAd];

    /// <summary>Seconds from the start of the game to the end of the run: past the fail popup's give-up delay.</summary>
    public const float RunSeconds = 4.5f;

    /// <summary>When continue is pressed on the settled fail popup, in seconds from the start of the game.</summary>
    public const float ContinueAt = 1f;

    /// <summary>The revive run ends well after the video (its span after <see cref="ContinueAt"/>) has paid.</summary>
    public const float ReviveRunSeconds = 5.5f;

    /// <summary>When the welcome is touched, once it has popped in.</summary>
    private const float WelcomeTouchAt = 1f;

    public static void Start(string name) => new GameObject(nameof(PopupSampleScene)).AddComponent<Driver>().sample = name;

    private sealed class Driver : GameStartedSample
    {
        public string sample = "";

        protected override float onGameStarted()
        {
            if (sample == DragHint)
            {
                TweenManager.Current.DelayedCall(WelcomeTouchAt, () => sendTo(TutorialPopupPanelArguments.PANEL_NAME, TutorialPopupPanelNotificationEnum.Click_BasePanel_Mask));
            }
            else
            {
                sendTo(TutorialPopupPanelArguments.PANEL_NAME, TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide);
                var user = UserInfo.Instance;
                (user.score, user.RemainFuHuoTimes, user.IsNewRecord, user.IsDead) = (300, 5, true, true);
                ShortcutUtil.showPanel(new FailPopupPanelArguments());
            }
            if (sample == ReviveAd)
            {
                TweenManager.Current.DelayedCall(ContinueAt,
                    () => sendTo(FailPopupPanelArguments.PANEL_NAME, FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_continue));
            }
            return sample == ReviveAd ? ReviveRunSeconds : RunSeconds;
        }

        private static void sendTo(string panelName, string click)
        {
            if (PanelManager.Instance.getPanel(panelName) is { } panel)
            {
                ShortcutUtil.sendNotification(click, null, panel.panelVO.mediatorId);
            }
        }
    }
}
