using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.UI.Panels;

namespace FruitTray.Game.Tests.UI.Cash;

/// <summary>The cash-out popup in the whole game: what it opens on, its tabs and selections, and both withdraw buttons.</summary>
[Collection(GameDataCollection.Name)]
public sealed class CashOutPopupTests : IDisposable
{
    private readonly CashOutWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void It_opens_on_the_newbie_tab_with_the_first_tier_that_has_withdrawals_left_and_reports_the_opening()
    {
        var view = world.OpenCashOut();
        var proxy = view.panelProxy!;

        Assert.Equal(view.btn_for_newbie!.GameObject.InstanceId, proxy.ActiveBtnId);
        Assert.Equal((1, -1), (proxy.SelectedFubiItemId, proxy.SelectedSoonItemId));
        Assert.Equal(["cashPopOpen"], world.Events);
        Assert.Equal("约：0.25元", view.label_rmb!.Text);
        Assert.Equal("2500", view.label_red_packet_coin!.Text);
        Assert.Equal(("绑定微信", true), (view.btn_bind_wechat!.label!.Text, view.btn_bind_wechat.IsEnabled));
    }
}
