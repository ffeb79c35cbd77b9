using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.Leftovers;

/// <summary>
/// The earlier game's dead line: shown (faded in over 0.5 s) while an enemy body stays in its trigger, hidden
/// once none has stayed for 0.5 s, and pulsing while alarmed. Whether it shows and whether it is alarmed are
/// shared by every dead line.
/// </summary>
public sealed class DeadLine : Behaviour, ITriggerStayHandler
{
    private const string AlphaProperty = "_Alpha";
    private const float ShowSeconds = 0.5f;
    private const float AlarmSeconds = 0.5f;
    private const float PulseStep = 0.05f;

    [ThreadStatic] private static SharedFlags? shared;

    public LineRenderer? deadlineLineRenderer;
    public float value;
    public bool isPlus = true;
    public Tween? ShowHideDeadlineTweener;
    public float LastShowTime;
    public float LastAlarmTime;

    /// <summary>Whether the dead lines show; shared by all of them (a new run starts hidden).</summary>
    public static bool IsShow
    {
        get => Shared.isShow;
        set => Shared.isShow = value;
    }

    /// <summary>Whether the dead lines pulse; shared by all of them.</summary>
    public static bool IsAlarm
    {
        get => Shared.isAlarm;
        set => Shared.isAlarm = value;
    }

    private static SharedFlags Shared => shared ??= GameSingletons.created(new SharedFlags(), () => shared = null);

    /// <summary>True while the line's alpha is above 0.</summary>
    public bool IsShowState => Alpha > 0f;

    private float Alpha
    {
        get => deadlineLineRenderer is { IsDestroyed: false } line ? line.Material.GetFloat(AlphaProperty) : 0f;
        set
        {
            if (deadlineLineRenderer is { IsDestroyed: false } line)
            {
                line.Material.SetFloat(AlphaProperty, value);
            }
        }
    }

    protected override void Start()
    {
        deadlineLineRenderer = GetComponent<LineRenderer>();
        if (deadlineLineRenderer is null)
        {
            Log.Warning("DeadLine on \"" + Name + "\" has no line renderer");
        }
        ShowHideDeadline(false);
    }

    public void ShowHideDeadline(bool isShow)
    {
        IsShow = isShow;
        // A fade starts at the next update, so the alpha may still read 0 right after a show: a running fade
        // counts as shown. Otherwise a second show would start a second fade that no hide could stop, and a
        // hide in the frame of a show would leave the fade to bring the hidden line back.
        var shown = IsShowState || ShowHideDeadlineTweener is { IsActive: true };
        if (isShow != shown)
        {
            ShowHideDeadlineTweener?.Kill();
            ShowHideDeadlineTweener = null;
            if (!isShow)
            {
                Alpha = 0f;
            }
            else
            {
                LastShowTime = 0f;
                ShowHideDeadlineTweener = TweenManager.Current.To(() => 0f, alpha => Alpha = alpha, 1f, ShowSeconds).SetTarget(this);
            }
        }
        else if (isShow)
        {
            LastShowTime = 0f;
        }
    }

    public void DeadlineAlarm()
    {
        IsAlarm = true;
        LastAlarmTime = 0f;
    }

    public void OnTriggerStay(Collider other)
    {
        if (!UserInfo.Instance.IsDead && other.Transform.Parent is { } parent && parent.Name.Contains("enemy", StringComparison.Ordinal))
        {
            ShowHideDeadline(true);
        }
    }

    protected override void Update()
    {
        if (IsShow)
        {
            LastShowTime += Time.DeltaTime;
            if (LastShowTime > ShowSeconds)
            {
                ShowHideDeadline(false);
            }
        }
        if (IsAlarm)
        {
            LastAlarmTime += Time.DeltaTime;
            if (LastAlarmTime > AlarmSeconds)
            {
                if (IsShow)
                {
                    Alpha = 1f;
                }
                else
                {
                    ShowHideDeadline(false);
                }
                IsAlarm = false;
            }
        }
        if (IsShow)
        {
            if (!IsAlarm)
            {
                isPlus = true;
                value = 0f;
            }
            else
            {
                float step;
                if (value >= 1f)
                {
                    isPlus = false;
                    step = -PulseStep;
                }
                else if (value <= 0f)
                {
                    isPlus = true;
                    step = PulseStep;
                }
                else
                {
                    step = isPlus ? PulseStep : -PulseStep;
                }
                value += step;
                Alpha = value;
            }
        }
    }

    private sealed class SharedFlags
    {
        public bool isShow;
        public bool isAlarm;
    }
}
