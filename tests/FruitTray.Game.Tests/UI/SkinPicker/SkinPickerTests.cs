/*
 * Plays through the item-skin picker of a booted game: paging between three skins, unlocking items
 * by video or without one, and putting a complete skin into use. Tests first arrange item states
 * in the shared user data, then open the picker on a chosen skin, click, and tick frames. Several
 * effects come late (the unlock, the stars, their sounds), so the amount of time ticked between
 * steps is part of what is tested. Sounds are sampled only by the class's own ticking helper, so a
 * sound check needs such a tick after the event.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.SkinPicker;

/// <summary>The item-skin picker of the booted game: its pages, its operate button, unlocking by video and putting a skin into use.</summary>
[Collection(Data.GameDataCollection.Name)]
public sealed class SkinPickerTests : IDisposable
{
    private readonly PopupGame game = new(NativeSdkScenario.None, tutorialDone: true);
    /// <summary>
    /// Each sound instance seen so far, as its path, a "#" and its hash code. It only grows during
    /// a test.
    /// </summary>
    private readonly List<string> sounds = [];

    public void Dispose() => game.Dispose();

    /// <summary>The errors logged since the game started, but for the red-packet cooldown lines that the business layer writes as errors.</summary>
    private List<string> errors => [.. game.Game.Errors.Where(error => !error.Contains("CD", StringComparison.Ordinal))];

    private static SwitchJellyData jelly => UserInfo.Instance.SwitchJellyData;

    private SwitchJellyPopupPanel open(int skinId)
    {
        // The picker takes its first page from this static value, so it has to be set before the
        // opening.
        SwitchJellyPopupPanel.defaultTabSkinId = skinId;
        return game.Open<SwitchJellyPopupPanel>(new SwitchJellyPopupPanelArguments());
    }

    /// <summary>Clicks through the UI and waits out the buttons' shared cooldown, noting the sounds that start meanwhile.</summary>
    private void click(UICorvaneButton? button)
    {
        game.Click(button!.GameObject);
        tickSeconds(UICorvaneButton.DEFAULT_BUTTON_CLICK_CD);
    }

    private void tickSeconds(double seconds)
    {
        // Rounds up to whole frames at 45 a second: 0.1 seconds is 4.5 and becomes 5 frames.
        var frames = (int)Math.Ceiling(seconds * 45);
        for (var i = 0; i < frames; i++)
        {
            game.Tick();
            // Looks at the playing sounds after each frame, since a short one may be over by the
            // end of the wait. The hash code counts a sound lasting many frames once, yet tells
            // two plays of the same path apart.
            foreach (var sound in AudioManager.Instance.playingSounds)
            {
                if (!sounds.Contains(sound.SoundPath + "#" + sound.GetHashCode()))
                {
                    sounds.Add(sound.SoundPath + "#" + sound.GetHashCode());
                }
            }
        }
    }

    /// <summary>
    /// The "#" closes the path, so a longer path that begins the same way is not counted.
    /// </summary>
    private int played(string path) => sounds.Count(sound => sound.StartsWith(path + "#", StringComparison.Ordinal));

    /// <summary>
    /// Inactive blocks are searched too and then filtered by their own flag; the check fails unless
    /// exactly one block is active.
    /// </summary>
    private static JellyBlock shownBlock(SwitchJellyPopupPanel picker) =>
        Assert.Single(picker.c2_zone!.GetComponentsInChildren<JellyBlock>(includeInactive: true), block => block.GameObject.ActiveSelf);

    private static UILabel operateLabel(SwitchJellyPopupPanel picker) => picker.btn_operate!.label!;

    private static string operateSprite(SwitchJellyPopupPanel picker) => picker.btn_operate!.GameObject.GetComponent<UISprite>()!.SpriteName;

    /// <summary>
    /// Marks the items of a skin done except for the last few, which it locks. With 11 items and
    /// but at 2, the items with an index above 9, so 10 and 11, are locked.
    /// </summary>
    private static void collectAll(int skinId, int but = 0)
    {
        foreach (var item in jelly.GetSingleItemSkinInfoById(skinId)!.ItemStates)
        {
            item.State = item.ItemIndex > SingleItemSkinInfo.itemCount - but ? SwitchItemState.Lock : SwitchItemState.Done;
        }
    }

    /// <summary>
    /// The skin in use offers nothing, a complete one offers use, and an incomplete one offers the
    /// unlock. Only an unlock with the business layer on costs a video, and then the label moves 50
    /// to the right beside the video mark.
    /// </summary>
    [Theory]
    [InlineData(1, true, "null", "使用中...", UIButtonAnimType.None, 0f, false)]
    [InlineData(2, true, "btn_play_video", "使用", UIButtonAnimType.WithEvent, 0f, false)]
    [InlineData(3, true, "btn_unlocked", "解锁", UIButtonAnimType.WithEvent, 50f, true)]
    [InlineData(3, false, "btn_unlocked", "解锁", UIButtonAnimType.WithEvent, 0f, false)]
    public void The_operate_button_offers_what_the_shown_skin_allows(int skinId, bool business, string sprite, string text, UIButtonAnimType anim, float labelX, bool videoMark)
    {
        // Makes skin 2 the complete one that its row needs; the other rows do not depend on it.
        collectAll(2);
        ZODirudizo.disabledForTests = !business;
        var picker = open(skinId);

        Assert.Equal((sprite, text, anim), (operateSprite(picker), operateLabel(picker).Text, picker.btn_operate!.animType));
        Assert.Equal(labelX, operateLabel(picker).Transform.LocalPosition.X);
        Assert.Equal(Platform.Rendering.Color.White, operateLabel(picker).Color);
        Assert.Equal(videoMark, picker.sprite_ad!.GameObject.ActiveSelf);
        Assert.True(picker.btn_operate.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_pages_run_from_skin_1_to_3_with_their_buttons_marks_names_and_blocks()
    {
        var picker = open(1);
        (bool, bool) arrows() => (picker.btn_left!.GameObject.ActiveSelf, picker.btn_right!.GameObject.ActiveSelf);
        // A local function, so each call reads the marks afresh after a page change.
        List<(string, int)> marks() => [.. new[] { picker.sprite_tab1!, picker.sprite_tab2!, picker.sprite_tab3! }.Select(mark => (mark.SpriteName, mark.Width))];

        Assert.Equal((false, true), arrows());
        // The current page's mark has its own sprite and is wider, 40 against 28.
        Assert.Equal([("sprite_circular2", 40), ("sprite_circular1", 28), ("sprite_circular1", 28)], marks());
        Assert.Equal((1, "水果果冻"), (shownBlock(picker).itemSkinId, picker.label_name!.Text));
        // The zone holds three children although only one block is active, so the others are
        // hidden rather than absent.
        Assert.Equal(3, picker.c2_zone!.Transform.ChildCount);

        click(picker.btn_right);
        Assert.Equal((true, true), arrows());
        Assert.Equal((2, "甜点果冻"), (shownBlock(picker).itemSkinId, picker.label_name.Text));
        click(picker.btn_right);
        Assert.Equal((true, false), arrows());
        Assert.Equal([("sprite_circular1", 28), ("sprite_circular1", 28), ("sprite_circular2", 40)], marks());
        Assert.Equal(3, shownBlock(picker).itemSkinId);
        Assert.Equal(["星球果冻", "冥王星果冻"], new[] { picker.label_name.Text, shownBlock(picker).jellyCells![0].sprite_Name!.Text });
        click(picker.btn_left);
        // Paging writes the shown skin back to the static value that the next opening starts from.
        Assert.Equal((2, 2), (SwitchJellyPopupPanel.defaultTabSkinId, shownBlock(picker).itemSkinId));
        Assert.Empty(errors);
    }

    [Fact]
    public void Locked_items_are_outlined_and_items_whose_level_is_reached_or_done_are_plain()
    {
        // Unlocked directly, so item 4 has to be plain whatever the player's level is.
        jelly.GetSingleItemSkinInfoById(2)!.Unlock(4);
        var picker = open(2);
        var cells = shownBlock(picker).jellyCells!;
        var level = UserInfo.Instance.playerLevel;
        var passRewards = GameMetaLoader.Instance.passRewardConfig;

        Assert.Equal(Enumerable.Range(1, 11), cells.Select(cell => cell.itemIndex));
        foreach (var cell in cells)
        {
            // An item is plain if it was unlocked or if the player's level has reached its unlock
            // level.
            var plain = cell.itemIndex == 4 || passRewards.getUserLevelByItemIdex(cell.itemIndex) <= level;
            // A plain icon has no material of its own; a locked one carries the outline material.
            Assert.Equal(plain, cell.sprite_Icon!.Material is null);
        }
        // First throws if no item is locked, so the player's level must be below the unlock level
        // of at least one.
        var locked = cells.First(cell => cell.sprite_Icon!.Material is not null).sprite_Icon!.Material!;
        Assert.Equal(Platform.Rendering.Shader.TransparentOutline, locked.Shader.Name);
        Assert.Equal(new Platform.Rendering.Color(87 / 255f, 102 / 255f, 133 / 255f, 1f), locked.GetColor("_OutlineColor"));
        Assert.Equal(2f, locked.GetFloat("_lineWidth"));
        // Cells count from zero, so this is the item with index 5.
        Assert.Equal("布丁果冻", cells[4].sprite_Name!.Text);
    }

    [Fact]
    public void Use_puts_a_complete_skin_into_use_and_closes_without_a_video()
    {
        collectAll(3);
        var picker = open(3);
        click(picker.btn_operate);
        tickSeconds(1);

        Assert.Equal(3, UserInfo.Instance.CurItemSkinId);
        Assert.Contains((GameAppNotificationEnum.CHANGE_ENEMY_SKIN, (object?)3, (string?)ShortcutUtil.GlobalNotificationType), game.Sent);
        Assert.Null(PopupGame.Panel<SwitchJellyPopupPanel>(SwitchJellyPopupPanelArguments.PANEL_NAME));
        // Leaving by putting a skin into use must not ask for a video, unlike leaving by the close
        // button.
        Assert.Equal(0, game.Count(ZODirudizoNotificationEnum.SHOW_FULL_VIDEO));
        Assert.Equal(0, game.Count(ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO));
    }

    [Fact]
    public void The_in_use_button_does_nothing_and_the_mask_only_logs()
    {
        // Skin 1 is the one in use at the start, so its button is the inert one.
        var picker = open(1);
        click(picker.btn_operate);
        game.ClickAt(new System.Numerics.Vector2(20, 20));
        tickSeconds(1);

        Assert.Same(picker, PopupGame.Panel<SwitchJellyPopupPanel>(SwitchJellyPopupPanelArguments.PANEL_NAME));
        Assert.Equal(0, game.Count(GameAppNotificationEnum.CHANGE_ENEMY_SKIN));
        Assert.Contains(game.Game.LogEntries, entry => entry.Message == "Click_BasePanel_Mask");
    }

    [Fact]
    public void The_unlock_video_collects_the_lowest_locked_item_with_its_star_and_the_last_one_brings_the_done_star()
    {
        collectAll(2, but: 2);
        // collectAll has locked items 10 and 11. These three lines settle on items 4 and 11 as the
        // locked ones, leaving a gap that shows the lowest is taken first.
        jelly.GetSingleItemSkinInfoById(2)!.ItemStates[9].State = SwitchItemState.Done;
        jelly.GetSingleItemSkinInfoById(2)!.ItemStates[10].State = SwitchItemState.Lock;
        jelly.GetSingleItemSkinInfoById(2)!.ItemStates[3].State = SwitchItemState.Lock;
        var picker = open(2);
        tickSeconds(1);
        Assert.False(picker.doneStarEffect!.ActiveSelf);

        click(picker.btn_operate);
        Assert.Equal([100018], game.Sent.Where(n => n.Name == ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO).Select(n => n.Body));
        // The item is collected only after the video has run, so the test waits for the
        // notification rather than a fixed time.
        game.TickUntil(() => game.Count(SwitchJellyPopupPanelNotificationEnum.Unlock_jelly) == 1, 400, "the unlock after the video");
        var cell4 = shownBlock(picker).jellyCells![3];
        // Accepts the star under its usual clone name, or else the single sibling of the icon
        // whose name starts with "Star".
        var star = cell4.sprite_Icon!.Transform.Parent!.Find("Star(Clone)") ?? cell4.sprite_Icon.Transform.Parent!.ToList().Single(child => child.Name.StartsWith("Star", StringComparison.Ordinal));
        // The wait above does not sample sounds; these frames do, and they are few enough for the
        // star still to be there.
        tickSeconds(0.1);
        Assert.Equal(SwitchItemState.Done, jelly.GetSingleItemSkinInfoById(2)!.GetItemStateByIndex(4)!.State);
        Assert.Equal(SwitchItemState.Lock, jelly.GetSingleItemSkinInfoById(2)!.GetItemStateByIndex(11)!.State);
        Assert.Equal("UI", star.GameObject.World.Layers.LayerToName(star.GameObject.Layer));
        // The star sits at the icon's place, set 0.1 apart in depth.
        Assert.Equal(cell4.sprite_Icon.Transform.LocalPosition + new System.Numerics.Vector3(0, 0, 0.1f), star.LocalPosition);
        Assert.Equal(1, played("audio/Hint"));
        Assert.Equal("解锁", operateLabel(picker).Text);
        tickSeconds(1.2);
        // About 1.3 seconds after the unlock the star must have removed itself.
        Assert.True(star.GameObject.IsDestroyed);

        click(picker.btn_operate);
        game.TickUntil(() => game.Count(SwitchJellyPopupPanelNotificationEnum.Unlock_jelly) == 2, 400, "the second unlock");
        tickSeconds(0.1);
        Assert.True(jelly.IsAllDone(2));
        Assert.Equal("使用", operateLabel(picker).Text);
        // The skin is complete already, but its done star is delayed: hidden 0.1 seconds after the
        // unlock and shown by 0.6.
        Assert.False(picker.doneStarEffect.ActiveSelf);
        // Counted beforehand, so only a sound that starts with the done star makes the difference.
        var doneBefore = played("audio/Done");
        tickSeconds(0.5);
        Assert.True(picker.doneStarEffect.ActiveSelf);
        Assert.Equal(doneBefore + 1, played("audio/Done"));
        Assert.Same(picker, PopupGame.Panel<SwitchJellyPopupPanel>(SwitchJellyPopupPanelArguments.PANEL_NAME));
        Assert.Empty(errors);
    }

    [Fact]
    public void Without_the_business_sdk_each_unlock_touch_collects_one_item_half_a_second_later()
    {
        ZODirudizo.disabledForTests = true;
        var picker = open(3);
        click(picker.btn_operate);
        // Each click also waits out one cooldown. The first touch is then two cooldowns old and
        // has taken effect, while the second is only one old and still pending.
        click(picker.btn_operate);
        List<SwitchItemState> firstThree() => [.. jelly.GetSingleItemSkinInfoById(3)!.ItemStates.Take(3).Select(item => item.State)];
        Assert.Equal([SwitchItemState.Done, SwitchItemState.Lock, SwitchItemState.Lock], firstThree());
        tickSeconds(0.5);

        Assert.Equal([SwitchItemState.Done, SwitchItemState.Done, SwitchItemState.Lock], firstThree());
        Assert.Equal(0, game.Count(ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO));
        Assert.Equal(2, played("audio/Hint"));
    }

    [Fact]
    public void With_no_skin_set_no_block_shows_the_button_offers_the_unlock_and_an_unlock_changes_nothing()
    {
        ZODirudizo.disabledForTests = true;
        // Skin 0 matches none of the three pages, so the picker opens with nothing to show.
        var picker = open(0);
        // A snapshot of all the skin data, so that any change the unlock made would show.
        var before = jelly.toJson();

        Assert.DoesNotContain(picker.c2_zone!.GetComponentsInChildren<JellyBlock>(includeInactive: true), block => block.GameObject.ActiveSelf);
        Assert.False(picker.doneStarEffect!.ActiveSelf);
        Assert.Equal("解锁", operateLabel(picker).Text);
        click(picker.btn_operate);
        tickSeconds(1);
        // The unlock step still runs and sends its notification; it just finds no item to change.
        Assert.Equal(1, game.Count(SwitchJellyPopupPanelNotificationEnum.Unlock_jelly));
        Assert.Equal(before, jelly.toJson());
        // This one message is tolerated, and having no errors passes as well.
        Assert.All(errors, error => Assert.Equal("SceneInfos  not index", error));
    }

    [Fact]
    public void A_close_before_the_delayed_steps_leaves_nothing_behind_and_logs_no_error()
    {
        var picker = open(1);
        click(picker.btn_right);
        // Starts the unlock video for skin 2; paging back to skin 1 then starts the delayed done
        // hint. Both are pending when the popup closes.
        click(picker.btn_operate);
        click(picker.btn_left);
        // At once, as the self-play's close does: the buttons' shared cooldown would outlast the done hint's delay.
        ShortcutUtil.sendNotification(SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_close, null, picker.panelVO.mediatorId);
        // Taken after the close, so a done sound from the pending hint would raise the count.
        var doneBefore = played("audio/Done");
        tickSeconds(0.5);
        Assert.False(picker.doneStarEffect!.ActiveSelf);
        // The video still ends and its notification is sent even though the picker has gone.
        game.TickUntil(() => game.Count(SwitchJellyPopupPanelNotificationEnum.Unlock_jelly) == 1, 400, "the unlock after the video");
        tickSeconds(1);

        Assert.Null(PopupGame.Panel<SwitchJellyPopupPanel>(SwitchJellyPopupPanelArguments.PANEL_NAME));
        Assert.True(picker.resource.IsDestroyed);
        Assert.Equal([100018], game.Sent.Where(n => n.Name == ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO).Select(n => n.Body));
        Assert.Equal([100014], game.Sent.Where(n => n.Name == ZODirudizoNotificationEnum.SHOW_FULL_VIDEO).Select(n => n.Body));
        // An unlock that arrives after the close is dropped, and the item stays locked.
        Assert.Equal(SwitchItemState.Lock, jelly.GetSingleItemSkinInfoById(2)!.GetItemStateByIndex(1)!.State);
        Assert.Equal(doneBefore, played("audio/Done"));
        // Blocks and stars loaded for the picker must not be left as loose roots in the scene.
        Assert.DoesNotContain(SceneGraph.Current.Roots, root => root.Name.StartsWith("ItemSkin", StringComparison.Ordinal) || root.Name.StartsWith("DoneStar", StringComparison.Ordinal));
        Assert.Empty(errors);
    }
}
