using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.NativeSdk;

/// <summary>
/// What the SDK shows over the game in a window, as a phone shows its own screens over an app: the playing
/// video ad with its countdown and a close button, and the WeChat authorisation with confirm and cancel. Each
/// is a layer of its own under the UI root, above every game panel, with a dimming blocker that takes every
/// touch meant for the game beneath.
/// </summary>
public sealed class NativeSdkOverlays
{
    public const string AdLayerName = "NativeSdkAdOverlay";
    public const string BindingLayerName = "NativeSdkBindingOverlay";
    public const string CountdownName = "label_countdown";
    public const string CloseName = "btn_close";
    public const string ConfirmName = "btn_confirm";
    public const string CancelName = "btn_cancel";

    /// <summary>Above the game's panels, whose depths count up by one from zero as they open.</summary>
    public const int LayerDepth = 10000;

    private static readonly Color Dim = new(0f, 0f, 0f, 0.9f);
    private static readonly Color Card = new(0.96f, 0.96f, 0.96f);
    private static readonly Color Ink = new(0.15f, 0.15f, 0.18f);
    private static readonly Color Grey = new(0.55f, 0.55f, 0.58f);
    private static readonly Color Green = new(0.03f, 0.76f, 0.38f);

    private readonly Texture2D plain = Texture2D.Solid(4, 4, Color32.White);
    private readonly Action<string> log;
    private GameObject? bindingLayer;

    internal NativeSdkOverlays(Action<string> log) => this.log = log;

    /// <summary>The ad's layer, or none when the scene has no UI root to show it on.</summary>
    internal AdOverlay? ShowAd(NativeAdView ad, Action close)
    {
        if (AddLayer(AdLayerName) is not { } layer)
        {
            return null;
        }

        var (width, height) = ScreenOf(layer);
        AddLabel(layer, "label_title", "广告", 96, Color.White, new Vector2(0f, 160f));
        var countdown = AddLabel(layer, CountdownName, "", 72, Color.White, new Vector2(0f, -20f));
        AddButton(layer, CloseName, "关闭", Grey, new Vector2(width / 2f - 150f, height / 2f - 110f), close);
        var overlay = new AdOverlay(layer, countdown);
        overlay.Show(ad.RemainingSeconds);
        return overlay;
    }

    /// <summary>
    /// Asks the player to confirm the binding; false when there is no UI root to ask on. While one is open a
    /// second request is dropped, since its answer will come from the one on screen.
    /// </summary>
    internal bool ShowBinding(Action confirm, Action cancel)
    {
        if (bindingLayer is { IsDestroyed: false })
        {
            log("binding already being confirmed");
            return true;
        }

        if (AddLayer(BindingLayerName) is not { } layer)
        {
            return false;
        }

        bindingLayer = layer;
        AddQuad(layer, "sprite_card", Card, new Vector2(0f, 20f), new Vector2(860f, 560f), depth: 1);
        AddLabel(layer, "label_title", "微信授权", 64, Ink, new Vector2(0f, 190f));
        AddLabel(layer, "label_desc", "是否授权绑定微信账号？", 48, Ink, new Vector2(0f, 60f));
        AddButton(layer, CancelName, "取消", Grey, new Vector2(-200f, -130f), Answer(cancel));
        AddButton(layer, ConfirmName, "确认", Green, new Vector2(200f, -130f), Answer(confirm));
        return true;

        Action Answer(Action answer) => () =>
        {
            EngineObject.Destroy(layer);
            bindingLayer = null;
            answer();
        };
    }

    private GameObject? AddLayer(string name)
    {
        if (UIRoot.Current is not { } root)
        {
            log($"no UI root to show {name} on");
            return null;
        }

        var panel = UIObjects.AddChild<UIPanel>(root.GameObject, name);
        panel.Depth = LayerDepth;
        var (width, height) = (root.ActiveWidth, root.ActiveHeight);
        var blocker = AddQuad(panel.GameObject, "sprite_blocker", Dim, Vector2.Zero, new Vector2(width + 200f, height + 200f), depth: 0);
        blocker.GameObject.AddComponent<BoxCollider>().Size = new Vector3(blocker.Width, blocker.Height, 0f);
        return panel.GameObject;
    }

    private static (int Width, int Height) ScreenOf(GameObject layer) =>
        layer.Transform.Parent?.GameObject.GetComponent<UIRoot>() is { } root
            ? (root.ActiveWidth, root.ActiveHeight)
            : (UIRoot.DesignWidth, UIRoot.DesignHeight);

    private UITexture AddQuad(GameObject parent, string name, Color color, Vector2 position, Vector2 size, int depth)
    {
        var quad = UIObjects.AddChild<UITexture>(parent, name);
        (quad.MainTexture, quad.Color, quad.Depth) = (plain, color, depth);
        quad.SetSize((int)size.X, (int)size.Y);
        quad.Transform.LocalPosition = new Vector3(position, 0f);
        return quad;
    }

    private static UILabel AddLabel(GameObject parent, string name, string text, int fontSize, Color color, Vector2 position)
    {
        var label = UIObjects.AddChild<UILabel>(parent, name);
        (label.Text, label.FontSize, label.Color, label.Depth) = (text, fontSize, color, 3);
        label.Transform.LocalPosition = new Vector3(position, 0f);
        return label;
    }

    private void AddButton(GameObject parent, string name, string text, Color color, Vector2 position, Action click)
    {
        var face = AddQuad(parent, name, color, position, new Vector2(240f, 110f), depth: 2);
        face.GameObject.AddComponent<BoxCollider>().Size = new Vector3(face.Width, face.Height, 0f);
        face.GameObject.AddComponent<UIButton>().OnClickActions = [new UIAction(click)];
        AddLabel(face.GameObject, "label", text, 52, Color.White, Vector2.Zero);
    }
}

/// <summary>The layer of the playing ad: its countdown in whole seconds left, until it is removed.</summary>
internal sealed class AdOverlay(GameObject layer, UILabel countdown)
{
    public void Show(float remainingSeconds) =>
        countdown.Text = $"剩余 {(int)MathF.Ceiling(remainingSeconds)} 秒";

    public void Remove() => EngineObject.Destroy(layer);
}
