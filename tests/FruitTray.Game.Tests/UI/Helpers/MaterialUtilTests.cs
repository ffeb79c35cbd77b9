/*
 * Pins the shader each MaterialUtil factory selects and the property names it writes, then checks
 * how the sprite helpers set and clear a gray material. Shaders and properties are matched by
 * string, so a renamed property shows up here as a wrong value.
 */
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Helpers;

public sealed class MaterialUtilTests
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    [Fact]
    public void Each_material_binds_its_named_shader_and_properties()
    {
        var lightness = MaterialUtil.getUILightnessMaterial();
        var pure = MaterialUtil.getUIPureColorMaterial(Red);
        var outline = MaterialUtil.getUIOutlineMat(Red, Blue, true, 2.5f);
        var grayOutline = MaterialUtil.getUIGrayOutlineMat(Blue, 1.5f);

        // Expected names stand in the same order as the materials in the array below, so a new
        // entry has to go into the same place in both.
        Assert.Equal(
            ["Unlit/Photoshop Lightness Simulator", "Unlit/Transparent Pure Color", "Unlit/Transparent Gray", "Unlit/Transparent PureGray",
             "Unlit/Transparent Outline", "Unlit/Transparent Gray Outline"],
            new[] { lightness, pure, MaterialUtil.getUIGrayMaterial(), MaterialUtil.getUIPureGrayMaterial(), outline, grayOutline }.Select(m => m.Shader.Name));
        Assert.Equal(0.5f, lightness.GetFloat("_Brightness"));
        Assert.Equal(Red, pure.GetColor("_PureColor"));
        // The boolean for the inner colour is stored as an integer property, 1 for true and 0 for
        // false as the next assertion shows.
        Assert.Equal((Red, Blue, 1, 2.5f), (outline.GetColor("_OutlineColor"), outline.GetColor("_InnerColor"), outline.GetInt("_InnerColorEnabled"), outline.GetFloat("_lineWidth")));
        Assert.Equal(0, MaterialUtil.getUIOutlineMat(Red, Blue, false, 1f).GetInt("_InnerColorEnabled"));
        Assert.Equal((Blue, 1.5f), (grayOutline.GetColor("_OutlineColor"), grayOutline.GetFloat("_lineWidth")));
    }

    [Fact]
    public void A_sprite_greyed_and_given_back_its_colours_draws_without_a_material_of_its_own()
    {
        // The node gets a scene graph of its own, so no game world has to run.
        var sprite = new FruitTray.Platform.Scene.GameObject("icon", new FruitTray.Platform.Scene.SceneGraph()).AddComponent<UI2DSprite>();

        MaterialUtil.setSprite2DGray(sprite, true);
        Assert.Equal(Shader.TransparentGray, sprite.Material!.Shader.Name);
        MaterialUtil.setSprite2DPrueGray(sprite, true);
        Assert.Equal(Shader.TransparentPureGray, sprite.Material!.Shader.Name);
        // Switching the plain gray off also removes the pure gray set by the other helper, and
        // null returns the sprite to its default drawing.
        MaterialUtil.setSprite2DGray(sprite, false);
        Assert.Null(sprite.Material);
    }
}
