/*
 * Turns the bundle list into the lookup tables that the loads use. The list is read and parsed
 * first, then its entries are indexed by filename, then dependency cycles are marked, and last the
 * assets of bundles found in the virtual file table are mapped to their bundle. The cycle search
 * reads the filename index, so it must run after that is filled. A list that is missing,
 * unparsable or empty is recorded as a start failure and leaves the tables as they were.
 */
using System.Globalization;
using FruitTray.Platform.Assets;

namespace FruitTray.Game.Engine;

public partial class AssetManager
{
    private void ReadAssetConfig()
    {
        var fileManager = engine?.fileManager;
        var configPath = fileManager?.getPossibleMd5FilePath(ConfigFilename, false) ?? ConfigFilename;
        EngineLog.Info("GameTarn configPath: " + configPath + " ConfigFilename : " + ConfigFilename);
        EngineLog.Info("GameTarn directory assetbundles exist: " + EngineLog.Flag(FileUtility.IsDirectoryExist(AssetPaths.BundleFolder)));
        EngineLog.Info("GameTarn directory temp text exist: " + EngineLog.Flag(FileUtility.IsFileExist("assetbundles/temp_assets.txt")));
        EngineLog.Info("GameTarn directory temp text exist 2: " + EngineLog.Flag(FileUtility.IsFileExist(PackagedFiles.Join(AssetPaths.BundleFolder, "temp_assets.txt"))));

        if (!FileUtility.IsFileExist(configPath))
        {
            EngineLog.Error("asset bundle list " + configPath + " does not exist; no asset can be loaded");
            engine?.startFailures.Add("the asset bundle list " + configPath + " is missing");
            return;
        }
        AssetBundleConfig config;
        try
        {
            config = AssetBundleConfig.CreateFromContent(FileUtility.ReadTextFromFile(configPath));
        }
        catch (System.Text.Json.JsonException exception)
        {
            engine?.addStartFailure("the asset bundle list " + configPath + " cannot be read: " + exception.Message);
            return;
        }
        if (config.bundle.Count == 0)
        {
            engine?.addStartFailure("the asset bundle list " + configPath + " lists no bundle");
            return;
        }
        foreach (var entry in config.bundle)
        {
            // The first entry wins whole: a duplicate's dependencies and assets are ignored as
            // well.
            if (!name2bundle.TryAdd(entry.filename, entry))
            {
                EngineLog.Error("AssetBundle " + entry.filename + " is listed twice; the first entry is kept");
            }
        }
        FindCycles();

        // Without a file manager this loop is empty, so no asset path resolves to a bundle.
        foreach (var file in fileManager?.FindFilesByCategory(AssetPaths.BundleFolder) ?? [])
        {
            if (file.VirtualName == ConfigFilename)
            {
                continue;
            }
            // The match is on the real path, which must equal the listed filename exactly, case
            // included.
            if (!name2bundle.TryGetValue(file.RealPath, out var entry))
            {
                EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "AssetBundle {0} config not found", file.RealPath));
                continue;
            }
            foreach (var asset in entry.asset)
            {
                // Which bundle comes first depends on the order of the file table, not on that of
                // the list.
                if (!asset2bundle.TryAdd(asset, entry.filename))
                {
                    EngineLog.Error("asset " + asset + " is listed in " + asset2bundle[asset] + " and " + entry.filename + "; the first is kept");
                }
            }
        }
    }

    // Marks every bundle from which a chain of dependencies comes back to a bundle already on the chain.
    private void FindCycles()
    {
        var done = new HashSet<string>(StringComparer.Ordinal);
        var onPath = new List<string>();
        foreach (var name in name2bundle.Keys)
        {
            Visit(name);
        }

        // Depth-first walk that returns whether the bundle reaches a cycle. With A -> B -> A, the
        // second visit to A returns true, so B and then A are marked.
        bool Visit(string name)
        {
            if (onPath.Contains(name))
            {
                EngineLog.Error("AssetBundle dependencies form a cycle: " + string.Join(" -> ", onPath.Skip(onPath.IndexOf(name)).Append(name)));
                return true;
            }
            if (done.Contains(name))
            {
                // A finished bundle passes on its verdict, so C -> A is marked too, although C is
                // not itself on the cycle.
                return cyclicBundles.Contains(name);
            }
            onPath.Add(name);
            var cyclic = false;
            foreach (var dependency in GetAssetBundleDepends(name))
            {
                // The non-short-circuiting operator visits the remaining dependencies even after
                // one proved cyclic.
                cyclic |= Visit(dependency);
            }
            onPath.RemoveAt(onPath.Count - 1);
            done.Add(name);
            if (cyclic)
            {
                cyclicBundles.Add(name);
            }
            return cyclic;
        }
    }
}
