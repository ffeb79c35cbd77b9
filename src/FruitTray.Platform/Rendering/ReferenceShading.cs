using System.Numerics;

namespace FruitTray.Platform.Rendering;

/// <summary>What each named shader makes of one point, computed on the CPU as its GLSL program does on the
/// GPU. The null backend shades with it, so a headless run can tell what a draw would show.</summary>
public static class ReferenceShading
{
    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    /// <summary>The colour at texture coordinate <paramref name="uv"/> of a draw with this material and vertex colour
    /// (a null or render texture samples plain white).</summary>
    public static Color Shade(Material material, Texture? texture, Vector2 uv, Color vertex)
    {
        var texel = Sample(texture, uv);
        switch (material.Shader.Name)
        {
            case Shader.UnlitTexture:
                return (texel * vertex * material.Color) with { A = 1f };
            case Shader.TransparentColored:
                return texel * vertex;
            case Shader.LightnessSimulator:
            {
                var color = texel * vertex;
                var amount = Math.Clamp(material.GetFloat("_Brightness"), -1f, 1f);
                return amount >= 0f ? Color.Lerp(color, Color.White with { A = color.A }, amount)
                    : new Color(color.R * (1f + amount), color.G * (1f + amount), color.B * (1f + amount), color.A);
            }
            case Shader.TransparentPureColor:
            {
                var pure = material.GetColor("_PureColor");
                return pure with { A = texel.A * vertex.A * pure.A };
            }
            case Shader.TransparentGray:
                return Gray(texel * vertex);
            case Shader.TransparentPureGray:
                return new Color(0.4f, 0.4f, 0.4f, texel.A * vertex.A);
            case Shader.TransparentOutline:
            {
                var inner = material.GetInt("_InnerColorEnabled") != 0
                    ? material.GetColor("_InnerColor") with { A = 1f } : texel * vertex with { A = 1f };
                return Outline(material, texture, uv, texel, inner, vertex.A);
            }
            case Shader.TransparentGrayOutline:
                return Outline(material, texture, uv, texel, Gray(texel * vertex) with { A = 1f }, vertex.A);
            case Shader.Splash:
            {
                var blood = material.GetColor("_BloodColor");
                var keep = Math.Clamp((material.GetFloat("_Step") - (1f - texel.R)) * 10f, 0f, 1f);
                return new Color(blood.R * vertex.R, blood.G * vertex.G, blood.B * vertex.B, texel.A * keep * blood.A * vertex.A);
            }
            default:
                return texel * vertex * material.Color;
        }
    }

    private static Color Sample(Texture? texture, Vector2 uv)
    {
        if (texture is not Texture2D picture)
            return Color.White;
        var x = Math.Clamp((int)(uv.X * picture.Width), 0, picture.Width - 1);
        var y = Math.Clamp((int)(uv.Y * picture.Height), 0, picture.Height - 1);
        return picture.GetPixel(x, y).ToColor();
    }

    private static Color Gray(Color color)
    {
        var gray = Vector3.Dot(new Vector3(color.R, color.G, color.B), Luminance);
        return new Color(gray, gray, gray, color.A);
    }

    /// <summary>Outside the shape, within the line width of it, the outline colour; inside, the inner colour.</summary>
    private static Color Outline(Material material, Texture? texture, Vector2 uv, Color texel, Color inner, float vertexAlpha)
    {
        var lineColor = material.GetColor("_OutlineColor");
        var width = material.GetFloat("_lineWidth");
        var step = texture is null ? Vector2.Zero : new Vector2(width / texture.Width, width / texture.Height);
        var near = 0f;
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4f);
            near = MathF.Max(near, Sample(texture, uv + new Vector2(cos, sin) * step).A);
        }
        var outline = (1f - texel.A) * near;
        var mix = outline / MathF.Max(texel.A + outline, 0.0001f);
        var color = Color.Lerp(inner, lineColor, mix);
        return color with { A = MathF.Max(texel.A, outline * lineColor.A) * vertexAlpha };
    }
}
