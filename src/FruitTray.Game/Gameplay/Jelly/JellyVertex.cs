using System.Numerics;

namespace FruitTray.Game.Gameplay;

/// <summary>One wobbling point: it follows its target on a damped spring, in world space.</summary>
public class JellyVertex(Vector3 position)
{
    // Below this speed per step a vertex snaps to its target and rests.
    private const float restSpeed = 0.01f;

    public Vector3 Position = position;
    public Vector3 velocity;
    public Vector3 Force;

    /// <summary>One spring step toward <paramref name="target"/>.</summary>
    /// <remarks>The squared distance is compared with the limit itself: a vertex that far out is thrown back
    /// through its target and stops there.</remarks>
    public void Shake(Vector3 target, float mass, float stiffness, float damping, float maxShapeChangeDistance)
    {
        Force = (target - Position) * stiffness;
        velocity = (velocity + Force / mass) * damping;
        var offset = target - Position;
        var squared = offset.LengthSquared();
        if (squared >= maxShapeChangeDistance)
        {
            velocity = offset * (maxShapeChangeDistance / squared);
            Position = target + velocity;
            velocity = Vector3.Zero;
            return;
        }
        Position += velocity;
        if (velocity.Length() < restSpeed)
        {
            Position = target;
        }
    }
}
