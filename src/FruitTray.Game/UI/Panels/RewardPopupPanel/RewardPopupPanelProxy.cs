using System.Globalization;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.UI.Panels;

/// <summary>The reward popup's data: the level reward and the rows it makes.</summary>
public sealed class RewardPopupPanelProxy(string proxyName) : PanelProxy<RewardPopupPanelVO, RewardPopupPanelArguments>(proxyName)
{
    public const string NAME = "RewardPopupPanelProxy";

    public PassRewardVO? rewardVO;

    public void init(PassRewardVO vo) => rewardVO = vo;

    /// <summary>
    /// Coins make one row of their amount; a gift one row per entry "x_type_count"; any other reward none. An
    /// entry whose numbers cannot be read is left out and logged.
    /// </summary>
    public List<RewardListItemVO> getRewardListData()
    {
        var rows = new List<RewardListItemVO>();
        if (rewardVO is not { } reward)
        {
            return rows;
        }
        if (reward.isCoin())
        {
            if (tryRead(reward.reward_content, out var amount))
            {
                rows.Add(new RewardListItemVO { rewardVO = reward, itemType = RewardListItemVO.COIN, itemCount = amount });
            }
            else
            {
                Log.Error($"pass_reward {reward.id} has a malformed coin amount: {reward.reward_content}");
            }
        }
        else if (reward.isGift())
        {
            foreach (var entry in reward.reward_content.Split(','))
            {
                var parts = entry.Split('_');
                if (parts.Length >= 3 && tryRead(parts[1], out var itemType) && tryRead(parts[2], out var itemCount))
                {
                    rows.Add(new RewardListItemVO { rewardVO = reward, itemType = itemType, itemCount = itemCount });
                }
                else
                {
                    Log.Error($"pass_reward {reward.id} has a malformed gift entry: {entry}");
                }
            }
        }
        return rows;
    }

    private static bool tryRead(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
