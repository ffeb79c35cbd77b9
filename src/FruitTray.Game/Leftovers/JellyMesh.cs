using System.Numerics;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>
/// Wobbles its mesh: every vertex hangs on a spring toward where the moving object puts it, strongest at the
/// top of the object and not at all at its bottom. The object shows a copy of its mesh; the mesh it came with
/// is never changed.
/// </summary>
public sealed class JellyMesh : Behaviour
{
    public float Intensity = 1f;
    public float Mass = 1f;
    public float Stiffness = 1f;
    public float Damping = 0.7f;
    public Mesh? originalMesh;
    public Mesh? meshClone;
    public MeshRenderer? meshRenderer;
    public JellyVertex[] jvs = [];
    public Vector3[] vertorArray = [];

    protected override void Start()
    {
        var filter = GetComponent<MeshFilter>();
        meshRenderer = GetComponent<MeshRenderer>();
        if (filter?.Mesh is not { } mesh || meshRenderer is null)
        {
            Log.Warning("JellyMesh on \"" + Name + "\" needs a mesh filter with a mesh and a mesh renderer");
            return;
        }
        originalMesh = mesh;
        meshClone = mesh.Copy();
        filter.Mesh = meshClone;
        var vertices = meshClone.Vertices;
        jvs = new JellyVertex[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            jvs[i] = new JellyVertex(i, Transform.TransformPoint(vertices[i]));
        }
    }

    protected override void FixedUpdate()
    {
        if (originalMesh is null || meshClone is null || meshRenderer is null || meshRenderer.IsDestroyed)
        {
            return;
        }
        vertorArray = (Vector3[])originalMesh.Vertices.Clone();
        if (vertorArray.Length == 0)
        {
            return;
        }
        Log.Error(LeftoverText.Of(originalMesh.Vertices[0]));
        foreach (var vertex in jvs)
        {
            if ((uint)vertex.ID >= (uint)vertorArray.Length)
            {
                continue;
            }
            var target = Transform.TransformPoint(vertorArray[vertex.ID]);
            var bounds = meshRenderer.Bounds;
            var height = bounds.Size.Y;
            // A flat object has all of its vertices at its top.
            var weight = height > 0f ? Intensity * (1f - (bounds.Max.Y - target.Y) / height) : Intensity;
            vertex.Shake(target, Mass, Stiffness, Damping);
            var local = Transform.InverseTransformPoint(vertex.Position);
            vertorArray[vertex.ID] = Vector3.Lerp(vertorArray[vertex.ID], local, Math.Clamp(weight, 0f, 1f));
        }
        meshClone.Vertices = vertorArray;
    }

    /// <summary>One vertex's spring: its world position follows a target with the given mass, stiffness and damping.</summary>
    public sealed class JellyVertex(int id, Vector3 position)
    {
        private const float RestThreshold = 0.001f;

        public int ID = id;
        public Vector3 Position = position;
        public Vector3 velocity;
        public Vector3 Force;

        /// <summary>
        /// One step toward the target. Once the spring's motion is below the rest threshold the vertex lands on the
        /// target (its velocity stays). A mass of 0 or less has no defined motion: the vertex then stays put.
        /// </summary>
        public void Shake(Vector3 target, float mass, float stiffness, float damping)
        {
            Force = (target - Position) * stiffness;
            if (!(mass > 0f))
            {
                return;
            }
            velocity = (velocity + Force / mass) * damping;
            Position += velocity;
            if ((velocity + Force + Force / mass).Length() < RestThreshold)
            {
                Position = target;
            }
        }
    }
}
