/*
 * Pins the easing curves through Eases.Evaluate, which maps progress from 0 to 1 onto an eased
 * value. The whole enum is checked at both ends, selected curves at known points, and the back and
 * elastic curves for leaving the 0 to 1 range on the way.
 */
using FruitTray.Platform.Tween;

namespace FruitTray.Platform.Tests.Tween;

public class EasesTests
{
    [Fact]
    public void Every_ease_runs_from_0_to_1()
    {
        // Walking the enum means a newly added ease is checked here without editing the test.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Eases.Evaluate(ease, 0f), 4);
            Assert.Equal(1f, Eases.Evaluate(ease, 1f), 4);
        }
    }

    /// <summary>
    /// Unset shares OutQuad's value: 1 - (1 - 0.5)² = 0.75. InOutQuad at 0.25 is still in its first
    /// half: 2 × 0.25² = 0.125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Known_points(Ease ease, float t, float expected) => Assert.Equal(expected, Eases.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void Overshooting_eases_pass_the_end_on_the_way(Ease ease) =>
        Assert.Contains(Enumerable.Range(1, 99), i => Eases.Evaluate(ease, i / 100f) > 1f);

    [Theory]
    [InlineData(Ease.InBack)]
    [InlineData(Ease.InElastic)]
    public void Anticipating_eases_go_below_the_start(Ease ease) =>
        Assert.Contains(Enumerable.Range(1, 99), i => Eases.Evaluate(ease, i / 100f) < 0f);
}
