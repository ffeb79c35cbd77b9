using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Cash;

/// <summary>Handles every cash-out outcome: binding, withdrawals and records.</summary>
public class WithdrawMediator() : Mediator(NAME)
{
    public const string NAME = "WithdrawMediator";
}
