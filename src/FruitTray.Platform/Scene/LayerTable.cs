namespace FruitTray.Platform.Scene;

/// <summary>
/// The 32 layer names of a world. The first five are fixed as the original engine has them
/// (0 "Default", 1 "TransparentFX", 2 "Ignore Raycast", 4 "Water", 5 "UI"); the scene names the others.
/// </summary>
public sealed class LayerTable
{
    public const int Count = 32;

    private readonly string[] _names = new string[Count];

    public LayerTable()
    {
        Array.Fill(_names, string.Empty);
        _names[0] = "Default";
        _names[1] = "TransparentFX";
        _names[2] = "Ignore Raycast";
        _names[4] = "Water";
        _names[5] = "UI";
    }

    /// <summary>Names a layer; a name may be given to one layer only.</summary>
    public void Define(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Count);
        ArgumentException.ThrowIfNullOrEmpty(name);
        var existing = NameToLayer(name);
        if (existing >= 0 && existing != layer)
        {
            throw new ArgumentException($"Layer name \"{name}\" is already layer {existing}.", nameof(name));
        }
        _names[layer] = name;
    }

    /// <summary>The layer of that name, or -1 when no layer has it.</summary>
    public int NameToLayer(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(_names, name);

    /// <summary>The name of a layer, or the empty text when it has none.</summary>
    public string LayerToName(int layer) => layer is >= 0 and < Count ? _names[layer] : string.Empty;

    /// <summary>A bit mask of the named layers; unknown names add nothing.</summary>
    public int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }
        return mask;
    }
}
