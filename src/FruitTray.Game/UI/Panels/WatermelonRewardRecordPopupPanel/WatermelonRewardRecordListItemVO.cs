using FruitTray.Game.Business;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>One row of the prize record.</summary>
public sealed class WatermelonRewardRecordListItemVO : BaseListItemVO
{
    public SingleWithdrawRecordVO recordVO = new();
}
