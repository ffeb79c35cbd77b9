using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Desktop.PopupSample;

/// <summary>
/// For window tests, once the game has started: "drag-hint" touches the first-launch welcome away so that the
/// drag hint shows; "fail" ends the welcome and opens the fail popup of a lost game that scored 300 with five
/// revives left. The run ends a fixed time later, its last frame (the screenshot) showing the popup settled.
/// </summary>
public static class PopupSampleScene
{
    public const string DragHint = "drag-hint";
    public const string Fail = "fail";
    public static readonly string[] Names = [DragHint, Fail];

    /// <summary>Seconds from the start of the game to the end of the run: past the fail popup's give-up delay.</summary>
    public const float RunSeconds = 4.5f;

    /// <summary>When the welcome is touched, once it has popped in.</summary>
    private const float WelcomeTouchAt = 1f;

    public static void Start(string name) => new GameObject(nameof(PopupSampleScene)).AddComponent<Driver>().sample = name;

    private sealed class Driver : Behaviour
    {
        public string sample = "";
        private bool started;

        protected override void Update()
        {
            if (started || !GameInitializer.Instance.GameStarted)
            {
                return;
            }
            started = true;
            if (sample == DragHint)
            {
                TweenManager.Current.DelayedCall(WelcomeTouchAt, () => sendToTutorial(TutorialPopupPanelNotificationEnum.Click_BasePanel_Mask));
            }
            else
            {
                sendToTutorial(TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide);
                var user = UserInfo.Instance;
                (user.score, user.RemainFuHuoTimes, user.IsNewRecord, user.IsDead) = (300, 5, true, true);
                ShortcutUtil.showPanel(new FailPopupPanelArguments());
            }
            TweenManager.Current.DelayedCall(RunSeconds, Application.Quit);
        }

        private static void sendToTutorial(string click)
        {
            if (PanelManager.Instance.getPanel(TutorialPopupPanelArguments.PANEL_NAME) is { } tutorial)
            {
                ShortcutUtil.sendNotification(click, null, tutorial.panelVO.mediatorId);
            }
        }
    }
}
