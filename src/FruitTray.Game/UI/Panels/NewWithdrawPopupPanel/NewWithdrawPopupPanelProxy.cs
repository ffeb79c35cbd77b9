using FruitTray.Game.Business;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The cash-out popup's state: the active tab and the two selections. It keeps no copy of the tiers: every
/// query asks the SDK anew, so the lists always show its current tiers, residues and balances.
/// </summary>
public sealed class NewWithdrawPopupPanelProxy(string proxyName) : PanelProxy<NewWithdrawPopupPanelVO, NewWithdrawPopupPanelArguments>(proxyName)
{
    public const string NAME = "NewWithdrawPopupPanelProxy";

    public const int NO_SELECTION = -1;

    public const string BTN_CASH_SPRITE = "btn_cash";
    public const string BTN_CASH_SELECTED_SPRITE = "btn_cash_selected";

    public static readonly Color SELECTED_LABEL_COLOR = rgb(39, 154, 39);
    public static readonly Color CASH_LABEL_COLOR = rgb(99, 40, 43);

    /// <summary>The instance id of the active tab's button; that of the newbie tab button means the newbie tab.</summary>
    public int ActiveBtnId;

    /// <summary>The id of the selected newbie tier, or <see cref="NO_SELECTION"/>.</summary>
    public int SelectedFubiItemId = NO_SELECTION;

    /// <summary>The id of the selected quick tier, or <see cref="NO_SELECTION"/>.</summary>
    public int SelectedSoonItemId = NO_SELECTION;

    /// <summary>The SDK's tiers now; none with the business switch off or when the SDK has none.</summary>
    public NewWithdrawConfigVO? getConfigVO() =>
        ZODirudizo.IsZODirudizoEnabled() ? ZODirudizo.Instance.getNewWithdrawConfigVO() : null;

    /// <summary>The tiers of that type, in the SDK's order; empty without a configuration.</summary>
    public List<SingleNewWithdrawConfigVO> getConfigList(int type) =>
        [.. (getConfigVO()?.withdrawConfigs ?? []).Where(tier => tier.type == type)];

    /// <summary>The first newbie tier with withdrawals left, or none.</summary>
    public SingleNewWithdrawConfigVO? getActiveFubiConfigVO() =>
        getConfigList(WithdrawConfigEnum.QUICK_NEWBIE_BENEFIT).FirstOrDefault(tier => tier.residue > 0);

    public List<NewbieWithdrawListItemVO> getFuBiWithdrawListData() =>
        [.. getConfigList(WithdrawConfigEnum.QUICK_NEWBIE_BENEFIT).Select(tier => new NewbieWithdrawListItemVO { configVO = tier })];

    public List<SoonWithdrawListItemVO> getSoonWithdrawListData() =>
        [.. getConfigList(WithdrawConfigEnum.QUICK_MONEY_BENEFIT).Select(tier => new SoonWithdrawListItemVO { configVO = tier })];

    /// <summary>The withdrawals left of the first tier of any type with that id; 0 when no tier has it.</summary>
    public int getResidueById(int itemId) =>
        (getConfigVO()?.withdrawConfigs ?? []).FirstOrDefault(tier => tier.id == itemId)?.residue ?? 0;

    public bool isActiveBtnId(int id) => id == ActiveBtnId;

    /// <summary>A tier button's look: larger, on its selected sprite and with a green label only when selected and enabled.</summary>
    public void setBtnCashState(UICorvaneButton button, bool isSelected, bool isEnabled)
    {
        var selected = isSelected && isEnabled;
        if (button.GameObject.GetComponent<UISprite>() is { } sprite)
        {
            sprite.SpriteName = selected ? BTN_CASH_SELECTED_SPRITE : BTN_CASH_SPRITE;
            sprite.SetSize(selected ? 263 : 254, selected ? 127 : 118);
            sprite.Alpha = 1f;
        }
        button.NormalSprite = selected ? BTN_CASH_SELECTED_SPRITE : BTN_CASH_SPRITE;
        if (button.label is { } label)
        {
            label.Color = selected ? SELECTED_LABEL_COLOR : CASH_LABEL_COLOR;
        }
    }

    public void setArguments(NewWithdrawPopupPanelArguments panelArguments) => arguments = panelArguments;

    private static Color rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
