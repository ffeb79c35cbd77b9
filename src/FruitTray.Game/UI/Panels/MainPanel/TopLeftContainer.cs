using FruitTray.Game.Business;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The top-left column: the tray album, item skins, settings, prize shards and task profit, and the place of
/// the limited-time red packet. The debug button stays hidden; the debug popup is reached by other means.
/// </summary>
public sealed class TopLeftContainer(GameObject resource, GameObject? parent) : BaseTopLeftContainer(resource, parent)
{
    /// <summary>Local y of the prize-shard entry below the task-profit entry, and without it.</summary>
    public const float REWARD_Y_BELOW_TASK = -929f;
    public const float REWARD_Y_ALONE = -689f;

    public UISprite? sprite_red_dot_switch_car;
    public UISprite? sprite_red_dot_switch_scene;

    public override void onAfterBindView()
    {
        sprite_red_dot_switch_car = btn_switch_car?.Transform.Find("sprite_red_dot_switch_car")?.GameObject.GetComponent<UISprite>();
        sprite_red_dot_switch_scene = btn_switch_scene?.Transform.Find("sprite_red_dot_switch_scene")?.GameObject.GetComponent<UISprite>();
        btn_debug.SetActive(false);
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        update_c2_switch_scene();
        update_btn_switch_scene();
        update_c2_switch_car();
        update_btn_switch_car();
        update_btn_setting();
        update_btn_c2_reword();
        update_btn_task_profit();
        update_sprite2d_hand_task_profit();
    }

    public void update_c2_switch_scene() => c2_switch_scene?.SetActive(true);

    public void update_btn_switch_scene()
    {
        btn_switch_scene.SetActive(true);
        sprite_red_dot_switch_scene.SetActive(false);
    }

    public void update_c2_switch_car() => c2_switch_car?.SetActive(true);

    /// <summary>The red dot marks a newly unlocked skin the player has not looked at yet.</summary>
    public void update_btn_switch_car()
    {
        btn_switch_car.SetActive(true);
        sprite_red_dot_switch_car.SetActive(UserInfo.Instance.hasNewUnlockedItemSkinUnchecked());
    }

    public void update_btn_setting() => btn_setting.SetActive(true);

    /// <summary>The prize-shard entry moves down when the task-profit entry takes its place.</summary>
    public void update_btn_c2_reword()
    {
        var below = ZODirudizo.Instance.isTaskOpen();
        c2_reward?.Transform.SetLocalPositionY(below ? REWARD_Y_BELOW_TASK : REWARD_Y_ALONE);
        c2_reward?.SetActive(ZODirudizo.IsZODirudizoEnabled());
    }

    public void update_btn_task_profit() =>
        c2_task_profit?.SetActive(ZODirudizo.IsZODirudizoEnabled() && ZODirudizo.Instance.isTaskOpen());

    /// <summary>The task-profit hand leads the player on once the daily bonus has been clicked, until the task profit is.</summary>
    public void update_sprite2d_hand_task_profit() =>
        sprite2d_hand_task_profit.SetActive(UserStorage.Instance.hadClickedBtnDailyBonus() && !UserStorage.Instance.hadClickedBtnTaskProfit());
}
