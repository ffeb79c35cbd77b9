/*
 * Boots the game through its real scene and checks what the start does and what follows from it:
 * notifications, panels, registrations, saves, background changes, the tutorial and the debug
 * popup. A test creates a HeadlessGame, calls StartGame to build the scene, then ticks frames
 * until GameInitializer reports GameStarted. Settings that the start itself must see are made
 * between StartGame and the first tick. Results are read from the recorded notifications, the log,
 * the save file and the game's singletons, which is why the game must be running when they are
 * read.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.Core;

/// <summary>The whole game booted headless through the authored scene and the application's entry component.</summary>
[Collection(GameDataCollection.Name)]
public class StartUpTests
{
    [Fact]
    public void Start_up_sends_its_notifications_in_order_and_opens_the_first_panels()
    {
        using var game = new HeadlessGame();
        game.StartGame();

        game.TickUntil(() => GameInitializer.Instance.GameStarted, what: "The game start");

        // The screen lock and unlock notifications are filtered out, so the list pins the order of
        // the others. The countdown is paused and resumed before the first panel is shown.
        Assert.Equal(
        [
            GameAppNotificationEnum.SHOW_LOADING,
            "ZODirudizoNotificationEnum.ON_GAME_LOAD_OVER",
            GameAppNotificationEnum.HIDE_LOADING,
            GameAppNotificationEnum.SET_GAME_PLAYABLE,
            FruitTrayNotificationEnum.PAUSE_COUNTDOWN,
            GameAppNotificationEnum.SET_GAME_PLAYABLE,
            FruitTrayNotificationEnum.RESUME_COUNTDOWN,
            GameAppNotificationEnum.SHOW_PANEL,
            GameAppNotificationEnum.SHOW_PANEL,
            GameAppNotificationEnum.SHOW_PANEL,
            GameAppNotificationEnum.SHOW_PANEL,
        ], game.NotificationNames.Where(name => name is not (GameAppNotificationEnum.LOCK_SCREEN or GameAppNotificationEnum.UNLOCK_SCREEN)));
        Assert.Equal("gameStartLoading", game.Notifications[0].Body);
        // The fourth panel appears because a fresh data folder has the tutorial still pending;
        // with the tutorial done the list ends at MainPanel.
        Assert.Equal(["LightTipPanel", "LoadingPanel", "MainPanel", "TutorialPopupPanel"],
            game.Notifications.Where(n => n.Name == GameAppNotificationEnum.SHOW_PANEL).Select(n => ((BasePanelArguments)n.Body!).panelName));
        // Takes the asset path from the end of each load line: what follows the last colon and
        // blank, hence the + 2. The logged paths are in lower case, so the preload paths are
        // lowered before they are compared.
        var loaded = game.LogEntries.Select(entry => entry.Message).Where(line => line.StartsWith("GameTarn LoadAssetAsync", StringComparison.Ordinal))
            .Select(line => line[(line.LastIndexOf(": ", StringComparison.Ordinal) + 2)..]).ToList();
        Assert.Equal(27, AssetPathManager.Instance.getPreloadAssetPaths().Count);
        // The music is playing already when the preload starts (the settings started it), so it is not loaded again.
        Assert.Equal(["audio/BGM"], AssetPathManager.Instance.getPreloadAssetPaths().Where(path => !loaded.Contains(path.ToLowerInvariant())));
        // Only the beginning of the ids is compared, so whatever follows the mediator's name is
        // left open.
        Assert.StartsWith("MainPanelMediator", GameInitializer.Instance.mainPanelMediatorId);
        Assert.StartsWith("LoadingPanelMediator", GameInitializer.Instance.loadingPanelMediatorId);
        // Zero shows that each pause made during the start was matched by a resume.
        Assert.Equal(0, GameFruitTray.Instance.PauseCount);
        Assert.True(GameFruitTray.Instance.canPlayable);
        // The start screen is gone from the UI root after a good start, while a failed start keeps
        // it.
        Assert.Null(GameEngine.Instance.uiRoot!.Transform.Find(GameInitializer.START_SCREEN_NAME));
        var music = AudioManager.Instance.bgm!;
        Assert.Equal(("audio/BGM", "BGM", true, true), (AudioManager.Instance.curBgmPath, music.GameObject.Name, music.IsPlaying, music.Loop));
        Assert.Equal(AudioManager.AUDIO_ROOT_NAME, music.Transform.Parent!.Name);
        // The business facade writes its three cooldowns at error level; nothing else may fail.
        Assert.Equal([], game.Errors.Where(line => !line.Contains("CD", StringComparison.Ordinal)).ToArray());
    }

    /// <summary>
    /// Guards the pictures that were decoded away from the game thread: they must be the right ones
    /// and must still be alive after the first frame.
    /// </summary>
    [Fact]
    public void A_scene_read_ahead_on_a_worker_shows_the_pictures_decoded_there_and_the_game_starts()
    {
        using var game = new HeadlessGame();
        game.StartGame(sceneReadAhead: true);
        // Looked up before any tick, so the scene must be complete when StartGame returns. The
        // texture is held across the tick to see whether that frame disposes it.
        var startScreen = GameEngine.Instance.uiRoot!.Transform.Find(GameInitializer.START_SCREEN_NAME)!;
        var background = startScreen.Find("tex_background")!.GetComponent<UITexture>()!.MainTexture!;

        game.Tick();

        Assert.Equal("bg_game", background.Name);
        Assert.False(background.IsDisposed);
        var trayPictures = GameObject.Find("GameFruitTray")!.GetComponentsInChildren<TrayPicture>(includeInactive: true);
        Assert.Equal(6, trayPictures.Length);
        Assert.All(trayPictures, picture =>
        {
            var shown = picture.GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Texture;
            // The texture's name must equal the asset name derived from the path that the
            // TrayPicture carries, so a picture shown on the wrong tray object fails here.
            Assert.Equal(AssetPaths.AssetNameOf(AssetPaths.ToLookupForm(picture.picture)), shown.Name);
            Assert.False(shown.IsDisposed);
        });
        game.TickUntil(() => GameInitializer.Instance.GameStarted, what: "The game start");
        Assert.Equal([], game.Errors.Where(line => !line.Contains("CD", StringComparison.Ordinal)).ToArray());
    }

    [Fact]
    public void Start_up_registers_the_commands_the_application_mediator_and_the_business_mediators()
    {
        using var game = new HeadlessGame();
        game.StartGame();
        // One frame is enough for the registrations; the test does not wait for the game to have
        // started.
        game.Tick();

        var facade = HeadlessGame.Facade;
        Assert.True(facade.HasCommand("GameAppNotificationEnum.CHANGE_ENEMY_SKIN"));
        Assert.True(facade.HasCommand("FruitTrayNotificationEnum.MERGE_ENEMY"));
        Assert.True(facade.HasCommand("GameAppNotificationEnum.ADD_COIN"));
        Assert.IsType<GameAppMediator>(facade.RetrieveMediator("GAME_APP_MEDIATOR"));
        Assert.All(new[] { "ZODirudizoMediator", "RedPacketMediator", "WithdrawMediator" }, name => Assert.True(facade.HasMediator(name)));
        Assert.Same(facade, GameEngine.Instance.gameAppFacade);
        Assert.Equal(45, Application.TargetFrameRate);
        Assert.Equal("zh_CN", GameEngine.Instance.Language);
        Assert.NotNull(UICorvaneButton.playSoundFunc);
    }

    /// <summary>
    /// Reads the coins through a new SaveStore on the data folder, so the answer comes from what
    /// was written and not from UserInfo in memory. Null means that there is no save file or no
    /// coin entry in it, which keeps "nothing saved" apart from a saved 0; the default of -1 is not
    /// reached, as the key is checked first.
    /// </summary>
    private static int? SavedCoins(HeadlessGame game)
    {
        var file = Path.Combine(game.DataFolder, FruitTray.Platform.Storage.SaveStore.DefaultFileName);
        return File.Exists(file) && new FruitTray.Platform.Storage.SaveStore(game.DataFolder).HasKey(UserStorage.keyCoin)
            ? new FruitTray.Platform.Storage.SaveStore(game.DataFolder).Get(UserStorage.keyCoin, -1)
            : null;
    }

    [Fact]
    public void Going_to_the_background_saves_nothing_before_the_game_has_started_and_everything_after()
    {
        using var game = new HeadlessGame();
        game.StartGame();
        game.Tick();
        Assert.False(GameInitializer.Instance.GameStarted);

        // A value is set although the game is still loading, so a save made too early would show
        // up as 11.
        UserInfo.Instance.coin = 11;
        game.Host.Events.SetPaused(true);
        game.Host.Events.SetFocused(false);
        Assert.Null(SavedCoins(game));

        // Pause and focus are restored first, so that each later loss is a real change again.
        game.Host.Events.SetPaused(false);
        game.Host.Events.SetFocused(true);
        game.TickUntil(() => GameInitializer.Instance.GameStarted);
        UserInfo.Instance.coin = 12;
        // Losing the focus and being paused are tested as separate triggers, each with its own
        // value: 12 is saved by the first, 13 by the second.
        game.Host.Events.SetFocused(false);
        Assert.Equal(12, SavedCoins(game));
        UserInfo.Instance.coin = 13;
        game.Host.Events.SetPaused(true);
        Assert.Equal(13, SavedCoins(game));
    }

    [Fact]
    public void Once_the_game_has_started_the_full_save_runs_every_ten_seconds_of_real_time()
    {
        using var game = new HeadlessGame();
        game.StartGame();
        game.TickUntil(() => GameInitializer.Instance.GameStarted);
        // Lets one frame pass after the start before the coins change and the waiting begins.
        game.Tick();
        UserInfo.Instance.coin = 21;

        game.TickSeconds(9.9);
        // Null at 9.9 seconds also shows that the start itself wrote no coins. At 10.1 seconds the
        // first save has happened.
        Assert.Null(SavedCoins(game));
        game.TickSeconds(0.2);
        Assert.Equal(21, SavedCoins(game));

        UserInfo.Instance.coin = 22;
        // The second save is due ten seconds after the first: 19.9 seconds in total still show 21,
        // and 20.2 seconds show 22.
        game.TickSeconds(9.8);
        Assert.Equal(21, SavedCoins(game));
        game.TickSeconds(0.3);
        Assert.Equal(22, SavedCoins(game));
    }

    [Fact]
    public void Coming_back_from_the_background_sends_the_global_unlock_and_quitting_logs_and_saves()
    {
        using var game = new HeadlessGame();
        game.StartGame();
        game.TickUntil(() => GameInitializer.Instance.GameStarted);

        // Two returns, one from the pause and one from the lost focus, must give two unlocks.
        // Going away sends none.
        game.Host.Events.SetPaused(true);
        game.Host.Events.SetPaused(false);
        game.Host.Events.SetFocused(false);
        game.Host.Events.SetFocused(true);
        var unlocks = game.Notifications.Where(n => n.Name == GameAppNotificationEnum.UNLOCK_ALL).ToList();

        Assert.Equal(2, unlocks.Count);
        Assert.All(unlocks, n => Assert.Equal(("MVCNotificationTypeEnum.global", null), (n.Type, n.Body)));

        UserInfo.Instance.coin = 31;
        // Nine frames at the target rate of 45 are 0.2 seconds, far short of the ten-second save,
        // so the 31 in the file comes from the stop.
        game.Tick(9);
        game.Host.Stop();
        Assert.Equal(31, SavedCoins(game));
        // The number of seconds in the middle varies, so only the beginning and the end of the
        // message are compared.
        Assert.Contains(game.LogEntries, entry => entry.Message.StartsWith("GameTarn OnApplicationQuit  Application ending after ", StringComparison.Ordinal)
            && entry.Message.EndsWith(" seconds", StringComparison.Ordinal));
    }

    [Fact]
    public void Coming_back_drops_the_screen_locks_of_the_open_lock_panel_but_keeps_its_loading_indicator()
    {
        using var game = new HeadlessGame();
        game.StartGame();
        game.TickUntil(() => GameInitializer.Instance.GameStarted);
        // The lock panel may open after GameStarted is set, so its mediator is awaited before it
        // is retrieved for its proxy.
        game.TickUntil(() => HeadlessGame.Facade.HasMediator(GameInitializer.Instance.loadingPanelMediatorId), what: "The lock panel");
        var proxy = ((LoadingPanelMediator)HeadlessGame.Facade.RetrieveMediator(GameInitializer.Instance.loadingPanelMediatorId)!).panelProxy!;
        ShortcutUtil.lockScreen(AssetsLoader.LOCK_SCREEN_KEY);
        ShortcutUtil.showLoading(AssetsLoader.NOW_LOADING_KEY);
        Assert.True(ShortcutUtil.isLockScreen(AssetsLoader.LOCK_SCREEN_KEY));

        // Losing and regaining the focus is the return from the background here. It clears the
        // lock key, but the loading indicator stands for work that may still be running and has to
        // stay.
        game.Host.Events.SetFocused(false);
        game.Host.Events.SetFocused(true);

        Assert.False(ShortcutUtil.isLockScreen(AssetsLoader.LOCK_SCREEN_KEY));
        Assert.True(proxy.isNowLoading());
    }

    [Fact]
    public void With_the_tutorial_done_no_tutorial_popup_opens()
    {
        using var game = new HeadlessGame();
        game.StartGame();
        // Saved before the first tick, so the start already finds the tutorial done when it
        // chooses its panels.
        UserStorage.Instance.saveTutorialStart();

        game.TickUntil(() => GameInitializer.Instance.GameStarted);

        Assert.Equal(["LightTipPanel", "LoadingPanel", "MainPanel"],
            game.Notifications.Where(n => n.Name == GameAppNotificationEnum.SHOW_PANEL).Select(n => ((BasePanelArguments)n.Body!).panelName));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_tutorial_auto_test_clicks_after_one_and_two_seconds_only_while_the_tutorial_is_pending(bool tutorialPending, int clicks)
    {
        using var game = new HeadlessGame();
        game.StartGame();
        // The switch sits on a scene object, so it can be set only after StartGame has built the
        // scene, and it has to be set before the start reads it.
        GameObject.Find("GameFruitTray")!.GetComponent<FruitTrayConfig>()!.tempStartAutoTest = true;
        if (!tutorialPending)
        {
            UserStorage.Instance.saveTutorialStart();
        }
        game.TickUntil(() => GameInitializer.Instance.GameStarted);
        var startedAt = Time.UnscaledElapsed;
        // Evaluated anew at each call, so the same helper gives the state before and after the
        // clicks.
        List<string> Clicks() => [.. game.NotificationNames.Where(name => name.StartsWith("TutorialPopupPanelNotificationEnum.", StringComparison.Ordinal))];

        // 0.95 seconds lie just before the first click, and the next 1.1 seconds lead to 2.05,
        // just past the second one.
        game.TickSeconds(0.95);
        Assert.Empty(Clicks());
        game.TickSeconds(1.1);

        Assert.Equal(clicks, Clicks().Count);
        if (clicks > 0)
        {
            Assert.Equal(["TutorialPopupPanelNotificationEnum.Click_BasePanel_Mask", "TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide"], Clicks());
            Assert.All(game.Notifications.Where(n => n.Name.StartsWith("Tutorial", StringComparison.Ordinal)), n => Assert.Equal("MVCNotificationTypeEnum.global", n.Type));
        }
        // Checks the test's own timing, above all for the row with no clicks: an empty list proves
        // something only if two seconds really passed.
        Assert.InRange(Time.UnscaledElapsed - startedAt, 2f, 2.1f);
    }

    [Theory]
    [InlineData(true, 25, true)]
    [InlineData(true, 24, false)]
    [InlineData(false, 30, false)]
    public void Twenty_five_touches_in_one_window_open_the_debug_popup_only_with_the_developer_setting(bool developer, int touches, bool opens)
    {
        using var game = new HeadlessGame(developerMode: developer);
        game.StartGame();
        game.TickUntil(() => GameInitializer.Instance.GameStarted);
        // Waits for the beginning of a counting window, so all the touches fall into it and the
        // 1.1 seconds below pass its end.
        game.TickUntil(() => GameEngine.Instance.debugManager!.touchTimer!.ElapsedTime < 0.05f);
        GameEngine.Instance.addDebugInfo("level 3");

        for (var i = 0; i < touches; i++)
        {
            // Calls the counter directly instead of sending touches through the input, so the
            // number counted is exactly the row's number.
            GameEngine.Instance.debugManager!.increaseTouchCount();
        }
        game.TickSeconds(1.1);

        var debugPopups = game.Notifications.Select(n => n.Body).OfType<DebugPopupPanelArguments>().ToList();
        Assert.Equal(opens ? 1 : 0, debugPopups.Count);
        if (opens)
        {
            // The debug info arrives with two line breaks behind the added text.
            Assert.Equal("level 3\n\n", debugPopups[0].debugInfo);
            game.TickUntil(() => PanelManager.Instance.getPanel(DebugPopupPanelArguments.PANEL_NAME) is DebugPopupPanel, 60, "the debug popup");
        }
        // The count goes back to zero at the end of the window, also when it was too low or the
        // developer setting is off.
        Assert.Equal(0, GameEngine.Instance.debugManager!.touchCount);
    }

    /// <summary>
    /// Both windows get 20 touches. The total of 40 is above the limit of 25, but neither window
    /// reaches it alone, so a count carried over would open the popup.
    /// </summary>
    [Fact]
    public void Touches_split_across_two_windows_open_nothing()
    {
        using var game = new HeadlessGame(developerMode: true);
        game.StartGame();
        game.TickUntil(() => GameInitializer.Instance.GameStarted);
        var timer = GameEngine.Instance.debugManager!.touchTimer!;
        // Late in the window, so the first 20 touches belong to it; the wait below then runs on
        // into the beginning of the next one.
        game.TickUntil(() => timer.ElapsedTime > 0.8f);
        for (var i = 0; i < 20; i++)
        {
            GameEngine.Instance.debugManager.increaseTouchCount();
        }
        game.TickUntil(() => timer.ElapsedTime < 0.05f);
        for (var i = 0; i < 20; i++)
        {
            GameEngine.Instance.debugManager.increaseTouchCount();
        }
        game.TickSeconds(1.1);

        Assert.DoesNotContain(game.Notifications, n => n.Body is DebugPopupPanelArguments);
        Assert.Null(PanelManager.Instance.getPanel(DebugPopupPanelArguments.PANEL_NAME));
    }

    [Fact]
    public void A_failed_preload_keeps_the_start_screen_and_says_which_assets_failed()
    {
        var package = Directory.CreateTempSubdirectory("fruittray-package-").FullName;
        try
        {
            // A real copy and not links, as the bundle is overwritten in place and a write through
            // a link would reach the built package.
            CopyFolder(PackagedFiles.DefaultRoot, package);
            var broken = Directory.GetFiles(Path.Combine(package, "assetbundles", "prefab"), "game.*.bundle").Single();
            File.WriteAllBytes(broken, [1, 2, 3]);
            // Declared before the game, so it is disposed after it. Both are finished when the
            // finally block deletes the folder.
            using var files = PackagedFiles.Use(new PackagedFiles(package));
            using var game = new HeadlessGame();
            game.StartGame();

            // A fixed number of ticks, because the start is expected to stay unfinished.
            game.Tick(60);

            Assert.False(GameInitializer.Instance.GameStarted);
            Assert.DoesNotContain("ZODirudizoNotificationEnum.ON_GAME_LOAD_OVER", game.NotificationNames);
            var startScreen = GameEngine.Instance.uiRoot!.Transform.Find(GameInitializer.START_SCREEN_NAME)!.GameObject;
            Assert.True(startScreen.ActiveSelf);
            Assert.Contains("prefab/Game/CarNumberDigit", startScreen.GetComponent<StartScreen>()!.label_message!.Text, StringComparison.Ordinal);
            // The line is compared whole, with the spelling that the game logs.
            Assert.Contains(game.Errors, line => line == "faile to load assets prefab/Game/CarNumberDigit");
        }
        finally
        {
            Directory.Delete(package, recursive: true);
        }
    }

    [Fact]
    public void The_forged_test_credit_needs_the_developer_setting()
    {
        // Each game lives in its own block, so the first is disposed before the second one starts
        // with the other setting.
        using (var game = new HeadlessGame())
        {
            game.StartGame();
            game.Tick();
            Assert.False(GameObject.Find("GameApp")!.GetComponent<GameApp>()!.onTempTest());
        }
        using (var game = new HeadlessGame(developerMode: true))
        {
            game.StartGame();
            game.Tick();
            Assert.True(GameObject.Find("GameApp")!.GetComponent<GameApp>()!.onTempTest());
            Assert.DoesNotContain(game.Errors, line => line.Contains("beans_add_sync", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Copies the files with their folders; a folder without files is not created. File.Copy throws
    /// if the target exists, so the destination must be empty.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
