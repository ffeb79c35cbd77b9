using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.Tests.UI.Cash;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;
using FruitTray.Platform.Input;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.UI.Prize;

/// <summary>
/// The whole game started headless with no red-packet offers, for the prize shards: the shard popup at a
/// chosen count and target, the prize record and the postal address form, touched and typed into as a player
/// does.
/// </summary>
internal sealed class PrizeWorld : IDisposable
{
    public PrizeWorld() => Cash = new CashOutWorld(NativeSdkScenario.None);

    public CashOutWorld Cash { get; }

    public PopupGame Popups => Cash.Popups;

    public static WatermelonRewardPopupPanel? Shards => PanelManager.Instance.getPanel(WatermelonRewardPopupPanelArguments.PANEL_NAME) as WatermelonRewardPopupPanel;

    public static WatermelonRewardRecordPopupPanel? Record =>
        PanelManager.Instance.getPanel(WatermelonRewardRecordPopupPanelArguments.PANEL_NAME) as WatermelonRewardRecordPopupPanel;

    public static UserAddressInfoPanel? Form => PanelManager.Instance.getPanel(UserAddressInfoPanelArguments.PANEL_NAME) as UserAddressInfoPanel;

    /// <summary>The full-screen videos asked for, by ad source.</summary>
    public List<int> FullVideos => [.. Cash.Sent.Where(n => n.Name == ZODirudizoNotificationEnum.SHOW_FULL_VIDEO).Select(n => (int)n.Body!)];

    /// <summary>Holds that many shards against that target; a null target takes the key out of the table.</summary>
    public static void SetShards(int shards, int? target)
    {
        UserInfo.Instance.gameLevel = shards + 1;
        var table = GameMetaLoader.Instance.globalConfig.dict!;
        if (target is { } value)
        {
            table[GlobalConfig.xi_gua_li_pin] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        else
        {
            table.Remove(GlobalConfig.xi_gua_li_pin);
        }
    }

    public WatermelonRewardPopupPanel OpenShards(bool passLevel = false) =>
        Popups.Open<WatermelonRewardPopupPanel>(new WatermelonRewardPopupPanelArguments { IsPassLevel = passLevel });

    public WatermelonRewardRecordPopupPanel OpenRecord() => Popups.Open<WatermelonRewardRecordPopupPanel>(new WatermelonRewardRecordPopupPanelArguments());

    public UserAddressInfoPanel OpenForm() => Popups.Open<UserAddressInfoPanel>(new UserAddressInfoPanelArguments());

    /// <summary>Clicks the button and waits out the click cooldown, and an opening or closing it starts.</summary>
    public void Press(UICorvaneButton? button)
    {
        Cash.Press(button);
        Popups.TickSeconds(PopupGame.EnterSeconds);
    }

    /// <summary>Touches the input, empties it as a player would, and types (or pastes) the text into it.</summary>
    public void Fill(UIInput? input, string text)
    {
        Assert.NotNull(input);
        Popups.Click(input.GameObject);
        Assert.True(input.IsSelected);
        var feed = InputSystem.For(input.World).Text;
        feed.Press(TextEditKey.End);
        for (var i = 0; i < input.Value.Length; i++)
        {
            feed.Press(TextEditKey.Backspace);
        }
        feed.Type(text);
        Popups.Tick();
    }

    public void Dispose() => Cash.Dispose();
}
