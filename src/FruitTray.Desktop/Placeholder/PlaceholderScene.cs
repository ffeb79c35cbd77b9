using System.Numerics;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using Raylib_cs;

namespace FruitTray.Desktop.Placeholder;

/// <summary>A disc seen from above: the placeholder's only drawable kind.</summary>
public sealed class PlaceholderDisc : Component
{
    public float radius = 0.5f;
    public Color color = Color.White;
}

/// <summary>Turns its object about the world's up axis.</summary>
public sealed class PlaceholderSpin : Behaviour
{
    public float degreesPerSecond = 30f;

    protected override void Update() => Transform.Rotate(Vector3.UnitY, degreesPerSecond * Time.DeltaTime, Space.World);
}

/// <summary>
/// Until the game is built, the program shows this: a turning tray with items of six colours around its rim
/// and one waiting item below it, all scene objects moved by the loop.
/// </summary>
public static class PlaceholderScene
{
    private static readonly Color[] ItemColors =
    [
        new(235, 87, 87, 255), new(242, 153, 74, 255), new(242, 201, 76, 255),
        new(111, 207, 151, 255), new(86, 204, 242, 255), new(187, 107, 217, 255),
    ];

    public static GameObject Build(GameHost host)
    {
        var tray = new GameObject("PlaceholderTray", host.World);
        tray.Transform.Position = new Vector3(0, 0, 1.5f);
        AddDisc(tray, 3.6f, new Color(74, 78, 92, 255));
        tray.AddComponent<PlaceholderSpin>();

        for (var i = 0; i < 12; i++)
        {
            var item = new GameObject("Item_" + i, host.World);
            item.Transform.SetParent(tray.Transform, worldPositionStays: false);
            var angle = i * MathF.Tau / 12;
            item.Transform.LocalPosition = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (2.2f + 0.6f * (i % 2));
            AddDisc(item, 0.35f + 0.05f * (i % 4), ItemColors[i % ItemColors.Length]);
        }

        var waiting = new GameObject("WaitingItem", host.World);
        waiting.Transform.Position = new Vector3(0, 0, -5.5f);
        AddDisc(waiting, 0.6f, ItemColors[2]);
        return tray;
    }

    private static void AddDisc(GameObject owner, float radius, Color color)
    {
        var disc = owner.AddComponent<PlaceholderDisc>();
        disc.radius = radius;
        disc.color = color;
    }
}
