using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>The flag on the flag pole showing the current collection tray and its percentage.</summary>
public class TrayFlag(GameObject? resource)
{
    public GameObject? resource = resource;

    public void refreshUI()
    {
    }
}
