using System.Numerics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Text;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Rendering;

/// <summary>
/// A line of text in the world: laid out at <see cref="FontSize"/> pixels, each pixel of the layout
/// <see cref="CharacterSize"/> units of its object's x-y plane, centred on the object.
/// </summary>
public sealed class TextMesh : Renderer
{
    [SerializeField] private string text = "";
    [SerializeField] private int fontSize = 40;
    private TextRun? run;
    private string runText = "";
    private int runFontSize;

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
        }
    }

    public int FontSize
    {
        get => fontSize;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            fontSize = value;
        }
    }

    /// <summary>World units per pixel of the layout.</summary>
    public float CharacterSize { get; set; } = 0.02f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The font of the text; the UI's default font when none is given.</summary>
    public Font? Font { get; set; }

    /// <summary>The size of the laid-out text in units of the object's plane.</summary>
    public Vector2 Size => Layout().Size * CharacterSize;

    public override void Draw(DrawList drawList, Camera camera)
    {
        var laidOut = Layout();
        if (laidOut.Glyphs.Count == 0)
        {
            return;
        }
        var centred = Matrix4x4.CreateTranslation(-laidOut.Size.X * 0.5f, laidOut.Size.Y * 0.5f, 0f)
            * Matrix4x4.CreateScale(CharacterSize) * Transform.LocalToWorldMatrix;
        drawList.DrawText(laidOut, centred, Color, SharedMaterial);
    }

    // Laid out again only when the text or its size changed since the last layout.
    private TextRun Layout()
    {
        if (run is null || runText != text || runFontSize != fontSize)
        {
            (runText, runFontSize) = (text, fontSize);
            run = TextLayout.Layout(Font ?? UIFonts.Default, text, new TextStyle(Math.Max(1, fontSize)), Color.White);
        }
        return run;
    }
}
