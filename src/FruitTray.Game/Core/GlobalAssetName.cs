using System.Reflection;

namespace FruitTray.Game.Core;

/// <summary>
/// Every fixed asset path of the game as a constant named from its path (the constants are generated from
/// assets/asset-paths.txt by tools/FruitTray.AssetNames). Numbered paths come from <see cref="AssetPathManager"/>.
/// </summary>
public static partial class GlobalAssetName
{
    /// <summary>The path held by the constant of that name, or none when there is no such constant.</summary>
    public static string? getPathByFieldName(string fieldName) =>
        typeof(GlobalAssetName).GetField(fieldName, BindingFlags.Public | BindingFlags.Static) is { IsLiteral: true } field
            ? field.GetRawConstantValue() as string
            : null;
}
