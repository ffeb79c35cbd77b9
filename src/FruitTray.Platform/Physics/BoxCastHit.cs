using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Physics;

/// <summary>The first collider a box cast reaches.</summary>
public readonly struct BoxCastHit
{
    internal BoxCastHit(Collider collider, Transform transform, float distance, Vector3 point)
    {
        Collider = collider;
        Transform = transform;
        Distance = distance;
        Point = point;
    }

    public Collider Collider { get; }

    /// <summary>The hit body's transform, or the collider's own when it is a static part.</summary>
    public Transform Transform { get; }

    /// <summary>The tag of <see cref="Transform"/>'s object.</summary>
    public string Tag => Transform.GameObject.Tag;

    /// <summary>How far the box travelled before it touched, along the cast direction.</summary>
    public float Distance { get; }

    /// <summary>Where it touched, at the height the box travelled at.</summary>
    public Vector3 Point { get; }
}
