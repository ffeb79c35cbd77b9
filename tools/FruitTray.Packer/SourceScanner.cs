/*
 * Turns the files under the known source roots into AssetSource records, or stops with a
 * PackingException at the first broken rule. Scan looks up the kind and accepted extensions of
 * each root and makes one asset per file, except for atlases, where ScanAtlases joins the files of
 * a folder into one asset. Rules are applied to paths relative to the assets folder; the records
 * carry paths joined to it again.
 */
using FruitTray.Platform.Assets;

namespace FruitTray.Packer;

/// <summary>Finds the assets under the authored assets folder, by the shared path rules.</summary>
internal static class SourceScanner
{
    /// <summary>
    /// Keyed by the folder names in AssetPaths.SourceRoots. A root added there needs an entry here
    /// too, or Scan fails on the lookup as soon as that folder exists.
    /// </summary>
    private static readonly Dictionary<string, (BundleEntryKind Kind, string[] Extensions)> KindsByFolder = new(StringComparer.Ordinal)
    {
        ["Prefabs"] = (BundleEntryKind.Template, [".json"]),
        ["Atlases"] = (BundleEntryKind.Atlas, [".png"]),
        ["Textures"] = (BundleEntryKind.Texture, [".png"]),
        ["Sprites"] = (BundleEntryKind.Sprite, [".png"]),
        ["Audio"] = (BundleEntryKind.AudioClip, [".wav", ".ogg"]),
        ["Animations"] = (BundleEntryKind.AnimationClip, [".json"]),
    };

    /// <summary>Every asset in a stable order; throws <see cref="PackingException"/> for files that do not fit the rules.</summary>
    public static List<AssetSource> Scan(string assetsFolder)
    {
        var assets = new List<AssetSource>();
        foreach (var (folder, _) in AssetPaths.SourceRoots)
        {
            var root = Path.Combine(assetsFolder, folder);
            if (!Directory.Exists(root))
            {
                continue;
            }
            var (kind, extensions) = KindsByFolder[folder];
            // Forward slashes give the path rules one form on every platform, and the ordinal sort
            // removes the file system's own listing order.
            var files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(assetsFolder, file).Replace('\\', '/'))
                .Where(relative => !IsHiddenOrNote(relative))
                .Order(StringComparer.Ordinal)
                .ToList();
            if (kind == BundleEntryKind.Atlas)
            {
                assets.AddRange(ScanAtlases(assetsFolder, files));
                continue;
            }
            // JSON beside pictures and sounds is a note for template authors (sizes, slot layouts), not an asset.
            foreach (var relative in files.Where(f => !f.EndsWith(".json", StringComparison.OrdinalIgnoreCase) || kind is BundleEntryKind.Template or BundleEntryKind.AnimationClip))
            {
                // The extension is lowered before the test, so "Apple.PNG" passes as ".png".
                if (!extensions.Contains(Path.GetExtension(relative).ToLowerInvariant()))
                {
                    throw new PackingException($"{relative}: a {folder} file must end in {string.Join(" or ", extensions)}");
                }
                assets.Add(new AssetSource(AssetPaths.FromSource(relative)!, kind, [Path.Combine(assetsFolder, relative)]));
            }
        }
        // Checked after all roots are scanned, so clashes between roots are found too. Comparing
        // LookupPath also catches assets whose authored paths differ but share one lookup form.
        var repeated = assets.GroupBy(a => a.LookupPath).FirstOrDefault(g => g.Count() > 1);
        if (repeated is not null)
        {
            throw new PackingException($"asset path {repeated.Key} is made by more than one file: " +
                string.Join(", ", repeated.SelectMany(a => a.Files).Select(f => Path.GetRelativePath(assetsFolder, f))));
        }
        return assets;
    }

    private static IEnumerable<AssetSource> ScanAtlases(string assetsFolder, List<string> files)
    {
        // GroupBy keeps the sorted order for the groups and the files within them. It accepts a
        // null key, which gathers the files that FromSource could not assign to an atlas.
        foreach (var group in files.GroupBy(AssetPaths.FromSource))
        {
            if (group.Key is null)
            {
                throw new PackingException($"{group.First()}: atlas pictures belong in a folder Atlases/<AtlasName>/");
            }
            var pictures = group.Where(f => Path.GetExtension(f).Equals(".png", StringComparison.OrdinalIgnoreCase)).ToList();
            // The description's name must match exactly in case, unlike the ".png" extension, so
            // "Atlas.json" is refused as a stray.
            var stray = group.FirstOrDefault(f => !pictures.Contains(f) && Path.GetFileName(f) != AtlasBuilder.DescriptionFile);
            if (stray is not null)
            {
                throw new PackingException($"{stray}: an atlas folder holds PNG pictures and {AtlasBuilder.DescriptionFile} only");
            }
            if (pictures.Count == 0)
            {
                throw new PackingException($"atlas {group.Key} has no pictures");
            }
            // The record lists the description file along with the pictures, so code that hands
            // Files to AtlasBuilder.Build has to filter it out.
            yield return new AssetSource(group.Key, BundleEntryKind.Atlas, group.Select(f => Path.Combine(assetsFolder, f)).ToList());
        }
    }

    /// <summary>
    /// A leading dot on any folder or file hides what is below it: "Textures/.cache/a.png" is
    /// skipped.
    /// </summary>
    private static bool IsHiddenOrNote(string relative) =>
        relative.Split('/').Any(part => part.StartsWith('.')) || Path.GetFileName(relative).Equals("README.md", StringComparison.OrdinalIgnoreCase);
}

/// <summary>Authored assets that cannot be packed; the message says which file and why.</summary>
public sealed class PackingException(string message) : Exception(message);
