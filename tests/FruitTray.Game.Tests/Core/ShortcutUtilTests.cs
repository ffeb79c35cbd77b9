/*
 * Tests the small helpers of ShortcutUtil one by one. The text helpers are called directly, while
 * the delayed call and the middle point need a HeadlessGame, which supplies the game time or the
 * world for their objects and is disposed at the end of the test.
 */
using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Tests.Harness;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Core;

public class ShortcutUtilTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("{}", true)]
    public void Valid_json_texts_are_neither_empty_nor_null(string? text, bool valid) =>
        Assert.Equal(valid, ShortcutUtil.isValidJsonStr(text));

    [Fact]
    public void Lists_are_written_joined_or_each_number_with_a_blank()
    {
        Assert.Equal("ab", ShortcutUtil.outputListStr(["a", "b"]));
        Assert.Equal("", ShortcutUtil.outputListStr(new List<string>()));
        // Each number is followed by a blank, the last one too, so 7 and 8 give "7 8 " and an
        // empty list gives an empty text.
        Assert.Equal("7 8 ", ShortcutUtil.outputListStr([7, 8]));
        Assert.Equal("", ShortcutUtil.outputListStr(new List<int>()));
    }

    [Fact]
    public void A_delayed_call_runs_once_after_its_game_time_unless_killed()
    {
        using var game = new HeadlessGame();
        var calls = 0;
        ShortcutUtil.delayCallTween(() => calls++, 0.5f);
        // Adding 100 instead of 1 would make a killed call that still ran stand out in the count.
        var cancelled = ShortcutUtil.delayCallTween(() => calls += 100, 0.5f);
        cancelled.Kill();

        game.TickSeconds(0.45);
        Assert.Equal(0, calls);
        game.TickSeconds(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_middle_point_lies_between_both_positions_unrotated_and_unscaled()
    {
        using var game = new HeadlessGame();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        var first = new GameObject("first");
        first.Transform.SetParent(parent.Transform, false);
        first.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        var second = new GameObject("second");
        second.Transform.LocalPosition = new Vector3(4f, 2f, 0f);
        second.Transform.LocalScale = new Vector3(3f);

        var middle = ShortcutUtil.getMiddlePoint(first.Transform, second.Transform);

        // Local and world positions are averaged separately: the locals (2,0,0) and (4,2,0) give
        // (3,1,0), while the world positions (12,0,0) and (4,2,0) give (8,1,0).
        Assert.Equal(new Vector3(3f, 1f, 0f), middle.localPosition);
        Assert.Equal(new Vector3(8f, 1f, 0f), middle.position);
        Assert.Equal(Vector3.One, middle.localScale);
        Assert.Equal(Quaternion.Identity, middle.rotation);
    }
}
