/*
 * Builds the showcase world in one call and returns the objects a test inspects. Build paints the
 * atlas first, since the items, the wobbling item and the overlay take their pictures from it,
 * then adds cameras, tray, effects and UI. Layers divide the work: the main camera skips the two
 * special layers, the show camera draws one of them into a texture, and the UI camera draws the
 * other. The small behaviours at the end supply the motion and are attached only when animated is
 * true.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Text;

namespace FruitTray.Samples.Showcase;

/// <summary>The objects of the showcase that a test looks for on screen.</summary>
public sealed record ShowcaseLayout(
    Camera MainCamera,
    Camera UiCamera,
    Camera ShowCamera,
    SpriteRenderer RedItem,
    MeshRenderer Splash,
    SpriteRenderer ShownItem,
    ShowcaseOverlay Overlay);

/// <summary>
/// What the program shows until the game is built: a perspective camera looking down at a tray of numbered
/// items, a splash lying flat on the tray, the aim line, a spray of particles, an item wobbling on its bones,
/// and a UI with Chinese and Latin labels, a render texture of a turning item and sprites drawn with named
/// shaders. Still (for tests) the scene holds one pose; animated, the tray turns and the effects play.
/// </summary>
public static class ShowcaseScene
{
    /// <summary>
    /// Layer numbers serve as bit positions in the culling masks: 1 &lt;&lt; 8 is 256 and 1
    /// &lt;&lt; 5 is 32.
    /// </summary>
    public const int ShowItemLayer = 8;
    public const int UiLayer = 5;
    public const float ItemHeight = 0.1f;
    public static readonly Vector3 RedItemPosition = new(-1.6f, ItemHeight, 1.2f);
    public static readonly Vector3 SplashPosition = new(1.6f, 0.01f, -1.4f);
    public static readonly Vector3 ShownItemPosition = new(1.5f, 0.2f, 1.6f);

    public static ShowcaseLayout Build(GameHost host, Font font, bool animated)
    {
        var world = host.World;
        // Defines the layer only if its name is not yet known, so a world that already has it
        // keeps its own definition.
        if (world.Layers.NameToLayer("show_item") < 0)
            world.Layers.Define(ShowItemLayer, "show_item");
        var atlas = ShowcasePictures.ItemAtlas(font);

        var mainCamera = new GameObject("Main Camera", world) { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        mainCamera.Transform.Position = new Vector3(0f, 12f, 0f);
        mainCamera.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        // Shifts bind tighter than |, so this clears bits 8 and 5 and leaves the others set.
        // Without it the item meant for the render texture would also appear beside the tray.
        mainCamera.CullingMask = ~(1 << ShowItemLayer | 1 << UiLayer);
        mainCamera.BackgroundColor = new Color(0.1f, 0.11f, 0.14f);

        var tray = new GameObject("Tray", world);
        tray.AddComponent<MeshFilter>().Mesh = MeshPrimitives.Disc(64);
        var floor = tray.AddComponent<MeshRenderer>();
        floor.SharedMaterial = new Material(Shader.Find(Shader.UnlitTexture)!) { MainTexture = ShowcasePictures.Tray() };
        tray.Transform.LocalScale = new Vector3(7.6f, 1f, 7.6f);
        // An empty parent at the origin: turning it carries the ring items around the tray's
        // centre, while the tray itself stays still.
        var items = new GameObject("Items", world);
        if (animated)
            items.AddComponent<Spin>().degreesPerSecond = 20f;

        // Filled in the loop's first pass, so the layout returned below does not carry this null.
        SpriteRenderer redItem = null!;
        for (var i = 0; i < 12; i++)
        {
            // Steps of 30 degrees, offset by 0.3 radians, with radii alternating between 2.6 and
            // 1.7. For i = 3 the angle is about 1.87, which puts the item near x = -0.50, z =
            // 1.62.
            var angle = MathF.Tau * i / 12f + 0.3f;
            var radius = i % 2 == 0 ? 2.6f : 1.7f;
            var position = new Vector3(MathF.Cos(angle) * radius, ItemHeight, MathF.Sin(angle) * radius);
            // Walks the numbers from the second one and wraps round: i = 6 takes 512 and i = 7
            // takes 4.
            var number = ShowcasePictures.ItemNumbers[(i + 1) % ShowcasePictures.ItemNumbers.Length];
            // The first item leaves the ring for a fixed place and number, so that a test knows
            // where to look for it. Item 7 also shows a 4, so the number alone does not identify
            // it.
            if (i == 0)
            {
                position = RedItemPosition;
                number = 4;
            }
            // The scale cycles through 0.80, 0.86, 0.92 and 0.98. The lookup relies on the atlas
            // using the same "item_" names.
            var item = FlatSprite($"Item_{i}", atlas.Find("item_" + number)!, position, 0.8f + 0.06f * (i % 4));
            item.Transform.SetParent(items.Transform, worldPositionStays: true);
            if (i == 0)
                redItem = item;
        }

        var splash = new GameObject("BloodExplosion", world);
        splash.AddComponent<MeshFilter>().Mesh = MeshPrimitives.Quad();
        var splashRenderer = splash.AddComponent<MeshRenderer>();
        splashRenderer.SharedMaterial = new Material(Shader.Find(Shader.Splash)!) { MainTexture = ShowcasePictures.Splash() };
        splashRenderer.Material.SetColor("_BloodColor", new Color(0.1f, 0.8f, 0.2f));
        splash.Transform.Position = SplashPosition;
        splash.Transform.EulerAngles = new Vector3(90f, 30f, 0f);
        splash.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1.6f);
        if (animated)
            splash.AddComponent<SplashFade>();

        FlatSprite("WaitingItem", atlas.Find("item_16")!, new Vector3(0f, ItemHeight, -5.4f), 1f);
        var line = new GameObject("PointerLine", world).AddComponent<LineRenderer>();
        // Runs from the waiting item's place to the tray's centre, fading from 0.45 to 0.1 alpha
        // on the way.
        line.SetPositions([new Vector3(0f, 0.05f, -5.4f), new Vector3(0f, 0.05f, 0f)]);
        line.StartWidth = line.EndWidth = 0.9f;
        line.StartColor = new Color(1f, 1f, 1f, 0.45f);
        line.EndColor = new Color(1f, 1f, 1f, 0.1f);

        var spray = new GameObject("CarSynthesis", world);
        spray.Transform.Position = new Vector3(0.9f, 0.3f, -0.2f);
        var particles = spray.AddComponent<ParticleSystem>();
        particles.Duration = 1.2f;
        particles.Loop = animated;
        // With no steady emission, the particles come from one burst of 28 at time 0. They live
        // 0.9 s of the 1.2 s duration, so a looping spray is empty for about 0.3 s before the next
        // burst.
        particles.EmissionRate = 0f;
        particles.Bursts = [new ParticleBurst(0f, 28)];
        particles.Shape = ParticleShape.Circle;
        particles.StartLifetime = 0.9f;
        particles.StartSpeed = 2.4f;
        particles.StartSize = 0.3f;
        particles.StartColor = new Color(1f, 0.75f, 0.2f);
        spray.GetComponent<ParticleSystemRenderer>()!.SharedMaterial = new Material(Shader.Default) { MainTexture = ShowcasePictures.SoftDot() };
        if (!animated)
        {
            // A still scene shows the spray a quarter second in and holds it there.
            particles.Simulate(0.25f);
            particles.Enabled = false;
        }

        AddWobblingItem(world, atlas.Find("item_128")!, new Vector3(-0.4f, ItemHeight, -2.6f), animated);

        var showTexture = new RenderTexture(256, 256) { Name = "FruitTrayRenderTexture" };
        var showCamera = new GameObject("ShowItemCamera", world).AddComponent<Camera>();
        // Its picture goes to the texture, which the overlay below receives, and not to the
        // window.
        showCamera.TargetTexture = showTexture;
        showCamera.CullingMask = 1 << ShowItemLayer;
        showCamera.BackgroundColor = new Color(0.95f, 0.85f, 0.3f);
        showCamera.FieldOfView = 40f;
        // Placed straight above the shown item; deriving it from ShownItemPosition keeps the two
        // together if that constant changes.
        showCamera.Transform.Position = ShownItemPosition + new Vector3(0f, 2.2f, 0f);
        showCamera.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        var shown = FlatSprite("itemInstance", atlas.Find("item_64")!, ShownItemPosition, 1f);
        // Must match the show camera's mask: this layer both brings the item into the texture and
        // hides it from the main camera.
        shown.GameObject.Layer = ShowItemLayer;
        if (animated)
            shown.GameObject.AddComponent<Spin>().degreesPerSecond = 90f;

        var uiCamera = new GameObject("Camera", world) { Layer = UiLayer }.AddComponent<Camera>();
        uiCamera.Orthographic = true;
        uiCamera.OrthographicSize = 960f;
        // Clears nothing, so the tray picture already drawn remains behind the UI.
        uiCamera.ClearFlags = CameraClearFlags.Nothing;
        uiCamera.CullingMask = 1 << UiLayer;
        uiCamera.Depth = 10f;
        uiCamera.Transform.Position = new Vector3(0f, 0f, -500f);
        var overlay = new ShowcaseOverlay(uiCamera, font, atlas, showTexture);
        RenderRegistry.For(world).AddContent(overlay);

        return new ShowcaseLayout(mainCamera, uiCamera, showCamera, redItem, splashRenderer, shown, overlay);
    }

    /// <summary>
    /// The quarter turn about x lays the upright sprite flat, facing the cameras that look down.
    /// </summary>
    private static SpriteRenderer FlatSprite(string name, Sprite sprite, Vector3 position, float scale)
    {
        var renderer = new GameObject(name).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Transform.Position = position;
        renderer.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        renderer.Transform.LocalScale = new Vector3(scale, scale, scale);
        return renderer;
    }

    private static void AddWobblingItem(SceneGraph world, Sprite sprite, Vector3 position, bool animated)
    {
        var item = new GameObject("JellyItem", world);
        item.Transform.Position = position;
        item.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        var skin = item.AddComponent<SkinnedMeshRenderer>();
        var mesh = MeshPrimitives.GridWithCornerBones(4, 4);
        var uv = sprite.Uv;
        // Squeezes the mesh's texture coordinates into the sprite's rectangle; otherwise the mesh
        // would show the whole atlas. With uv.X = 0.25 and Width = 0.25, t.X = 0.5 becomes 0.375.
        mesh.Uv = mesh.Uv.Select(t => new Vector2(uv.X + t.X * uv.Width, uv.Y + t.Y * uv.Height)).ToArray();
        skin.SharedMesh = mesh;
        skin.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        // Makes one bone per corner of a unit square. The order matters, because a skinned mesh
        // refers to its bones by index.
        skin.Bones = [.. new[] { (-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f) }.Select((corner, i) =>
        {
            var bone = new GameObject("Bone_" + i, world).Transform;
            bone.SetParent(item.Transform, worldPositionStays: false);
            bone.LocalPosition = new Vector3(corner.Item1, corner.Item2, 0f);
            return bone;
        })];
        // Takes the present bone positions as the undeformed shape, so it has to follow the
        // placing of the bones and come before anything moves them.
        skin.BindToCurrentPose();
        if (animated)
            item.AddComponent<Wobble>().bones = skin.Bones;
    }
}

/// <summary>Turns its object about the world's up axis.</summary>
public sealed class Spin : Behaviour
{
    public float degreesPerSecond = 30f;

    /// <summary>
    /// Turns in world space because the sprites lie flat: their own y axis is not the upright one,
    /// and turning about it would tip them over. Scaling by the frame time keeps the speed
    /// independent of the frame rate.
    /// </summary>
    protected override void Update() => Transform.Rotate(Vector3.UnitY, degreesPerSecond * Time.DeltaTime, Space.World);
}

/// <summary>Swings the corner bones of a jelly item in and out of their rest places.</summary>
public sealed class Wobble : Behaviour
{
    public Transform[] bones = [];
    private Vector3[] rest = [];

    /// <summary>
    /// Remembers the rest places once, so bones must be assigned before Start runs.
    /// </summary>
    protected override void Start() => rest = [.. bones.Select(b => b.LocalPosition)];

    protected override void Update()
    {
        var t = Time.Elapsed * 6f;
        // Scales from the rest place and not from the current one, so the swing does not build up.
        // A corner at 0.5 moves between 0.44 and 0.56, and the 1.7 offset keeps the bones out of
        // step. Until Start has run, rest is empty and nothing moves.
        for (var i = 0; i < bones.Length && i < rest.Length; i++)
            bones[i].LocalPosition = rest[i] * (1f + 0.12f * MathF.Sin(t + i * 1.7f));
    }
}

/// <summary>Lets the splash dissolve over 3 s, then starts it again.</summary>
public sealed class SplashFade : Behaviour
{
    protected override void Update()
    {
        // Evaluates as 1 - ((elapsed % 3) / 3): at 4.5 s that is 1 - 1.5 / 3 = 0.5. It follows the
        // shared clock, not the time since this component was added.
        if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.Material.SetFloat("_Step", 1f - Time.Elapsed % 3f / 3f);
    }
}
