using System.Collections;
using FruitTray.Game.Core;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Engine;

/// <summary>The base of the engine's long-lived services: it holds the engine and starts routines on its behaviour.</summary>
public abstract class BaseManager
{
    protected GameEngine? engine;

    public GameEngine? Engine => engine;

    /// <summary>Receives the engine; called once, right after the service is made.</summary>
    public virtual bool Init(GameEngine engine)
    {
        this.engine = engine;
        return true;
    }

    /// <summary>Starts a routine on the engine's scene behaviour; no handle when there is no live behaviour or routine.</summary>
    public Routine? StartRoutine(IEnumerator? routine)
    {
        var behaviour = engine?.behaviour;
        if (routine is null || !EngineObject.IsAlive(behaviour))
        {
            return null;
        }
        return behaviour.StartRoutine(routine);
    }
}
