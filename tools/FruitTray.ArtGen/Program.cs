using System.Diagnostics;
using FruitTray.ArtGen;
using FruitTray.ArtGen.Drawing;
using FruitTray.ArtGen.Pictures;

var command = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal) ? args[0] : "all";
var assets = Option("--assets") ?? Path.Combine(FindRepositoryRoot(), "assets");
Lettering.Font = new TextRenderer(Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSansCondensed-Bold.ttf"));
var clock = Stopwatch.StartNew();
var output = new AssetOutput(assets);
switch (command)
{
    case "all":
        PictureSet.WriteAll(output);
        FruitTray.ArtGen.Sound.SoundSet.WriteAll(output);
        break;
    case "pictures":
        PictureSet.WriteAll(output);
        break;
    case "sounds":
        FruitTray.ArtGen.Sound.SoundSet.WriteAll(output);
        break;
    case "contact":
        var pages = ContactSheet.Write(assets, Option("--out") ?? "/tmp/contact");
        Console.WriteLine($"{pages} contact pages written");
        return 0;
    default:
        Console.Error.WriteLine("usage: FruitTray.ArtGen [all|pictures|sounds|contact] [--assets DIR] [--out DIR]");
        return 2;
}

Console.WriteLine($"{output.Written} files written, {output.Unchanged} unchanged under {assets} in {clock.Elapsed.TotalSeconds:0.0} s");
return 0;

string? Option(string name)
{
    var at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
}

static string FindRepositoryRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "FruitTray.slnx")))
        {
            return dir.FullName;
        }
    }

    throw new DirectoryNotFoundException("Run inside the repository or pass --assets DIR");
}
