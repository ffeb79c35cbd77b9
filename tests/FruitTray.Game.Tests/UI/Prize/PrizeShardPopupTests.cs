/*
 * Checks the prize-shard popup against a shard count and target that PrizeWorld.SetShards writes
 * into the shared game data before the popup opens. The bar and the marker follow the same
 * fraction, shards over target, and the marker travels from -310 to 290. That fraction also
 * decides the exchange button: a full bar leads to the address form, anything less closes the
 * popup with a video. FullVideos gathers over a whole test, so its checks count the presses made
 * up to then.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Tests.UI.Prize;

/// <summary>The prize-shard popup in the whole game: the bar, the marker and the count for the shards held, and its three buttons.</summary>
[Collection(GameDataCollection.Name)]
public sealed class PrizeShardPopupTests : IDisposable
{
    private readonly PrizeWorld world = new();

    public void Dispose() => world.Dispose();

    private static (float Fill, float MarkerX, string Count, string Button) Look(WatermelonRewardPopupPanel view) =>
        (view.sprite_progress_bar!.FillAmount, view.c2_icon_car!.Transform.LocalPosition.X, view.label_xigua_count!.Text, view.btn_exchange!.label!.Text);

    /// <summary>
    /// Five of ten gives 0.5 and a marker at -310 + 0.5 * 600 = -10. Twelve of ten stops at a full
    /// bar while the count still reads x12. Without a target the hint shows the largest int, and 3
    /// over that is within the tolerance of 0. A target of zero or below gives an empty bar and no
    /// exchange, although 3 is more than it.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0f, -310f, "x0", "继续游戏", "集满10枚豪礼碎片可兑换飞天茅台大礼包")]
    [InlineData(10, 10, 1f, 290f, "x10", "立即兑换", "集满10枚豪礼碎片可兑换飞天茅台大礼包")]
    [InlineData(12, 10, 1f, 290f, "x12", "立即兑换", "集满10枚豪礼碎片可兑换飞天茅台大礼包")]
    [InlineData(5, 10, 0.5f, -10f, "x5", "继续游戏", "集满10枚豪礼碎片可兑换飞天茅台大礼包")]
    [InlineData(3, null, 0f, -310f, "x3", "继续游戏", "集满2147483647枚豪礼碎片可兑换飞天茅台大礼包")]
    [InlineData(3, 0, 0f, -310f, "x3", "继续游戏", "集满0枚豪礼碎片可兑换飞天茅台大礼包")]
    [InlineData(3, -2, 0f, -310f, "x3", "继续游戏", "集满-2枚豪礼碎片可兑换飞天茅台大礼包")]
    public void The_bar_the_marker_the_count_and_the_button_follow_the_shards_held_against_the_target(
        int shards, int? target, float fill, float markerX, string count, string button, string hint)
    {
        PrizeWorld.SetShards(shards, target);

        var view = world.OpenShards();

        var look = Look(view);
        Assert.Equal(fill, look.Fill, 1e-6f);
        Assert.Equal(markerX, look.MarkerX, 1e-3f);
        Assert.Equal((count, button), (look.Count, look.Button));
        Assert.Equal(hint, view.label_reward_hint!.Text);
        Assert.Equal(("合钻石得豪礼", 68), (view.label_title!.Text, view.label_title.FontSize));
        Assert.True(view.c2_reward!.ActiveSelf && view.label_reward_hint.GameObject.ActiveSelf && view.btn_exchange!.GameObject.ActiveSelf);
    }

    [Fact]
    public void After_a_shard_just_won_the_bar_grows_from_the_count_before_over_a_second()
    {
        PrizeWorld.SetShards(10, 10);
        // Opened without OpenShards, so that the bar can be read right after the proxy is
        // registered, while it is still growing.
        ShortcutUtil.showPanel(new WatermelonRewardPopupPanelArguments { IsPassLevel = true });
        world.Popups.TickUntil(() => PrizeWorld.Shards?.panelProxy is not null, what: "the shard popup's registration");
        var view = PrizeWorld.Shards!;
        world.Popups.Tick();

        Assert.Equal(("恭喜获得豪礼碎皮", 62), (view.label_title!.Text, view.label_title.FontSize));
        // One of the ten shards is new, so the bar starts at 9 / 10 = 0.9 and the marker at -310 +
        // 0.9 * 600 = 230. The ranges leave room for the little growth since then.
        Assert.InRange(Look(view).Fill, 0.9f, 0.93f);
        Assert.InRange(Look(view).MarkerX, 230f, 250f);

        world.Popups.TickSeconds(1.1);
        // Compared without a tolerance, so the growth has to end on exactly 1 and 290.
        Assert.Equal((1f, 290f, "x10", "立即兑换"), Look(view));
    }

    [Fact]
    public void Exchange_below_the_target_and_close_ask_for_the_full_video_and_close()
    {
        // Each button gets a popup of its own, because either press closes it.
        foreach (var press in new Func<WatermelonRewardPopupPanel, UICorvaneButton?>[] { v => v.btn_exchange, v => v.btn_close })
        {
            PrizeWorld.SetShards(9, 10);
            var view = world.OpenShards();
            world.Press(press(view));
            Assert.Null(PrizeWorld.Shards);
            Assert.Null(PrizeWorld.Form);
        }
        Assert.Equal([100017, 100017], world.FullVideos);
    }

    [Fact]
    public void Exchange_with_enough_shards_opens_the_form_over_the_popup_and_record_opens_the_record_on_either_side()
    {
        PrizeWorld.SetShards(10, 10);
        var view = world.OpenShards();
        world.Press(view.btn_exchange);
        Assert.NotNull(PrizeWorld.Form);
        Assert.Same(view, PrizeWorld.Shards);
        // With enough shards the exchange button asks for no video.
        Assert.Empty(world.FullVideos);
        world.Press(PrizeWorld.Form!.btn_back);
        Assert.Null(PrizeWorld.Form);
        Assert.Same(view, PrizeWorld.Shards);

        world.Press(view.btn_record);
        Assert.NotNull(PrizeWorld.Record);
        Assert.Same(view, PrizeWorld.Shards);
        world.Press(PrizeWorld.Record!.btn_return);
        world.Press(view.btn_close);

        // With no shards at all the record button still works.
        PrizeWorld.SetShards(0, 10);
        view = world.OpenShards();
        world.Press(view.btn_record);
        Assert.NotNull(PrizeWorld.Record);
        Assert.Same(view, PrizeWorld.Shards);
        // The single video comes from the close button pressed above; opening the form or the
        // record adds none.
        Assert.Equal([100017], world.FullVideos);
    }

    [Fact]
    public void A_touch_on_the_mask_only_logs()
    {
        PrizeWorld.SetShards(10, 10);
        var view = world.OpenShards();

        world.Popups.Click(view.btn_basePanelMask!.GameObject);
        // Half a second gives a closing or an opening time to show before the checks.
        world.Popups.TickSeconds(0.5);

        Assert.Same(view, PrizeWorld.Shards);
        Assert.Null(PrizeWorld.Form);
        Assert.Contains(world.Popups.Game.LogEntries, entry => entry.Level == LogLevel.Information && entry.Message == "Click_BasePanel_Mask");
        Assert.Empty(world.FullVideos);
    }
}
