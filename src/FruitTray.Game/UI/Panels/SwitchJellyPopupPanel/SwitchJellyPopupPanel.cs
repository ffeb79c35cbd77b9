using System.Globalization;
using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The item-skin picker: one skin at a time as a block of its eleven items, pages to the other skins, and one
/// button that unlocks the skin's next item by a reward video or, once every item is done, puts the skin into use.
/// </summary>
public sealed class SwitchJellyPopupPanel(GameObject resource, GameObject? parent) : BaseSwitchJellyPopupPanel(resource, parent)
{
    public const string UI_LAYER = "UI";

    /// <summary>Seconds from showing a block to the all-done hint.</summary>
    public const float DONE_HINT_DELAY = 0.5f;

    /// <summary>Seconds from an unlock touch to the unlock when there is no business SDK to show a video.</summary>
    public const float UNLOCK_DELAY_WITHOUT_VIDEO = 0.5f;

    /// <summary>The video asked for before an unlock.</summary>
    public const int UNLOCK_VIDEO = DCEventIdEnum.SwitchJellyPopupPanelUnlockJelly_RewardVideoFinished;

    public const string TAB_SPRITE = "sprite_circular1";
    public const string TAB_SPRITE_SELECTED = "sprite_circular2";
    public const float UNLOCK_LABEL_X = 50f;

    /// <summary>The operate button's look for the skin in use, for a skin whose items are all done, and for any other.</summary>
    public static readonly OperateLook InUse = new("null", "使用中...", UIButtonAnimType.None, 0f, false);
    public static readonly OperateLook CanUse = new("btn_play_video", "使用", UIButtonAnimType.WithEvent, 0f, false);
    public static readonly OperateLook CanUnlock = new("btn_unlocked", "解锁", UIButtonAnimType.WithEvent, UNLOCK_LABEL_X, true);

    /// <summary>The skin shown, 1 to 3; its openers set it and it keeps its value between openings.</summary>
    public static int defaultTabSkinId;

    /// <summary>The star shown while every item of the shown skin is done.</summary>
    public GameObject? doneStarEffect;

    /// <summary>Set once the picker is asked to close: a hint coming due during its exit does not bring the star back.</summary>
    public bool isClosing;

    private static SwitchJellyData jellyData => UserInfo.Instance.SwitchJellyData;

    /// <summary>The three skin blocks go under the zone; the done star under the main node.</summary>
    public override void onAfterBindView()
    {
        var assets = UIAssetsManager.Instance;
        for (var skinId = 1; skinId <= SwitchJellyData.itemSkinCount; skinId++)
        {
            var path = AssetPathManager.Instance.getJellyBlockAssets(skinId);
            if (assets.getAsset(path) is not Template template)
            {
                Log.Error("the skin block " + path + " cannot be loaded");
                continue;
            }
            var block = template.Instantiate(c2_zone!.Transform);
            block.Name = "ItemSkin_" + skinId.ToString(CultureInfo.InvariantCulture);
            TransformUtil.standardTrans(block.Transform);
        }
        if (assets.getAsset(GlobalAssetName.g_Effects_DoneStar) is Template doneStar)
        {
            doneStarEffect = doneStar.Instantiate(c2_main!.Transform);
            doneStarEffect.Transform.LocalPosition = Vector3.Zero;
            TransformUtil.setLayerName(doneStarEffect, UI_LAYER);
        }
        else
        {
            Log.Error("the effect " + GlobalAssetName.g_Effects_DoneStar + " cannot be loaded");
        }
        SetDoneStarState();
    }

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        c2_main!.SetActive(true);
        btn_close!.GameObject.SetActive(true);
        label_title!.GameObject.SetActive(true);
        update_c2_zone(-1);
    }

    /// <summary>Shows the block, the page buttons, the operate button, the name and the page marks of the shown skin.</summary>
    /// <param name="unlockIndex">The item just unlocked, which alone is refreshed with its star; -1 refreshes the whole block.</param>
    public void update_c2_zone(int unlockIndex)
    {
        c2_zone!.SetActive(true);
        foreach (var block in c2_zone.GetComponentsInChildren<JellyBlock>(includeInactive: true))
        {
            if (block.itemSkinId != defaultTabSkinId)
            {
                block.GameObject.SetActive(false);
                continue;
            }
            block.GameObject.SetActive(true);
            ShortcutUtil.delayCallTween(showDoneHint, DONE_HINT_DELAY);
            if (unlockIndex == -1)
            {
                block.Init();
            }
            else
            {
                block.Refresh(unlockIndex);
            }
        }
        btn_left!.GameObject.SetActive(defaultTabSkinId > 1);
        btn_right!.GameObject.SetActive(defaultTabSkinId < SwitchJellyData.itemSkinCount);
        update_btn_operate();
        label_name!.GameObject.SetActive(true);
        label_name.Text = TraysCollectedPopupPanel.getItemSkinName(defaultTabSkinId);
        update_c2_tab();
        var user = UserInfo.Instance;
        if (user.hasNewUnlockedItemSkinUnchecked() && user.unlockedItemSkindId == defaultTabSkinId)
        {
            user.checkNewUnlockedItem();
        }
    }

    /// <summary>The operate button's look for the shown skin, as <see cref="lookOf"/> chooses it.</summary>
    public void update_btn_operate()
    {
        var look = lookOf(defaultTabSkinId);
        var button = btn_operate!;
        button.GameObject.SetActive(true);
        if (button.GameObject.GetComponent<UISprite>() is { } sprite)
        {
            sprite.SpriteName = look.SpriteName;
        }
        button.NormalSprite = look.SpriteName;
        button.animType = look.AnimType;
        if (operateLabel is { } label)
        {
            label.Text = look.Label;
            label.Color = Color.White;
            label.Transform.SetLocalPositionX(look.LabelX);
        }
        sprite_ad!.GameObject.SetActive(look.ShowsAd);
    }

    /// <summary>In use, all done, or to unlock; without the business SDK an unlock shows no video mark and a centred label.</summary>
    public static OperateLook lookOf(int skinId)
    {
        var look = skinId == UserInfo.Instance.CurItemSkinId ? InUse : jellyData.IsAllDone(skinId) ? CanUse : CanUnlock;
        return ZODirudizo.IsZODirudizoEnabled() ? look : look with { LabelX = 0f, ShowsAd = false };
    }

    /// <summary>The mark of the shown page is the large dot; each mark takes its dot's size.</summary>
    public void update_c2_tab()
    {
        UISprite?[] marks = [sprite_tab1, sprite_tab2, sprite_tab3];
        for (var page = 1; page <= marks.Length; page++)
        {
            if (marks[page - 1] is not { } mark)
            {
                continue;
            }
            mark.SpriteName = page == defaultTabSkinId ? TAB_SPRITE_SELECTED : TAB_SPRITE;
            mark.MakePixelPerfect();
        }
    }

    /// <summary>
    /// The skin in use: nothing. A skin whose items are all done goes into use and the picker closes, without a
    /// video. Any other asks for the unlock video; the unlock comes with its "Unlock_jelly".
    /// </summary>
    public void operate()
    {
        if (defaultTabSkinId == UserInfo.Instance.CurItemSkinId)
        {
            return;
        }
        if (jellyData.IsAllDone(defaultTabSkinId))
        {
            ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.CHANGE_ENEMY_SKIN, defaultTabSkinId);
            onClosePanel();
            return;
        }
        if (!ZODirudizo.IsZODirudizoEnabled())
        {
            ShortcutUtil.delayCallTween(
                () => ShortcutUtil.sendGlobalNotification(SwitchJellyPopupPanelNotificationEnum.Unlock_jelly, null),
                UNLOCK_DELAY_WITHOUT_VIDEO);
            return;
        }
        ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SHOW_REWARD_VIDEO, UNLOCK_VIDEO, null);
    }

    /// <summary>Collects the shown skin's locked item of the lowest index and shows it with its star.</summary>
    public void unlockJelly() => update_c2_zone(jellyData.Unlock(defaultTabSkinId));

    /// <summary>Turns to the previous or the next skin (-1 or 1).</summary>
    public void turnPage(int step)
    {
        defaultTabSkinId += step;
        SetDoneStarState();
        update_c2_zone(-1);
    }

    /// <summary>The done star shows exactly while every item of the shown skin is done.</summary>
    public void SetDoneStarState() => doneStarEffect?.SetActive(jellyData.IsAllDone(defaultTabSkinId));

    public void CloseDoneStar() => doneStarEffect?.SetActive(false);

    /// <summary>Turns the done star off and closes the picker.</summary>
    public void onClosePanel()
    {
        isClosing = true;
        CloseDoneStar();
        ShortcutUtil.closePanel(panelVO.panelId);
    }

    /// <summary>The done star as <see cref="SetDoneStarState"/>, with its sound when it shows; nothing once the picker closes.</summary>
    private void showDoneHint()
    {
        if (isClosing || !EngineObject.IsAlive(doneStarEffect))
        {
            return;
        }
        SetDoneStarState();
        if (doneStarEffect.ActiveSelf)
        {
            AudioManager.Instance.playSound(GlobalAssetName.g_Audio_Done);
        }
    }

    private UILabel? operateLabel => btn_operate?.label ?? btn_operate?.GameObject.GetComponentInChildren<UILabel>(includeInactive: true);
}

/// <summary>One look of the operate button: its sprite, label, press animation, label x and whether the video mark shows.</summary>
public sealed record OperateLook(string SpriteName, string Label, UIButtonAnimType AnimType, float LabelX, bool ShowsAd);
