namespace FruitTray.Game.UI.Framework;

/// <summary>The record of an open panel.</summary>
public class BasePanelVO
{
    /// <summary>The panel's class name followed by a number, unique among open panels.</summary>
    public string panelId = "";
}
