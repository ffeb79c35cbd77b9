/*
 * Opens the level-up popup in a LevelUpWorld and checks its layout, the reward it shows, the
 * notifications it sends and what it leaves behind. Tests set up reward rows and skin states
 * before opening, because the popup acts on them as it opens. The track runs next, and for a
 * reward to unlock its end sends PROGRESS_ANIM_FINISHED, after which the item or picture appears.
 * A button press then closes the popup, and the test reads the recorded notifications. UserInfo
 * and the picker's default tab are static state that tests change, so the shared collection keeps
 * them from running in parallel.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.UI.LevelUp;

/// <summary>The level-up popup: its layouts, its buttons and the turning view of an unlocked skin item.</summary>
[Collection(GameDataCollection.Name)]
public class LevelUpPopupTests
{
    [Fact]
    public void A_level_without_a_reward_uses_the_no_item_layout_and_next_asks_for_the_video_then_reports_the_close()
    {
        using var world = new LevelUpWorld();
        var view = world.OpenAndRunTrack(2);

        Assert.Equal("恭喜升级 Lv.2", view.label_levelup!.Text);
        Assert.False(view.btn_new_car!.GameObject.ActiveSelf);
        Assert.False(view.c2_new_car!.ActiveSelf);
        // These places and sizes belong to the layout without an item; with an item the next
        // button stands at x = 124 instead.
        Assert.Equal((-20f, -168f), (view.btn_next!.Transform.LocalPosition.X, view.btn_next.Transform.LocalPosition.Y));
        Assert.Equal(927f, view.RewardContainer!.resourceTrans.LocalPosition.Y);
        Assert.Equal((1016, 178f), (view.tex_leveup!.Height, view.tex_leveup.Transform.LocalPosition.Y));
        Assert.Equal((838, 506), (view.tex_public!.Width, view.tex_public.Height));
        Assert.Empty(world.SentOf(GameAppNotificationEnum.SHOW_REWARD_POPUP));
        Assert.Empty(world.SentOf(LevelUpPopupPanelNotificationEnum.PROGRESS_ANIM_FINISHED));

        world.Click(view.btn_next.GameObject);
        world.TickUntil(() => LevelUpWorld.View is null, 5000, "the close");

        var video = Assert.Single(world.SentOf(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO));
        var close = Assert.Single(world.SentOf(ZODirudizoNotificationEnum.ON_GAME_WINDOW_CLOSE));
        Assert.Equal((100012, 100007), ((int)video.Body!, (int)close.Body!));
        // Both go out without a type, unlike the rewards that the track sends with the global
        // type.
        Assert.Equal((null, null), (video.Type, close.Type));
        var names = world.Sent.Select(entry => entry.Name).ToList();
        // The close is reported before the panel is asked to close. Had CLOSE_PANEL never been
        // sent, its index would be -1 and the check would fail.
        Assert.True(names.IndexOf(ZODirudizoNotificationEnum.ON_GAME_WINDOW_CLOSE) < names.IndexOf(GameAppNotificationEnum.CLOSE_PANEL));
    }

    [Fact]
    public void A_skin_reward_is_unlocked_before_the_track_and_then_turns_in_its_texture_and_leads_to_the_picker_on_its_tab()
    {
        using var world = new LevelUpWorld();
        var skin = UserInfo.Instance.SwitchJellyData.GetSingleItemSkinInfoById(2)!.GetItemStateByIndex(1)!;
        // Locked beforehand, so that the Done state below can only come from opening the popup.
        skin.State = SwitchItemState.Lock;

        var view = world.Open(5);

        Assert.Equal(SwitchItemState.Done, skin.State);
        Assert.Equal(2, UserInfo.Instance.UnlockedItemSkinId);
        // A sum of 0 means that the track has neither started nor ended, which proves that the
        // unlock came first.
        Assert.Equal(0, world.LockHolds(RewardContainer.LOCK_KEY) + world.SentOf(LevelUpPopupPanelNotificationEnum.PROGRESS_ANIM_FINISHED).Count);

        world.TickUntil(() => world.SentOf(LevelUpPopupPanelNotificationEnum.PROGRESS_ANIM_FINISHED).Count == 1, 200, "the end of the track");
        // The item carries its RotateCoin only after the pop-in, so waiting for the component is
        // waiting for the end of that animation.
        world.TickUntil(() => view.getRealItemInItemMesh()?.GetComponent<RotateCoin>() is not null, 5000, "the pop-in of the item");

        var item = view.getRealItemInItemMesh()!;
        var camera = view.itemMesh!.Transform.Find("camera")!.GameObject.GetComponent<Camera>()!;
        Assert.Equal("新果冻解锁", view.label_newcar!.Text);
        Assert.Equal(GameMetaLoader.Instance.textConfig.getDescByKey("name_jelly2_1"), view.label_car_name!.Text);
        Assert.Same(camera.TargetTexture, view.tex_model!.MainTexture);
        // Needed beside the check above, which would also pass if both textures were null.
        Assert.NotNull(camera.TargetTexture);
        Assert.Equal(1 << ShowItemLayer.LAYER, camera.CullingMask);
        // The camera draws this one layer, so any child left on another layer would be missing
        // from the picture.
        Assert.All(item.Transform.EnumerateSubtree(), node => Assert.Equal(ShowItemLayer.NAME, node.GameObject.World.Layers.LayerToName(node.GameObject.Layer)));
        Assert.Empty(item.GetComponentsInChildren<Collider>(includeInactive: true));
        Assert.Empty(item.GetComponentsInChildren<Rigidbody>(includeInactive: true));
        Assert.Equal(100f, item.GetComponent<RotateCoin>()!.speed);
        var heading = item.Transform.EulerAngles.Y;
        world.TickSeconds(0.9);
        // At 100 degrees a second, 0.9 s turns the item by 90. The double remainder keeps the
        // difference between 0 and 360: from 300 to 30 is -270, which becomes 90. Five degrees of
        // room allow for whole frames.
        Assert.InRange(Math.Abs(((item.Transform.EulerAngles.Y - heading) % 360f + 360f) % 360f - 90f), 0f, 5f);
        Assert.True(view.btn_new_car!.GameObject.ActiveSelf);
        Assert.Equal("car_icon", view.sprite_icon_car!.SpriteName);
        Assert.Equal(124f, view.btn_next!.Transform.LocalPosition.X);

        // Set to another skin first, so that the 2 found below is the work of the button.
        SwitchJellyPopupPanel.defaultTabSkinId = 1;
        world.Click(view.btn_new_car.GameObject);
        world.TickUntil(() => LevelUpWorld.View is null, 5000, "the close");
        world.Tick(2);

        Assert.Equal(2, SwitchJellyPopupPanel.defaultTabSkinId);
        Assert.Contains(world.SentOf(GameAppNotificationEnum.SHOW_PANEL), entry => entry.Body is SwitchJellyPopupPanelArguments);
        Assert.Equal(100007, (int)Assert.Single(world.SentOf(ZODirudizoNotificationEnum.ON_GAME_WINDOW_CLOSE)).Body!);
        Assert.Empty(LevelUpWorld.Named("RotateCar"));
        Assert.Empty(LevelUpWorld.Named(LevelUpPopupPanelProxy.ITEM_INSTANCE));
        // No live camera may still draw into the popup's texture after the close.
        Assert.DoesNotContain(Camera.AllCameras, live => live.TargetTexture is not null && live.TargetTexture == view.tex_model?.MainTexture);
        Assert.Equal(0, world.LockHolds("show_car_lock"));
    }

    [Fact]
    public void A_scene_reward_shows_its_building_picture_three_times_larger_and_its_button_only_closes()
    {
        using var world = new LevelUpWorld();
        // Changes row 2 from a skin to a scene reward before the popup opens; the content "2_3"
        // leads to the picture Building2/part3.
        var row = LevelUpWorld.Rewards.getRewardVOById(2)!;
        (row.reward_type, row.reward_content) = (5, "2_3");

        var view = world.Open(5);
        // Taken before the track ends, as the picture is enlarged only when it pops in.
        var placed = (view.sprite2d_scene!.Width, view.sprite2d_scene.Height);
        world.TickUntil(() => world.SentOf(LevelUpPopupPanelNotificationEnum.PROGRESS_ANIM_FINISHED).Count == 1, 200, "the end of the track");
        world.TickSeconds(0.6);

        Assert.Same(UIAssetsManager.Instance.getAsset("sprite/Building/Building2/part3"), view.sprite2d_scene.Sprite2D);
        Assert.Equal((placed.Width * 3, placed.Height * 3), (view.sprite2d_scene.Width, view.sprite2d_scene.Height));
        Assert.Equal("scene_icon", view.sprite_icon_car!.SpriteName);
        Assert.Null(view.itemMesh);

        world.Click(view.btn_new_car!.GameObject);
        world.TickUntil(() => LevelUpWorld.View is null, 5000, "the close");

        Assert.DoesNotContain(world.SentOf(GameAppNotificationEnum.SHOW_PANEL), entry => entry.Body is SwitchJellyPopupPanelArguments);
        // Neither the picker nor the video follows, so this press does nothing but close.
        Assert.Empty(world.SentOf(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO));
    }

    [Fact]
    public void A_skin_item_the_skin_lacks_unlocks_nothing_and_leaves_the_last_unlocked_skin_as_it_was()
    {
        using var world = new LevelUpWorld();
        // Skin 2 has no item 99, so the opening finds nothing to unlock and must keep the stored
        // skin id.
        LevelUpWorld.Rewards.getRewardVOById(2)!.reward_content = "2_99";
        var before = UserInfo.Instance.UnlockedItemSkinId;

        world.Open(5);

        Assert.Equal(before, UserInfo.Instance.UnlockedItemSkinId);
    }

    [Fact]
    public void With_the_unlock_tutorial_pending_a_skin_reward_opens_the_tutorial_on_the_new_item_button_whose_press_closes_both()
    {
        using var world = new LevelUpWorld(tutorialUnlockPending: true);

        var view = world.OpenAndRunTrack(5);
        world.TickSeconds(0.6);

        // Single proves that the tutorial is asked for exactly once.
        var tutorial = world.SentOf(GameAppNotificationEnum.SHOW_PANEL).Select(entry => entry.Body).OfType<TutorialPopupPanelArguments>().Single();
        Assert.Equal(TutorialStep.unlock, tutorial.tutorialStep);
        // The tutorial gets the popup's own button rather than a copy, so it points at the real
        // place.
        Assert.Same(view.btn_new_car!.GameObject, tutorial.btnUnlockPrefab);
        // SHOW_PANEL is only the request; the press below needs the tutorial to be open already.
        world.TickUntil(() => PanelManager.Instance.getPanel(TutorialPopupPanelArguments.PANEL_NAME) is not null, 5000, "the tutorial");

        ShortcutUtil.sendGlobalNotification(TutorialPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_new_car, null);
        world.TickUntil(() => LevelUpWorld.View is null, 5000, "the close of the level-up popup");

        // The stored flag is cleared by the press, so the tutorial is no longer pending at the
        // next unlock.
        Assert.False(UserStorage.Instance.hasTutorialUnlock());
        Assert.Contains(world.SentOf(GameAppNotificationEnum.SHOW_PANEL), entry => entry.Body is SwitchJellyPopupPanelArguments);
        world.TickUntil(() => PanelManager.Instance.getPanel(TutorialPopupPanelArguments.PANEL_NAME) is null, 5000, "the close of the tutorial");
    }
}
