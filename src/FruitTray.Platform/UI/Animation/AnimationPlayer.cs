using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>
/// Plays animation clips on its object in game time: each frame the curves set their properties and the
/// events passed since the last frame call their methods by name, in time order (a looping clip's events come
/// again every pass). An event without a receiver is logged. Each clip has a state whose speed scales its
/// time (a negative speed plays it backward) and whose time, when set, is where the next play starts.
/// </summary>
public sealed class AnimationPlayer : Behaviour
{
    private readonly Dictionary<AnimationClip, AnimationState> states = [];
    private AnimationClip? playing;
    private float time;
    private float speed = 1f;

    /// <summary>The clips that <see cref="Play(string)"/> finds by name; a template lists them as asset references.</summary>
    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>The clip <see cref="Play()"/> plays; the first of <see cref="Clips"/> when unset.</summary>
    public AnimationClip? Clip { get; set; }

    public bool PlayAutomatically { get; set; }

    public bool IsPlaying => playing is not null;

    public AnimationClip? Playing => playing;

    /// <summary>Seconds into the pass being played.</summary>
    public float Time => time;

    /// <summary>The state of the clip of that name; null when the player has no such clip.</summary>
    public AnimationState? this[string clipName] =>
        Clips.Find(clip => clip.Name == clipName) is { } clip ? StateOf(clip) : null;

    public void Play()
    {
        if ((Clip ?? Clips.FirstOrDefault()) is { } clip)
        {
            Play(clip);
        }
    }

    /// <summary>Plays the clip of that name from its state's time, else from its start; false when there is none.</summary>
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

    /// <summary>Plays the clip at its state's speed from the time set on its state, else from its start (its end when the speed is negative).</summary>
    public void Play(AnimationClip clip)
    {
        var state = StateOf(clip);
        playing = clip;
        speed = state.Speed;
        time = state.TakeStartTime() ?? (speed < 0f ? clip.Length : 0f);
        Sample(clip, time);
        // Events at the start of the clip come as it starts; a play from later on skips those before it.
        if (speed >= 0f && time <= 0f)
        {
            Fire(clip, float.NegativeInfinity, 0f);
        }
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
        if (speed < 0f)
        {
            UpdateBackward(clip);
            return;
        }
        var from = time;
        var to = time + Runtime.Time.DeltaTime * speed;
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

    /// <summary>Backward play: the time falls toward 0; a looping clip starts again at its end. Events are not called.</summary>
    private void UpdateBackward(AnimationClip clip)
    {
        var to = time + Runtime.Time.DeltaTime * speed;
        if (to > 0f)
        {
            time = to;
        }
        else if (clip.Wrap == AnimationWrap.Loop)
        {
            time = clip.Length + to % clip.Length;
        }
        else
        {
            time = 0f;
            playing = null;
        }
        Sample(clip, time);
    }

    private AnimationState StateOf(AnimationClip clip)
    {
        if (!states.TryGetValue(clip, out var state))
        {
            state = new AnimationState(this, clip);
            states[clip] = state;
        }
        return state;
    }

    internal bool IsPlayingClip(AnimationClip clip) => playing == clip;

    internal float CurrentTime => time;

    internal void SetPlayingTime(float value) => time = value;

    internal void SetPlayingSpeed(float value) => speed = value;

    /// <summary>Calls the events in (from, to], in time order, while the clip is still the one playing.</summary>
    private void Fire(AnimationClip clip, float from, float to)
    {
        // A plain search first: most frames fire no event, and they allocate nothing (the events' closure is
        // made in a method of their own, so only a frame with an event pays for it).
        if (HasEventIn(clip, from, to))
        {
            FireEvents(clip, from, to);
        }
    }

    private void FireEvents(AnimationClip clip, float from, float to)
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

    private static bool HasEventIn(AnimationClip clip, float from, float to)
    {
        foreach (var clipEvent in clip.Events)
        {
            if (clipEvent.Time > from && clipEvent.Time <= to)
            {
                return true;
            }
        }
        return false;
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

/// <summary>A clip's playback state on one player: its speed and, for the next play, where it starts.</summary>
public sealed class AnimationState
{
    private readonly AnimationPlayer player;
    private float? startTime;
    private float speed = 1f;

    internal AnimationState(AnimationPlayer player, AnimationClip clip)
    {
        this.player = player;
        Clip = clip;
    }

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Seconds into the clip: while it plays, where it is (setting it jumps there); otherwise where the next play starts.</summary>
    public float Time
    {
        get => player.IsPlayingClip(Clip) ? player.CurrentTime : startTime ?? 0f;
        set
        {
            var clamped = Math.Clamp(value, 0f, Clip.Length);
            if (player.IsPlayingClip(Clip))
            {
                player.SetPlayingTime(clamped);
            }
            else
            {
                startTime = clamped;
            }
        }
    }

    /// <summary>Time scale of the clip: 1 plays it as authored, -1 backward at the same pace.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            speed = float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A speed is a finite number.");
            if (player.IsPlayingClip(Clip))
            {
                player.SetPlayingSpeed(speed);
            }
        }
    }

    internal float? TakeStartTime()
    {
        var start = startTime;
        startTime = null;
        return start;
    }
}
