using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The guides: the welcome over a dark mask, the drag hint whose button ends the first-launch guide on a tap
/// or a drag start, and the hand over a copy of the level-up popup's new-item button.
/// </summary>
public sealed class TutorialPopupPanel(GameObject resource, GameObject? parent) : BaseTutorialPopupPanel(resource, parent)
{
    public override void onAfterBindView()
    {
        c2_step_1!.SetActive(false);
        c2_step_2!.SetActive(false);
        c2_step_3!.SetActive(false);
        var listener = UIUtil.addUIEventListener(btn_close_guide!.GameObject)!;
        // A drag that starts on the guide button ends the guide as a tap does; one that leaves it does nothing.
        listener.OnDragStartHandler = _ =>
            ShortcutUtil.sendNotification(TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide, null, mediatorIdOfPanel());
        listener.OnDragOutHandler = static (_, _) => { };
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        var step = panelProxy?.tutorialStep ?? TutorialStep.start;
        c2_main!.SetActive(true);
        c2_step_1!.SetActive(step == TutorialStep.start);
        c2_step_2!.SetActive(step == TutorialStep.touch);
        c2_step_3!.SetActive(step == TutorialStep.unlock);
    }

    /// <summary>The guide closes at once from now on, without the exit animation.</summary>
    public override void onAfterEnterAnim()
    {
        base.onAfterEnterAnim();
        panelVO.isShownInAnim = false;
    }

    /// <summary>The opening's arguments, or none when they are of another class.</summary>
    public TutorialPopupPanelArguments? getArguments() => arguments as TutorialPopupPanelArguments;
}
