using FruitTray.TrayTemplates;

// Writes the collection-tray templates into the assets folder (default: ./assets).
var assets = args.Length > 0 ? args[0] : "assets";
var count = 0;
foreach (var (path, json) in TrayTemplateWriter.Generate(assets))
{
    var target = Path.Combine(assets, path);
    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
    File.WriteAllText(target, json);
    count++;
}
Console.WriteLine($"{count} tray templates written under {Path.Combine(assets, "Prefabs/FruitTray/Trays")}");
