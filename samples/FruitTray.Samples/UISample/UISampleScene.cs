/*
 * Builds a fixed UI screen and returns the widgets a test examines. Build makes the root, then a
 * back layer with the message frame and progress bar, then a front layer with the badge, the list
 * and the text field, and last feeds text to that field. AddLayer and AddSprite do the shared
 * set-up, while BuildList and BuildInput assemble the larger pieces. Positions are relative to the
 * parent, so a row or label moves with the object that holds it.
 */
using System.Globalization;
using System.Numerics;
using FruitTray.Platform.Input;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Samples.UISample;

/// <summary>The widgets of the sample screen that a window test looks at.</summary>
public sealed record UISampleLayout(
    UIRoot Root,
    UISprite Frame,
    UILabel Message,
    UISprite BarBack,
    UISprite BarFill,
    UISprite Badge,
    UIScrollView List,
    UIInput Input,
    UILabel InputLabel);

/// <summary>
/// A still screen of the UI toolkit for window tests: on a back layer a sliced frame holding a wrapped label
/// with colour markup and Chinese text, and a bar filled to 60 %; on a front layer a badge overlapping the
/// frame (drawn above it despite its lower widget depth), a list clipped to its region and scrolled part-way,
/// and a text field that has received typed and pasted text.
/// </summary>
public static class UISampleScene
{
    public const string MessageText = "[D03030]红色[-]与[208020]绿色[-]：标签在固定宽度处换行，English words wrap too.";
    public const string TypedText = "张三 ";
    public const string PastedText = "Zhang";
    public const float BarFill = 0.6f;
    /// <summary>
    /// Eight rows of 120 make 960 units against a clip height of 400, so the list has more than it
    /// can show.
    /// </summary>
    public const int RowHeight = 120;
    public const int RowCount = 8;
    /// <summary>
    /// Holds the centre x and y, then the width and height: the region reaches from y = -520 to y =
    /// -120.
    /// </summary>
    public static readonly Vector4 ListClip = new(0f, -320f, 800f, 400f);
    public static readonly Color BackgroundColor = new(30 / 255f, 40 / 255f, 70 / 255f);
    public static readonly Color BarBackColor = new(90 / 255f, 90 / 255f, 100 / 255f);
    public static readonly Color BarFillColor = new(80 / 255f, 200 / 255f, 90 / 255f);
    public static readonly Color[] RowColors = [new(70 / 255f, 130 / 255f, 220 / 255f), new(150 / 255f, 90 / 255f, 200 / 255f)];

    public static UISampleLayout Build(GameHost host)
    {
        var atlas = UISamplePictures.Atlas();
        var root = UIRoot.Create();
        // The screen has no scene behind it, so this camera paints the background itself.
        root.Camera!.ClearFlags = CameraClearFlags.SolidColor;
        root.Camera.BackgroundColor = BackgroundColor;

        var back = AddLayer(root.GameObject, "Back", 1);
        var frame = AddSprite(back.GameObject, "sprite_frame", atlas, "frame", new Vector2(0f, 560f), new Vector2(960f, 520f), depth: 10);
        frame.Type = UISpriteType.Sliced;
        var message = UIObjects.AddChild<UILabel>(back.GameObject, "label_message");
        message.Transform.LocalPosition = new Vector3(0f, 560f, 0f);
        (message.FontSize, message.Overflow, message.Width, message.Depth) = (56, UILabelOverflow.ResizeHeight, 820, 11);
        message.Color = new Color(0.2f, 0.2f, 0.25f);
        // The width is fixed at 820 and the label grows in height, so the text wraps instead of
        // widening.
        message.Text = MessageText;
        var barBack = AddSprite(back.GameObject, "sprite_bg_progress_bar", atlas, "bar", new Vector2(0f, 160f), new Vector2(800f, 60f), depth: 10);
        barBack.Color = BarBackColor;
        // Has the same place and size as the bar behind it but one depth higher. Filled to 0.6, it
        // covers 480 of the 800 units and leaves the rest of the back bar visible.
        var barFill = AddSprite(back.GameObject, "sprite_progress_bar", atlas, "bar", new Vector2(0f, 160f), new Vector2(800f, 60f), depth: 11);
        (barFill.Type, barFill.FillAmount, barFill.Color) = (UISpriteType.Filled, BarFill, BarFillColor);

        var front = AddLayer(root.GameObject, "Front", 2);
        // Spans x 380 to 500 and y 720 to 840, across the corner of the frame that ends at x =
        // 480, y = 820.
        var badge = AddSprite(front.GameObject, "sprite_badge", atlas, "badge", new Vector2(440f, 780f), new Vector2(120f, 120f), depth: -5);
        var list = BuildList(front.GameObject, atlas);
        var (input, inputLabel) = BuildInput(front.GameObject, atlas);

        // What the window would type into the field: committed characters, then a paste.
        var feed = InputSystem.For(host.World).Text;
        // The field must be selected before the text is fed in, as typed text goes to the selected
        // field. The two strings make 8 characters, well under the field's limit of 20.
        input.Select(true);
        feed.Type(TypedText);
        feed.Type(PastedText);
        return new UISampleLayout(root, frame, message, barBack, barFill, badge, list, input, inputLabel);
    }

    private static UIScrollView BuildList(GameObject parent, UIAtlas atlas)
    {
        // The list gets a panel of its own because the clip region belongs to a panel; clipping
        // the front layer would also cut the badge and the text field.
        var panel = AddLayer(parent, "list_rows", 3);
        (panel.Clipping, panel.BaseClipRegion) = (UIClipping.Clip, ListClip);
        var view = panel.GameObject.AddComponent<UIScrollView>();
        var grid = UIObjects.AddChild<UIGrid>(panel.GameObject, "grid");
        // Puts the first row's centre half a row below the region's top: -320 + 200 - 60 = -180.
        grid.Transform.LocalPosition = new Vector3(0f, ListClip.Y + ListClip.W / 2f - RowHeight / 2f, 0f);
        (grid.CellWidth, grid.CellHeight, grid.MaxPerLine) = (800f, RowHeight, 1);
        for (var i = 0; i < RowCount; i++)
        {
            // Names start at 100000 so they have equal length, and sorting them as text gives the
            // row order.
            var name = (100000 + i).ToString(CultureInfo.InvariantCulture);
            // Ten units shorter than its cell, which leaves a gap between rows. Its position is
            // zero until the grid lays it out.
            var row = AddSprite(grid.GameObject, name, atlas, "row", Vector2.Zero, new Vector2(780f, RowHeight - 10), depth: 1);
            (row.Type, row.Color) = (UISpriteType.Sliced, RowColors[i % 2]);
            // Matches the sprite's size, so the area that takes a touch or drag is the visible
            // row.
            row.GameObject.AddComponent<BoxCollider>().Size = new Vector3(780f, RowHeight - 10, 0f);
            row.GameObject.AddComponent<UIDragScrollView>();
            var label = UIObjects.AddChild<UILabel>(row.GameObject, "label");
            (label.FontSize, label.Depth, label.Text) = (44, 2, $"第 {i + 1} 行  Row {i + 1}");
        }
        // Has to wait until the rows exist; before this they lie on top of one another.
        grid.Reposition();
        // Scrolled by half a row, so a row is cut at each edge of the clip region.
        view.MoveRelative(new Vector3(0f, RowHeight / 2f, 0f));
        return view;
    }

    private static (UIInput Input, UILabel Label) BuildInput(GameObject parent, UIAtlas atlas)
    {
        var field = AddSprite(parent, "c2_name", atlas, "frame", new Vector2(0f, -760f), new Vector2(800f, 120f), depth: 1);
        field.Type = UISpriteType.Sliced;
        field.GameObject.AddComponent<BoxCollider>().Size = new Vector3(800f, 120f, 0f);
        var label = UIObjects.AddChild<UILabel>(field.GameObject, "label");
        (label.FontSize, label.Depth, label.Pivot) = (52, 2, UIPivot.Left);
        // With a left pivot this is where the text begins, 40 units inside the field's left edge
        // at -400.
        label.Transform.LocalPosition = new Vector3(-360f, 0f, 0f);
        var input = field.GameObject.AddComponent<UIInput>();
        (input.Label, input.DefaultText, input.CharacterLimit) = (label, "请输入名字", 20);
        input.ActiveTextColor = new Color(0.15f, 0.15f, 0.2f);
        return (input, label);
    }

    /// <summary>
    /// Panel depth outranks the depth of the widgets inside, so the values 1, 2 and 3 used here put
    /// the back layer, the front layer and the list in that order.
    /// </summary>
    private static UIPanel AddLayer(GameObject parent, string name, int depth)
    {
        var layer = UIObjects.AddChild<UIPanel>(parent, name);
        layer.Depth = depth;
        return layer;
    }

    /// <summary>
    /// The size is cut to whole units. The sprite name must be one the atlas registered, and depth
    /// orders the sprite only among widgets of the same panel.
    /// </summary>
    private static UISprite AddSprite(GameObject parent, string name, UIAtlas atlas, string spriteName, Vector2 position, Vector2 size, int depth)
    {
        var sprite = UIObjects.AddChild<UISprite>(parent, name);
        (sprite.Atlas, sprite.SpriteName, sprite.Depth) = (atlas, spriteName, depth);
        sprite.SetSize((int)size.X, (int)size.Y);
        sprite.Transform.LocalPosition = new Vector3(position, 0f);
        return sprite;
    }
}
