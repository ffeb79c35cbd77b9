using FruitTray.Platform.Assets;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Engine;

/// <summary>
/// Waits for one collection, in this order: the engine's unloading of unreferenced assets, then a full
/// garbage collection, then the collection of bundles that are no longer alive.
/// </summary>
public sealed class WaitForGarbageCollect : CustomYieldInstruction
{
    private readonly AssetManager assetManager;
    private readonly AsyncRequest unloadRequest;
    private bool isDone;

    public WaitForGarbageCollect(AssetManager assetManager)
    {
        this.assetManager = assetManager;
        unloadRequest = AssetLifetimes.UnloadUnusedAssets();
    }

    public override bool KeepWaiting
    {
        get
        {
            if (isDone)
            {
                return false;
            }
            if (unloadRequest.KeepWaiting)
            {
                return true;
            }
            AssetLifetimes.CollectGarbage();
            assetManager.Collect();
            isDone = true;
            return false;
        }
    }
}
