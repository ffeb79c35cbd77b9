using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>One row of the reward popup: a coin amount, or one entry of a gift.</summary>
public sealed class RewardListItemVO : BaseListItemVO
{
    public const int COIN = 3;

    public PassRewardVO rewardVO = new();

    /// <summary>3 for coins; for a gift entry its item type, 1 bomb item or 2 double item.</summary>
    public int itemType;

    public int itemCount;
}
