using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>The progress text beside the flag.</summary>
public class TrayFlagLabel : Behaviour
{
    public string text = "";
}
