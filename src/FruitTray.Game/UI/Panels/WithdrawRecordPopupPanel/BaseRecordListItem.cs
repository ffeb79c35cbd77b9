using FruitTray.Game.Business;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.UI.Framework.ViewNodes;

namespace FruitTray.Game.UI.Panels;

/// <summary>The nodes of one record row (a withdrawal or a prize), and how a row shows its record; a row has no button.</summary>
public class BaseRecordListItem(GameObject resource) : BaseListItem(resource)
{
    public const int STATUS_SUCCESS = 1;
    public const int STATUS_FAILURE = 2;
    public const int STATUS_REVIEWING = 6;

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

    /// <summary>
    /// Writes the record into the row: the amount in yuan, the description, the date's day and clock time, and
    /// the stamp of its status only. Answers the day and the clock time.
    /// </summary>
    protected (string Date, string Time) showRecord(SingleWithdrawRecordVO record)
    {
        var (date, time) = splitDate(record.date);
        setText(label_money, record.amount + "元");
        setText(label_desc, record.info);
        setText(label_date, date);
        setText(label_time, time);
        c2_state?.SetActive(true);
        sprite_reviewing?.GameObject.SetActive(record.status == STATUS_REVIEWING);
        sprite_withdraw_failure?.GameObject.SetActive(record.status == STATUS_FAILURE);
        sprite_withdraw_success?.GameObject.SetActive(record.status == STATUS_SUCCESS);
        return (date, time);
    }

    /// <summary>The text before the first blank and the piece after it, up to the next blank; no blank gives no time.</summary>
    public static (string Date, string Time) splitDate(string? date)
    {
        var pieces = (date ?? "").Split(' ');
        return (pieces[0], pieces.Length > 1 ? pieces[1] : "");
    }

    private static void setText(UILabel? label, string? text)
    {
        if (label is not null)
        {
            label.Text = text ?? "";
        }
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
