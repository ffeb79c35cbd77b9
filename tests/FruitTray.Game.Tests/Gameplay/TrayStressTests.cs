using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>The tray playing itself for hundreds of launches with random turns.</summary>
[Collection(GameDataCollection.Name)]
public sealed class TrayStressTests
{
    private const float wallRadius = 16f;

    [Theory]
    [InlineData(7)]
    [InlineData(20261230)]
    public void Hundreds_of_launches_with_random_turns_keep_every_item_in_the_tray_settle_and_merge_each_pair_once(int seed)
    {
        using var world = new TrayWorld(seed, config => (config.tempStartAutoTest, config.tempStartRotate) = (true, true));
        var merging = new HashSet<BaseTrayElement>();
        var launched = new HashSet<BaseTrayElement>();
        var frames = (int)(200 / TrayWorld.FrameSeconds);
        var popupsOpenSince = new Dictionary<string, double>();
        for (var frame = 0; frame < frames; frame++)
        {
            world.Tick();
            closePopupsOpenFor10Seconds(world, popupsOpenSince);
            foreach (var item in TrayWorld.Items)
            {
                launched.Add(item);
                if (item.isMerging)
                {
                    merging.Add(item);
                }
                var local = item.resourceTrans.LocalPosition;
                Assert.True(new Vector2(local.X, local.Z).Length() < wallRadius, $"item {item.resource.Name} left the tray at {local} in frame {frame}");
            }
        }
        Assert.True(launched.Count >= 300, $"{launched.Count} items were in the tray");
        Assert.True(TrayWorld.Rotate.curYAngle != 0f);

        // A popup stops the tray's self-play, and with the popups' own self-play off a lost game is no longer
        // revived on its own (a revive clears half the tray and the rest falls inward); the piles then come to rest.
        PanelManager.Instance.dict["StressPopupPanel1"] = new BasePanel(new FruitTray.Platform.Scene.GameObject("StressPopupPanel"), null);
        TrayWorld.Config.tempStartAutoTest = false;
        // Settling piles may still merge (their pairs count too); they rest 6 s after the last merge, once
        // a pile pulled toward the centre has slid into place.
        var quietFrames = 0;
        static bool resting() => TrayWorld.Items.All(item => item.rb!.Velocity.Length() < 0.2f);
        for (var frame = 0; frame < (int)(30 / TrayWorld.FrameSeconds) && (quietFrames < (int)(6 / TrayWorld.FrameSeconds) || !resting()); frame++)
        {
            var before = merging.Count;
            world.Tick();
            merging.UnionWith(TrayWorld.Items.Where(item => item.isMerging));
            quietFrames = merging.Count == before ? quietFrames + 1 : 0;
        }
        Assert.All(TrayWorld.Items, item =>
        {
            Assert.Equal(FruitTrayElementState.stayInGame, item.CurState);
            Assert.True(item.rb!.Velocity.Length() < 0.2f, $"{item.resource.Name} still moves at {item.rb.Velocity}");
        });

        var merges = world.Count(FruitTrayNotificationEnum.MERGE_ENEMY);
        var fruitsMerged = merging.OfType<FruitTrayElement>().Count();
        Assert.True(merges > 20, $"{merges} merges");
        Assert.Equal(2 * merges, fruitsMerged);
        // The popups that the game opens and that are not built yet say so; and merges during a collection
        // tray's change find its slot map emptied, as the game logs.
        Assert.DoesNotContain(world.Errors, line => !line.StartsWith("no panel record class", StringComparison.Ordinal)
            && !line.StartsWith(" transformIdx ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Closes a popup that has stayed open for 10 s of game time, as the host's self-play does for popups
    /// without a self-play hook of their own (the level-up popup on a red-packet level waits for its buttons).
    /// </summary>
    private static void closePopupsOpenFor10Seconds(TrayWorld world, Dictionary<string, double> openSince)
    {
        var now = world.Host.Clock.ElapsedPrecise;
        foreach (var panelId in PanelManager.Instance.dict.Keys.Where(id => id.Contains("PopupPanel", StringComparison.Ordinal)).ToList())
        {
            var since = openSince.TryAdd(panelId, now) ? now : openSince[panelId];
            if (now - since >= 10)
            {
                openSince.Remove(panelId);
                ShortcutUtil.closePanel(panelId);
            }
        }
    }
}
