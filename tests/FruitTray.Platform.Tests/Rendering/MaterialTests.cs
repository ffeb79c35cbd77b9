/*
 * Checks that shaders are found by exact name and that materials hold their own values: a new
 * material starts from its shader's defaults, a copy starts from the source material's values, and
 * later writes touch only the object written to.
 */
using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void EveryNamedShaderIsFoundWithItsProperties()
    {
        string[] names =
        [
            "Unlit/Photoshop Lightness Simulator", "Unlit/Transparent Pure Color", "Unlit/Transparent Gray",
            "Unlit/Transparent PureGray", "Unlit/Transparent Outline", "Unlit/Transparent Gray Outline",
            "Unlit/Transparent Colored",
        ];
        Assert.All(names, name => Assert.Equal(name, Shader.Find(name)?.Name));
        // Only the case of two letters differs from a registered name, so the lookup is
        // case-sensitive, and a miss gives null, not an exception.
        Assert.Null(Shader.Find("Unlit/transparent gray"));
        var outline = new Material(Shader.Find("Unlit/Transparent Outline")!);
        Assert.All(["_OutlineColor", "_InnerColor", "_InnerColorEnabled", "_lineWidth"], p => Assert.True(outline.HasProperty(p)));
        var splash = new Material(Shader.Find(Shader.Splash)!);
        // Nothing is set on this material yet, so 1 and white come from the shader's defaults.
        Assert.Equal(1f, splash.GetFloat("_Step"));
        Assert.Equal(Color.White, splash.GetColor("_BloodColor"));
    }

    [Fact]
    public void ACopyHasItsOwnValuesAndQueue()
    {
        var shared = new Material(Shader.Find(Shader.Splash)!);
        shared.SetColor("_BloodColor", Color.Red);
        shared.SetInt("_InnerColorEnabled", 1);
        var instance = new Material(shared);
        Assert.Equal(Color.Red, instance.GetColor("_BloodColor"));
        Assert.Equal(1, instance.GetInt("_InnerColorEnabled"));

        instance.SetColor("_BloodColor", Color.Blue);
        instance.SetFloat("_Step", 0.25f);
        instance.RenderQueue = 3001;
        Assert.Equal(Color.Red, shared.GetColor("_BloodColor"));
        Assert.Equal(1f, shared.GetFloat("_Step"));
        Assert.Equal(Shader.TransparentQueue, shared.RenderQueue);
        Assert.Equal(3001, instance.RenderQueue);
    }

    [Fact]
    public void ChangesBumpTheVersionThatBatchesWatch()
    {
        var material = new Material(Shader.Default);
        // Read before the write, because the test checks only that the number differs, not by how
        // much or in which direction.
        var version = material.Version;
        material.SetFloat("_Brightness", 0.5f);
        Assert.NotEqual(version, material.Version);
    }
}
