using nkast.Aether.Physics2D.Collision.Shapes;
using FruitTray.Platform.Logging;
using nkast.Aether.Physics2D.Common;
using EngineSettings = nkast.Aether.Physics2D.Settings;
using PlaneTransform = nkast.Aether.Physics2D.Common.Transform;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace FruitTray.Platform.Physics;

/// <summary>
/// A component that hears, after every fixed step, of each solid collider whose footprint overlaps a trigger of
/// its object (or of its body's colliders). One side of the pair must belong to a rigid body, as two static
/// parts never meet.
/// </summary>
public interface ITriggerStayHandler
{
    void OnTriggerStay(Collider other);
}

/// <summary>
/// Finds the solid colliders that overlap the triggers which have a listener, after each step, and tells the
/// listeners. Triggers are no part of the engine world, so their footprints are tested here, in the plane as
/// the simulation sees everything; height plays no part. Triggers without a listener cost one flag test.
/// </summary>
internal sealed class TriggerStays
{
    private readonly List<(Collider Trigger, Collider Other)> _stays = [];
    private readonly List<ITriggerStayHandler> _receivers = [];
    private readonly Vector3[] _corners = new Vector3[8];
    private readonly PlaneVector[] _projected = new PlaneVector[8];
    private readonly PlaneVector[] _hull = new PlaneVector[9];

    public void Deliver(IReadOnlyList<Collider> colliders, int uiLayer)
    {
        _stays.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i];
            if (!trigger.IsTrigger || !Takes(trigger, uiLayer) || !HasReceivers(trigger))
            {
                continue;
            }
            var triggerShape = Footprint(trigger);
            var triggerBody = trigger.AttachedRigidbody;
            for (var j = 0; j < colliders.Count; j++)
            {
                var other = colliders[j];
                if (other.IsTrigger || !Takes(other, uiLayer))
                {
                    continue;
                }
                var otherBody = other.AttachedRigidbody;
                if ((otherBody is null && triggerBody is null) || (otherBody is not null && otherBody == triggerBody))
                {
                    continue;
                }
                var identity = new PlaneTransform(PlaneVector.Zero, 0f);
                if (nkast.Aether.Physics2D.Collision.Collision.TestOverlap(triggerShape, 0, Footprint(other), 0, ref identity, ref identity))
                {
                    _stays.Add((trigger, other));
                }
            }
        }
        // Pairs were found first, so a handler that moves or destroys things does not change who is told.
        foreach (var (trigger, other) in _stays)
        {
            Tell(trigger, other);
        }
        _stays.Clear();
    }

    private static bool Takes(Collider collider, int uiLayer) =>
        !collider.IsDestroyed && !collider.IsDestroyPending && collider.IsLive && collider.GameObject.Layer != uiLayer;

    private bool HasReceivers(Collider trigger)
    {
        _receivers.Clear();
        Collect(trigger);
        var any = _receivers.Count > 0;
        _receivers.Clear();
        return any;
    }

    private void Collect(Collider trigger)
    {
        AddReceivers(trigger.GameObject);
        if (trigger.AttachedRigidbody is { } body && body.GameObject != trigger.GameObject)
        {
            AddReceivers(body.GameObject);
        }
    }

    private void AddReceivers(Scene.GameObject gameObject)
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerStayHandler receiver && !components[i].IsDestroyed)
            {
                _receivers.Add(receiver);
            }
        }
    }

    private void Tell(Collider trigger, Collider other)
    {
        if (trigger.IsDestroyed || other.IsDestroyed || !trigger.GameObject.ActiveInHierarchy)
        {
            return;
        }
        _receivers.Clear();
        Collect(trigger);
        foreach (var receiver in _receivers.ToArray())
        {
            var component = (Scene.Component)receiver;
            if (component.IsDestroyed)
            {
                continue;
            }
            try
            {
                receiver.OnTriggerStay(other);
            }
            catch (Exception exception)
            {
                Log.Error($"OnTriggerStay of {component.GetType().Name} on \"{component.GameObject.Name}\" failed: {exception.Message}", exception);
            }
        }
        _receivers.Clear();
    }

    /// <summary>The collider's footprint in world plane coordinates.</summary>
    private Shape Footprint(Collider collider)
    {
        if (collider.TryGetCircleFootprint(out var center, out var radius))
        {
            return new CircleShape(MathF.Max(radius, EngineSettings.Epsilon), 1f) { Position = PlanarMath.ToPlane(center) };
        }
        collider.GetBoxCorners(_corners);
        for (var i = 0; i < _corners.Length; i++)
        {
            _projected[i] = PlanarMath.ToPlane(_corners[i]);
        }
        var count = PlanarShape.ConvexHull(_projected, _hull);
        var vertices = new Vertices(count);
        for (var i = 0; i < count; i++)
        {
            vertices.Add(_hull[i]);
        }
        return vertices.Count >= 3 && vertices.GetArea() > EngineSettings.Epsilon
            ? new PolygonShape(vertices, 1f)
            : new CircleShape(EngineSettings.LinearSlop, 1f) { Position = vertices.Count > 0 ? vertices[0] : PlaneVector.Zero };
    }
}
