using FruitTray.Platform.Json;
using System.Text.RegularExpressions;

namespace FruitTray.Game.Engine;

/// <summary>
/// The build side's description of the packaged folders: which top folders are categories, which folder
/// names are resolution and language variants, and which relative paths stay out of the table.
/// </summary>
public sealed class VirtualFileLayoutConfig
{
    /// <summary>Where the description lives below the project's data folder.</summary>
    public const string RelativeLocation = "Editor/VirtualFileTable/file_layout.json";

    public List<string> resolutionSupport = [];
    public List<string> languageSupport = [];
    public List<Path2Category> layout = [];
    public List<string> ignore = [];

    private Regex[]? ignoreExpressions;

    /// <summary>Reads and parses the description below the given data folder.</summary>
    public static VirtualFileLayoutConfig GetConfig(string dataFolder)
    {
        var text = File.ReadAllText(FileUtility.PathCombine(dataFolder, RelativeLocation));
        var config = JsonRecords.Read<VirtualFileLayoutConfig>(text) ?? new VirtualFileLayoutConfig();
        config.resolutionSupport ??= [];
        config.languageSupport ??= [];
        config.layout ??= [];
        config.ignore ??= [];
        return config;
    }

    /// <summary>Whether any ignore expression matches somewhere in the relative path.</summary>
    public bool IsIgnored(string relativePath)
    {
        ignoreExpressions ??= ignore.Select(pattern => new Regex(pattern, RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1))).ToArray();
        return ignoreExpressions.Any(expression => expression.IsMatch(relativePath));
    }

    /// <summary>
    /// Splits a packaged relative path into path/resolution/language/name: the first layout record whose
    /// path + "/" begins it gives the path and category; then a resolution folder; then a language folder.
    /// </summary>
    public void ParseAttributes(string relativePath, out string path, out string category, out string resolution, out string language, out string name)
    {
        path = category = resolution = language = "";
        var rest = relativePath;
        var record = layout.Find(r => rest.StartsWith(r.path + "/", StringComparison.Ordinal));
        if (record is not null)
        {
            path = record.path;
            category = record.category;
            rest = rest[(record.path.Length + 1)..];
        }
        resolution = TakeLeadingFolder(ref rest, resolutionSupport);
        language = TakeLeadingFolder(ref rest, languageSupport);
        name = rest;
    }

    private static string TakeLeadingFolder(ref string rest, List<string> names)
    {
        var remaining = rest;
        var found = names.Find(n => remaining.StartsWith(n + "/", StringComparison.Ordinal));
        if (found is null)
        {
            return "";
        }
        rest = rest[(found.Length + 1)..];
        return found;
    }
}

/// <summary>A top folder of the packaged files and the virtual folder (category) of its files.</summary>
public sealed class Path2Category
{
    public string path = "";
    public string category = "";
}
