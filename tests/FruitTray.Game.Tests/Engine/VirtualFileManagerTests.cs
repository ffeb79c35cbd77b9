/*
 * Checks how VirtualFileManager finds packaged files through a hashed table, and which folders it
 * creates and searches. BootWith writes a table and its fingerprint into the package folder of an
 * EngineWorld, boots the engine and returns the file manager, which the tests then ask by
 * category, virtual name or file name. The path theory needs no boot and builds VirtualFile
 * objects directly. The last test skips BootWith and calls Init itself, to see it fail without a
 * fingerprint.
 */
using FruitTray.Game.Engine;
using FruitTray.Platform.Json;

namespace FruitTray.Game.Tests.Engine;

public sealed class VirtualFileManagerTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The table's file name carries the md5 of its own text and the fingerprint repeats that md5,
    /// which links the two. Both files must be on disk before Boot. The suffix lands inside a JSON
    /// string, so a line break has to be passed in its escaped form.
    /// </summary>
    private VirtualFileManager BootWith(VirtualFileTableConfig table, string fingerprintSuffix = "")
    {
        Directory.CreateDirectory(_world.PackageFolder);
        var text = JsonRecords.Write(table);
        var md5 = Crypto.md5(text);
        File.WriteAllText(Path.Combine(_world.PackageFolder, "file." + md5 + ".json"), text);
        File.WriteAllText(Path.Combine(_world.PackageFolder, "fingerprint.json"),
            "\uFEFF{\"md5\":\"" + md5 + fingerprintSuffix + "\",\"resVersion\":3}");
        _world.UsePackage(_world.PackageFolder);
        _world.Boot();
        return _world.Files;
    }

    [Fact]
    public void Groups_are_taken_for_the_engines_language_or_for_no_language_and_no_other_resolution()
    {
        var table = new VirtualFileTableConfig();
        table.AddVirtualFileEntry("ui", "ui", "hd", "zh_CN", "chinese_hd.png", 1, "", "");
        table.AddVirtualFileEntry("ui", "ui", "hd", "", "plain_hd.png", 1, "", "");
        table.AddVirtualFileEntry("ui", "ui", "", "", "plain.png", 1, "", "");
        table.AddVirtualFileEntry("ui", "ui", "", "en", "english.png", 1, "", "");
        table.AddVirtualFileEntry("ui", "ui", "hd", "en", "english_hd.png", 1, "", "");

        // A fingerprint with a byte-order mark and a trailing line break names the same table.
        var files = BootWith(table, "\\n");

        // chinese_hd.png passes on its language despite being hd; plain_hd.png has no language and
        // is dropped for that same hd.
        Assert.Equal(["ui/chinese_hd.png", "ui/plain.png"], files.FindFilesByCategory("ui").Select(f => f.VirtualName));
        Assert.Empty(files.FindFilesByCategory("none"));
        Assert.NotNull(files.FindFilesByCategory("none"));
    }

    /// <summary>
    /// Empty folder parts add no slash. The mark goes before the last dot of the whole joined path,
    /// even when that dot belongs to a folder, as in res.ab12.old/readme; with no dot at all it is
    /// appended. When both marks are given, only the hash is used.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string, string> RealPaths => new()
    {
        // path, resolution, language, file name, hash, md5 -> real path
        { "ui", "", "zh_CN", "main.png", "ab12", "", "ui/zh_CN/main.ab12.png" },
        { "ui", "", "zh_CN", "main.png", "", "cd34", "ui/zh_CN/main.cd34.png" },
        { "ui", "", "zh_CN", "main.png", "ab12", "cd34", "ui/zh_CN/main.ab12.png" },
        { "", "", "", "readme", "", "ff00", "readme.ff00" },
        { "", "", "", "res.old/readme", "ab12", "", "res.ab12.old/readme" },
        { "", "", "", "a/b.txt", "", "", "a/b.txt" },
        { "root", "", "", "x.json", "", "", "root/x.json" },
    };

    [Theory]
    [MemberData(nameof(RealPaths))]
    public void Real_paths_put_the_hash_before_the_md5_and_before_the_last_dot(
        string path, string resolution, string language, string name, string hash, string md5, string real)
    {
        var file = new VirtualFile(path, "cat", resolution, language, name, 0, hash, md5);

        // The virtual name starts with the category, not the path, so the first row is
        // cat/main.png although its real path begins with ui.
        Assert.Equal("cat/" + name, file.VirtualName);
        Assert.Equal(real, file.RealPath);
    }

    [Fact]
    public void Names_that_may_be_virtual_resolve_to_real_packaged_paths()
    {
        var table = new VirtualFileTableConfig();
        table.AddVirtualFileEntry("assetbundles", "assetbundles", "", "", "asset.json", 10, "", "beef");
        var files = BootWith(table);

        Assert.Equal("assetbundles/asset.beef.json", files.getPossibleMd5FilePath("assetbundles/asset.json", false));
        Assert.Equal(_world.PackageFolder.Replace('\\', '/') + "/assetbundles/asset.beef.json", files.getPossibleMd5FilePath("assetbundles/asset.json", true));
        // An unlisted name comes back unchanged here but as an empty string from
        // GetRealPathByVirtualName, so only the latter shows that the table has no entry.
        Assert.Equal("not/listed", files.getPossibleMd5FilePath("not/listed", false));
        Assert.Equal("", files.GetRealPathByVirtualName("not/listed"));
        Assert.Equal(10, files.GetVirtualFileByVirtualName("assetbundles/asset.json")!.Size);
    }

    [Fact]
    public void Start_up_creates_the_writable_folders_and_the_search_prefers_the_cache()
    {
        var files = BootWith(new VirtualFileTableConfig());
        foreach (var folder in new[] { files.CachePath, files.TempPath, files.UserDataPath, files.ErrorLogPath, files.StatsLogPath, files.WritablePath })
        {
            Assert.True(Directory.Exists(folder), folder);
        }
        Assert.Equal(files.WritablePath + "/Caches", files.CachePath);

        // The same name gives an empty string before the file is written and a full path
        // afterwards, although the table is empty throughout.
        Assert.Equal("", files.SearchFile("note.txt"));
        File.WriteAllText(Path.Combine(files.CachePath, "note.txt"), "cached");
        Assert.Equal(files.CachePath + "/note.txt", files.SearchFile("note.txt"));
        Assert.Equal("", files.SearchFile(""));
    }

    [Fact]
    public void A_missing_fingerprint_leaves_the_table_empty_and_says_so()
    {
        Directory.CreateDirectory(_world.PackageFolder);
        _world.UsePackage(_world.PackageFolder);
        var files = new VirtualFileManager();

        // No fingerprint was written, so Init must return false and log an error, yet later
        // lookups still answer with an empty result.
        Assert.False(files.Init(_world.Engine));

        Assert.Contains("fingerprint doesnt exist", _world.Errors);
        Assert.Empty(files.FindFilesByCategory("assetbundles"));
    }
}
