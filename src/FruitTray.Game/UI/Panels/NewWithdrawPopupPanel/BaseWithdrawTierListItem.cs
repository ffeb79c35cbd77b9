using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// A tier row of the cash-out popup: its button "btn_cash" with the amount, and the badge label under it. The
/// generated base binds the button's bare click; the row then sends the tier it shows at the click instead.
/// </summary>
public abstract class BaseWithdrawTierListItem(GameObject resource, string clickNotification) : BaseListItem(resource)
{
    public const string BADGE_NODE = "label_newbie_benefit";
    public const string YUAN = "元";

    public UICorvaneButton? btn_cash;

    /// <summary>The cash-out popup's proxy, reached through the host list.</summary>
    protected NewWithdrawPopupPanelProxy? withdrawProxy => hostList?.panelProxy as NewWithdrawPopupPanelProxy;

    /// <summary>The tier the row shows now; the click sends it.</summary>
    protected abstract SingleNewWithdrawConfigVO? shownTier { get; }

    /// <summary>The cash-out popup's mediator id, read through the host list's proxy at the click.</summary>
    protected string? mediatorIdOfPanel() => withdrawProxy?.panelVO?.mediatorId;

    public override void bindView()
    {
        btn_cash = widget<UICorvaneButton>(resource, "btn_cash");
        UIUtil.setClickNotification(btn_cash.GameObject, clickNotification, mediatorIdOfPanel);
    }

    /// <summary>The click carries the tier shown at the time of the click.</summary>
    public override void onAfterBindView()
    {
        if (btn_cash is not null)
        {
            UIEventListener.Get(btn_cash.GameObject).OnClickHandler = _ =>
                ShortcutUtil.sendNotification(clickNotification, shownTier, mediatorIdOfPanel());
        }
    }

    public override void destroy()
    {
        onBeforeDestroy();
        UIUtil.clearClickNotification(btn_cash?.GameObject);
        btn_cash = null;
    }

    /// <summary>The amount in yuan as the float reads, up to seven significant digits and no trailing zeros, then "元".</summary>
    public static string amountText(float balance) => balance.ToString("G7", CultureInfo.InvariantCulture) + YUAN;

    /// <summary>Shows the button with the tier's amount on its label.</summary>
    protected void showAmount(SingleNewWithdrawConfigVO tier)
    {
        if (btn_cash is null)
        {
            return;
        }
        btn_cash.GameObject.SetActive(true);
        if (btn_cash.label is { } label)
        {
            label.Text = amountText(tier.balance);
        }
    }

    /// <summary>The badge label under the button, when the template has one.</summary>
    protected UILabel? badge() => btn_cash?.Transform.Find(BADGE_NODE)?.GameObject.GetComponent<UILabel>();
}
