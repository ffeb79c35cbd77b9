/*
 * Checks BoxCast, which sweeps a box from a starting point along a direction and reports the first
 * collider in its way. PhysicsTestKit supplies the world, the object graph and ready-made balls
 * and walls. The tests cover which collider is reported, what is skipped or filtered, and how
 * turned or moved objects are seen. Distances run from the box's own front to the face it meets,
 * not from its centre.
 */
using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Physics;

public class BoxCastTests
{
    /// <summary>
    /// Half sizes, so the cast box is 2 wide and its front lies 1 ahead of its centre.
    /// </summary>
    private static readonly Vector3 HalfExtents = new(1f, 1f, 1f);

    private readonly PhysicsTestKit _kit = new();

    [Fact]
    public void ItHitsTheNearestColliderAheadWithoutDistanceLimit()
    {
        _kit.Wall("behind", new Vector3(0f, 0f, -5f), new Vector3(4f, 1f, 1f), "Rotate_Element");
        _kit.Wall("far", new Vector3(0f, 0f, 40f), new Vector3(4f, 1f, 1f), "Rotate_Element");
        _kit.Wall("near", new Vector3(0.5f, 0f, 25f), new Vector3(4f, 1f, 1f), "Rotate_Element");
        // Nearer than "near" along z, but it spans x from 5 to 7 while the box sweeps only -1 to
        // 1.
        _kit.Wall("aside", new Vector3(6f, 0f, 10f), new Vector3(2f, 1f, 1f), "Rotate_Element");

        Assert.True(_kit.World.BoxCast(Vector3.Zero, HalfExtents, Vector3.UnitZ, out var hit));

        Assert.Equal("near", hit.Transform.Name);
        Assert.Equal("Rotate_Element", hit.Tag);
        Assert.Same(hit.Transform.GetComponent<BoxCollider>(), hit.Collider);
        // The near face is at 24.5 (less the engine's 0.01 polygon skin); the box's own front is at 1.
        Assert.InRange(hit.Distance, 23.48f, 23.5f);
    }

    [Fact]
    public void ItSkipsAColliderOverlappingItsStartAndReportsTheBodysTransform()
    {
        // Lies inside the box at its starting place, so the cast must pass over it and go on to
        // the item.
        var waiting = _kit.Ball("waiting", new Vector3(0.3f, 0f, 0.2f));
        var item = new GameObject("item", _kit.Graph) { Tag = "Rotate_Element" };
        item.Transform.Position = new Vector3(0f, 0f, 8f);
        item.AddComponent<Rigidbody>();
        var mesh = new GameObject("Mesh", _kit.Graph) { Tag = "Rotate_Element" };
        // The collider sits on a child and the body on its parent, so the hit has two owners:
        // Collider names the child's part, Transform the body's object.
        mesh.Transform.SetParent(item.Transform, worldPositionStays: false);
        mesh.AddComponent<MeshCollider>();

        Assert.True(_kit.World.BoxCast(Vector3.Zero, HalfExtents, Vector3.UnitZ, out var hit));

        Assert.NotSame(waiting.Transform, hit.Transform);
        Assert.Same(item.Transform, hit.Transform);
        Assert.Same(mesh.GetComponent<MeshCollider>(), hit.Collider);
        // The centre is at 8; half a unit of mesh and 1 for the box's front leave 6.5, less the
        // small skin.
        Assert.InRange(hit.Distance, 6.49f, 6.5f);
    }

    [Fact]
    public void TheCollisionTableNeverFiltersItButItsLayerMaskAndDistanceDo()
    {
        var hero = _kit.DefineLayer(10, "hero_element");
        var enemy = _kit.DefineLayer(11, "enemy_element");
        // This pair never collides, yet the cast below still finds both objects, as the table does
        // not apply to casts.
        _kit.World.IgnoreLayerCollision("hero_element", "enemy_element");
        var item = _kit.Ball("item", new Vector3(0f, 0f, 6f));
        item.Layer = enemy;
        var wall = _kit.Wall("wall", new Vector3(0f, 0f, 12f), new Vector3(4f, 1f, 1f));
        wall.Layer = hero;

        Assert.True(_kit.World.BoxCast(Vector3.Zero, HalfExtents, Vector3.UnitZ, out var all));
        // The mask has just the hero layer's bit, 1 << 10, so the nearer item is passed over and
        // the wall behind it is hit.
        Assert.True(_kit.World.BoxCast(Vector3.Zero, HalfExtents, Vector3.UnitZ, out var heroOnly, layerMask: 1 << hero));
        // The item's near side lies between the two limits, so 4 falls short and 4.6 reaches it.
        Assert.False(_kit.World.BoxCast(Vector3.Zero, HalfExtents, Vector3.UnitZ, out _, maxDistance: 4f));
        Assert.True(_kit.World.BoxCast(Vector3.Zero, HalfExtents, Vector3.UnitZ, out var reached, maxDistance: 4.6f));

        Assert.Same(item.Transform, all.Transform);
        Assert.Same(wall.Transform, heroOnly.Transform);
        Assert.Same(item.Transform, reached.Transform);
    }

    [Theory]
    [InlineData(0f, 0f, 2f, true)]
    [InlineData(90f, 0f, 2f, false)]
    [InlineData(0f, 90f, 2f, false)]
    [InlineData(0f, 90f, 0.3f, true)]
    public void ABoxsFootprintFollowsItsTurnAndTilt(float tiltDegrees, float turnDegrees, float castZ, bool hits)
    {
        // The wall is 1 by 0.2 by 6, and a tiny box flies past it along x at height 0. Unturned,
        // it spans z from -3 to 3, so z 2 hits. Tilted upright, it covers only 0.1 each way in z;
        // turned by 90 degrees, it covers 0.5 each way, so 2 misses and 0.3 hits.
        var wall = _kit.Wall("wall", Vector3.Zero, new Vector3(1f, 0.2f, 6f));
        wall.Transform.Rotation = Rotations.Euler(tiltDegrees, turnDegrees, 0f);

        Assert.Equal(hits, _kit.World.BoxCast(new Vector3(-10f, 0f, castZ), new Vector3(0.05f), Vector3.UnitX, out _));
    }

    [Fact]
    public void ItSeesObjectsMovedByCodeSinceTheLastStep()
    {
        var wall = _kit.Wall("wall", new Vector3(0f, 0f, 5f), new Vector3(4f, 1f, 1f));
        // A step first lets the world take in the old position, so the casts below can only be
        // right if they pick up the move without a further step.
        _kit.Run();

        wall.Transform.Position = new Vector3(20f, 0f, 5f);

        Assert.False(_kit.World.BoxCast(Vector3.Zero, HalfExtents, Vector3.UnitZ, out _));
        Assert.True(_kit.World.BoxCast(new Vector3(20f, 0f, 0f), HalfExtents, Vector3.UnitZ, out _));
    }

    [Fact]
    public void ItSeesAChildColliderMovedUnderItsBody()
    {
        var item = _kit.Ball("item", new Vector3(0f, 0f, 5f));
        var mesh = new GameObject("Mesh", _kit.Graph);
        mesh.Transform.SetParent(item.Transform, worldPositionStays: false);
        mesh.AddComponent<MeshCollider>();
        _kit.Run();

        // Moves only the child. The body's own ball stays at x 0, out of the cast's way, so a hit
        // must come from the mesh at its new place.
        mesh.Transform.LocalPosition = new Vector3(10f, 0f, 0f);

        Assert.True(_kit.World.BoxCast(new Vector3(10f, 0f, 0f), HalfExtents, Vector3.UnitZ, out var hit));
        Assert.Same(item.Transform, hit.Transform);
        Assert.Same(mesh.GetComponent<MeshCollider>(), hit.Collider);
    }

    /// <summary>
    /// The first row has a negative half size and a zero direction, the second a distance that is
    /// not a number.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 1f)]
    [InlineData(1f, 1f, float.NaN)]
    public void BadArgumentsAreRefused(float halfExtent, float directionZ, float distance)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            _kit.World.BoxCast(Vector3.Zero, new Vector3(halfExtent), new Vector3(0f, 0f, directionZ), out _, distance));
    }
}
