/*
 * Checks colliders on their own terms: the world bounds they report after moving, scaling and
 * turning, and what Instantiate carries over to a copy. Each test builds its objects in the kit's
 * graph; the second also casts a box to see that the copy is present in the world.
 */
using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Physics;

public class ColliderTests
{
    private readonly PhysicsTestKit _kit = new();

    [Fact]
    public void BoundsFollowPlacementScaleAndTurn()
    {
        var ball = new GameObject("ball", _kit.Graph);
        ball.Transform.Position = new Vector3(1f, 2f, 3f);
        // Uneven on purpose. A sphere stays round, so the largest factor, 2, applies to its whole
        // radius and its bounds are 2 on each side, while the box stretches only along its local
        // x.
        ball.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        var sphere = ball.AddComponent<SphereCollider>();
        var box = ball.AddComponent<BoxCollider>();
        box.Size = new Vector3(2f, 1f, 4f);
        // The offset is turned with the object: 1 along local z becomes 1 along world x, which
        // moves the centre from (1, 2, 3) to (2, 2, 3).
        box.Center = new Vector3(0f, 0f, 1f);
        ball.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);

        Assert.Equal(new Bounds(new Vector3(1f, 2f, 3f), new Vector3(2f)), sphere.Bounds);
        // Turned a quarter about y: local z runs along world x, local x (scaled to 4) along world -z.
        Assert.Equal(new Vector3(2f, 2f, 3f), box.Bounds.Center, new VectorTolerance(1e-4f));
        // The size of 2, 1, 4 scales to 4, 1, 4, so the quarter turn swaps two equal sides. The
        // tolerance absorbs rounding in the rotation.
        Assert.Equal(new Vector3(4f, 1f, 4f), box.Bounds.Size, new VectorTolerance(1e-4f));
    }

    [Fact]
    public void ACopyKeepsBodyAndColliderSettingsAndTakesPartOnItsOwn()
    {
        var template = _kit.Ball("item", Vector3.Zero, radius: 0.7f);
        var body = template.GetComponent<Rigidbody>()!;
        body.Mass = 3f;
        body.Drag = 25f;
        body.Constraints = (RigidbodyConstraints)84;
        var trigger = template.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(1.5f, 1f, 1.5f);
        trigger.IsTrigger = true;

        var copy = EngineObject.Instantiate(template, new Vector3(10f, 0f, 0f), Quaternion.Identity);
        // The template goes at once, so whatever the copy shows below is its own.
        EngineObject.DestroyImmediate(template);

        var copiedBody = copy.GetComponent<Rigidbody>()!;
        Assert.Equal((3f, 25f, (RigidbodyConstraints)84), (copiedBody.Mass, copiedBody.Drag, copiedBody.Constraints));
        Assert.Equal(0.7f, copy.GetComponent<SphereCollider>()!.Radius);
        Assert.True(copy.GetComponent<BoxCollider>()!.IsTrigger);
        // The trigger box reaches 0.75 towards the caster and the sphere only 0.7. That the sphere
        // is reported shows the copied trigger is still left out of casts.
        Assert.True(_kit.World.BoxCast(new Vector3(10f, 0f, -5f), new Vector3(0.1f), Vector3.UnitZ, out var hit));
        Assert.Same(copy.GetComponent<SphereCollider>(), hit.Collider);
    }
}
