using System.Numerics;

namespace FruitTray.Platform.Physics;

/// <summary>
/// A ray against colliders in full 3D, for pointing at objects: a round collider is a ball of its footprint's
/// radius, a box is its turned and scaled box. Triggers are hit too, colliders on the "UI" layer never.
/// </summary>
internal static class ColliderRaycast
{
    private const string UiLayerName = "UI";

    /// <summary>The nearest live collider the ray meets within <paramref name="maxDistance"/>, of the layers in the mask.</summary>
    public static Collider? Nearest(PhysicsWorld world, Ray ray, float maxDistance, int layerMask)
    {
        if (ray.Direction == Vector3.Zero)
        {
            return null;
        }
        var uiLayer = world.Scene.Layers.NameToLayer(UiLayerName);
        Collider? nearest = null;
        var best = maxDistance;
        foreach (var collider in world.Colliders)
        {
            var layer = collider.GameObject.Layer;
            if (collider.IsDestroyed || !collider.IsLive || layer == uiLayer || (layerMask & (1 << layer)) == 0)
            {
                continue;
            }
            if (Distance(collider, ray) is { } distance && distance <= best)
            {
                best = distance;
                nearest = collider;
            }
        }
        return nearest;
    }

    private static float? Distance(Collider collider, Ray ray) => collider switch
    {
        RoundCollider round when round.TryGetCircleFootprint(out var center, out var radius) => BallDistance(ray, center, radius),
        BoxCollider box => BoxDistance(ray, box),
        _ => null,
    };

    private static float? BallDistance(Ray ray, Vector3 center, float radius)
    {
        var toCenter = center - ray.Origin;
        var along = Vector3.Dot(toCenter, ray.Direction);
        var apart = toCenter.LengthSquared() - along * along;
        var squared = radius * radius;
        if (apart > squared)
        {
            return null;
        }
        var half = MathF.Sqrt(squared - apart);
        var near = along - half;
        var far = along + half;
        return far < 0f ? null : MathF.Max(near, 0f);
    }

    /// <summary>The slab test in the box's own space; distances are measured back in world units.</summary>
    private static float? BoxDistance(Ray ray, BoxCollider box)
    {
        if (!Matrix4x4.Invert(box.Transform.LocalToWorldMatrix, out var toLocal))
        {
            return null;
        }
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var min = box.Center - box.Size * 0.5f;
        var max = box.Center + box.Size * 0.5f;
        var enter = 0f;
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[axis] || o > max[axis])
                {
                    return null;
                }
                continue;
            }
            var t0 = (min[axis] - o) / d;
            var t1 = (max[axis] - o) / d;
            if (t0 > t1)
            {
                (t0, t1) = (t1, t0);
            }
            enter = MathF.Max(enter, t0);
            leave = MathF.Min(leave, t1);
            if (enter > leave)
            {
                return null;
            }
        }
        // The local ray's parameter is the world distance, as the local direction is the world one transformed.
        return enter;
    }
}
