using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>Vector conversions and recursive changes of layer, tag and physics on a subtree.</summary>
public static partial class TransformUtil
{
    public static Vector2 vector3ToVector2(Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 vector2ToVector3(Vector2 vector) => new(vector.X, vector.Y, 0f);

    /// <summary>The main camera's world point of a screen point (pixels, and the distance from the camera in z).</summary>
    public static Vector3 screenPosToWorldPos(Vector3 screenPosition) =>
        Camera.Main is { } camera ? camera.ScreenToWorldPoint(screenPosition) : screenPosition;

    public static void standardTrans(Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>Puts the object and all its descendants on the named layer.</summary>
    public static void setLayerName(GameObject? node, string layerName)
    {
        if (node is null)
        {
            return;
        }
        var layer = node.World.Layers.NameToLayer(layerName);
        foreach (var transform in node.Transform.EnumerateSubtree())
        {
            transform.GameObject.Layer = layer;
        }
    }

    public static void setTag(GameObject? node, string tag)
    {
        if (node is null)
        {
            return;
        }
        foreach (var transform in node.Transform.EnumerateSubtree())
        {
            transform.GameObject.Tag = tag;
        }
    }

    /// <summary>The object and each descendant lose their rigid body and their first box, mesh and sphere collider.</summary>
    public static void deleteRigidBodyAndCollider(GameObject node)
    {
        foreach (var transform in node.Transform.EnumerateSubtree())
        {
            var gameObject = transform.GameObject;
            EngineObject.Destroy(gameObject.GetComponent<Rigidbody>());
            EngineObject.Destroy(gameObject.GetComponent<BoxCollider>());
            EngineObject.Destroy(gameObject.GetComponent<MeshCollider>());
            EngineObject.Destroy(gameObject.GetComponent<SphereCollider>());
        }
    }

    /// <summary>The colliders of the object, then of each descendant, depth first; each listed once.</summary>
    public static List<Collider> getAllColliders(GameObject node) =>
        [.. node.Transform.EnumerateSubtree().SelectMany(transform => transform.GameObject.GetComponents<Collider>())];

    /// <summary>
    /// (x, y, width, height) of a texture widget: the screen point, through the UI camera, of its lower-left
    /// corner (its local position less half its size, in its parent's space), and its size in UI units.
    /// </summary>
    public static Vector4 getTexInfoInScreen(UITexture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var corner = texture.Transform.LocalPosition - new Vector3(width / 2, height / 2, 0f);
        var world = texture.Transform.Parent is { } parent ? parent.TransformPoint(corner) : corner;
        var screen = ShortcutUtil.getUICamera() is { } camera ? camera.WorldToScreenPoint(world) : world;
        return new Vector4(screen.X, screen.Y, width, height);
    }
}
