using System.Numerics;
using FruitTray.Platform.Runtime;
using Raylib_cs;

namespace FruitTray.Desktop.Placeholder;

/// <summary>Draws the placeholder discs from their world positions, seen from above: x to the right, z up the screen.</summary>
public static class PlaceholderDrawer
{
    /// <summary>World units across the narrow side of the window.</summary>
    private const float ViewWidth = 10f;

    public static void Draw(GameHost host)
    {
        var width = host.Screen.Width;
        var height = host.Screen.Height;
        var pixelsPerUnit = Math.Min(width, height) / ViewWidth;
        var centre = new Vector2(width / 2f, height / 2f);
        foreach (var disc in host.World.FindAll<PlaceholderDisc>())
        {
            var position = disc.Transform.Position;
            var onScreen = centre + new Vector2(position.X, -position.Z) * pixelsPerUnit;
            Raylib.DrawCircleV(onScreen, disc.radius * pixelsPerUnit, disc.color);
        }
    }
}
