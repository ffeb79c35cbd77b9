using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The cash-out popup: the red-coin balance and its value in yuan, the WeChat binding button, the button to the
/// records, and the newbie and quick tabs of tiers. The tab buttons send their own instance ids, which tell the
/// tabs apart.
/// </summary>
public sealed class NewWithdrawPopupPanel(GameObject resource, GameObject? parent) : BaseNewWithdrawPopupPanel(resource, parent)
{
    public const string RMB_FORMAT = "约：{0}元";
    public const string SELECTED_SUFFIX = "_selected";

    public static readonly Color ACTIVE_TAB_LABEL_COLOR = new(39 / 255f, 154 / 255f, 39 / 255f, 1f);
    public static readonly Color TAB_LABEL_COLOR = new(183 / 255f, 81 / 255f, 42 / 255f, 1f);

    /// <summary>The tab buttons send their instance ids; the container learns which one is the newbie tab.</summary>
    public override void onAfterBindView()
    {
        sendOwnInstanceId(btn_withdraw_soon, NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_withdraw_soon);
        sendOwnInstanceId(btn_for_newbie, NewWithdrawPopupPanelNotificationEnum.Click_c2_main_btn_for_newbie);
        if (WithdrawContainer is not null && btn_for_newbie is not null)
        {
            WithdrawContainer.btnFubiId = btn_for_newbie.GameObject.InstanceId;
        }
    }

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI()
    {
        c2_main?.SetActive(true);
        c2_red_packet?.SetActive(true);
        var user = UserInfo.Instance;
        if (label_rmb is not null)
        {
            label_rmb.Text = string.Format(CultureInfo.InvariantCulture, RMB_FORMAT, user.RMB_DESC);
        }
        if (label_red_packet_coin is not null)
        {
            label_red_packet_coin.Text = user.redPackCoin.ToString(CultureInfo.InvariantCulture);
        }
        update_btn_bind_wechat();
        c2_tab?.SetActive(true);
        updateTabs();
        WithdrawContainer?.refreshUI();
    }

    /// <summary>Shown; with the business switch on, it reads the binding state and can be clicked only while not bound.</summary>
    public void update_btn_bind_wechat()
    {
        if (btn_bind_wechat is null)
        {
            return;
        }
        btn_bind_wechat.GameObject.SetActive(true);
        if (!ZODirudizo.IsZODirudizoEnabled())
        {
            return;
        }
        var bound = ZODirudizo.Instance.isWXBind();
        if (btn_bind_wechat.label is { } label)
        {
            label.Text = ZODirudizo.Instance.getBindDesc(bound);
        }
        btn_bind_wechat.IsEnabled = !bound;
    }

    /// <summary>Restyles both tab buttons after a tab change, and refreshes the container.</summary>
    public void onTabChanged()
    {
        updateTabs();
        WithdrawContainer?.refreshUI();
    }

    private void updateTabs()
    {
        updateTab(btn_withdraw_soon);
        updateTab(btn_for_newbie);
    }

    /// <summary>The active tab is on its "_selected" sprite with a green label, and cannot be clicked again.</summary>
    private void updateTab(UICorvaneButton? button)
    {
        if (button is null)
        {
            return;
        }
        var active = panelProxy?.isActiveBtnId(button.GameObject.InstanceId) == true;
        var spriteName = button.GameObject.Name + (active ? SELECTED_SUFFIX : "");
        if (button.GameObject.GetComponent<UISprite>() is { } sprite)
        {
            sprite.SpriteName = spriteName;
        }
        button.NormalSprite = spriteName;
        button.DisabledSprite = spriteName;
        if (button.label is { } label)
        {
            label.Color = active ? ACTIVE_TAB_LABEL_COLOR : TAB_LABEL_COLOR;
        }
        button.IsEnabled = !active;
    }

    private void sendOwnInstanceId(UICorvaneButton? button, string notification)
    {
        if (button is null)
        {
            return;
        }
        var instanceId = button.GameObject.InstanceId;
        UIEventListener.Get(button.GameObject).OnClickHandler = _ => ShortcutUtil.sendNotification(notification, instanceId, mediatorIdOfPanel());
    }
}
