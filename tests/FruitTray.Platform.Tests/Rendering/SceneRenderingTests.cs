/*
 * Checks how cameras, sprites, lines and skinned meshes become draws. Most tests build a small
 * scene, run one frame of a headless host and then read the outcome in two places: the renderer's
 * LastFrame, which lists the items of each camera in drawing order, and the recording backend,
 * which keeps the passes and draws. The constructor names the layer and installs the renderer
 * before a test adds objects. The camera and material tests need no frame, and the skinning test
 * asks the renderer component for its vertices directly.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Rendering;

public sealed class SceneRenderingTests : IDisposable
{
    private const int ShowItemLayer = 8;
    private readonly GameHost host = new(new HostSettings { Headless = true, WindowWidth = 540, WindowHeight = 960 });
    /// <summary>
    /// Has the same size as the host's window, so the screen points expected below hold for both:
    /// the middle is 270, 480.
    /// </summary>
    private readonly RecordingRenderBackend backend = new(540, 960);
    private readonly SceneRenderer renderer;
    private readonly Texture2D white = Texture2D.Solid(4, 4, Color32.White);

    public SceneRenderingTests()
    {
        // The name must exist before a test calls LayerMask.GetMask with it, as MainCamera does.
        host.World.Layers.Define(ShowItemLayer, "show_item");
        renderer = SceneRenderer.Install(host, backend);
    }

    public void Dispose() => host.Dispose();

    private static Camera MainCamera()
    {
        // The tag is what lets Camera.Main find this camera.
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 10f, 0f);
        // A quarter turn about X points the camera straight down from a height of 10, so the plane
        // y = 0 lies 10 units in front of it and a higher object is a nearer one.
        camera.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        // The complement leaves every layer but show_item in the mask.
        camera.CullingMask = ~LayerMask.GetMask("show_item");
        return camera;
    }

    private SpriteRenderer Sprite(string name, Vector3 position, int layer = 0)
    {
        var sprite = new GameObject(name) { Layer = layer }.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite_(white);
        sprite.Transform.Position = position;
        // Lays the sprite flat, turned like the main camera, so that camera sees its face.
        sprite.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        return sprite;
    }

    /// <summary>
    /// The type needs its full name here, because inside this class the plain name Sprite finds the
    /// helper method above.
    /// </summary>
    private static Sprite Sprite_(Texture texture) => FruitTray.Platform.Rendering.Sprite.FromTexture(texture, 4f);

    [Fact]
    public void TheMainCameraLooksDownWithScreenUpAlongWorldForward()
    {
        var camera = MainCamera();
        Assert.Same(camera, Camera.Main);
        // The origin lies on the camera's axis, so it lands in the middle of the screen, and Z
        // returns its distance from the camera.
        var centre = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(270f, centre.X, 2);
        Assert.Equal(480f, centre.Y, 2);
        Assert.Equal(10f, centre.Z, 3);
        var ahead = camera.WorldToViewportPoint(new Vector3(0f, 0f, 2f));
        Assert.True(ahead.Y > 0.5f);
        // Z is the depth in front of the camera: 10 from a height of 10 reaches the ground, so Y
        // comes out as 0, and the way back gives the same pixel.
        var touch = camera.ScreenToWorldPoint(new Vector3(400f, 700f, 10f));
        Assert.Equal(0f, touch.Y, 3);
        var back = camera.WorldToScreenPoint(touch);
        Assert.Equal(400f, back.X, 2);
        Assert.Equal(700f, back.Y, 2);
    }

    [Fact]
    public void CamerasDrawOnlyTheLayersOfTheirMaskAndRenderTexturesFirst()
    {
        var main = MainCamera();
        var showCamera = new GameObject("show camera").AddComponent<Camera>();
        showCamera.CullingMask = LayerMask.GetMask("show_item");
        showCamera.TargetTexture = new RenderTexture(128, 128);
        // The depth of 5 does not put this camera after the main one; the camera with a target
        // texture still comes first.
        showCamera.Depth = 5;
        showCamera.Transform.Position = new Vector3(0f, 0f, -5f);
        // Both sprites stand at the same point, so only their layers decide which camera draws
        // them.
        var onTray = Sprite("tray item", Vector3.Zero);
        var shown = Sprite("shown item", Vector3.Zero, ShowItemLayer);

        host.RunFrame(1.0 / 45);

        Assert.Equal([showCamera, main], renderer.LastFrame.Select(f => f.Camera));
        Assert.Equal([shown], renderer.LastFrame[0].Items);
        Assert.Equal([onTray], renderer.LastFrame[1].Items);
        Assert.Same(showCamera.TargetTexture, backend.Passes[0].Target);
        // A null target stands for the screen.
        Assert.Null(backend.Passes[1].Target);
    }

    [Fact]
    public void FartherItemsDrawFirstWithinAQueueAndInactiveOnesNotAtAll()
    {
        MainCamera();
        // Seen from a height of 10, low is 9.99 away and high 9.5, so low is drawn first and high
        // covers it.
        var low = Sprite("low", new Vector3(0f, 0.01f, 0f));
        var high = Sprite("high", new Vector3(0f, 0.5f, 0f));
        var hidden = Sprite("hidden", Vector3.Zero);
        hidden.GameObject.SetActive(false);
        var disabled = Sprite("disabled", Vector3.Zero);
        disabled.Enabled = false;
        // This is the nearest of the three, 9 away, and would come last by distance; its queue of
        // 1000 puts it ahead, so the queue is compared before the distance.
        var background = Sprite("background", new Vector3(0f, 1f, 0f));
        background.SharedMaterial = new Material(Shader.Default) { RenderQueue = 1000 };

        host.RunFrame(1.0 / 45);

        Assert.Equal<IDrawItem>([background, low, high], renderer.LastFrame[0].Items);
    }

    [Fact]
    public void ACopyOfATemplateDrawsLikeItAndADestroyedObjectNoMore()
    {
        MainCamera();
        var original = Sprite("item", Vector3.Zero);
        original.SharedMaterial = new Material(Shader.Find(Shader.TransparentGray)!);
        var line = original.GameObject.AddComponent<LineRenderer>();
        line.SetPositions([Vector3.Zero, Vector3.UnitZ]);
        var copy = EngineObject.Instantiate(original.GameObject);

        var copiedSprite = copy.GetComponent<SpriteRenderer>()!;
        // The copy points to the same sprite and material objects as the original, while the
        // line's positions are compared by value.
        Assert.Same(original.Sprite, copiedSprite.Sprite);
        Assert.Same(original.SharedMaterial, copiedSprite.SharedMaterial);
        Assert.Equal(line.Positions, copy.GetComponent<LineRenderer>()!.Positions);

        // The original goes before the first frame, so the list below shows both that it is no
        // longer drawn and that its copy does not depend on it.
        EngineObject.DestroyImmediate(original.GameObject);
        host.RunFrame(1.0 / 45);
        Assert.Equal<IDrawItem>([copiedSprite, copy.GetComponent<LineRenderer>()!], renderer.LastFrame[0].Items);
    }

    [Fact]
    public void ReadingTheMaterialGivesARendererItsOwnCopy()
    {
        var shared = new Material(Shader.Find(Shader.Splash)!);
        var first = Sprite("a", Vector3.Zero);
        var second = Sprite("b", Vector3.Zero);
        first.SharedMaterial = shared;
        second.SharedMaterial = shared;

        // The first read of Material makes the copy and puts it in the renderer's SharedMaterial
        // as well, so red goes to the copy only. Use SharedMaterial to read without making one.
        first.Material.SetColor("_BloodColor", Color.Red);

        Assert.NotSame(shared, first.Material);
        Assert.Same(first.Material, first.SharedMaterial);
        Assert.Same(shared, second.SharedMaterial);
        Assert.Equal(Color.White, shared.GetColor("_BloodColor"));
        Assert.Equal(Color.Red, first.DrawMaterial.GetColor("_BloodColor"));
    }

    [Fact]
    public void SkinnedVerticesFollowTheirBones()
    {
        var item = new GameObject("item");
        var skin = item.AddComponent<SkinnedMeshRenderer>();
        // A grid of 2 by 2 cells has nine vertices, row by row from the bottom left: 0 is that
        // corner, 4 the centre and 8 the top right corner.
        skin.SharedMesh = MeshPrimitives.GridWithCornerBones(2, 2);
        // The order must match the mesh's bone weights: bottom left, bottom right, top left, top
        // right.
        var bones = new[] { (-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f) }
            .Select((corner, i) =>
            {
                var bone = new GameObject($"bone{i}").Transform;
                bone.SetParent(item.Transform, false);
                bone.LocalPosition = new Vector3(corner.Item1, corner.Item2, 0f);
                return bone;
            }).ToArray();
        skin.Bones = bones;
        item.Transform.Position = new Vector3(3f, 0f, 0f);
        // Binding takes the present pose as the rest pose, so the bones and the item's position
        // must be set first. At rest the mesh then simply stands at the item: the left corner is
        // at 3 - 0.5 = 2.5.
        skin.BindToCurrentPose();
        var rest = skin.ComputeWorldVertices();
        Assert.Equal(new Vector3(2.5f, -0.5f, 0f), rest[0]);
        Assert.Equal(new Vector3(3f, 0f, 0f), rest[4]);

        bones[3].LocalPosition += new Vector3(0.2f, 0f, 0f);
        var moved = skin.ComputeWorldVertices();

        Assert.Equal(rest[8].X + 0.2f, moved[8].X, 4);   // the top-right corner goes with its bone
        Assert.Equal(rest[4].X + 0.05f, moved[4].X, 4);  // the centre feels a quarter of it
        Assert.Equal(rest[0], moved[0]);                  // the far corner stays
    }

    [Fact]
    public void ALineIsAStripAsWideAsItsWidths()
    {
        MainCamera();
        var line = new GameObject("aim").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(0f, 0f, -3f), new Vector3(0f, 0f, 3f)]);
        line.StartWidth = line.EndWidth = 0.5f;

        host.RunFrame(1.0 / 45);

        // Each of the two points gives two vertices, one on either side, and the four make two
        // triangles.
        var draw = Assert.Single(backend.Draws);
        Assert.Equal(4, draw.VertexCount);
        Assert.Equal(2, draw.TriangleCount);
    }
}
