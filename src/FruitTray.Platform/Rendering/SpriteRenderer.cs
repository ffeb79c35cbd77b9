using System.Numerics;

namespace FruitTray.Platform.Rendering;

/// <summary>Draws a sprite as a textured quad in its object's x-y plane, at the sprite's world size.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override void Draw(DrawList drawList, Camera camera)
    {
        if (Sprite is not { } sprite)
            return;
        var matrix = Transform.LocalToWorldMatrix;
        if (FlipX || FlipY)
            matrix = Matrix4x4.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f, 1f) * matrix;
        drawList.DrawSprite(sprite, matrix, Color, DrawMaterial);
    }
}
