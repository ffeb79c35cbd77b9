using System.Globalization;
using System.Numerics;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The tray album: one tab per tray skin, each a grid of its 50 trays, four to a row. On its first show the
/// list scrolls to the row of the tray being collected; a tab change keeps the scroll position.
/// </summary>
public sealed class TraysCollectedPopupPanel(GameObject resource, GameObject? parent) : BaseTraysCollectedPopupPanel(resource, parent)
{
    public const int TRAYS_PER_ROW = 4;
    public const string TAB_SPRITE = "btn_item_skin";
    public const string TAB_SPRITE_SELECTED = "btn_item_skin_selected";

    private static readonly Color tabLabelColor = new(240 / 255f, 244 / 255f, 253 / 255f, 1f);
    private static readonly Color tabLabelSelectedEffect = new(169 / 255f, 91 / 255f, 28 / 255f, 1f);

    public override void onAfterBindView()
    {
        UICorvaneButton?[] tabs = [btn_item_skin_1, btn_item_skin_2, btn_item_skin_3];
        for (var skinId = 1; skinId <= tabs.Length; skinId++)
        {
            if (tabLabel(tabs[skinId - 1]) is { } label)
            {
                label.Text = getItemSkinName(skinId);
            }
        }
        list_trays?.reposition();
    }

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI() => updateAll();

    public override void onAfterEnterAnim()
    {
        base.onAfterEnterAnim();
        list_trays?.reposition();
    }

    public override void onAfterShowPanel()
    {
        base.onAfterShowPanel();
        list_trays?.reposition();
    }

    public void updateAll()
    {
        update_list_trays(false);
        btn_close!.GameObject.SetActive(true);
        label_title!.GameObject.SetActive(true);
        c2_tabs!.SetActive(true);
        update_btn_item_skin_1();
        update_btn_item_skin_2();
        update_btn_item_skin_3();
    }

    /// <summary>The name of a skin from the text table, by the key "name_jelly{skin}".</summary>
    public static string getItemSkinName(int skinId) =>
        GameMetaLoader.Instance.textConfig.getDescByKey(string.Format(CultureInfo.InvariantCulture, "name_jelly{0}", skinId));

    /// <summary>Fills the list with the open tab's trays; unless the tab changed, scrolls to the tray being collected.</summary>
    public void update_list_trays(bool tabChanged)
    {
        if (list_trays is null || panelProxy is null)
        {
            return;
        }
        list_trays.SetActive(true);
        list_trays.refreshUI(panelProxy.getTrayListData());
        if (!tabChanged)
        {
            resetListPos();
        }
    }

    /// <summary>Moves the list down to the row of the first tray being collected; with none nothing moves.</summary>
    public void resetListPos()
    {
        if (list_trays?.itemList is not { } rows || list_trays.scrollView is not { } scrollView)
        {
            return;
        }
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i] is TrayListItem { itemVO.CurTrayState: TrayState.collecting })
            {
                var cellHeight = list_trays.grid?.CellHeight ?? 0f;
                scrollView.MoveRelative(new Vector3(0f, cellHeight * (i / TRAYS_PER_ROW), 0f));
                list_trays.reposition();
                return;
            }
        }
    }

    /// <summary>The tabs show the newly selected skin and the list its trays, at the same scroll position.</summary>
    public void onTabChanged()
    {
        update_btn_item_skin_1();
        update_btn_item_skin_2();
        update_btn_item_skin_3();
        update_list_trays(true);
    }

    public void update_btn_item_skin_1() => updateTab(btn_item_skin_1, 1);

    public void update_btn_item_skin_2() => updateTab(btn_item_skin_2, 2);

    public void update_btn_item_skin_3() => updateTab(btn_item_skin_3, 3);

    /// <summary>A tab's look: its sprite, and its label plain or white with a brown outline.</summary>
    public static void onBtnChanged(bool isSelected, UICorvaneButton button)
    {
        var spriteName = isSelected ? TAB_SPRITE_SELECTED : TAB_SPRITE;
        if (button.GameObject.GetComponent<UISprite>() is { } sprite)
        {
            sprite.SpriteName = spriteName;
        }
        button.NormalSprite = spriteName;
        if (tabLabel(button) is not { } label)
        {
            return;
        }
        if (isSelected)
        {
            label.Color = Color.White;
            label.Effect = UILabelEffect.Outline8;
            label.EffectColor = tabLabelSelectedEffect;
            label.EffectDistance = new Vector2(3f, 3f);
        }
        else
        {
            label.Color = tabLabelColor;
            label.Effect = UILabelEffect.None;
        }
    }

    private void updateTab(UICorvaneButton? button, int skinId)
    {
        if (button is null)
        {
            return;
        }
        button.GameObject.SetActive(true);
        onBtnChanged(panelProxy?.selectedItemSkinId == skinId, button);
    }

    private static UILabel? tabLabel(UICorvaneButton? button) => button?.GameObject.GetComponentInChildren<UILabel>(includeInactive: true);
}
