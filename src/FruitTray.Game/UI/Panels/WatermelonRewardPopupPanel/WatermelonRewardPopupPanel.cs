using System.Globalization;
using System.Numerics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The prize-shard popup: the shards held against the shards the prize needs, as a bar with a marker that
/// carries the count, and a button that exchanges them or goes back to the game. After a shard just won the
/// bar grows from the count before it.
/// </summary>
public sealed class WatermelonRewardPopupPanel(GameObject resource, GameObject? parent) : BaseWatermelonRewardPopupPanel(resource, parent)
{
    public const string TITLE = "合钻石得豪礼";
    public const int TITLE_FONT_SIZE = 68;
    public const string TITLE_PASS_LEVEL = "恭喜获得豪礼碎皮";
    public const int TITLE_PASS_LEVEL_FONT_SIZE = 62;
    public const string REWARD_HINT = "集满{0}枚豪礼碎片可兑换飞天茅台大礼包";
    public const string BTN_CONTINUE = "继续游戏";
    public const string BTN_EXCHANGE = "立即兑换";

    /// <summary>How long the bar takes to grow after a shard just won, in seconds.</summary>
    public const float FILL_SECONDS = 1f;

    /// <summary>The marker's x over the bar: <c>MARKER_SPAN * fill + MARKER_START</c>.</summary>
    public const float MARKER_SPAN = 600f;

    public const float MARKER_START = -310f;

    public override void onAfterBindView()
    {
    }

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        updateLabelTitle();
        updateC2Main();
        updateC2Reward();
        updateLabelRewardHint();
        updateBtnExchange();
        updateSpriteProgressBar();
        updateLabelXiguaCount();
    }

    public void updateLabelTitle()
    {
        if (label_title is null)
        {
            return;
        }
        var passLevel = panelProxy?.IsPassLeve ?? false;
        label_title.Text = passLevel ? TITLE_PASS_LEVEL : TITLE;
        label_title.FontSize = passLevel ? TITLE_PASS_LEVEL_FONT_SIZE : TITLE_FONT_SIZE;
    }

    public void updateC2Main() => c2_main?.SetActive(true);

    public void updateC2Reward() => c2_reward?.SetActive(true);

    public void updateLabelRewardHint()
    {
        if (label_reward_hint is null)
        {
            return;
        }
        label_reward_hint.GameObject.SetActive(true);
        label_reward_hint.Text = string.Format(CultureInfo.InvariantCulture, REWARD_HINT, WatermelonRewardPopupPanelProxy.getTargetCount());
    }

    public void updateBtnExchange()
    {
        if (btn_exchange is null)
        {
            return;
        }
        btn_exchange.GameObject.SetActive(true);
        if (btn_exchange.label is { } label)
        {
            label.Text = WatermelonRewardPopupPanelProxy.isTargetReached() ? BTN_EXCHANGE : BTN_CONTINUE;
        }
    }

    /// <summary>The bar at the shards held; after a shard just won it grows there from the count before.</summary>
    public void updateSpriteProgressBar()
    {
        if (sprite_progress_bar is not { } bar)
        {
            return;
        }
        var shards = WatermelonRewardPopupPanelProxy.getShardCount();
        var fill = WatermelonRewardPopupPanelProxy.getFill(shards);
        if (!(panelProxy?.IsPassLeve ?? false))
        {
            bar.FillAmount = fill;
            updateIconCarPosition();
            return;
        }
        var shown = WatermelonRewardPopupPanelProxy.getFill(shards - 1);
        TweenManager.Current.To(() => shown, value =>
        {
            shown = value;
            bar.FillAmount = value;
            updateIconCarPosition();
        }, fill, FILL_SECONDS).SetTarget(bar);
    }

    /// <summary>Puts the marker over the bar's end, at the fill the bar holds.</summary>
    public void updateIconCarPosition()
    {
        if (c2_icon_car is null || sprite_progress_bar is null)
        {
            return;
        }
        var position = c2_icon_car.Transform.LocalPosition;
        c2_icon_car.Transform.LocalPosition = new Vector3(MARKER_SPAN * sprite_progress_bar.FillAmount + MARKER_START, position.Y, 0f);
    }

    // The nodes that the refresh leaves as the template has them: their updaters only show them.
    public void updateBtnRecord() => btn_record?.GameObject.SetActive(true);

    public void updateC2Jindu() => c2_jindu?.SetActive(true);

    public void updateSpriteBgProgressBar() => sprite_bg_progress_bar?.GameObject.SetActive(true);

    public void updateC2Scene() => c2_scene?.SetActive(true);

    public void updateC2SceneBg() => c2_scene_bg?.SetActive(true);

    public void updateSpriteBgRewardBuilding() => sprite_bg_reward_building?.GameObject.SetActive(true);

    public void updateSpriteBgRewardXigua() => sprite_bg_reward_xigua?.GameObject.SetActive(true);

    public void updateSpriteIconCar() => sprite_icon_car?.GameObject.SetActive(true);

    public void updateTexPublic() => tex_public?.GameObject.SetActive(true);

    public void updateBtnClose() => btn_close?.GameObject.SetActive(true);

    public void updateLabelXiguaCount()
    {
        if (label_xigua_count is not null)
        {
            label_xigua_count.Text = "x" + WatermelonRewardPopupPanelProxy.getShardCount().ToString(CultureInfo.InvariantCulture);
        }
    }
}
