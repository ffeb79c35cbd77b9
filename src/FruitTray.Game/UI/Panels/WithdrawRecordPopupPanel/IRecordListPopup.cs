using FruitTray.Game.Business;

namespace FruitTray.Game.UI.Panels;

/// <summary>A popup that lists the rows of a record answer; the withdraw mediator fills every open one.</summary>
public interface IRecordListPopup
{
    /// <summary>Keeps the answer's rows, in the answer's order, for the next refresh.</summary>
    void updateRecordVOList(List<SingleWithdrawRecordVO> list);

    void refreshUI();
}
