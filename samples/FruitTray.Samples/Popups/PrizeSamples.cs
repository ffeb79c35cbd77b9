using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Input;
using FruitTray.Platform.Raylib.Input;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Samples.Popups;

/// <summary>Samples of the prize shards: the shard popup, the postal address form filled and saved, the prize record.</summary>
public static class PrizeSamples
{
    /// <summary>Long enough for a popup to pop in and its bar to grow.</summary>
    public const float PopupSeconds = 2.5f;

    /// <summary>The form run: exchange, the form's fade-in, six fields filled a frame apart, the save and its toast.</summary>
    public const float FormSeconds = 4f;

    /// <summary>The shards of the prize table's target.</summary>
    public const int TargetShards = 10;

    /// <summary>What the form is filled with: the name comes through the window's clipboard, as a paste does.</summary>
    public static readonly (string Field, string Text)[] Address =
    [
        ("c2_name", "张三丰"),
        ("c2_phone_number", "13800138000"),
        ("c2_province", "湖南省"),
        ("c2_city", "长沙市"),
        ("c2_zone", "岳麓区"),
        ("c2_address", "麓山南路1号湖南大学南校区学生公寓十二栋三单元四楼四百零八室靠楼梯的那一间门口有一盆绿萝请放在门口的鞋柜上面谢谢"),
    ];

    public static IEnumerable<PopupSample> All =>
    [
        // The prize-shard popup of a new player (no shard), and just after the tenth shard, which reaches the prize.
        new("prize-0", PopupSeconds, () => OpenShards(0, passLevel: false)),
        new("prize-10", PopupSeconds, () => OpenShards(TargetShards, passLevel: true)),
        // Exchange opens the address form; it is filled (the name pasted through the clipboard) and saved.
        new("address-form", FormSeconds, FillForm),
        // With an address saved, the record button lists the prize under review.
        new("prize-record", PopupSeconds + 1f, OpenRecord),
    ];

    private const float ExchangeAt = 1f;
    private const float FillAt = 1.8f;
    private const float FieldGap = 0.1f;
    private const float SaveAt = 2.6f;

    /// <summary>The shard popup with that many shards held; after a shard just won it has the other title and a growing bar.</summary>
    public static void OpenShards(int shards, bool passLevel)
    {
        PopupSamples.CloseWelcome();
        UserInfo.Instance.gameLevel = shards + 1;
        ShortcutUtil.showPanel(new WatermelonRewardPopupPanelArguments { IsPassLevel = passLevel });
    }

    /// <summary>Enough shards, exchange touched; the form filled (the name pasted) and saved.</summary>
    public static void FillForm()
    {
        OpenShards(TargetShards, passLevel: false);
        var delays = TweenManager.Current;
        delays.DelayedCall(ExchangeAt, () => PopupSamples.Click(WatermelonRewardPopupPanelArguments.PANEL_NAME,
            WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_exchange));
        for (var i = 0; i < Address.Length; i++)
        {
            var (field, text) = Address[i];
            var pasted = i == 0;
            delays.DelayedCall(FillAt + i * FieldGap, () => Type(field, text, pasted));
        }
        delays.DelayedCall(SaveAt, () => PopupSamples.Click(UserAddressInfoPanelArguments.PANEL_NAME,
            UserAddressInfoPanelNotificationEnum.Click_UserAddressInfoPanel_btn_save));
    }

    /// <summary>An address saved earlier; the record button touched on the shard popup.</summary>
    public static void OpenRecord()
    {
        UserInfo.Instance.UserAddressJson =
            """{"name":"张三丰","phone":"13800138000","province":"湖南省","city":"长沙市","street":"岳麓区","addr":"麓山南路1号"}""";
        OpenShards(TargetShards, passLevel: false);
        TweenManager.Current.DelayedCall(ExchangeAt, () => PopupSamples.Click(WatermelonRewardPopupPanelArguments.PANEL_NAME,
            WatermelonRewardPopupPanelNotificationEnum.Click_WatermelonRewardPopupPanel_btn_record));
    }

    /// <summary>Selects the form's field and types the text into it, or pastes it through the window's clipboard.</summary>
    private static void Type(string field, string text, bool pasted)
    {
        if (PanelManager.Instance.getPanel(UserAddressInfoPanelArguments.PANEL_NAME) is not UserAddressInfoPanel { c2_main: { } main }
            || main.Transform.Find(field)?.GameObject.GetComponent<UIInput>() is not { } input)
        {
            return;
        }
        input.Select(true);
        var feed = InputSystem.For(input.World).Text;
        if (pasted)
        {
            Raylib_cs.Raylib.SetClipboardText(text);
            RaylibTextInput.Paste(feed);
        }
        else
        {
            feed.Type(text);
        }
    }
}
