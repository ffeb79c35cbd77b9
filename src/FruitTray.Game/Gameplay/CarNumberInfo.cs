/*
 * Pairs a number with its unit: 4 and "K" read "4K" through both value, fixed at construction, and
 * Info, rebuilt from the current fields on each read.
 */
using System.Globalization;

namespace FruitTray.Game.Gameplay;

/// <summary>One item number with its unit suffix.</summary>
public class CarNumberInfo
{
    public string unit;
    public int number;
    public string value;

    public CarNumberInfo(string unit, int number)
    {
        this.unit = unit;
        this.number = number;
        value = number.ToString(CultureInfo.InvariantCulture) + unit;
    }

    public string Unit => unit;

    public int Number => number;

    public string Info => number.ToString(CultureInfo.InvariantCulture) + unit;
}
