namespace FruitTray.Platform.Rendering;

/// <summary>A shader with values for its named properties. A material may also hold properties its shader does
/// not read (they are kept, as a later shader change may read them).</summary>
public sealed class Material
{
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);
    private Shader shader;
    private int renderQueue = -1;

    public Material(Shader shader, string name = "")
    {
        this.shader = shader;
        Name = name.Length > 0 ? name : shader.Name;
    }

    /// <summary>A copy with its own property values (the instance material of a renderer).</summary>
    public Material(Material source)
    {
        shader = source.shader;
        Name = source.Name;
        renderQueue = source.renderQueue;
        foreach (var (key, value) in source.colors) colors[key] = value;
        foreach (var (key, value) in source.floats) floats[key] = value;
        foreach (var (key, value) in source.ints) ints[key] = value;
        foreach (var (key, value) in source.textures) textures[key] = value;
    }

    public string Name { get; set; }

    /// <summary>Incremented on every change, for backends that cache uniform values.</summary>
    public int Version { get; private set; }

    public Shader Shader
    {
        get => shader;
        set { shader = value; Version++; }
    }

    /// <summary>Draw order across renderers: lower first. Defaults to the shader's queue.</summary>
    public int RenderQueue
    {
        get => renderQueue >= 0 ? renderQueue : shader.RenderQueue;
        set { renderQueue = value; Version++; }
    }

    public Texture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    public Color Color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public bool HasProperty(string name) =>
        shader.FindProperty(name) is not null || colors.ContainsKey(name) || floats.ContainsKey(name)
        || ints.ContainsKey(name) || textures.ContainsKey(name);

    public void SetColor(string name, Color value) { colors[name] = value; Version++; }
    public void SetFloat(string name, float value) { floats[name] = value; Version++; }
    public void SetInt(string name, int value) { ints[name] = value; Version++; }
    public void SetTexture(string name, Texture? value) { textures[name] = value; Version++; }

    public Color GetColor(string name) =>
        colors.TryGetValue(name, out var value) ? value : shader.FindProperty(name)?.DefaultColor ?? Color.White;

    public float GetFloat(string name) =>
        floats.TryGetValue(name, out var value) ? value
        : ints.TryGetValue(name, out var whole) ? whole
        : shader.FindProperty(name)?.DefaultValue ?? 0f;

    public int GetInt(string name) =>
        ints.TryGetValue(name, out var value) ? value
        : floats.TryGetValue(name, out var real) ? (int)real
        : (int)(shader.FindProperty(name)?.DefaultValue ?? 0f);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public override string ToString() => $"{Name} ({shader.Name})";
}
