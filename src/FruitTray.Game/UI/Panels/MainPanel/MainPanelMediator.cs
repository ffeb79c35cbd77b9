/*
 * Turns notifications into actions on the main panel. panelInterests names the messages the class
 * listens to, and onNotification sends each to a panel opening, a refresh of one container, an SDK
 * page, or a change to the tray and the profile. Refreshes carry no values of their own except the
 * reward steps: the containers read UserInfo and the stored flags, so handlers write that state
 * first and redraw afterwards. The containers are placed once, at registration. Combo tips and
 * countdown numbers are made from loaded templates under the panel's own transform.
 */
using System.Globalization;
using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The main panel's mediator: its buttons open the panels they lead to or the SDK's native pages; the
/// tray game, the commands and the SDK ask it to refresh; it carries out the revive and give-up of a lost
/// game on the tray and the profile.
/// </summary>
public sealed class MainPanelMediator(string mediatorId, object? view) : PanelMediator<MainPanel, MainPanelProxy>(mediatorId, view)
{
    public const string NAME = "MainPanelMediator";

    /// <summary>How long a countdown number stays, in real seconds.</summary>
    public const float DEAD_REMAIN_TIME_SECONDS = 1f;

    /// <summary>
    /// Gives the base class the name for a click on the mask. It has no case in onNotification, and
    /// MainPanel switches the mask object off as soon as its view is bound.
    /// </summary>
    protected override string maskNotificationName => MainPanelNotificationEnum.Click_BasePanel_Mask;

    /// <summary>
    /// Each name here has a case in onNotification, and the two must be kept in step: a name listed
    /// without a case falls through to the base handler. The clicks of the bomb and double buttons
    /// are absent, so they lead to nothing here.
    /// </summary>
    protected override IEnumerable<string> panelInterests() =>
    [
        MainPanelNotificationEnum.Click_TopContainer_btn_withdraw,
        MainPanelNotificationEnum.Click_TopLeftContainer_btn_switch_scene,
        MainPanelNotificationEnum.Click_TopLeftContainer_btn_switch_car,
        MainPanelNotificationEnum.Click_TopLeftContainer_btn_setting,
        MainPanelNotificationEnum.Click_TopLeftContainer_btn_reward,
        MainPanelNotificationEnum.Click_DailyBonusContainer_btn_daily_bonus,
        GameAppNotificationEnum.FAIL_LEVEL_CONTINUE,
        GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP,
        GameAppNotificationEnum.SHOW_COMBO_TIP,
        GameAppNotificationEnum.SHOW_DEAD_REMAIN_TIME,
        GameAppNotificationEnum.MAINPANEL_ANIM_DISPLAY,
        GameAppNotificationEnum.CHECK_RED_DOT,
        MainPanelNotificationEnum.UPDATE_MAIN_PANEL,
        MainPanelNotificationEnum.SHOW_HAND_POINTER,
        MainPanelNotificationEnum.SHOW_HAND_BOTTOM,
        MainPanelNotificationEnum.Click_PiggyBankContainer_btn_piggy_bank,
        ZODirudizoNotificationEnum.WITHDRAW_REDOT_CALLBACK,
        GameAppNotificationEnum.MAKE_WITHDRAW_REDOT_INVISIBLE,
        ZODirudizoNotificationEnum.REFRESH_RED_COIN_UI,
        MainPanelNotificationEnum.REFRESH_SCORE,
        MainPanelNotificationEnum.REFRESH_EXP,
        MainPanelNotificationEnum.MERGE_GOLD_ITEM,
        MainPanelNotificationEnum.CHECK_SKIN_RED_DOT,
        MainPanelNotificationEnum.CHANGE_ENEMY_SKIN_SUCCESS,
        MainPanelNotificationEnum.Click_TopLeftContainer_btn_debug,
        MainPanelNotificationEnum.NEW_TYPE_TRAY_APPEAR,
        MainPanelNotificationEnum.Click_TopLeftContainer_btn_task_profit,
        MainPanelNotificationEnum.Click_TopRightContainer_btn_rank,
    ];

    public override void OnRegister()
    {
        base.OnRegister();
        // Must run once per registration, because the fit starts from the containers' current
        // positions. With a design width of 720 and an active width of 640, a left column at x
        // -300 moves in by 40 to -260; a second call would take it to -220.
        autoFit();
    }

    protected override void onNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case MainPanelNotificationEnum.Click_TopContainer_btn_withdraw:
                Log.Info("click btn_withdraw");
                onClickBtnWithdraw();
                break;
            case MainPanelNotificationEnum.Click_TopLeftContainer_btn_switch_scene:
                ShortcutUtil.showPanel(new TraysCollectedPopupPanelArguments());
                break;
            case MainPanelNotificationEnum.Click_TopLeftContainer_btn_switch_car:
                // Set before the popup is shown, so the current skin is already in place if the
                // popup reads the field while it opens.
                SwitchJellyPopupPanel.defaultTabSkinId = UserInfo.Instance.CurItemSkinId;
                ShortcutUtil.showPanel(new SwitchJellyPopupPanelArguments());
                Log.Info("click btn_switch_car");
                break;
            case MainPanelNotificationEnum.Click_TopLeftContainer_btn_setting:
                ShortcutUtil.showPanel(new SettingPopupPanelArguments());
                Log.Info("click btn_setting");
                break;
            case MainPanelNotificationEnum.Click_TopLeftContainer_btn_reward:
                ShortcutUtil.showPanel(new WatermelonRewardPopupPanelArguments { IsPassLevel = false });
                break;
            case MainPanelNotificationEnum.Click_DailyBonusContainer_btn_daily_bonus:
                onClickBtnDailyBonus();
                break;
            case GameAppNotificationEnum.FAIL_LEVEL_CONTINUE:
                // Continuing touches the tray alone: score, record flag and remaining revives are
                // left as they are here, unlike in onFailLevelGiveup.
                GameFruitTray.Instance.gameRotate?.deleteHalfEnemies();
                break;
            case GameAppNotificationEnum.FAIL_LEVEL_GIVE_UP:
                onFailLevelGiveup();
                break;
            case GameAppNotificationEnum.SHOW_COMBO_TIP:
                // The pattern tests the nullable result for a value, not for non-zero, so a combo
                // of 0 is still shown; a missing or mistyped body is logged by bodyOf and skipped.
                if (bodyOf<int>(notification) is { } combo)
                {
                    onShowComboTip(combo);
                }
                break;
            case GameAppNotificationEnum.SHOW_DEAD_REMAIN_TIME:
                if (bodyOf<int>(notification) is { } seconds)
                {
                    onShowDeadRemainTime(seconds);
                }
                break;
            case GameAppNotificationEnum.MAINPANEL_ANIM_DISPLAY:
                if (notification.Body is RewardAnimInfo step)
                {
                    onUpdateMainPanelDisplay(step);
                }
                else
                {
                    logWrongBody(notification, nameof(RewardAnimInfo));
                }
                break;
            case GameAppNotificationEnum.CHECK_RED_DOT:
                panel?.TopLeftContainer?.update_btn_switch_car();
                panel?.TopLeftContainer?.update_btn_switch_scene();
                break;
            case MainPanelNotificationEnum.UPDATE_MAIN_PANEL:
                panel?.refreshUI();
                break;
            case MainPanelNotificationEnum.SHOW_HAND_POINTER:
                // The daily-bonus hand reads the tutorial and first-click flags at each refresh,
                // so redrawing the column is enough and the message needs no body.
                panel?.TopRightContainer?.refreshUI();
                break;
            case MainPanelNotificationEnum.Click_PiggyBankContainer_btn_piggy_bank:
                ShortcutUtil.showPanel(new PiggyBankPopupPanelArguments());
                break;
            case ZODirudizoNotificationEnum.WITHDRAW_REDOT_CALLBACK:
            case GameAppNotificationEnum.MAKE_WITHDRAW_REDOT_INVISIBLE:
                panel?.TopContainer?.update_btn_withdraw();
                break;
            case ZODirudizoNotificationEnum.REFRESH_RED_COIN_UI:
                // STORED (-1) makes the label read the profile's red coins, so the sender must
                // have updated the profile before sending this.
                panel?.TopContainer?.update_label_red_coin(TopContainer.STORED);
                break;
            case MainPanelNotificationEnum.REFRESH_SCORE:
                onRefreshScore();
                break;
            case MainPanelNotificationEnum.REFRESH_EXP:
                // Level text and bar are redrawn together: a gain that raises the level changes
                // both, and refreshing one alone would pair a new level with the old fill.
                panel?.TopContainer?.update_label_progress();
                panel?.TopContainer?.update_sprite_progress_bar();
                break;
            case MainPanelNotificationEnum.CHANGE_ENEMY_SKIN_SUCCESS:
            case MainPanelNotificationEnum.NEW_TYPE_TRAY_APPEAR:
                panel?.BottomContainer?.update_label_tip();
                break;
            case MainPanelNotificationEnum.Click_TopLeftContainer_btn_debug:
                onClickBtnDebug();
                break;
            case MainPanelNotificationEnum.Click_TopLeftContainer_btn_task_profit:
                onClickBtnTaskProfit();
                break;
            case MainPanelNotificationEnum.Click_TopRightContainer_btn_rank:
                // Rankings are an SDK page, so without the SDK the click does nothing.
                if (ZODirudizo.IsZODirudizoEnabled())
                {
                    ZODirudizo.Instance.openRanking();
                }
                break;
            case MainPanelNotificationEnum.SHOW_HAND_BOTTOM:
            case MainPanelNotificationEnum.MERGE_GOLD_ITEM:
            case MainPanelNotificationEnum.CHECK_SKIN_RED_DOT:
                // Listened to, and nothing on the screen changes.
                break;
            default:
                base.onNotification(notification);
                break;
        }
    }

    /// <summary>
    /// Moves the containers towards the screen's edges by half the difference between the UI root's active
    /// and design sizes, once per opening.
    /// </summary>
    public void autoFit()
    {
        // All or nothing: if one of the six containers or the UI root is missing, none is moved,
        // which avoids a layout that is only partly shifted.
        if (panel is not
            {
                TopContainer: { } top, TopLeftContainer: { } topLeft, TopRightContainer: { } topRight,
                BottomContainer: { } bottom, BottomLeftContainer: { } bottomLeft, BottomRightContainer: { } bottomRight
            }
            || UIRoot.Current is not { } root)
        {
            return;
        }
        MainPanelFit.autoFit(Screen.Width, Screen.Height,
            new MainPanelFit.RootSizes(root.ManualWidth, root.ManualHeight, root.ActiveWidth, root.ActiveHeight),
            new MainPanelFit.Containers(top.resourceTrans, topLeft.resourceTrans, topRight.resourceTrans,
                bottom.resourceTrans, bottomLeft.resourceTrans, bottomRight.resourceTrans));
        // Comes after the container fit because the banner's place is worked out from the
        // container's final height. With the container at y 600 and a scale of 0.8, the banner
        // belongs at (600 - 277) * 0.8 = 258.4 from the centre, which is -341.6 in the container's
        // own coordinates; at scale 1 it is -277.
        if (top.resourceTrans.Find("PaoMaDeng") is { } marquee)
        {
            MainPanelFit.fitMarquee(Screen.Width, Screen.Height, top.resourceTrans, marquee);
        }
    }

    /// <summary>Hides the cash-out red dot (every listener refreshes with it), then opens the cash-out popup.</summary>
    public void onClickBtnWithdraw()
    {
        // Cleared before the notification goes out, because update_btn_withdraw reads this flag;
        // the other order would draw the red dot again.
        UserInfo.Instance.IsWithdrawRedDotVisible = false;
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.MAKE_WITHDRAW_REDOT_INVISIBLE, null);
        // This mediator also listens to the notification just sent, so the redraw may run twice;
        // it reads the same flag and gives the same picture.
        panel?.TopContainer?.update_btn_withdraw();
        ShortcutUtil.showPanel(new NewWithdrawPopupPanelArguments());
    }

    /// <summary>The first click moves the hand from the daily bonus on to the task profit.</summary>
    public void onClickBtnDailyBonus()
    {
        // Saved first, since the daily-bonus hand is hidden by this flag when the column
        // refreshes. The flag and the hands change without the SDK too; only the bonus page
        // depends on it.
        UserStorage.Instance.saveClickedBtnDailyBonus();
        panel?.TopLeftContainer?.update_sprite2d_hand_task_profit();
        panel?.TopRightContainer?.refreshUI();
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            ZODirudizo.Instance.showDailyBonusPanel();
        }
    }

    public void onClickBtnTaskProfit()
    {
        // Returns before the click is saved, so without the SDK a click neither counts as the
        // first one nor refreshes the hand.
        if (!ZODirudizo.IsZODirudizoEnabled())
        {
            return;
        }
        UserStorage.Instance.saveClickedBtnTaskProfit();
        panel?.TopLeftContainer?.update_sprite2d_hand_task_profit();
        ZODirudizo.Instance.openTaskRedPackage();
    }

    /// <summary>The debug popup can change the game level, which grants prize shards: developer runs only.</summary>
    public void onClickBtnDebug()
    {
        // Checked in the handler rather than by hiding the button, so the rule holds for whoever
        // sends the click notification.
        if (!Application.IsDeveloperMode)
        {
            Log.Warning("the debug popup opens only with the developer setting on");
            return;
        }
        ShortcutUtil.showPanel(new DebugPopupPanelArguments());
    }

    /// <summary>A new game after a loss: an empty tray, all revives back, no score and no record.</summary>
    public void onFailLevelGiveup()
    {
        GameFruitTray.Instance.gameRotate?.deleteAllTrayItems();
        var user = UserInfo.Instance;
        user.RemainFuHuoTimes = UserStorage.defaultRemainFuHuoTimes;
        user.score = 0;
        user.IsNewRecord = false;
        // Redrawn after the score is set to 0, as the label reads the profile. The best score is
        // kept through a give-up, so its label needs no refresh.
        panel?.TopContainer?.update_label_current_score();
    }

    public void onRefreshScore()
    {
        if (panel?.TopContainer is not { } top)
        {
            return;
        }
        // Both texts are set before either label is passed to commonShow, so the new numbers are
        // in place by then. Each label is checked on its own, and a missing one does not hold back
        // the other.
        top.update_label_current_score();
        top.update_label_best_score();
        if (top.label_best_score is { } best)
        {
            TransformUtil.commonShow(best.Transform, null);
        }
        if (top.label_current_score is { } current)
        {
            TransformUtil.commonShow(current.Transform, null);
        }
    }

    public void onShowComboTip(int combo)
    {
        if (instantiateUnderPanel(GlobalAssetName.g_Common_ComboTip_ComboTip) is not { } tip)
        {
            return;
        }
        tip.Name = "combo_" + combo.ToString(CultureInfo.InvariantCulture);
        // Takes the component from the copy if it has one and adds it otherwise, so the template
        // need not carry ComboTip.
        tip.GetOrAddComponent<ComboTip>().startAnim(combo, Vector3.Zero);
    }

    public void onShowDeadRemainTime(int seconds)
    {
        if (instantiateUnderPanel(GlobalAssetName.g_Effects_DeadRemainTime) is not { } number)
        {
            return;
        }
        var text = seconds.ToString(CultureInfo.InvariantCulture);
        number.Transform.Find("label")?.GameObject.GetComponent<UILabel>()?.Text = text;
        number.Name = text;
        // Each number has its own timer, in unscaled time, so it goes after one real second even
        // while the game's time scale is 0. The number is a child of the panel and may have been
        // destroyed with it by then, hence the check inside the callback.
        TweenManager.Current.DelayedCall(DEAD_REMAIN_TIME_SECONDS, () =>
        {
            if (EngineObject.IsAlive(number))
            {
                EngineObject.Destroy(number);
            }
        }, unscaledTime: true);
    }

    /// <summary>Puts one step of a reward count-up on the counter of its reward kind.</summary>
    public void onUpdateMainPanelDisplay(RewardAnimInfo step)
    {
        // Kinds without a case are ignored. For bombs and doubles this is the path that changes
        // the counter, as MainPanel.updateAll leaves them out. A coin step must not be -1:
        // update_label_coin would take it for STORED and show the profile's coins instead.
        switch (step.rewardInfo.rewardType)
        {
            case LevelRewardInfo.BOMB:
                panel?.BottomLeftContainer?.update_btn_bomb_car(step.curValue);
                break;
            case LevelRewardInfo.DOUBLE:
                panel?.BottomRightContainer?.update_btn_double_car(step.curValue);
                break;
            case LevelRewardInfo.COIN:
                panel?.TopContainer?.update_label_coin(step.curValue);
                break;
        }
    }

    /// <summary>
    /// Copies a template that must already be loaded, and parents it to the panel. Null means
    /// either no panel, which is silent, or no such template, which is logged; callers then show
    /// nothing.
    /// </summary>
    private GameObject? instantiateUnderPanel(string assetPath)
    {
        if (panel is null)
        {
            return null;
        }
        if (UIAssetsManager.Instance.getAsset(assetPath) is not Template template)
        {
            Log.Error($"{assetPath} is not loaded; the main panel cannot show it");
            return null;
        }
        return template.Instantiate(panel.resourceTrans);
    }

    /// <summary>The body as the sender promised it, else none, with the mismatch logged.</summary>
    private static T? bodyOf<T>(INotification notification) where T : struct
    {
        // The type must match exactly, with no number conversion: for an expected int, a body of
        // 3f fails and is logged as "the body 3 is no Int32". The nullable result lets callers
        // tell a failure from a genuine 0.
        if (notification.Body is T body)
        {
            return body;
        }
        logWrongBody(notification, typeof(T).Name);
        return null;
    }

    private static void logWrongBody(INotification notification, string expected) =>
        Log.Error($"{notification.Name}: the body {notification.Body ?? "null"} is no {expected}");
}
