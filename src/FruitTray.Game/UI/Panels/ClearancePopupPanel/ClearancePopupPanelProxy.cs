using System.Globalization;
using System.Numerics;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The clearance popup's data, keyed on the game level: the counters and targets of the reward fly, and a
/// layer of rows and a start fill that nothing reads.
/// </summary>
public sealed class ClearancePopupPanelProxy(string proxyName)
    : PanelProxy<ClearancePopupPanelVO, ClearancePopupPanelArguments>(proxyName), ILevelRewardCounters
{
    public const string NAME = "ClearancePopupPanelProxy";
    public const float totalLevel = 9.0f;

    public int rewardCountPerLayer = 4;
    public int countPerLayer = 10;

    public float getStartValueByRewardType(int rewardType) => LevelRewardCounters.getStartValueByRewardType(rewardType);

    public void setTargetValueByRewardType(int rewardType, int targetValue) =>
        LevelRewardCounters.setTargetValueByRewardType(rewardType, targetValue);

    public Vector3 getTargeWPosByRewardType(int rewardType) => LevelRewardCounters.getTargeWPosByRewardType(rewardType);

    /// <summary>The four rows one layer on from the game level's, stamped with the levels that would pay them.</summary>
    public List<PassRewardVO?> getRewardListData()
    {
        var config = GameMetaLoader.Instance.passRewardConfig;
        var rows = config.pass_reward.Count;
        var layer = (int)MathF.Ceiling(UserInfo.Instance.gameLevel / (float)countPerLayer);
        if (countPerLayer * layer >= rows)
        {
            layer = rows / countPerLayer;
        }
        Log.Info("&&&&&&&&&&&&&&&& TEMP layer : " + layer.ToString(CultureInfo.InvariantCulture) + " &&&&&&&&&&&&&&&& TEMP layer ");
        var list = new List<PassRewardVO?>(rewardCountPerLayer);
        for (var i = 0; i < rewardCountPerLayer; i++)
        {
            var row = config.getRewardVOById(rewardCountPerLayer * layer + i + 1);
            if (row is not null)
            {
                row.GameLevel = countPerLayer * (layer - 1) + LevelUpPopupPanelProxy.levelInLayerOfReward(i);
            }
            list.Add(row);
        }
        return list;
    }

    public float getLastLevelPercent()
    {
        var k = Math.Max(1, UserInfo.Instance.gameLevel - 1) % countPerLayer;
        var percent = (k - 1) / totalLevel;
        return percent is >= 1f or < 0f ? 0f : percent;
    }
}
