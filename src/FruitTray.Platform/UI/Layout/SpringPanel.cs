using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>Moves a scroll view's content towards a local position on a spring; it switches itself off on
/// arrival and runs its finish handler.</summary>
public sealed class SpringPanel : Behaviour
{
    public Vector3 Target { get; set; }

    /// <summary>How fast it closes in: the share of the way covered per millisecond, in thousandths.</summary>
    public float Strength { get; set; } = 10f;

    public Action? OnFinished { get; set; }

    /// <summary>Starts (or redirects) the spring of a scroll view's object.</summary>
    public static SpringPanel Begin(GameObject gameObject, Vector3 target, float strength)
    {
        var spring = gameObject.GetOrAddComponent<SpringPanel>();
        spring.Target = target;
        spring.Strength = strength;
        spring.OnFinished = null;
        spring.Enabled = true;
        return spring;
    }

    /// <summary>Where <paramref name="from"/> gets to after <paramref name="seconds"/> on a spring of that strength.</summary>
    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float seconds)
    {
        var milliseconds = (int)MathF.Round(Math.Min(seconds, 1f) * 1000f);
        var keep = MathF.Pow(1f - Math.Clamp(strength * 0.001f, 0f, 1f), milliseconds);
        return to + (from - to) * keep;
    }

    protected override void Update()
    {
        var before = Transform.LocalPosition;
        var after = SpringLerp(before, Target, Strength, Runtime.Time.UnscaledDeltaTime);
        var arrived = Vector3.DistanceSquared(after, Target) < 0.01f;
        if (arrived)
        {
            after = Target;
        }
        if (GameObject.GetComponent<UIScrollView>() is { } scrollView)
        {
            scrollView.MoveRelative(after - before);
        }
        else
        {
            Transform.LocalPosition = after;
        }
        if (arrived)
        {
            Enabled = false;
            OnFinished?.Invoke();
        }
    }
}
