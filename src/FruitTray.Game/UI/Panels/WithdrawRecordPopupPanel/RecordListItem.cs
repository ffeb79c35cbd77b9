using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>One withdrawal record: the amount in yuan, the description, the date and the time, and the stamp of its status.</summary>
public sealed class RecordListItem(GameObject resource) : BaseRecordListItem(resource)
{
    public const int STATUS_SUCCESS = 1;
    public const int STATUS_FAILURE = 2;
    public const int STATUS_REVIEWING = 6;

    public RecordListItemVO? itemVO;
    public string dateDesc = "";
    public string timeDesc = "";

    public override void onAfterBindView()
    {
    }

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI<T>(T data)
    {
        itemVO = data as RecordListItemVO;
        if (itemVO is not { recordVO: { } record })
        {
            return;
        }
        (dateDesc, timeDesc) = splitDate(record.date);
        setText(label_money, record.amount + "元");
        setText(label_desc, record.info);
        setText(label_date, dateDesc);
        setText(label_time, timeDesc);
        c2_state?.SetActive(true);
        sprite_reviewing?.GameObject.SetActive(record.status == STATUS_REVIEWING);
        sprite_withdraw_failure?.GameObject.SetActive(record.status == STATUS_FAILURE);
        sprite_withdraw_success?.GameObject.SetActive(record.status == STATUS_SUCCESS);
    }

    /// <summary>The text before the first blank and the piece after it, up to the next blank; no blank gives no time.</summary>
    public static (string Date, string Time) splitDate(string? date)
    {
        var pieces = (date ?? "").Split(' ');
        return (pieces[0], pieces.Length > 1 ? pieces[1] : "");
    }

    private static void setText(FruitTray.Platform.UI.UILabel? label, string? text)
    {
        if (label is not null)
        {
            label.Text = text ?? "";
        }
    }
}
