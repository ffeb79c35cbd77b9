using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The red-packet popup: the claim group of the offer's kind (direct, video or both) and a close button when
/// allowed. It reports its opening; the flow closes it on a successful claim of its offer.
/// </summary>
public sealed class RedPacketPopupPanel(GameObject resource, GameObject? parent) : BaseRedPacketPopupPanel(resource, parent)
{
    public const string BOTH_RECEIVE_TEXT = "红包币 {0}";

    public override void onAfterBindView() => c2_table?.SetActive(false);

    public override void refreshUI() => updateAll();

    /// <summary>Reports the opening once, then keeps the value table, the multiplier line and the reward background hidden.</summary>
    public override void onAfterShowPanel()
    {
        base.onAfterShowPanel();
        ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.ON_RED_PACKET_OPEN, panelProxy?.getConfigId(), null);
        c2_table?.SetActive(false);
        c2_double_times?.SetActive(false);
        sprite_bg_red_pack_reward.SetActive(false);
    }

    public void updateAll()
    {
        if (panelProxy is not { } proxy)
        {
            return;
        }
        btn_close.SetActive(proxy.isBtnCloseVisible());
        c2_directly?.SetActive(proxy.isRedPacketGotType(RedPacketGotEnum.GOT_DIRECTLY));
        c2_watching_video?.SetActive(proxy.isRedPacketGotType(RedPacketGotEnum.WATCHING_VIDEO));
        var both = proxy.isRedPacketGotType(RedPacketGotEnum.GOT_DIRECTLY_OR_WATCHING_VIDEO);
        c2_both?.SetActive(both);
        if (both)
        {
            btn_both_receive.SetActive(true);
            if (btn_both_receive?.label is { } label)
            {
                label.Text = string.Format(CultureInfo.InvariantCulture, BOTH_RECEIVE_TEXT, proxy.getVideoValue());
            }
        }
    }

    /// <summary>The coins of the offer in the value table; nothing in the game shows it.</summary>
    public void update_c2_table()
    {
        c2_table?.SetActive(true);
        label_red_packet_value.SetActive(true);
        label_red_packet_value?.Text = (panelProxy?.getRedPacketValue() ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The multiplier line with the yuan after the claim; nothing in the game shows it.</summary>
    public void update_c2_double_times()
    {
        if (panelProxy is not { } proxy)
        {
            return;
        }
        c2_double_times?.SetActive(proxy.canShowDoubleTimes());
        var times = proxy.getDoubleTimes();
        var claim = times < 2 ? "领取" : times.ToString(CultureInfo.InvariantCulture) + "倍领取";
        label_double_times.SetActive(true);
        label_double_times?.Text = "[75EF2B]" + claim + "[-]" + "[F9E9D1]后可兑换" + proxy.getRMBDesc() + "元[-]";
    }

    /// <summary>The reward background, higher when the multiplier line shows; nothing in the game shows it.</summary>
    public void update_sprite_bg_red_pack_reward()
    {
        sprite_bg_red_pack_reward.SetActive(true);
        sprite_bg_red_pack_reward?.Transform.SetLocalPositionY(panelProxy?.canShowDoubleTimes() == true ? 136f : 86f);
    }
}
