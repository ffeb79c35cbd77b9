namespace FruitTray.Game.UI.Framework;

/// <summary>Base of every list row's record.</summary>
public class BaseListItemVO
{
    public object? Data { get; set; }
}
