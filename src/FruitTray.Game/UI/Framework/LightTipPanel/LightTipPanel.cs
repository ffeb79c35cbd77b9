using System.Globalization;
using System.Numerics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// Toasts: short texts that appear in the middle of the screen, rise 150 units in a second, fade out in the
/// next, and are kept for reuse a second later. A repeated text replaces its earlier copy; newer toasts draw
/// above older ones. They never block touches.
/// </summary>
public sealed class LightTipPanel : BaseLightTipPanel
{
    public int lightTipTextMaxWidth = 1034;
    public float moveY = 150f;

    /// <summary>The start height: 0.059 of the screen height above the centre.</summary>
    public float posOffset;

    public List<LightTipVO> tipList = [];
    public List<LightTipVO> recycleList = [];
    public int nextTipIndex;

    public LightTipPanel(GameObject resource, GameObject? parent)
        : base(resource, parent)
    {
        var height = UIRoot.Current?.ActiveHeight ?? UIRoot.DesignHeight;
        posOffset = height * 0.118f * 0.5f;
    }

    public override void onAfterBindView()
    {
        btn_basePanelMask?.GameObject.SetActive(false);
        go_lightTip!.SetActive(false);
    }

    public void showLightTip(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        if (tipList.Find(tip => tip.text == text) is { } same)
        {
            recycleTip(same);
        }
        var v = getTip();
        v.text = text;
        v.pos = new Vector3(0f, posOffset, 0f);
        v.maxWidth = lightTipTextMaxWidth;
        v.trans.LocalPosition = v.pos;
        var rise = v.pos + new Vector3(0f, moveY, 0f);
        v.label.Overflow = UILabelOverflow.ResizeFreely;
        v.label.Text = text;
        // The sequence raises it to 1 when it starts, on the next tween update.
        v.widget.Alpha = 0.005f;

        var sequence = TweenManager.Current.Sequence().SetTarget(v.go);
        sequence.InsertCallback(0f, () =>
        {
            if (v.label.Width > v.maxWidth)
            {
                v.label.Overflow = UILabelOverflow.ResizeHeight;
                v.label.Width = v.maxWidth;
            }
        });
        sequence.InsertCallback(0f, () =>
        {
            v.tex.SetSize(v.label.Width + 100, v.label.Height + v.label.FontSize);
            v.trans.LocalScale = Vector3.One;
            v.widget.Alpha = 1f;
        });
        sequence.Insert(0f, v.trans.TweenLocalMove(rise, 1f));
        sequence.Insert(1f, v.widget.TweenAlpha(0f, 1f).SetEase(Ease.InCubic));
        sequence.InsertCallback(3f, () => recycleTip(v));
        v.sequence = sequence;
    }

    /// <summary>Hides every toast on screen at once.</summary>
    public void closeAllLightTip()
    {
        for (var i = tipList.Count - 1; i >= 0; i--)
        {
            recycleTip(tipList[i]);
        }
    }

    /// <summary>Hides the toast and keeps it for reuse; with no toast on screen the numbering starts again.</summary>
    public void recycleTip(LightTipVO? v)
    {
        if (v is null)
        {
            return;
        }
        tipList.Remove(v);
        if (tipList.Count == 0)
        {
            nextTipIndex = 0;
        }
        v.sequence?.Kill();
        v.sequence = null;
        if (EngineObject.IsAlive(v.go))
        {
            v.go.SetActive(false);
            recycleList.Add(v);
        }
    }

    /// <summary>A toast ready for use: a kept one, or a new copy of the template.</summary>
    public LightTipVO getTip()
    {
        LightTipVO v;
        if (recycleList.Count == 0)
        {
            var copy = EngineObject.Instantiate(go_lightTip!, resourceTrans);
            v = new LightTipVO(copy, copy.GetComponent<UIWidget>()!,
                widget<UITexture>(copy, "tex")!,
                widget<UILabel>(copy, "label")!);
        }
        else
        {
            v = recycleList[0];
            recycleList.RemoveAt(0);
        }
        v.go.SetActive(true);
        v.go.Name = "LightTip_" + nextTipIndex.ToString(CultureInfo.InvariantCulture);
        v.trans.LocalScale = Vector3.One;
        v.tex.Depth = 2 * nextTipIndex - 1;
        v.label.Depth = 2 * nextTipIndex;
        tipList.Add(v);
        nextTipIndex++;
        return v;
    }
}
