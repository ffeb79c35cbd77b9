using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>
/// Plays animation clips on its object in game time: each frame the curves set their properties and the
/// events passed since the last frame call their methods by name, in time order (a looping clip's events come
/// again every pass). An event without a receiver is logged.
/// </summary>
public sealed class AnimationPlayer : Behaviour
{
    private AnimationClip? playing;
    private float time;

    /// <summary>The clips that <see cref="Play(string)"/> finds by name; a template lists them as asset references.</summary>
    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>The clip <see cref="Play()"/> plays; the first of <see cref="Clips"/> when unset.</summary>
    public AnimationClip? Clip { get; set; }

    public bool PlayAutomatically { get; set; }

    public bool IsPlaying => playing is not null;

    public AnimationClip? Playing => playing;

    /// <summary>Seconds into the pass being played.</summary>
    public float Time => time;

    public void Play()
    {
        if ((Clip ?? Clips.FirstOrDefault()) is { } clip)
        {
            Play(clip);
        }
    }

    /// <summary>Plays the clip of that name from its start; false when there is none.</summary>
    public bool Play(string clipName)
    {
        if (Clips.Find(clip => clip.Name == clipName) is not { } found)
        {
            Log.Error($"Animation \"{clipName}\" not found on \"{Name}\".");
            return false;
        }
        Play(found);
        return true;
    }

    public void Play(AnimationClip clip)
    {
        playing = clip;
        time = 0f;
        Sample(clip, 0f);
        Fire(clip, float.NegativeInfinity, 0f);
    }

    public void Stop() => playing = null;

    protected override void Start()
    {
        if (PlayAutomatically && playing is null)
        {
            Play();
        }
    }

    protected override void Update()
    {
        if (playing is not { } clip)
        {
            return;
        }
        var from = time;
        var to = time + Runtime.Time.DeltaTime;
        while (true)
        {
            if (to < clip.Length)
            {
                time = to;
                Sample(clip, time);
                Fire(clip, from, to);
                return;
            }
            Sample(clip, clip.Length);
            Fire(clip, from, clip.Length);
            if (playing != clip)
            {
                return;
            }
            if (clip.Wrap == AnimationWrap.Once)
            {
                time = clip.Length;
                playing = null;
                return;
            }
            // The next pass starts; its events at 0 come again.
            to -= clip.Length;
            from = float.NegativeInfinity;
        }
    }

    /// <summary>Calls the events in (from, to], in time order, while the clip is still the one playing.</summary>
    private void Fire(AnimationClip clip, float from, float to)
    {
        foreach (var clipEvent in clip.Events.Where(e => e.Time > from && e.Time <= to).OrderBy(e => e.Time).ToList())
        {
            if (playing != clip || IsDestroyed)
            {
                return;
            }
            if (MethodCalls.Send(GameObject, clipEvent.FunctionName, clipEvent.Argument) == 0)
            {
                Log.Error($"Animation event \"{clipEvent.FunctionName}\" of \"{clip.Name}\" on \"{Name}\" has no receiver.");
            }
        }
    }

    private void Sample(AnimationClip clip, float at)
    {
        foreach (var curve in clip.Curves)
        {
            var node = curve.Path.Length == 0 ? Transform : Transform.Find(curve.Path);
            if (node is null)
            {
                continue;
            }
            var value = curve.Evaluate(at);
            switch (curve.Property)
            {
                case AnimatedProperty.LocalPositionX:
                    node.LocalPosition = node.LocalPosition with { X = value };
                    break;
                case AnimatedProperty.LocalPositionY:
                    node.LocalPosition = node.LocalPosition with { Y = value };
                    break;
                case AnimatedProperty.LocalPositionZ:
                    node.LocalPosition = node.LocalPosition with { Z = value };
                    break;
                case AnimatedProperty.LocalScaleX:
                    node.LocalScale = node.LocalScale with { X = value };
                    break;
                case AnimatedProperty.LocalScaleY:
                    node.LocalScale = node.LocalScale with { Y = value };
                    break;
                case AnimatedProperty.LocalEulerZ:
                    node.LocalEulerAngles = node.LocalEulerAngles with { Z = value };
                    break;
                case AnimatedProperty.Alpha when node.GameObject.GetComponent<UIWidget>() is { } widget:
                    widget.Alpha = value;
                    break;
                case AnimatedProperty.Alpha when node.GameObject.GetComponent<UIPanel>() is { } panel:
                    panel.Alpha = value;
                    break;
            }
        }
    }
}
