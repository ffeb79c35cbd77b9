using FruitTray.AssetNames;

// Regenerates the constants of the fixed asset paths: run from the repository root, or give the root.
var root = args.Length > 0 ? args[0] : Directory.GetCurrentDirectory();
var listFile = Path.Combine(root, GlobalAssetNameWriter.PathListFile);
if (!File.Exists(listFile))
{
    Console.Error.WriteLine($"FruitTray.AssetNames: {listFile} not found; run from the repository root or pass it");
    return 2;
}
var paths = GlobalAssetNameWriter.ReadPaths(File.ReadAllText(listFile));
var output = Path.Combine(root, GlobalAssetNameWriter.OutputFile);
File.WriteAllText(output, GlobalAssetNameWriter.Render(paths));
Console.WriteLine($"{paths.Count} paths written to {GlobalAssetNameWriter.OutputFile}");
return 0;
