using System.Collections;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Leftovers;

/// <summary>Tries out starting a routine by name without waiting for it: both go on side by side.</summary>
public sealed class ExampleClass2 : DoSomethingExample
{
    protected override void Start() => StartRoutine(Starting());

    private IEnumerator Starting()
    {
        Log.Info(BeforeStartMarker + Time.Elapsed);
        StartRoutine("DoSomething", 2);
        Log.Info(AfterStartMarker + Time.Elapsed);
        yield return null;
        Log.Info("Start after 【yield null】" + Time.Elapsed);
    }
}
