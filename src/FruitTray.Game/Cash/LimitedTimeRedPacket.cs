namespace FruitTray.Game.Cash;

/// <summary>The limited-time red-packet widget of the main panel.</summary>
public class LimitedTimeRedPacket
{
}
