using System.Numerics;
using System.Runtime.InteropServices;

namespace FruitTray.Platform.Rendering;

/// <summary>One vertex of a draw batch: a position in the pass's world space, a texture coordinate
/// (v = 0 at the top row of the picture) and a colour that multiplies the texel.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector2 uv, Color32 color)
{
    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public Color32 Color = color;
}
