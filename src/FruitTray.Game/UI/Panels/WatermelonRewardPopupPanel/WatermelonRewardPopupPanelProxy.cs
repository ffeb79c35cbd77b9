using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The prize-shard popup's proxy: the opening's request, and the two figures every text shows, read afresh
/// each time: the shards held (one per reaching of the largest number) and the shards the prize needs.
/// </summary>
public sealed class WatermelonRewardPopupPanelProxy(string proxyName) : PanelProxy<WatermelonRewardPopupPanelVO, WatermelonRewardPopupPanelArguments>(proxyName)
{
    public const string NAME = "WatermelonRewardPopupPanelProxy";

    /// <summary>Whether the popup shows a shard just won.</summary>
    public bool IsPassLeve => arguments?.IsPassLevel ?? false;

    /// <summary>The shards held: the game level minus one.</summary>
    public static int getShardCount() => UserInfo.Instance.gameLevel - 1;

    /// <summary>The shards the prize needs, from the global table.</summary>
    public static int getTargetCount() => ShortcutUtil.getValueByGlobalKey(GlobalConfig.xi_gua_li_pin);

    /// <summary>
    /// Whether enough shards are held for the prize claim. A target of 0 or less is a broken table, not a
    /// free prize: it is never reached.
    /// </summary>
    public static bool isTargetReached() => getTargetCount() is > 0 and var target && getShardCount() >= target;

    /// <summary>The bar's share for that many shards: shards / target, and empty for a target of 0 or less.</summary>
    public static float getFill(int shards)
    {
        var target = getTargetCount();
        return target <= 0 ? 0f : (float)shards / target;
    }
}
