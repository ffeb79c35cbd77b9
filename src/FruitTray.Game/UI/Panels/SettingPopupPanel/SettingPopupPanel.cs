using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The settings popup: the sound and vibration switches, the red-coin balance with the wallet, the player card,
/// the bind, cash-out and replay buttons and the version. Without the business facade its cash parts are hidden
/// and the switches and replay move up.
/// </summary>
public sealed class SettingPopupPanel(GameObject resource, GameObject? parent) : BaseSettingPopupPanel(resource, parent)
{
    /// <summary>Local y of the switch container when the cash parts above it are hidden.</summary>
    public const float CONTAINER_Y_WITHOUT_BUSINESS = 283f;

    /// <summary>Local y of the replay button when the cash buttons are hidden.</summary>
    public const float REPLAY_Y_WITHOUT_BUSINESS = -104f;

    public const string VERSION_PREFIX = "版本号 ";
    public const string DEFAULT_VERSION = "1.0";
    public const string LEVEL_PREFIX = "Lv. ";

    public override void onAfterBindView()
    {
        if (!ZODirudizo.IsZODirudizoEnabled())
        {
            SettingContainer?.resourceTrans.SetLocalPositionY(CONTAINER_Y_WITHOUT_BUSINESS);
            btn_replay?.Transform.SetLocalPositionY(REPLAY_Y_WITHOUT_BUSINESS);
        }
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        c2_main?.SetActive(true);
        label_title.SetActive(true);
        SettingContainer?.refreshUI();
        update_c2_red_pack();
        update_c2_user_info();
        update_btn_bind_wechat();
        update_label_version();
        update_btn_withdraw();
    }

    public void update_c2_red_pack()
    {
        if (!ZODirudizo.IsZODirudizoEnabled())
        {
            c2_red_pack?.SetActive(false);
            return;
        }
        c2_red_pack?.SetActive(true);
        update_label_red_pack_coin();
    }

    /// <summary>The balance in red coins as a plain whole number, not in yuan.</summary>
    public void update_label_red_pack_coin()
    {
        label_red_pack_coin.SetActive(true);
        label_red_pack_coin?.Text = UserInfo.Instance.redPackCoin.ToString(CultureInfo.InvariantCulture);
    }

    public void update_c2_user_info()
    {
        c2_user_info?.SetActive(true);
        sprite_pic_border.SetActive(true);
        sprite_thumbnail.SetActive(true);
        label_user_level.SetActive(true);
        label_user_level?.Text = LEVEL_PREFIX + UserInfo.Instance.playerLevel.ToString(CultureInfo.InvariantCulture);
        label_id.SetActive(false);
        label_user_name.SetActive(true);
    }

    /// <summary>Bound: "已绑定" and not pressable; else "绑定微信".</summary>
    public void update_btn_bind_wechat()
    {
        if (!ZODirudizo.IsZODirudizoEnabled())
        {
            btn_bind_wechat.SetActive(false);
            return;
        }
        var isBind = ZODirudizo.Instance.isWXBind();
        btn_bind_wechat?.label?.Text = ZODirudizo.Instance.getBindDesc(isBind);
        btn_bind_wechat?.IsEnabled = !isBind;
        btn_bind_wechat.SetActive(true);
    }

    /// <summary>The SDK's app version; "1.0" without an SDK user record or with a version that is none.</summary>
    public void update_label_version()
    {
        label_version.SetActive(true);
        if (!ZODirudizo.IsZODirudizoEnabled())
        {
            return;
        }
        var version = ZODirudizo.Instance.getSDKUserInfo()?.app_ver;
        label_version?.Text = VERSION_PREFIX + (string.IsNullOrEmpty(version) || version == "null" ? DEFAULT_VERSION : version);
    }

    public void update_btn_withdraw()
    {
        if (!ZODirudizo.IsZODirudizoEnabled())
        {
            btn_withdraw.SetActive(false);
            return;
        }
        btn_withdraw.SetActive(true);
        update_btn_withdraw_reddot(UserInfo.Instance.IsWithdrawRedDotVisible);
    }

    public void update_btn_withdraw_reddot(bool visible) => sprite_red_dot_withdraw.SetActive(visible);
}
