using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// Draws an item's picture as a quad whose corners follow the four bones of its <see cref="JellyBone"/>, so
/// the wobble shows on screen; at rest it looks as the flat picture does (48 pixels per unit, centred). Like
/// <see cref="TrayPicture"/> it takes the picture by path as soon as the engine gives it.
/// </summary>
public class JellyPicture : Behaviour
{
    private const int gridCells = 4;

    public string picture = "";
    public int sortingOrder;
    public JellyBone? jelly;

    protected override void Awake() => tryShow();

    protected override void Update() => tryShow();

    private void tryShow()
    {
        // The bones' rest pose is taken at full size, not while the item pops in from nothing.
        if (GameEngine.Instance.assetManager is null || Transform.LossyScale.X == 0f || jelly is null)
        {
            return;
        }
        Enabled = false;
        if (UIAssetsManager.Instance.getAsset(picture) is not Texture texture || jelly.BoneTransforms.Count != JellyBone.BoneCount)
        {
            return;
        }
        var uv = Sprite.FromTexture(texture, TrayPicture.PIXELS_PER_UNIT).Uv;
        var size = new Vector3(texture.Width / TrayPicture.PIXELS_PER_UNIT, texture.Height / TrayPicture.PIXELS_PER_UNIT, 1f);
        var mesh = quadCells(MeshPrimitives.GridWithCornerBones(gridCells, gridCells));
        mesh.Uv = [.. mesh.Uv.Select(t => new Vector2(uv.X + t.X * uv.Width, uv.Y + t.Y * uv.Height))];
        mesh.Vertices = [.. mesh.Vertices.Select(v => v * size)];
        var renderer = GameObject.GetOrAddComponent<SkinnedMeshRenderer>();
        renderer.SharedMesh = mesh;
        renderer.SharedMaterial = new Material(Shader.Default) { MainTexture = texture };
        renderer.SortingOrder = sortingOrder;
        renderer.Bones = [.. jelly.BoneTransforms];
        renderer.BindToCurrentPose();
    }

    // The grid with four vertices of its own per cell, in the order of a drawn picture's corners, so that the
    // drawing backend takes the cells as quads.
    private static Mesh quadCells(Mesh grid)
    {
        var corners = grid.Triangles.Chunk(6).SelectMany(cell => new[] { cell[0], cell[1], cell[2], cell[5] }).ToArray();
        return new Mesh
        {
            Name = "JellyQuads",
            Vertices = [.. corners.Select(i => grid.Vertices[i])],
            Uv = [.. corners.Select(i => grid.Uv[i])],
            BoneWeights = [.. corners.Select(i => grid.BoneWeights![i])],
            Triangles = [.. Enumerable.Range(0, corners.Length / 4).SelectMany(q => new[] { 4 * q, 4 * q + 1, 4 * q + 2, 4 * q, 4 * q + 2, 4 * q + 3 })],
        };
    }
}
