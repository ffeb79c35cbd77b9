using FruitTray.Desktop;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;

namespace FruitTray.Game.Tests.UI.LevelUp;

/// <summary>The host's self-play through a level-up: it goes on from the popup as a player would, without its 10 s closer.</summary>
[Collection(GameDataCollection.Name)]
public class SelfPlayLevelUpTests
{
    [Theory]
    [InlineData(10)] // the level's red packet: claimed, then nothing of the game goes on from the popup
    [InlineData(2)] // no reward: the popup's own hook goes on, and self-play presses nothing more
    public void Self_play_leaves_the_level_up_popup_by_its_continue_button_before_the_closer_would(int level)
    {
        using var game = new HeadlessGame();
        game.StartGame(NativeSdkScenario.Happy, [ZODirudizoNotificationEnum.SHOW_FULL_VIDEO, ZODirudizoNotificationEnum.REWARD_LEVEL, GameAppNotificationEnum.SHOW_PANEL]);
        Assert.True(SelfPlay.Start(game.Host));
        game.TickUntil(() => GameInitializer.gameStarted, 20000, "the start of the tray game");
        game.TickUntil(() => !PanelManager.Instance.hasPopupPanel(), 2000, "the start-up popups to close");

        // A merge raises the player to the level, as the merge command does.
        var user = UserInfo.Instance;
        user.playerLevel = level - 1;
        user.initTotalExp(user.playerLevel);
        user.exp = user.totalExp;
        user.onPlayerLevelUp();
        ShortcutUtil.showPanel(new LevelUpPopupPanelArguments());
        game.TickUntil(() => PanelManager.Instance.hasPanel(LevelUpPopupPanelArguments.PANEL_NAME), 2000, "the level-up popup");
        game.TickUntil(() => !PanelManager.Instance.hasPanel(LevelUpPopupPanelArguments.PANEL_NAME),
            (int)(SelfPlayPopupCloser.OpenSeconds * 45) + 200, "the level-up popup to close");

        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.StartsWith("Self-play closes", StringComparison.Ordinal));
        var names = game.NotificationNames;
        Assert.Equal(level % 10 == 0 ? 1 : 0, names.Count(name => name == ZODirudizoNotificationEnum.REWARD_LEVEL));
        if (level % 10 == 0)
        {
            Assert.Contains(game.Notifications, entry => entry is { Name: GameAppNotificationEnum.SHOW_PANEL, Body: RedPacketPopupPanelArguments });
        }
        // Left by "继续" once: the full-screen video it asks for.
        Assert.Equal([100012], game.Notifications.Where(entry => entry.Name == ZODirudizoNotificationEnum.SHOW_FULL_VIDEO).Select(entry => (int)entry.Body!));
    }
}
