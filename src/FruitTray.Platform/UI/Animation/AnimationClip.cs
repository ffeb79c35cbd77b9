namespace FruitTray.Platform.UI;

/// <summary>What an animation curve drives on its object.</summary>
public enum AnimatedProperty
{
    LocalPositionX,
    LocalPositionY,
    LocalPositionZ,
    LocalScaleX,
    LocalScaleY,
    LocalEulerZ,

    /// <summary>The alpha of the object's widget, else of its layer.</summary>
    Alpha,
}

public enum AnimationWrap
{
    Once,
    Loop,
}

/// <summary>A value at a time; values between keys are interpolated linearly.</summary>
public readonly record struct Keyframe(float Time, float Value);

/// <summary>A curve of one property of the object at <see cref="Path"/> below the animated object ("" for itself).</summary>
public sealed record AnimationCurve(string Path, AnimatedProperty Property, IReadOnlyList<Keyframe> Keys)
{
    public float Evaluate(float time)
    {
        if (Keys.Count == 0)
        {
            return 0f;
        }
        if (time <= Keys[0].Time)
        {
            return Keys[0].Value;
        }
        for (var i = 1; i < Keys.Count; i++)
        {
            if (time <= Keys[i].Time)
            {
                var (a, b) = (Keys[i - 1], Keys[i]);
                var span = b.Time - a.Time;
                return span <= 0f ? b.Value : a.Value + (b.Value - a.Value) * (time - a.Time) / span;
            }
        }
        return Keys[^1].Value;
    }
}

/// <summary>At <see cref="Time"/> into the clip, the method <see cref="FunctionName"/> is called on the
/// behaviours of the animated object (with the argument, when it takes one).</summary>
public sealed record AnimationEvent(float Time, string FunctionName, object? Argument = null);

/// <summary>A named animation: curves over its length and events at points of it.</summary>
public sealed class AnimationClip(string name, float length)
{
    public string Name { get; } = name;

    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length), length, "A clip lasts some time.");

    public AnimationWrap Wrap { get; set; }
    public List<AnimationCurve> Curves { get; } = [];
    public List<AnimationEvent> Events { get; } = [];

    public AnimationClip AddCurve(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        Curves.Add(new AnimationCurve(path, property, [.. keys.OrderBy(key => key.Time)]));
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName, object? argument = null)
    {
        if (time < 0f || time > Length)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, $"An event of \"{Name}\" lies within its {Length} s.");
        }
        Events.Add(new AnimationEvent(time, functionName, argument));
        return this;
    }
}
