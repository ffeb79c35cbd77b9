/*
 * Checks what a panel record holds before any manager sees it: the ids derived from its name and
 * number, and its default load list and flags.
 */
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.Tests.UI;

public class PanelRecordTests
{
    private sealed class TipPanelVO : BasePanelVO
    {
        /// <summary>
        /// A record class only passes its name and template path to initPanel; the ids and the load
        /// list follow from these two.
        /// </summary>
        public TipPanelVO() => initPanel("TipPanel", "prefab/UI/TipPanel/TipPanel");
    }

    [Fact]
    public void Every_record_gets_its_own_number_and_its_three_ids_share_it()
    {
        var first = new TipPanelVO();
        var second = new TipPanelVO();

        Assert.NotEqual(first.panelId, second.panelId);
        Assert.NotEqual(first.mediatorId, second.mediatorId);
        Assert.NotEqual(first.panelProxyId, second.panelProxyId);
        // The number is cut from the id instead of being expected as a fixed value. With 7, for
        // example, the ids are TipPanel7, TipPanelMediator7 and TipPanelProxy7.
        var number = first.panelId["TipPanel".Length..];
        Assert.Matches("^[0-9]+$", number);
        Assert.Equal("TipPanelMediator" + number, first.mediatorId);
        Assert.Equal("TipPanelProxy" + number, first.panelProxyId);
    }

    [Fact]
    public void A_record_loads_its_template_alone_with_the_tip_load_unless_given_more()
    {
        var record = new TipPanelVO();

        Assert.Equal(["prefab/UI/TipPanel/TipPanel"], record.prefabNames);
        Assert.Equal("tip", record.loadingFlag.loadingProcessType);
        Assert.False(record.loadingFlag.GC);
        Assert.True(record.isShownInAnim);
        Assert.False(record.isDepthCustomized);
        Assert.Empty(new BasePanelArguments().getExtraAssetPaths());

        // Extra paths are appended, so the record's own template stays first.
        record.loadExtraAssets(["prefab/Extra"]);
        Assert.Equal(["prefab/UI/TipPanel/TipPanel", "prefab/Extra"], record.prefabNames);
    }
}
