using FruitTray.Game.Business;
using FruitTray.Game.Tests.Business;
using FruitTray.Game.UI.Framework;
using FruitTray.Game.UI.Panels;
using FruitTray.NativeSdk;
using FruitTray.Platform.Native;

namespace FruitTray.Game.Tests.UI.Cash;

/// <summary>
/// The whole game started headless with the desktop SDK stand-in, for the cash-out popups: opening them,
/// pressing their buttons as a player does, and reading the toasts, analytics events and SDK calls that follow.
/// </summary>
internal sealed class CashOutWorld : IDisposable
{
    /// <summary>More than the buttons' shared click cooldown.</summary>
    public const double ClickGapSeconds = 0.3;

    /// <summary>Longer than a popup's exit animation.</summary>
    public const double CloseSeconds = 0.6;

    public static readonly string[] Recorded =
    [
        LightTipPanelNotificationEnum.Show_Light_Tip,
        ZODirudizoNotificationEnum.ON_EVENT,
        ZODirudizoNotificationEnum.BIND_WECHAT,
        ZODirudizoNotificationEnum.BIND_WECHAT_SUCCESS,
        ZODirudizoNotificationEnum.REFRESH_RED_COIN_UI,
        ZODirudizoNotificationEnum.WITHDRAW_CALLBACK,
        ZODirudizoNotificationEnum.WITHDRAW_RECORD_CALLBACK,
        MainPanelNotificationEnum.UPDATE_MAIN_PANEL,
    ];

    private readonly List<IDisposable> overrides = [];

    public CashOutWorld(NativeSdkScenario scenario = NativeSdkScenario.Happy)
    {
        Popups = new PopupGame(scenario, tutorialDone: true, recorded: Recorded);
        Sdk = (DesktopNativeSdk)NativeBridge.Current;
    }

    public PopupGame Popups { get; }

    public DesktopNativeSdk Sdk { get; }

    public static PanelManager Panels => PanelManager.Instance;

    public static NewWithdrawPopupPanel? CashOut => Panels.getPanel(NewWithdrawPopupPanelArguments.PANEL_NAME) as NewWithdrawPopupPanel;

    public static BindWechatPopupPanel? BindPopup => Panels.getPanel(BindWechatPopupPanelArguments.PANEL_NAME) as BindWechatPopupPanel;

    public static WithdrawRecordPopupPanel? Records => Panels.getPanel(WithdrawRecordPopupPanelArguments.PANEL_NAME) as WithdrawRecordPopupPanel;

    public List<(string Name, object? Body, string? Type)> Sent => [.. Popups.Sent];

    public List<string> Toasts => [.. Popups.Sent.Where(n => n.Name == LightTipPanelNotificationEnum.Show_Light_Tip).Select(n => (string)n.Body!)];

    public List<string> Events => [.. Popups.Sent.Where(n => n.Name == ZODirudizoNotificationEnum.ON_EVENT).Select(n => ((DCEventArgs)n.Body!).eventId)];

    public int Count(string name) => Popups.Count(name);

    /// <summary>The tier ids the game asked the SDK to withdraw, in order.</summary>
    public List<int> Withdrawals => [.. Sdk.Calls.Where(call => call.MethodName == "withdraw").Select(call => (int)call.Arguments[0]!)];

    public NewWithdrawPopupPanel OpenCashOut() => Popups.Open<NewWithdrawPopupPanel>(new NewWithdrawPopupPanelArguments());

    public void Tick(int frames = 1) => Popups.Tick(frames);

    public void TickSeconds(double seconds) => Popups.TickSeconds(seconds);

    /// <summary>Clicks the button as a player does and waits out the click cooldown.</summary>
    public void Press(UICorvaneButton? button)
    {
        Assert.NotNull(button);
        Popups.Click(button.GameObject);
        Popups.TickSeconds(ClickGapSeconds);
    }

    /// <summary>Clicks a button that closes a popup and waits until its exit animation, which blocks touches, is over.</summary>
    public void PressToClose(UICorvaneButton? button)
    {
        Press(button);
        Popups.TickSeconds(CloseSeconds);
    }

    /// <summary>The player binds WeChat outside the popups (the stand-in confirms at once); its answer arrives.</summary>
    public void BindOutside()
    {
        ZRBusiSdk.WxBind();
        Popups.Tick(2);
    }

    /// <summary>
    /// The SDK's balance grows from 2500 to 5900 red coins (the daily bonus and ten merge rewards); the game's
    /// cached balance takes the SDK's when the daily bonus's balance sync arrives.
    /// </summary>
    public void EarnCoins()
    {
        ZODirudizo.Instance.showDailyBonusPanel();
        for (var i = 0; i < 10; i++)
        {
            ZRBusiSdk.GetCombineReward();
        }
        Popups.Tick(2);
        Assert.Equal(5900, ZRBusiSdk.GetBeansAmount());
    }

    /// <summary>The rows of a tier list, in list order.</summary>
    public static List<T> Rows<T>(BaseList? list) => [.. (list?.itemList ?? []).Cast<T>()];

    /// <summary>From now on the SDK answers these methods as given; every other call goes to the stand-in.</summary>
    public void Answer(params (string Method, Func<object?> Answer)[] answers)
    {
        var bridge = new ScriptedBridge(Sdk);
        foreach (var (method, answer) in answers)
        {
            bridge.Answers[method] = answer;
        }
        overrides.Add(NativeBridge.Use(bridge));
    }

    public void Dispose()
    {
        for (var i = overrides.Count - 1; i >= 0; i--)
        {
            overrides[i].Dispose();
        }
        Popups.Dispose();
    }
}
