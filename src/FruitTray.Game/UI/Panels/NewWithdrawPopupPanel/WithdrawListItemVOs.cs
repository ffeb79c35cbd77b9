using FruitTray.Game.Business;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>One newbie tier of the cash-out popup.</summary>
public sealed class NewbieWithdrawListItemVO : BaseListItemVO
{
    public SingleNewWithdrawConfigVO configVO = new();
}

/// <summary>One quick tier of the cash-out popup.</summary>
public sealed class SoonWithdrawListItemVO : BaseListItemVO
{
    public SingleNewWithdrawConfigVO configVO = new();
}
