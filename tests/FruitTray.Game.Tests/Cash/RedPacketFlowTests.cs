/*
 * Runs the red-packet flow through the whole game, with RedPacketWorld supplying the SDK double,
 * the notification helpers and the open popups. Tests put offers or a merge reward into the SDK,
 * send a notification or a claim result, and then advance time. The stored balance is read at
 * once, while labels, flying copies and closing popups are read only after their animations had
 * time to end. Popups and claim results are matched by config id.
 */
using System.Globalization;
using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using static FruitTray.Game.Tests.Cash.RedPacketWorld;

namespace FruitTray.Game.Tests.Cash;

/// <summary>The red-packet flow in the whole game: asking an offer, the merge reward, the claim result and its clean-up.</summary>
public sealed class RedPacketFlowTests : IDisposable
{
    private readonly RedPacketWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The sound belongs to the car alone, and only when its popup opens: the car's row with kind 0
    /// stays silent.
    /// </summary>
    public static TheoryData<string, int, int?, bool, bool> Askings => new()
    {
        // notification, source, offer kind (null: none), popup opens, the red-packet sound plays
        { ZODirudizoNotificationEnum.REWARD_LEVEL, RedPacketType.REWARD_ID_LEVEL, null, false, false },
        { ZODirudizoNotificationEnum.REWARD_RANDOM, RedPacketType.REWARD_ID_RANDOM, 0, false, false },
        { ZODirudizoNotificationEnum.REWARD_LEVEL, RedPacketType.REWARD_ID_LEVEL, 1, true, false },
        { ZODirudizoNotificationEnum.REWARD_RANDOM, RedPacketType.REWARD_ID_RANDOM, 2, true, false },
        { ZODirudizoNotificationEnum.REWARD_CD, RedPacketType.REWARD_ID_CD, 3, true, false },
        { ZODirudizoNotificationEnum.REWARD_CAR, RedPacketType.REWARD_ID_CAR, 1, true, true },
        { ZODirudizoNotificationEnum.REWARD_CAR, RedPacketType.REWARD_ID_CAR, 0, false, false },
    };

    [Theory]
    [MemberData(nameof(Askings))]
    public void A_source_without_an_offer_does_nothing_kind_0_is_claimed_at_once_and_the_others_open_the_popup(
        string notification, int source, int? kind, bool opens, bool sound)
    {
        // A null kind leaves the SDK without an offer for this source.
        if (kind is { } type)
        {
            world.Sdk.Offers[source] = Offer("cfg", type, source);
        }
        Send(notification);
        var audio = AudioManager.Instance;
        // Read before any frame runs and over both lists, so the sound is found whether it still
        // waits or already plays.
        var played = audio.waitingSounds.Concat(audio.playingSounds).Any(sound => sound.SoundPath == GlobalAssetName.g_Audio_HongBaoLaiLa);
        world.Game.TickSeconds(UI.PopupGame.EnterSeconds);

        Assert.Equal(opens, Popups.Count == 1);
        // Comparing a null kind with 0 gives false, so the row without an offer expects no claim.
        // Kind 0 is claimed with the video flag set.
        Assert.Equal(kind == 0 ? [("cfg", true)] : [], world.Sdk.Claims);
        Assert.Equal(sound, played);
        Assert.Equal(opens ? 1 : 0, world.Count(ZODirudizoNotificationEnum.ON_RED_PACKET_OPEN));
    }

    /// <summary>
    /// Credited and flying amounts part ways above 8: an answer of 100 credits 100 but sends 8
    /// copies. An answer of -5 counts as 0 and is logged.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 3, 3)]
    [InlineData(100, 100, 8)]
    [InlineData(-5, 0, 0)]
    public void A_merge_reward_is_credited_at_once_its_copies_fly_and_the_counter_ends_on_the_balance(int answer, int credited, int copies)
    {
        var label = Main.TopContainer!.label_red_coin!;
        var shownBefore = label.Text;
        var before = Balance;
        var flyLayer = PanelManager.Instance.getPanel(LightTipPanelArguments.PANEL_NAME)!.resourceTrans;
        // New copies are appended after the children already there, so this count is also the
        // index of the first copy.
        var onLayer = flyLayer.ChildCount;
        world.Sdk.CombineReward = answer;

        Send(ZODirudizoNotificationEnum.REWARD_COMBINE, new Vector3(1f, 0f, 2f));

        // Checked before a frame runs: the balance does not wait for the copies to land.
        Assert.Equal(before + credited, Balance);
        Assert.Equal(onLayer + copies, flyLayer.ChildCount);
        Assert.All(Enumerable.Range(onLayer, copies), i => Assert.StartsWith("sprite2d_icon_red_packet", flyLayer.GetChild(i).Name, StringComparison.Ordinal));
        world.Game.TickSeconds(1.5);
        // With nothing credited the counter keeps its old text instead of being rewritten.
        Assert.Equal(credited == 0 ? shownBefore : Balance.ToString(CultureInfo.InvariantCulture), label.Text);
        Assert.Equal(onLayer, flyLayer.ChildCount);
        Assert.Equal(answer < 0, world.Log.Any(line => line.Contains("below 0", StringComparison.Ordinal)));
    }

    [Fact]
    public void Overlapping_count_ups_end_on_the_stored_balance()
    {
        world.Sdk.CombineReward = 100;
        Send(ZODirudizoNotificationEnum.REWARD_COMBINE, Vector3.Zero);
        // After 0.3 seconds the first count-up is still under way, so the second starts on top of
        // it. The label must end on the full balance and not on the target of the earlier one.
        world.Game.TickSeconds(0.3);
        world.Sdk.CombineReward = 2;
        Send(ZODirudizoNotificationEnum.REWARD_COMBINE, Vector3.Zero);
        world.Game.TickSeconds(1.5);

        Assert.Equal(Balance.ToString(CultureInfo.InvariantCulture), Main.TopContainer!.label_red_coin!.Text);
    }

    [Fact]
    public void A_failed_claim_toasts_its_message_and_changes_nothing_but_the_close_button_of_a_popup_that_may_not_be_closed()
    {
        // Two locked popups are opened so that the failure can be seen to unlock only the one
        // whose config id it names.
        var locked = world.OpenPopup("locked", RedPacketGotEnum.GOT_DIRECTLY, RedPacketType.REWARD_ID_LEVEL, closeable: false);
        var other = world.OpenPopup("other", RedPacketGotEnum.GOT_DIRECTLY, RedPacketType.REWARD_ID_RANDOM, closeable: false);
        Assert.False(locked.btn_close!.GameObject.ActiveSelf);
        var before = Balance;

        // Code 1 marks a failure, so the amount of 500 must not reach the balance.
        Got("locked", 500, code: 1, msg: "领取失败，请重试");
        world.Game.TickSeconds(1);

        Assert.Contains("领取失败，请重试", world.Bodies(LightTipPanelNotificationEnum.Show_Light_Tip));
        Assert.Equal(before, Balance);
        Assert.Equal(2, Popups.Count);
        Assert.True(locked.btn_close!.GameObject.ActiveSelf);
        Assert.False(other.btn_close!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_success_closes_only_the_matching_popup_cleans_up_after_each_and_flies_the_coins_credited_first()
    {
        world.OpenPopup("first", RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO, RedPacketType.REWARD_ID_LEVEL);
        world.OpenPopup("second", RedPacketGotEnum.GOT_DIRECTLY, RedPacketType.REWARD_ID_RANDOM);
        var before = Balance;

        var flyLayer = PanelManager.Instance.getPanel(LightTipPanelArguments.PANEL_NAME)!.resourceTrans;
        var onLayer = flyLayer.ChildCount;
        Got("second", 700);
        Assert.Equal(before + 700, Balance);
        // A claim's copies are of the red-packet icon template; a merge reward's, of the counter's own icon.
        Assert.All(Enumerable.Range(onLayer, flyLayer.ChildCount - onLayer), i => Assert.StartsWith("RedPacketIcon", flyLayer.GetChild(i).Name, StringComparison.Ordinal));
        world.Game.TickSeconds(1.5);

        Assert.Equal(["first"], Popups.Select(popup => popup.panelProxy!.getConfigId()));
        // Two popups were open when the claim arrived, and the source line appears twice although
        // only one of them closes.
        Assert.Equal(2, world.Log.Count(line => line.StartsWith(RedPacketMediator.SOURCE_LOG, StringComparison.Ordinal)));
        // Closing through a claim is not reported as closed.
        Assert.Empty(world.Bodies(ZODirudizoNotificationEnum.ON_RED_PACKET_CLOSED));
        Assert.Equal((before + 700).ToString(CultureInfo.InvariantCulture), Main.TopContainer!.label_red_coin!.Text);
    }

    [Fact]
    public void A_success_while_a_limited_time_popup_is_open_rebuilds_the_countdown_and_one_claimed_at_once_does_not()
    {
        var countdown = ZODirudizo.Instance.getCDRedPacket()!;
        // Lets the countdown run well below its full length, so that a rebuild would show as a
        // jump upwards.
        world.Game.TickSeconds(10);
        var counted = countdown.CurRemainTime;
        Assert.InRange(counted, 100f, 115f);

        // Kind 0 is claimed without a popup, so the success finds no limited-time popup open and
        // the countdown goes on falling.
        world.Sdk.Offers[RedPacketType.REWARD_ID_CD] = Offer("at-once", 0, RedPacketType.REWARD_ID_CD);
        Send(ZODirudizoNotificationEnum.REWARD_CD);
        Got("at-once", 100);
        world.Game.Tick();
        Assert.True(countdown.CurRemainTime < counted);

        world.OpenPopup("cd", RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO, RedPacketType.REWARD_ID_CD);
        Got("cd", 100);
        world.Game.Tick(2);
        Assert.Same(countdown, ZODirudizo.Instance.getCDRedPacket());
        // Two frames use up about 0.04 seconds, within the tolerance of 0.1. The same widget is
        // kept and only its time starts again.
        Assert.InRange(countdown.CurRemainTime, ZODirudizo.Instance.getCDRewardCD() - 0.1f, ZODirudizo.Instance.getCDRewardCD());
    }

    [Fact]
    public void Without_the_main_panel_a_claim_is_still_credited()
    {
        ShortcutUtil.closePanel(Main.panelVO.panelId);
        // Gives the panel time to close before its absence is checked.
        world.Game.TickSeconds(1);
        Assert.Null(PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME));
        var before = Balance;

        // No popup with this id is open, and the amount is credited all the same: 500 here and 40
        // from the merge make 540.
        Got("any", 500);
        world.Sdk.CombineReward = 40;
        Send(ZODirudizoNotificationEnum.REWARD_COMBINE, Vector3.Zero);
        world.Game.TickSeconds(1);

        Assert.Equal(before + 540, Balance);
    }
}
