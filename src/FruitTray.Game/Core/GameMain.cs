using System.Collections;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Core;

/// <summary>
/// A second entry component that only builds the engine and pumps its task pool; the game's scene carries
/// <see cref="GameApp"/> instead, since both on one scene would build the engine twice.
/// </summary>
public sealed class GameMain : Behaviour
{
    public GameEngine? engine;

    protected override void Start()
    {
        GameEngine.Instance.Init(this, null);
        engine = GameEngine.Instance;
    }

    protected override void Update() => engine?.mainTaskPool.Update();

    /// <summary>A test routine: one line, a frame, another line; nothing starts it.</summary>
    public IEnumerator testRoutine()
    {
        Log.Info("step 1");
        yield return null;
        Log.Info("final step");
    }
}
