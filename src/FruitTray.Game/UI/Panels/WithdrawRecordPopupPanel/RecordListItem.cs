using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>One withdrawal record: the amount in yuan, the description, the date and the time, and the stamp of its status.</summary>
public sealed class RecordListItem(GameObject resource) : BaseRecordListItem(resource)
{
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
        if (itemVO is { recordVO: { } record })
        {
            (dateDesc, timeDesc) = showRecord(record);
        }
    }
}
