using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>The nodes of one withdrawal record row; a row has no button.</summary>
public class BaseRecordListItem(GameObject resource) : BaseListItem(resource)
{
    public UILabel? label_money;
    public UILabel? label_desc;
    public UILabel? label_date;
    public UILabel? label_time;
    public UISprite? sprite_bg_item;
    public GameObject? c2_state;
    public UISprite? sprite_reviewing;
    public UISprite? sprite_withdraw_failure;
    public UISprite? sprite_withdraw_success;

    public override void bindView()
    {
        label_money = widget<UILabel>(resource, "label_money");
        label_desc = widget<UILabel>(resource, "label_desc");
        label_date = widget<UILabel>(resource, "label_date");
        label_time = widget<UILabel>(resource, "label_time");
        sprite_bg_item = widget<UISprite>(resource, "sprite_bg_item");
        c2_state = node(resource, "c2_state");
        sprite_reviewing = widget<UISprite>(c2_state, "sprite_reviewing");
        sprite_withdraw_failure = widget<UISprite>(c2_state, "sprite_withdraw_failure");
        sprite_withdraw_success = widget<UISprite>(c2_state, "sprite_withdraw_success");
    }

    public override void destroy()
    {
        onBeforeDestroy();
        label_money = null;
        label_desc = null;
        label_date = null;
        label_time = null;
        sprite_bg_item = null;
        c2_state = null;
        sprite_reviewing = null;
        sprite_withdraw_failure = null;
        sprite_withdraw_success = null;
    }
}
