/*
 * Shades single points of a tiny picture with ReferenceShading and compares the result with
 * colours worked out by hand. Each case makes a material from a named shader, sets the same
 * properties whatever the shader, and shades either the orange pixel or the clear one beside it.
 * The splash shader has a theory of its own, which varies the step.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.Tests.Rendering;

public class ReferenceShadingTests
{
    // A picture of three pixels: clear, orange, clear.
    private static readonly Texture2D Picture = new(3, 1, [new(0, 0, 0, 0), new(204, 102, 51, 255), new(0, 0, 0, 0)]);
    private static readonly Vector2 Orange = new(0.5f, 0.5f);
    /// <summary>
    /// 0.1 of three pixels is 0.3, which lies in the clear left pixel; its right neighbour is the
    /// orange one, so an outline one pixel wide shows here.
    /// </summary>
    private static readonly Vector2 BesideIt = new(0.1f, 0.5f);

    /// <summary>
    /// Orange is 204, 102, 51 over 255, so 0.8, 0.4, 0.2. A brightness of 0.5 goes half the way to
    /// white: 0.8 gives 0.9, 0.4 gives 0.7, 0.2 gives 0.6. The gray 0.498 equals 0.3 * 0.8 + 0.59 *
    /// 0.4 + 0.11 * 0.2. The white outline is the shader's default, as the test sets no outline
    /// colour.
    /// </summary>
    public static TheoryData<string, string, float, float, float, float> Cases => new()
    {
        // shader, where, expected r, g, b, a
        { Shader.TransparentColored, "inside", 0.8f, 0.4f, 0.2f, 1f },
        { Shader.LightnessSimulator, "inside", 0.9f, 0.7f, 0.6f, 1f },
        { Shader.TransparentPureColor, "inside", 0f, 1f, 0f, 1f },
        { Shader.TransparentGray, "inside", 0.498f, 0.498f, 0.498f, 1f },
        { Shader.TransparentPureGray, "inside", 0.4f, 0.4f, 0.4f, 1f },
        { Shader.TransparentOutline, "inside", 0f, 0f, 1f, 1f },
        { Shader.TransparentOutline, "beside", 1f, 1f, 1f, 1f },
        { Shader.TransparentGrayOutline, "inside", 0.498f, 0.498f, 0.498f, 1f },
        { Shader.TransparentGrayOutline, "beside", 1f, 1f, 1f, 1f },
        { Shader.TransparentColored, "beside", 0f, 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachNamedShaderShadesAsItsProgramDoes(string shaderName, string where, float r, float g, float b, float a)
    {
        var material = new Material(Shader.Find(shaderName)!);
        material.SetFloat("_Brightness", 0.5f);
        material.SetColor("_PureColor", Color.Green);
        material.SetColor("_InnerColor", Color.Blue);
        material.SetInt("_InnerColorEnabled", 1);
        material.SetFloat("_lineWidth", 1f);

        var shade = ReferenceShading.Shade(material, Picture, where == "inside" ? Orange : BesideIt, Color.White);

        Assert.Equal(r, shade.R, 2);
        Assert.Equal(g, shade.G, 2);
        Assert.Equal(b, shade.B, 2);
        Assert.Equal(a, shade.A, 2);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.15f, 0f)]
    [InlineData(0f, 0f)]
    public void TheSplashDissolvesAsItsStepFalls(float step, float alpha)
    {
        // Red 0.8 lasts until the step falls below 0.2.
        var splash = new Material(Shader.Find(Shader.Splash)!);
        splash.SetColor("_BloodColor", Color.Green);
        splash.SetFloat("_Step", step);
        var shade = ReferenceShading.Shade(splash, Picture, Orange, Color.White);
        Assert.Equal(alpha, shade.A, 2);
        // The colour stays green even at alpha 0, so the step acts on alpha alone.
        Assert.Equal(Color.Green with { A = shade.A }, shade);
    }
}
