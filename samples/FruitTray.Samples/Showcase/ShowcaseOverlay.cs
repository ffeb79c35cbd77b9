/*
 * Draws a fixed set of labels, a render texture and sprites over the showcase, one element for
 * each drawing path or shader. The constructor lays out the text, looks up the sprites and sets up
 * the materials once. For each camera, Collect then adds the overlay itself as a single draw item
 * if the camera is the UI one, and Draw issues the quads when that item is drawn. The public
 * rectangles are the positions Draw uses, so reading them tells where each element appears.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Text;

namespace FruitTray.Samples.Showcase;

/// <summary>The showcase's UI, drawn for the UI camera in design units (1080 x 1920, origin at the centre, y up):
/// two labels, the render texture of the shown item and three item sprites with named shaders.</summary>
public sealed class ShowcaseOverlay : ICameraContent, IDrawItem
{
    public const string ChineseText = "关卡 12  得分 4096";
    public const string LatinText = "FruitTray Level 12";

    private readonly Camera uiCamera;
    private readonly TextRun chinese;
    private readonly TextRun latin;
    private readonly Sprite item;
    private readonly Sprite outlined;
    private readonly RenderTexture shownTexture;
    private readonly Material pureColor = new(Shader.Find(Shader.TransparentPureColor)!);
    private readonly Material gray = new(Shader.Find(Shader.TransparentGray)!);
    private readonly Material outline = new(Shader.Find(Shader.TransparentOutline)!);

    public ShowcaseOverlay(Camera uiCamera, Font font, SpriteAtlas atlas, RenderTexture shownTexture)
    {
        this.uiCamera = uiCamera;
        this.shownTexture = shownTexture;
        // Both texts must be laid out before the label rectangles below, which take their width
        // and height from the measured size.
        chinese = TextLayout.Layout(font, ChineseText, new TextStyle(64), Color.White);
        latin = TextLayout.Layout(font, LatinText, new TextStyle(52), new Color(0.85f, 0.95f, 1f));
        // The same sprite serves the pure colour and gray quads, so those two differ only by
        // material and place.
        item = atlas.Find("item_4")!;
        outlined = atlas.Find("item_8")!;
        pureColor.SetColor("_PureColor", new Color(1f, 0f, 1f));
        outline.SetColor("_OutlineColor", new Color(1f, 1f, 1f));
        outline.SetFloat("_lineWidth", 4f);
        // The top edge is fixed and the height is subtracted because y points up: a text 80 units
        // high would span 820 to 900.
        ChineseLabel = new Rect(-500f, 900f - chinese.Size.Y, chinese.Size.X, chinese.Size.Y);
        LatinLabel = new Rect(-500f, 800f - latin.Size.Y, latin.Size.X, latin.Size.Y);
    }

    /// <summary>Where each element lies in the UI camera's space.</summary>
    public Rect ChineseLabel { get; }
    public Rect LatinLabel { get; }
    /// <summary>
    /// Spans x 200 to 520 and y 480 to 800, inside the right edge at 540.
    /// </summary>
    public Rect ShownTexture { get; } = new(200f, 480f, 320f, 320f);
    public Rect PureColorSprite { get; } = new(-500f, -900f, 180f, 180f);
    /// <summary>
    /// Starts 30 units right of the pure colour sprite, which ends at -500 + 180 = -320.
    /// </summary>
    public Rect GraySprite { get; } = new(-290f, -900f, 180f, 180f);
    public Rect OutlineSprite { get; } = new(320f, -900f, 180f, 180f);

    public void Collect(Camera camera, ICollection<DrawItem> items)
    {
        // Other cameras get nothing; without this check the overlay would also be added to their
        // draw items.
        if (camera == uiCamera)
            items.Add(new DrawItem(Shader.TransparentQueue, 0, 0f, this));
    }

    public void Draw(DrawList drawList, Camera camera)
    {
        // Text is placed from its top left corner, hence YMax, whereas the quads below take their
        // whole rectangle.
        drawList.DrawText(chinese, Matrix4x4.CreateTranslation(ChineseLabel.X, ChineseLabel.YMax, 0f), Color.White);
        drawList.DrawText(latin, Matrix4x4.CreateTranslation(LatinLabel.X, LatinLabel.YMax, 0f), Color.White);
        // The rectangles are already in the camera's space, so the matrix stays the identity. The
        // render texture is shown whole, while the sprites use their own part of the atlas.
        drawList.DrawQuad(shownTexture, Matrix4x4.Identity, ShownTexture, new Rect(0f, 0f, 1f, 1f), Color.White);
        drawList.DrawQuad(item.Texture, Matrix4x4.Identity, PureColorSprite, item.Uv, Color.White, pureColor);
        drawList.DrawQuad(item.Texture, Matrix4x4.Identity, GraySprite, item.Uv, Color.White, gray);
        drawList.DrawQuad(outlined.Texture, Matrix4x4.Identity, OutlineSprite, outlined.Uv, Color.White, outline);
    }
}
