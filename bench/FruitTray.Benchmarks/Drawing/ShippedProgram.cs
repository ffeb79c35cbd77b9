namespace FruitTray.Benchmarks.Drawing;

/// <summary>
/// The desktop program as its own project builds it (in the benchmark's configuration), which is what a player
/// runs: its output folder holds the ahead-of-time compiled assemblies, the copy beside the benchmark does not.
/// </summary>
public static class ShippedProgram
{
    public static string Path
    {
        get
        {
            var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(System.IO.Path.DirectorySeparatorChar));
            for (var folder = output; folder is not null; folder = folder.Parent)
            {
                if (File.Exists(System.IO.Path.Combine(folder.FullName, "FruitTray.slnx")))
                {
                    var built = System.IO.Path.Combine(folder.FullName, "src", "FruitTray.Desktop", "bin", output.Parent!.Name, output.Name, "FruitTray.dll");
                    if (File.Exists(built))
                    {
                        return built;
                    }
                    break;
                }
            }
            return System.IO.Path.Combine(output.FullName, "FruitTray.dll");
        }
    }
}
