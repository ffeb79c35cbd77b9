using System.Collections;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>Tries out waiting for another routine: the start routine goes on once the one it started has ended.</summary>
public sealed class ExampleClass : Behaviour
{
    protected override void Start() => StartRoutine(Starting());

    private IEnumerator Starting()
    {
        Log.Info("Starting " + Time.Elapsed);
        yield return StartRoutine(WaitAndPrint());
        Log.Info("Done " + Time.Elapsed);
    }

    private IEnumerator WaitAndPrint()
    {
        Log.Info("Before Yield Null " + Time.Elapsed);
        yield return null;
        Log.Info("WaitAndPrint " + Time.Elapsed);
    }
}
