using FruitTray.Game.Business;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>One row of the withdrawal records.</summary>
public sealed class RecordListItemVO : BaseListItemVO
{
    public SingleWithdrawRecordVO recordVO = new();
}
