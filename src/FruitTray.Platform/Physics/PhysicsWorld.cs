using System.Numerics;
using System.Runtime.CompilerServices;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using EngineWorld = nkast.Aether.Physics2D.Dynamics.World;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;

namespace FruitTray.Platform.Physics;

/// <summary>
/// The physics of one scene graph: bodies and solid colliders mapped onto a planar engine world (world x and
/// z; y is up and stays out of the plane), the layer collision table, the fixed step and contact delivery,
/// and box casts.
/// </summary>
/// <remarks>
/// <para>Each fixed step (<see cref="Simulate"/>): colliders and bodies are brought in line with the scene
/// (new, gone, resized, re-layered, moved by code or by a turning parent), the engine steps, and simulated poses
/// are written back. New contacts found during the step are kept in the engine's order, which is deterministic
/// (the engine's multithreading is off), and handed out by <see cref="DeliverContacts"/> afterwards: for each
/// contact, first to the one side's <see cref="ICollisionEnterHandler"/> components, then to the other's. A
/// handler may destroy bodies, colliders or objects; the other side still hears of the contact if its
/// component still exists.</para>
/// <para>Moving fast: a body moved by its transform (a launched item's per-step translation) is teleported, so
/// nothing catches what it jumps over. Head on, it meets a neighbour of radius R for sure only while its own
/// step is at most its radius r plus R: then some step ends with the two overlapping while its centre is still
/// short of the neighbour's, so the contact pushes it back rather than through (a glancing touch shorter than a
/// step can still be missed). Two items of radius 0.5 allow 1 unit per step, 50 units per second at the
/// default 50 steps per second; a step of 2 (r + R) or more can jump clean over a neighbour. Velocity-driven motion is swept against static and
/// kinematic parts by the engine's continuous collision, and capped at 2 units per step.</para>
/// </remarks>
public sealed class PhysicsWorld
{
    /// <summary>The step length used before the first step tells the real one.</summary>
    public const float DefaultStepLength = FrameClock.DefaultFixedDeltaTime;

    /// <summary>A layer mask of every layer.</summary>
    public const int AllLayers = -1;

    internal const float DefaultFriction = 0.6f;

    private const string UiLayerName = "UI";

    private static readonly ConditionalWeakTable<SceneGraph, PhysicsWorld> Worlds = new();

    private readonly EngineWorld _engine;
    private readonly List<Collider> _colliders = [];
    private readonly List<BodyHost> _hosts = [];
    private readonly PlanarBoxSweep _sweep = new();
    private readonly ContinuousCollisionGate _continuousGate;
    private readonly List<ICollisionEnterHandler> _receivers = [];
    private readonly TriggerStays _triggerStays = new();
    private List<ContactPair> _pendingContacts = [];
    private List<ContactPair> _deliveringContacts = [];
    private int _syncedLayerVersion;
    private bool _attachmentsDirty;
    private bool _delivering;

    private PhysicsWorld(SceneGraph scene)
    {
        Scene = scene;
        _engine = new EngineWorld(PlaneVector.Zero);
        var contacts = _engine.ContactManager;
        contacts.VelocityConstraintsMultithreadThreshold = int.MaxValue;
        contacts.PositionConstraintsMultithreadThreshold = int.MaxValue;
        contacts.CollideMultithreadThreshold = int.MaxValue;
        contacts.BeginContact = OnBeginContact;
        _continuousGate = new ContinuousCollisionGate(_engine);
    }

    /// <summary>
    /// The physics of a scene graph, made at first use. The world of the current host is then run at the host's
    /// fixed steps: the simulation in its physics stage, the contacts in the next. Other worlds (tests without
    /// a host) are stepped by whoever made them.
    /// </summary>
    public static PhysicsWorld Of(SceneGraph scene) => Worlds.GetValue(scene, static graph =>
    {
        var world = new PhysicsWorld(graph);
        if (GameHost.CurrentOrNull is { } host && host.World == graph)
        {
            host.AddSystem(FrameStage.Physics, "Physics", () => world.Simulate(host.Clock.FixedDeltaTime));
            host.AddSystem(FrameStage.PhysicsContacts, "Physics contacts", world.DeliverContacts);
        }
        return world;
    });

    /// <summary>The physics of the current scene graph.</summary>
    public static PhysicsWorld Current => Of(SceneGraph.Current);

    public SceneGraph Scene { get; }

    public LayerCollisionTable Layers { get; } = new();

    /// <summary>The live colliders, solid and triggers.</summary>
    internal IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>The length of the last step, in seconds (drag is exact for it).</summary>
    public float StepLength { get; private set; } = DefaultStepLength;

    /// <summary>Makes the two named layers ignore (or again meet) each other in the simulation.</summary>
    public void IgnoreLayerCollision(string layerA, string layerB, bool ignore = true) =>
        Layers.SetIgnored(LayerByName(layerA), LayerByName(layerB), ignore);

    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => Layers.SetIgnored(layerA, layerB, ignore);

    public bool GetIgnoreLayerCollision(int layerA, int layerB) => Layers.IsIgnored(layerA, layerB);

    /// <summary>One fixed step of <paramref name="stepLength"/> seconds; contacts wait for <see cref="DeliverContacts"/>.</summary>
    public void Simulate(float stepLength)
    {
        if (!(stepLength > 0f) || float.IsInfinity(stepLength))
        {
            throw new ArgumentOutOfRangeException(nameof(stepLength), stepLength, "A step lasts a positive finite number of seconds.");
        }
        if (stepLength != StepLength)
        {
            StepLength = stepLength;
            foreach (var host in _hosts)
            {
                host.ApplyDrag(stepLength);
            }
        }
        SyncWithScene();
        foreach (var host in _hosts)
        {
            host.HoldFrozenAxes();
        }
        _continuousGate.BeforeStep(_hosts);
        try
        {
            _engine.Step(stepLength);
        }
        finally
        {
            _continuousGate.AfterStep();
        }
        foreach (var host in _hosts)
        {
            host.WriteBack();
        }
    }

    /// <summary>
    /// Hands the contacts that began in the last step to both sides' handlers, in order; then tells the
    /// triggers' listeners which solid colliders overlap them (<see cref="ITriggerStayHandler"/>).
    /// </summary>
    public void DeliverContacts()
    {
        if (_delivering)
        {
            return;
        }
        _delivering = true;
        try
        {
            if (_pendingContacts.Count > 0)
            {
                (_pendingContacts, _deliveringContacts) = (_deliveringContacts, _pendingContacts);
                foreach (var contact in _deliveringContacts)
                {
                    // The bodies were noted when the contact began, so the first side's handler cannot change
                    // what the second side is told.
                    Deliver(contact.A, contact.BodyA, contact.B, contact.BodyB);
                    Deliver(contact.B, contact.BodyB, contact.A, contact.BodyA);
                }
            }
            _triggerStays.Deliver(_colliders, Scene.Layers.NameToLayer(UiLayerName));
        }
        finally
        {
            _deliveringContacts.Clear();
            _delivering = false;
        }
    }

    /// <summary>
    /// Sweeps a box from <paramref name="center"/> along <paramref name="direction"/> and reports the first solid
    /// collider it would touch. The box's footprint in the plane is swept (its y half extent plays no part);
    /// colliders that already overlap it at the start are skipped. The layer table does not filter queries:
    /// only <paramref name="layerMask"/> does.
    /// </summary>
    public bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out BoxCastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        BoxCast(center, halfExtents, direction, Quaternion.Identity, out hit, maxDistance, layerMask);

    /// <inheritdoc cref="BoxCast(Vector3, Vector3, Vector3, out BoxCastHit, float, int)"/>
    public bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, Quaternion orientation, out BoxCastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        if (!(halfExtents.X >= 0f && halfExtents.Y >= 0f && halfExtents.Z >= 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(halfExtents), halfExtents, "Half extents are 0 or more.");
        }
        if (!(maxDistance >= 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(maxDistance), maxDistance, "A cast distance is 0 or more.");
        }
        hit = default;
        var length = direction.Length();
        if (!(length > 1e-6f) || float.IsInfinity(length))
        {
            return false;
        }
        var unit = direction / length;
        var planar = PlanarMath.ToPlane(unit);
        var planarShare = planar.Length();
        if (planarShare < 1e-6f)
        {
            return false;
        }
        SyncWithScene();
        var found = _sweep.Cast(
            _engine,
            PlanarMath.ToPlane(center),
            PlanarMath.PlaneAngle(orientation),
            new PlaneVector(halfExtents.X, halfExtents.Z),
            planar / planarShare,
            maxDistance * planarShare,
            unchecked((uint)layerMask));
        if (found is not { } result)
        {
            return false;
        }
        var distance = result.Distance / planarShare;
        var collider = result.Shape.Owner;
        var transform = result.Shape.Host?.Rigidbody?.Transform ?? collider.Transform;
        hit = new BoxCastHit(collider, transform, distance, new Vector3(result.Point.X, center.Y + unit.Y * distance, result.Point.Y));
        return true;
    }

    internal void AddRigidbody(Rigidbody rigidbody)
    {
        var host = new BodyHost(_engine, rigidbody.Transform, rigidbody);
        rigidbody.Host = host;
        host.ApplyMotionSettings(StepLength);
        _hosts.Add(host);
        _attachmentsDirty = true;
    }

    internal void RemoveRigidbody(Rigidbody rigidbody)
    {
        if (rigidbody.Host is { } host)
        {
            RemoveHost(host);
            rigidbody.Host = null;
        }
    }

    internal void AddCollider(Collider collider)
    {
        collider.GeometryDirty = true;
        _colliders.Add(collider);
    }

    internal void RemoveCollider(Collider collider)
    {
        _colliders.Remove(collider);
        TakeOut(collider);
    }

    private int LayerByName(string name)
    {
        var layer = Scene.Layers.NameToLayer(name);
        return layer >= 0 ? layer : throw new ArgumentException($"No layer is named \"{name}\".", nameof(name));
    }

    private void SyncWithScene()
    {
        for (var i = _hosts.Count - 1; i >= 0; i--)
        {
            if (_hosts[i].Rigidbody is { IsDestroyPending: true } doomed)
            {
                RemoveRigidbody(doomed);
            }
        }
        var refilter = Layers.Version != _syncedLayerVersion;
        _syncedLayerVersion = Layers.Version;
        var uiLayer = Scene.Layers.NameToLayer(UiLayerName);
        foreach (var collider in _colliders)
        {
            SyncCollider(collider, uiLayer, refilter);
        }
        _attachmentsDirty = false;
        BodyHost? lastMoved = null;
        foreach (var host in _hosts)
        {
            if (host.SyncFromTransform())
            {
                lastMoved = host;
            }
        }
        // One search of the broad phase for the new contacts of every body moved by code or a turning parent,
        // instead of one search per body (which is most of a frame while the tray turns).
        lastMoved?.FindNewContacts();
    }

    private void SyncCollider(Collider collider, int uiLayer, bool refilter)
    {
        var layer = collider.GameObject.Layer;
        if (collider.IsTrigger || collider.IsDestroyPending || layer == uiLayer)
        {
            TakeOut(collider);
            return;
        }
        var shape = collider.Shape;
        if (shape.Fixture is not null && !_attachmentsDirty && !collider.GeometryDirty && shape.PlacementUnchanged())
        {
            if (refilter || layer != shape.SyncedLayer)
            {
                shape.SetFilter(Category(layer), CollidesWith(layer));
                shape.SyncedLayer = layer;
            }
            return;
        }
        var host = HostFor(collider);
        if (shape.Host is { } previous && previous != host)
        {
            previous.ShapesChanged = true;
        }
        if (collider.StaticHost is { } own && own != host)
        {
            RemoveHost(own);
            collider.StaticHost = null;
        }
        if (shape.Build(host, Category(layer), CollidesWith(layer)))
        {
            host.ShapesChanged = true;
        }
        shape.SyncedLayer = layer;
        collider.GeometryDirty = false;
    }

    private BodyHost HostFor(Collider collider)
    {
        for (var transform = collider.Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.GameObject.GetComponent<Rigidbody>() is { Host: { } host })
            {
                return host;
            }
        }
        if (collider.StaticHost is null)
        {
            collider.StaticHost = new BodyHost(_engine, collider.Transform, rigidbody: null);
            _hosts.Add(collider.StaticHost);
        }
        return collider.StaticHost;
    }

    private void TakeOut(Collider collider)
    {
        if (collider.Shape.Host is { } host)
        {
            collider.Shape.Remove();
            host.ShapesChanged = true;
        }
        if (collider.StaticHost is { } own)
        {
            RemoveHost(own);
            collider.StaticHost = null;
        }
    }

    private void RemoveHost(BodyHost host)
    {
        foreach (var shape in host.Shapes)
        {
            shape.Forget();
        }
        host.Shapes.Clear();
        _engine.Remove(host.Body);
        _hosts.Remove(host);
        _attachmentsDirty = true;
    }

    private Category Category(int layer) => (Category)(1 << layer);

    private Category CollidesWith(int layer) => (Category)unchecked((int)Layers.CollisionMask(layer));

    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is PlanarShape a && contact.FixtureB.Tag is PlanarShape b)
        {
            _pendingContacts.Add(new ContactPair(a.Owner, a.Host?.Rigidbody, b.Owner, b.Host?.Rigidbody));
        }
        return true;
    }

    private void Deliver(Collider self, Rigidbody? body, Collider other, Rigidbody? otherBody)
    {
        _receivers.Clear();
        CollectReceivers(self.GameObject);
        if (body is not null && body.GameObject != self.GameObject)
        {
            CollectReceivers(body.GameObject);
        }
        if (_receivers.Count == 0)
        {
            return;
        }
        var collision = new Collision(other, otherBody);
        foreach (var receiver in _receivers)
        {
            var component = (Component)receiver;
            if (component.IsDestroyed || !component.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            try
            {
                receiver.OnCollisionEnter(collision);
            }
            catch (Exception exception)
            {
                Log.Error($"OnCollisionEnter of {component.GetType().Name} on \"{component.GameObject.Name}\" failed: {exception.Message}", exception);
            }
        }
        _receivers.Clear();
    }

    private void CollectReceivers(GameObject gameObject)
    {
        if (gameObject.IsDestroyed)
        {
            return;
        }
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ICollisionEnterHandler receiver)
            {
                _receivers.Add(receiver);
            }
        }
    }

    private readonly record struct ContactPair(Collider A, Rigidbody? BodyA, Collider B, Rigidbody? BodyB);
}
