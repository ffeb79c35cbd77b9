using FruitTray.Game.Cash;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Tween;

namespace FruitTray.Samples.Popups;

/// <summary>A named popup sample: once the game has started, <see cref="Open"/> runs, and the run ends <see cref="Seconds"/> later.</summary>
public sealed record PopupSample(string Name, float Seconds, Action Open);

/// <summary>
/// The popup samples of <c>--popup-sample NAME</c>, for window tests: each opens its popup once the game has
/// started (touching popups as a player would, through their click notifications), and the run's last frame
/// (the screenshot) shows it settled. A new popup's sample is one more row.
/// </summary>
public static class PopupSamples
{
    /// <summary>Past the fail popup's give-up delay.</summary>
    public const float FailSeconds = 4.5f;

    /// <summary>When continue is pressed on the settled fail popup, in seconds from the start of the game.</summary>
    public const float ContinueAt = 1f;

    /// <summary>The revive run ends well after the video (its span after <see cref="ContinueAt"/>) has paid.</summary>
    public const float ReviveSeconds = 5.5f;

    /// <summary>Long enough for the album to pop in, take the tab touch and settle.</summary>
    public const float AlbumSeconds = 4f;

    /// <summary>Long enough for the skin picker to pop in and take the unlock, with its star still shown.</summary>
    public const float SkinPickerSeconds = 2.2f;

    /// <summary>When the skin picker's unlock arrives, as its video's reward would, once the picker has popped in.</summary>
    public const float SkinUnlockAt = 1.6f;

    /// <summary>The prefix of the album's samples, which <c>--album-sample A</c> abbreviates.</summary>
    public const string AlbumPrefix = "album-";

    /// <summary>Long enough for the settings popup to pop in and settle.</summary>
    public const float SettingsSeconds = 2.5f;

    /// <summary>The touch counter's window (a second at most) and the debug popup's pop-in.</summary>
    public const float DebugSeconds = 3f;

    /// <summary>Into the marquee's first pass: its first line has scrolled in and stands in the middle.</summary>
    public const float MarqueeSeconds = 2f;

    /// <summary>When the welcome is touched, once it has popped in.</summary>
    private const float WelcomeTouchAt = 1f;

    /// <summary>When the album's tab is touched, once the album has popped in.</summary>
    private const float TabTouchAt = 1.5f;

    public static readonly IReadOnlyList<PopupSample> All =
    [
        // The first-launch welcome touched away, so that the tutorial's drag hint shows.
        new("drag-hint", FailSeconds, () => TweenManager.Current.DelayedCall(WelcomeTouchAt,
            () => Click(TutorialPopupPanelArguments.PANEL_NAME, TutorialPopupPanelNotificationEnum.Click_BasePanel_Mask))),
        // The fail popup of a lost game that scored 300 with five revives left.
        new("fail", FailSeconds, OpenFail),
        // The same popup, continued on with the revive video; the run ends with the game revived.
        new("revive-ad", ReviveSeconds, () =>
        {
            OpenFail();
            TweenManager.Current.DelayedCall(ContinueAt,
                () => Click(FailPopupPanelArguments.PANEL_NAME, FailPopupPanelNotificationEnum.Click_FailPopupPanel_btn_continue));
        }),
        // The collection tray completed (the debug completion), so that the single-tray viewer shows it turning.
        new(AlbumPrefix + "viewer", AlbumSeconds, () =>
        {
            CloseWelcome();
            GameFruitTray.Instance.fruitTray?.quickFinishTray();
        }),
        new(AlbumPrefix + "tab1", AlbumSeconds, () => OpenAlbum(1)),
        new(AlbumPrefix + "tab2", AlbumSeconds, () => OpenAlbum(2)),
        new(AlbumPrefix + "tab3", AlbumSeconds, () => OpenAlbum(3)),
        // The settings popup over the started game.
        new("settings", SettingsSeconds, () =>
        {
            CloseWelcome();
            ShortcutUtil.showPanel(new SettingPopupPanelArguments());
        }),
        // Twenty-five touches in one counting window: the debug popup opens at its end, with the developer setting only.
        new("debug", DebugSeconds, () =>
        {
            CloseWelcome();
            ShortcutUtil.addDebugInfo("sample: 25 touches in one counting window");
            for (var touch = 0; touch < DebugManager.TOUCHES_TO_OPEN; touch++)
            {
                GameEngine.Instance.debugManager?.increaseTouchCount();
            }
        }),
        // The collection flag and the pole's bar with no slot, half the slots and all but one lit.
        new("flag-0", TraySamples.Seconds, () => TraySamples.LightShare(0f)),
        new("flag-50", TraySamples.Seconds, () => TraySamples.LightShare(0.5f)),
        new("flag-last", TraySamples.Seconds, () => TraySamples.LightShare(0.99f)),
        // Fruits past the tray's rim under the side buttons, which stay drawn over them.
        new("rim-items", TraySamples.Seconds, TraySamples.ItemsPastTheRim),
        // The daily bonus claimed: the widget and the red-coin counter afterwards.
        new("daily-bonus", TraySamples.Seconds, TraySamples.ClaimDailyBonus),
        // The skin picker on skin 2 with its first three items collected; the fourth is unlocked (its star shows).
        new("skin-picker", SkinPickerSeconds, () =>
        {
            OpenSkinPicker(2, collected: 3);
            TweenManager.Current.DelayedCall(SkinUnlockAt,
                () => ShortcutUtil.sendGlobalNotification(SwitchJellyPopupPanelNotificationEnum.Unlock_jelly, null));
        }),
        // The skin picker on skin 1, complete and in use: the done star.
        new("skin-picker-done", SkinPickerSeconds, () => OpenSkinPicker(1, collected: SingleItemSkinInfo.itemCount)),
        // The winners marquee over the main panel, its showing started at once instead of after its pause.
        new("marquee", MarqueeSeconds, () =>
        {
            CloseWelcome();
            PanelManager.Instance.getPanel(MainPanelArguments.PANEL_NAME)?.resource.GetComponentInChildren<PaoMaDeng>()?.PlayAnimation();
        }),
        .. CashOutSamples.All,
        .. RedPacketSamples.All,
        .. PrizeSamples.All,
    ];

    public static IEnumerable<string> Names => All.Select(sample => sample.Name);

    public static PopupSample? Find(string name) => All.FirstOrDefault(sample => sample.Name == name);

    /// <summary>Sends a click notification to the open panel's mediator, as its button would; nothing when it is not open.</summary>
    public static void Click(string panelName, string click)
    {
        if (PanelManager.Instance.getPanel(panelName) is { } panel)
        {
            ShortcutUtil.sendNotification(click, null, panel.panelVO.mediatorId);
        }
    }

    /// <summary>Ends the first-launch welcome as its close button does.</summary>
    public static void CloseWelcome() =>
        Click(TutorialPopupPanelArguments.PANEL_NAME, TutorialPopupPanelNotificationEnum.Click_c2_main_btn_close_guide);

    private static void OpenFail()
    {
        CloseWelcome();
        var user = UserInfo.Instance;
        (user.score, user.RemainFuHuoTimes, user.IsNewRecord, user.IsDead) = (300, 5, true, true);
        ShortcutUtil.showPanel(new FailPopupPanelArguments());
    }

    /// <summary>The skin picker on a skin whose first items are collected and the rest locked.</summary>
    private static void OpenSkinPicker(int skinId, int collected)
    {
        CloseWelcome();
        if (UserInfo.Instance.SwitchJellyData.GetSingleItemSkinInfoById(skinId) is { } skin)
        {
            foreach (var item in skin.ItemStates)
            {
                item.State = item.ItemIndex <= collected ? SwitchItemState.Done : SwitchItemState.Lock;
            }
        }
        SwitchJellyPopupPanel.defaultTabSkinId = skinId;
        ShortcutUtil.showPanel(new SwitchJellyPopupPanelArguments());
    }

    /// <summary>The tray game at skin 2 serial 9 with a third of its slots lit, and the tray album on that tab.</summary>
    private static void OpenAlbum(int tab)
    {
        CloseWelcome();
        var tray = GameFruitTray.Instance;
        if (tray.gameData is { } data)
        {
            (data.curFruitTraySkinId, data.curFruitTraySn) = (2, 9);
            tray.refreshFruitTray();
        }
        if (tray.fruitTray is { } collection)
        {
            foreach (var slot in collection.itemDict.Keys.Where(k => k % 3 == 0).ToList())
            {
                collection.itemDict[slot] = true;
            }
        }
        var arguments = new TraysCollectedPopupPanelArguments();
        ShortcutUtil.showPanel(arguments);
        string[] tabClicks =
        [
            TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_1,
            TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_2,
            TraysCollectedPopupPanelNotificationEnum.Click_c2_main_btn_item_skin_3,
        ];
        TweenManager.Current.DelayedCall(TabTouchAt, () =>
            ShortcutUtil.sendNotification(tabClicks[tab - 1], null, arguments.panelVO?.mediatorId));
    }
}
