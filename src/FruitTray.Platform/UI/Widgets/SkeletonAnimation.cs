using System.Numerics;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Platform.UI;

/// <summary>
/// The data of a skeleton animation stand-in: named animations, each a run of frames shown at a frame rate
/// and an optional steady turn. It is prepared once before its first use, off the main thread.
/// </summary>
public sealed class SkeletonData(string name) : ISkeletonData
{
    private readonly Dictionary<string, SkeletonClip> clips = new(StringComparer.Ordinal);
    private readonly Lock gate = new();
    private AsyncRequest? preparation;

    public string Name { get; } = name;
    public bool IsPrepared { get; private set; }

    /// <summary>The off-thread part of the preparation once started, for a caller that must wait for it; its
    /// request still completes on the main thread.</summary>
    public Task? PreparationWork { get; private set; }

    public SkeletonData AddAnimation(string animationName, IReadOnlyList<Sprite> frames, float framesPerSecond = 12f, float degreesPerSecond = 0f)
    {
        if (frames.Count == 0)
        {
            throw new ArgumentException($"Animation \"{animationName}\" of \"{Name}\" has no frames.", nameof(frames));
        }
        if (framesPerSecond <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(framesPerSecond), framesPerSecond, "A frame rate is positive.");
        }
        lock (gate)
        {
            clips[animationName] = new SkeletonClip([.. frames], framesPerSecond, degreesPerSecond);
        }
        return this;
    }

    public SkeletonClip? FindAnimation(string animationName)
    {
        lock (gate)
        {
            return clips.GetValueOrDefault(animationName);
        }
    }

    /// <summary>Checks every frame's picture on a worker thread (on the main thread in runs that must repeat
    /// exactly); the request completes on the main thread, between frames.</summary>
    public AsyncRequest PrepareAsync()
    {
        lock (gate)
        {
            if (preparation is not null)
            {
                return preparation;
            }
            preparation = new AsyncRequest();
        }
        var request = preparation;
        var host = GameHost.Current;
        void Prepare()
        {
            var failure = Validate();
            host.MainThread.Post(() =>
            {
                if (failure is not null)
                {
                    Logging.Log.Error($"Skeleton \"{Name}\" could not be prepared: {failure.Message}", failure);
                }
                IsPrepared = failure is null;
                request.Complete();
            });
        }
        if (host.Settings.RunsFixedFrames)
        {
            Prepare();
            PreparationWork = Task.CompletedTask;
        }
        else
        {
            PreparationWork = Task.Run(Prepare);
        }
        return request;
    }

    private InvalidOperationException? Validate()
    {
        try
        {
            lock (gate)
            {
                foreach (var clip in clips.Values)
                {
                    clip.Validate(Name);
                }
            }
            return null;
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }
}

/// <summary>One animation of a skeleton stand-in.</summary>
public sealed record SkeletonClip(IReadOnlyList<Sprite> Frames, float FramesPerSecond, float DegreesPerSecond)
{
    public float Duration => Frames.Count / FramesPerSecond;

    internal void Validate(string skeletonName)
    {
        foreach (var frame in Frames)
        {
            if (frame.Texture.IsDisposed)
            {
                throw new InvalidOperationException($"A frame of \"{skeletonName}\" shows a disposed texture.");
            }
        }
    }
}

/// <summary>
/// Plays an animation of <see cref="SkeletonData"/> in the UI, looping or once, drawn in its layer at its
/// depth. Its colour alpha is its own: widget and layer alphas above it do not reach it.
/// </summary>
public sealed class SkeletonAnimation : Behaviour, ISkeletonAnimation, IAlphaTarget, IUIDrawable
{
    [SerializeField] private Color color = Color.White;

    public SkeletonData? Data { get; set; }

    ISkeletonData? ISkeletonAnimation.SkeletonData => Data;

    public string AnimationName { get; set; } = "";
    public bool Loop { get; set; } = true;
    public float TimeScale { get; set; } = 1f;
    public int Depth { get; set; }

    /// <summary>Seconds into the current animation.</summary>
    public float Time { get; private set; }

    public Color Color
    {
        get => color;
        set => color = value;
    }

    public float Alpha
    {
        get => color.A;
        set => color = color with { A = Math.Clamp(value, 0f, 1f) };
    }

    public SkeletonClip? CurrentClip => Data?.FindAnimation(AnimationName);

    /// <summary>Starts an animation from its beginning.</summary>
    public void SetAnimation(string animationName, bool loop)
    {
        AnimationName = animationName;
        Loop = loop;
        Time = 0f;
    }

    protected override void Update()
    {
        if (CurrentClip is not { } clip)
        {
            return;
        }
        Time += Runtime.Time.DeltaTime * TimeScale;
        if (!Loop)
        {
            Time = Math.Min(Time, clip.Duration);
        }
    }

    internal void Draw(DrawList drawList)
    {
        if (CurrentClip is not { } clip)
        {
            return;
        }
        var index = (int)(Time * clip.FramesPerSecond);
        index = Loop ? index % clip.Frames.Count : Math.Min(index, clip.Frames.Count - 1);
        var frame = clip.Frames[index];
        var spin = Matrix4x4.CreateRotationZ(-clip.DegreesPerSecond * Time * MathF.PI / 180f);
        var size = new Vector2(frame.PixelRect.Width, frame.PixelRect.Height);
        var rect = new Rect(-frame.Pivot.X * size.X, -frame.Pivot.Y * size.Y, size.X, size.Y);
        drawList.DrawQuad(frame.Texture, spin * Transform.LocalToWorldMatrix, rect, frame.Uv, color);
    }
}
