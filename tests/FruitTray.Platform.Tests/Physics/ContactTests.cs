/*
 * Checks what happens when bodies meet: which pairs collide, who is told, how often and with what
 * data, and whether a run repeats exactly. A test places balls and walls with PhysicsTestKit,
 * gives them velocity or force, and advances the world with Run. It then reads the ContactRecorder
 * of each side, whose Contacts list what was heard and whose OnContact runs test code inside the
 * handler. Tests that use the game's layer names call DefineGameLayers first.
 */
using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;
using static FruitTray.Platform.Tests.Physics.PhysicsTestKit;

namespace FruitTray.Platform.Tests.Physics;

public class ContactTests
{
    private readonly PhysicsTestKit _kit = new();

    /// <summary>
    /// The first two rows ignore the very pair that would meet, once between two layers and once
    /// within a single layer. The last ignores a different pair, so these two must collide as
    /// usual.
    /// </summary>
    [Theory]
    [InlineData("hero_element", "enemy_element", "hero_element", "enemy_element", false)]
    [InlineData("rotated_scene", "rotated_scene", "rotated_scene", "rotated_scene", false)]
    [InlineData("hero_element", "enemy_element", "hero_element", "ring", true)]
    public void LayerPairsThatIgnoreEachOtherNeverTouch(string movingLayer, string standingLayer, string ignoredA, string ignoredB, bool meet)
    {
        DefineGameLayers();
        var moving = _kit.Ball("moving", Vector3.Zero);
        var standing = _kit.Ball("standing", new Vector3(3f, 0f, 0f));
        moving.Layer = LayerMask.NameToLayer(movingLayer);
        standing.Layer = LayerMask.NameToLayer(standingLayer);
        _kit.World.IgnoreLayerCollision(ignoredA, ignoredB);

        moving.GetComponent<Rigidbody>()!.Velocity = new Vector3(20f, 0f, 0f);
        _kit.Run(20);

        Assert.Equal(meet, Recorder(moving).Contacts.Count == 1);
        Assert.Equal(meet, Recorder(standing).Contacts.Count == 1);
        // Tells blocking from passing through: a ball that met the other stays behind it, one that
        // ignored it ends up beyond.
        Assert.Equal(meet, moving.Transform.Position.X < standing.Transform.Position.X);
    }

    [Fact]
    public void ALayerChangedAtRunTimeTakesItsNewCollisionRules()
    {
        DefineGameLayers();
        var moving = _kit.Ball("moving", Vector3.Zero);
        var standing = _kit.Ball("standing", new Vector3(6f, 0f, 0f));
        moving.Layer = LayerMask.NameToLayer("hero_element");
        standing.Layer = LayerMask.NameToLayer("enemy_element");
        _kit.World.IgnoreLayerCollision("hero_element", "enemy_element");
        var body = moving.GetComponent<Rigidbody>()!;
        body.Velocity = new Vector3(10f, 0f, 0f);
        // These steps run while the pair still ignores each other and are too few to reach the
        // other ball, so the layer changes before they would meet.
        _kit.Run(5);

        // Both are now in enemy_element, a pair that no rule ignores, so the contact must come
        // although the body was already moving.
        moving.Layer = LayerMask.NameToLayer("enemy_element");
        _kit.Run(30);

        Assert.Single(Recorder(standing).Contacts);
        Assert.True(moving.Transform.Position.X < standing.Transform.Position.X);
    }

    [Fact]
    public void UnknownLayerNamesAreRefused() =>
        Assert.Throws<ArgumentException>(() => _kit.World.IgnoreLayerCollision("Default", "no such layer"));

    [Theory]
    [InlineData("trigger")]
    [InlineData("ui layer")]
    [InlineData("disabled")]
    [InlineData("inactive")]
    [InlineData("destroy requested")]
    public void PartsOutsideTheWorldNeitherCollideNorRaiseContactsNorAreHit(string kind)
    {
        var moving = _kit.Ball("moving", Vector3.Zero);
        // Stands across the ball's path, 1 thick and centred at x 3, so a ball that gets past it
        // must have gone through.
        var part = _kit.Wall("part", new Vector3(3f, 0f, 0f), new Vector3(1f, 1f, 4f));
        var collider = part.GetComponent<BoxCollider>()!;
        // Each case takes the part out of physics by another route, before the first step, and all
        // of them must look the same to casts, contacts and movement.
        switch (kind)
        {
            case "trigger":
                collider.IsTrigger = true;
                break;
            case "ui layer":
                part.Layer = LayerMask.NameToLayer("UI");
                break;
            case "disabled":
                collider.Enabled = false;
                break;
            case "inactive":
                part.SetActive(false);
                break;
            default:
                // Destroyed at the end of the frame; until then it takes no further part in physics.
                EngineObject.Destroy(collider);
                break;
        }

        // Cast before any step has run, so the change has to count at once and not only after the
        // next one.
        Assert.False(_kit.World.BoxCast(new Vector3(3f, 0f, -5f), new Vector3(0.1f), Vector3.UnitZ, out _));
        moving.GetComponent<Rigidbody>()!.Velocity = new Vector3(20f, 0f, 0f);
        _kit.Run(20);

        Assert.Empty(Recorder(moving).Contacts);
        Assert.Empty(Recorder(part).Contacts);
        // The part ends at x 3.5, so a position beyond 5 shows the ball was not stopped by it.
        Assert.True(moving.Transform.Position.X > 5f);
    }

    [Fact]
    public void BothSidesHearANewContactOnceAndAStayingContactIsNotRepeated()
    {
        var left = _kit.Ball("left", new Vector3(-2f, 0f, 0f));
        var right = _kit.Ball("right", new Vector3(2f, 0f, 0f));
        var leftBody = left.GetComponent<Rigidbody>()!;
        var rightBody = right.GetComponent<Rigidbody>()!;

        // Pushing both balls together on every step keeps them touching once they meet, so a
        // contact reported per step instead of once would fill the lists.
        for (var i = 0; i < 60; i++)
        {
            leftBody.AddForce(new Vector3(5f, 0f, 0f));
            rightBody.AddForce(new Vector3(-5f, 0f, 0f));
            _kit.Run();
        }

        // Each side is given the other's collider, not its own.
        Assert.Same(right.GetComponent<SphereCollider>(), Assert.Single(Recorder(left).Contacts).Collider);
        Assert.Same(left.GetComponent<SphereCollider>(), Assert.Single(Recorder(right).Contacts).Collider);
    }

    /// <summary>
    /// The number is what the side told second still hears. A requested destroy waits for the end
    /// of the frame, so it is told; an object destroyed at once is gone before its turn; losing
    /// only body and collider leaves the object there to be told.
    /// </summary>
    [Theory]
    [InlineData("object", 1)]
    [InlineData("object at once", 0)]
    [InlineData("bodies and colliders at once", 1)]
    public void TheFirstHandlerMayDestroyWhatTheContactInvolves(string destroyed, int heardBySecond)
    {
        var left = _kit.Ball("left", new Vector3(-1.5f, 0f, 0f));
        var right = _kit.Ball("right", new Vector3(1.5f, 0f, 0f));
        GameObject? first = null;
        // Fetched up front, since the objects may be destroyed by the time the asserts need their
        // recorders.
        var recorders = new Dictionary<GameObject, ContactRecorder> { [left] = Recorder(left), [right] = Recorder(right) };
        foreach (var ball in new[] { left, right })
        {
            recorders[ball].OnContact = collision =>
            {
                // Only the handler that runs first acts. Which ball that is is recorded, not
                // assumed, so the test does not depend on the order of the two sides.
                if (first is not null)
                {
                    return;
                }
                first = ball;
                switch (destroyed)
                {
                    case "object":
                        // The collision names the other side, so the object destroyed here is
                        // always the one that has yet to be told.
                        EngineObject.Destroy(collision.GameObject);
                        break;
                    case "object at once":
                        EngineObject.DestroyImmediate(collision.GameObject);
                        break;
                    default:
                        // What a merge does to both items: they leave physics but stay in the scene.
                        foreach (var item in new[] { left, right })
                        {
                            EngineObject.DestroyImmediate(item.GetComponent<Rigidbody>());
                            EngineObject.DestroyImmediate(item.GetComponent<SphereCollider>());
                        }
                        break;
                }
            };
        }
        left.GetComponent<Rigidbody>()!.Velocity = new Vector3(10f, 0f, 0f);
        right.GetComponent<Rigidbody>()!.Velocity = new Vector3(-10f, 0f, 0f);

        _kit.Run(10);
        // Carries out the destroys that were only requested. The steps after it show that the
        // world still runs and that neither side hears anything more.
        _kit.Graph.RunEndOfFrameDestroys();
        _kit.Run(10);

        Assert.NotNull(first);
        var second = first == left ? right : left;
        Assert.Single(recorders[first].Contacts);
        Assert.Equal(heardBySecond, recorders[second].Contacts.Count);
        // Both "object" rows end with the second ball destroyed, sooner or later; in the remaining
        // row the object outlives its body and collider.
        Assert.Equal(destroyed.StartsWith("object", StringComparison.Ordinal), second.IsDestroyed);
    }

    [Fact]
    public void AContactCarriesTheOtherColliderAndTheOtherBodysRoot()
    {
        // The body and the recorder sit at the top, while the collider is two levels down. The
        // contact has to bridge that gap in both directions.
        var item = new GameObject("item", _kit.Graph);
        item.AddComponent<Rigidbody>();
        item.AddComponent<ContactRecorder>();
        var container = new GameObject("MeshContainer", _kit.Graph);
        container.Transform.SetParent(item.Transform, worldPositionStays: false);
        var mesh = new GameObject("Mesh", _kit.Graph) { Tag = "Rotate_Element" };
        mesh.Transform.SetParent(container.Transform, worldPositionStays: false);
        var meshCollider = mesh.AddComponent<MeshCollider>();
        var ball = _kit.Ball("ball", new Vector3(3f, 0f, 0f));
        ball.GetComponent<Rigidbody>()!.Velocity = new Vector3(-10f, 0f, 0f);

        _kit.Run(20);

        var seenByBall = Assert.Single(Recorder(ball).Contacts);
        // The ball is given both views of what it met: Collider is the exact part touched, with
        // that part's tag, while Transform, GameObject and Rigidbody belong to the body at the
        // root.
        Assert.Same(meshCollider, seenByBall.Collider);
        Assert.Equal("Rotate_Element", seenByBall.Collider.Tag);
        Assert.Same(item.Transform, seenByBall.Transform);
        Assert.Same(item, seenByBall.GameObject);
        Assert.Same(item.GetComponent<Rigidbody>(), seenByBall.Rigidbody);
        // The recorder on the root hears a contact made by a collider two levels below it.
        var seenByItem = Assert.Single(Recorder(item).Contacts);
        Assert.Same(ball.Transform, seenByItem.Transform);
    }

    [Fact]
    public void AGrowingBodyKeepsItsContactAndPushesItsNeighbourAway()
    {
        var growing = _kit.Ball("growing", Vector3.Zero);
        // A small gap is enough, as the growing ball soon closes it.
        var neighbour = _kit.Ball("neighbour", new Vector3(1.05f, 0f, 0f));
        _kit.Run();
        for (var i = 1; i <= 20; i++)
        {
            // The scale rises by 0.05 a step, from 1.05 to 2, with a step after each change. If a
            // resize ended the contact and began a new one, the neighbour would record more than
            // one.
            growing.Transform.LocalScale = new Vector3(1f + i * 0.05f);
            _kit.Run();
        }
        // Gives the solver time to push the balls apart after the last resize.
        _kit.Run(30);

        Assert.Single(Recorder(neighbour).Contacts);
        Assert.True(Vector3.Distance(growing.Transform.Position, neighbour.Transform.Position) > 1.45f);
    }

    [Fact]
    public void TheSameRunGivesTheSamePosesAndContactsInTheSameOrder()
    {
        // Builds its own kit, lists and balls, so the two runs share nothing through this class
        // and start from the same state.
        static (List<Vector3> Poses, List<string> Contacts) RunOnce()
        {
            var kit = new PhysicsTestKit();
            var contacts = new List<string>();
            var balls = new List<GameObject>();
            for (var i = 0; i < 24; i++)
            {
                var angle = i * MathF.Tau / 24f;
                // Sets 24 balls on a circle of radius 6, 15 degrees apart, with radii cycling
                // through 0.4, 0.5 and 0.6 so that the crowd does not meet evenly.
                var ball = kit.Ball($"ball{i}", new Vector3(MathF.Cos(angle) * 6f, 0f, MathF.Sin(angle) * 6f), 0.4f + i % 3 * 0.1f);
                // All balls write to one list, so the order of contacts across the whole world is
                // compared, not just the order per ball.
                Recorder(ball).OnContact = collision => contacts.Add($"{ball.Name}>{collision.GameObject.Name}");
                ball.GetComponent<Rigidbody>()!.Drag = 2f;
                balls.Add(ball);
            }
            for (var step = 0; step < 120; step++)
            {
                foreach (var ball in balls)
                {
                    // A push towards the centre on every step crowds the balls together. Normalize
                    // needs a length above zero, so this relies on no ball sitting exactly at the
                    // origin.
                    ball.GetComponent<Rigidbody>()!.AddForce(-Vector3.Normalize(ball.Transform.Position) * 0.5f, ForceMode.Impulse);
                }
                kit.Run();
            }
            return (balls.Select(ball => ball.Transform.Position).ToList(), contacts);
        }

        var first = RunOnce();
        var second = RunOnce();

        // Without any contact the comparison of the two lists would hold trivially.
        Assert.NotEmpty(first.Contacts);
        Assert.Equal(first.Contacts, second.Contacts);
        // Positions are compared with no tolerance, so the smallest drift between the runs fails
        // the test.
        Assert.Equal(first.Poses, second.Poses);
    }

    /// <summary>
    /// Must run before a test looks up these names or passes them to IgnoreLayerCollision, which
    /// throws for a name it does not know.
    /// </summary>
    private void DefineGameLayers()
    {
        _kit.DefineLayer(8, "rotated_scene");
        _kit.DefineLayer(9, "non_rotated_scene");
        _kit.DefineLayer(10, "hero_element");
        _kit.DefineLayer(11, "enemy_element");
        _kit.DefineLayer(12, "ring");
    }
}
