using FruitTray.ArtGen;
using StbImageSharp;

namespace FruitTray.Tools.Tests;

/// <summary>
/// The generated pictures and sounds are committed; this regenerates them into a temporary folder and checks
/// that the committed files are what the generator makes now (a changed generator whose output was not
/// committed fails here). Files that other sources put beside them are left alone. Pictures are compared by
/// their pixels, so a different compressor build cannot fail the test.
/// </summary>
public sealed class GeneratedAssetsTests : IDisposable
{
    private readonly string scratch = Path.Combine(Path.GetTempPath(), "fruittray-artgen-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void CommittedPicturesAndSoundsAreTheGeneratorsCurrentOutput()
    {
        var assets = FindAssets();
        Generator.Run(scratch);

        var generated = Files(scratch);
        var uncommitted = generated.Where(file => !File.Exists(Path.Combine(assets, file))).ToList();
        Assert.Empty(uncommitted);

        var different = generated.Where(file => !SameContent(Path.Combine(scratch, file), Path.Combine(assets, file))).ToList();
        Assert.Empty(different);
    }

    public void Dispose()
    {
        if (Directory.Exists(scratch))
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static List<string> Files(string root) => Generator.OutputFolders
        .Select(folder => Path.Combine(root, folder))
        .Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal)
        .ToList();

    private static bool SameContent(string generated, string committed)
    {
        if (!generated.EndsWith(".png", StringComparison.Ordinal))
        {
            return File.ReadAllBytes(generated).AsSpan().SequenceEqual(File.ReadAllBytes(committed));
        }

        var a = Decode(generated);
        var b = Decode(committed);
        return a.Width == b.Width && a.Height == b.Height && a.Data.AsSpan().SequenceEqual(b.Data);
    }

    private static ImageResult Decode(string path)
    {
        using var stream = File.OpenRead(path);
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
    }

    private static string FindAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "FruitTray.slnx")))
            {
                return Path.Combine(dir.FullName, "assets");
            }
        }

        throw new DirectoryNotFoundException("The repository root (FruitTray.slnx) was not found above the test output");
    }
}
