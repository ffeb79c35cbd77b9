namespace FruitTray.Platform.Rendering;

public enum ShaderPropertyKind
{
    Color,
    Float,
    Int,
    Texture,
}

/// <summary>A property a shader reads, with the value a new material starts with.</summary>
public sealed record ShaderProperty(string Name, ShaderPropertyKind Kind, Color DefaultColor = default, float DefaultValue = 0f);

/// <summary>A shader known by name. Backends carry the program for each name; <see cref="Find"/> knows the names
/// and properties so that materials behave the same with and without a window.</summary>
public sealed class Shader
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    public const string UnlitTexture = "Unlit/Texture";
    public const string SpritesDefault = "Sprites/Default";
    public const string TransparentColored = "Unlit/Transparent Colored";
    public const string LightnessSimulator = "Unlit/Photoshop Lightness Simulator";
    public const string TransparentPureColor = "Unlit/Transparent Pure Color";
    public const string TransparentGray = "Unlit/Transparent Gray";
    public const string TransparentPureGray = "Unlit/Transparent PureGray";
    public const string TransparentOutline = "Unlit/Transparent Outline";
    public const string TransparentGrayOutline = "Unlit/Transparent Gray Outline";
    public const string Splash = "Effects/Splash";

    private static readonly ShaderProperty MainTex = new("_MainTex", ShaderPropertyKind.Texture);
    private static readonly ShaderProperty TintColor = new("_Color", ShaderPropertyKind.Color, Color.White);

    private static readonly Dictionary<string, Shader> Known = new Shader[]
    {
        new(UnlitTexture, OpaqueQueue, MainTex, TintColor),
        new(SpritesDefault, TransparentQueue, MainTex, TintColor),
        new(TransparentColored, TransparentQueue, MainTex),
        new(LightnessSimulator, TransparentQueue, MainTex, new("_Brightness", ShaderPropertyKind.Float)),
        new(TransparentPureColor, TransparentQueue, MainTex, new("_PureColor", ShaderPropertyKind.Color, Color.White)),
        new(TransparentGray, TransparentQueue, MainTex),
        new(TransparentPureGray, TransparentQueue, MainTex),
        new(TransparentOutline, TransparentQueue, MainTex,
            new("_OutlineColor", ShaderPropertyKind.Color, Color.White),
            new("_InnerColor", ShaderPropertyKind.Color, Color.White),
            new("_InnerColorEnabled", ShaderPropertyKind.Int),
            new("_lineWidth", ShaderPropertyKind.Float, DefaultValue: 1f)),
        new(TransparentGrayOutline, TransparentQueue, MainTex,
            new("_OutlineColor", ShaderPropertyKind.Color, Color.White),
            new("_lineWidth", ShaderPropertyKind.Float, DefaultValue: 1f)),
        new(Splash, TransparentQueue, MainTex,
            new("_BloodColor", ShaderPropertyKind.Color, Color.White),
            new("_Step", ShaderPropertyKind.Float, DefaultValue: 1f)),
    }.ToDictionary(shader => shader.Name, StringComparer.Ordinal);

    private Shader(string name, int renderQueue, params ShaderProperty[] properties)
    {
        Name = name;
        RenderQueue = renderQueue;
        this.properties = properties;
    }

    private readonly ShaderProperty[] properties;

    public string Name { get; }
    public int RenderQueue { get; }
    public IReadOnlyList<ShaderProperty> Properties => properties;

    /// <summary>The shader of that exact name, or null when no backend has one.</summary>
    public static Shader? Find(string name) => Known.GetValueOrDefault(name);

    /// <summary>The shader for plain textured, tinted, transparent drawing.</summary>
    public static Shader Default => Known[SpritesDefault];

    public ShaderProperty? FindProperty(string propertyName)
    {
        // A plain loop: materials read their colours through here every frame.
        foreach (var property in properties)
            if (property.Name == propertyName)
                return property;
        return null;
    }

    public override string ToString() => Name;
}
