/*
 * Boots the whole game through PopupGame and drives the tutorial popup by scripted mouse input, by
 * notification or by the self-play switch. xUnit builds a new instance of the class for each test
 * case, so a case starts with its own run and Dispose ends it. A touch of the mask leads from the
 * welcome to the drag hint, and ending the guide launches the waiting item; the unlock step is
 * opened separately. Panels, storage and tutorial state are reached through static instances, so
 * one run is disposed before the next boots.
 */
using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Storage;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Tutorial;

/// <summary>The first-launch and unlock guides in the whole game, driven by mouse input.</summary>
[Collection(GameDataCollection.Name)]
public sealed class TutorialPopupTests : IDisposable
{
    private PopupGame world = new();

    public void Dispose() => world.Dispose();

    private static TutorialPopupPanel? Tutorial => PopupGame.Panel<TutorialPopupPanel>(TutorialPopupPanelArguments.PANEL_NAME);

    /// <summary>
    /// Comparing all three flags at once also catches an earlier step left visible behind the new
    /// one.
    /// </summary>
    private static (bool Welcome, bool DragHint, bool Unlock) Steps(TutorialPopupPanel view) =>
        (view.c2_step_1!.ActiveSelf, view.c2_step_2!.ActiveSelf, view.c2_step_3!.ActiveSelf);

    /// <summary>
    /// Opens a new store on the folder, so the value comes from disk and not from the live
    /// UserStorage. A missing entry reads as true, so false shows that the flag was really written.
    /// </summary>
    private static bool SavedTutorialStart(string dataFolder) =>
        new SaveStore(dataFolder).Get(UserStorage.keyTutorialStart, true);

    [Fact]
    public void A_first_launch_welcomes_then_hints_the_drag_and_the_guide_button_ends_it_launching_the_waiting_item()
    {
        world.TickSeconds(PopupGame.EnterSeconds);
        var view = Tutorial!;
        Assert.Equal((true, false, false), Steps(view));
        Assert.Equal(0.7f, view.sprite_basePanelMask!.Alpha);
        // The welcome covers the screen but play goes on.
        Assert.True(GameFruitTray.Instance.canPlayable);
        Assert.DoesNotContain(world.Sent.SkipWhile(n => n.Body is not TutorialPopupPanelArguments),
            n => n.Name == GameAppNotificationEnum.SET_GAME_PLAYABLE && n.Body is false);

        // The window is half of 1080 by 1920, that is 540 by 960, so x 270 is its middle and the
        // touch lands on the full-screen mask.
        world.ClickAt(new Vector2(270, 900));
        Assert.Equal((false, true, false), Steps(view));
        // The mask becomes almost invisible but stays enabled, so it keeps receiving touches
        // during the drag hint.
        Assert.Equal(0.01f, view.sprite_basePanelMask.Alpha);
        Assert.True(TutorialManager.Instance.isTutorialStepTouch());
        Assert.True(view.btn_basePanelMask!.IsEnabled);

        // A second touch of the mask in the drag hint changes nothing.
        world.ClickAt(new Vector2(270, 900));
        Assert.Equal((false, true, false), Steps(view));
        // A new record starts with isShownInAnim true; by the drag hint it has been switched off.
        Assert.False(view.panelVO.isShownInAnim);

        // Taken before the click, because the launch puts another item into heroElement. The count
        // marks where the notifications caused by the click begin.
        var hero = GameFruitTray.Instance.heroElement!;
        var sentBefore = world.Sent.Count;
        world.Click(view.btn_close_guide!.GameObject);

        Assert.Null(Tutorial);
        Assert.Equal(TutorialStep.unlock, TutorialManager.Instance.tutorialStep);
        // Checked before Restart, which calls saveAll itself: at this point false shows that
        // ending the guide already saved the flag.
        Assert.False(SavedTutorialStart(world.Game.DataFolder));
        var after = world.Names.Skip(sentBefore).ToList();
        Assert.Equal(1, after.Count(name => name == MainPanelNotificationEnum.SHOW_HAND_POINTER));
        Assert.Equal(1, after.Count(name => name == FruitTrayNotificationEnum.LAUNCH_HERO_ELEMENT));
        Assert.True(after.IndexOf(MainPanelNotificationEnum.SHOW_HAND_POINTER) < after.IndexOf(FruitTrayNotificationEnum.LAUNCH_HERO_ELEMENT));
        Assert.NotEqual(FruitTrayElementState.waitForLaunch, hero.CurState);
        Assert.NotSame(hero, GameFruitTray.Instance.heroElement);
        Assert.DoesNotContain(world.Game.Errors, line => !line.Contains("CD ", StringComparison.Ordinal));

        // Restart swaps in a new HeadlessGame, so Sent now lists the second run alone, while view
        // and hero still belong to the disposed one.
        world.Restart();
        world.TickSeconds(PopupGame.EnterSeconds);
        Assert.Null(Tutorial);
        Assert.DoesNotContain(world.Sent, n => n.Body is TutorialPopupPanelArguments);
    }

    public enum GuideEnd
    {
        tap,
        dragStart,
        notificationInWelcome,
    }

    [Theory]
    [InlineData(GuideEnd.tap)]
    [InlineData(GuideEnd.dragStart)]
    [InlineData(GuideEnd.notificationInWelcome)]
    public void A_tap_a_drag_start_or_a_close_notice_in_the_welcome_each_end_the_guide_once(GuideEnd end)
    {
        world.TickSeconds(PopupGame.EnterSeconds);
        var view = Tutorial!;
        var hero = GameFruitTray.Instance.heroElement!;
        // The notification case skips this touch, so its close arrives while the welcome is still
        // showing.
        if (end != GuideEnd.notificationInWelcome)
        {
            world.ClickAt(new Vector2(270, 900));
        }

        switch (end)
        {
            case GuideEnd.tap:
                world.Click(view.btn_close_guide!.GameObject);
                break;
            case GuideEnd.dragStart:
                // The 200 pixels are covered in four frames of 50 with the mouse held. The guide
                // must be gone before Release, so it is the drag that ends it, and the counts
                // below show that the release launches nothing more.
                world.DragFrom(view.btn_close_guide!.GameObject, new Vector2(0, -200));
                Assert.Null(Tutorial);
                world.Release();
                break;
            case GuideEnd.notificationInWelcome:
                ShortcutUtil.sendNotification(TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide, null, view.panelVO.mediatorId);
                break;
        }

        Assert.Null(Tutorial);
        Assert.False(UserStorage.Instance.hasTutorialStart());
        // Count covers the run from its boot, so 1 rules out an early launch as well as a repeated
        // one.
        Assert.Equal(1, world.Count(MainPanelNotificationEnum.SHOW_HAND_POINTER));
        Assert.Equal(1, world.Count(FruitTrayNotificationEnum.LAUNCH_HERO_ELEMENT));
        Assert.NotSame(hero, GameFruitTray.Instance.heroElement);
    }

    [Fact]
    public void The_self_play_switch_touches_the_welcome_after_one_second_and_ends_the_guide_after_two()
    {
        // The tune callback is applied while a run boots, so the switch needs a new world.
        // Reassigning the field lets the class's Dispose end that one.
        world.Dispose();
        world = new PopupGame(tune: config => config.tempStartAutoTest = true);
        var view = Tutorial!;

        // No mouse input is given. The checks fall at about 1.05 and 2.05 seconds, just past each
        // of the two automatic touches.
        world.TickSeconds(1.05);
        Assert.Equal((false, true, false), Steps(view));
        world.TickSeconds(1);

        Assert.Null(Tutorial);
        Assert.False(UserStorage.Instance.hasTutorialStart());
        Assert.Equal(1, world.Count(FruitTrayNotificationEnum.LAUNCH_HERO_ELEMENT));
    }

    [Fact]
    public void The_unlock_step_shows_a_copy_of_the_live_button_whose_click_saves_the_guide_and_clicks_the_real_one()
    {
        world.TickSeconds(PopupGame.EnterSeconds);
        // The start guide opened at boot under the same panel name, so it is closed before the
        // unlock step is opened.
        ShortcutUtil.sendNotification(TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide, null, Tutorial!.panelVO.mediatorId);
        var realClicks = 0;
        var standIn = StandInButton(realClicks: () => realClicks++);

        var view = world.Open<TutorialPopupPanel>(new TutorialPopupPanelArguments { tutorialStep = TutorialStep.unlock, btnUnlockPrefab = standIn });

        Assert.DoesNotContain(world.Game.Errors, line => !line.Contains("CD ", StringComparison.Ordinal));
        Assert.Equal((false, false, true), Steps(view));
        // Matching the start of the name allows for a suffix on the copy, and Single fails if two
        // copies were made.
        var copy = Assert.Single(view.resourceTrans, child => child.Name.StartsWith(standIn.Name, StringComparison.Ordinal));
        Assert.Equal((standIn.Transform.LocalPosition, standIn.Transform.LocalScale), (copy.LocalPosition, copy.LocalScale));
        // A turn of 0.2 radians about Z gives a quaternion Z of sin(0.1), about 0.0998, compared
        // here to five decimals.
        Assert.Equal(standIn.Transform.LocalRotation.Z, copy.LocalRotation.Z, 5);
        Assert.True(UserStorage.Instance.hasTutorialUnlock());

        world.Click(copy.GameObject);

        Assert.Null(Tutorial);
        Assert.Equal(0, realClicks);
        Assert.False(UserStorage.Instance.hasTutorialUnlock());
        var click = Assert.Single(world.Sent, n => n.Name == TutorialPopupPanelMediator.LEVEL_UP_BTN_NEW_CAR_CLICK);
        Assert.Equal(ShortcutUtil.GlobalNotificationType, click.Type);
    }

    /// <summary>Stands in for the level-up popup's new-item button: a live button under the UI root with a click of its own.</summary>
    private static GameObject StandInButton(Action realClicks)
    {
        var button = new GameObject("btn_new_car") { Layer = UIRoot.Current!.GameObject.Layer };
        button.Transform.SetParent(UIRoot.Current.Transform, worldPositionStays: false);
        // Position, rotation and scale all differ from their defaults, so a copy that lost one of
        // them would fail the comparison.
        button.Transform.LocalPosition = new Vector3(120, -300, 0);
        button.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.2f);
        button.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        var sprite = button.AddComponent<UISprite>();
        sprite.SetSize(300, 160);
        button.AddComponent<BoxCollider>().Size = new Vector3(300, 160, 0);
        button.AddComponent<UICorvaneButton>();
        UIEventListener.Get(button).OnClickHandler = _ => realClicks();
        return button;
    }
}
