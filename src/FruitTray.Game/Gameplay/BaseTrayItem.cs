using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>The component on a tray element's scene object, pointing back at its element.</summary>
public class BaseTrayItem : Behaviour
{
    public BaseTrayElement? host;

    public void setHost(BaseTrayElement element) => host = element;

    public BaseTrayElement? getHost() => host;
}
