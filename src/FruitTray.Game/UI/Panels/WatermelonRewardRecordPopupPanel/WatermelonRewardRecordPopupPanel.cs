using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Data;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The prize record: once a postal address is saved, the record that the business facade builds on the
/// device arrives through the withdraw mediator while the view binds, and shows as its rows. Before that the
/// list is empty.
/// </summary>
public sealed class WatermelonRewardRecordPopupPanel(GameObject resource, GameObject? parent) : BaseWatermelonRewardRecordPopupPanel(resource, parent), IRecordListPopup
{
    /// <summary>The rows of the last record answer; null until the first.</summary>
    public List<SingleWithdrawRecordVO>? recordVOList;

    public override void onAfterBindView()
    {
        if (ZODirudizo.IsZODirudizoEnabled() && UserAddressInfo.isSaved(UserInfo.Instance.UserAddressJson))
        {
            ZODirudizo.Instance.getWatermelonRewardRecord(0);
        }
    }

    public override void onBeforeDestroy()
    {
    }

    public void updateRecordVOList(List<SingleWithdrawRecordVO> list) => recordVOList = list;

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        c2_main?.SetActive(true);
        label_title?.GameObject.SetActive(true);
        btn_return?.GameObject.SetActive(true);
        if (list_record is null)
        {
            return;
        }
        list_record.SetActive(true);
        list_record.refreshUI(getWatermelonRewardRecordListData());
    }

    /// <summary>One row per record, in the record's order.</summary>
    public List<WatermelonRewardRecordListItemVO> getWatermelonRewardRecordListData() =>
        (recordVOList ?? []).Select(record => new WatermelonRewardRecordListItemVO { recordVO = record }).ToList();
}
