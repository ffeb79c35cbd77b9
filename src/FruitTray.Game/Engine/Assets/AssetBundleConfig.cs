using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Engine;

/// <summary>The packaged bundle list "assetbundles/asset.json": every bundle with its assets and direct dependencies.</summary>
public sealed class AssetBundleConfig
{
    public List<AssetBundleEntryConfig> bundle = [];

    /// <summary>Parses the list; throws <see cref="System.Text.Json.JsonException"/> for text that is not one.</summary>
    public static AssetBundleConfig CreateFromContent(string text)
    {
        var config = JsonRecords.Read<AssetBundleConfig>(text) ?? new AssetBundleConfig();
        config.bundle ??= [];
        if (config.bundle.RemoveAll(entry => entry is null) is var skipped and > 0)
        {
            Log.Warning($"Table asset bundle list: {skipped} null bundle(s) were skipped");
        }
        foreach (var entry in config.bundle)
        {
            entry.filename ??= "";
            entry.asset ??= [];
            entry.depend ??= [];
            if (entry.asset.RemoveAll(asset => asset is null) + entry.depend.RemoveAll(depend => depend is null) is var empty and > 0)
            {
                Log.Warning($"Table asset bundle list: {empty} null asset or dependency name(s) of {entry.filename} were skipped");
            }
        }
        return config;
    }
}

/// <summary>One bundle of the list: its real packaged path, its lower-case asset paths, the bundles it needs.</summary>
public sealed class AssetBundleEntryConfig
{
    public string filename = "";
    public List<string> asset = [];
    public List<string> depend = [];
}
