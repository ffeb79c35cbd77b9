/*
 * Checks that OnKill runs exactly once for three ways a tween can stop: an explicit kill, a normal
 * finish and a destroyed target. Six ticks cover 0.6 s, so only the 0.2 s sequence finishes by
 * itself.
 */
using FruitTray.Platform.Tween;

namespace FruitTray.Platform.Tests.Tween;

public class TweenKillHookTests
{
    private readonly TweenManager _tweens = new(new Random(1));

    [Fact]
    public void The_kill_hook_runs_once_however_the_tween_stops()
    {
        var killedEarly = 0;
        var finished = 0;
        var dropped = 0;
        var box = new Box();
        var early = _tweens.Sequence().AppendInterval(1f).OnKill(() => killedEarly++);
        _tweens.Sequence().AppendInterval(0.2f).OnKill(() => finished++);
        box.Tween(_tweens, 1f, 1f).OnKill(() => dropped++);

        _tweens.Tick(1);
        early.Kill();
        // The repeated kill must not run the hook a second time.
        early.Kill();
        box.Destroy();
        _tweens.Tick(5);

        Assert.Equal((1, 1, 1), (killedEarly, finished, dropped));
    }
}
