namespace FruitTray.Platform.Assets;

/// <summary>The engine's unloading of assets that nothing references any more.</summary>
public static class AssetLifetimes
{
    /// <summary>
    /// Starts the unloading of assets that nothing references: when the request is first polled (on the main
    /// thread) a full garbage collection runs, so that the weak references to such assets come back empty.
    /// </summary>
    public static AssetRequest<bool> UnloadUnusedAssets() => new(() =>
    {
        CollectGarbage();
        return true;
    }, runsInline: true);

    /// <summary>A full, blocking garbage collection including pending finalizers.</summary>
    public static void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
