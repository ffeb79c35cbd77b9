using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Physics;

/// <summary>A fresh scene graph and its physics, with small builders for bodies and parts.</summary>
internal sealed class PhysicsTestKit
{
    public const float Step = 0.02f;

    public PhysicsTestKit()
    {
        Graph = new SceneGraph();
        Graph.MakeCurrent();
        World = PhysicsWorld.Of(Graph);
    }

    public SceneGraph Graph { get; }

    public PhysicsWorld World { get; }

    /// <summary>A ball body with a solid sphere collider and a contact recorder.</summary>
    public GameObject Ball(string name, Vector3 position, float radius = 0.5f, Transform? parent = null)
    {
        var ball = new GameObject(name, Graph);
        if (parent is not null)
        {
            ball.Transform.SetParent(parent, worldPositionStays: false);
        }
        ball.Transform.Position = position;
        ball.AddComponent<SphereCollider>().Radius = radius;
        ball.AddComponent<Rigidbody>();
        ball.AddComponent<ContactRecorder>();
        return ball;
    }

    /// <summary>A static box part (no body) with a contact recorder.</summary>
    public GameObject Wall(string name, Vector3 position, Vector3 size, string tag = GameObject.Untagged)
    {
        var wall = new GameObject(name, Graph) { Tag = tag };
        wall.Transform.Position = position;
        wall.AddComponent<BoxCollider>().Size = size;
        wall.AddComponent<ContactRecorder>();
        return wall;
    }

    public int DefineLayer(int layer, string name)
    {
        Graph.Layers.Define(layer, name);
        return layer;
    }

    public void Run(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            World.Simulate(Step);
            World.DeliverContacts();
        }
    }

    public static ContactRecorder Recorder(GameObject gameObject) => gameObject.GetComponent<ContactRecorder>()!;
}

/// <summary>Notes every contact its object hears of, and may act on it.</summary>
public sealed class ContactRecorder : Behaviour, ICollisionEnterHandler
{
    public List<Collision> Contacts { get; } = [];

    public Action<Collision>? OnContact { get; set; }

    public void OnCollisionEnter(Collision collision)
    {
        Contacts.Add(collision);
        OnContact?.Invoke(collision);
    }
}
