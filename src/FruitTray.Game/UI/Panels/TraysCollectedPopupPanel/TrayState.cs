namespace FruitTray.Game.UI.Panels;

/// <summary>Where a tray of the album stands in the walk through the trays.</summary>
public enum TrayState
{
    collected = 0,
    collecting = 1,
    oneAfterCollecting = 2,
    waitToCollect = 3,
}
