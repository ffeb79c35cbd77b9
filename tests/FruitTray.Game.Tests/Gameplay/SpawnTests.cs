/*
 * Checks the number table and the spawner that draws waiting items from it. The spawn pool holds
 * positions in CAR_NUMBERS, not the numbers themselves, so the tests translate them before
 * comparing. What is drawn depends on the user's game level and on the easyMode and goldRate
 * settings, which a test sets before it draws. Draws are random, so they are repeated and compared
 * as sets.
 */
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>The number table, the spawn pool and the kinds of waiting items.</summary>
[Collection(GameDataCollection.Name)]
public sealed class SpawnTests : IDisposable
{
    private readonly TrayWorld world = new();

    public void Dispose() => world.Dispose();

    private static CarNumberInfoManager Numbers => TrayWorld.Tray.carNumberInfoManager!;

    [Fact]
    public void The_table_maps_the_twelve_numbers_to_positions_and_knows_its_largest()
    {
        Assert.Equal([4, 8, 16, 32, 64, 128, 256, 512, 1024, 2048, 4096, 8192], Numbers.CAR_NUMBERS);
        // The two lookups count differently: the texture index starts at 0, so 8192 is 11, while
        // the car index starts at 1 and gives 12.
        Assert.Equal((0, 11, 12), (Numbers.getTexIndexByCarNumber(4), Numbers.getTexIndexByCarNumber(8192), TrayWorld.Tray.ElementSpawn.getCarIndexByCarNumber(8192)));
        Assert.True(Numbers.isMaxCarNumber(8192));
        Assert.False(Numbers.isMaxCarNumber(4096));
        // After the largest number the plain lookup wraps round to 4, while the info lookup
        // returns null, so only the latter shows that the table has ended.
        Assert.Equal(4, Numbers.getNextCarNumber(8192));
        Assert.Null(Numbers.getNextCarNumberInfo(8192));
        Assert.Equal(("4", "4K"), (Numbers.getCarNumberInfoStrByGameLevel(1), Numbers.getCarNumberInfoStrByGameLevel(13)));
        Assert.Equal(",K,M,B,T.", Numbers.showDynamicCarUnits());
    }

    [Fact]
    public void Waiting_fruits_come_from_the_pool_of_the_game_level_and_follow_a_level_change()
    {
        var firstLevel = Numbers.WeightedCarNumberIndexPool.Distinct().Select(position => Numbers.CAR_NUMBERS[position]).ToHashSet();
        var drawn = Enumerable.Range(0, 300).Select(_ => TrayWorld.Tray.ElementSpawn.getHeroCarNumber()).ToHashSet();
        Assert.Subset(firstLevel, drawn);
        // Together with the subset check, equal counts mean that each number of the pool came up
        // at least once in 300 draws.
        Assert.Equal(firstLevel.Count, drawn.Count);

        UserInfo.Instance.GameLevel = 20;
        var later = Numbers.WeightedCarNumberIndexPool.Distinct().Select(position => Numbers.CAR_NUMBERS[position]).ToHashSet();
        Assert.NotEqual(firstLevel, later);
        // Here only membership is required: a number from outside the new pool fails, one that was
        // not drawn does not.
        Assert.Subset(later, Enumerable.Range(0, 300).Select(_ => TrayWorld.Tray.ElementSpawn.getHeroCarNumber()).ToHashSet());
    }

    [Fact]
    public void Easy_mode_draws_only_the_ten_smallest_numbers()
    {
        TrayWorld.Config.easyMode = true;
        var drawn = Enumerable.Range(0, 1000).Select(_ => TrayWorld.Tray.ElementSpawn.getHeroCarNumber()).ToHashSet();
        // The ten smallest run from 4 to 2048, leaving out 4096 and 8192. Equality needs all ten
        // to appear, hence the larger number of draws.
        Assert.Equal(Numbers.CAR_NUMBERS.Take(10).ToHashSet(), drawn);
    }

    [Fact]
    public void An_empty_spawn_pool_gives_the_smallest_number()
    {
        // With no positions left to choose from, the draw falls back to 4, and creating a waiting
        // item still gives a fruit.
        Numbers.weightedCarNumberIndexPool.Clear();
        Assert.Equal(4, TrayWorld.Tray.ElementSpawn.getHeroCarNumber());
        Assert.IsType<FruitTrayElement>(TrayWorld.Tray.ElementSpawn.createHeroElement(-1));
    }

    [Theory]
    [InlineData(0f, typeof(FruitTrayElement))]
    [InlineData(1f, typeof(GoldTrayElement))]
    public void The_gold_rate_decides_between_gold_and_fruit(float goldRate, Type kind)
    {
        // Rates of 0 and 1 leave nothing to chance, so each of the 20 rounds must give the same
        // kind.
        TrayWorld.Config.goldRate = goldRate;
        for (var i = 0; i < 20; i++)
        {
            TrayWorld.Tray.heroElement?.onDestroy();
            Assert.IsType(kind, TrayWorld.Tray.initHero());
        }
    }

    [Fact]
    public void Every_fruit_template_of_the_three_skins_makes_its_numbered_item()
    {
        foreach (var skin in new[] { 1, 2, 3 })
        {
            foreach (var number in Numbers.CAR_NUMBERS)
            {
                var element = TrayWorld.Tray.ElementSpawn.createFruitElement(skin, number)!;
                // The item index is the zero-based texture index plus one: 1 for number 4 and 12
                // for 8192.
                Assert.Equal((skin, number, Numbers.getTexIndexByCarNumber(number) + 1), (element.itemSkinId, element.carNumber, element.itemIndex));
                Assert.NotNull(element.rb);
                Assert.NotNull(element.goMesh);
                Assert.True(element.radius > 0.5f);
                // Removed before the next one is made, so the 36 fruits do not gather in the
                // world.
                element.onDestroy();
            }
        }
        Assert.Empty(world.Errors);
    }
}
