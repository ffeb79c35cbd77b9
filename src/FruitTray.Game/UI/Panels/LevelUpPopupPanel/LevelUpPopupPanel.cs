using System.Globalization;
using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The level-up popup: the new level, the reward track, and for a skin item the item turning in its own
/// texture (for a scene, the building picture), with the way on to the skin picker.
/// </summary>
public sealed class LevelUpPopupPanel(GameObject resource, GameObject? parent) : BaseLevelUpPopupPanel(resource, parent)
{
    public const float ITEM_TURN_SPEED = 100f;
    public const float BTN_NEXT_ALONE_X = -20f;
    public const float BTN_NEXT_BESIDE_X = 124f;
    public const float NO_ITEM_BUTTON_Y = -168f;

    /// <summary>The turning view of a skin reward, outside the UI; none for other rewards.</summary>
    public GameObject? itemMesh;
    public UISprite? sprite_icon_car;
    public PassRewardVO? currentPassRewardVO;

    public LevelUpPopupPanelArguments? getArgs() => arguments as LevelUpPopupPanelArguments;

    public GameObject? getRealItemInItemMesh() => itemMesh?.Transform.Find(LevelUpPopupPanelProxy.ITEM_INSTANCE)?.GameObject;

    public override void onAfterBindView()
    {
        btn_new_car!.label.SetActive(false);
        c2_new_car?.SetActive(false);
        sprite_icon_car_big.SetActive(false);
        btn_new_car.SetActive(false);
        sprite_icon_car = btn_new_car.Transform.Find("sprite_icon_car")?.GameObject.GetComponent<UISprite>();
        btn_next!.Transform.SetLocalPositionX(BTN_NEXT_ALONE_X);
        tex_logo.SetActive(false);
        sprite2d_scene.SetActive(false);
        tex_model!.MainTexture = null;
        UserSound.Instance.playLevelupSound();
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        RewardContainer?.refreshUI();
        c2_title?.SetActive(true);
        label_levelup.SetActive(true);
        label_levelup!.Text = string.Format(CultureInfo.InvariantCulture, "恭喜升级 Lv.{0}", UserInfo.Instance.playerLevel);
        btn_next.SetActive(true);
        update_c2_new_car();
    }

    /// <summary>Empties the item holder; with a reward, shows its title and, for a skin item, its name.</summary>
    public void update_c2_new_car()
    {
        UIUtil.clearContainer(c2_car_mesh!);
        if (currentPassRewardVO is not { } vo || panelProxy is not { } proxy)
        {
            return;
        }
        label_newcar.SetActive(true);
        label_newcar!.Text = proxy.getNewTitleName(vo);
        label_car_name.SetActive(true);
        label_car_name!.Text = vo.isSkinModel() ? proxy.getItemName(vo) : "";
        c2_car_mesh?.SetActive(true);
    }

    /// <summary>
    /// Takes the reward of the new level. A skin item is collected here, before the track runs; its skin becomes
    /// the last unlocked one only when the collection has succeeded. Without a skin item the no-item layout applies.
    /// </summary>
    public override void onAfterShowPanel()
    {
        currentPassRewardVO = panelProxy?.GetPassRewardVO();
        if (currentPassRewardVO is { } vo && vo.isSkinModel())
        {
            if (vo.getRewardItemInfo() is { } info && UserInfo.Instance.SwitchJellyData.Unlock(info.itemSkinId, info.itemIndex) >= 0)
            {
                UserInfo.Instance.UnlockedItemSkinId = info.itemSkinId;
            }
            return;
        }
        onNoModelDisplay();
    }

    public void onNoModelDisplay()
    {
        RewardContainer?.resourceTrans.SetLocalPositionY(927f);
        c2_new_car?.SetActive(false);
        btn_new_car!.Transform.SetLocalPositionY(NO_ITEM_BUTTON_Y);
        btn_next!.Transform.SetLocalPositionY(NO_ITEM_BUTTON_Y);
        tex_leveup!.Type = UISpriteType.Sliced;
        tex_leveup.Border = new Vector4(0f, 340f, 0f, 0f);
        tex_leveup.Height = 1016;
        tex_leveup.Transform.SetLocalPositionY(178f);
        tex_public!.Transform.LocalPosition = new Vector3(3f, 305f, 0f);
        tex_public.SetSize(838, 506);
    }

    public override void onAfterEnterAnim() => RewardContainer?.onAfterEnterAnim();

    /// <summary>The track has ended on a skin item or a scene: the new item is shown, with the way on.</summary>
    public void onProgressAnimFinished(PassRewardVO? vo)
    {
        if (vo is null)
        {
            Log.Error("vo == null");
            return;
        }
        UserSound.Instance.playUnlockItemSound();
        if (vo.isSkinModel())
        {
            showSkinItem(vo);
        }
        else
        {
            showScene(vo);
        }
        btn_new_car.SetActive(true);
        btn_new_car!.label.SetActive(true);
        update_btn_new_car();
        if (UserStorage.Instance.hasTutorialUnlock())
        {
            openUnlockTutorial();
        }
        UIUtil.addUICommonAnim(c2_new_car!);
        TransformUtil.commonShow(c2_new_car!.Transform, null);
    }

    public void update_btn_new_car()
    {
        btn_new_car.SetActive(true);
        if (sprite_icon_car is not null)
        {
            sprite_icon_car.SpriteName = currentPassRewardVO?.isSkinModel() == true ? "car_icon" : "scene_icon";
        }
        btn_next!.Transform.SetLocalPositionX(BTN_NEXT_BESIDE_X);
    }

    /// <summary>Remembers the item view and shows its camera's picture.</summary>
    public void setItemMesh(GameObject? mesh)
    {
        itemMesh = mesh;
        tex_model!.MainTexture = mesh?.Transform.Find(LevelUpPopupPanelProxy.ITEM_MESH_CAMERA)?.GameObject.GetComponent<Camera>()?.TargetTexture;
    }

    /// <summary>The item view lies outside the panel, so it goes here with the popup.</summary>
    public override void onBeforeDestroy()
    {
        EngineObject.Destroy(itemMesh);
        itemMesh = null;
        if (panelProxy?.realItemMesh is { } realItemMesh)
        {
            EngineObject.Destroy(realItemMesh);
            panelProxy.realItemMesh = null;
        }
    }

    private void showSkinItem(PassRewardVO vo)
    {
        update_c2_new_car();
        setItemMesh(panelProxy?.addItemMesh(vo));
        c2_new_car?.SetActive(true);
        if (getRealItemInItemMesh() is { } item)
        {
            TransformUtil.commonShowCar_UI(item.Transform, () =>
            {
                if (EngineObject.IsAlive(item))
                {
                    item.GetOrAddComponent<RotateCoin>().speed = ITEM_TURN_SPEED;
                }
            });
        }
        if (!UserStorage.Instance.hasTutorialUnlock() && isAutoTestOn())
        {
            delayWhileOpen(() => ShortcutUtil.sendGlobalNotification(LevelUpPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_next, null), 1f);
        }
    }

    /// <summary>A scene reward "sceneId_n": picture n of the scene's building, at three times its placed size.</summary>
    private void showScene(PassRewardVO vo)
    {
        var parts = vo.reward_content.Split('_');
        if (parts.Length < 2
            || !int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var sceneId)
            || !int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var pictureNumber))
        {
            Log.Error($"pass_reward {vo.id} has a malformed scene: {vo.reward_content}");
            return;
        }
        var path = AssetPathManager.Instance.getBuildingIconBySceneId(sceneId, pictureNumber - 1);
        sprite2d_scene!.Sprite2D = UIAssetsManager.Instance.getAsset(path) as Sprite;
        sprite2d_scene.SetActive(true);
        sprite2d_scene.SetSize(sprite2d_scene.Width * 3, sprite2d_scene.Height * 3);
        TransformUtil.commonShow(sprite2d_scene.Transform, null);
    }

    private void openUnlockTutorial()
    {
        if (itemMesh?.Transform.Find(LevelUpPopupPanelProxy.ITEM_MESH_CAMERA) is { } camera)
        {
            foreach (var child in camera.ToList())
            {
                child.GameObject.SetActive(false);
            }
        }
        ShortcutUtil.showPanel(new TutorialPopupPanelArguments { tutorialStep = TutorialStep.unlock, btnUnlockPrefab = btn_new_car?.GameObject });
        if (isAutoTestOn())
        {
            delayWhileOpen(() => ShortcutUtil.sendGlobalNotification(TutorialPopupPanelNotificationEnum.Click_LevelUpPopupPanel_btn_new_car, null), 1f);
            // The skin picker opens after this popup has closed, so this one does not wait for the popup.
            ShortcutUtil.delayCallTween(() => ShortcutUtil.sendGlobalNotification(SwitchJellyPopupPanelNotificationEnum.Click_SwitchJellyPopupPanel_btn_close, null), 2f);
        }
    }

    private static bool isAutoTestOn() => GameFruitTray.Instance.gameConfig is { tempStartAutoTest: true };

    /// <summary>A self-play click that comes due after the popup has gone does nothing.</summary>
    private void delayWhileOpen(CommonCallback callback, float seconds) =>
        ShortcutUtil.delayCallTween(() =>
        {
            if (EngineObject.IsAlive(resource))
            {
                callback();
            }
        }, seconds);
}
