using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Cash;

/// <summary>The red-packet flow: every red-packet reward is asked of it.</summary>
public class RedPacketMediator() : Mediator(NAME)
{
    public const string NAME = "RedPacketMediator";
}
