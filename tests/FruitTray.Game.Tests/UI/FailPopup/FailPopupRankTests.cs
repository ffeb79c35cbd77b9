/*
 * Checks the rank sentence, bar fill and threshold caption that FailPopupPanelProxy computes from
 * a score and a threshold array, by calling its static methods directly without a game world.
 */
using FruitTray.Game.UI.Panels;

namespace FruitTray.Game.Tests.UI.FailPopup;

/// <summary>The rank sentence and bar of a score against the thresholds of "score_segment".</summary>
public class FailPopupRankTests
{
    /// <summary>
    /// The percentage is the score over the last threshold, 300 / 2000 = 15.00, and stops at 99.99
    /// once that threshold is reached. Each threshold owns an equal share of the bar, filled
    /// linearly: 300 has passed 100 (1/3) and is halfway to 500 (1/6), so 0.5. An empty array or a
    /// last threshold of 0 gives 0.00 and an empty bar.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 500, 2000 }, 300, "15.00", 0.5f)]
    [InlineData(new[] { 100, 500, 2000 }, 50, "2.50", 1f / 6f)]
    [InlineData(new[] { 100, 500, 2000 }, 0, "0.00", 0f)]
    [InlineData(new[] { 100, 500, 2000 }, 100, "5.00", 1f / 3f)]
    [InlineData(new[] { 100, 500, 2000 }, 1999, "99.94", 0.9997778f)]
    [InlineData(new[] { 100, 500, 2000 }, 2000, "99.99", 1f)]
    [InlineData(new[] { 100, 500, 2000 }, 90000, "99.99", 1f)]
    [InlineData(new[] { 1000 }, 500, "50.00", 0.5f)]
    [InlineData(new[] { 1000 }, 1000, "99.99", 1f)]
    [InlineData(new int[0], 300, "0.00", 0f)]
    [InlineData(new[] { 0 }, 300, "0.00", 0f)]
    [InlineData(new[] { 0, 0 }, 0, "0.00", 0f)]
    public void A_score_ranks_against_the_last_threshold_and_fills_one_equal_part_per_threshold(int[] thresholds, int score, string percent, float fill)
    {
        Assert.Equal("超过全国" + percent + "%的玩家", FailPopupPanelProxy.getRankText(score, thresholds));
        Assert.Equal(fill, FailPopupPanelProxy.getProgressFill(score, thresholds), 5);
    }

    /// <summary>
    /// A single threshold gets no separator, and an empty array gives an empty text without the
    /// plus.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 500, 2000 }, "100           500           2000+")]
    [InlineData(new[] { 1000 }, "1000+")]
    [InlineData(new int[0], "")]
    public void The_thresholds_under_the_bar_are_eleven_blanks_apart_and_the_last_ends_in_a_plus(int[] thresholds, string text) =>
        Assert.Equal(text, FailPopupPanelProxy.getThresholdsText(thresholds));
}
