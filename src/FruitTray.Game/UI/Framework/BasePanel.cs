namespace FruitTray.Game.UI.Framework;

/// <summary>Base of every panel view.</summary>
public class BasePanel
{
    /// <summary>The panel's record, set when the panel opens.</summary>
    public BasePanelVO panelVO = new();
}
