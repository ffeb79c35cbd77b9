using System.Numerics;

namespace FruitTray.Game.UI.Panels;

/// <summary>A request to fly reward icons from a point to the main panel's counter of their kind.</summary>
public sealed class LevelRewardInfo
{
    public const int BOMB = 1;
    public const int DOUBLE = 2;
    public const int COIN = 3;

    /// <summary>Asset path of the icon template that flies.</summary>
    public string assetName = "";

    /// <summary>World position where the icons start.</summary>
    public Vector3 wPos;

    /// <summary>1 bomb item, 2 double item, 3 coin.</summary>
    public int rewardType;

    /// <summary>The amount to add; at most 8 icons fly.</summary>
    public int count;
}

/// <summary>One step of a main-panel counter while reward icons fly to it.</summary>
public sealed class RewardAnimInfo
{
    public LevelRewardInfo rewardInfo = new();

    /// <summary>The value the counter shows now.</summary>
    public int curValue;
}
