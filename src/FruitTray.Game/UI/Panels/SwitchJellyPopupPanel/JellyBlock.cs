using System.Globalization;
using FruitTray.Game.Data;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>The root of one skin's block of the picker: its item cells, read from the children named "c2_item…_N".</summary>
public sealed class JellyBlock : Behaviour
{
    public const string CELL_PREFIX = "c2_item";

    /// <summary>The skin of the block, set in its template.</summary>
    public int itemSkinId;

    /// <summary>The cells in child order; built at the first <see cref="Init"/>.</summary>
    [NonSerialized] public List<JellyCell>? jellyCells;

    /// <summary>Builds the cells on the first call, then refreshes them all.</summary>
    public void Init()
    {
        if (jellyCells is null)
        {
            jellyCells = [];
            foreach (var child in Transform.ToList())
            {
                if (child.Name.StartsWith(CELL_PREFIX, StringComparison.Ordinal) && itemIndexOf(child.Name) is { } itemIndex)
                {
                    jellyCells.Add(new JellyCell(child.GameObject, itemIndex));
                }
            }
        }
        Refresh(-1);
    }

    /// <summary>Refreshes every cell, or with an item index only that cell, which then shows its unlock star.</summary>
    public void Refresh(int unlockIndex)
    {
        var skin = UserInfo.Instance.SwitchJellyData.GetSingleItemSkinInfoById(itemSkinId);
        foreach (var cell in jellyCells ?? [])
        {
            if (unlockIndex == -1 || cell.itemIndex == unlockIndex)
            {
                cell.Init(itemSkinId, skin, unlockIndex);
            }
        }
    }

    /// <summary>The whole number after the name's last "_"; none when there is none, with the name logged.</summary>
    private static int? itemIndexOf(string name)
    {
        var text = name[(name.LastIndexOf('_') + 1)..];
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var itemIndex))
        {
            return itemIndex;
        }
        FruitTray.Platform.Logging.Log.Error("the skin block's cell " + name + " has no item index after its last \"_\"");
        return null;
    }
}
