/*
 * Checks the red-packet popup, opened through RedPacketWorld with a chosen claim kind. The tests
 * read which groups are visible, then press buttons either by sending the click notification with
 * the popup's mediator id or by a simulated touch. Claims and reports are collected by the SDK
 * double, so a click is judged by what reaches the SDK. A claim button only asks; it is the claim
 * result sent by Got that closes the popup.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.UI;
using static FruitTray.Game.Tests.Cash.RedPacketWorld;

namespace FruitTray.Game.Tests.Cash;

/// <summary>The red-packet popup: its groups by claim kind, its claim and close buttons, and its open and close reports.</summary>
public sealed class RedPacketPopupTests : IDisposable
{
    private readonly RedPacketWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    // kind, closeable: close button, direct group, video group, both group
    [InlineData(RedPacketGotEnum.WATCHING_VIDEO, true, true, false, true, false)]
    [InlineData(RedPacketGotEnum.GOT_DIRECTLY, false, false, true, false, false)]
    [InlineData(RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO, true, true, false, false, true)]
    [InlineData(RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO, false, false, false, false, true)]
    // A kind without a claim group shows the close button, so the popup can always be left.
    [InlineData(0, false, true, false, false, false)]
    [InlineData(4, false, true, false, false, false)]
    public void The_popup_shows_the_group_of_its_claim_kind_and_its_close_button_when_allowed(
        int kind, bool closeable, bool close, bool directly, bool video, bool both)
    {
        // The value of 300 is what the button of the combined group must show in its label.
        var popup = world.OpenPopup("cfg", kind, RedPacketType.REWARD_ID_FLOAT, closeable, videovalue: 300);

        Assert.Equal((close, directly, video, both),
            (popup.btn_close!.GameObject.ActiveSelf, popup.c2_directly!.ActiveSelf, popup.c2_watching_video!.ActiveSelf, popup.c2_both!.ActiveSelf));
        // These parts stay hidden for every kind, including those without a claim group.
        Assert.False(popup.c2_table!.ActiveSelf || popup.c2_double_times!.ActiveSelf || popup.sprite_bg_red_pack_reward!.GameObject.ActiveSelf);
        if (both)
        {
            Assert.Equal("红包币 300", popup.btn_both_receive!.GameObject.GetComponentInChildren<UILabel>()!.Text);
        }
    }

    [Theory]
    [InlineData(RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_receive_directly, false)]
    [InlineData(RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_receive_by_watching, true)]
    [InlineData(RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_both_receive_directly, false)]
    [InlineData(RedPacketPopupPanelNotificationEnum.Click_c2_main_btn_both_receive, true)]
    public void Each_claim_button_asks_the_claim_with_its_video_flag_and_the_popup_stays_open(string click, bool video)
    {
        // One popup kind serves all four rows, because the notifications are sent directly and do
        // not depend on which group is visible.
        var popup = world.OpenPopup("cfg", RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO, RedPacketType.REWARD_ID_LEVEL);

        ShortcutUtil.sendNotification(click, null, popup.panelVO.mediatorId);
        // The same click under a foreign mediator id must be ignored; otherwise the SDK would
        // record two claims.
        ShortcutUtil.sendNotification(click, null, "AnotherPopupMediator1");
        // Leaves time for a closing animation, so that a popup which had begun to close would be
        // gone from the list.
        world.Game.TickSeconds(1);

        Assert.Equal([("cfg", video)], world.Sdk.Claims);
        Assert.Single(Popups);
    }

    [Fact]
    public void A_touch_on_a_claim_button_claims_and_a_touch_on_the_mask_does_nothing()
    {
        var popup = world.OpenPopup("cfg", RedPacketGotEnum.GOT_DIRECTLY, RedPacketType.REWARD_ID_LEVEL, closeable: false);

        // This point lies on the mask. It is touched first, so a mask that closed the popup would
        // also make the claim below fail.
        world.Game.ClickAt(new System.Numerics.Vector2(20, 20));
        // A real touch also covers the button's own wiring, which the tests that send
        // notifications skip.
        world.Game.Click(popup.btn_receive_directly!.GameObject);
        world.Game.TickSeconds(1);

        Assert.Equal([("cfg", false)], world.Sdk.Claims);
        Assert.Single(Popups);
    }

    [Fact]
    public void The_open_report_comes_once_per_opening_and_only_the_close_button_reports_the_close()
    {
        var first = world.OpenPopup("cfg", RedPacketGotEnum.GOT_DIRECTLY, RedPacketType.REWARD_ID_LEVEL);
        // The first opening ends with the close button and the second with a successful claim, so
        // the two ways of closing can be compared.
        ShortcutUtil.sendNotification(RedPacketPopupPanelNotificationEnum.Click_RedPacketPopupPanel_btn_close, null, first.panelVO.mediatorId);
        world.Game.TickSeconds(1);
        Assert.Empty(Popups);

        world.OpenPopup("cfg", RedPacketGotEnum.GOT_DIRECTLY, RedPacketType.REWARD_ID_LEVEL);
        Got("cfg", 100);
        world.Game.TickSeconds(1);

        Assert.Empty(Popups);
        Assert.Equal(["cfg", "cfg"], world.Bodies(ZODirudizoNotificationEnum.ON_RED_PACKET_OPEN));
        // The same id is opened twice but appears once here, since the claim closes the second
        // popup without a report.
        Assert.Equal(["cfg"], world.Bodies(ZODirudizoNotificationEnum.ON_RED_PACKET_CLOSED));
        // The SDK receives the reports in the order of the events, the close falling between the
        // two openings.
        Assert.Equal(["onRedPacketOpen cfg", "onRedPacketClosed cfg", "onRedPacketOpen cfg"], world.Sdk.Reports);
    }

    [Fact]
    public void The_proxy_reads_the_values_and_the_yuan_after_the_claim_from_its_offer()
    {
        var popup = world.OpenPopup("cfg", RedPacketGotEnum.WATCHING_VIDEO, RedPacketType.REWARD_ID_LEVEL, videovalue: 600);
        var proxy = popup.panelProxy!;
        // Set after the popup has opened, so the sum must be worked out when it is asked for and
        // not stored at opening.
        FruitTray.Game.Data.UserInfo.Instance.redPackCoin = 4400;

        // For an offer claimed only by video, the 600 comes back as the red-packet value while the
        // separate video value is 0.
        Assert.Equal((600, 0, false, true, 3), (proxy.getRedPacketValue(), proxy.getVideoValue(), proxy.canGetDirectly(), proxy.canShowDoubleTimes(), proxy.getDoubleTimes()));
        // The balance of 4400 plus the offer's 600 gives 5000 coins, shown as 0.50 yuan, so 10000
        // coins make one yuan.
        Assert.Equal("0.50", proxy.getRMBDesc());
        // Called directly because the popup leaves this group hidden; the label is read straight
        // after.
        popup.update_c2_double_times();
        Assert.Equal("[75EF2B]3倍领取[-][F9E9D1]后可兑换0.50元[-]", popup.label_double_times!.Text);
    }
}
