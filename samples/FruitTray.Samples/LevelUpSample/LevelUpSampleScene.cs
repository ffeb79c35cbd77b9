using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;

namespace FruitTray.Samples.LevelUpSample;

/// <summary>
/// For window tests: once the game has started, the player, past both tutorials, reaches the given level as a
/// merge takes them there, so the level-up popup opens over play. The run ends the given game seconds after.
/// </summary>
public static class LevelUpSampleScene
{
    public static void Start(int level, double endSeconds) =>
        GameStartedSample.Start(nameof(LevelUpSampleScene), (float)endSeconds, () => RaiseTo(level));

    private static void RaiseTo(int level)
    {
        UserStorage.Instance.saveTutorialStart();
        UserStorage.Instance.saveTutorialUnlock();
        if (PanelManager.Instance.getPanel(TutorialPopupPanelArguments.PANEL_NAME) is { } tutorial)
        {
            ShortcutUtil.closePanel(tutorial.panelVO.panelId);
        }
        var user = UserInfo.Instance;
        user.playerLevel = level - 1;
        user.initTotalExp(user.playerLevel);
        user.exp = user.totalExp;
        user.onPlayerLevelUp();
        ShortcutUtil.sendGlobalNotification(MainPanelNotificationEnum.CHECK_SKIN_RED_DOT, null);
        ShortcutUtil.showPanel(new LevelUpPopupPanelArguments());
    }
}
