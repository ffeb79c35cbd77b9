/*
 * Checks two pieces behind the main panel without opening it: the record that supplies its
 * template path and ids, and the manager that asks for floating red packets. The first is read
 * directly, the second through the notifications a recording world captures.
 */
using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Tests.Business;
using FruitTray.Game.UI.Panels;

namespace FruitTray.Game.Tests.UI.MainPanel;

[Collection(Data.GameDataCollection.Name)]
public class MainPanelDataTests
{
    /// <summary>
    /// One identity number is appended to the panel, mediator and proxy names, so the three ids of
    /// a record belong together, whereas the arguments' panel name carries no number.
    /// </summary>
    [Fact]
    public void The_record_names_the_template_and_the_family_with_one_number()
    {
        var record = new MainPanelVO();
        var number = record.identityNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal("prefab/UI/MainPanel/MainPanel", record.classPath);
        Assert.Equal(["prefab/UI/MainPanel/MainPanel"], record.prefabNames);
        Assert.Equal(("MainPanel" + number, "MainPanelMediator" + number, "MainPanelProxy" + number),
            (record.panelId, record.mediatorId, record.panelProxyId));
        Assert.Equal("MainPanel", new MainPanelArguments().panelName);
        Assert.Empty(new MainPanelArguments().getExtraAssetPaths());
    }

    [Fact]
    public void Placed_floating_slots_are_asked_for_again_in_slot_order()
    {
        using var world = new BusinessWorld(recorded: ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET);
        PlaceholderRedPacketManager.Instance.init();
        PlaceholderRedPacketManager.Instance.setPlacedByIndex(1, true);

        PlaceholderRedPacketManager.Instance.checkIfHaveRP();
        PlaceholderRedPacketManager.Instance.setPlacedByIndex(0, true);
        PlaceholderRedPacketManager.Instance.checkIfHaveRP();

        // The first check finds only slot 1 and sends 1. The second finds both and sends 0, then
        // 1, so a placed slot is asked for again on each check and the order follows the index,
        // not the time of placing.
        Assert.Equal([1, 0, 1], world.Sent.Select(sent => (int)sent.Body!));
        Assert.All(world.Sent, sent => Assert.Null(sent.Type));
    }
}
