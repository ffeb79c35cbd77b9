using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Physics;

/// <summary>
/// What one side of a new contact learns about the other side. The values are taken when the contact begins,
/// so they stay readable even if a handler destroys the other side.
/// </summary>
public sealed class Collision
{
    internal Collision(Collider collider, Rigidbody? rigidbody)
    {
        Collider = collider;
        Rigidbody = rigidbody;
        Transform = rigidbody is not null ? rigidbody.Transform : collider.Transform;
    }

    /// <summary>The other collider; its own object's tag is <c>Collider.Tag</c>.</summary>
    public Collider Collider { get; }

    /// <summary>The other body, or null when the other collider is a static part.</summary>
    public Rigidbody? Rigidbody { get; }

    /// <summary>The other body's transform (the root of the other item), or the other collider's when it has no body.</summary>
    public Transform Transform { get; }

    public GameObject GameObject => Transform.GameObject;
}

/// <summary>
/// A component that hears when one of its object's colliders (or its body's colliders) starts touching another
/// solid collider. Contacts are delivered after the fixed step that found them, to every such component of the
/// object, enabled or not, as long as it exists and its object is active.
/// </summary>
public interface ICollisionEnterHandler
{
    void OnCollisionEnter(Collision collision);
}
