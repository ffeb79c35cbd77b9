/*
 * Turns a folder of authored assets into the packaged folder, rebuilding only bundles whose inputs
 * changed. Pack scans the sources, groups them by bundle, and builds each bundle or takes its
 * record from the cache. It then works outwards in a fixed order, because each step needs the
 * hashes of the one before: bundles, the bundle list, the file table, the fingerprint. Paths
 * written on the way are gathered in one set, and whatever is not in it is deleted at the end. The
 * cache is saved last, so a run that throws leaves the old one in place.
 */
using System.Security.Cryptography;
using System.Text;
using FruitTray.Game.Engine;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Json;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Packer;

/// <summary>What one packing run did.</summary>
public sealed record PackResult(int BundlesBuilt, int BundlesReused, string TableFilename, IReadOnlyList<string> Warnings);

/// <summary>
/// Packs the authored assets into the packaged folder: one bundle per folder of asset paths, the bundle list
/// "assetbundles/asset.json", the virtual file table "file.&lt;md5&gt;.json" and "fingerprint.json"; the
/// configuration tables (Meta/) and the scenes (Scenes/) as resources. Unchanged bundles are
/// not rebuilt (a cache beside the packaged folder remembers them), files are written only when their bytes
/// change, and files of earlier runs are removed.
/// </summary>
public static class AssetPacker
{
    private const string AssetListName = "asset.json";
    private const string CacheSuffix = ".packer-cache.json";

    public static PackResult Pack(string assetsFolder, string outputFolder)
    {
        // Full paths matter for the cache path below: an output folder given as "." would
        // otherwise put the cache file inside the packaged folder.
        assetsFolder = Path.GetFullPath(assetsFolder);
        outputFolder = Path.GetFullPath(outputFolder);
        Directory.CreateDirectory(outputFolder);
        var warnings = new List<string>();
        var layout = ReadLayout(assetsFolder);
        // The cache lies beside the packaged folder, so that it is never shipped with it.
        var cachePath = outputFolder.TrimEnd('/', '\\') + CacheSuffix;
        var cache = ReadCache(cachePath);
        // Starts empty and takes in just the bundles of this run, so bundles that no longer exist
        // drop out of the cache.
        var newCache = new PackerCache();
        // Holds paths relative to the output folder, with forward slashes. Anything written there
        // must be added, or RemoveStale deletes it at the end of the same run.
        var written = new HashSet<string>(StringComparer.Ordinal);
        var table = new VirtualFileTableConfig();

        var assets = SourceScanner.Scan(assetsFolder);
        // Ordinal order keeps the bundle order in the list and table independent of the scan order
        // and the machine's culture, and so keeps their hashes steady.
        var bundles = assets.GroupBy(a => a.BundleFile).OrderBy(g => g.Key, StringComparer.Ordinal).ToList();
        // Tells which bundle holds an asset, for resolving references. Two assets with the same
        // lookup path make ToDictionary throw.
        var bundleOfAsset = assets.ToDictionary(a => a.LookupPath, a => a.BundleFile, StringComparer.Ordinal);
        int built = 0, reused = 0;
        var records = new List<(string BundleFile, BundleRecord Record)>();
        foreach (var bundle in bundles)
        {
            var relative = AssetPaths.BundleFolder + "/" + bundle.Key;
            var stamp = Stamp(bundle.SelectMany(a => a.Files));
            // Reuse needs the same stamp and a file at the path that the current layout gives. A
            // layout change that moves the bundle, or a deleted output file, therefore leads to a
            // rebuild.
            if (cache.bundles.TryGetValue(bundle.Key, out var previous) && previous.stamp == stamp
                && File.Exists(Path.Combine(outputFolder, RealPathOf(layout, relative, previous.md5))))
            {
                reused++;
                records.Add((bundle.Key, previous));
            }
            else
            {
                built++;
                var bytes = BuildBundle(bundle.ToList(), out var references);
                var record = new BundleRecord { stamp = stamp, md5 = Crypto.md5bytes(bytes), size = bytes.Length, references = references };
                WriteIfChanged(Path.Combine(outputFolder, RealPathOf(layout, relative, record.md5)), bytes);
                records.Add((bundle.Key, record));
            }
            // Both branches have just added their record, so the last one belongs to this bundle.
            newCache.bundles[bundle.Key] = records[^1].Record;
        }

        // The list names bundles by their real packaged paths and their direct dependencies the same way.
        var realNames = records.ToDictionary(r => r.BundleFile, r => RealPathOf(layout, AssetPaths.BundleFolder + "/" + r.BundleFile, r.Record.md5), StringComparer.Ordinal);
        var list = new AssetBundleConfig();
        var dependencies = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var (bundleFile, record) in records)
        {
            var depend = new List<string>();
            // Turns asset references into bundle dependencies. Three references into bundle b from
            // bundle a give one entry, b. References within a itself are dropped, as ThrowOnCycle
            // would otherwise report "a -> a". An unknown path becomes a warning and does not stop
            // the run. Reused bundles pass through here too, so their warnings appear on each run.
            foreach (var reference in record.references)
            {
                if (!bundleOfAsset.TryGetValue(AssetPaths.ToLookupForm(reference), out var target))
                {
                    warnings.Add($"a template of {bundleFile} refers to {reference}, which no authored file makes");
                }
                else if (target != bundleFile && !depend.Contains(target))
                {
                    depend.Add(target);
                }
            }
            dependencies[bundleFile] = depend;
            list.bundle.Add(new AssetBundleEntryConfig
            {
                filename = realNames[bundleFile],
                asset = bundles.First(b => b.Key == bundleFile).Select(a => a.LookupPath).ToList(),
                depend = depend.Select(d => realNames[d]).ToList(),
            });
            // The table takes the virtual path and works out its attributes, while the written set
            // needs the real path on disk.
            AddToTable(table, layout, AssetPaths.BundleFolder + "/" + bundleFile, record.size, record.md5);
            written.Add(realNames[bundleFile]);
        }
        // Runs once all dependencies are known, and before the list is written. Each target is
        // also a key here, because both come from the same scanned assets.
        ThrowOnCycle(dependencies);

        // Serialized once, so that the hash and size in the table describe exactly the bytes on
        // disk.
        var listBytes = Encoding.UTF8.GetBytes(JsonRecords.Write(list));
        var listRelative = AssetPaths.BundleFolder + "/" + AssetListName;
        var listMd5 = Crypto.md5bytes(listBytes);
        written.Add(WriteTableFile(outputFolder, layout, table, listRelative, listBytes, listMd5));

        // These copies keep their plain paths and get no entry in the file table.
        CopyFolder(Path.Combine(assetsFolder, "Meta"), outputFolder, PackagedResources.Folder + "/Meta", written);
        CopyFolder(Path.Combine(assetsFolder, "Scenes"), outputFolder, PackagedResources.Folder + "/Scenes", written);

        // The table must be complete here: its hash goes into the fingerprint, so an entry added
        // later would be lost.
        var tableBytes = Encoding.UTF8.GetBytes(JsonRecords.Write(table));
        var fingerPrint = new FingerPrint { md5 = Crypto.md5bytes(tableBytes), resVersion = 1 };
        WriteIfChanged(Path.Combine(outputFolder, fingerPrint.GetTableFilename()), tableBytes);
        written.Add(fingerPrint.GetTableFilename());
        // Written after the table it refers to, and before old files are removed, so a run that
        // stops earlier leaves the previous fingerprint and table in place.
        WriteIfChanged(Path.Combine(outputFolder, FingerPrint.Filename), Encoding.UTF8.GetBytes(JsonRecords.Write(fingerPrint)));
        written.Add(FingerPrint.Filename);

        RemoveStale(outputFolder, written);
        // Saved only after everything else has succeeded. After a failed run the old stamps still
        // apply, and bundles built in that run are built again.
        WriteIfChanged(cachePath, Encoding.UTF8.GetBytes(JsonRecords.Write(newCache)));
        return new PackResult(built, reused, fingerPrint.GetTableFilename(), warnings);
    }

    /// <summary>
    /// Makes the bytes of one bundle and collects the asset paths its templates refer to. The
    /// references may hold duplicates and paths inside the same bundle; Pack sorts those out.
    /// </summary>
    private static byte[] BuildBundle(List<AssetSource> assets, out List<string> references)
    {
        references = [];
        var entries = new List<BundleEntry>(assets.Count);
        // Entry order affects the bytes and so the md5; sorting keeps it independent of the scan
        // order.
        foreach (var asset in assets.OrderBy(a => a.EntryName, StringComparer.Ordinal))
        {
            byte[] payload;
            if (asset.Kind == BundleEntryKind.Atlas)
            {
                // An atlas is made from a whole folder, found through its first file. Files that
                // are not PNGs are left out of the pictures but still count in the bundle's stamp.
                var folder = Path.GetDirectoryName(asset.Files[0])!;
                payload = AtlasBuilder.Build(folder, asset.Files.Where(f => f.EndsWith(".png", StringComparison.OrdinalIgnoreCase)).ToList());
            }
            else
            {
                // Other kinds consist of their first file, stored byte for byte; the decoding in
                // Validate does not alter it.
                payload = File.ReadAllBytes(asset.Files[0]);
                Validate(asset, payload, references);
            }
            entries.Add(new BundleEntry(asset.EntryName, asset.Kind, payload));
        }
        using var output = new MemoryStream();
        BundleFile.Write(output, entries);
        return output.ToArray();
    }

    // Pictures, sounds, templates and animation clips are decoded once here, so a broken file fails the build, not the game.
    private static void Validate(AssetSource asset, byte[] payload, List<string> references)
    {
        // Decoded results are thrown away, except for the references of templates. Kinds without a
        // case pass unchecked. InvalidDataException is rethrown with the file's path in front, so
        // the author can find it; other exceptions go through as they are.
        try
        {
            switch (asset.Kind)
            {
                case BundleEntryKind.Template:
                    references.AddRange(TemplateNode.Parse(Encoding.UTF8.GetString(payload)).ReferencedAssetPaths());
                    break;
                case BundleEntryKind.Texture or BundleEntryKind.Sprite:
                    ImagePixels.DecodePng(payload);
                    break;
                case BundleEntryKind.AudioClip:
                    FruitTray.Platform.Audio.AudioClip.Load(asset.AssetPath, payload);
                    break;
                case BundleEntryKind.AnimationClip:
                    FruitTray.Platform.UI.AnimationClipFormat.Parse(Encoding.UTF8.GetString(payload), asset.EntryName);
                    break;
            }
        }
        catch (InvalidDataException exception)
        {
            throw new PackingException($"{asset.Files[0]}: {exception.Message}");
        }
    }

    /// <summary>
    /// A depth-first walk that throws if a bundle depends on itself through others. A bundle absent
    /// from state has not been visited yet.
    /// </summary>
    private static void ThrowOnCycle(Dictionary<string, List<string>> dependencies)
    {
        var state = new Dictionary<string, bool>(StringComparer.Ordinal); // false: on the path, true: done
        var path = new List<string>();
        foreach (var bundle in dependencies.Keys)
        {
            Visit(bundle);
        }

        void Visit(string bundle)
        {
            if (state.TryGetValue(bundle, out var done))
            {
                if (!done)
                {
                    // Skips the bundles that merely led to the cycle. With x -> a -> b -> a the
                    // path is x, a, b when a comes up again, and the message reads "a -> b -> a".
                    var cycle = path.Skip(path.IndexOf(bundle)).Append(bundle);
                    throw new PackingException("bundles depend on each other in a cycle: " + string.Join(" -> ", cycle));
                }
                // A finished bundle is known to lead to no cycle, so one shared by many is walked
                // once.
                return;
            }
            state[bundle] = false;
            path.Add(bundle);
            foreach (var dependency in dependencies[bundle])
            {
                Visit(dependency);
            }
            path.RemoveAt(path.Count - 1);
            state[bundle] = true;
        }
    }

    /// <summary>
    /// Without a layout file, the bundle folder is mapped to a category of the same name.
    /// </summary>
    private static VirtualFileLayoutConfig ReadLayout(string assetsFolder)
    {
        var file = Path.Combine(assetsFolder, VirtualFileLayoutConfig.RelativeLocation);
        return File.Exists(file)
            ? VirtualFileLayoutConfig.GetConfig(assetsFolder)
            : new VirtualFileLayoutConfig { layout = [new Path2Category { path = AssetPaths.BundleFolder, category = AssetPaths.BundleFolder }] };
    }

    /// <summary>The real packaged path of a file of the table, by the runtime's own rule.</summary>
    private static string RealPathOf(VirtualFileLayoutConfig layout, string relativePath, string md5)
    {
        // The object is made just to ask for its path, so the size is passed as 0. The attributes
        // must be parsed as in AddToTable, or the table would describe a different path from the
        // one on disk.
        layout.ParseAttributes(relativePath, out var path, out var category, out var resolution, out var language, out var name);
        return new VirtualFile(path, category, resolution, language, name, 0, "", md5).RealPath;
    }

    private static void AddToTable(VirtualFileTableConfig table, VirtualFileLayoutConfig layout, string relativePath, long size, string md5)
    {
        // An ignored file is still written and kept in the packaged folder; it merely gets no
        // table entry.
        if (layout.IsIgnored(relativePath))
        {
            return;
        }
        layout.ParseAttributes(relativePath, out var path, out var category, out var resolution, out var language, out var name);
        table.AddVirtualFileEntry(path, category, resolution, language, name, size, "", md5);
    }

    /// <summary>
    /// Writes one file, enters it in the table and returns its real path, which the caller must add
    /// to the written set.
    /// </summary>
    private static string WriteTableFile(string outputFolder, VirtualFileLayoutConfig layout, VirtualFileTableConfig table, string relativePath, byte[] bytes, string md5)
    {
        var real = RealPathOf(layout, relativePath, md5);
        WriteIfChanged(Path.Combine(outputFolder, real), bytes);
        AddToTable(table, layout, relativePath, bytes.Length, md5);
        return real;
    }

    /// <summary>
    /// Copies a folder tree as it is. A missing source is no error, and copies from earlier runs
    /// are then removed as stale.
    /// </summary>
    private static void CopyFolder(string source, string outputFolder, string target, HashSet<string> written)
    {
        if (!Directory.Exists(source))
        {
            return;
        }
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = target + "/" + Path.GetRelativePath(source, file).Replace('\\', '/');
            // One part starting with a dot is enough to skip a file, so both ".hidden" and
            // ".tmp/a.json" stay out.
            if (relative.Split('/').Any(part => part.StartsWith('.')))
            {
                continue;
            }
            WriteIfChanged(Path.Combine(outputFolder, relative), File.ReadAllBytes(file));
            written.Add(relative);
        }
    }

    /// <summary>
    /// Deletes every file that this run did not record, whoever put it there, so the output folder
    /// must belong to the packer alone.
    /// </summary>
    private static void RemoveStale(string outputFolder, HashSet<string> written)
    {
        foreach (var file in Directory.EnumerateFiles(outputFolder, "*", SearchOption.AllDirectories).ToList())
        {
            if (!written.Contains(Path.GetRelativePath(outputFolder, file).Replace('\\', '/')))
            {
                File.Delete(file);
            }
        }
        // A subfolder's path is longer than its parent's, so longest first empties a nest from the
        // inside: a/b goes before a is tested.
        foreach (var folder in Directory.EnumerateDirectories(outputFolder, "*", SearchOption.AllDirectories).OrderByDescending(f => f.Length))
        {
            if (!Directory.EnumerateFileSystemEntries(folder).Any())
            {
                Directory.Delete(folder);
            }
        }
    }

    /// <summary>
    /// Compares lengths first, so files of different size need no reading. An unchanged file keeps
    /// its write time.
    /// </summary>
    private static void WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && new FileInfo(path).Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    // Names, sizes and write times of the inputs, and the packer's own build: any change rebuilds the bundle.
    private static string Stamp(IEnumerable<string> files)
    {
        var text = new StringBuilder(typeof(AssetPacker).Assembly.ManifestModule.ModuleVersionId.ToString());
        // Sorted, so the scan order cannot change the stamp. Contents are not read: a file saved
        // again with the same bytes rebuilds its bundle, but if the result is the same,
        // WriteIfChanged leaves the output alone.
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            var info = new FileInfo(file);
            text.Append('|').Append(file).Append(':').Append(info.Length).Append(':').Append(info.LastWriteTimeUtc.Ticks);
        }
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    /// <summary>
    /// A missing, empty or malformed cache counts as an empty one, which costs a full rebuild and
    /// nothing more.
    /// </summary>
    private static PackerCache ReadCache(string path)
    {
        try
        {
            return File.Exists(path) ? JsonRecords.Read<PackerCache>(File.ReadAllText(path)) ?? new PackerCache() : new PackerCache();
        }
        catch (System.Text.Json.JsonException)
        {
            return new PackerCache();
        }
    }
}

/// <summary>What the packer remembers of its last run, to skip bundles whose inputs did not change.</summary>
internal sealed class PackerCache
{
    /// <summary>
    /// Keyed by the bundle file name within the bundle folder, not by the real packaged path.
    /// </summary>
    public Dictionary<string, BundleRecord> bundles = new(StringComparer.Ordinal);
}

/// <summary>
/// Holds all that Pack needs about a bundle, so that a reused one can be listed without opening it.
/// </summary>
internal sealed class BundleRecord
{
    /// <summary>
    /// The hash from Stamp over the inputs, not over the bundle.
    /// </summary>
    public string stamp = "";
    /// <summary>
    /// The hash of the built bundle, from which its real path is worked out again.
    /// </summary>
    public string md5 = "";
    public long size;
    /// <summary>
    /// Kept as asset paths rather than bundles, because the bundle that holds an asset may change
    /// while this one stays the same.
    /// </summary>
    public List<string> references = [];
}
