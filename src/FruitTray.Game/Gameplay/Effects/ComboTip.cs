/*
 * Runs one tip from start to removal: startAnim fills the label and pops the tip in, then onShown
 * builds the rise and fade, whose last step destroys the object. OnDestroy kills that sequence, so
 * an early removal leaves no tween moving a destroyed transform.
 */
using System.Globalization;
using System.Numerics;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Gameplay;

/// <summary>The floating "Combo xN" tip: it pops in, rises and fades, then goes.</summary>
public class ComboTip : Behaviour
{
    public const float yOffset = 170f;
    public const float fadeoutDuration = 0.5f;
    private const float startY = 372f;
    private const int tipDepth = 201;

    public UILabel? label_combo;

    private Sequence? fadeout;

    /// <summary>Shows the tip for that combo count; the place given is not used: every tip starts at the same height.</summary>
    public void startAnim(int comboCount, Vector3 lPos)
    {
        label_combo = Transform.Find("label_combo")?.GetComponent<UILabel>();
        if (label_combo is not null)
        {
            // Grows by 10 per combo up to 150: a count of 3 gives 130, and 5 or more gives 150.
            label_combo.FontSize = (int)MathF.Ceiling(MathF.Min(150f, 100f + 10f * comboCount));
            label_combo.Depth = tipDepth;
            label_combo.Text = string.Format(CultureInfo.InvariantCulture, "Combo x{0}", comboCount);
        }
        Transform.LocalPosition = new Vector3(0f, startY, 0f);
        TransformUtil.commonShow(Transform, onShown);
    }

    protected override void OnDestroy() => fadeout?.Kill();

    private void onShown()
    {
        // The tip can be destroyed while it pops in; starting the fade then would animate a dead
        // object.
        if (IsDestroyed)
        {
            return;
        }
        fadeout = TweenManager.Current.Sequence();
        fadeout.Append(Transform.TweenLocalMoveY(startY + yOffset, fadeoutDuration));
        // Fades this object's own widget, or else the label; with neither, the tip only rises,
        // from 372 to 542.
        if ((GetComponent<UIWidget>() ?? label_combo) is { } widget)
        {
            fadeout.Join(TweenEx.fadeAlpha(widget, 0f, fadeoutDuration));
        }
        fadeout.AppendCallback(() =>
        {
            Destroy(GameObject);
            fadeout?.Kill();
        });
    }
}
