using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Rendering;

/// <summary>A component that draws its object for the cameras whose culling mask holds the object's layer.
/// <see cref="SharedMaterial"/> may be shared by many renderers; reading <see cref="Material"/> gives this
/// renderer a copy of its own first, so that its changes stay its own.</summary>
public abstract class Renderer : Behaviour, IDrawItem
{
    [SerializeField]
    private Material? sharedMaterial;
    private Material? instanceMaterial;
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Shader, Material> DefaultMaterials = new();

    public Material? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            sharedMaterial = value;
            instanceMaterial = null;
        }
    }

    /// <summary>This renderer's own material, copied from the shared one (or made) on first use.</summary>
    public Material Material
    {
        get
        {
            if (instanceMaterial is null)
            {
                instanceMaterial = sharedMaterial is null ? new Material(DefaultShader) : new Material(sharedMaterial) { Name = sharedMaterial.Name + " (Instance)" };
                sharedMaterial = instanceMaterial;
            }
            return instanceMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Orders renderers of the same render queue: higher draws later (in front).</summary>
    public int SortingOrder { get; set; }

    /// <summary>The material drawn with: the shared or instance material, else the default shader's material that
    /// all such renderers share (so that they draw in one batch); change <see cref="Material"/>, not this.</summary>
    public Material DrawMaterial => sharedMaterial ?? DefaultMaterials.GetOrAdd(DefaultShader, shader => new Material(shader));

    protected virtual Shader DefaultShader => Shader.Default;

    /// <summary>The world-space box around what the renderer draws; an empty box at its object's position when
    /// the kind has no geometry of its own.</summary>
    public virtual Physics.Bounds Bounds => new(Transform.Position, System.Numerics.Vector3.Zero);

    /// <summary>Adds the renderer's triangles to the list, in the world space of the camera's pass.</summary>
    public abstract void Draw(DrawList drawList, Camera camera);

    protected override void OnEnable() => RenderRegistry.For(World).Set(this, true);

    protected override void OnDisable() => RenderRegistry.For(World).Set(this, false);
}
