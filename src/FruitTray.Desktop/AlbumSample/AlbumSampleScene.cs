using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Desktop.AlbumSample;

/// <summary>
/// For window tests, once the game has started and its welcome is closed: "viewer" completes the collection
/// tray (the debug completion) so that the single-tray viewer shows it turning; "tab1" to "tab3" put the tray
/// game at skin 2 serial 9 with a third of its slots lit and open the tray album on that tab. The run ends a
/// fixed time later, its last frame (the screenshot) showing the popup settled.
/// </summary>
public static class AlbumSampleScene
{
    public const string Viewer = "viewer";
    public static readonly string[] Names = [Viewer, "tab1", "tab2", "tab3"];

    /// <summary>Seconds from the start of the game to the end of the run.</summary>
    public const float RunSeconds = 4f;

    /// <summary>When the album's tab is touched, once the album has popped in.</summary>
    private const float TabTouchAt = 1.5f;

    public static void Start(string name) => new GameObject(nameof(AlbumSampleScene)).AddComponent<Driver>().sample = name;

    private sealed class Driver : GameStartedSample
    {
        public string sample = "";

        protected override float onGameStarted()
        {
            if (PanelManager.Instance.getPanel(TutorialPopupPanelArguments.PANEL_NAME) is { } tutorial)
            {
                ShortcutUtil.sendNotification(TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide, null, tutorial.panelVO.mediatorId);
            }
            var tray = GameFruitTray.Instance;
            if (sample == Viewer)
            {
                tray.fruitTray?.quickFinishTray();
            }
            else
            {
                openAlbum(tray, int.Parse(sample["tab".Length..], System.Globalization.CultureInfo.InvariantCulture));
            }
            return RunSeconds;
        }

        private static void openAlbum(GameFruitTray tray, int tab)
        {
            if (tray.gameData is { } data)
            {
                (data.curFruitTraySkinId, data.curFruitTraySn) = (2, 9);
                tray.refreshFruitTray();
            }
            if (tray.fruitTray is { } collection)
            {
                foreach (var slot in collection.itemDict.Keys.Where(k => k % 3 == 0).ToList())
                {
                    collection.itemDict[slot] = true;
                }
            }
            var arguments = new TraysCollectedPopupPanelArguments();
            ShortcutUtil.showPanel(arguments);
            string[] tabClicks =
            [
                TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_1,
                TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_2,
                TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_3,
            ];
            TweenManager.Current.DelayedCall(TabTouchAt, () =>
                ShortcutUtil.sendNotification(tabClicks[tab - 1], null, arguments.panelVO?.mediatorId));
        }
    }
}
