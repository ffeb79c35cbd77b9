using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>One prize redemption: its day, its clock time and the stamp of its status; the amount and the description are filled but hidden.</summary>
public sealed class WatermelonRewardRecordListItem(GameObject resource) : BaseWatermelonRewardRecordListItem(resource)
{
    public WatermelonRewardRecordListItemVO? itemVO;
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
        itemVO = data as WatermelonRewardRecordListItemVO;
        if (itemVO is not { recordVO: { } record })
        {
            return;
        }
        (dateDesc, timeDesc) = showRecord(record);
        label_money?.GameObject.SetActive(false);
        label_desc?.GameObject.SetActive(false);
        label_date?.GameObject.SetActive(true);
        label_time?.GameObject.SetActive(true);
    }
}
