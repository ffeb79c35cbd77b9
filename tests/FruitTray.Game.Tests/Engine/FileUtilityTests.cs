/*
 * Runs FileUtility against real files in a temp folder made for each test, covering path joining,
 * writing, renaming, clearing, copying and reading from a package. Errors it logs are captured, so
 * a test can check that a failure was reported as well as returned. Relative names are read from
 * the current package, which the last test points at the temp folder.
 */
using System.Text;
using FruitTray.Game.Engine;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Tests.Engine;

public sealed class FileUtilityTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("file-utility-").FullName;
    private readonly LogCapture _log = Log.Capture();

    public void Dispose()
    {
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The rows fit one rule: a slash goes before each part unless the text so far is empty or
    /// already ends in one. So an empty first part vanishes, an empty last part leaves a trailing
    /// slash, and "/b" keeps its own slash and gives a//b.
    /// </summary>
    [Theory]
    [InlineData("a", new[] { "b", "c" }, "a/b/c")]
    [InlineData("a/", new[] { "b" }, "a/b")]
    [InlineData("a", new[] { "", "b" }, "a/b")]
    [InlineData("a", new[] { "b", "" }, "a/b/")]
    [InlineData("", new[] { "b", "c" }, "b/c")]
    [InlineData("a", new string[0], "a")]
    [InlineData("a", new[] { "/b" }, "a//b")]
    public void PathCombine_joins_as_the_table_says(string root, string[] parts, string joined) =>
        Assert.Equal(joined, FileUtility.PathCombine(root, parts));

    [Fact]
    public void Paths_are_normalised_to_forward_slashes()
    {
        Assert.Equal("a/b/c", FileUtility.Normalize("a\\b/c"));
        Assert.DoesNotContain('\\', FileUtility.GetFullPath(_folder));
    }

    [Fact]
    public void Writing_into_a_missing_folder_creates_it_and_sizes_and_renames_work_on_the_real_file_system()
    {
        var file = Path.Combine(_folder, "deep", "er", "note.txt");

        Assert.True(FileUtility.WriteTextToFile("héllo", file, flush: false));

        Assert.Equal("héllo"u8.ToArray(), File.ReadAllBytes(file)); // UTF-8 without a byte-order mark
        // Size is counted in bytes: five characters, of which é takes two.
        Assert.Equal(6, FileUtility.GetFileSize(file));
        var renamed = Path.Combine(_folder, "renamed.txt");
        // The target exists beforehand, so the rename has to replace it.
        File.WriteAllText(renamed, "old");
        Assert.True(FileUtility.RenameFile(file, renamed));
        Assert.Equal("héllo", File.ReadAllText(renamed));
        // The source is gone after the first rename, so this one returns false and logs the single
        // error expected below, which also means that the earlier calls logged none.
        Assert.False(FileUtility.RenameFile(file, renamed));
        Assert.Single(_log.At(LogLevel.Error));
        Assert.Equal("héllo", File.ReadAllText(renamed)); // a failed rename keeps the file it would have replaced
    }

    [Fact]
    public void Directories_are_cleared_and_deleted_on_the_real_file_system()
    {
        var folder = Path.Combine(_folder, "data");
        FileUtility.WriteTextToFile("x", Path.Combine(folder, "a.txt"), false);
        FileUtility.WriteTextToFile("y", Path.Combine(folder, "sub", "b.txt"), false);

        FileUtility.ClearDirectory(folder);
        Assert.True(Directory.Exists(folder));
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));

        FileUtility.DeleteDirectory(folder);
        Assert.False(Directory.Exists(folder));
        // Deleting a folder that no longer exists must pass quietly.
        FileUtility.DeleteDirectory(folder);
    }

    [Fact]
    public void Copying_a_directory_copies_every_file_at_every_depth()
    {
        var source = Path.Combine(_folder, "from");
        FileUtility.WriteTextToFile("1", Path.Combine(source, "one.txt"), false);
        FileUtility.WriteTextToFile("2", Path.Combine(source, "in", "two.txt"), false);
        // An empty folder holds no file that would cause its creation in the target, so the copy
        // must handle folders in their own right.
        Directory.CreateDirectory(Path.Combine(source, "empty"));
        var target = Path.Combine(_folder, "to");

        FileUtility.CopyDirectory(source, target);

        Assert.Equal("2", File.ReadAllText(Path.Combine(target, "in", "two.txt")));
        Assert.True(Directory.Exists(Path.Combine(target, "empty")));
        // Only files are listed: the folders in and empty do not appear, and the recursive count
        // is 2.
        Assert.Equal(["one.txt"], FileUtility.ListFiles(target, recursive: false).Select(entry => entry.name));
        Assert.Equal(2, FileUtility.ListFiles(target, recursive: true).Count);
    }

    [Fact]
    public void Packaged_text_keeps_its_byte_order_mark_and_absolute_paths_are_never_claimed()
    {
        File.WriteAllBytes(Path.Combine(_folder, "marked.json"), [0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}']);
        using var package = PackagedFiles.Use(new PackagedFiles(_folder));

        // The three leading bytes are the UTF-8 mark and must come back as the character U+FEFF,
        // where File.ReadAllText would strip it. The MD5 below covers them too.
        Assert.Equal("\uFEFF{}", FileUtility.ReadTextFromFile("marked.json"));
        Assert.True(FileUtility.IsFileExist("marked.json"));
        Assert.False(FileUtility.IsFileExist("missing.json"));
        Assert.Equal(Crypto.md5bytes(Encoding.UTF8.GetBytes("\uFEFF{}")), FileUtility.GetFileMD5("marked.json"));
        Assert.Throws<FileNotFoundException>(() => FileUtility.ReadBytesFromFile("missing.json"));
        Assert.False(FileUtility.IsAbsolutePath(_folder));
        Assert.False(FileUtility.IsAbsolutePath("relative"));
    }
}
