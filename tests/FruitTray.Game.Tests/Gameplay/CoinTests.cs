using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.Gameplay;

/// <summary>A gold pair's coins: paid at once, a burst of at most 8 copies flying to the counter, which rolls up meanwhile.</summary>
[Collection(GameDataCollection.Name)]
public sealed class CoinTests : IDisposable
{
    private readonly TrayWorld world = new();
    private readonly GameObject root;
    private readonly UILabel label;

    public CoinTests()
    {
        // The main panel from its template, as the panel manager opens it.
        var template = (Template)UIAssetsManager.Instance.getAsset(GlobalAssetName.g_UI_MainPanel_MainPanel)!;
        root = template.Instantiate(GameEngine.Instance.uiRoot!.Transform);
        var panel = new MainPanel(root, null);
        panel.init();
        PanelManager.Instance.dict["MainPanel1"] = panel;
        label = panel.TopContainer!.label_coin!;
        UserInfo.Instance.coin = 100;
        label.Text = "100";
    }

    public void Dispose() => world.Dispose();

    private int copies => root.Transform.Cast<Transform>().Count(t => t.Name.StartsWith("sprite2d_icon", StringComparison.Ordinal));

    [Theory]
    [InlineData(20, 8, 0.55)]
    [InlineData(3, 3, 0.3)]
    public void The_balance_rises_at_once_the_coins_burst_and_the_counter_rolls_while_they_fly(int coins, int shown, double rollSeconds)
    {
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.ADD_COIN, new AddCoinInfo(coins, new Vector3(2f, 0.5f, -3f)));

        Assert.Equal(100 + coins, UserInfo.Instance.coin);
        Assert.Equal(shown, copies);
        Assert.Equal("100", label.Text);
        // They start where the pair is seen on screen, in the panel's space, not at the pair's world numbers.
        var start = AnimUtil.getLocalPosInUI(new Vector3(2f, 0.5f, -3f), root);
        Assert.NotEqual(new Vector3(2f, 0.5f, -3f), start);
        Assert.All(root.Transform.Cast<Transform>().Where(t => t.Name.StartsWith("sprite2d_icon", StringComparison.Ordinal)),
            copy => Assert.Equal(start, copy.LocalPosition));

        world.TickSeconds(0.4 + rollSeconds / 2);   // the burst spreads for 0.4 s, then the copies fly
        Assert.InRange(int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture), 101, 100 + coins - 1);
        world.TickSeconds(rollSeconds / 2 + 0.1);
        Assert.Equal((100 + coins).ToString(System.Globalization.CultureInfo.InvariantCulture), label.Text);
        world.TickSeconds(0.5);
        Assert.Equal(0, copies);
    }
}
