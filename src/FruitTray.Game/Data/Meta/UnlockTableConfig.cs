/*
 * Answers which unlocks a player level has reached, which come next and what they cost, by
 * scanning the unlock rows on each call. A row's position in unlock_table is the index that
 * getCurUnlockedIndex and getNextUnlockedIndex return and getVOByIndex accepts, so the order of
 * the rows matters. The isCar flag filters rows only in getVOByUnlockLevel and
 * getDefaultBoughtItemId; the other methods that take it work on the whole table.
 */
using System.Globalization;
using FruitTray.Game.Core;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Data;

public static class UnlockTypeEnum
{
    public const string CAR = "car";
    public const string MAP = "map";
}

/// <summary>An unlockable thing with its player level and coin price.</summary>
public sealed class UnlockTableVO
{
    public int id;
    public int unlock_level;
    public string unlock_type = "";
    public int unlock_name;
    public string consumption_resource_type = "";
    public string show_name = "";

    /// <summary>The amount of the price "word_amount", in coins; 0 when malformed (logged).</summary>
    public int getCoin()
    {
        // "coin_200" splits into "coin" and "200" and gives 200; the word before the underscore is
        // not checked.
        var parts = consumption_resource_type.Split('_');
        if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var coin))
        {
            Log.Error($"unlock_table {id} has a malformed price: {consumption_resource_type}");
            return 0;
        }
        return coin;
    }

    public bool isCar() => unlock_type == UnlockTypeEnum.CAR;

    public bool isMap() => unlock_type == UnlockTypeEnum.MAP;

    public static string getIconPath() => "";
}

public sealed class UnlockTableConfig
{
    public List<UnlockTableVO> unlock_table = [];

    /// <summary>The row at the 0-based position; null beyond the table.</summary>
    public UnlockTableVO? getVOByIndex(int index, bool isCar)
    {
        _ = isCar;
        return index >= 0 && index < unlock_table.Count ? unlock_table[index] : null;
    }

    public List<UnlockTableVO> getMetaVOList(bool isCar)
    {
        _ = isCar;
        return unlock_table;
    }

    public UnlockTableVO? getVOByUnlockLevel(bool isCar, int level)
    {
        foreach (var row in unlock_table)
        {
            // The level must match exactly, and isCar false accepts any row whose type is not
            // "car".
            if (row.isCar() == isCar && row.unlock_level == level)
            {
                return row;
            }
        }
        return null;
    }

    /// <summary>The position of the last row unlocked at the player level; 0 when none is.</summary>
    public int getCurUnlockedIndex(int playerLevel, bool isCar)
    {
        _ = isCar;
        // Scanning from the end relies on rows sorted by rising unlock_level: with levels 1, 3, 6
        // and player level 4, row 2 fails and row 1 is returned.
        for (var i = unlock_table.Count - 1; i >= 0; i--)
        {
            if (unlock_table[i].unlock_level <= playerLevel)
            {
                ShortcutUtil.DebugInfo(" index : " + i.ToString(CultureInfo.InvariantCulture));
                return i;
            }
        }
        return 0;
    }

    /// <summary>
    /// Stays on the last row once everything is unlocked; an empty table gives -1, for which
    /// getVOByIndex returns null.
    /// </summary>
    public int getNextUnlockedIndex(int playerLevel, bool isCar) =>
        Math.Min(unlock_table.Count - 1, getCurUnlockedIndex(playerLevel, isCar) + 1);

    /// <summary>The current and next unlocks for the player level.</summary>
    public List<UnlockTableVO> getCurTotalLevelByPlayerLevel(int playerLevel)
    {
        if (playerLevel == 1)
        {
            return unlock_table.Skip(1).Take(2).ToList();
        }
        // With unlock levels 1, 3, 6, 10, player level 4 gives the rows of 6 and 10, while 7 or
        // anything higher gives only the last row, so the list is not empty past the table's end.
        if (unlock_table.Count >= 2 && playerLevel > unlock_table[^2].unlock_level)
        {
            return [unlock_table[^1]];
        }
        return unlock_table.Where(row => row.unlock_level >= playerLevel).Take(2).ToList();
    }

    public List<int> getDefaultBoughtItemId(bool isCar) =>
        unlock_table.Where(row => row.isCar() == isCar && row.getCoin() == 0).Select(row => row.unlock_name).ToList();
}
