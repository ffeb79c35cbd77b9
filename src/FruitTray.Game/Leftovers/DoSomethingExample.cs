using System.Collections;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>The endless routine that <see cref="ExampleClass2"/> and <see cref="ExampleClass3"/> start by name.</summary>
public abstract class DoSomethingExample : Behaviour
{
    protected const string BeforeStartMarker = "【before StartRoutine(\"DoSomething\")】 ";
    protected const string AfterStartMarker = "【after StartRoutine(\"DoSomething\")】 ";

    /// <summary>Started by name with an argument that it does not use.</summary>
    protected IEnumerator DoSomething(int value)
    {
        while (true)
        {
            Log.Info("DoSomething Loop: 【before】 yield null " + Time.Elapsed);
            yield return null;
            Log.Info("DoSomething Loop：【after】yield null " + Time.Elapsed);
        }
    }
}
