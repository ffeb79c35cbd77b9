using System.Collections;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.UI.Framework;

/// <summary>Bit arrays read as numbers.</summary>
public static class Extension
{
    /// <summary>The int whose bit i (from the least significant) is element i; 0 with an error for no array or more than 32 bits.</summary>
    public static int ToNumeral(this BitArray? array)
    {
        if (array is null)
        {
            Log.Error("array is nothing.");
            return 0;
        }
        if (array.Length > 32)
        {
            Log.Error("must be at most 32 bits long.");
            return 0;
        }
        var number = 0;
        for (var i = 0; i < array.Length; i++)
        {
            if (array[i])
            {
                number |= 1 << i;
            }
        }
        return number;
    }

    /// <summary>The number of <paramref name="bitLength"/> bits from <paramref name="startIndex"/>; bits past the end read as 0.</summary>
    public static int GetNumeral(this BitArray array, int startIndex, int bitLength)
    {
        var part = new BitArray(bitLength);
        for (var i = 0; i < bitLength; i++)
        {
            var source = startIndex + i;
            part[i] = source < array.Length && array[source];
        }
        return part.ToNumeral();
    }
}
