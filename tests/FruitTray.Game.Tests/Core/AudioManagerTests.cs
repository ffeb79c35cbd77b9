/*
 * Drives the sound service frame by frame in an AudioWorld, where clips are silent, last ten
 * seconds unless a length is set, and a frame is 1/45 second. Effects are requested with playSound
 * and music with playBgm, whose second argument asks for a fade; the service advances only when
 * world.Tick runs the frame dispatcher. The tests read its lists and music fields, and count the
 * children of the audio root to see which sound objects are still there.
 */
using FruitTray.Game.Core;

namespace FruitTray.Game.Tests.Core;

public sealed class AudioManagerTests : IDisposable
{
    private const string Click = "audio/click";

    private readonly AudioWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Three_requests_of_one_path_in_a_frame_play_two()
    {
        var first = world.Audio.playSound(Click);
        var second = world.Audio.playSound(Click);
        var third = world.Audio.playSound(Click);

        Assert.NotNull(first);
        Assert.NotNull(second);
        // The limit of two holds for one path within one frame, so the refused third request does
        // not stop another path from playing next.
        Assert.Null(third);
        Assert.NotNull(world.Audio.playSound("audio/ItemGet"));
        Assert.True(first.audio.IsPlaying);
        Assert.Same(world.Root.Transform, first.audio.Transform.Parent);
        Assert.Equal("click", first.audio.GameObject.Name);
        // Two clicks and one ItemGet; the refused request must leave no object behind.
        Assert.Equal(3, world.SoundObjects);
    }

    [Fact]
    public void A_sixth_sound_of_a_path_is_refused_until_one_has_ended_and_been_removed()
    {
        world.Clips.Lengths[Click] = 0.5f;
        for (var i = 0; i < 5; i++)
        {
            Assert.NotNull(world.Audio.playSound(Click));
            // A frame passes after each second sound, since a third request in one frame would be
            // refused by the per-frame limit instead.
            if (i % 2 == 1)
            {
                world.Tick();
            }
        }
        // With a new frame begun, the refusal below can come only from the five sounds still
        // present.
        world.Tick();

        Assert.Null(world.Audio.playSound(Click));
        Assert.Equal(5, world.SoundObjects);

        var frames = 0;
        // Ended sounds are removed during a tick, so each pass first checks that the path is still
        // refused and then advances one frame.
        while (world.SoundObjects == 5)
        {
            Assert.Null(world.Audio.playSound(Click));
            world.Tick();
            frames++;
        }
        // Half a second is 22.5 frames, so 23 or 24 frames in all fit the range: 23 / 45 is about
        // 0.511 and 24 / 45 about 0.533.
        Assert.InRange((frames + 3) * AudioWorld.FrameSeconds, 0.5f, 0.55f); // three frames ran while the five started
        Assert.NotNull(world.Audio.playSound(Click));
    }

    [Fact]
    public void A_waiting_request_starts_at_the_next_frame_update_and_volumes_above_one_play_at_one()
    {
        // The sound object exists at once, but sits in waitingSounds until the next update starts
        // it and moves it to playingSounds.
        var waiting = world.Audio.playSound(Click, isWaiting: true)!;
        var loud = world.Audio.playSound("audio/Hint", volume: 3f)!;

        Assert.False(waiting.audio.IsPlaying);
        Assert.Equal(1f, loud.audio.Volume);
        world.Tick();
        Assert.True(waiting.audio.IsPlaying);
        Assert.Contains(waiting, world.Audio.playingSounds);
        Assert.Empty(world.Audio.waitingSounds);
    }

    [Fact]
    public void A_path_without_a_clip_never_plays_and_its_object_is_gone_within_two_updates()
    {
        // A negative length makes ClipAssets return null for the path, yet the request itself
        // still returns a sound object.
        world.Clips.Lengths["audio/missing"] = -1f;
        Assert.NotNull(world.Audio.playSound("audio/missing"));

        world.Tick(2);

        Assert.Equal(0, world.SoundObjects);
        Assert.Empty(world.Audio.playingSounds);
    }

    [Fact]
    public void Effects_switched_off_make_nothing()
    {
        world.Audio.setSoundEnabled(false);

        Assert.Null(world.Audio.playSound(Click));
        Assert.Null(world.Audio.playSound(""));
        // The refusal comes before an object is made, so nothing waits for a later frame to be
        // cleaned up.
        Assert.Equal(0, world.SoundObjects);
    }

    [Fact]
    public void The_music_that_already_loops_is_not_restarted()
    {
        world.Audio.playBgm("audio/BGM", false, true);
        var playing = world.Audio.bgm;

        world.Audio.playBgm("audio/BGM", false, true);

        Assert.Same(playing, world.Audio.bgm);
        // A request for the same path must not queue a next track either, or the music would
        // change over to itself.
        Assert.Null(world.Audio.nextBgm);
        Assert.True(playing!.IsPlaying);
        Assert.True(playing.Loop);
    }

    /// <summary>
    /// The volume is looked up by the last path part, so the folder does not matter. Case does:
    /// bgm01 plays at 0.5 and BGM01 at 1.
    /// </summary>
    [Theory]
    [InlineData("audio/BGM", 1f)]
    [InlineData("audio/bgm01", 0.5f)]
    [InlineData("music/bgm02", 0.5f)]
    [InlineData("audio/BGM01", 1f)]
    public void Music_plays_at_its_table_volume_by_file_name(string path, float volume)
    {
        world.Audio.playBgm(path, false, true);

        Assert.Equal(volume, world.Audio.bgm!.Volume);
    }

    [Fact]
    public void A_change_without_fade_stops_the_old_music_at_once()
    {
        world.Audio.playBgm("audio/BGM", false, true);
        var old = world.Audio.bgm!;

        world.Audio.playBgm("audio/bgm01", false, true);

        Assert.False(old.IsPlaying);
        Assert.Equal(0.5f, world.Audio.bgm!.Volume);
        Assert.True(world.Audio.bgm.IsPlaying);
        // The old music is silent at once, but its object is counted only after a frame has run to
        // remove it.
        world.Tick();
        Assert.Equal(1, world.SoundObjects);
    }

    [Fact]
    public void A_faded_change_takes_a_fifth_off_a_frame_then_the_new_music_gains_two_hundredths_a_frame()
    {
        world.Audio.playBgm("audio/BGM", false, true);
        var old = world.Audio.bgm!;
        world.Audio.playBgm("audio/bgm01", true, true);
        var next = world.Audio.nextBgm!;

        var oldVolumes = new List<float>();
        // The next track becomes bgm only once the old one has faded out, so the change of this
        // field ends the loop.
        while (world.Audio.bgm == old)
        {
            world.Tick();
            oldVolumes.Add(old.Volume);
        }
        var newVolumes = new List<float> { next.Volume };
        for (var i = 0; i < 30; i++)
        {
            world.Tick();
            newVolumes.Add(next.Volume);
        }

        // Five steps of 0.2 bring the volume from 1 to 0; the range leaves room for the changeover
        // and for rounding.
        Assert.InRange(oldVolumes.Count, 6, 7);
        for (var i = 1; i < 5; i++)
        {
            Assert.Equal(1f - 0.2f * i, oldVolumes[i - 1], 4);
        }
        Assert.Same(next, world.Audio.bgm);
        Assert.Equal(0f, newVolumes[0]);
        // The table volume of bgm01 is 0.5, reached after 0.5 / 0.02 = 25 steps. Steps 1 to 24 are
        // checked singly, and the last of 30 readings shows that the volume stays there.
        for (var i = 1; i < 25; i++)
        {
            Assert.Equal(0.02f * i, newVolumes[i], 4);
        }
        Assert.Equal(0.5f, newVolumes[^1], 2);
        Assert.False(world.Audio.fadeInBgm);
        Assert.Equal(1, world.SoundObjects);
    }

    [Fact]
    public void A_second_faded_change_during_a_fade_out_releases_the_track_that_was_waiting()
    {
        world.Audio.playBgm("audio/BGM", false, true);
        world.Audio.playBgm("audio/bgm01", true, true);
        var firstWaiting = world.Audio.nextBgm!;
        // After two frames the old music is at 0.6, so the fade-out is still running when the next
        // request comes.
        world.Tick(2);

        world.Audio.playBgm("audio/bgm02", true, true);
        // Forty frames cover the rest of the fade-out and the 25 steps of the fade-in.
        world.Tick(40);

        // Liveness is asked of the engine, since the C# reference stays non-null after the object
        // is destroyed.
        Assert.False(Platform.Scene.EngineObject.IsAlive(firstWaiting));
        Assert.Equal("bgm02", world.Audio.bgm!.GameObject.Name);
        Assert.Equal(1, world.SoundObjects);
    }

    [Fact]
    public void With_sound_off_music_is_only_remembered_and_plays_looping_once_sound_is_back()
    {
        world.Audio.setSoundEnabled(false);
        world.Audio.playBgm("audio/BGM", true, true);
        Assert.Null(world.Audio.bgm);
        // The path is kept while sound is off, and this is what allowPlayBgm starts from later.
        Assert.Equal("audio/BGM", world.Audio.curBgmPath);

        world.Audio.setSoundEnabled(true);
        world.Audio.allowPlayBgm();

        Assert.True(world.Audio.bgm!.IsPlaying);
        Assert.True(world.Audio.bgm.Loop);
        // Although the request asked for a fade, the remembered music starts at full table volume
        // with no fade-in running.
        Assert.Equal(1f, world.Audio.bgm.Volume);
        Assert.False(world.Audio.fadeInBgm);
    }
}
