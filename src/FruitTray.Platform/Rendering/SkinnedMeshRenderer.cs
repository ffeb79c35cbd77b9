using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Rendering;

/// <summary>Draws a mesh whose vertices follow bone transforms: each vertex is placed by its bones' current
/// world matrices relative to their rest (bind) poses, weighted. A bone that has moved from its rest place
/// drags its vertices along, so a jelly wobble of the bones shows on the picture. The vertices are skinned in the
/// renderer's own space and kept until a bone moves against the renderer or the mesh takes new arrays (a mesh is
/// changed by setting its arrays); an item that only moves as a whole, bones and picture together, is not skinned
/// again, its kept vertices are only placed where the renderer now is.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private Vertex[] scratch = [];
    private Matrix4x4[] skinScratch = [];
    // What the skinned vertices in scratch were made from; while it all stays, drawing reuses them.
    private long[] skinnedBoneStamps = [];
    private long skinnedStamp = -1;
    private (Mesh, Vector3[], Vector2[], Color32[]?, BoneWeight[]?, Matrix4x4[]?, Transform[])? skinnedFrom;

    public Mesh? SharedMesh { get; set; }
    public Transform[] Bones { get; set; } = [];

    /// <summary>Takes the bones' present placement as their rest pose: the mesh draws unchanged until they move.</summary>
    public void BindToCurrentPose()
    {
        if (SharedMesh is not { } mesh)
            throw new InvalidOperationException("A skinned renderer needs a mesh before its bones can be bound.");
        var meshToWorld = Transform.LocalToWorldMatrix;
        mesh.BindPoses = Bones.Select(bone =>
        {
            Matrix4x4.Invert(bone.LocalToWorldMatrix, out var worldToBone);
            return meshToWorld * worldToBone;
        }).ToArray();
    }

    /// <summary>The world positions of the mesh's vertices in the bones' present placement.</summary>
    public Vector3[] ComputeWorldVertices()
    {
        if (SharedMesh is not { } mesh)
            return [];
        var skin = SkinMatrices(mesh);
        var result = new Vector3[mesh.Vertices.Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = Skin(mesh, skin, i);
        return result;
    }

    protected override Shader DefaultShader => Shader.Default;

    public override void Draw(DrawList drawList, Camera camera)
    {
        if (SharedMesh is not { } mesh)
            return;
        if (!SkinnedVerticesCurrent(mesh))
        {
            var skin = LocalSkinMatrices(mesh);
            if (scratch.Length != mesh.Vertices.Length)
                scratch = new Vertex[mesh.Vertices.Length];
            for (var i = 0; i < scratch.Length; i++)
                scratch[i] = new Vertex(skin is null ? mesh.Vertices[i] : Skin(mesh, skin, i), mesh.Uv[i], mesh.Colors?[i] ?? Color32.White);
        }
        drawList.DrawTriangles(DrawMaterial.MainTexture, DrawMaterial, scratch, mesh.Triangles, Transform.LocalToWorldMatrix);
    }

    /// <summary>Whether the vertices skinned for the last draw still hold: the same mesh arrays and bones, and
    /// no bone moved against this renderer since (a settled item, or one moved as a whole, skips its skinning).</summary>
    private bool SkinnedVerticesCurrent(Mesh mesh)
    {
        var from = (mesh, mesh.Vertices, mesh.Uv, mesh.Colors, mesh.BoneWeights, mesh.BindPoses, Bones);
        // Below the renderer's parent only the renderer's and the bones' own moves (and those of any transform
        // between a bone and that parent) change where a bone is against the renderer.
        var anchor = AllBelow(Bones, Transform.Parent) ? Transform.Parent : null;
        var current = skinnedFrom is { } last && ReferenceEqualsAll(last, from) && StampBelow(Transform, anchor) == skinnedStamp;
        if (skinnedBoneStamps.Length != Bones.Length)
        {
            skinnedBoneStamps = new long[Bones.Length];
            current = false;
        }
        for (var b = 0; b < Bones.Length; b++)
        {
            var stamp = StampBelow(Bones[b], anchor);
            current &= stamp == skinnedBoneStamps[b];
            skinnedBoneStamps[b] = stamp;
        }
        skinnedFrom = from;
        skinnedStamp = StampBelow(Transform, anchor);
        return current;
    }

    /// <summary>The latest move of <paramref name="transform"/> or of an ancestor below <paramref name="anchor"/>
    /// (an ancestor of it, or null for the whole way up: the world stamp).</summary>
    private static long StampBelow(Transform transform, Transform? anchor)
    {
        var stamp = 0L;
        for (var node = transform; node is not null && node != anchor; node = node.Parent)
            stamp = Math.Max(stamp, node.LocalChangeStamp);
        return stamp;
    }

    private static bool AllBelow(Transform[] bones, Transform? anchor)
    {
        foreach (var bone in bones)
        {
            var node = bone;
            while (node is not null && node != anchor)
                node = node.Parent;
            if (node != anchor)
                return false;
        }
        return true;
    }

    private static bool ReferenceEqualsAll(
        (Mesh, Vector3[], Vector2[], Color32[]?, BoneWeight[]?, Matrix4x4[]?, Transform[]) a,
        (Mesh, Vector3[], Vector2[], Color32[]?, BoneWeight[]?, Matrix4x4[]?, Transform[]) b) =>
        ReferenceEquals(a.Item1, b.Item1) && ReferenceEquals(a.Item2, b.Item2) && ReferenceEquals(a.Item3, b.Item3)
        && ReferenceEquals(a.Item4, b.Item4) && ReferenceEquals(a.Item5, b.Item5) && ReferenceEquals(a.Item6, b.Item6)
        && ReferenceEquals(a.Item7, b.Item7);

    private Matrix4x4[]? SkinMatrices(Mesh mesh)
    {
        if (mesh.BoneWeights is null || mesh.BindPoses is not { } poses || poses.Length != Bones.Length)
            return null;
        // Filled again on every call, so that drawing each frame does not allocate.
        if (skinScratch.Length != Bones.Length)
            skinScratch = new Matrix4x4[Bones.Length];
        for (var b = 0; b < Bones.Length; b++)
            skinScratch[b] = poses[b] * Bones[b].LocalToWorldMatrix;
        return skinScratch;
    }

    /// <summary>The skin matrices into this renderer's space: the world ones followed by the way back from the world.</summary>
    private Matrix4x4[]? LocalSkinMatrices(Mesh mesh)
    {
        if (SkinMatrices(mesh) is not { } skin || !Matrix4x4.Invert(Transform.LocalToWorldMatrix, out var worldToLocal))
            return null;
        for (var b = 0; b < skin.Length; b++)
            skin[b] *= worldToLocal;
        return skin;
    }

    private Vector3 Skin(Mesh mesh, Matrix4x4[]? skin, int index)
    {
        var local = mesh.Vertices[index];
        if (skin is null)
            return Vector3.Transform(local, Transform.LocalToWorldMatrix);
        var w = mesh.BoneWeights![index];
        return Vector3.Transform(local, skin[w.Bone0]) * w.Weight0
            + (w.Weight1 > 0f ? Vector3.Transform(local, skin[w.Bone1]) * w.Weight1 : Vector3.Zero)
            + (w.Weight2 > 0f ? Vector3.Transform(local, skin[w.Bone2]) * w.Weight2 : Vector3.Zero)
            + (w.Weight3 > 0f ? Vector3.Transform(local, skin[w.Bone3]) * w.Weight3 : Vector3.Zero);
    }
}
