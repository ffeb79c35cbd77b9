using System.Numerics;

namespace FruitTray.Game.Leftovers;

/// <summary>The text form of values in the leftovers' log lines: a vector as its three components in brackets.</summary>
internal static class LeftoverText
{
    public static string Of(Vector3 value) => $"({value.X}, {value.Y}, {value.Z})";

    /// <summary>The vector's direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(Vector3 value)
    {
        var length = value.Length();
        return length > 1e-6f ? value / length : Vector3.Zero;
    }
}
