using System.Numerics;
using FruitTray.Game.Core;

namespace FruitTray.Game.Data;

/// <summary>An item to be cleared from the tray, by instance id.</summary>
public sealed class ClearEnemyInfo(int enemyInstanceId, bool activeKill)
{
    public int enemyInstanceId = enemyInstanceId;
    public bool activeKill = activeKill;
}

/// <summary>A coin amount with the place it was earned at.</summary>
public sealed class CoinParam(int coin, Vector3 coinPos)
{
    public int coin = coin;
    public Vector3 coinPos = coinPos;
}

/// <summary>The factory level of the player.</summary>
public sealed class FactoryInfo
{
    [ThreadStatic] private static FactoryInfo? instance;

    public float levelCost;

    public static FactoryInfo Instance => instance ??= GameSingletons.created(new FactoryInfo(), static () => instance = null);

    public int level { get; private set; }

    public void increaseLevel() => level += 1;
}

/// <summary>Panel fade times, in seconds.</summary>
public static class GlobalEffectConfig
{
    public const float panelFadeInTime = 0.15f;
    public const float panelFadeOutTime = 0.15f;
    public const string globalEvent = "global";
}

/// <summary>Slower panel fade times, in seconds.</summary>
public static class GlobalEffectSetting
{
    public const float panelFadeInTime = 0.5f;
    public const float panelFadeOutTime = 0.5f;
    public const string globalEvent = "global";
}

/// <summary>Device and build facts that the game reports.</summary>
public static class GlobalMetaInfo
{
    public static string getUdid() => "";

    public static string getBuildVersion() => "";
}

/// <summary>A role of the player; it carries nothing yet.</summary>
public sealed class RoleVO
{
}
