/*
 * Builds the unlock item and the clearance proxy directly inside a started game, because the item
 * needs its loaded template and the proxy reads the current profile and reward table.
 */
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.Tests.UI.LevelUp;

/// <summary>The pieces that no flow opens: the unlock item of a table row, and the clearance proxy's rows.</summary>
[Collection(GameDataCollection.Name)]
public class UnlockItemTests
{
    /// <summary>
    /// The kind selects at most one group: "car" and "map" each show their own, while "tray" shows
    /// neither but still keeps the level visible.
    /// </summary>
    [Theory]
    [InlineData("car", true, false)]
    [InlineData("map", false, true)]
    [InlineData("tray", false, false)]
    public void An_unlock_item_shows_its_level_and_the_group_of_its_kind(string kind, bool car, bool scene)
    {
        using var world = new LevelUpWorld();
        var template = (Template)UIAssetsManager.Instance.getAsset(GlobalAssetName.g_UI_LevelUpPopupPanel_UnlockItem)!;
        var item = new UnlockItem(template.Instantiate(), null);
        item.bindView();

        item.refreshUI(new UnlockTableVO { unlock_level = 12, unlock_type = kind });

        Assert.Equal("12", item.label_level!.Text);
        Assert.True(item.c2_level!.ActiveSelf);
        Assert.Equal((car, scene), (item.c2_car!.ActiveSelf, item.c2_scene!.ActiveSelf));
    }

    [Fact]
    public void The_clearance_proxy_takes_the_layer_after_the_game_level()
    {
        using var world = new LevelUpWorld();
        UserInfo.Instance.gameLevel = 3;

        // The game level is set to 3 before the proxy is built; the proxy must then give rows 5 to
        // 8 in that order and a last-level share of 1/9, compared to four decimals.
        var proxy = new ClearancePopupPanelProxy(ClearancePopupPanelProxy.NAME);

        Assert.Equal([5, 6, 7, 8], proxy.getRewardListData().Select(row => row!.id));
        Assert.Equal(1f / 9f, proxy.getLastLevelPercent(), 4);
    }
}
