namespace FruitTray.Game.Gameplay;

/// <summary>The collection tray: which of its slots merges have lit.</summary>
public sealed class FruitTray
{
    public Dictionary<int, bool> itemDict = [];
}
