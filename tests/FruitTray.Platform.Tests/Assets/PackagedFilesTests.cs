/*
 * Checks file access below a package root, using a temporary folder as the root. PackagedFiles is
 * asked directly for paths inside and outside the root, while PackagedResources reads through
 * whichever instance PackagedFiles.Use has put in place.
 */
using FruitTray.Platform.Assets;

namespace FruitTray.Platform.Tests.Assets;

public sealed class PackagedFilesTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("packaged-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Paths_that_leave_the_package_are_refused()
    {
        // The outside file really exists, so the refusals below come from its place and not from
        // its absence.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(_root)!, "outside.txt"), "secret");
        var files = new PackagedFiles(_root);

        Assert.False(files.FileExists("../outside.txt"));
        // Path.Combine drops the root when the second part is absolute, so an absolute path needs
        // refusing just as ".." does.
        Assert.False(files.FileExists(Path.Combine(Path.GetDirectoryName(_root)!, "outside.txt")));
        Assert.Throws<FileNotFoundException>(() => files.ReadAllBytes("../outside.txt"));
    }

    [Fact]
    public void Text_resources_are_found_by_path_without_extension()
    {
        Directory.CreateDirectory(Path.Combine(_root, "resources", "Meta"));
        File.WriteAllText(Path.Combine(_root, "resources", "Meta", "level_exp.json"), "{\"level_exp\":[]}");
        // PackagedResources is static and takes no root, so the scope has to be in place before
        // the text is loaded.
        using var scope = PackagedFiles.Use(new PackagedFiles(_root));

        Assert.Equal("{\"level_exp\":[]}", PackagedResources.LoadText("Meta/level_exp"));
        Assert.Null(PackagedResources.LoadText("Meta/missing"));
    }

    [Theory]
    [InlineData("/root", "a/b", "/root/a/b")]
    [InlineData("/root/", "a", "/root/a")]
    public void The_readers_join_adds_one_separator(string root, string relative, string joined) =>
        Assert.Equal(joined, PackagedFiles.Join(root, relative));
}
