using StbImageSharp;

namespace FruitTray.Desktop.Tests;

/// <summary>Pixel counts of window screenshots (RGB).</summary>
public static class ShotPixels
{
    /// <summary>Pixels in a band of rows (fractions of the height) that the test asks for.</summary>
    public static int Count(ImageResult shot, float fromRow, float toRow, Func<int, int, int, bool> wanted)
    {
        var count = 0;
        for (var y = (int)(shot.Height * fromRow); y < (int)(shot.Height * toRow); y++)
        {
            for (var x = 0; x < shot.Width; x++)
            {
                var i = (y * shot.Width + x) * 3;
                count += wanted(shot.Data[i], shot.Data[i + 1], shot.Data[i + 2]) ? 1 : 0;
            }
        }
        return count;
    }

    /// <summary>Pixels of a box (fractions of the width and height) that the test asks for.</summary>
    public static int Count(ImageResult shot, (float From, float To) columns, (float From, float To) rows, Func<int, int, int, bool> wanted)
    {
        var count = 0;
        for (var y = (int)(shot.Height * rows.From); y < (int)(shot.Height * rows.To); y++)
        {
            for (var x = (int)(shot.Width * columns.From); x < (int)(shot.Width * columns.To); x++)
            {
                var i = (y * shot.Width + x) * 3;
                count += wanted(shot.Data[i], shot.Data[i + 1], shot.Data[i + 2]) ? 1 : 0;
            }
        }
        return count;
    }
}
