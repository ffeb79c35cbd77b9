using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>The main panel's data: the profile, and the piggy-bank questions its widget asks.</summary>
public sealed class MainPanelProxy(string proxyName) : PanelProxy<MainPanelVO, MainPanelArguments>(proxyName)
{
    public const string NAME = "MainPanelProxy";

    public readonly UserInfo userInfo = UserInfo.Instance;

    public int getPiggyBankBalance() => ZODirudizo.IsZODirudizoEnabled() ? ZODirudizo.Instance.getPiggyBankBalance() : 0;

    public bool canWithdrawPiggyBankBalance() => ZODirudizo.IsZODirudizoEnabled() && !ZODirudizo.Instance.hasPiggyBankWithdrawnToday();

    /// <summary>The car-count label's text; no refresh shows that label.</summary>
    public string getCarCountInfo() => "0/0";
}
