using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Data;

/// <summary>How the pull toward the centre grows with the distance from it.</summary>
public enum SpeedMode
{
    none = 0,
    slower = 1,
    fastSlower = 2,
}

/// <summary>The merge-effect colours of one item skin, by item index (entry 0 serves none).</summary>
public sealed class EffectColors
{
    public List<Color> SynthesisColors = [];
    public List<Color> BloodExplosionColors = [];

    public Color GetSynthesisColorByIndex(int index) => colorAt(SynthesisColors, index, "index >= SynthesisColors.Count index = ");

    public Color GetBloodExplosionColorByIndex(int index) => colorAt(BloodExplosionColors, index, "index >= BloodExplosionColors.Count index = ");

    private static Color colorAt(List<Color> colors, int index, string error)
    {
        if (index >= 0 && index < colors.Count)
        {
            return colors[index];
        }
        Log.Error(error + index);
        return Color.White;
    }
}

/// <summary>The tuning of the tray game, set on the play scene's "GameFruitTray".</summary>
public sealed class FruitTrayConfig : Behaviour
{
    public float launchForce = 10;
    public float sqrDeadRadius = 100;
    public float sqrWarningRadius = 81;
    public int finalCountDown = 5;
    public float comboTime = 1;
    public float goldRate = 0.5f;
    public float clearPercent = 0.5f;
    public float centerForce = 1;
    public float itemDrag = 25;
    public SpeedMode speedMode = SpeedMode.none;
    public float delayCountdownAnimTime = 2;
    public bool tempStopMoveTowardCenter = true;
    public bool tempStopMerging = true;
    public bool tempStartAutoTest = true;
    public bool tempStartRotate = true;
    public bool easyMode;
    public List<Color> Colors = [];
    public List<EffectColors> EffectColors = [];
    public float appearDuration = 0.6f;
    public float mergeDuration = 0.2f;
    public float newAppearDuration = 0.6f;
    public float scrollRate = 0.5f;
    public float oldTrayDisappearTime = 0.5f;
    public float newTrayDisappearTime = 0.5f;

    /// <summary>
    /// The colour set of the item skin in use; the first skin's set when that skin has none, and a set
    /// without colours (white everywhere) when the scene gives none at all.
    /// </summary>
    public EffectColors GetEffectColors()
    {
        var position = UserInfo.Instance.CurItemSkinId - 1;
        if (position < 0 || position >= EffectColors.Count)
        {
            Log.Error("index > EffectColors.Count");
            position = 0;
        }
        return position < EffectColors.Count ? EffectColors[position] : new EffectColors();
    }

    public void init()
    {
    }
}

/// <summary>The fruit index that a slot of a collection tray picture collects.</summary>
public sealed class TrayItemData : Behaviour
{
    public int itemIndex;
}
