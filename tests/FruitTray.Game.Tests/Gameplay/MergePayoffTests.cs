/*
 * Sends the merge notification directly, with no fruits touching, and checks what it adds to the
 * score, experience and levels and which notifications follow. The constructor attaches a
 * PlayWatch that records the listed names in order, and sets the pay per merge in the shared
 * UserInfo. The combo depends on the time since LastMergeTime, so a combo test merges once,
 * rewrites that time with lastMergeAgo and merges again. Expected totals are built from values
 * read between the two merges.
 */
using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>What the merge command pays and tells, in order, with the combo on real time.</summary>
[Collection(GameDataCollection.Name)]
public sealed class MergePayoffTests : IDisposable
{
    private const int delta = 5;   // the shipped "scorePerMerge"

    /// <summary>
    /// Only these names are recorded by the watch. The expected sequences cover just them, and a
    /// check that a name is absent means something only if the name is listed here.
    /// </summary>
    private static readonly string[] told =
    [
        GameAppNotificationEnum.VIBRATE,
        ZODirudizoNotificationEnum.REWARD_COMBINE,
        ZODirudizoNotificationEnum.REWARD_RANDOM,
        MergeEnemyCommand.CHECK_SKIN_RED_DOT,
        GameAppNotificationEnum.SHOW_PANEL,
        GameAppNotificationEnum.SHOW_COMBO_TIP,
        MergeEnemyCommand.REFRESH_SCORE,
        MergeEnemyCommand.REFRESH_EXP,
    ];

    private readonly TrayWorld world = new();
    private readonly PlayWatch watch;
    private readonly UserInfo user = UserInfo.Instance;

    public MergePayoffTests()
    {
        watch = new PlayWatch(world, told);
        user.deltaScore = delta;
        // Far above what a few merges of 5 points add, so the player level rises only in the test
        // that lowers this limit.
        user.totalExp = 1000;
        world.Tick();
    }

    public void Dispose() => world.Dispose();

    private static void merge(int pairNumber, int skin = 1)
    {
        // The one-based place of the pair's number: 4 gives 1, 16 gives 3 and 4096 gives 11.
        var index = (int)Math.Log2(pairNumber) - 1;
        // The message carries the doubled number but the index of the pair: two 16s send 32 with
        // index 3.
        ShortcutUtil.sendGlobalNotification(FruitTrayNotificationEnum.MERGE_ENEMY,
            new MergeInfo(pairNumber * 2, new Vector3(1f, 0.5f, 2f), index, skin, 1f));
    }

    // The last merge happened exactly that many real seconds ago.
    private static void lastMergeAgo(float seconds)
    {
        var now = Time.RealtimeSinceStartup;
        var last = now - seconds;
        // Float rounding can make now - last slightly larger than the requested gap, which would
        // turn a gap of exactly 1.0 into a missed combo. Raising last by the smallest float step
        // brings the difference back within the gap.
        while (now - last > seconds)
        {
            last = MathF.BitIncrement(last);
        }
        TrayWorld.Tray.gameData!.LastMergeTime = last;
    }

    private List<string> names => [.. watch.Sent.Select(s => s.Name)];

    [Fact]
    public void A_first_merge_pays_score_fraction_and_experience_tells_in_order_and_never_tips()
    {
        merge(16);

        Assert.Equal(
        [
            GameAppNotificationEnum.VIBRATE,
            ZODirudizoNotificationEnum.REWARD_COMBINE,
            ZODirudizoNotificationEnum.REWARD_RANDOM,
            MergeEnemyCommand.REFRESH_SCORE,
            MergeEnemyCommand.REFRESH_EXP,
        ], names);
        Assert.Equal(new Vector3(1f, 0.5f, 2f), watch.Sent[1].Body);
        Assert.Equal((delta + 4, delta), (user.score, user.exp));   // jelly_fraction of index 3 is 4
        Assert.Equal(0, TrayWorld.Tray.gameData!.comboCount);
        Assert.NotEqual(-1f, TrayWorld.Tray.gameData.LastMergeTime);
    }

    /// <summary>
    /// The limit is inclusive: a gap of exactly 1.0 s continues the combo and 1.01 s resets it to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1.0f, true)]
    [InlineData(1.01f, false)]
    public void A_merge_within_the_combo_time_continues_the_combo_and_a_slower_one_resets_it(float gap, bool continues)
    {
        merge(4);
        TrayWorld.Tray.gameData!.comboCount = 6;
        var (score, exp) = (user.score, user.exp);
        lastMergeAgo(gap);

        merge(4);

        var combo = continues ? 7 : 0;
        Assert.Equal(combo, TrayWorld.Tray.gameData.comboCount);
        Assert.Equal(continues ? [7] : [], watch.Bodies(GameAppNotificationEnum.SHOW_COMBO_TIP).Cast<int>());
        // A pair of 4 has a fraction score of 1. With combo 7 the score grows by 5 + 1 + 35 = 41
        // and the experience by 5 + 35 = 40; after a reset they grow by 6 and 5.
        Assert.Equal((score + delta + 1 + combo * delta, exp + delta + combo * delta), (user.score, user.exp));
    }

    [Fact]
    public void A_level_up_comes_before_the_combo_experience_and_only_one_level_rises_per_merge()
    {
        merge(4);
        // The experience of 100 is ten times the limit, so a loop over levels would show up as
        // more than one level gained.
        user.totalExp = 10;
        user.exp = 100;
        var level = user.playerLevel;
        lastMergeAgo(0.5f);

        merge(4);

        Assert.Equal(level + 1, user.playerLevel);
        // Vibration and reward messages are dropped to leave the order under test. The first
        // refresh pair in the expected list belongs to the opening merge.
        var order = names.Where(n => n != GameAppNotificationEnum.VIBRATE && !n.StartsWith("ZODirudizo", StringComparison.Ordinal)).ToList();
        Assert.Equal(
        [
            MergeEnemyCommand.REFRESH_SCORE, MergeEnemyCommand.REFRESH_EXP,
            MergeEnemyCommand.CHECK_SKIN_RED_DOT, GameAppNotificationEnum.SHOW_PANEL, GameAppNotificationEnum.SHOW_COMBO_TIP,
            MergeEnemyCommand.REFRESH_SCORE, MergeEnemyCommand.REFRESH_EXP,
        ], order);
        Assert.Equal("LevelUpPopupPanel", ((BasePanelArguments)watch.Bodies(GameAppNotificationEnum.SHOW_PANEL).Single()!).panelName);
    }

    [Fact]
    public void A_pair_of_4096_raises_the_game_level_without_red_packet_rewards_and_still_pays_everything()
    {
        merge(4);
        // Removes the opening merge's messages, whose reward requests would otherwise break the
        // absence checks below.
        watch.Sent.Clear();
        var (level, score, exp) = (user.gameLevel, user.score, user.exp);
        lastMergeAgo(0.2f);

        merge(4096);

        Assert.Equal(level + 1, user.gameLevel);
        Assert.DoesNotContain(ZODirudizoNotificationEnum.REWARD_COMBINE, names);
        Assert.DoesNotContain(ZODirudizoNotificationEnum.REWARD_RANDOM, names);
        // The combo is 1 here, so the score grows by 5 + 150 + 5 = 160 and the experience by 5 + 5
        // = 10.
        Assert.Equal((score + delta + 150 + delta, exp + delta + delta), (user.score, user.exp));
        Assert.Equal([1], watch.Bodies(GameAppNotificationEnum.SHOW_COMBO_TIP).Cast<int>());
    }

    [Fact]
    public void A_missing_fraction_row_pays_no_fraction_score_but_keeps_the_combo_and_the_refresh()
    {
        // Row 2 belongs to a pair of 8. The opening pair of 4 uses row 1 and is paid as usual.
        GameMetaLoader.Instance.JellyFractionTableConfig.jelly_fraction.RemoveAll(row => row.id == 2);
        merge(4);
        lastMergeAgo(0.3f);
        var score = user.score;

        merge(8);

        Assert.Equal(score + delta + delta, user.score);
        Assert.Equal([1], watch.Bodies(GameAppNotificationEnum.SHOW_COMBO_TIP).Cast<int>());
        // One refresh for each of the two merges shows that the missing row does not cut the
        // second one short.
        Assert.Equal(2, names.Count(n => n == MergeEnemyCommand.REFRESH_EXP));
        Assert.Contains("jelly_fraction not id 2", world.Errors);
    }
}
