using FruitTray.Game.Business;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The withdrawal records: as soon as its view is bound it asks the SDK for the records, and shows the rows of
/// the answer that the withdraw mediator hands it, in the answer's order. Until then the list is empty.
/// </summary>
public sealed class WithdrawRecordPopupPanel(GameObject resource, GameObject? parent) : BaseWithdrawRecordPopupPanel(resource, parent), IRecordListPopup
{
    /// <summary>The rows of the last record answer; null until the first.</summary>
    public List<SingleWithdrawRecordVO>? recordVOList;

    public override void onAfterBindView() => ZODirudizo.Instance.getWithdrawRecord(0);

    public override void onBeforeDestroy()
    {
    }

    public void updateRecordVOList(List<SingleWithdrawRecordVO> list) => recordVOList = list;

    public override void refreshUI()
    {
        c2_main?.SetActive(true);
        label_title?.GameObject.SetActive(true);
        btn_return?.GameObject.SetActive(true);
        if (list_record is null)
        {
            return;
        }
        list_record.SetActive(true);
        list_record.refreshUI((recordVOList ?? []).Select(record => new RecordListItemVO { recordVO = record }).ToList());
    }
}
