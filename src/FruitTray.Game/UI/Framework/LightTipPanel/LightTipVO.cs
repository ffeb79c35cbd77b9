using System.Numerics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>One toast on screen or waiting for reuse: its copy of the template and its motion.</summary>
public sealed class LightTipVO(GameObject go, UIWidget widget, UITexture tex, UILabel label)
{
    public GameObject go = go;
    public Transform trans = go.Transform;

    /// <summary>The widget on the copy's root, whose alpha fades the whole toast.</summary>
    public UIWidget widget = widget;

    /// <summary>The background.</summary>
    public UITexture tex = tex;

    public UILabel label = label;
    public Sequence? sequence;
    public string text = "";
    public Vector3 pos;

    /// <summary>The widest the label grows before it wraps.</summary>
    public int maxWidth;
}
