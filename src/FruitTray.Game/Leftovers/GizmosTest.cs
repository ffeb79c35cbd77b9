using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>Guide drawings: its up direction and the world's right axis, and the explosion radius while selected.</summary>
public sealed class GizmosTest : Behaviour, IGuideDrawer, ISelectedGuideDrawer
{
    private static readonly Color TranslucentYellow = new(1f, 1f, 0f, 0.75f);

    public float explosionRadius = 5f;

    public void OnDrawGizmos()
    {
        Gizmos.Color = TranslucentYellow;
        Gizmos.DrawRay(Transform.LocalPosition, Transform.Up);
        Gizmos.Color = Color.Green;
        Gizmos.DrawRay(Transform.LocalPosition, Vector3.UnitX);
    }

    public void OnDrawGizmosSelected()
    {
        Gizmos.Color = TranslucentYellow;
        Gizmos.DrawSphere(Transform.Position, explosionRadius);
    }
}
