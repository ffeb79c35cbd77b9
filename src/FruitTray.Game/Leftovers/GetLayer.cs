using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>Writes its object's name and layer number when it starts.</summary>
public sealed class GetLayer : Behaviour
{
    protected override void Start() => Log.Info(" name " + GameObject.Name + " layer " + GameObject.Layer);
}
