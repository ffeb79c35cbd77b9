/*
 * Checks the two red-packet widgets of the main panel: the floating ones, held in slots 0 and 1,
 * and the limited-time one with its countdown. Floating widgets are spawned by a notification that
 * carries the slot index and takes its offer from the SDK double. Each slot keeps a widget, an
 * offer and a taken flag, and the tests follow how these change together on spawning, clicking and
 * claiming. The countdown is set through init and read through its label while time runs.
 */
using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.UI.Framework;
using static FruitTray.Game.Tests.Cash.RedPacketWorld;

namespace FruitTray.Game.Tests.Cash;

/// <summary>The floating red packets in their two slots and the limited-time red packet with its countdown.</summary>
public sealed class RedPacketWidgetTests : IDisposable
{
    private readonly RedPacketWorld world = new();

    public void Dispose() => world.Dispose();

    private PlaceholderRedPacket Spawn(int posIndex, string configId = "float")
    {
        // The offer must be in the SDK before the notification is sent, because a spawn without
        // one places nothing.
        world.Sdk.Offers[RedPacketType.REWARD_ID_FLOAT] = Offer(configId, RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO, RedPacketType.REWARD_ID_FLOAT);
        Send(ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET, posIndex);
        // Lets the slide in finish, so callers find the widget at its resting place.
        world.Game.TickSeconds(1);
        return Slots.getRPByPosIndex(posIndex)!;
    }

    [Fact]
    public void The_next_widget_takes_the_first_free_slot_and_each_slot_has_its_place_under_the_right_hand_container()
    {
        // Marking slot 1 as taken by hand leaves 0 as the only free index, which the first spawn
        // then receives.
        Slots.setPlacedByIndex(1, true);
        var first = Spawn(Slots.getEmptyPosIndex());
        var second = Spawn(1);

        // An index of -1 means that no slot is free.
        Assert.Equal(-1, Slots.getEmptyPosIndex());
        Assert.False(Slots.hasPlace());
        var parent = Main.TopRightContainer!.c2_place_rp!.Transform;
        Assert.Equal((0, parent), (first.posIndex, first.resourceTrans.Parent));
        Assert.Equal(Vector3.Zero, first.resourceTrans.LocalPosition);
        Assert.Equal(new Vector3(0f, -200f, 0f), second.resourceTrans.LocalPosition);
        Assert.NotNull(first.fadeAnim);
        Assert.NotNull(first.shakeAnim);
    }

    [Fact]
    public void A_widget_slides_in_from_the_right()
    {
        world.Sdk.Offers[RedPacketType.REWARD_ID_FLOAT] = Offer("float", 3, RedPacketType.REWARD_ID_FLOAT);
        // Spawn is not used here because it waits for the slide to end; the start position, 190 to
        // the right of the resting place, can be seen only before time passes.
        Send(ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET, 0);

        Assert.Equal(190f, Slots.getRPByPosIndex(0)!.resourceTrans.LocalPosition.X);
    }

    [Fact]
    public void An_empty_offer_places_nothing_and_a_spawn_into_a_held_slot_replaces_its_widget()
    {
        // No offer was set, so the slot must stay free for the next spawn.
        Send(ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET, 0);
        world.Game.Tick();
        Assert.Null(Slots.getRPByPosIndex(0));
        Assert.Equal(0, Slots.getEmptyPosIndex());

        var old = Spawn(0, "old");
        var replaced = Spawn(0, "new");
        Assert.NotSame(old, replaced);
        Assert.True(old.resource.IsDestroyed);
        Assert.Equal("new", Slots.getConfigVO(0)!.configId);
        // Only one child is left under the container, so the replaced widget does not remain
        // beneath the new one.
        Assert.Equal(1, Main.TopRightContainer!.c2_place_rp!.Transform.ChildCount);
    }

    [Fact]
    public void A_click_opens_the_slots_offer_and_its_successful_claim_frees_the_slot_while_the_widget_slides_out()
    {
        var widget = Spawn(1, "float");
        widget.onClick();
        world.Game.TickSeconds(1);
        var popup = Assert.Single(Popups);
        // The popup carries the slot index in its arguments, which ties its claim to the widget
        // that opened it.
        Assert.Equal(1, ((FruitTray.Game.UI.Panels.RedPacketPopupPanelArguments)popup.arguments!).posIndex);

        Got("float", 300);
        // After a single frame the slide out is still running: the widget exists, but its button
        // no longer accepts a click. A missing button counts as disabled.
        world.Game.Tick();
        Assert.False(widget.resource.IsDestroyed);
        Assert.False(widget.btn_trigger?.IsEnabled ?? false);
        world.Game.TickSeconds(1);

        Assert.True(widget.resource.IsDestroyed);
        Assert.Null(Slots.getRPByPosIndex(1));
        Assert.Null(Slots.getConfigVO(1));
        // A value of false marks the slot as free again.
        Assert.False(Slots.getDict()[1]);
    }

    [Fact]
    public void A_click_on_a_widget_whose_slot_has_no_offer_opens_nothing()
    {
        var widget = Spawn(0);
        // Removes only the offer and leaves the widget in place, so the click finds a widget with
        // nothing to open.
        Slots.removeConfigVOByPosIndex(0);
        widget.onClick();
        world.Game.TickSeconds(1);

        Assert.Empty(Popups);
        Assert.False(widget.resource.IsDestroyed);
    }

    [Fact]
    public void A_countdown_of_125_3_seconds_reads_02_06_then_00_01_then_claimable_and_clicks_ask_only_after_it()
    {
        var countdown = ZODirudizo.Instance.getCDRedPacket()!;
        Assert.Same(Main.TopLeftContainer!.c2_cd_rp!.Transform, countdown.resourceTrans!.Parent);
        // Part seconds are rounded up: 125.3 becomes 126, which reads 02:06.
        countdown.init(125.3f);
        world.Game.Tick();
        Assert.Equal("02:06", countdown.label_time!.Text);

        // A click during the countdown shows the waiting tip and does not ask for the reward.
        countdown.onClick();
        Assert.Equal([LimitedTimeRedPacket.WAIT_TIP], world.Bodies(LightTipPanelNotificationEnum.Show_Light_Tip));
        Assert.Equal(0, world.Count(ZODirudizoNotificationEnum.REWARD_CD));

        // The limit of 6000 frames is about 133 seconds, enough for the 125.3. Rounding up keeps
        // the label at 00:01 until the time has run out.
        world.Game.TickUntil(() => countdown.CurRemainTime < 1f, 6000, "the last second");
        Assert.Equal("00:01", countdown.label_time!.Text);
        // Less than one second was left, so 1.1 seconds take the countdown past its end.
        world.Game.TickSeconds(1.1);
        Assert.Equal(LimitedTimeRedPacket.CLAIMABLE_TEXT, countdown.label_time!.Text);
        Assert.NotNull(countdown.shakeAnim);

        countdown.onClick();
        Assert.Equal(1, world.Count(ZODirudizoNotificationEnum.REWARD_CD));
    }

    [Fact]
    public void A_countdown_of_0_seconds_is_claimable_after_one_frame_and_a_second_spawn_keeps_the_one_widget()
    {
        var countdown = ZODirudizo.Instance.getCDRedPacket()!;
        countdown.init(0f);
        // Even with no time to wait, the label changes only when a frame runs.
        world.Game.Tick();
        Assert.Equal(LimitedTimeRedPacket.CLAIMABLE_TEXT, countdown.label_time!.Text);

        // The widget already exists, so this spawn must reuse it and not add a second child to the
        // container.
        Send(ZODirudizoNotificationEnum.SPAWN_CD_RED_PACKET, 30f);
        world.Game.Tick();
        Assert.Same(countdown, ZODirudizo.Instance.getCDRedPacket());
        Assert.Equal(1, Main.TopLeftContainer!.c2_cd_rp!.Transform.ChildCount);
    }
}
