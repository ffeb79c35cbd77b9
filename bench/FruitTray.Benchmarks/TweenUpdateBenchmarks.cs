/*
 * Times one update of two separate tween managers, one holding plain value tweens and the other
 * two-step sequences. Setup fills both and runs them for ten frames; each benchmark then advances
 * only its own manager, so the two costs stay apart.
 */
using BenchmarkDotNet.Attributes;
using FruitTray.Platform.Tween;

namespace FruitTray.Benchmarks;

/// <summary>One frame of the tween manager with 1,000 tweens running (looping for ever, so the set stays steady).</summary>
[MemoryDiagnoser]
public class TweenUpdateBenchmarks
{
    private const int TweenCount = 1000;
    private const float FrameTime = 1f / 45f;

    private readonly float[] _values = new float[TweenCount];
    private TweenManager _valueTweens = null!;
    private TweenManager _sequences = null!;

    [GlobalSetup]
    public void Setup()
    {
        _valueTweens = new TweenManager(new Random(1));
        _sequences = new TweenManager(new Random(1));
        for (var i = 0; i < TweenCount; i++)
        {
            // Each closure needs its own copy: the loop variable is shared and would end at 1000,
            // past the array.
            var index = i;
            // Durations range from 0.5 to 1.1 s and ease values from 1 to 31, so loops end in
            // different frames.
            _valueTweens.To(() => _values[index], v => _values[index] = v, 1f, 0.5f + i % 7 * 0.1f)
                .SetEase((Ease)(1 + i % 31))
                .SetLoops(-1)
                .OnUpdate(() => { });
            // One pass lasts 0.283 + 0.216 + 0.1 = 0.599 s, about 27 frames.
            _sequences.Sequence()
                .Append(_sequences.To(() => _values[index], v => _values[index] = v, 1.1f, 0.283f))
                .Append(_sequences.To(() => _values[index], v => _values[index] = v, 1f, 0.216f))
                .AppendInterval(0.1f)
                .AppendCallback(() => { })
                .SetEase(Ease.Unset)
                .SetLoops(-1);
        }
        // Past the first frames every tween has started and read its start value.
        for (var frame = 0; frame < 10; frame++)
        {
            _valueTweens.Update(FrameTime, FrameTime);
            _sequences.Update(FrameTime, FrameTime);
        }
    }

    [Benchmark(Description = "1,000 value tweens, one update")]
    public void ValueTweens() => _valueTweens.Update(FrameTime, FrameTime);

    [Benchmark(Description = "1,000 looping two-step sequences, one update")]
    public void Sequences() => _sequences.Update(FrameTime, FrameTime);
}
