using System.Globalization;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Data;

/// <summary>The parsed content of a skin-item reward.</summary>
public sealed class RewardItemInfo(int itemSkinId, int itemIndex)
{
    public int itemSkinId = itemSkinId;
    public int itemIndex = itemIndex;
}

/// <summary>One reward of the level track: 1 coins, 2 gift, 3 red packet, 4 skin item.</summary>
public sealed class PassRewardVO
{
    public int id;
    public int pass_id;
    public int reward_type;
    public string reward_content = "";
    private int gameLevel;

    /// <summary>The player level at which a popup shows this reward; set by the popup, not read from the table.</summary>
    public int GameLevel
    {
        get => gameLevel;
        set => gameLevel = value;
    }

    public bool isCoin() => reward_type == 1;

    public bool isGift() => reward_type == 2;

    public bool isRedPacket() => reward_type == 3;

    public bool isSkinModel() => reward_type == 4;

    /// <summary>The skin id and item index of a skin-item reward; null for other rewards or malformed content (logged).</summary>
    public RewardItemInfo? getRewardItemInfo()
    {
        if (!isSkinModel())
        {
            return null;
        }
        var parts = reward_content.Split('_');
        if (parts.Length < 2
            || !int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var skinId)
            || !int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var itemIndex))
        {
            Log.Error($"pass_reward {id} has a malformed skin item: {reward_content}");
            return null;
        }
        return new RewardItemInfo(skinId, itemIndex);
    }

    public string getRewardCountDesc()
    {
        if (string.IsNullOrEmpty(reward_content))
        {
            return "0";
        }
        return reward_type switch
        {
            1 or 3 => reward_content,
            2 => "x1",
            _ => "",
        };
    }

    public string getJellyName() => "jell" + reward_content;
}

/// <summary>The level-reward track, in layers of four rewards over ten player levels.</summary>
public sealed class PassRewardConfig
{
    private const int REWARD_COUNT_PER_LAYER = 4;
    private const int COUNT_PER_LAYER = 10;

    public List<PassRewardVO> pass_reward = [];

    public PassRewardVO? getRewardVOById(int id)
    {
        foreach (var row in pass_reward)
        {
            if (row.id == id)
            {
                return row;
            }
        }
        return null;
    }

    /// <summary>
    /// The player level that earns the skin item of this index: the fifth level of the layer of the first
    /// skin-item row naming it (whatever its skin); -1 when no row names it.
    /// </summary>
    public int getUserLevelByItemIdex(int itemIndex)
    {
        foreach (var row in pass_reward)
        {
            if (row.isSkinModel() && row.getRewardItemInfo()?.itemIndex == itemIndex)
            {
                var layer = (int)MathF.Ceiling(row.id * (1f / REWARD_COUNT_PER_LAYER));
                return layer * COUNT_PER_LAYER - COUNT_PER_LAYER / 2;
            }
        }
        return -1;
    }
}
