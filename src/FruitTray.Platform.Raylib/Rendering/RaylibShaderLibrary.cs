/*
 * Turns a shader and its material into GL state for the render backend. Get finds a shader's
 * program by name, and Load builds it from embedded GLSL the first time the name is asked for. For
 * each draw the backend passes that program to CollectUniforms and compares the floats with those
 * of the last applied draw; only on a difference does it flush the batch and call Apply. The two
 * methods must therefore cover the same properties. Loading, applying and unloading all call into
 * GL, so the window's context must exist, also for Dispose.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;
using Raylib_cs;
using Material = FruitTray.Platform.Rendering.Material;
using RlShader = Raylib_cs.Shader;
using Shader = FruitTray.Platform.Rendering.Shader;

namespace FruitTray.Platform.Raylib.Rendering;

/// <summary>The GLSL program of every named shader, compiled on first use, and the uniform locations of its
/// properties. A program that fails to compile is replaced by the plain sprite program, with one warning.</summary>
internal sealed class RaylibShaderLibrary(Action<string> warn) : IDisposable
{
    /// <summary>
    /// Names match case-sensitively. An entry also needs its file embedded as the resource
    /// "Shaders/" plus the file name, or ReadSource throws when the shader is first used.
    /// </summary>
    private static readonly Dictionary<string, string> FragmentFiles = new(StringComparer.Ordinal)
    {
        [Shader.UnlitTexture] = "UnlitTexture.fs",
        [Shader.SpritesDefault] = "SpritesDefault.fs",
        [Shader.TransparentColored] = "TransparentColored.fs",
        [Shader.LightnessSimulator] = "LightnessSimulator.fs",
        [Shader.TransparentPureColor] = "TransparentPureColor.fs",
        [Shader.TransparentGray] = "TransparentGray.fs",
        [Shader.TransparentPureGray] = "TransparentPureGray.fs",
        [Shader.TransparentOutline] = "TransparentOutline.fs",
        [Shader.TransparentGrayOutline] = "TransparentGrayOutline.fs",
        [Shader.Splash] = "Splash.fs",
    };

    private readonly Dictionary<string, Program> programs = new(StringComparer.Ordinal);

    /// <summary>
    /// Shader is the one that was compiled, which after a fallback differs from the material's own.
    /// Locations holds just the uniforms GL reported, and TexelSizeLocation is negative when the
    /// program has no such uniform.
    /// </summary>
    internal sealed record Program(Shader Shader, RlShader Native, Dictionary<string, int> Locations, int TexelSizeLocation);

    public Program Get(Shader shader)
    {
        if (programs.TryGetValue(shader.Name, out var program))
            return program;
        program = Load(shader) ?? Get(Shader.Default);
        // A fallback is stored under the requested name too, so later draws neither retry the load
        // nor warn again. Several names can then share one Program.
        programs[shader.Name] = program;
        return program;
    }

    /// <summary>The values the program's uniforms would take for this material and texture size, in a fixed order.</summary>
    public static void CollectUniforms(Program program, Material material, int textureWidth, int textureHeight, List<float> values)
    {
        foreach (var property in program.Shader.Properties)
        {
            // A property without a location has no effect on the drawing, so its value must not
            // cause a batch flush.
            if (!program.Locations.ContainsKey(property.Name))
                continue;
            switch (property.Kind)
            {
                case ShaderPropertyKind.Color:
                    var color = material.GetColor(property.Name);
                    values.AddRange([color.R, color.G, color.B, color.A]);
                    break;
                case ShaderPropertyKind.Float:
                    values.Add(material.GetFloat(property.Name));
                    break;
                case ShaderPropertyKind.Int:
                    values.Add(material.GetInt(property.Name));
                    break;
            }
        }
        // Width and height are enough here, since the reciprocals Apply sends follow from them. A
        // program with one colour, one float and the texel size yields 4 + 1 + 2 = 7 values.
        if (program.TexelSizeLocation >= 0)
            values.AddRange([textureWidth, textureHeight]);
    }

    /// <summary>Sets the program's uniforms from the material (and the size of the texture it samples).</summary>
    public static void Apply(Program program, Material material, int textureWidth, int textureHeight)
    {
        // Walks the properties of the compiled shader, not of material.Shader, so after a fallback
        // the default shader's property names are looked up in the material. A kind added here
        // must be added to CollectUniforms as well, or a changed value would not reach GL.
        foreach (var property in program.Shader.Properties)
        {
            if (!program.Locations.TryGetValue(property.Name, out var location))
                continue;
            switch (property.Kind)
            {
                case ShaderPropertyKind.Color:
                    var color = material.GetColor(property.Name);
                    Raylib_cs.Raylib.SetShaderValue(program.Native, location, new Vector4(color.R, color.G, color.B, color.A), ShaderUniformDataType.Vec4);
                    break;
                case ShaderPropertyKind.Float:
                    Raylib_cs.Raylib.SetShaderValue(program.Native, location, material.GetFloat(property.Name), ShaderUniformDataType.Float);
                    break;
                case ShaderPropertyKind.Int:
                    Raylib_cs.Raylib.SetShaderValue(program.Native, location, material.GetInt(property.Name), ShaderUniformDataType.Int);
                    break;
            }
        }
        // For a 256x128 texture this is (1/256, 1/128, 256, 128). The backend passes 1x1 for an
        // untextured draw, so the division is defined there too.
        if (program.TexelSizeLocation >= 0)
            Raylib_cs.Raylib.SetShaderValue(program.Native, program.TexelSizeLocation,
                new Vector4(1f / textureWidth, 1f / textureHeight, textureWidth, textureHeight), ShaderUniformDataType.Vec4);
    }

    private Program? Load(Shader shader)
    {
        if (!FragmentFiles.TryGetValue(shader.Name, out var file))
        {
            warn($"No GLSL program for shader '{shader.Name}'; drawing it as '{Shader.Default.Name}'.");
            return null;
        }
        var native = Raylib_cs.Raylib.LoadShaderFromMemory(ReadSource("Common.vs"), ReadSource(file));
        // raylib can answer a failed compile with its built-in default program, which counts as
        // valid, so the id is compared as well.
        if (!Raylib_cs.Raylib.IsShaderValid(native) || native.Id == Rlgl.GetShaderIdDefault())
        {
            warn($"Shader '{shader.Name}' did not compile; drawing it as '{Shader.Default.Name}'.");
            return null;
        }
        var locations = new Dictionary<string, int>(StringComparer.Ordinal);
        // Textures get no location, which makes CollectUniforms and Apply skip them; the backend
        // sets the texture through the batch instead.
        foreach (var property in shader.Properties.Where(p => p.Kind != ShaderPropertyKind.Texture))
        {
            var location = Raylib_cs.Raylib.GetShaderLocation(native, property.Name);
            // GL answers -1 for a uniform that is not active in the linked program, such as one
            // the GLSL compiler removed as unused.
            if (location >= 0)
                locations[property.Name] = location;
        }
        return new Program(shader, native, locations, Raylib_cs.Raylib.GetShaderLocation(native, "_MainTex_TexelSize"));
    }

    private static string ReadSource(string file)
    {
        using var stream = typeof(RaylibShaderLibrary).Assembly.GetManifestResourceStream("Shaders/" + file)
            ?? throw new InvalidOperationException($"Shader source '{file}' is missing from the assembly.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public void Dispose()
    {
        // Names that fell back share one native program, and unloading by distinct id frees it
        // once.
        foreach (var program in programs.Values.DistinctBy(p => p.Native.Id))
            Raylib_cs.Raylib.UnloadShader(program.Native);
        programs.Clear();
    }
}
