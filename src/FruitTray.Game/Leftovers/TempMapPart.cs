using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>A trial map part: writes its mesh filter when it starts.</summary>
public sealed class TempMapPart : Behaviour
{
    protected override void Start() => Log.Info(" meshFilter :  " + GetComponent<MeshFilter>());
}
