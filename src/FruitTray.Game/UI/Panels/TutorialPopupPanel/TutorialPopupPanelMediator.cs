using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// Runs the guides. The first-launch guide goes from the welcome to the drag hint on a mask touch and ends on
/// the guide button, saved as done, launching the waiting item once the popup has gone; the unlock guide
/// ends on the copied button, saved as done, as a click on the real one.
/// </summary>
public sealed class TutorialPopupPanelMediator(string mediatorId, object? view)
    : PanelMediator<TutorialPopupPanel, TutorialPopupPanelProxy>(mediatorId, view)
{
    public const string NAME = "TutorialPopupPanelMediator";

    /// <summary>Sent when the tray game should launch its waiting item.</summary>
    public const string LAUNCH_HERO_ELEMENT = "FruitTrayNotificationEnum.LAUNCH_HERO_ELEMENT";

    /// <summary>Makes the level-up popup act as if its new-item button was clicked.</summary>
    public const string LEVEL_UP_BTN_NEW_CAR_CLICK = "LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_new_car";

    /// <summary>The mask's alpha over the drag hint: clear, but still taking the touches.</summary>
    public const float DRAG_HINT_MASK_ALPHA = 0.01f;

    /// <summary>True once a guide has ended: a tap and a drag start of one gesture end it once.</summary>
    private bool guideEnded;

    protected override string maskNotificationName => TutorialPopupPanelNotificationEnum.Click_BasePanel_Mask;

    protected override IEnumerable<string> panelInterests() =>
    [
        TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide,
        TutorialPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_new_car,
    ];

    public override void OnRegister()
    {
        base.OnRegister();
        if (panel is null || panelProxy is null)
        {
            return;
        }
        var arguments = panel.getArguments()
            ?? throw new InvalidOperationException($"{MediatorName} needs {nameof(TutorialPopupPanelArguments)}, not {panel.arguments?.GetType().Name ?? "nothing"}");
        panelProxy.setTutorialStep(arguments.tutorialStep);
        panel.setPanelProxy(panelProxy);
        initBtn();
        panel.refreshUI();
    }

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case TutorialPopupPanelNotificationEnum.Click_BasePanel_Mask:
                base.onNotification(notification);
                if (panelProxy?.tutorialStep == TutorialStep.start)
                {
                    showDragHint();
                }
                break;
            case TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide:
                endStartGuide();
                break;
            case TutorialPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_new_car:
                onClick_LevelUpPopupPanel_btn_new_car();
                break;
        }
    }

    /// <summary>In the unlock step: a copy of the level-up popup's button, placed as the original is in its parent.</summary>
    public void initBtn()
    {
        if (panelProxy?.tutorialStep != TutorialStep.unlock || panel is null)
        {
            return;
        }
        var original = panel.getArguments()?.btnUnlockPrefab
            ?? throw new InvalidOperationException($"{MediatorName}: the unlock step needs the button to copy");
        var copy = EngineObject.Instantiate(original, panel.resourceTrans);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        UIEventListener.Get(copy).OnClickHandler = _ => onClick_LevelUpPopupPanel_btn_new_car();
    }

    public void onClick_LevelUpPopupPanel_btn_new_car()
    {
        if (guideEnded)
        {
            return;
        }
        guideEnded = true;
        onClosePanel();
        UserStorage.Instance.saveTutorialUnlock();
        ShortcutUtil.sendGlobalNotification(LEVEL_UP_BTN_NEW_CAR_CLICK, null);
    }

    private void showDragHint()
    {
        panelProxy!.setTutorialStep(TutorialStep.touch);
        if (panel!.sprite_basePanelMask is { } mask)
        {
            mask.Alpha = DRAG_HINT_MASK_ALPHA;
        }
        if (panel.btn_basePanelMask is { } maskButton)
        {
            maskButton.IsEnabled = true;
        }
        panel.updateAll();
    }

    private void endStartGuide()
    {
        if (guideEnded || panel is null)
        {
            return;
        }
        guideEnded = true;
        Log.Info("click btn_close_guide");
        panelProxy?.setTutorialStep(TutorialStep.unlock);
        UserStorage.Instance.saveTutorialStart();
        ShortcutUtil.sendGlobalNotification(MainPanelNotificationEnum.SHOW_HAND_POINTER, null);
        if (panel.arguments is { } arguments)
        {
            arguments.closeCallback = static () => ShortcutUtil.sendGlobalNotification(LAUNCH_HERO_ELEMENT, null);
        }
        onClosePanel();
    }
}
