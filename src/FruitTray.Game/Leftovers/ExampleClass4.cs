using System.Collections;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>Tries out a routine that waits frame by frame until some real time has passed, as a load would.</summary>
public sealed class ExampleClass4 : Behaviour
{
    private const double WaitSeconds = 0.05;

    // Frame times add up in floating point: 0.025 s twice may come out a hair short of 0.05 s.
    private const double TimeTolerance = 1e-6;

    protected override void Start() => StartRoutine(Starting());

    private IEnumerator Starting()
    {
        Log.Info(" before loadAssetAsync " + Time.Elapsed);
        yield return StartRoutine("loadAssetAsync");
        Log.Info(" after loadAssetAsync " + Time.Elapsed);
    }

    private IEnumerator loadAssetAsync()
    {
        var started = Time.Clock.RealtimeSinceStartupPrecise;
        Log.Info("before loop " + Time.Elapsed);
        while (Time.Clock.RealtimeSinceStartupPrecise - started < WaitSeconds - TimeTolerance)
        {
            yield return null;
        }
        Log.Info("after loop " + Time.Elapsed);
    }
}
