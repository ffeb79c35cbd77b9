/*
 * Checks the tutorial popup's arguments, its panel record and the step held by TutorialManager
 * directly, without booting a game.
 */
using FruitTray.Game.UI.Panels;

namespace FruitTray.Game.Tests.UI.Tutorial;

public class TutorialRecordTests
{
    [Fact]
    public void The_arguments_open_the_welcome_with_nothing_to_copy_and_no_extra_assets()
    {
        var arguments = new TutorialPopupPanelArguments();

        Assert.Equal(("TutorialPopupPanel", TutorialStep.start, null), (arguments.panelName, arguments.tutorialStep, arguments.btnUnlockPrefab));
        Assert.Empty(arguments.getExtraAssetPaths());
        // GetValues returns the members ordered by value, so a fourth step or a gap in the
        // numbering fails here.
        Assert.Equal([0, 1, 2], Enum.GetValues<TutorialStep>().Select(step => (int)step));
    }

    [Fact]
    public void The_record_enters_with_the_popup_animation_from_its_template()
    {
        var record = new TutorialPopupPanelVO();

        Assert.True(record.isShownInAnim);
        Assert.Equal(["prefab/UI/TutorialPopupPanel/TutorialPopupPanel"], record.prefabNames);
        // Only the start of the id is fixed; whatever follows it is left open.
        Assert.StartsWith("TutorialPopupPanelMediator", record.mediatorId);
    }

    [Theory]
    [InlineData(TutorialStep.start, false)]
    [InlineData(TutorialStep.touch, true)]
    [InlineData(TutorialStep.unlock, false)]
    public void The_manager_tells_the_drag_hint_step(TutorialStep step, bool touch)
    {
        // The manager is a static instance shared between cases. Resetting first protects this
        // case from one that failed before reaching its closing reset.
        TutorialManager.ResetInstance();
        TutorialManager.Instance.setTutorialStep(step);

        Assert.Equal((step, touch), (TutorialManager.Instance.tutorialStep, TutorialManager.Instance.isTutorialStepTouch()));
        TutorialManager.ResetInstance();
    }
}
