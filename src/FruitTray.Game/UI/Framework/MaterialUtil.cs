using FruitTray.Platform.Rendering;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>New materials that grey out, recolour or outline UI pictures; the caller owns each one.</summary>
public static class MaterialUtil
{
    public static Material getUILightnessMaterial()
    {
        var material = make(Shader.LightnessSimulator);
        material.SetFloat("_Brightness", 0.5f);
        return material;
    }

    public static Material getUIPureColorMaterial(Color pureColor)
    {
        var material = make(Shader.TransparentPureColor);
        material.SetColor("_PureColor", pureColor);
        return material;
    }

    public static Material getUIGrayMaterial() => make(Shader.TransparentGray);

    public static Material getUIPureGrayMaterial() => make(Shader.TransparentPureGray);

    public static Material getUIOutlineMat(Color outlineColor, Color innerColor, bool innerColorEnabled, float lineWidth)
    {
        var material = make(Shader.TransparentOutline);
        material.SetColor("_OutlineColor", outlineColor);
        material.SetColor("_InnerColor", innerColor);
        material.SetInt("_InnerColorEnabled", innerColorEnabled ? 1 : 0);
        material.SetFloat("_lineWidth", lineWidth);
        return material;
    }

    /// <summary>The colours of a picture that is not reached yet: a slate outline round a pale blue fill.</summary>
    public static readonly Color lockedOutlineColor = new(87 / 255f, 102 / 255f, 133 / 255f, 1f);
    public static readonly Color lockedInnerColor = new(165 / 255f, 192 / 255f, 205 / 255f, 1f);

    /// <summary>The look of a picture that is not reached yet: <see cref="getUIOutlineMat"/> in the locked colours.</summary>
    public static Material getUILockedOutlineMat(float lineWidth) => getUIOutlineMat(lockedOutlineColor, lockedInnerColor, true, lineWidth);

    public static Material getUIGrayOutlineMat(Color outlineColor, float lineWidth)
    {
        var material = make(Shader.TransparentGrayOutline);
        material.SetColor("_OutlineColor", outlineColor);
        material.SetFloat("_lineWidth", lineWidth);
        return material;
    }

    /// <summary>Greys the picture, or gives it back its own colours.</summary>
    public static void setSprite2DGray(UI2DSprite sprite, bool isGray) => setSprite2D(sprite, isGray ? getUIGrayMaterial() : null);

    public static void setSprite2DPrueGray(UI2DSprite sprite, bool isGray) => setSprite2D(sprite, isGray ? getUIPureGrayMaterial() : null);

    /// <summary>Without a material of its own the sprite draws with the plain coloured shader.</summary>
    private static void setSprite2D(UI2DSprite sprite, Material? material) => sprite.Material = material;

    private static Material make(string shaderName) =>
        new(Shader.Find(shaderName) ?? throw new InvalidOperationException($"Shader \"{shaderName}\" is not known."));
}
