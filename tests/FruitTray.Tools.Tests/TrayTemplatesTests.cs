/*
 * Regenerates the tray templates in memory and compares each with its committed file, so a
 * generator change without its new output fails. It then checks one template against the slot
 * layout it came from.
 */
using System.Text.Json.Nodes;
using FruitTray.TrayTemplates;

namespace FruitTray.Tools.Tests;

public class TrayTemplatesTests
{
    [Fact]
    public void The_committed_tray_templates_are_the_generator_output_and_follow_their_slot_layouts()
    {
        // Five levels up lead from the build output folder to the repository root.
        var assets = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "assets");
        var generated = TrayTemplateWriter.Generate(assets).ToList();

        Assert.Equal(150, generated.Count);
        foreach (var (path, json) in generated)
        {
            Assert.Equal(json, File.ReadAllText(Path.Combine(assets, path)));
        }
        // Indexes start at zero, so entry 49 is tray 50.
        var layout = JsonNode.Parse(File.ReadAllText(Path.Combine(assets, "Textures/FruitTray/Trays/Tray_skin_2/slots.json")))!["trays"]![49]!["slots"]!.AsArray();
        var slots = JsonNode.Parse(generated.Single(t => t.Path.EndsWith("Tray_skin_2/Tray_50.json", StringComparison.Ordinal)).Json)!["children"]![1]!["children"]!.AsArray();
        // Compares the item indexes in order, so swapped slots fail too.
        Assert.Equal(layout.Select(s => (int)s!["itemIndex"]!), slots.Select(s => (int)s!["components"]![1]!["fields"]!["itemIndex"]!));
        Assert.All(slots, s => Assert.Equal(0.1f, (float)s!["position"]![1]!));
    }
}
