using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Data;
using FruitTray.Game.Tests.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.Gameplay2;

/// <summary>A gold pair's coins: paid at once, a burst of at most 8 copies flying to the counter, which rolls up meanwhile.</summary>
[Collection(GameDataCollection.Name)]
public sealed class CoinTests : IDisposable
{
    private readonly TrayWorld world = new();
    private readonly GameObject root;
    private readonly UILabel label;

    public CoinTests()
    {
        // The main panel's coin counter, as its template names it.
        root = new GameObject("MainPanel");
        root.Transform.SetParent(GameEngine.Instance.uiRoot!.Transform, worldPositionStays: false);
        var coin = node(node(root, "TopContainer"), "c2_coin");
        node(coin, "sprite2d_icon").AddComponent<UI2DSprite>();
        coin.Transform.LocalPosition = new Vector3(-300f, 850f, 0f);
        label = node(coin, "label_coin").AddComponent<UILabel>();
        PanelManager.Instance.dict["MainPanel1"] = new BasePanel(root, null);
        UserInfo.Instance.coin = 100;
        label.Text = "100";
    }

    public void Dispose() => world.Dispose();

    private static GameObject node(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }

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
