using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>The nodes of one prize record row: the same as a withdrawal record row's.</summary>
public class BaseWatermelonRewardRecordListItem(GameObject resource) : BaseRecordListItem(resource);
