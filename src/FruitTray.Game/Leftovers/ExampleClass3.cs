using System.Collections;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Leftovers;

/// <summary>Tries out waiting for a routine that never ends: the start routine never goes on.</summary>
public sealed class ExampleClass3 : DoSomethingExample
{
    protected override void Start() => StartRoutine(Starting());

    private IEnumerator Starting()
    {
        Log.Info(BeforeStartMarker + Time.Elapsed);
        yield return StartRoutine("DoSomething", 2);
        Log.Info(AfterStartMarker + Time.Elapsed);
        yield return null;
        Log.Info("Start after 【yield null】" + Time.Elapsed);
    }
}
