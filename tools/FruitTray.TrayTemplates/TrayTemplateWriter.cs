using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FruitTray.TrayTemplates;

/// <summary>
/// Writes the collection-tray templates from the slot layouts beside the tray pictures: per tray a root with
/// its picture laid flat and a child "items" holding one slot per layout entry, in order. A slot stands at its
/// place on the picture and shows, once lit, the item of its index in the tray's item skin, scaled so that
/// the item's circle has the slot's radius.
/// </summary>
public static class TrayTemplateWriter
{
    public const float PixelsPerUnit = 48f;
    private const float SlotHeight = 0.1f;
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>Every template as (path under assets, JSON text), in skin and serial order.</summary>
    public static IEnumerable<(string Path, string Json)> Generate(string assetsDirectory)
    {
        var radii = ItemRadii(Path.Combine(assetsDirectory, "Textures/FruitTray/item_sizes.json"));
        var traysDirectory = Path.Combine(assetsDirectory, "Textures/FruitTray/Trays");
        foreach (var skinDirectory in Directory.GetDirectories(traysDirectory, "Tray_skin_*").Order(StringComparer.Ordinal))
        {
            var layout = JsonNode.Parse(File.ReadAllText(Path.Combine(skinDirectory, "slots.json")))!;
            var traySkin = (int)layout["traySkin"]!;
            var itemSkin = (int)layout["itemSkin"]!;
            foreach (var tray in layout["trays"]!.AsArray())
            {
                var serial = (int)tray!["tray"]!;
                var name = "Tray_" + serial.ToString(CultureInfo.InvariantCulture);
                var template = Tray(name, (string)tray["picture"]!, tray["slots"]!.AsArray(), itemSkin, radii);
                yield return ($"Prefabs/FruitTray/Trays/Tray_skin_{traySkin}/{name}.json", template.ToJsonString(Indented) + "\n");
            }
        }
    }

    private static JsonObject Tray(string name, string picture, JsonArray slots, int itemSkin, IReadOnlyDictionary<int, float> radii)
    {
        var items = new JsonArray();
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i]!;
            var index = (int)slot["itemIndex"]!;
            var scale = (float)slot["radius"]! / PixelsPerUnit / radii[index];
            items.Add(new JsonObject
            {
                ["name"] = "slot_" + (i + 1).ToString(CultureInfo.InvariantCulture),
                ["position"] = Vector((float)slot["x"]! / PixelsPerUnit, SlotHeight, (float)slot["y"]! / PixelsPerUnit),
                ["components"] = new JsonArray(
                    new JsonObject { ["type"] = "Rigidbody", ["fields"] = new JsonObject { ["_isKinematic"] = true } },
                    new JsonObject { ["type"] = "TrayItemData", ["fields"] = new JsonObject { ["itemIndex"] = index } }),
                ["children"] = new JsonArray(FlatPicture($"texture/FruitTray/Items/ItemSkin_{itemSkin}/Item_{index}", 3, scale)),
            });
        }
        return new JsonObject
        {
            ["name"] = name,
            ["children"] = new JsonArray(FlatPicture(picture, 1, 1f), new JsonObject { ["name"] = "items", ["children"] = items }),
        };
    }

    private static JsonObject FlatPicture(string texture, int sortingOrder, float scale) => new()
    {
        ["name"] = "Picture",
        ["rotation"] = Vector(90f, 0f, 0f),
        ["scale"] = Vector(scale, scale, scale),
        ["components"] = new JsonArray(new JsonObject
        {
            ["type"] = "TrayPicture",
            ["fields"] = new JsonObject { ["picture"] = texture, ["sortingOrder"] = sortingOrder },
        }),
    };

    private static JsonArray Vector(float x, float y, float z) => [Round(x), Round(y), Round(z)];

    private static float Round(float value) => MathF.Round(value, 4);

    private static Dictionary<int, float> ItemRadii(string itemSizesPath) =>
        JsonNode.Parse(File.ReadAllText(itemSizesPath))!["items"]!.AsArray()
            .ToDictionary(item => (int)item!["itemIndex"]!, item => (float)item!["radius"]!);
}
