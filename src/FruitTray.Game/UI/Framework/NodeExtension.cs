using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>Helpers on a scene object.</summary>
public static class NodeExtension
{
    /// <summary>Points of the circle drawn by <see cref="DrawCircle"/>: one per degree, the last closing it.</summary>
    private const int CirclePoints = 361;

    public static GameObject? FindNode(this GameObject node, string name) => node.Transform.FindNode(name);

    public static T? FindComponentInChildren<T>(this GameObject node, string childName) where T : class =>
        node.Transform.FindComponentInChildren<T>(childName);

    public static Component? FindComponentInChildren(this GameObject node, string childName, Type type) =>
        node.Transform.FindComponentInChildren(childName, type);

    public static GameObject Move(this GameObject node, float x, float y)
    {
        node.Transform.Position = new Vector3(x, y, 0f);
        return node;
    }

    public static GameObject Move(this GameObject node, Vector2 position) => node.Move(position.X, position.Y);

    public static GameObject LocalMove(this GameObject node, float x, float y)
    {
        node.Transform.LocalPosition = new Vector3(x, y, 0f);
        return node;
    }

    public static GameObject LocalMove(this GameObject node, Vector2 position) => node.LocalMove(position.X, position.Y);

    /// <summary>Shows the sprite of the path in the node's sprite renderer; none when the node has no renderer.</summary>
    public static GameObject? ReplaceSprite(this GameObject node, string spritePath)
    {
        if (node.GetComponent<SpriteRenderer>() is not { } renderer)
        {
            return null;
        }
        renderer.Sprite = GameEngine.Instance.assetManager?.GetAsset(spritePath) as Sprite;
        return node;
    }

    public static GameObject ReplaceSprite(this GameObject node, Sprite sprite)
    {
        node.GetComponent<SpriteRenderer>()!.Sprite = sprite;
        return node;
    }

    /// <summary>Shows the whole texture, centred, in the node's sprite renderer; none when the node has no renderer.</summary>
    public static GameObject? ReplaceTexture2D(this GameObject node, Texture texture)
    {
        if (node.GetComponent<SpriteRenderer>() is not { } renderer)
        {
            return null;
        }
        renderer.Sprite = new Sprite(texture, new Rect(0f, 0f, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));
        return node;
    }

    /// <summary>A closed circle in the node's local x-z plane, starting and ending at (0, 0, radius).</summary>
    public static void DrawCircle(this GameObject node, float radius, float lineWidth)
    {
        var line = node.GetOrAddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.StartWidth = lineWidth;
        line.EndWidth = lineWidth;
        var points = new Vector3[CirclePoints];
        for (var i = 0; i < CirclePoints; i++)
        {
            var angle = i * MathF.PI / 180f;
            points[i] = new Vector3(MathF.Sin(angle) * radius, 0f, MathF.Cos(angle) * radius);
        }
        line.SetPositions(points);
    }
}
