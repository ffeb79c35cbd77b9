/*
 * Checks clip playback, delayed calls by name and frame-based skeletons on a game clock stepped by
 * ui.Frame, where 45 frames make one second. Marquee is the receiver: clip events and DelayedCalls
 * name its methods as strings, and those methods append to Calls, so one list shows both which
 * calls came and in what order. Positions are read from the animated transform after a known
 * number of frames. Only the skeleton test waits for real background work, and it then needs a
 * frame to see the result.
 */
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Tests.UI;

public class AnimationTests
{
    /// <summary>
    /// The methods are reached by string name, private ones included, so renaming one breaks the
    /// tests without a compile error.
    /// </summary>
    private sealed class Marquee : Behaviour
    {
        public List<string> Calls { get; } = [];

        private void SetText1() => Calls.Add("SetText1");

        private void PlayOnceEnd() => Calls.Add("PlayOnceEnd");

        private void PlayAnimation() => Calls.Add("PlayAnimation");

        public void Show(string text) => Calls.Add("Show " + text);
    }

    [Fact]
    public void ClipEventsCallMethodsByNameEveryPassAndCurvesMoveTheObject()
    {
        using var ui = new UITestHost();
        var banner = UIObjects.AddChild<UIWidget>(ui.Root.GameObject, "BG");
        var marquee = banner.GameObject.AddComponent<Marquee>();
        var player = banner.GameObject.AddComponent<AnimationPlayer>();
        // The events are added out of time order (0.5, 1, 0.25) but must fire in time order. The
        // empty curve path targets the object that holds the player.
        var clip = new AnimationClip("scroll", 1f) { Wrap = AnimationWrap.Loop }
            .AddCurve("", AnimatedProperty.LocalPositionX, new Keyframe(0f, 500f), new Keyframe(1f, -500f))
            .AddEvent(0.5f, "SetText1")
            .AddEvent(1f, "PlayOnceEnd")
            .AddEvent(0.25f, "Show", "line");
        player.Clips.Add(clip);
        player.Play("scroll");

        ui.Frame(23); // 23 / 45 s: past the middle of the first pass
        Assert.Equal(["Show line", "SetText1"], marquee.Calls);
        Assert.InRange(banner.Transform.LocalPosition.X, -30f, 0f);

        // 68 frames are 1.51 s in all: the event at 1 s closes the first pass, then the loop fires
        // those at 0.25 and 0.5 again.
        ui.Frame(45);
        Assert.Equal(["Show line", "SetText1", "PlayOnceEnd", "Show line", "SetText1"], marquee.Calls);

        player.Stop();
        // A clip still running would add three more calls in this second.
        ui.Frame(45);
        Assert.Equal(5, marquee.Calls.Count);
        Assert.False(player.Play("missing"));
    }

    [Fact]
    public void AClipStateRunsTheClipBackwardFromItsEndOrForwardFromTheTimeSetOnIt()
    {
        using var ui = new UITestHost();
        var camera = UIObjects.AddChild<UIWidget>(ui.Root.GameObject, "Camera");
        var marquee = camera.GameObject.AddComponent<Marquee>();
        var player = camera.GameObject.AddComponent<AnimationPlayer>();
        player.Clips.Add(new AnimationClip("swing", 1f)
            .AddCurve("", AnimatedProperty.LocalPositionX, new Keyframe(0f, 0f), new Keyframe(1f, 100f))
            .AddEvent(0.25f, "Show", "early"));
        var state = player["swing"]!;
        Assert.Null(player["missing"]);

        // Time and speed are set on the state before Play, which keeps them and applies the pose
        // at once, so X is 100 before a frame has run.
        state.Time = state.Length;
        state.Speed = -1f;
        player.Play("swing");
        Assert.Equal(100f, camera.Transform.LocalPosition.X, 3);
        ui.Frame(9); // 0.2 s back
        Assert.Equal(80f, camera.Transform.LocalPosition.X, 1);
        // 0.8 s of the clip is left and 40 frames give 0.89 s, so playback ends by itself and X
        // rests on the first key.
        ui.Frame(40);
        Assert.False(player.IsPlaying);
        Assert.Equal(0f, camera.Transform.LocalPosition.X, 3);

        state.Speed = 2f;
        state.Time = 0.5f;
        player.Play("swing");
        ui.Frame(9); // 0.4 s of clip time
        Assert.Equal(90f, camera.Transform.LocalPosition.X, 1);
        // Five frames are 0.22 s of clip time at speed 2 with only 0.1 s left; the overshoot is
        // clamped to the last key.
        ui.Frame(5);
        Assert.False(player.IsPlaying);
        Assert.Equal(100f, camera.Transform.LocalPosition.X, 3);
        // Backward play calls no events, and a play from 0.5 s skips the one before it.
        Assert.Empty(marquee.Calls);
    }

    [Fact]
    public void DelayedCallsByNameComeInGameTimeAndCanBeCancelled()
    {
        using var capture = Logging.Log.Capture();
        using var ui = new UITestHost();
        var marquee = UIObjects.AddChild<Marquee>(ui.Root.GameObject, "PaoMaDeng");

        DelayedCalls.Invoke(marquee, "PlayAnimation", 0.5f);
        DelayedCalls.Invoke(marquee, "SetText1", 0.2f);
        Assert.True(DelayedCalls.IsPending(marquee, "PlayAnimation"));
        // 10 frames are 0.22 s, past 0.2 but short of 0.5; 15 more reach 0.56 s. Calls come by
        // delay, not in the order they were requested.
        ui.Frame(10);
        Assert.Equal(["SetText1"], marquee.Calls);
        ui.Frame(15);
        Assert.Equal(["SetText1", "PlayAnimation"], marquee.Calls);

        DelayedCalls.Invoke(marquee, "PlayAnimation", 0.1f);
        DelayedCalls.Cancel(marquee, "PlayAnimation");
        // An unknown method name ends as a log entry, not as an exception, and does not disturb
        // the frame.
        DelayedCalls.Invoke(marquee, "NoSuchMethod", 0f);
        ui.Frame(10);
        Assert.Equal(2, marquee.Calls.Count);
        Assert.Contains(capture.Entries, entry => entry.Message.Contains("NoSuchMethod", StringComparison.Ordinal));

        // 20 frames would be 0.44 s at normal scale; at scale 0 game time stands still and the 0.1
        // s delay does not run out.
        ui.Host.Clock.TimeScale = 0f;
        DelayedCalls.Invoke(marquee, "SetText1", 0.1f);
        ui.Frame(20);
        Assert.Equal(2, marquee.Calls.Count);
    }

    [Fact]
    public async Task SkeletonDataIsPreparedOffTheMainThreadAndTheAnimationLoops()
    {
        using var ui = new UITestHost();
        var frame = new Sprite(new Texture2D(8, 8), new Rect(0, 0, 8, 8), new System.Numerics.Vector2(0.5f, 0.5f));
        var data = new SkeletonData("nowloading").AddAnimation("loop", [frame, frame, frame], framesPerSecond: 10f, degreesPerSecond: 90f);
        var request = data.PrepareAsync();
        Assert.Same(request, data.PrepareAsync());
        await data.PreparationWork!;
        // Code after an await can resume on another thread, so the host is made current again
        // before it is used.
        ui.Host.MakeCurrent();
        Assert.False(request.IsDone);
        // The finished work is published by a frame; until one runs, IsDone stays false even
        // though the background task is complete.
        ui.Frame();
        Assert.True(request.IsDone);
        Assert.True(data.IsPrepared);

        var skeleton = UIObjects.AddChild<SkeletonAnimation>(ui.Root.GameObject, "skeleton_nowloading");
        skeleton.Data = data;
        skeleton.SetAnimation("loop", loop: true);
        skeleton.Alpha = 0f;
        // Three frames at 10 per second last 0.3 s, so one second covers several passes; Time
        // counts on instead of wrapping with them.
        ui.Frame(45);
        Assert.InRange(skeleton.Time, 0.99f, 1.01f);
        Assert.DoesNotContain(ui.Backend.Draws, draw => draw.VertexCount == 4 && draw.TextureId == frame.Texture.Id);
        skeleton.Alpha = 1f;
        ui.Frame();
        Assert.Contains(ui.Backend.Draws, draw => draw.TextureId == frame.Texture.Id);
    }
}
