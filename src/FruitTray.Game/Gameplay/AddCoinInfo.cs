using System.Numerics;

namespace FruitTray.Game.Gameplay;

/// <summary>The body of "GameAppNotificationEnum.ADD_COIN": the coins a gold pair pays, and where the pair met.</summary>
public class AddCoinInfo(int deltaCoin, Vector3 coinPos)
{
    public int deltaCoin = deltaCoin;
    public Vector3 coinPos = coinPos;
}
