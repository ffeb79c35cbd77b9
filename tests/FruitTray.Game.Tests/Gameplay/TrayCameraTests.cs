using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Harness;
using FruitTray.NativeSdk;
using FruitTray.Platform.Rendering;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>The world camera keeps the tray, its launch area and the collection tray whole at every window shape.</summary>
[Collection(GameDataCollection.Name)]
public sealed class TrayCameraTests
{
    // The rim of the tray floor (its picture is 1024 px at 48 px a unit), the waiting item with room for the
    // largest one that can wait there, and the corners of the collection tray's picture (288 px).
    private const float RimRadius = 10.67f;
    private static readonly Vector3 spawnPoint = new(0f, 0f, -12.5f);
    private const float WaitingItemRadius = 1.6f;

    [Theory]
    [InlineData(411, 960)]    // 9:21, the tallest phone shape
    [InlineData(432, 960)]
    [InlineData(540, 960)]    // 9:16, the design shape
    [InlineData(720, 960)]    // 3:4
    [InlineData(1000, 800)]   // a wide window
    [InlineData(1920, 800)]
    public void The_tray_its_launch_area_and_the_collection_tray_lie_inside_the_view(int width, int height)
    {
        using var game = new HeadlessGame(windowWidth: width, windowHeight: height);
        game.StartGame(NativeSdkScenario.None);
        game.TickUntil(() => GameInitializer.gameStarted, 600, "the start of the tray game");
        game.Tick();
        var camera = Camera.Main!;

        Vector3[] points =
        [
            new(-RimRadius, 0f, 0f), new(RimRadius, 0f, 0f), new(0f, 0f, RimRadius), new(0f, 0f, -RimRadius),
            spawnPoint + new Vector3(-WaitingItemRadius, 0f, -WaitingItemRadius), spawnPoint + new Vector3(WaitingItemRadius, 0f, -WaitingItemRadius),
            new(-3f, 0f, 18f), new(3f, 0f, 18f),
        ];
        foreach (var point in points)
        {
            var viewport = camera.WorldToViewportPoint(point);
            Assert.True(viewport.X is >= 0f and <= 1f && viewport.Y is >= 0f and <= 1f, $"{point} shows at {viewport} in {width}x{height}");
        }
    }

    [Theory]
    [InlineData(0.5625f, 56f)]   // the design shape keeps the authored view
    [InlineData(1.25f, 56f)]     // wider keeps its height
    [InlineData(0.45f, 67.2f)]   // narrower widens it to the design's width
    [InlineData(9f / 21f, 69.8f)]
    public void The_field_of_view_follows_the_window_shape_only_below_the_design_shape(float aspect, float expected) =>
        Assert.Equal(expected, TrayCameraFit.fieldOfViewFor(56f, 9f / 16f, aspect), 1);
}
