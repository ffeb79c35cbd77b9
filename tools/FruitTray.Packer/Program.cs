/*
 * Runs one packing from the command line, holding the output folder's lock until the results are
 * printed, and reports by exit code: 0 for success, 1 for an expected failure, 2 for a wrong
 * argument count.
 */
using FruitTray.Packer;

// Usage: FruitTray.Packer <assets folder> <packaged folder>
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: FruitTray.Packer <assets folder> <packaged folder>");
    return 2;
}
try
{
    using var runLock = PackerLock.Take(args[1]);
    var result = AssetPacker.Pack(args[0], args[1]);
    foreach (var warning in result.Warnings)
    {
        Console.WriteLine("packer: " + warning);
    }
    Console.WriteLine($"packer: {result.BundlesBuilt} bundles built, {result.BundlesReused} unchanged, table {result.TableFilename}");
    return 0;
}
catch (Exception exception) when (exception is PackingException or IOException or InvalidDataException or UnauthorizedAccessException)
{
    Console.Error.WriteLine("packer: error: " + exception.Message);
    return 1;
}
