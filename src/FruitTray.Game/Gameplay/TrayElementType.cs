namespace FruitTray.Game.Gameplay;

/// <summary>The kind of a tray element; saved with every element.</summary>
public enum TrayElementType
{
    gameElement = 0,
    goldElement = 1,
    redPacketElement = 2,
}
