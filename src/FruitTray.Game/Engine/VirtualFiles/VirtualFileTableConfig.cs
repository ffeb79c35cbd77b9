using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Engine;

/// <summary>The packaged virtual file table "file.&lt;md5&gt;.json": groups of files in table order.</summary>
public sealed class VirtualFileTableConfig
{
    public List<VirtualFileGroupConfig> layout = [];

    /// <summary>The table in a packaged file; an empty table when the file does not exist.</summary>
    public static VirtualFileTableConfig CreateFromFile(string filename) =>
        FileUtility.IsFileExist(filename) ? CreateFromContent(FileUtility.ReadTextFromFile(filename)) : new VirtualFileTableConfig();

    /// <summary>Parses the table's JSON text; throws <see cref="System.Text.Json.JsonException"/> for text that is not a table.</summary>
    public static VirtualFileTableConfig CreateFromContent(string text)
    {
        var config = JsonRecords.Read<VirtualFileTableConfig>(text) ?? new VirtualFileTableConfig();
        config.layout ??= [];
        var skipped = config.layout.RemoveAll(group => group is null);
        if (skipped > 0)
        {
            Log.Warning($"Table virtual file table: {skipped} null group(s) were skipped");
        }
        foreach (var group in config.layout)
        {
            group.FillMissing();
        }
        return config;
    }

    /// <summary>The first group with exactly these four values; a new empty one, appended, when there is none.</summary>
    public VirtualFileGroupConfig GetFileGroup(string path, string category, string resolution, string language)
    {
        var group = layout.Find(g => g.path == path && g.category == category && g.resolution == resolution && g.language == language);
        if (group is null)
        {
            group = new VirtualFileGroupConfig { path = path, category = category, resolution = resolution, language = language };
            layout.Add(group);
        }
        return group;
    }

    public void AddVirtualFileEntry(string path, string category, string resolution, string language,
        string virtualName, long size, string hash, string md5) =>
        GetFileGroup(path, category, resolution, language).file.Add(
            new VirtualFileEntryConfig { filename = virtualName, size = size, hash = hash, md5 = md5 });

    /// <summary>The entries of all groups, group by group in table order.</summary>
    public List<VirtualFileEntryConfig> getFiles() => layout.SelectMany(group => group.file).ToList();
}

/// <summary>One group of the table: a packaged folder with its category and its resolution and language variant.</summary>
public sealed class VirtualFileGroupConfig
{
    public string path = "";
    public string category = "";
    public string resolution = "";
    public string language = "";
    public List<VirtualFileEntryConfig> file = [];

    internal void FillMissing()
    {
        path ??= "";
        category ??= "";
        resolution ??= "";
        language ??= "";
        file ??= [];
        if (file.RemoveAll(entry => entry is null) is var skipped and > 0)
        {
            Log.Warning($"Table virtual file table: {skipped} null file entries of group {path} were skipped");
        }
        foreach (var entry in file)
        {
            entry.filename ??= "";
            entry.hash ??= "";
            entry.md5 ??= "";
        }
    }
}

/// <summary>One file of a group.</summary>
public sealed class VirtualFileEntryConfig
{
    public string filename = "";
    public long size;
    public string hash = "";
    public string md5 = "";
}
