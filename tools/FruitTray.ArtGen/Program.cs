/*
 * Runs the art command named by the first argument against one assets folder. The generating
 * commands fall through to a shared summary and exit code 0, contact returns early with its own
 * message, and an unknown word prints the usage and exits with 2.
 */
using FruitTray.ArtGen;

// A leading "--" marks an option, so "--assets x" alone still runs everything; a command has to
// come before the options.
var command = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal) ? args[0] : "all";
var assets = Option("--assets") ?? Path.Combine(FindRepositoryRoot(), "assets");
var started = TimeProvider.System.GetTimestamp();
AssetOutput output;
switch (command)
{
    case "all":
        output = Generator.Run(assets);
        break;
    case "pictures":
        output = Generator.Run(assets, sounds: false);
        break;
    case "sounds":
        output = Generator.Run(assets, pictures: false);
        break;
    case "contact":
        Generator.LoadFont();
        var pages = ContactSheet.Write(assets, Option("--out") ?? "/tmp/contact");
        Console.WriteLine($"{pages} contact pages written");
        return 0;
    default:
        Console.Error.WriteLine("usage: FruitTray.ArtGen [all|pictures|sounds|contact] [--assets DIR] [--out DIR]");
        return 2;
}

Console.WriteLine($"{output.Written} files written, {output.Unchanged} unchanged under {assets} in {TimeProvider.System.GetElapsedTime(started).TotalSeconds:0.0} s");
return 0;

string? Option(string name)
{
    var at = Array.IndexOf(args, name);
    // An option in last place has no value and counts as absent, so the caller's default applies.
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
