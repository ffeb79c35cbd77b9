using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>What a reward fly reads and writes: the counter of a reward kind and the main-panel node it flies to.</summary>
public interface ILevelRewardCounters
{
    /// <summary>The current value of the counter of that kind; 0 for another kind.</summary>
    float getStartValueByRewardType(int rewardType);

    /// <summary>Writes the value into the counter of that kind; another kind writes nothing.</summary>
    void setTargetValueByRewardType(int rewardType, int targetValue);

    /// <summary>World position of the main-panel node of that kind; the zero vector for another kind.</summary>
    Vector3 getTargeWPosByRewardType(int rewardType);
}

/// <summary>The profile counters of the reward kinds: 1 bomb items, 2 double items, 3 coins.</summary>
public static class LevelRewardCounters
{
    public static float getStartValueByRewardType(int rewardType) => rewardType switch
    {
        LevelRewardInfo.BOMB => UserInfo.Instance.bombCarCount,
        LevelRewardInfo.DOUBLE => UserInfo.Instance.doubleCarCount,
        LevelRewardInfo.COIN => UserInfo.Instance.coin,
        _ => 0f,
    };

    public static void setTargetValueByRewardType(int rewardType, int targetValue)
    {
        switch (rewardType)
        {
            case LevelRewardInfo.BOMB:
                UserInfo.Instance.bombCarCount = targetValue;
                break;
            case LevelRewardInfo.DOUBLE:
                UserInfo.Instance.doubleCarCount = targetValue;
                break;
            case LevelRewardInfo.COIN:
                UserInfo.Instance.coin = targetValue;
                break;
        }
    }

    /// <summary>
    /// World position of the main-panel node that a reward of the kind flies to (the bomb and double item icons
    /// of the bottom corners, the coin icon of the top bar); the zero vector for another kind or without the
    /// main panel.
    /// </summary>
    public static Vector3 getTargeWPosByRewardType(int rewardType)
    {
        var mediatorId = GameInitializer.Instance.mainPanelMediatorId;
        Log.Info(" mediatorId  " + mediatorId);
        if (Facade.GetInstance(ShortcutUtil.GameAppFacadeKey).RetrieveMediator(mediatorId) is not MainPanelMediator { panel: { } mainPanel })
        {
            ShortcutUtil.DebugError(" main panel mediator is null ");
            return Vector3.Zero;
        }
        UIWidget? target = rewardType switch
        {
            LevelRewardInfo.BOMB => mainPanel.BottomLeftContainer?.sprite2d_icon_bomb_car,
            LevelRewardInfo.DOUBLE => mainPanel.BottomRightContainer?.sprite2d_icon_double_car,
            LevelRewardInfo.COIN => mainPanel.TopContainer?.sprite2d_icon,
            _ => null,
        };
        return target?.Transform.Position ?? Vector3.Zero;
    }
}
