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
        var mesh = MeshPrimitives.GridWithCornerBones(gridCells, gridCells);
        mesh.Uv = [.. mesh.Uv.Select(t => new Vector2(uv.X + t.X * uv.Width, uv.Y + t.Y * uv.Height))];
        mesh.Vertices = [.. mesh.Vertices.Select(v => v * size)];
        var renderer = GameObject.GetOrAddComponent<SkinnedMeshRenderer>();
        renderer.SharedMesh = mesh;
        renderer.SharedMaterial = new Material(Shader.Default) { MainTexture = texture };
        renderer.SortingOrder = sortingOrder;
        renderer.Bones = [.. jelly.BoneTransforms];
        renderer.BindToCurrentPose();
    }
}
